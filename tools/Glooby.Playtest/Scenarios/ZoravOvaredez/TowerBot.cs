using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.ZoravOvaredez;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios.ZoravOvaredez;

/// <summary>
/// A player who only drags: it looks down the tower around the bean (as a player sees the ledges
/// below), picks the nearest gap whose fall lands somewhere safe and whose way there is clear, and
/// drags the tower until the gap is under the bean. It never reads the round's dice.
/// </summary>
public sealed class TowerBot(Driver d, ZoravOvaredezManager game)
{
    /// <summary>Where the finger rests: mid-screen, clear of the HUD and the pause button.</summary>
    public const float RestX = 540f, RestY = 760f;
    private const float EdgeMargin = 90f;
    private const float ProbeStep = 6f;
    private const float MaxTurnPerFrame = 9f;
    private const float OnTarget = 3f;
    private const float ReconsiderSeconds = 0.25f;
    private const float LeaveFreely = 8f;
    private const float BounceReach = 2.6f;

    private readonly int ground = 1 << (int)Layer.Ground;
    private readonly int hazards = 1 << (int)Layer.Obstacle;
    private bool down;
    private float x = RestX;

    public int Drags { get; private set; }

    /// <summary>Degrees the tower turns for each logical pixel of drag in a frame.</summary>
    public float DegreesPerPixel => game.rotationSpeedMultiplier * game.player.rotationSpeedMultiplier / (60f * d.World.Screen.Width);

    /// <summary>Plays until the round leaves play or the time is up; true when the bean is still going.</summary>
    public bool Play(float seconds)
    {
        float until = d.World.Time.UnscaledTime + seconds;
        while (d.World.Time.UnscaledTime < until)
        {
            if (game.state is MiniGameStates.EOR || game.CurrentPlayerState == ZoravOvaredezManager.PlayerState.Dead) break;
            if (game.state == MiniGameStates.InPlay && game.CurrentPlayerState == ZoravOvaredezManager.PlayerState.Playing) Steer();
            else Lift();
            d.Frame();
        }
        Lift();
        return game.CurrentPlayerState != ZoravOvaredezManager.PlayerState.Dead && game.state != MiniGameStates.EOR;
    }

    public void Lift()
    {
        if (!down) return;
        d.PointerUp(new Vector2(x, RestY));
        down = false;
    }

    private float edging = 1f;
    private float travelled, lastOrbit = float.NaN, target = float.NaN, chosenAt;

    /// <summary>How far the bean has gone round the tower, in degrees, counted from the orbit it keeps.</summary>
    private void Track()
    {
        var q = game.player.cachedPlayerRotationAroundOrbit;
        float yaw = 2f * MathF.Atan2(q.Y, q.W) * 180f / MathF.PI;
        if (!float.IsNaN(lastOrbit))
        {
            float step = yaw - lastOrbit;
            while (step > 180f) step -= 360f;
            while (step < -180f) step += 360f;
            travelled += step;
        }
        lastOrbit = yaw;
    }

    private void Steer()
    {
        Track();
        float now = d.World.Time.UnscaledTime;
        // Keep to a chosen gap for a moment instead of changing its mind every frame.
        MapHazards();
        var centre = game.player.GetCurrentPlayerColliderPosition();
        FloorDrop(PhysicsSystem.For(d.World), centre, 0f, out bool safeHere);
        bool stale = !float.IsNaN(target) && now - chosenAt > ReconsiderSeconds && !StillGood(centre, target - travelled);
        if (float.IsNaN(target) || !safeHere || MathF.Abs(target - travelled) < OnTarget || stale)
        {
            target = travelled + ChooseTurn();
            chosenAt = now;
        }
        float want = target - travelled;
        if (Environment.GetEnvironmentVariable("TOWER_BOT_TRACE") is not null && d.World.Time.FrameCount % 15 == 0)
            Console.Error.WriteLine($"t {d.World.Time.UnscaledTime:0.0} y {game.player.GetCurrentPlayerColliderPosition().Y:0.0} want {want:0} x {x:0} drag {game.horizontalDraggingThisFrame:0.000} moved {game.player.movementDirection.X:0.00} score {game.currentScore} on {game.player.lastLanding?.Object.Name}/{game.player.lastLanding?.Object.Parent?.Name} at {game.player.lastLanding?.Bounds.Max.Y:0.0}");
        if (!down)
        {
            x = RestX;
            d.PointerDown(new Vector2(x, RestY));
            down = true;
            return;
        }
        if (MathF.Abs(want) < OnTarget) return;
        float turn = Math.Clamp(want, -MaxTurnPerFrame, MaxTurnPerFrame);
        float dx = turn / DegreesPerPixel;
        if (x + dx < EdgeMargin || x + dx > d.World.Screen.Width - EdgeMargin)
        {
            Lift();
            return;
        }
        x += dx;
        d.PointerMove(new Vector2(x, RestY));
        Drags++;
    }

    /// <summary>A chosen turn still leads to a safe drop by a clear way.</summary>
    private bool StillGood(Vector3 centre, float degrees)
    {
        var physics = PhysicsSystem.For(d.World);
        FloorDrop(physics, centre, degrees, out bool safe);
        return safe && ClearWay(physics, centre, degrees);
    }

    /// <summary>The turn in degrees that brings the best gap under the bean; 0 to stay.</summary>
    private float ChooseTurn()
    {
        MapHazards();
        var physics = PhysicsSystem.For(d.World);
        var centre = game.player.GetCurrentPlayerColliderPosition();
        float here = FloorDrop(physics, centre, 0f, out bool hereSafe);
        bool falling = here > 2.8f;
        if (falling && hereSafe) return 0f;
        if (Environment.GetEnvironmentVariable("TOWER_BOT_DUMP") is { } at && MathF.Abs(d.World.Time.UnscaledTime - float.Parse(at, System.Globalization.CultureInfo.InvariantCulture)) < 0.01f)
            for (float a = -174f; a <= 180f; a += ProbeStep)
            {
                float dr = FloorDrop(physics, centre, a, out bool sf);
                Console.Error.WriteLine($"  a {a} drop {dr:0.0} safe {sf} clear {ClearWay(physics, centre, a)} here {here:0.0}");
            }
        float best = float.NaN;
        float bestScore = float.MaxValue;
        for (float a = -330f; a <= 330f; a += ProbeStep)
        {
            float drop = FloorDrop(physics, centre, a, out bool safe);
            if (!safe) continue;
            bool gap = drop > here + 1.5f;
            if (!gap && !falling && hereSafe) continue;
            if (!ClearWay(physics, centre, a)) continue;
            float score = MathF.Abs(a) - (gap ? 0f : -200f);
            if (score < bestScore) { bestScore = score; best = a; }
        }
        // Nothing good in reach: edge the way that is clear, so the next storey comes into view.
        // Keep going round one way until a wall turns it back, as a player circles a storey looking for the way.
        if (float.IsNaN(best))
        {
            if (!ClearWay(physics, centre, edging * 40f)) edging = -edging;
            return ClearWay(physics, centre, edging * 40f) ? edging * 20f : 0f;
        }
        // Aim at the middle of the gap rather than its edge.
        float s = MathF.Sign(best);
        float drop0 = FloorDrop(physics, centre, best + s * 12f, out bool safe2);
        if (drop0 > here + 1.5f && safe2 && ClearWay(physics, centre, best + s * 12f)) best += s * 12f;
        return best;
    }

    private static Vector3 Around(Vector3 p, float degrees) => Vector3.Transform(p, Rotation.Euler(0, degrees, 0));

    /// <summary>How far below the bean's feet the first floor is at a turn, and whether landing there and the fall to it are safe.</summary>
    private float FloorDrop(PhysicsSystem physics, Vector3 centre, float degrees, out bool safe)
    {
        var from = Around(centre, degrees);
        float feet = centre.Y - game.player.colliderHeight / 2f;
        safe = true;
        float drop = 30f;
        if (physics.Raycast(from, -Vector3.UnitY, out var hit, 40f, ground, QueryTriggers.Ignore))
        {
            drop = feet - hit.Point.Y;
            var o = hit.Collider.GetComponentInParent<ZoravOvaredezObstacle>();
            if (o is not null && o.type == ObstacleType.ZoravOvaredez_Lava) safe = false;
        }
        var top = from + Vector3.UnitY * 2.5f;
        foreach (var h in physics.RaycastAll(top, -Vector3.UnitY, 2.5f + game.player.colliderHeight / 2f + MathF.Max(drop, 0f) + 0.5f, hazards, QueryTriggers.Hit))
            if (IsDeadly(h.Collider)) { safe = false; break; }
        if (safe && Deadly(physics, from + Vector3.UnitY * 1.8f, 1.8f + game.player.colliderHeight / 2f + MathF.Max(drop, 0f), degrees)) safe = false;
        return drop;
    }

    /// <summary>
    /// Whether a deadly piece stands in the column at a turn between two heights. A player sees the
    /// pieces and how far they reach: a sliding block its whole slide, a saucer its beam even while off.
    /// </summary>
    private bool Deadly(PhysicsSystem physics, Vector3 top, float length, float degrees)
    {
        float yaw = MathF.Atan2(top.X, top.Z) * 180f / MathF.PI;
        float low = top.Y - length, high = top.Y;
        foreach (var (at, half, bottom, upper) in hazardMap)
        {
            float gap = MathF.Abs(((yaw - at) % 360f + 540f) % 360f - 180f);
            if (gap < half && bottom < high && upper > low) return true;
        }
        return false;
    }

    private readonly List<(float Yaw, float Half, float Bottom, float Top)> hazardMap = [];

    private void MapHazards()
    {
        hazardMap.Clear();
        foreach (var o in game.zoravOvaredezKitManager.poolManager!.allSpawnedObstacles)
        {
            if (!o.Object.ActiveInHierarchy || o is not ZoravOvaredezObstacle tower) continue;
            if (ZoravOvaredezManager.DeathFor(tower.type) is null && tower.type != ObstacleType.ZoravOvaredez_MimicChest) continue;
            float slide = tower.type == ObstacleType.ZoravOvaredez_MovingSpikePlatform ? 16f : 5f;
            foreach (var box in o.GetComponentsInChildren<BoxCollider>(true))
            {
                if (box.Object.Layer != (int)Layer.Obstacle) continue;
                var p = box.Transform.Position;
                float yaw = MathF.Atan2(p.X, p.Z) * 180f / MathF.PI;
                float r = MathF.Max(1f, new Vector2(p.X, p.Z).Length());
                float half = MathF.Atan(box.Size.X / 2f / r) * 180f / MathF.PI + slide + 6f;
                hazardMap.Add((yaw, half, p.Y - box.Size.Y / 2f - 0.2f, p.Y + box.Size.Y / 2f + 0.2f));
            }
        }
    }

    private static bool IsDeadly(Collider c)
    {
        var o = c.GetComponentInParent<ZoravOvaredezObstacle>();
        if (o is null) return false;
        return ZoravOvaredezManager.DeathFor(o.type) is not null || o.type == ObstacleType.ZoravOvaredez_MimicChest;
    }

    /// <summary>No wall (at the bean's feet, middle or head) and nothing deadly at its height between here and the turn.</summary>
    private bool ClearWay(PhysicsSystem physics, Vector3 centre, float degrees)
    {
        float s = MathF.Sign(degrees);
        float half = game.player.colliderHeight / 2f - 0.1f;
        // A wall is judged from the floor being bounced on, not from where the bounce happens to be:
        // the top of a hop clears what its bottom does not.
        float below = FloorDrop(physics, centre, 0f, out _);
        float floorLift = below < BounceReach ? -below : 0f;
        for (float a = 0f; MathF.Abs(a) < MathF.Abs(degrees); a += s * 4f)
        {
            var p = Around(centre, a);
            var next = Around(centre, a + s * 4f);
            var path = next - p;
            float reach = path.Length() + 0.4f;
            foreach (float h in new[] { -half, 0f, half })
                if (physics.Raycast(p + Vector3.UnitY * (h + floorLift), path, out _, reach, ground, QueryTriggers.Ignore)) return false;
            // Where the bean already is it has not been hurt: a piece beside it is a reason to leave, not a wall.
            if (MathF.Abs(a) >= LeaveFreely && Deadly(physics, p + Vector3.UnitY * 1.9f, 2.8f, a)) return false;
            // A gap on the way is where the bean drops: it must be a safe one.
            float drop = FloorDrop(physics, centre, a, out bool safe);
            if (!safe && drop > 1.2f) return false;
            // Lava on the ledge being crossed: a landing on the way would be the end.
            if (physics.Raycast(p, -Vector3.UnitY, out var under, 3.5f, ground, QueryTriggers.Ignore)
                && under.Collider.GetComponentInParent<ZoravOvaredezObstacle>()?.type == ObstacleType.ZoravOvaredez_Lava) return false;
        }
        return true;
    }
}
