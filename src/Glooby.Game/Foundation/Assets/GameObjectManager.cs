/*
 * Loads a template through ResourceLibrary on the first request for its path and returns the same
 * one from the dictionary afterwards. A null result means an empty path or a failed load, and both
 * are logged.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Foundation.Assets;

/// <summary>Templates by resource path, loaded once and kept for the whole run.</summary>
public static class GameObjectManager
{
    private static readonly Dictionary<string, Template> gameObjectDict = new(StringComparer.Ordinal);
    private static readonly DebugLogging logger = new(DebugLogging.DebugTypes.None);

    public static Template? GetPrefab(string? gameObjectPath)
    {
        if (string.IsNullOrEmpty(gameObjectPath))
        {
            Log.Error("Trying to load a prefab from an empty path");
            return null;
        }
        if (gameObjectDict.TryGetValue(gameObjectPath, out var cached)) return cached;
        var template = ResourceLibrary.Load<Template>(gameObjectPath);
        if (template is null)
        {
            // The failure is not cached, so the next request for this path tries the load again.
            Log.Error("No prefab found at location " + gameObjectPath);
            return null;
        }
        logger.Log("Cached prefab " + gameObjectPath);
        // Entries are not removed again, so a template stays referenced from here on.
        gameObjectDict[gameObjectPath] = template;
        return template;
    }
}
