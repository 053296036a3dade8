/*
 * Describes where an emitter's particles start and which way they leave. The factories fill in
 * only the values their kind uses, and Sample switches on the kind to draw one local position and
 * unit direction. Sample applies no speed or transform; the particle system does that with the
 * result. The number of random draws differs by kind, so changing it shifts later values in a
 * seeded run.
 */
using System.Numerics;
using Glooby.Engine.Maths;

namespace Glooby.Engine.Particles;

/// <summary>An emitter's shape in the system's local space; +y is "out" for cones, hemispheres and boxes.</summary>
public sealed record ParticleShape(ParticleShapeKind Kind, float Radius = 1f, float Angle = 25f, Vector3 Size = default, float Thickness = 1f)
{
    public static ParticleShape Cone(float angle = 25f, float radius = 0.5f) => new(ParticleShapeKind.Cone, radius, angle);

    /// <summary>A ball; thickness 1 fills it, 0 uses only its surface.</summary>
    public static ParticleShape Sphere(float radius = 0.5f, float thickness = 1f) => new(ParticleShapeKind.Sphere, radius, Thickness: thickness);

    public static ParticleShape Hemisphere(float radius = 0.5f, float thickness = 1f) => new(ParticleShapeKind.Hemisphere, radius, Thickness: thickness);

    public static ParticleShape Box(Vector3 size) => new(ParticleShapeKind.Box, Size: size);

    public static ParticleShape CircleEdge(float radius = 1f) => new(ParticleShapeKind.CircleEdge, radius);

    /// <summary>A starting point and a unit direction, both local.</summary>
    internal void Sample(GameRandom random, out Vector3 position, out Vector3 direction)
    {
        switch (Kind)
        {
            case ParticleShapeKind.Cone:
                {
                    var disc = random.InsideUnitCircle();
                    float reach = disc.Length();
                    // At the disc's centre there is no outward direction to normalise, so +x
                    // stands in; the tilt there is close to zero anyway when the radius is
                    // positive.
                    var radial = reach > 1e-5f ? disc / reach : new Vector2(1f, 0f);
                    // Tilt grows with distance from the centre: at 25 degrees, a point halfway to
                    // the rim leans 12.5. Without a radius the tilt takes a draw of its own.
                    float tilt = Angle * Rotation.Deg2Rad * (Radius > 0f ? reach : random.Value);
                    position = new Vector3(disc.X * Radius, 0f, disc.Y * Radius);
                    direction = new Vector3(MathF.Sin(tilt) * radial.X, MathF.Cos(tilt), MathF.Sin(tilt) * radial.Y);
                    break;
                }
            case ParticleShapeKind.Sphere or ParticleShapeKind.Hemisphere:
                {
                    direction = random.OnUnitSphere();
                    // Mirroring the lower half upward keeps the spread even and costs no extra
                    // draws.
                    if (Kind == ParticleShapeKind.Hemisphere) direction.Y = MathF.Abs(direction.Y);
                    // The cube root spreads points evenly through the volume instead of crowding
                    // the centre. With thickness 0.5, a draw of 0.125 gives 1 + (0.5 - 1) * 0.5 =
                    // 0.75 of the radius.
                    float depth = Thickness > 0f ? 1f + (MathF.Cbrt(random.Value) - 1f) * Thickness : 1f;
                    position = direction * (Radius * depth);
                    break;
                }
            case ParticleShapeKind.Box:
                // Size is the full edge length, centred on the origin, so a size of 2 spans -1 to
                // 1.
                position = new Vector3(random.Range(-0.5f, 0.5f) * Size.X, random.Range(-0.5f, 0.5f) * Size.Y, random.Range(-0.5f, 0.5f) * Size.Z);
                direction = Vector3.UnitY;
                break;
            default:
                {
                    float a = random.Range(0f, MathF.Tau);
                    direction = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
                    position = direction * Radius;
                    break;
                }
        }
    }
}
