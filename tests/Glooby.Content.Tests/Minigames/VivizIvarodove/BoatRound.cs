using System.Numerics;
using Glooby.Content.Minigames.VivizIvarodove;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Minigames.Arcade.VivizIvarodove;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Tests.Minigames.VivizIvarodove;

/// <summary>A boat race loaded through the minigame manager, as the game loads it, started and run headless.</summary>
public sealed class BoatRound : ArcadeRound<VivizIvarodoveManager>
{
    public BoatRound(bool start = true)
        : base(MiniGameType.VivizIvarodove, VivizIvarodoveScene.TemplatePath)
    {
        WaitUntilReady();
        if (!start) return;
        Manager.StartMiniGame();
        Host.RunUntil(() => Game.playerHasControl, 3f);
    }

    public static readonly Vector2 Touch = new(540f, 700f);

    /// <summary>Takes an obstacle of a kind from its pool and sets it on the water ahead of the boat.</summary>
    public Obstacle Ahead(ObstacleType type, float distance)
    {
        var o = Game.kitManager!.obstaclePoolManager!.GetObstacle(type)!;
        var boat = Game.BoatPosition;
        o.Transform.Position = new Vector3(boat.X, 0, boat.Z + distance);
        o.OnReset();
        return o;
    }

    /// <summary>Keeps the boat running straight, pulsing the finger, until the condition holds.</summary>
    public bool RunStraightUntil(Func<bool> condition, float seconds)
    {
        var c = Game.playerController;
        for (int i = 0; i < (int)(seconds * 60f); i++)
        {
            if (condition()) return true;
            c.pointOnCurve = 0f;
            Host.Frame();
        }
        return condition();
    }
}
