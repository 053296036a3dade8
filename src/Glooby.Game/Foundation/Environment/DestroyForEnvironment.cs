/*
 * Each time it is enabled, this checks the build environment's name against its list and destroys
 * the object on a match; if the settings cannot be read, the object stays.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Environment;

/// <summary>Removes its object in the named build environments (compared exactly, letter case included).</summary>
public sealed class DestroyForEnvironment : Component
{
    private string[] destroyForEnvironments = [];

    public IReadOnlyList<string> DestroyForEnvironments
    {
        get => destroyForEnvironments;
        // Copies the names, so later changes to the caller's list have no effect; null becomes an
        // empty list, which matches nothing.
        set => destroyForEnvironments = value is null ? [] : [.. value];
    }

    protected override void OnEnable()
    {
        // Must come before the name is used, since loading is what fills it in.
        if (!EnvironmentSettings.EnsureInstance())
        {
            Log.Error("Unable to load environment settings to test for object removal");
            return;
        }
        if (destroyForEnvironments.Contains(EnvironmentSettings.Name, StringComparer.Ordinal))
            World.Destroy(Object);
    }
}
