using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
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
    private const float DangerFarBelow = 3.2f;
    private const float Easing = 0.6f;
    private const float CrossWithin = 36f;
    private const float BeanHalfDegrees = 8f;
    private const float HazardMargin = 13f;
    private const float Hurry = 5f;
    private const float RisingSpeed = 4f;
    private const float StuckSeconds = 0.5f;
    private const float LetGoSeconds = 0.3f;
    private const float SteerableFall = 6f;

    /// <summary>The bean's middle and its two sides; its feet, middle and head. Kept, so the probes allocate nothing.</summary>
    private static readonly float[] Sides = [0f, -BeanHalfDegrees, BeanHalfDegrees];
    private static readonly float[] Levels = [-1f, 0f, 1f];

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

    private float lastHeight = float.NaN;
    private bool rising;
    private float bestLeft, progressAt, letGoUntil = float.NegativeInfinity;

    /// <summary>The turn asked for by last frame's drag, which the tower has yet to make.</summary>
    private float lastTurn;

    /// <summary>The bean is on its way up from a bounce, as a player sees it shoot up the screen.</summary>
    private void WatchBounce()
    {
        float y = game.player.GetCurrentPlayerColliderPosition().Y;
        rising = !float.IsNaN(lastHeight) && (y - lastHeight) * 60f > RisingSpeed;
        lastHeight = y;
    }

    private void Steer()
    {
        Track();
        WatchBounce();
        float now = d.World.Time.UnscaledTime;
        MapHazards();
        var centre = game.player.GetCurrentPlayerColliderPosition();
        FloorDrop(PhysicsSystem.For(d.World), centre, 0f, out bool safeHere);
        // Keep to a chosen gap for a moment instead of changing its mind every frame: a bean unsafe where it
        // stands keeps heading for the gap it chose while that gap still looks good, or it dithers on the spot.
        bool good = !float.IsNaN(target) && StillGood(centre, target - travelled);
        // A turn that makes no headway (a wall the probes missed, a drag lost at the screen's edge) is given up.
        float left = MathF.Abs(target - travelled);
        if (float.IsNaN(target) || left < bestLeft - 1f) { bestLeft = left; progressAt = now; }
        bool stuck = !float.IsNaN(target) && now - progressAt > StuckSeconds;
        bool stale = !float.IsNaN(target) && ((now - chosenAt > ReconsiderSeconds && !good) || stuck);
        // On its mark, a spot that still looks good is kept: choosing afresh at every frame dithers at a gap's edge.
        bool arrived = MathF.Abs(target - travelled) < OnTarget && !good;
        if (float.IsNaN(target) || (!safeHere && !good) || arrived || stale)
        {
            target = travelled + ChooseTurn();
            chosenAt = progressAt = now;
            bestLeft = MathF.Abs(target - travelled);
        }
        float want = target - travelled;
        if (Environment.GetEnvironmentVariable("TOWER_BOT_TRACE") is not null && (d.World.Time.FrameCount % 15 == 0 || Environment.GetEnvironmentVariable("TOWER_BOT_FROM") is { } f && d.World.Time.UnscaledTime > float.Parse(f, System.Globalization.CultureInfo.InvariantCulture)))
            Console.Error.WriteLine($"t {d.World.Time.UnscaledTime:0.0} y {game.player.GetCurrentPlayerColliderPosition().Y:0.0} want {want:0} x {x:0} drag {game.horizontalDraggingThisFrame:0.000} moved {game.player.movementDirection.X:0.00} score {game.currentScore} on {game.player.lastLanding?.Object.Name}/{game.player.lastLanding?.Object.Parent?.Name} at {game.player.lastLanding?.Bounds.Max.Y:0.0} yaw {MathF.Atan2(centre.X, centre.Z) * 180f / MathF.PI:0} safeHere {safeHere} hz {string.Join(";", hazardMap.Select(h => $"{h.Yaw:0}±{h.Half:0}[{h.Bottom:0.0},{h.Top:0.0}]"))}");
        // A held finger beside a wall only slows the fall to a scrape: a player who sees the sparks lets go
        // and lets the bean drop, and does not press again until it bounces or has fallen clear.
        if (game.player.wallGrinding)
        {
            Lift();
            letGoUntil = now + LetGoSeconds;
            return;
        }
        // With the gap under the bean there is nothing to drag for; a finger left resting would scrape the next wall.
        if (MathF.Abs(want) < OnTarget || (now < letGoUntil && !rising))
        {
            lastTurn = 0f;
            Lift();
            return;
        }
        if (!down)
        {
            x = RestX;
            d.PointerDown(new Vector2(x, RestY));
            down = true;
            lastTurn = 0f;
            return;
        }
        // The tower answers a drag a frame late: steer by where last frame's drag is taking it, and ease
        // in on the mark, or the last drags overshoot into whatever stands beside the gap.
        float aim = want - lastTurn;
        lastTurn = 0f;
        if (MathF.Abs(aim) < OnTarget) return;
        float turn = Math.Clamp(aim * Easing, -MaxTurnPerFrame, MaxTurnPerFrame);
        float dx = turn / DegreesPerPixel;
        if (x + dx < EdgeMargin || x + dx > d.World.Screen.Width - EdgeMargin)
        {
            Lift();
            return;
        }
        x += dx;
        lastTurn = turn;
        d.PointerMove(new Vector2(x, RestY));
        Drags++;
    }

    /// <summary>
    /// A chosen turn still leads to a safe drop with no wall on the way. The pieces on the way were
    /// judged when it was chosen: judging them again from every height of a hop makes the bean dither.
    /// </summary>
    private bool StillGood(Vector3 centre, float degrees)
    {
        var physics = PhysicsSystem.For(d.World);
        FloorDrop(physics, centre, degrees, out bool safe);
        return safe && ClearWay(physics, centre, degrees, wallsOnly: true);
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
        if (Environment.GetEnvironmentVariable("TOWER_BOT_DUMP") is { } at && d.World.Time.UnscaledTime > float.Parse(at, System.Globalization.CultureInfo.InvariantCulture))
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
        // No gap lands safely straight down: take the nearest whose danger is well below, and steer
        // clear of it on the way down, as a player does who sees the pipe a storey under the gap.
        if (float.IsNaN(best))
            for (float a = -330f; a <= 330f; a += ProbeStep)
            {
                float drop = FloorDrop(physics, centre, a, out _, out float danger);
                if (danger < DangerFarBelow || drop < here + 1.5f || !ClearWay(physics, centre, a)) continue;
                if (MathF.Abs(a) < bestScore) { bestScore = MathF.Abs(a); best = a; }
            }
        // Near the top of the view the bean is about to be carried off: any gap it can reach beats that
        // end, so take the nearest one and trust the fall, as a player in a hurry does.
        if (float.IsNaN(best) && centre.Y > game.zoravOvaredezKitManager.GetTop().Y - Hurry)
            for (float a = -330f; a <= 330f; a += ProbeStep)
            {
                float drop = FloorDrop(physics, centre, a, out _, out float danger);
                if (danger < 0.5f || drop < here + 1.5f || !ClearWay(physics, centre, a)) continue;
                if (MathF.Abs(a) < bestScore) { bestScore = MathF.Abs(a); best = a; }
            }
        // Nothing good in reach: edge the way that is clear, so the next storey comes into view.
        // Keep going round one way until a wall turns it back, as a player circles a storey looking for the way.
        if (float.IsNaN(best))
        {
            if (!ClearWay(physics, centre, edging * 40f)) edging = -edging;
            return ClearWay(physics, centre, edging * 40f) ? edging * 20f : 0f;
        }
        // Aim at the middle of the safe stretch of the gap rather than its near edge, which may be a
        // hair from a pipe or a saucer's beam.
        float s = best == 0f ? 1f : MathF.Sign(best);
        float far = best;
        for (float a = best + s * 3f; MathF.Abs(a - best) <= 40f; a += s * 3f)
        {
            float drop = FloorDrop(physics, centre, a, out bool safe);
            if (!safe || drop <= here + 1.5f) break;
            far = a;
        }
        return (best + far) / 2f;
    }

    private static Vector3 Around(Vector3 p, float degrees) => Vector3.Transform(p, Rotation.Euler(0, degrees, 0));

    /// <summary>How far below the bean's feet the first floor is at a turn, and whether landing there and the fall to it are safe.</summary>
    private float FloorDrop(PhysicsSystem physics, Vector3 centre, float degrees, out bool safe) => FloorDrop(physics, centre, degrees, out safe, out _);

    /// <summary>As above, also telling how far below the feet the first danger in the column is (infinite when none).</summary>
    private float FloorDrop(PhysicsSystem physics, Vector3 centre, float degrees, out bool safe, out float dangerBelow)
    {
        var from = Around(centre, degrees);
        float feet = centre.Y - game.player.colliderHeight / 2f;
        dangerBelow = float.PositiveInfinity;
        float drop = 30f;
        if (physics.Raycast(from, -Vector3.UnitY, out var hit, 40f, ground, QueryTriggers.Ignore))
        {
            drop = feet - hit.Point.Y;
            // The bean lands with its whole width: lava just beside the middle burns it too.
            foreach (float side in Sides)
                if (side == 0f ? IsLava(hit.Collider) : LavaUnder(physics, Around(centre, degrees + side), 40f, hit.Point.Y + 0.3f))
                {
                    dangerBelow = drop;
                    break;
                }
        }
        var top = from + Vector3.UnitY * 2.5f;
        physics.RaycastAll(top, -Vector3.UnitY, columnHits, 2.5f + game.player.colliderHeight / 2f + MathF.Max(drop, 0f) + 0.5f, hazards, QueryTriggers.Hit);
        foreach (var h in columnHits)
            if (IsDeadly(h.Collider)) dangerBelow = MathF.Min(dangerBelow, feet - h.Point.Y);
        float mapped = DeadlyBelow(from + Vector3.UnitY * 1.8f, 1.8f + game.player.colliderHeight / 2f + MathF.Max(drop, 0f));
        dangerBelow = MathF.Min(dangerBelow, feet - mapped);
        // A danger a long fall below is steered round on the way down, as a player does: it does not make the gap unsafe.
        safe = dangerBelow > SteerableFall;
        return drop;
    }

    /// <summary>The top of the highest deadly piece in the column between two heights, or minus infinity.</summary>
    private float DeadlyBelow(Vector3 top, float length)
    {
        float yaw = MathF.Atan2(top.X, top.Z) * 180f / MathF.PI;
        float low = top.Y - length, high = top.Y, highest = float.NegativeInfinity;
        foreach (var (at, half, bottom, upper) in hazardMap)
        {
            float gap = MathF.Abs(((yaw - at) % 360f + 540f) % 360f - 180f);
            if (gap < half && bottom < high && upper > low) highest = MathF.Max(highest, MathF.Min(upper, high));
        }
        return highest;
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
    private readonly List<RaycastHit> columnHits = [];

    /// <summary>What the bot knows of each piece: its touch boxes, and for a saucer what it has seen of its lights and beam.</summary>
    private sealed class Watched
    {
        public readonly List<BoxCollider> Boxes = [];
        public SceneObject? Beam, Lights;
        public bool BeamOn, LightsOn;
        public float BeamOffAt = float.NaN, LastBlink = float.NegativeInfinity, BlinkPhase = float.PositiveInfinity;
    }

    private readonly Dictionary<ZoravOvaredezObstacle, Watched> watched = [];

    /// <summary>A saucer's beam is seen to stay off this long after it went out; later it is about to fire.</summary>
    private const float SaucerQuiet = 1.0f;
    /// <summary>Lights blinking faster than this (seconds a light stays on or off) warn of the beam.</summary>
    private const float FastBlink = 0.4f;

    private Watched Watch(ZoravOvaredezObstacle tower)
    {
        if (watched.TryGetValue(tower, out var w)) return w;
        w = new Watched();
        tower.Object.GetComponentsInChildren(w.Boxes, true);
        w.Boxes.RemoveAll(b => b.Object.Layer != (int)Layer.Obstacle);
        if (tower.type == ObstacleType.ZoravOvaredez_UFO)
            foreach (var r in tower.Object.GetComponentsInChildren<MeshRenderer>(true))
                if (r.Object.Name == "Beam") w.Beam = r.Object;
                else if (r.Object.Name == "Lights") w.Lights = r.Object;
        watched[tower] = w;
        return w;
    }

    /// <summary>
    /// A saucer is dangerous while its beam shines and shortly before it fires: a player sees the beam
    /// go out and learns the quiet spell after it, and sees the lights blink faster before it fires.
    /// </summary>
    private static bool SaucerDangerous(Watched w, float now)
    {
        bool beam = w.Beam?.ActiveInHierarchy ?? true;
        if (w.BeamOn && !beam) w.BeamOffAt = now;
        w.BeamOn = beam;
        bool lights = w.Lights?.ActiveInHierarchy ?? false;
        if (lights != w.LightsOn)
        {
            w.BlinkPhase = now - w.LastBlink;
            w.LastBlink = now;
            w.LightsOn = lights;
        }
        if (beam) return true;
        if (!float.IsNaN(w.BeamOffAt)) return now - w.BeamOffAt > SaucerQuiet;
        return w.BlinkPhase < FastBlink && now - w.LastBlink < 2f * FastBlink;
    }

    private void MapHazards()
    {
        hazardMap.Clear();
        float now = d.World.Time.Time;
        foreach (var o in game.zoravOvaredezKitManager.poolManager!.allSpawnedObstacles)
        {
            if (o is not ZoravOvaredezObstacle tower) continue;
            if (ZoravOvaredezManager.DeathFor(tower.type) is null && tower.type != ObstacleType.ZoravOvaredez_MimicChest) continue;
            var w = Watch(tower);
            if (!o.Object.ActiveInHierarchy)
            {
                // A piece back in the pool starts its rhythm again when next placed.
                w.BeamOn = w.LightsOn = false;
                w.BeamOffAt = float.NaN;
                w.BlinkPhase = float.PositiveInfinity;
                continue;
            }
            if (tower.type == ObstacleType.ZoravOvaredez_UFO && !SaucerDangerous(w, now)) continue;
            // How far a piece reaches beyond its box: a sliding block its whole slide, a saucer its drift.
            float slide = tower.type switch
            {
                ObstacleType.ZoravOvaredez_MovingSpikePlatform => 15f,
                ObstacleType.ZoravOvaredez_UFO or ObstacleType.ZoravOvaredez_DragonWindow => 5f,
                _ => 0f,
            };
            foreach (var box in w.Boxes)
            {
                var p = box.Transform.Position;
                // A sliding block is judged about the middle of its slide, not where it happens to be.
                var about = slide > 5f ? o.Transform.Forward : p;
                float yaw = MathF.Atan2(about.X, about.Z) * 180f / MathF.PI;
                float r = MathF.Max(1f, new Vector2(p.X, p.Z).Length());
                float half = MathF.Atan(box.Size.X / 2f / r) * 180f / MathF.PI + slide + HazardMargin;
                hazardMap.Add((yaw, half, p.Y - box.Size.Y / 2f - 0.2f, p.Y + box.Size.Y / 2f + 0.2f));
            }
        }
    }

    private static bool IsLava(Collider c) => c.GetComponentInParent<ZoravOvaredezObstacle>()?.type == ObstacleType.ZoravOvaredez_Lava;

    /// <summary>Whether the first floor straight down from a point, no lower than a height, is lava.</summary>
    private bool LavaUnder(PhysicsSystem physics, Vector3 from, float length, float lowest) =>
        physics.Raycast(from, -Vector3.UnitY, out var hit, length, ground, QueryTriggers.Ignore) && hit.Point.Y >= lowest && IsLava(hit.Collider);

    private static bool IsDeadly(Collider c)
    {
        var o = c.GetComponentInParent<ZoravOvaredezObstacle>();
        if (o is null) return false;
        return ZoravOvaredezManager.DeathFor(o.type) is not null || o.type == ObstacleType.ZoravOvaredez_MimicChest;
    }

    /// <summary>No wall (at the bean's feet, middle or head) and nothing deadly at its height between here and the turn.</summary>
    private bool ClearWay(PhysicsSystem physics, Vector3 centre, float degrees, bool wallsOnly = false)
    {
        float s = MathF.Sign(degrees);
        float half = game.player.colliderHeight / 2f - 0.1f;
        // A wall is judged from the floor being bounced on, not from where the bounce happens to be:
        // the top of a hop clears what its bottom does not.
        float below = FloorDrop(physics, centre, 0f, out bool hereSafe);
        float floorLift = below < BounceReach ? -below : 0f;
        // Already over or beside something deadly: any way out will do, as long as it ends somewhere safe.
        bool escaping = !hereSafe || Deadly(physics, centre + Vector3.UnitY * 1.9f, 2.8f + MathF.Max(0f, MathF.Min(below, 4f)), 0f);
        // What stands on the floor about to be landed on is met on the next bounce, so look down to it.
        float reachDown = MathF.Min(MathF.Max(below, 0f), 4f);
        for (float a = 0f; MathF.Abs(a) < MathF.Abs(degrees); a += s * 4f)
        {
            var p = Around(centre, a);
            var next = Around(centre, a + s * 4f);
            var path = next - p;
            float reach = path.Length() + 0.4f;
            foreach (float k in Levels)
                if (physics.Raycast(p + Vector3.UnitY * (k * half + floorLift), path, out _, reach, ground, QueryTriggers.Ignore)) return false;
            if (wallsOnly) continue;
            // Where the bean already is it has not been hurt: a piece beside it is a reason to leave, not a wall.
            // Only what stands above the floor on the way counts: a piece under that floor is out of reach.
            float drop = FloorDrop(physics, centre, a, out bool safe, out float danger);
            float column = 1.9f + game.player.colliderHeight / 2f + Math.Clamp(drop, 0f, reachDown);
            if (!escaping && MathF.Abs(a) >= LeaveFreely && Deadly(physics, p + Vector3.UnitY * 1.9f, column, a)) return false;
            // A gap on the way is where the bean drops: it must be a safe one.
            // Crossing it quickly is fine when the danger is a storey down and the far side is near.
            bool crossable = danger > DangerFarBelow && MathF.Abs(degrees - a) <= CrossWithin;
            if (!escaping && !safe && drop > 1.2f && !crossable) return false;
            // Lava on the ledge being crossed: a landing on the way would be the end, unless the bean has
            // just bounced and clears it in the air, or is over lava already and any way off will do.
            if (!escaping && !rising && (LavaUnder(physics, p, 3.5f, float.NegativeInfinity) || LavaUnder(physics, Around(centre, a + s * BeanHalfDegrees), 3.5f, float.NegativeInfinity))) return false;
        }
        return true;
    }
}
