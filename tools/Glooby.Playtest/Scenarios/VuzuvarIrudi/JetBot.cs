using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.VuzuvarIrudi;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios.VuzuvarIrudi;

/// <summary>
/// A player who only uses the pointer: it looks at what is coming up below the bean (the pieces it can
/// see, with the whole sweep of the moving ones), picks the nearest gap wide enough to fall through,
/// and holds a finger beside the bean on that side until the bean is over the gap.
/// </summary>
public sealed class JetBot(Driver d, VuzuvarIrudiManager game)
{
    private const float LookAhead = 7.5f;
    private const float Margin = 0.75f;
    private const float Settle = 0.35f;
    private const float FingerOffset = 260f;
    private const float ShaftEdge = 3.85f;

    public int Presses { get; private set; }
    private bool holding;

    /// <summary>Where it would like the bean to be; a scenario may steer it (towards a totem, say).</summary>
    public Func<float?>? Goal { get; set; }

    public bool Alive => game.deathType == VuzuvarIrudiDeathType.None;

    /// <summary>Plays until the bean ends or the time is up; true when it is still going.</summary>
    public bool Play(float seconds)
    {
        float until = d.World.Time.UnscaledTime + seconds;
        while (d.World.Time.UnscaledTime < until)
        {
            if (!Alive || game.state != MiniGameStates.InPlay) break;
            Steer();
            d.Frame();
        }
        Lift();
        return Alive;
    }

    public void Lift()
    {
        if (!holding) return;
        d.PointerUp(BeanScreen());
        holding = false;
        d.Frame();
    }

    private Vector2 BeanScreen()
    {
        var v = game.cam!.WorldToViewportPoint(game.cachedPlayerTransform.Position + Vector3.UnitY * 0.6f);
        return new Vector2(v.X * d.World.Screen.Width, Math.Clamp(v.Y, 0.15f, 0.8f) * d.World.Screen.Height);
    }

    private void Steer()
    {
        float x = game.cachedPlayerTransform.Position.X;
        float target = Goal?.Invoke() ?? TargetX(x);
        float delta = target - x;
        int side = MathF.Abs(delta) < Settle ? 0 : MathF.Sign(delta);
        if (side == 0 || !game.HasFuel)
        {
            if (holding) { d.PointerUp(BeanScreen()); holding = false; }
            return;
        }
        var at = BeanScreen() + new Vector2(side * FingerOffset, 0);
        at.X = Math.Clamp(at.X, 20f, d.World.Screen.Width - 20f);
        if (!holding)
        {
            d.PointerDown(at);
            holding = true;
            Presses++;
        }
        else d.PointerMove(at);
    }

    /// <summary>The gap to aim for: the free spans across the band of the nearest pieces below.</summary>
    private float TargetX(float x)
    {
        float y = game.cachedPlayerTransform.Position.Y + 0.6f;
        var bands = Hazards().Where(h => h.Top > y - LookAhead && h.Bottom < y + 0.6f).OrderByDescending(h => h.Top).ToList();
        if (bands.Count == 0) return x;
        float bandTop = bands[0].Top;
        var near = bands.Where(h => h.Top > bandTop - 2.2f).ToList();
        var free = FreeSpans(near);
        if (free.Count == 0) return x;
        // A gap that also leads past the next pieces is worth more than one that ends in a dead end.
        var after = bands.Where(h => h.Top <= bandTop - 2.2f && h.Top > bandTop - 6f).ToList();
        var nextFree = after.Count > 0 ? FreeSpans(after) : [(-ShaftEdge, ShaftEdge)];
        // Nearest reachable spot inside a gap; ties go to the wider gap.
        float best = x, bestCost = float.MaxValue;
        foreach (var (lo, hi) in free)
        {
            float a = lo + Margin, b = hi - Margin;
            if (a > b) { a = b = (lo + hi) / 2f; }
            float spot = Math.Clamp(x, a, b);
            float onward = nextFree.Min(n => spot < n.Lo ? n.Lo - spot : spot > n.Hi ? spot - n.Hi : 0f);
            float cost = MathF.Abs(spot - x) - 0.15f * (hi - lo) + 0.5f * onward;
            if (cost < bestCost) { bestCost = cost; best = spot; }
        }
        return best;
    }

    private static List<(float Lo, float Hi)> FreeSpans(List<(float Left, float Right, float Top, float Bottom)> blocks)
    {
        var spans = new List<(float, float)>();
        float cursor = -ShaftEdge;
        foreach (var b in blocks.OrderBy(b => b.Left))
        {
            if (b.Left > cursor) spans.Add((cursor, b.Left));
            cursor = MathF.Max(cursor, b.Right);
        }
        if (cursor < ShaftEdge) spans.Add((cursor, ShaftEdge));
        return spans.Where(s => s.Item2 - s.Item1 > 0.9f).ToList();
    }

    /// <summary>What a player sees as in the way, with the full reach of anything that moves.</summary>
    private IEnumerable<(float Left, float Right, float Top, float Bottom)> Hazards()
    {
        foreach (var o in game.kitManager!.obstaclePoolManager!.allSpawnedObstacles)
        {
            if (!o.Object.ActiveInHierarchy) continue;
            var p = o.Transform.Position;
            float wallSign = p.X < 0f ? 1f : -1f;
            switch (o.type)
            {
                case ObstacleType.VuzuvarIrudi_LaserBeam: yield return Span(p.X, p.X + wallSign * 5.9f, p.Y + 0.7f, p.Y - 0.7f); continue;
                case ObstacleType.VuzuvarIrudi_CleanBot: yield return (p.X - 2.3f, p.X + 2.3f, p.Y + 0.7f, p.Y - 0.9f); continue;
                case ObstacleType.VuzuvarIrudi_AcidPipe: yield return Span(p.X, p.X + wallSign * 5.5f, p.Y + 0.8f, p.Y - 1.3f); continue;
                case ObstacleType.VuzuvarIrudi_Elevator:
                    // Movers are judged where they are now, with room for where they are heading.
                    foreach (var c in o.GetComponentsInChildren<Collider>())
                    {
                        if (!c.Enabled || c.Object.Layer == (int)Layer.Collidable && c.IsTrigger) continue;
                        var m = c.Bounds;
                        float spare = MathF.Max(0f, p.Y - game.cachedPlayerTransform.Position.Y) < 4f ? 0.9f : 1.4f;
                        yield return (m.Min.X - spare, m.Max.X + spare, m.Max.Y + 0.3f, m.Min.Y - 0.3f);
                    }
                    continue;
                case ObstacleType.VuzuvarIrudi_Tenticle: yield return Span(p.X, p.X + wallSign * 3.6f, p.Y + 1.5f, p.Y - 1.5f); continue;
                case ObstacleType.VuzuvarIrudi_RobotArm: yield return Span(p.X, p.X + wallSign * 3.2f, p.Y + 1f, p.Y - 1f); continue;
                case ObstacleType.VuzuvarIrudi_FuelPenguin: continue;
            }
            foreach (var c in o.GetComponentsInChildren<Collider>(true))
            {
                int layer = c.Object.Layer;
                if (!c.Enabled || !c.Object.ActiveInHierarchy) continue;
                if (layer == (int)Layer.Collidable && c.IsTrigger) continue;
                var b = c.Bounds;
                yield return (b.Min.X, b.Max.X, b.Max.Y, b.Min.Y);
            }
        }
    }

    private static (float, float, float, float) Span(float a, float b, float top, float bottom) => (MathF.Min(a, b), MathF.Max(a, b), top, bottom);
}
