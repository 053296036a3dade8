using System.Numerics;
using Glooby.Game.Minigames.Arcade.ZerizaroVivev;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios.ZerizaroVivev;

/// <summary>
/// A player who only taps: it watches the food ride down the belt and taps as each one crosses the gold
/// stripe, but never while an appliance is on the board. It can be told to let food go by, to take a hit.
/// </summary>
public sealed class KitchenBot(Driver d, ZerizaroVivevManager game)
{
    /// <summary>Where it taps: the middle of the screen, clear of the HUD and its buttons.</summary>
    public static readonly Vector2 WorldPoint = new(540, 1100);

    /// <summary>An appliance this near the board (its hit box reaches it) means hands off.</summary>
    private const float ApplianceReach = 1.12f;
    /// <summary>Food is tapped this near the stripe, a little early, since the tap lands on the next frame.</summary>
    private const float SweetAhead = 0.22f, SweetBehind = -0.12f;
    /// <summary>Food this far past the stripe is tapped anyway, before it leaves the board.</summary>
    private const float LastChance = -0.55f;

    public int Taps { get; private set; }
    public int Perfects => game.gameSpecificAchievementCount;

    /// <summary>While true it lets food pass (to take a shielded hit, or to show a player who gave up).</summary>
    public bool Idle { get; set; }

    /// <summary>Plays until the bean is down or the time is up; true when it is still standing.</summary>
    public bool Play(float seconds, Func<bool>? stop = null)
    {
        float until = d.World.Time.UnscaledTime + seconds;
        while (d.World.Time.UnscaledTime < until)
        {
            if (game.IsDead() || game.state == MiniGameStates.EOR) return false;
            if (stop?.Invoke() == true) return true;
            if (!Idle && game.state == MiniGameStates.InPlay && game.playerState == ZerizaroVivevManager.PlayerState.Playing && ShouldTap())
            {
                d.PointerDown(WorldPoint);
                d.Frame();
                d.PointerUp(WorldPoint);
                d.Frame();
                Taps++;
                continue;
            }
            d.Frame();
        }
        return !game.IsDead();
    }

    private bool ShouldTap()
    {
        // What is on the belt near the board: the kits' own places, as a player reads the belt.
        bool food = false;
        foreach (var kit in game.rythmKitManager.activeKitList)
        {
            if (kit.rythmObstacles is { } appliances)
                foreach (var o in appliances)
                    if (o is { isActive: true } && MathF.Abs(Along(o.Transform.Position)) < ApplianceReach) return false;
            if (kit.rythmTargets is { } targets)
                foreach (var t in targets)
                {
                    if (t is null) continue;
                    float z = Along(t.Transform.Position);
                    food |= z is > SweetBehind and < SweetAhead or (< LastChance and > -0.9f);
                }
        }
        return food;
    }

    /// <summary>How far upstream of the board's middle a point is.</summary>
    private float Along(Vector3 p) => p.Z - game.largeReactionZone.Transform.Position.Z;
}
