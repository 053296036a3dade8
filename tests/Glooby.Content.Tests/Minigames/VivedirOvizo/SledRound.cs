using System.Numerics;
using Glooby.Content.Minigames.VivedirOvizo;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VivedirOvizo;

namespace Glooby.Content.Tests.Minigames.VivedirOvizo;

/// <summary>A sled round loaded through the minigame manager, as the game loads it, run headless.</summary>
public sealed class SledRound
{
    public readonly World World;
    public readonly HeadlessHost Host;
    public readonly MinigameManager Manager;
    public int EndScreens;
    public Content.Screens.Minigames.MinigameScreenRig? Rig;

    /// <param name="withBeans">Reads the bean tables too, for tests that choose a bean.</param>
    /// <param name="frameStopwatch">The frame-budget stopwatch; by default no time passes on it.</param>
    /// <param name="withScreens">Builds the round's screens (HUD, pause, end of round) as the game does.</param>
    public SledRound(int seed = 1, bool withBeans = false, Func<long>? frameStopwatch = null, bool withScreens = false)
    {
        World = new World(new WorldOptions { Seed = seed, FrameStopwatch = frameStopwatch ?? WorldOptions.StillStopwatch });
        GameContent.Register();
        FreshBean.Reset();
        CoreServices.Attach(World);
        if (withBeans)
        {
            Glooby.Game.Core.Characters.CharacterManager.Init();
            Glooby.Game.Core.Progression.TrophyManager.Init();
        }
        MinigameScreens.Clear();
        MinigameScreens.ShowEndOfRound = _ => EndScreens++;
        Host = new HeadlessHost(World);
        var root = new SceneObject("Managers");
        Manager = root.AddComponent(new MinigameManager
        {
            minigameResources = [new MinigameResourceLocator { gameType = MiniGameType.VivedirOvizo, templateResourcePath = VivedirOvizoScene.TemplatePath }],
        });
        World.Add(root);
        if (withScreens) Rig = Content.Screens.Minigames.MinigameScreenRig.Build(World, Manager);
        Manager.LoadMiniGame(MiniGameType.VivedirOvizo);
        Host.Frames(3);
    }

    public VivedirOvizoManager Game => (VivedirOvizoManager)Manager.currentMiniGame!;
    public VivedirOvizoPlayerController Sled => Game.PlayerController;
    public VivedirOvizoKitManager Kits => (VivedirOvizoKitManager)Game.kitManager!;

    /// <summary>Starts the round and rides the slope down onto the run.</summary>
    public void StartAndRideIn()
    {
        Manager.StartMiniGame();
        Host.RunUntil(() => Sled.splineToFollow is null, 5f);
        Host.Frames(2);
    }

    /// <summary>Sets an obstacle of that kind in the sled's lane, this far ahead.</summary>
    public Obstacle PlaceAhead(ObstacleType type, float ahead)
    {
        var obstacle = Kits.obstaclePoolManager!.GetObstacle(type)!;
        var p = Game.playerContainer.Position;
        obstacle.Transform.Position = new Vector3(Sled.laneHorizontalPositions[Sled.currentLaneIndex], 0, p.Z + ahead);
        return obstacle;
    }
}
