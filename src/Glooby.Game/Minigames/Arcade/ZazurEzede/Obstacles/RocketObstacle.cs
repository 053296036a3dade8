/*
 * Flies a part from its starting position to the end locator with two countdowns that hand over to
 * each other in OnStep: one for the flight, one for the rest. A countdown of -1 is switched off.
 * UpdateObstacle handles recycling and the launch sound, and ResetFlight readies the rocket for
 * its first and each later use.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Arcade.ZazurEzede.Obstacles;

/// <summary>A rocket that streaks along a straight path, rests at its end, and flies the path again.</summary>
public sealed class RocketObstacle : SpaceObstacle
{
    public const string LaunchSound = "Space_Rocket";

    public Transform? moveAbleObject;
    public Transform? endLocator;
    public float traversalTime = 1.6f;
    public float intervalTime = 1.2f;
    public float traversalTimeTracker = -1f;
    public float intervalTimeTracker = -1f;
    public bool hasPlayedAudio;
    public Vector3 startPosition;

    private Transform Part => moveAbleObject ?? Transform;
    /// <summary>
    /// Without a locator the end equals the start, and the rocket stays in place.
    /// </summary>
    private Vector3 End => endLocator?.LocalPosition ?? startPosition;

    protected override void OnCreate()
    {
        startPosition = Part.LocalPosition;
        var d = End - startPosition;
        // The 90 degrees come off because the unrotated part points up: a path straight up gives
        // 90 - 90 = 0, one to the right gives -90.
        Part.LocalRotation = Rotation.Euler(0, 0, MathF.Atan2(d.Y, d.X) * Rotation.Rad2Deg - 90f);
        ResetFlight();
    }

    /// <summary>The screen test follows the flying part, not the launch point.</summary>
    public override Transform CachedTransform => Part;

    public override void OnReset() => ResetFlight();

    private void ResetFlight()
    {
        intervalTimeTracker = -1f;
        traversalTimeTracker = traversalTime;
        Part.LocalPosition = startPosition;
        // Cleared only here, so the sound plays once per use and not on each repeat of the path.
        hasPlayedAudio = false;
    }

    public override void UpdateObstacle()
    {
        base.UpdateObstacle();
        if (ScreenSide() == -1)
        {
            RecycleSelf();
            return;
        }
        if (hasPlayedAudio) return;
        hasPlayedAudio = true;
        World.Audio.Play(LaunchSound);
    }

    protected override void OnStep()
    {
        float dt = Time.StepDelta;
        if (traversalTimeTracker != -1f)
        {
            // Progress is the share of time used: with 1.6 in total and 0.4 left, 1.2 / 1.6 puts
            // the part at 0.75 of the path. A total of zero lands in the branch below and never
            // reaches the division.
            traversalTimeTracker -= dt;
            if (traversalTimeTracker <= 0f)
            {
                Part.LocalPosition = End;
                traversalTimeTracker = -1f;
                intervalTimeTracker = intervalTime;
            }
            else Part.LocalPosition = Vector3.Lerp(startPosition, End, Mathf.Clamp01((traversalTime - traversalTimeTracker) / traversalTime));
        }
        // Also runs in the step that ended the flight, so the rest already loses one step there.
        if (intervalTimeTracker != -1f)
        {
            intervalTimeTracker -= dt;
            if (intervalTimeTracker <= 0f)
            {
                // Jumps straight back to the start, and the next step begins the new flight.
                Part.LocalPosition = startPosition;
                intervalTimeTracker = -1f;
                traversalTimeTracker = traversalTime;
            }
        }
    }
}
