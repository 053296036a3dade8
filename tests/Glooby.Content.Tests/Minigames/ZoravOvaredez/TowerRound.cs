using Glooby.Content.Minigames.ZoravOvaredez;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.ZoravOvaredez;

namespace Glooby.Content.Tests.Minigames.ZoravOvaredez;

/// <summary>A tower round loaded through the minigame manager, as the game loads it, run headless.</summary>
public sealed class TowerRound
{
    public readonly World World = new(new WorldOptions { FrameStopwatch = WorldOptions.StillStopwatch });
    public readonly HeadlessHost Host;
    public readonly MinigameManager Manager;
    public int EndScreens;

    /// <param name="withBeans">Reads the bean tables too, for tests that choose a bean.</param>
    public TowerRound(bool withBeans = false)
    {
        GameContent.Register();
        Content.Sounds.SoundLibrary.RegisterAll(World.Audio);
        CoreServices.Attach(World);
        if (withBeans) Glooby.Game.Core.Characters.CharacterManager.Init();
        MinigameScreens.Clear();
        MinigameScreens.ShowEndOfRound = _ => EndScreens++;
        Host = new HeadlessHost(World);
        var root = new SceneObject("Managers");
        Manager = root.AddComponent(new MinigameManager
        {
            minigameResources = [new MinigameResourceLocator { gameType = MiniGameType.ZoravOvaredez, templateResourcePath = ZoravOvaredezScene.TemplatePath }],
        });
        World.Add(root);
        Manager.LoadMiniGame(MiniGameType.ZoravOvaredez);
        Host.Frames(3);
    }

    public ZoravOvaredezManager Game => (ZoravOvaredezManager)Manager.currentMiniGame!;

    /// <summary>Starts the round and waits out the cage's rise.</summary>
    public ZoravOvaredezManager Start()
    {
        Manager.StartMiniGame();
        Host.RunUntil(() => Game.CurrentPlayerState == ZoravOvaredezManager.PlayerState.Playing, 4f);
        return Game;
    }
}
