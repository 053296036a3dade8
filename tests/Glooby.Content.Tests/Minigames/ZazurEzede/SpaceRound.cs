using System.Numerics;
using Glooby.Content.Minigames.ZazurEzede;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Minigames.Arcade.ZazurEzede;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Tests.Minigames.ZazurEzede;

/// <summary>A space round loaded through the minigame manager, as the game loads it, started and run headless.</summary>
public sealed class SpaceRound : ArcadeRound<ZazurEzedeMiniGame>
{
    public SpaceRound(bool start = true)
        : base(MiniGameType.ZazurEzede, ZazurEzedeScene.TemplatePath)
    {
        WaitUntilReady();
        if (!start) return;
        Manager.StartMiniGame();
        Host.Seconds(1f);
    }

    /// <summary>A screen point from a viewport point of the logical 1080 × 1920 view.</summary>
    public static Vector2 Screen(float x, float y) => new(x * 1080f, y * 1920f);

    /// <summary>Presses, moves by a viewport offset over a few frames and, unless told not to, lets go.</summary>
    public void Drag(Vector2 viewportDelta, bool release = true)
    {
        var from = Screen(0.5f, 0.45f);
        Host.Next.Press(from);
        Host.Frame();
        for (int i = 1; i <= 3; i++)
        {
            Host.Next.Pointer = from + new Vector2(viewportDelta.X * 1080f, viewportDelta.Y * 1920f) * (i / 3f);
            Host.Frame();
        }
        if (!release) return;
        Host.Next.Release(Host.Next.Pointer);
        Host.Frame();
    }

    /// <summary>Takes an obstacle of a kind from its pool and sets it at a point.</summary>
    public Obstacle Place(ObstacleType type, Vector3 at)
    {
        var o = Game.kitManager!.obstaclePoolManager!.GetObstacle(type)!;
        o.Transform.Position = at;
        return o;
    }
}
