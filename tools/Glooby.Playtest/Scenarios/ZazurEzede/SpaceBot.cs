using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Game.Minigames.Arcade.ZazurEzede;
using Glooby.Game.Minigames.Arcade.ZazurEzede.Obstacles;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios.ZazurEzede;

/// <summary>
/// A player who only uses the pointer. It watches the bean and what floats near it, and when the bean
/// slows, sinks low or heads for trouble, it tries a fan of flings in its head (each a straight drift
/// that slows in the dust), picks the one that climbs best while keeping clear of hazards, and drags
/// the other way. A loose helmet comes first.
/// </summary>
public sealed class SpaceBot(Driver d, ZazurEzedeMiniGame game)
{
    public static readonly Vector2 PressPoint = new(540, 860);

    private const float Think = 0.22f;
    private const float SlowSpeed = 2.6f;
    private const float LowInView = 0.34f;
    private const float HighInView = 0.8f;
    private const float BeanRadius = 0.55f;
    private const float FullDrag = 1f / 8f;
    private const int Directions = 24;
    private const float RoundMargin = 0.12f;
    private const float SoftHitCost = 30f;
    private const float DriftSeconds = 1.2f;
    private const float Horizon = 1.3f;
    private const float CatchMargin = 0.15f;

    public int Flings { get; private set; }

    /// <summary>Plays until the bean is lost or the time is up; true when it is still flying.</summary>
    public bool Play(float seconds)
    {
        float until = d.World.Time.UnscaledTime + seconds;
        float nextThought = 0f;
        while (d.World.Time.UnscaledTime < until)
        {
            if (game.IsDead() || game.state == MiniGameStates.EOR) return !game.IsDead();
            float now = d.World.Time.UnscaledTime;
            if (game.state == MiniGameStates.InPlay && game.currentCharacterState == ZazurEzedeMiniGame.CharacterState.Controllable
                && game.InputBufferPassed && now >= nextThought)
            {
                nextThought = now + Think;
                if (ShouldFling() && Choose() is { } fling)
                {
                    Drag(fling.Direction, fling.Strength);
                    Flings++;
                    continue;
                }
            }
            d.Frame();
        }
        return !game.IsDead();
    }

    private bool HelmetLoose => game.helmet.CurrentState is ZazurEzedeHelmet.HelmetState.WaitingForBuffer or ZazurEzedeHelmet.HelmetState.Floating;

    private float ViewY => game.cam!.WorldToViewportPoint(game.PlayerPosition).Y;

    private bool ShouldFling()
    {
        var v = game.playerRigibody.Velocity;
        if (HelmetLoose) return true;
        if (v.Length() < SlowSpeed || ViewY < LowInView) return true;
        if (ViewY > HighInView && v.Y > 0f) return false;
        // Heading for trouble within the next second of drift.
        return Clearance(game.PlayerPosition, v.Length() < 1e-3f ? Vector3.Zero : Vector3.Normalize(v), v.Length()) < 0.3f;
    }

    private (Vector3 Direction, float Strength)? Choose()
    {
        if (HelmetLoose && game.helmet.CurrentState == ZazurEzedeHelmet.HelmetState.Floating)
        {
            // Straight at the helmet: the air matters more than a bump, but a planet or a beam in the way
            // stops the bean short, so then the fan below looks for a way round.
            var to = game.helmet.CachedTransform.Position - game.PlayerPosition;
            to.Z = 0f;
            if (to.Length() > 1e-3f)
            {
                var straight = (Direction: Vector3.Normalize(to), Strength: Math.Clamp(to.Length() / 2.5f, 0.45f, 1f));
                float speed = Speed(straight.Strength);
                if (Clearances(game.PlayerPosition, straight.Direction, speed, until: CatchTime(game.PlayerPosition, straight.Direction, speed) ?? Horizon).Hard >= 0f) return straight;
            }
        }
        (Vector3, float)? best = null;
        float bestScore = float.NegativeInfinity;
        // Near a loose helmet a gentle nudge can thread a gap that a full fling overshoots.
        foreach (float strength in HelmetLoose ? [1f, 0.6f, 0.35f] : new[] { 1f, 0.6f })
            for (int i = 0; i < Directions; i++)
            {
                float a = i * MathF.Tau / Directions;
                var dir = new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
                float score = Score(dir, strength);
                if (score > bestScore) { bestScore = score; best = (dir, strength); }
            }
        return best;
    }

    private float Speed(float strength) => MathF.Min(game.maxPlayerVelocity, game.maxForceToApply * strength * 0.02f / game.playerRigibody.Mass);

    private float Score(Vector3 dir, float strength)
    {
        var p = game.PlayerPosition;
        float speed = Speed(strength);
        // From inside a beam or a pull every path starts in trouble; judge by where it leads.
        float from = Clearance(p, Vector3.Zero, 0f) < 0f ? 0.45f : 0.05f;
        // A bean that reaches the helmet is safe for a moment and thinks again: what lies beyond does not count.
        float? caught = game.helmet.CurrentState == ZazurEzedeHelmet.HelmetState.Floating ? CatchTime(p, dir, speed) : null;
        var clearance = Clearances(p, dir, speed, from, caught ?? Horizon);
        float drag = MathF.Max(game.playerRigibody.LinearDamping, 0.1f);
        var end = p + dir * (speed * (1f - MathF.Exp(-drag * 1.2f)) / drag);
        // A bump on drifting junk only costs the helmet, which can be caught again; a stun, a beam or a
        // hole is far worse. Both are better than sinking out of the view.
        float score = clearance.Hard < 0f ? -100f + clearance.Hard * 20f
            : clearance.Soft < 0f ? -SoftHitCost + clearance.Soft * 5f
            : MathF.Min(MathF.Min(clearance.Hard, clearance.Soft), 1.5f) * 2f;
        score += (end.Y - p.Y) * 1.5f;
        float edge = Glooby.Content.Minigames.ZazurEzede.SpaceTuning.HalfWidth - 0.8f;
        if (MathF.Abs(end.X) > edge) score -= (MathF.Abs(end.X) - edge) * 6f;
        score -= MathF.Abs(end.X) * 0.3f;
        // The view keeps climbing while the bean drifts: judge the end of the drift where the screen will be then.
        var view = game.cam!.WorldToViewportPoint(end - new Vector3(0, game.cameraScrollSpeedTracker * DriftSeconds, 0));
        if (view.Y < 0.15f) score -= 40f;
        if (HelmetLoose)
        {
            var h = game.helmet.CachedTransform.Position;
            float miss = DistanceToPath(h, p, dir, speed);
            score += caught is not null ? 80f : 60f - miss * 25f;
        }
        return score;
    }

    /// <summary>The nearest the drifting bean comes to the edge of any hazard in the next second and a bit.</summary>
    private float Clearance(Vector3 from, Vector3 dir, float speed, float startT = 0.05f)
    {
        var (hard, soft) = Clearances(from, dir, speed, startT);
        return MathF.Min(hard, soft);
    }

    /// <summary>
    /// The same, apart for what only knocks the helmet off (drifting junk while the helmet is on) and for
    /// the rest. With the helmet already off, a bump costs nothing more, so junk is no hazard then.
    /// </summary>
    private (float Hard, float Soft) Clearances(Vector3 from, Vector3 dir, float speed, float startT = 0.05f, float until = Horizon)
    {
        float drag = MathF.Max(game.playerRigibody.LinearDamping, 0.1f);
        float hard = float.PositiveInfinity, soft = float.PositiveInfinity;
        bool helmetOn = !HelmetLoose;
        var hazards = Hazards();
        for (float t = startT; t <= until; t += 0.05f)
        {
            var at = from + dir * (speed * (1f - MathF.Exp(-drag * t)) / drag);
            foreach (var (centre, radius, velocity, ufo, junk) in hazards)
            {
                if (junk && !helmetOn) continue;
                var c = ufo is not null ? centre + new Vector3(UfoShift(ufo, t), 0, 0) : centre + velocity * MathF.Min(t, 0.8f);
                float gap = Vector2.Distance(new(at.X, at.Y), new(c.X, c.Y)) - radius - BeanRadius;
                if (junk) soft = MathF.Min(soft, gap);
                else hard = MathF.Min(hard, gap);
            }
        }
        return (hard, soft);
    }

    /// <summary>When the drifting bean first comes within reach of the loose helmet, if it does.</summary>
    private float? CatchTime(Vector3 from, Vector3 dir, float speed)
    {
        float drag = MathF.Max(game.playerRigibody.LinearDamping, 0.1f);
        float reach = MathF.Sqrt(game.playerHelmetRadiusSqr) - CatchMargin;
        var h = game.helmet.CachedTransform.Position;
        for (float t = 0f; t <= Horizon; t += 0.05f)
        {
            var at = from + dir * (speed * (1f - MathF.Exp(-drag * t)) / drag);
            if (Vector2.Distance(new(at.X, at.Y), new(h.X, h.Y)) <= reach) return t;
        }
        return null;
    }

    private static float DistanceToPath(Vector3 target, Vector3 from, Vector3 dir, float speed)
    {
        float least = float.PositiveInfinity;
        for (float t = 0f; t <= 1.3f; t += 0.05f)
        {
            var at = from + dir * (speed * (1f - MathF.Exp(-1.1f * t)) / 1.1f);
            least = MathF.Min(least, Vector3.Distance(at, target));
        }
        return least;
    }

    /// <summary>What a player would steer clear of: each hazard as a circle where it shows, and a saucer's beam as a column of circles.</summary>
    private readonly Dictionary<Obstacle, (Vector3 At, float Time)> seen = [];

    /// <summary>How a hazard has been moving since the bot last looked, as a player sees it drift.</summary>
    private Vector3 Motion(Obstacle o, Vector3 at)
    {
        float now = d.World.Time.Time;
        var v = Vector3.Zero;
        if (seen.TryGetValue(o, out var last) && now - last.Time > 1e-3f && Vector3.Distance(at, last.At) < 3f) v = (at - last.At) / (now - last.Time);
        seen[o] = (at, now);
        return v;
    }

    /// <summary>What a player would steer clear of: each hazard as a circle where it shows and where it is heading, a saucer's beam as a column of circles.</summary>
    private List<(Vector3 Centre, float Radius, Vector3 Velocity, UFOObstacle? Ufo, bool Junk)> Hazards()
    {
        var list = new List<(Vector3, float, Vector3, UFOObstacle?, bool)>();
        foreach (var o in game.kitManager!.obstaclePoolManager!.allSpawnedObstacles)
        {
            if (!o.Object.ActiveInHierarchy) continue;
            var p = o.Transform.Position;
            switch (o)
            {
                case BlackHoleObstacle: list.Add((p, 3.2f, Vector3.Zero, null, false)); break;
                case UFOObstacle ufo:
                    // A roaming saucer swings back and forth along its own curve: a player learns the swing, so the bot follows it too.
                    var roams = ufo.currentUpdateState == UFOObstacle.UpdateState.Moving ? ufo : null;
                    var v = Motion(o, p);
                    list.Add((p, 1.6f, v, roams, false));
                    for (float y = 1f; y <= 4.5f; y += 1f) list.Add((p - new Vector3(0, y, 0), 1.45f, v, roams, false));
                    break;
                case VortexObstacle: list.Add((p, 1.6f, Vector3.Zero, null, false)); break;
                case RocketObstacle rocket:
                    var nose = rocket.CachedTransform.Position;
                    list.Add((nose, 1.0f, Motion(o, nose), null, false));
                    // The whole run is dangerous while it flies: a few points ahead of the nose.
                    var end = rocket.endLocator!.Position;
                    for (float k = 0.25f; k <= 1f; k += 0.25f) list.Add((Vector3.Lerp(nose, end, k), 0.8f, Vector3.Zero, null, false));
                    break;
                case PhysicsObstacle: list.Add((p, RadiusOf(o), Motion(o, p), null, true)); break;
                default: list.Add((p, RadiusOf(o), Vector3.Zero, null, false)); break;
            }
        }
        return list;
    }

    /// <summary>How far sideways a roaming saucer will be in <paramref name="t"/> seconds from where it is now.</summary>
    private static float UfoShift(UFOObstacle ufo, float t)
    {
        float length = ufo.traversalTime;
        if (length <= 0f) return 0f;
        float later = (ufo.traversalTimeTracker + t) % length;
        return ufo.movementCurve.Evaluate(later) - ufo.movementCurve.Evaluate(ufo.traversalTimeTracker);
    }

    /// <summary>
    /// How big a thing looks: round drifting junk as big as it is drawn, with a hair to spare; anything
    /// boxy, long or reaching by its reach.
    /// </summary>
    private static float RadiusOf(Obstacle o)
    {
        if (o is PhysicsObstacle && o.Object.GetComponent<SphereCollider>() is { } ball) return ball.Radius * o.Transform.LossyScale.X + RoundMargin;
        return o.type switch
        {
            ObstacleType.ZazurEzede_PlanetThree => 1.5f,
            ObstacleType.ZazurEzede_PlanetOne or ObstacleType.ZazurEzede_Earth => 1.3f,
            ObstacleType.ZazurEzede_PlanetTwo => 1.1f,
            ObstacleType.ZazurEzede_SatelliteOne => 1.2f,
            ObstacleType.ZazurEzede_Tenticle => 1.6f,
            ObstacleType.ZazurEzede_Fridge => 0.9f,
            ObstacleType.ZazurEzede_TV or ObstacleType.ZazurEzede_Machine => 0.8f,
            _ => 0.7f,
        };
    }

    /// <summary>Drags opposite the wanted fling, measured as the round measures it: in fractions of the screen.</summary>
    private void Drag(Vector3 direction, float strength)
    {
        float length = FullDrag * strength * 1.05f;
        var delta = new Vector2(-direction.X * length * 1080f, -direction.Y * length * 1920f);
        d.PointerDown(PressPoint);
        d.Frame();
        for (int i = 1; i <= 3; i++)
        {
            d.PointerMove(PressPoint + delta * (i / 3f));
            d.Frame();
        }
        d.PointerUp(PressPoint + delta);
        d.Frame();
    }
}
