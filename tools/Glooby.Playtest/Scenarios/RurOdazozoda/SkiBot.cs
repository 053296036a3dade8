using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.RurOdazozoda;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios.RurOdazozoda;

/// <summary>
/// A skier that plays by pointer only. Every few frames it imagines the next second and a half for a
/// handful of plans (carry on, or switch now and hold a while, then maybe switch again), using the
/// round's own handling, and takes the plan that hits nothing, stays on screen and threads the gates.
/// </summary>
public sealed class SkiBot(Driver d, RurOdazozodaMiniGame game)
{
    public static readonly Vector2 PressPoint = new(540, 760);
    private const float Step = 1f / 30f;
    private const float Horizon = 2.2f;
    private static readonly float[] SecondAt = [0.25f, 0.55f];
    private static readonly float[] LaterAt = [0.15f, 0.35f, 0.6f];
    private const int ThinkEvery = 2;
    private const float TapMargin = 0.03f;
    private const float CrashScore = -5000f;
    private const float Crash = -10000f;
    /// <summary>How far inside the screen's kill edges the skier keeps, in world units.</summary>
    private const float EdgeMargin = 0.6f;
    private const float Reach = 0.62f;
    /// <summary>The skier's own half width against a hurt box: inside it is a crash, inside <see cref="Reach"/> only a scare.</summary>
    private const float Body = 0.42f;
    /// <summary>What skimming a hazard costs a second: far less than a crash, so when every plan comes close the one that misses still wins.</summary>
    private const float ScarePerSecond = 3000f;
    private const float SafeX = 6.0f;
    private static readonly float[] Holds = [0.05f, 0.1f, 0.15f, 0.22f, 0.3f, 0.45f, 0.65f];

    private readonly List<(Vector3 Min, Vector3 Max, float Vx)> hazards = [];
    private readonly List<(float X, float Z, float Half)> gates = [];
    private readonly List<Vector2> coins = [];
    /// <summary>How near a coin's centre the skier's middle must pass to take it.</summary>
    private const float CoinReach = 0.7f;
    private const float CoinWorth = 6f;
    private float leftEdge = -8f, rightEdge = 8f;
    private int holdFrames;
    private int frame;

    public int Taps { get; private set; }

    /// <summary>What the skier last ran into, for the report.</summary>
    public string LastHit { get; private set; } = "nothing";

    private bool listening;


    public string LastThought { get; private set; } = "";

    /// <summary>Plays until the skier falls or the time is up; true when it is still skiing.</summary>
    public bool Play(float seconds)
    {
        if (!listening)
        {
            listening = true;
            game.ObstaclePopped += o => LastHit = o.type + " at " + (o.Transform.Position - game.player.Position).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture);
        }
        float until = d.World.Time.UnscaledTime + seconds;
        while (d.World.Time.UnscaledTime < until)
        {
            if (game.IsDead() || game.state == MiniGameStates.EOR) break;
            Think();
            d.Frame();
        }
        if (holdFrames > 0)
        {
            holdFrames = 0;
            d.PointerUp(PressPoint);
            d.Frame();
        }
        return !game.IsDead();
    }

    private void Think()
    {
        frame++;
        if (holdFrames > 0)
        {
            // While holding, it may let go early when carving on would end badly.
            if (--holdFrames == 0 || (frame % ThinkEvery == 0 && ReleaseIsBetter()))
            {
                holdFrames = 0;
                d.PointerUp(PressPoint);
            }
            return;
        }
        // A tap too soon after the last one is ignored by the round; the plan would then be a fiction.
        if (game.state != MiniGameStates.InPlay || !game.InputBufferPassed || frame % ThinkEvery != 0
            || game.timeSinceInput <= game.inputDelay + TapMargin) return;
        Gather();
        // Waiting is judged as carrying on and switching a little later; once later is too late, switching now wins.
        float best = Simulate(-1f, -1f, -1f);
        foreach (float at in LaterAt)
            foreach (float h in Holds) best = MathF.Max(best, Simulate(-1f, at, h));
        float bestHold = -1f;
        foreach (float h in Holds)
        {
            float score = MathF.Max(Simulate(h, -1f, -1f), BestSecond(h));
            if (score > best + 0.5f)
            {
                best = score;
                bestHold = h;
            }
        }
        var pp = game.player.Position;
        var near = hazards.Count == 0 ? default : hazards.MinBy(h => MathF.Abs((h.Min.Z + h.Max.Z) / 2 - pp.Z) + MathF.Abs((h.Min.X + h.Max.X) / 2 - pp.X));
        LastThought = $"hazards {hazards.Count}, gates {gates.Count}, best {best:0}, hold {bestHold:0.00}, player {pp.X:0.0},{pp.Z:0.0}, nearest {near.Min} {near.Max}";
        if (bestHold < 0f) return;
        d.PointerDown(PressPoint);
        holdFrames = Math.Max(1, (int)MathF.Round(bestHold * 60f));
        Taps++;
    }

    /// <summary>
    /// The bot keeps to the turn it chose (its plan counted on a later switch, which carrying on alone
    /// would not show), and lets go early only when holding on now ends in a crash that letting go avoids.
    /// </summary>
    private bool ReleaseIsBetter()
    {
        Gather();
        float held = holdFrames / 60f;
        // Holding on is judged with the switch back that the plan may have counted on, not as a carve for ever.
        float keep = Simulate(-1f, -1f, -1f, held);
        foreach (float at in SecondAt)
            foreach (float h in Holds) keep = MathF.Max(keep, Simulate(-1f, held + at, h, held));
        if (keep > CrashScore) return false;
        float release = Simulate(-1f, -1f, -1f, 0f);
        foreach (float at in LaterAt)
            foreach (float h in Holds) release = MathF.Max(release, Simulate(-1f, at, h, 0f));
        return release > CrashScore;
    }

    private float BestSecond(float first)
    {
        float best = float.NegativeInfinity;
        foreach (float at in SecondAt)
            foreach (float h in Holds) best = MathF.Max(best, Simulate(first, at + MathF.Max(first, 0f), h));
        return best;
    }

    /// <summary>The world as the bot reads it: every hurt box of the obstacles on the slope, and every gate ahead.</summary>
    private void Gather()
    {
        hazards.Clear();
        gates.Clear();
        coins.Clear();
        var z0 = game.player.Position.Z;
        // Where the screen's kill edges lie at the skier's depth: the camera follows z only, so they hold down the slope.
        if (game.cam is { } cam)
        {
            var p0 = game.player.Position;
            float v0 = cam.WorldToViewportPoint(p0).X, v1 = cam.WorldToViewportPoint(p0 + Vector3.UnitX).X;
            if (MathF.Abs(v1 - v0) > 1e-4f)
            {
                // Whichever way the camera faces, the two kill edges are the smaller and the larger x.
                float a = p0.X + (game.leftBound - v0) / (v1 - v0), b = p0.X + (game.rightBound - v0) / (v1 - v0);
                leftEdge = MathF.Min(a, b) + EdgeMargin;
                rightEdge = MathF.Max(a, b) - EdgeMargin;
            }
        }
        foreach (var kit in game.kitManager!.activeKits)
        {
            foreach (var obstacle in kit.activeObstacles)
            {
                if (!obstacle.Object.ActiveInHierarchy) continue;
                // A tree in a wind zone will fall across the slope downwind: treat its trunk as already down.
                if (obstacle.GetComponentInChildren<RurOdazozodaWindAffectedObstacle>() is { inWindZone: true } tree)
                {
                    float side = tree.windDirection == RurOdazozodaWindManager.WindDirection.Right ? 1f : -1f;
                    var c0 = obstacle.Transform.Position + new Vector3(side * 2f, 0.4f, 0);
                    hazards.Add((c0 - new Vector3(1.8f, 0.4f, 0.4f), c0 + new Vector3(1.8f, 0.4f, 0.4f), 0f));
                }
                float vx = obstacle is RurOdazozodaBeanObstacle walker ? (walker.directionToTravel == RurOdazozodaBeanObstacle.Direction.Right ? walker.speed : -walker.speed) : 0f;
                foreach (var c in obstacle.Object.GetComponentsInChildren<BoxCollider>())
                {
                    if (!c.Enabled || c.Object.Layer != (int)Layer.Obstacle) continue;
                    var b = c.Bounds;
                    if (b.Max.Z < z0 - 30f || b.Min.Z > z0 + 2f) continue;
                    hazards.Add((b.Min, b.Max, vx));
                }
            }
            foreach (var pickup in kit.activePickups)
            {
                if (!pickup.ActiveInHierarchy || pickup.GetComponent<Pickup>() is { collected: true }) continue;
                var c = pickup.Transform.Position;
                if (c.Z < z0 && c.Z > z0 - 30f) coins.Add(new Vector2(c.X, c.Z));
            }
            if (kit is RurOdazozodaKit ski)
                foreach (var locator in ski.flagLocators)
                {
                    var p = locator.Transform.Position;
                    if (p.Z < z0 && p.Z > z0 - 30f && locator.Transform.ChildCount > 0) gates.Add((p.X, p.Z, locator.distance / 2f));
                }
        }
    }

    /// <summary>
    /// Skis a plan in the imagination: optionally a switch now held for <paramref name="hold1"/>, and a
    /// second switch at <paramref name="at2"/> held for <paramref name="hold2"/>. A crash scores far below
    /// anything else (later crashes less so), the edges of the slope cost, and gates pay.
    /// </summary>
    private float Simulate(float hold1, float at2, float hold2, float stillHeld = 0f)
    {
        var p = game.player.Position;
        float x = p.X, z = p.Z;
        float rot = game.lastRot, target = game.targetRot, turning = game.timeTurning;
        bool right = game.MovingRight;
        bool holding = game.characterState is RurOdazozodaMiniGame.CharacterState.TurningLeft or RurOdazozodaMiniGame.CharacterState.TurningRight;
        float holdLeft = stillHeld;
        if (stillHeld <= 0f) holding = false;
        if (hold1 >= 0f) { right = !right; turning = 0f; holding = true; holdLeft = hold1; }
        float speed = game.GetSpeed();
        var wind = game.windManager;
        float score = 0f;
        float maxAngle = game.maxAngle;
        float t = 0f;
        bool second = false;
        Span<bool> gateDone = stackalloc bool[gates.Count];
        Span<bool> coinDone = stackalloc bool[coins.Count];
        while (t < Horizon)
        {
            if (!second && at2 >= 0f && t >= at2)
            {
                second = true;
                right = !right;
                turning = 0f;
                holding = true;
                holdLeft = hold2;
            }
            if (holding)
            {
                turning += Step;
                target = game.turnCurve.Evaluate(turning) * (right ? maxAngle : -maxAngle);
                holdLeft -= Step;
                if (holdLeft <= 0f) holding = false;
            }
            float stepRot = game.rotationSpeed * Step;
            float before = rot;
            rot = MathF.Abs(target - rot) <= stepRot ? target : rot + MathF.Sign(target - rot) * stepRot;
            // The round turns a little every frame; heading along the middle of the step's turn keeps the plan true to it.
            float yaw = (180f + (before + rot) * 0.5f) * MathF.PI / 180f;
            // The wind as the round will blow it at this point of the plan: it ramps as the skier goes on.
            float push = wind?.GetWindInfluence(z - game.lastWindTriggerPos, right) ?? 0f;
            var dir = new Vector2(MathF.Sin(yaw) + push, MathF.Cos(yaw));
            if (dir.LengthSquared() > 1e-8f) dir = Vector2.Normalize(dir);
            float oldZ = z;
            x += dir.X * speed * Step;
            z += dir.Y * speed * Step;
            t += Step;
            foreach (var (min, max, vx) in hazards)
            {
                float shift = vx * t;
                if (x > min.X + shift - Body && x < max.X + shift + Body && z > min.Z - Body && z < max.Z + Body)
                    return Crash + t * 100f;
                if (x > min.X + shift - Reach && x < max.X + shift + Reach && z > min.Z - Reach && z < max.Z + Reach)
                    score -= ScarePerSecond * Step;
            }
            if (x < leftEdge || x > rightEdge) return Crash + t * 100f;
            if (MathF.Abs(x) > SafeX) score -= 120f * Step * (MathF.Abs(x) - SafeX + 1f);
            for (int i = 0; i < coins.Count; i++)
            {
                if (coinDone[i] || MathF.Abs(coins[i].Y - z) > CoinReach || MathF.Abs(coins[i].X - x) > CoinReach) continue;
                coinDone[i] = true;
                score += CoinWorth;
            }
            for (int i = 0; i < gates.Count; i++)
            {
                var g = gates[i];
                if (gateDone[i] || !(oldZ >= g.Z && z < g.Z)) continue;
                gateDone[i] = true;
                score += MathF.Abs(x - g.X) < g.Half - 0.35f ? 30f : -8f;
            }
        }
        // Keep near the middle, heading not too steeply sideways, so the next stretch has choices.
        score -= MathF.Abs(x) * 1.2f + MathF.Abs(rot) * 0.03f;
        return score;
    }
}
