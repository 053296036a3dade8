/*
 * Advances one clock, samples both curves at it, and writes the results to the affected transform.
 * A subclass can turn about other axes by overriding Angles.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Foundation.Motion;

/// <summary>Rolls about z and pulses in size by two curves that repeat for ever.</summary>
public class RotateAndPulse : Component
{
    public KeyCurve rotationCurve = KeyCurve.Constant(0f);
    public KeyCurve scaleCurve = KeyCurve.Constant(1f);
    public Transform? affectedTransform;
    public float currentTime;
    public Vector3 startScale = Vector3.One;

    protected override void OnCreate()
    {
        // Taken once at creation: a transform assigned later is scaled from whatever startScale
        // already holds.
        if (affectedTransform is not null) startScale = affectedTransform.LocalScale;
        currentTime = 0f;
        rotationCurve.RepeatAfterEnd = true;
        scaleCurve.RepeatAfterEnd = true;
    }

    protected override void OnUpdate()
    {
        if (affectedTransform is null) return;
        currentTime += Time.Delta;
        // Replaces the rotation outright, so the curve gives an angle and not a speed.
        affectedTransform.Rotation = Rotation.Euler(Angles(rotationCurve.Evaluate(currentTime)));
        // Multiplies the starting scale, so pulses don't accumulate: 2 with a curve value of 1.5
        // gives 3.
        affectedTransform.LocalScale = startScale * scaleCurve.Evaluate(currentTime);
    }

    protected virtual Vector3 Angles(float degrees) => new(0f, 0f, degrees);
}
