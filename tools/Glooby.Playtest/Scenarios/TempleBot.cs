using System.Numerics;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VuvevudOvu;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios;

/// <summary>
/// A player who only uses the pointer: it watches the path ahead and presses on the world just before
/// each hazard, holding longer for the wide ones. It reads what a player sees, never the round's dice.
/// </summary>
public sealed class TempleBot(Driver d, VuvevudOvuMiniGame game)
{
    /// <summary>Where it presses: the middle of the screen, clear of the HUD.</summary>
    public static readonly Vector2 WorldPoint = new(540, 800);

    private const float LeadSeconds = 0.16f;

    public int Jumps { get; private set; }

    /// <summary>Plays until the bean dies or the time is up; true when it is still alive.</summary>
    public bool Play(float seconds)
    {
        float until = d.World.Time.UnscaledTime + seconds;
        while (d.World.Time.UnscaledTime < until)
        {
            if (game.IsDead() || game.state != MiniGameStates.InPlay) return !game.IsDead();
            if (game.currentState == VuvevudOvuPlayerState.Running && NextHazard() is { } hazard)
            {
                float x = game.player.Transform.Position.X;
                float speed = MathF.Max(game.currentSpeed, 1f);
                if (hazard.Start - x < speed * LeadSeconds + 0.45f)
                {
                    float hold = hazard.End - hazard.Start > 2f ? 0.42f : 0.3f;
                    d.Drag(WorldPoint, WorldPoint, hold);
                    Jumps++;
                    continue;
                }
            }
            d.Frame();
        }
        return !game.IsDead();
    }

    private (float Start, float End)? NextHazard()
    {
        float x = game.player.Transform.Position.X + 0.3f;
        (float Start, float End)? next = null;
        foreach (var o in game.kitManager!.obstaclePoolManager!.allSpawnedObstacles)
        {
            if (!o.Object.ActiveInHierarchy) continue;
            float half = o.type is ObstacleType.Pyramid_Pit or ObstacleType.Pyramid_Water ? 1.8f : 0.55f;
            float start = o.Transform.Position.X - half, end = o.Transform.Position.X + half;
            if (end < x) continue;
            if (next is null || start < next.Value.Start) next = (start, end);
        }
        return next;
    }
}
