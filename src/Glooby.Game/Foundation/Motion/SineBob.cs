/*
 * Rewrites only the height each frame from the stored starting height, so sideways movement is
 * kept.
 */
using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Motion;

/// <summary>Floats up and down about the height it was made at.</summary>
public sealed class SineBob : Component
{
    public Vector3 floatY;
    public float originalY;
    public float floatStrength = 1f;
    public float distanceMultiplier = 1f;

    protected override void OnCreate() => originalY = Transform.Position.Y;

    protected override void OnUpdate()
    {
        var p = Transform.Position;
        // With distanceMultiplier 2 and originalY 5, the height swings between 3 and 7.
        Transform.Position = p with { Y = originalY + distanceMultiplier * MathF.Sin(Time.Time * floatStrength) };
    }
}
