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
            var hazards = HazardsAhead();
            if (game.currentState == VuvevudOvuPlayerState.Running && hazards.Count > 0)
            {
                var hazard = hazards[0];
                float x = game.player.Transform.Position.X;
                float speed = MathF.Max(game.currentSpeed, 1f);
                if (hazard.Start - x < speed * LeadSeconds + 0.45f)
                {
                    d.Drag(WorldPoint, WorldPoint, HoldFor(x, speed, hazard, hazards.Count > 1 ? hazards[1] : null));
                    Jumps++;
                    continue;
                }
            }
            d.Frame();
        }
        return !game.IsDead();
    }

    // Air time is about this much more than the hold; a player learns it after a few jumps.
    private const float AirAfterRelease = 0.38f;
    private const float ShortestHold = 0.08f, LongestHold = 0.42f;

    /// <summary>Holds just long enough to clear the hazard, and no longer when the next one is close behind it.</summary>
    private static float HoldFor(float x, float speed, (float Start, float End) hazard, (float Start, float End)? after)
    {
        float clear = (hazard.End + 0.7f - x) / speed - AirAfterRelease;
        float hold = Math.Clamp(clear, ShortestHold, LongestHold);
        if (after is { } next && x + speed * (hold + AirAfterRelease) > next.Start - 0.4f)
        {
            float both = (next.End + 0.7f - x) / speed - AirAfterRelease;
            if (both <= LongestHold) hold = Math.Max(hold, both);
        }
        return hold;
    }

    private List<(float Start, float End)> HazardsAhead()
    {
        float x = game.player.Transform.Position.X + 0.3f;
        var list = new List<(float Start, float End)>();
        foreach (var o in game.kitManager!.obstaclePoolManager!.allSpawnedObstacles)
        {
            if (!o.Object.ActiveInHierarchy || o is MovingPlatformObstacle) continue;
            float half = o.type switch
            {
                // A pit is as wide as its hole; a slab crossing it is jumped with it.
                ObstacleType.Pyramid_Pit => 2f * o.Transform.LocalScale.X - 0.2f,
                ObstacleType.Pyramid_Water => 1.8f,
                ObstacleType.Pyramid_Snake => 2.2f, // from the front of its reach
                ObstacleType.Pyramid_Axe => 2.3f, // the whole sweep of the blade, with room to come down behind it
                _ => 0.55f,
            };
            float start = o.Transform.Position.X - half, end = o.Transform.Position.X + half;
            if (end >= x) list.Add((start, end));
        }
        list.Sort((a, b) => a.Start.CompareTo(b.Start));
        return list;
    }
}
