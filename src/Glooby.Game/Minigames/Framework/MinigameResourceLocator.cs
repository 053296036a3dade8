using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;

namespace Glooby.Game.Minigames.Framework;

/// <summary>Where one minigame's template lives, and the instance it made.</summary>
public sealed class MinigameResourceLocator
{
    public MiniGameType gameType;
    public string templateResourcePath = "";
    public MiniGame? loadedMiniGame;

    public MiniGameType MiniGameType => gameType;
    public MiniGame? LoadedMiniGame => loadedMiniGame;

    /// <summary>Asks for the template, waits for it (never less than a frame), and places one instance.</summary>
    public IEnumerator<object?> Load(World world, Action<SceneObject> spawned)
    {
        var request = ResourceLibrary.LoadAsync<Template>(world, templateResourcePath);
        yield return request;
        if (request.Asset is not { } template)
        {
            Engine.Diagnostics.Log.Error("No minigame template at " + templateResourcePath);
            yield break;
        }
        var instance = template.Build();
        instance.SetActive(false);
        world.Add(instance);
        loadedMiniGame = instance.GetComponent<MiniGame>();
        spawned(instance);
    }

    public void Unload()
    {
        if (loadedMiniGame is null) return;
        if (loadedMiniGame.Object.IsAlive()) loadedMiniGame.Object.World?.Destroy(loadedMiniGame.Object);
        loadedMiniGame = null;
    }
}
