using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Minigames.Arcade.VivizIvarodove;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.VivizIvarodove;

/// <summary>The minigame stage with the design values and texts read, and the few moves every boat scenario shares.</summary>
public static class BoatStage
{
    public static World MakeWorld(WorldOptions options)
    {
        var world = MinigameStage.MakeWorld(options);
        Glooby.Game.Core.Config.DefaultVariables.Init();
        world.FindFirst<Glooby.Game.Core.Localisation.LocManager>()?.Init();
        return world;
    }

    public static VivizIvarodoveManager Race() => MinigameStage.Round<VivizIvarodoveManager>();

    public static void Tap(Driver d, Button button) => d.Tap(button.GetComponent<UIRect>()!.ScreenCentre);

    /// <summary>Takes the course's own hazards off the next stretch, so a staged meeting is the only one.</summary>
    public static void ClearAhead(VivizIvarodoveManager game, float distance = 14f)
    {
        var pools = game.kitManager!.obstaclePoolManager!;
        float z = game.BoatPosition.Z;
        foreach (var o in pools.allSpawnedObstacles.ToArray())
        {
            float ahead = o.Transform.Position.Z - z;
            if (o.type != ObstacleType.VivizIvarodove_Side && ahead > -2f && ahead < distance && o.Object.ActiveInHierarchy) o.Recycle();
        }
    }

    /// <summary>Sets an obstacle of a kind on the water straight ahead of the boat.</summary>
    public static Obstacle Ahead(VivizIvarodoveManager game, ObstacleType type, float distance, float x = float.NaN)
    {
        ClearAhead(game);
        var obstacle = game.kitManager!.obstaclePoolManager!.GetObstacle(type)!;
        var boat = game.BoatPosition;
        obstacle.Transform.Position = new Vector3(float.IsNaN(x) ? boat.X : x, 0, boat.Z + distance);
        obstacle.OnReset();
        return obstacle;
    }

    /// <summary>Lets the boat run straight (finger held just enough) until it is in control.</summary>
    public static void WaitForControl(Driver d, VivizIvarodoveManager game) =>
        d.WaitFor(() => game.playerHasControl, 4f, "the start lights to go green");
}
