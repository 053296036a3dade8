using System.Numerics;
using Glooby.Content.Minigames.VivizIvarodove;
using Glooby.Content.Minigames.VivizIvarodove.Kits;
using Glooby.Game.Minigames.Arcade.VivizIvarodove;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios.VivizIvarodove;

/// <summary>
/// Steers the boat with the pointer only, as a player would: it reads the course ahead, picks the lane
/// whose way there is clear (a ramp hops the barrels past it; rings, penguins and coins when they are free), and
/// holds or lets go each frame to swing the boat towards that lane.
/// </summary>
public sealed class BoatBot(Driver d, VivizIvarodoveManager game)
{
    public static readonly Vector2 PressPoint = new(540, 700);
    private const float LookAhead = 2.6f;
    private const float SideGain = 4f;
    private float lastTarget;
    private const float BoatHalf = 0.45f;
    private const float Margin = 0.22f;
    private bool down;

    public int Presses { get; private set; }

    /// <summary>Plays for the given seconds; false when the boat was lost.</summary>
    public bool Play(float seconds)
    {
        float end = d.World.Time.UnscaledTime + seconds;
        while (d.World.Time.UnscaledTime < end)
        {
            if (game.IsDead() || game.state == MiniGameStates.EOR) { Release(); return false; }
            Steer();
            d.Frame();
        }
        Release();
        return !game.IsDead();
    }

    public void Release()
    {
        if (!down) return;
        d.PointerUp(PressPoint);
        down = false;
    }

    private void Steer() => SteerTo(BestLaneX(game.BoatPosition, game.playerController.GetBoostedSpeed()));

    /// <summary>One frame of steering towards a line across the course, holding or letting go as needed.</summary>
    public void SteerTo(float target)
    {
        // A touch after a crash ends the round at once; a player would look, not press.
        if (game.IsDead()) { Release(); return; }
        var c = game.playerController;
        bool hold = Holds(target, game.BoatPosition.X, c.dir.X, MathF.Max(c.GetBoostedSpeed(), 1f));
        // Onto a ramp dead straight: a boat that takes off swinging flies on sideways, out of its lane.
        if (rampAhead is { } ramp && ramp.Ahead < c.GetBoostedSpeed() * RampStraighten && MathF.Abs(game.BoatPosition.X - ramp.X) < RampLine) hold = c.dir.X > 0f;
        if (!game.playerHasControl) hold = false;
        if (hold && !down) { d.PointerDown(PressPoint); down = true; Presses++; }
        else if (!hold && down) Release();
    }

    /// <summary>Whether to hold this frame to bring a boat at x, drifting by dir, onto the target line.</summary>
    private static bool Holds(float target, float x, float dir, float speed)
    {
        // Where the boat will be once the steering has swung round: aim from there, or it overshoots.
        float settle = MathF.Abs(dir) / WaterTuning.FullLock / WaterTuning.SteerRate * 0.5f;
        float coming = x + dir * speed * settle;
        // The sideways speed wanted to reach the lane, as a share of the boat's forward speed.
        float wantSide = Math.Clamp((target - coming) * SideGain / speed, -WaterTuning.FullLock, WaterTuning.FullLock);
        return dir > wantSide;
    }

    /// <summary>The nearest ramp ahead, as the last look at the course saw it.</summary>
    private (float X, float Ahead)? rampAhead;
    private const float RampStraighten = 0.45f;
    private const float RampLine = 0.4f;

    private const float PlanStep = 0.05f;
    private readonly float[] path = new float[64];

    /// <summary>
    /// Plays this steering forward from the boat's present swing, towards one line: where the boat is across
    /// the course after each plan step, so a line is judged by what the boat meets on its way there.
    /// </summary>
    private void PlanPath(float target, float x, float point, float speed)
    {
        var c = game.playerController;
        for (int i = 0; i < path.Length; i++)
        {
            path[i] = x;
            float dir = c.turningCurve.Evaluate(point);
            bool hold = Holds(target, x, dir, speed);
            point = Math.Clamp(point + (hold ? -PlanStep : PlanStep) * c.curveAdjustmentSpeed, -1f, 1f);
            x += c.turningCurve.Evaluate(point) * speed * PlanStep;
        }
    }

    /// <summary>Where the planned path is across the course when it has come the given way forward.</summary>
    private float PathXAt(float ahead, float speed, float now)
    {
        if (ahead <= 0f) return now;
        int i = (int)(ahead / speed / PlanStep);
        return path[Math.Min(i, path.Length - 1)];
    }

    private float BestLaneX(Vector3 boat, float speed)
    {
        rampAhead = null;
        float reach = MathF.Max(speed * LookAhead, 6f);
        float best = boat.X, bestCost = float.MaxValue;
        var hazards = game.kitManager!.obstaclePoolManager!.allSpawnedObstacles;
        // Lines between the lanes too: two rocks a lane apart leave room between them.
        for (int line = 0; line < WaterTuning.Lanes * 2 - 1; line++)
        {
            float x = WaterKit.LaneX(0) + line * WaterTuning.LaneWidth / 2f;
            PlanPath(x, boat.X, game.playerController.pointOnCurve, speed);
            float rampAt = RampOnPath(hazards, boat, speed, reach);
            float cost = MathF.Abs(x - boat.X) * 0.6f + MathF.Abs(x) * 0.15f + (MathF.Abs(x) > 2.2f ? 3f : 0f) + (MathF.Abs(x - lastTarget) < 0.1f ? -1f : 0f);
            foreach (var o in hazards)
            {
                if (!o.Object.ActiveInHierarchy) continue;
                var p = o.Transform.Position;
                float ahead = p.Z - boat.Z;
                if (ahead < -1.2f || ahead > reach) continue;
                float near = 1f + (reach - ahead) / reach * 3f;
                float half = HalfWidth(o.type);
                float ox = p.X;
                if (o is WhirlpoolSharkObstacle shark) ox = SharkXAt(shark, MathF.Max(ahead, 0f) / MathF.Max(speed, 1f));
                // Where this line's path passes the obstacle, not the line itself: a boat still on its way
                // across meets what stands between.
                float px = PathXAt(ahead, speed, boat.X);
                bool overlaps = MathF.Abs(ox - px) < half + BoatHalf + Margin;
                switch (o.type)
                {
                    case ObstacleType.VivizIvarodove_Side: break;
                    case ObstacleType.VivizIvarodove_Jump:
                        if (MathF.Abs(p.X - px) < RampLine) cost -= 2f;
                        if (ahead > 0f && (rampAhead is null || ahead < rampAhead.Value.Ahead)) rampAhead = (p.X, ahead);
                        break;
                    case ObstacleType.VivizIvarodove_SpeedRing: if (overlaps) cost += 4f; break;
                    case ObstacleType.VivizIvarodove_Penguin: if (MathF.Abs(p.X - px) < 0.5f) cost -= 1.2f; break;
                    case ObstacleType.VivizIvarodove_Barrel when game.playerController.isJumping && ahead < speed * 0.5f: break;
                    case ObstacleType.VivizIvarodove_Barrel when ahead > rampAt && ahead < rampAt + speed * WaterTuning.JumpSeconds * 0.8f: break;
                    case ObstacleType.VivizIvarodove_Shark: if (MathF.Abs(ox - px) < half + BoatHalf + Margin + 0.6f) cost += 30f * near; break;
                    default: if (overlaps) cost += 30f * near; break;
                }
            }
            if (cost < bestCost) { bestCost = cost; best = x; }
        }
        lastTarget = best;
        return best;
    }

    /// <summary>How far ahead the planned path runs up a ramp (infinity when it takes none): the hop clears barrels beyond it.</summary>
    private float RampOnPath(List<Obstacle> hazards, Vector3 boat, float speed, float reach)
    {
        float at = float.PositiveInfinity;
        foreach (var o in hazards)
        {
            if (o.type != ObstacleType.VivizIvarodove_Jump || !o.Object.ActiveInHierarchy) continue;
            var p = o.Transform.Position;
            float ahead = p.Z - boat.Z;
            if (ahead <= 0f || ahead > reach || ahead >= at) continue;
            if (MathF.Abs(p.X - PathXAt(ahead, speed, boat.X)) < RampLine) at = ahead;
        }
        return at;
    }

    private static float HalfWidth(ObstacleType type) => type switch
    {
        ObstacleType.VivizIvarodove_Island => 1.0f,
        ObstacleType.VivizIvarodove_Shipwreck => 1.1f,
        ObstacleType.VivizIvarodove_Rocks => 0.5f,
        ObstacleType.VivizIvarodove_Whirlpool => 0.6f,
        ObstacleType.VivizIvarodove_Shark => 0.8f,
        _ => 0.3f,
    };

    /// <summary>Where a patrolling shark will be after the given seconds, following its legs.</summary>
    private static float SharkXAt(WhirlpoolSharkObstacle s, float seconds)
    {
        if (s.traversalTime <= 0f) return s.Transform.Position.X;
        float a = s.startPos.X, b = s.endPos.X, left = s.traversalTimeTracker - seconds;
        while (left < 0f) { (a, b) = (b, a); left += s.traversalTime; }
        return a + (b - a) * Math.Clamp((s.traversalTime - left) / s.traversalTime, 0f, 1f);
    }
}
