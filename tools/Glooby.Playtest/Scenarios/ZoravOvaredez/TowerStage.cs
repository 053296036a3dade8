using System.Numerics;
using Glooby.Content.Screens.Minigames;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.ZoravOvaredez;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.ZoravOvaredez;

/// <summary>What the tower's scenarios share: reaching a round by pointer, and setting a piece down in the bean's way.</summary>
public static class TowerStage
{
    public static ZoravOvaredezManager Game => MinigameStage.Round<ZoravOvaredezManager>();

    /// <summary>The minigame stage, with the perks of the chosen bean in force (shields come from them).</summary>
    public static World MakeWorld(WorldOptions options)
    {
        var world = MinigameStage.MakeWorld(options);
        var managers = world.FindFirst<Game.Core.Managers.ManagersMaster>()!.Object;
        managers.AddComponent(new Game.Core.Characters.PerkManager()).Init();
        return world;
    }

    /// <summary>Select screen, start screen, Play and (on the first round) the how-to card, all by pointer.</summary>
    public static ZoravOvaredezManager StartFromSelect(Driver d, string? shot = null) => StartFromSelect(d, shot, out _);

    /// <param name="loading">How long the level took to load (see <see cref="MinigameStage.OpenFromSelect"/>).</param>
    public static ZoravOvaredezManager StartFromSelect(Driver d, string? shot, out double loading)
    {
        var rig = MinigameStage.Rig(d);
        loading = MinigameStage.OpenFromSelect(d, MiniGameType.ZoravOvaredez, shot);
        MinigameStage.Press(d, rig.Start.Play, "Play");
        var game = Game;
        d.WaitFor(() => rig.HowTo.Object.ActiveInHierarchy || game.state == MiniGameStates.InPlay, 2f, "the round or its how-to card");
        if (rig.HowTo.Object.ActiveInHierarchy) MinigameStage.Press(d, rig.HowTo.Ok, "OK");
        return game;
    }

    /// <summary>Waits out the cage's rise: the bean is free and bouncing.</summary>
    public static void WaitForCage(Driver d, ZoravOvaredezManager game) =>
        d.WaitFor(() => game.CurrentPlayerState == ZoravOvaredezManager.PlayerState.Playing, 4f, "the cage to open");

    /// <summary>
    /// A piece from the round's own pool, set into the storey the bean is in, facing the bean, at a
    /// height over the floor under it; it rides with the storey and goes back to the pool with it.
    /// </summary>
    public static ZoravOvaredezObstacle PlaceAtBean(Driver d, ZoravOvaredezManager game, ObstacleType kind, float overFloor, bool fromCentre = false)
    {
        var kits = game.zoravOvaredezKitManager;
        var centre = game.player.GetCurrentPlayerColliderPosition();
        float floor = centre.Y - game.player.colliderHeight / 2f;
        if (fromCentre) floor = centre.Y;
        else if (PhysicsSystem.For(d.World).Raycast(centre, -Vector3.UnitY, out var hit, 12f, 1 << (int)Layer.Ground, QueryTriggers.Ignore)) floor = hit.Point.Y;
        var kit = kits.GetCurrentKit(floor + overFloor)!;
        var obstacle = (ZoravOvaredezObstacle)kits.poolManager!.GetObstacle(kind)!;
        obstacle.parentKit = kit;
        obstacle.Transform.SetParent(null, keepWorldPose: false);
        obstacle.Transform.Position = new Vector3(0, floor + overFloor, 0);
        obstacle.Transform.Rotation = Engine.Maths.Rotation.Euler(0, MathF.Atan2(centre.X, centre.Z) * 180f / MathF.PI, 0);
        obstacle.Transform.SetParent(kit.Transform, keepWorldPose: true);
        obstacle.OnSpawn();
        kit.activeObstacles.Add(obstacle);
        return obstacle;
    }

    public static MinigameScreenRig Rig(Driver d) => MinigameStage.Rig(d);
}
