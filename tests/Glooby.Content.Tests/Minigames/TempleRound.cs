/*
 * Builds a world, attaches the core services and loads the temple through a MinigameManager, so a
 * test gets a playable round without a window. The order in the constructor matters: content and
 * scene are registered first, the screen hooks are cleared and one is replaced with a counter,
 * then come the optional screens, the caller's beforeLoading and at last the load. Tests then call
 * StartMiniGame on Manager and step time through Host.
 */
using Glooby.Content.Minigames.VuvevudOvu;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VuvevudOvu;

namespace Glooby.Content.Tests.Minigames;

/// <summary>A temple round loaded through the minigame manager, as the game loads it, run headless.</summary>
public sealed class TempleRound : IDisposable
{
    public readonly World World;
    public readonly HeadlessHost Host;
    public readonly MinigameManager Manager;
    public int EndScreens, PlayBonuses;
    public Content.Screens.Minigames.MinigameScreenRig? Rig;

    public TempleRound(bool withScreens = false, Action<World>? beforeLoading = null, bool developer = false)
    {
        World = new(new WorldOptions { FrameStopwatch = WorldOptions.StillStopwatch, Developer = developer });
        GameContent.Register();
        FreshBean.Reset();
        VuvevudOvuScene.Register();
        CoreServices.Attach(World);
        MinigameScreens.Clear();
        MinigameScreens.ShowEndOfRound = _ => EndScreens++;
        Host = new HeadlessHost(World);
        var root = new SceneObject("Managers");
        Manager = root.AddComponent(new MinigameManager
        {
            minigameResources = [new MinigameResourceLocator { gameType = MiniGameType.VuvevudOvu, templateResourcePath = VuvevudOvuScene.TemplatePath }],
        });
        World.Add(root);
        if (withScreens) Rig = Content.Screens.Minigames.MinigameScreenRig.Build(World, Manager);
        // Runs once the managers and screens exist but before the minigame loads, the last chance
        // to supply what loading reads.
        beforeLoading?.Invoke(World);
        Manager.LoadMiniGame(MiniGameType.VuvevudOvu);
        Host.Frames(3);
    }

    /// <summary>
    /// Read from the manager on every call, so after a reload it gives the new round, and after
    /// leaving it gives null.
    /// </summary>
    public VuvevudOvuMiniGame Game => (VuvevudOvuMiniGame)Manager.currentMiniGame!;

    /// <summary>Quits the world, so the screens let go of what they hold for the whole process (the back key).</summary>
    public void Dispose()
    {
        if (!World.IsShutDown) World.Shutdown();
    }
}
