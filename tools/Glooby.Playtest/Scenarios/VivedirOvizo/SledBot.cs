/*
 * Plays the sled run by reading obstacles, ground and pickups from the world each turn and
 * answering with simulated swipes through the driver. Play loops over Act, which rebuilds the
 * hazard list and makes at most one move, in order of urgency: leave a blocked lane, hop, jump a
 * block as a last resort, then drift toward pickups. Lanes are indexed 0 to 2 and distances run
 * along Z. Act returns true only after a swipe, which has already advanced the game; otherwise
 * Play must step the frame itself.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VivedirOvizo;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios.VivedirOvizo;

/// <summary>
/// A player who only swipes and taps: it watches the three lanes ahead, swipes away from what would stop
/// the sled, hops streams, pits, logs and crevasses, and drifts toward coins, crystals and totems when the
/// way is clear. It reads what a player sees, never the round's dice.
/// </summary>
public sealed class SledBot(Driver d, VivedirOvizoManager game)
{
    /// <summary>Where it swipes: the middle of the screen, clear of the HUD.</summary>
    public static readonly Vector2 WorldPoint = new(540, 900);
    private const float SwipeLength = 220f;
    /// <summary>
    /// Applies to spawned obstacles only; the probe for missing ground stops short of 30.
    /// </summary>
    private const float LookAhead = 45f;
    private const float FrontOfSled = 0.5f;

    /// <summary>
    /// Block is dodged sideways first and jumped only when no side lane is better; Hop is always
    /// answered with a jump.
    /// </summary>
    private enum Danger { Block, Hop }

    /// <summary>
    /// Start and End are world Z positions, not distances from the sled.
    /// </summary>
    private readonly record struct Hazard(int Lane, float Start, float End, Danger Kind);

    public int Jumps { get; private set; }
    /// <summary>
    /// Counts jumps too, since a jump is an upward swipe.
    /// </summary>
    public int Swipes { get; private set; }
    /// <summary>
    /// When false, totems score nothing, but the sled may still run into them.
    /// </summary>
    public bool SeekTotems { get; set; } = true;

    private VivedirOvizoPlayerController Sled => game.PlayerController;

    /// <summary>Plays until the rider dies or the time is up; true when it is still alive.</summary>
    public bool Play(float seconds)
    {
        float until = d.World.Time.UnscaledTime + seconds;
        while (d.World.Time.UnscaledTime < until)
        {
            // The round can leave InPlay early, so true does not prove that the full time was
            // played.
            if (game.IsDead() || game.state != MiniGameStates.InPlay) return !game.IsDead();
            // Without this frame, time would stand still whenever Act has nothing to do.
            if (!Act()) d.Frame();
        }
        return !game.IsDead();
    }

    private bool Act()
    {
        if (Sled.splineToFollow is not null || Sled.controlState != VivedirOvizoPlayerController.PlayerControlState.GameplayPhysics) return false;
        var p = game.playerContainer.Position;
        float z = p.Z + FrontOfSled;
        // The floor of 6 keeps the reaction distances below from shrinking too far when the sled
        // is slow.
        float speed = MathF.Max(Sled.CalculateTotalForwardSpeed(), 6f);
        int lane = Sled.currentLaneIndex;
        var hazards = Hazards(p.Z);
        // Faster sleds react earlier: at speed 10 the dodge starts 7.2 units before a block.
        float dodge = speed * 0.42f + 3f;
        float near = BlockAhead(hazards, lane, z);
        bool grounded = Sled.currentVerticalState == VivedirOvizoPlayerController.VerticalState.Grounded;
        bool laneSettled = MathF.Abs(p.X - Sled.laneHorizontalPositions[lane]) < 0.3f;

        if (near < dodge)
        {
            int best = -1;
            float bestRoom = near;
            foreach (int target in new[] { lane - 1, lane + 1 })
            {
                if (target < 0 || target > 2 || !ClearBeside(hazards, target, p.Z, speed)) continue;
                float room = BlockAhead(hazards, target, z);
                // A side lane must offer over half a unit more room than the best so far, so near
                // ties keep the lane or favour the left, which is tried first.
                if (room > bestRoom + 0.5f) { best = target; bestRoom = room; }
            }
            if (best >= 0)
            {
                Swipe(best > lane ? new Vector2(SwipeLength, 0) : new Vector2(-SwipeLength, 0));
                return true;
            }
        }

        foreach (var h in hazards)
        {
            if (h.Lane != lane || h.Kind != Danger.Hop || h.End < z - 1.5f) continue;
            // At speed 10 the jump comes within 1.8 units of the edge, or up to 0.8 past it.
            float lead = speed * 0.1f + 0.8f;
            if (grounded && h.Start - z < lead && h.Start - z > -0.8f)
            {
                Swipe(new Vector2(0, SwipeLength));
                Jumps++;
                return true;
            }
            // The list is sorted by Start, so only the nearest hop not yet passed matters; later
            // ones wait.
            break;
        }

        // Reached when no side lane was better. BlockAhead gives 0 alongside a block, so the lower
        // bound avoids jumping when already level with it.
        if (near < 2.2f && grounded && near > 0.3f)
        {
            Swipe(new Vector2(0, SwipeLength));
            Jumps++;
            return true;
        }

        // Waiting until the sled is centred stops a second drift from starting mid-change; dodges
        // do not wait.
        if (grounded && laneSettled && near > dodge * 2f)
        {
            int want = Wanted(lane, z, speed, hazards);
            if (want != lane)
            {
                Swipe(want > lane ? new Vector2(SwipeLength, 0) : new Vector2(-SwipeLength, 0));
                return true;
            }
        }
        return false;
    }

    /// <summary>A swipe of three frames: down, across (where the gesture is read), up.</summary>
    private void Swipe(Vector2 delta)
    {
        d.PointerDown(WorldPoint);
        d.Frame();
        d.PointerMove(WorldPoint + delta);
        d.Frame();
        d.PointerUp(WorldPoint + delta);
        d.Frame();
        Swipes++;
    }

    /// <summary>
    /// Gap from z to the nearest block in the lane: 0 when level with it, infinity when there is
    /// none. A block counts until its end is 1.2 behind z.
    /// </summary>
    private static float BlockAhead(List<Hazard> hazards, int lane, float z)
    {
        float best = float.PositiveInfinity;
        foreach (var h in hazards)
            if (h.Lane == lane && h.Kind == Danger.Block && h.End > z - 1.2f) best = MathF.Min(best, MathF.Max(0f, h.Start - z));
        return best;
    }

    /// <summary>Nothing in that lane right beside the sled or just ahead, so the move across is safe.</summary>
    private static bool ClearBeside(List<Hazard> hazards, int lane, float z, float speed)
    {
        // Hop hazards count as well as blocks here. At speed 10 the lane must be free up to 4.6
        // units ahead.
        foreach (var h in hazards)
            if (h.Lane == lane && h.End > z - 1.2f && h.Start < z + speed * 0.3f + 1.6f) return false;
        return true;
    }

    /// <summary>The lane with the best coins, crystals or totems close ahead, one step toward it when the way is clear.</summary>
    private int Wanted(int lane, float z, float speed, List<Hazard> hazards)
    {
        // The small margin keeps the sled in its lane when scores are equal.
        float bestScore = Prize(lane, z) + 0.01f;
        int best = lane;
        for (int target = 0; target < 3; target++)
        {
            if (target == lane) continue;
            int step = lane + Math.Sign(target - lane);
            if (!ClearBeside(hazards, step, z, speed) || BlockAhead(hazards, step, z) < speed * 0.8f + 4f) continue;
            if (!ClearBeside(hazards, target, z, speed) || BlockAhead(hazards, target, z) < speed * 0.8f + 4f) continue;
            // The far lane costs 0.5: from lane 0, three crystals in lane 2 score 2.5 and beat two
            // in lane 1, yet the result is lane 1, the first step there.
            float score = Prize(target, z) - (Math.Abs(target - lane) - 1) * 0.5f;
            if (score > bestScore) { bestScore = score; best = step; }
        }
        return best;
    }

    /// <summary>
    /// Sums the uncollected pickups within 0.6 of the lane's centre; totems are seen from 30 units
    /// away, others from 14.
    /// </summary>
    private float Prize(int lane, float z)
    {
        float score = 0f;
        float laneX = Sled.laneHorizontalPositions[lane];
        foreach (var pickup in d.World.FindAll<Pickup>())
        {
            if (pickup.collected || !pickup.Object.ActiveInHierarchy) continue;
            var at = pickup.Transform.Position;
            if (MathF.Abs(at.X - laneX) > 0.6f || at.Z < z || at.Z > z + (pickup is CoinEventPickup ? 30f : 14f)) continue;
            score += pickup is CoinEventPickup ? (SeekTotems ? 50f : 0f) : 1f;
        }
        return score;
    }

    private List<Hazard> Hazards(float z)
    {
        var list = new List<Hazard>();
        foreach (var o in game.kitManager!.obstaclePoolManager!.allSpawnedObstacles)
        {
            if (!o.Object.ActiveInHierarchy) continue;
            var at = o.Transform.Position;
            if (at.Z < z - 5f || at.Z > z + LookAhead) continue;
            int lane = Sled.FindNearestTargetLaneIndexToHorizontalPosition(at.X);
            (float half, Danger? kind) = o.type switch
            {
                ObstacleType.VivedirOvizo_Crystal or ObstacleType.VivedirOvizo_BoostZone or ObstacleType.VivedirOvizo_Ramp
                    or ObstacleType.VivedirOvizo_BasicBlock => (0f, (Danger?)null),
                ObstacleType.VivedirOvizo_Stream => (1.1f, Danger.Hop),
                ObstacleType.VivedirOvizo_SpikePit => (0.95f, Danger.Hop),
                ObstacleType.VivedirOvizo_SpikeHole => (0.45f, Danger.Hop),
                ObstacleType.VivedirOvizo_Platform_Low or ObstacleType.VivedirOvizo_Platform_High => (2f, Danger.Block),
                _ => (0.9f, Danger.Block),
            };
            // A null kind is no hazard and is dropped. A stream at Z 20 becomes a hop from 18.9 to
            // 21.1.
            if (kind is { } k) list.Add(new Hazard(lane, at.Z - half, at.Z + half, k));
        }
        var physics = PhysicsSystem.For(d.World);
        for (int lane = 0; lane < 3; lane++)
        {
            float x = Sled.laneHorizontalPositions[lane];
            // Casts down from height 3 to -3 every half unit; the first miss marks a gap, and its
            // length of 4 is assumed, not measured.
            for (float ahead = 0f; ahead < 30f; ahead += 0.5f)
            {
                var from = new Vector3(x, 3f, z + ahead);
                if (physics.Raycast(from, -Vector3.UnitY, out _, 6f, 1 << (int)Layer.Ground, QueryTriggers.Ignore)) continue;
                list.Add(new Hazard(lane, z + ahead, z + ahead + 4f, Danger.Hop));
                break;
            }
        }
        // Act's hop loop stops at the first match and relies on this order.
        list.Sort((a, b) => a.Start.CompareTo(b.Start));
        return list;
    }
}
