/*
 * Spins and bobs its object from the clock plus Phase, so objects with different phases move out
 * of step.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;

namespace Glooby.Playtest.Stage;

/// <summary>Pickups shine and spin: a turn about y and a gentle bob.</summary>
internal sealed class ShowcaseSpin : Component
{
    private const float DegreesPerSecond = 120f;
    private const float BobHeight = 0.12f;
    private Vector3 home;

    public float Phase { get; set; }

    protected override void OnStart() => home = Transform.LocalPosition;

    protected override void OnUpdate()
    {
        float t = Time.Time + Phase;
        Transform.LocalRotation = Rotation.Euler(0, t * DegreesPerSecond, 0);
        // Offsetting from home rather than the current position keeps the bob from drifting; it
        // spans 0.12 either way, about every 2.5 seconds.
        Transform.LocalPosition = home + new Vector3(0, MathF.Sin(t * 2.5f) * BobHeight, 0);
    }
}
