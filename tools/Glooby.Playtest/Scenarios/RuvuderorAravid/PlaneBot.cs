using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid.Obstacles;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios.RuvuderorAravid;

/// <summary>
/// A player who only holds and lets go: it looks at what flies or stands in the sky just ahead (and at
/// the racers' warning signs), picks the free height nearest its own, leaning toward rings, and holds
/// while it is below that height, letting go once above. It reads what a player sees, never the dice.
/// </summary>
public sealed class PlaneBot(Driver d, RuvuderorAravidManager game)
{
    /// <summary>Where it presses: the middle of the screen, clear of the HUD.</summary>
    public static readonly Vector2 WorldPoint = new(540, 900);

    private const float Ahead = 13f, BomberAhead = 19f, Behind = 2.2f, Margin = 1.35f;
    private const float Lowest = 2.6f, Highest = 17.4f, Cruise = 8f;
    private const float Anticipation = 0.22f;

    private bool holding;
    private int ignoredFrames;

    public int Presses { get; private set; }

    /// <summary>Plays until the plane crashes or the time is up; true when it is still flying.</summary>
    public bool Play(float seconds)
    {
        float until = d.World.Time.UnscaledTime + seconds;
        while (d.World.Time.UnscaledTime < until)
        {
            if (game.IsDead() || game.state != MiniGameStates.InPlay) break;
            float target = ChooseHeight();
            var p = game.player.Position;
            float climb = game.player.Right.Y * game.riseSpeed;
            bool want = p.Y + climb * Anticipation < target;
            // A press the plane did not take (too early in the round) is tried again, as a player would.
            if (holding && want && game.currentState != RuvuderorAravidPlayerState.MovingUp && ++ignoredFrames > 3)
            {
                d.PointerUp(WorldPoint);
                holding = false;
                ignoredFrames = 0;
            }
            else if (want && !holding)
            {
                d.PointerDown(WorldPoint);
                holding = true;
                Presses++;
            }
            else if (!want && holding)
            {
                d.PointerUp(WorldPoint);
                holding = false;
            }
            d.Frame();
        }
        Let();
        return !game.IsDead();
    }

    /// <summary>Lets go of the screen, if held.</summary>
    public void Let()
    {
        if (!holding) return;
        d.PointerUp(WorldPoint);
        holding = false;
        d.Frame();
    }

    private float ChooseHeight()
    {
        var p = game.player.Position;
        var blocked = new List<(float Low, float High)>();
        float? ring = null;
        foreach (var o in game.kitManager!.obstaclePoolManager!.allSpawnedObstacles)
        {
            if (!o.Object.ActiveInHierarchy) continue;
            if (o.type == ObstacleType.Aeroplane_Ring)
            {
                float dx = o.Transform.Position.X - p.X;
                if (dx > 1f && dx < Ahead) ring = o.Transform.Position.Y;
                continue;
            }
            if (o.type == ObstacleType.Aeroplane_WindField) continue;
            if (o is FastPlaneObstacle racer)
            {
                if (racer.WarningShown || racer.currentstate == FastPlaneObstacle.PlaneState.Flying)
                    blocked.Add((racer.Transform.Position.Y - 0.6f - Margin, racer.Transform.Position.Y + 0.6f + Margin));
                continue;
            }
            if (Extent(o) is not { } box) continue;
            if (box.Max.X < p.X - Behind || box.Min.X > p.X + (o is BomberBird ? BomberAhead : Ahead)) continue;
            float low = box.Min.Y, high = box.Max.Y;
            // Droppings fall from a bomber all the way down: a player goes over it.
            if (o is BomberBird) low = 0f;
            if (o is BombObstacle bomb)
            {
                // Where the dropping will be when the plane gets there.
                float t = MathF.Max(0f, (box.Min.X - p.X) / MathF.Max(4f, game.GetCurrentSpeed()));
                low -= -bomb.Body.Velocity.Y * t + 4.9f * t * t + 0.5f;
            }
            blocked.Add((low - Margin, high + Margin));
        }
        float? coin = null;
        foreach (var kit in game.kitManager.activeKits)
            foreach (var pickup in kit.activePickups)
            {
                if (!pickup.IsAlive() || pickup.GetComponent<Pickup>() is not { collected: false }) continue;
                float dx = pickup.Transform.Position.X - p.X;
                if (dx > 1.5f && dx < Ahead * 0.7f && (coin is null || dx < coin.Value)) coin = pickup.Transform.Position.Y;
            }
        float best = Cruise, bestCost = float.MaxValue;
        for (float y = Lowest; y <= Highest; y += 0.25f)
        {
            bool free = true;
            foreach (var (low, high) in blocked)
                if (y > low && y < high) { free = false; break; }
            if (!free) continue;
            float cost = MathF.Abs(y - p.Y) + 0.25f * MathF.Abs(y - Cruise);
            if (ring is { } r) cost += 0.8f * MathF.Abs(y - r);
            else if (coin is { } c) cost += 0.5f * MathF.Abs(y - c);
            if (cost < bestCost) { bestCost = cost; best = y; }
        }
        return best;
    }

    private static Engine.Maths.Bounds? Extent(Obstacle o)
    {
        Engine.Maths.Bounds? all = null;
        foreach (var c in o.Object.GetComponentsInChildren<Collider>())
        {
            if (c.Object.Layer != (int)Layer.Obstacle || !c.Enabled) continue;
            var b = c.Bounds;
            all = all is { } a ? a.Encapsulate(b) : b;
        }
        return all;
    }
}
