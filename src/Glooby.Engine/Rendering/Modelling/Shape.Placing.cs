using System.Numerics;
using Glooby.Engine.Maths;

namespace Glooby.Engine.Rendering.Modelling;

public sealed partial class Shape
{
    public Shape Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public Shape Move(Vector3 offset) => MapVertices(v => v with { Position = v.Position + offset });

    /// <summary>Turns about the origin by Euler degrees (z first, then x, then y).</summary>
    public Shape Turn(float x, float y, float z) => Turn(Rotation.Euler(x, y, z));

    public Shape Turn(Vector3 degrees) => Turn(Rotation.Euler(degrees));

    public Shape Turn(Quaternion rotation) => MapVertices(v => v with
    {
        Position = Vector3.Transform(v.Position, rotation),
        Normal = Vector3.Transform(v.Normal, rotation),
    });

    public Shape Scale(float uniform) => Scale(new Vector3(uniform));

    public Shape Scale(float x, float y, float z) => Scale(new Vector3(x, y, z));

    /// <summary>
    /// Stretches about the origin. Normals follow the inverse transpose so squashed spheres still
    /// shade round; a negative factor turns the shape inside out, so the winding is flipped back.
    /// </summary>
    public Shape Scale(Vector3 factor)
    {
        static float SignOf(float f) => f < 0 ? -1f : 1f;
        float sign = SignOf(factor.X) * SignOf(factor.Y) * SignOf(factor.Z);
        // The cofactors stay finite when a factor is zero, unlike dividing by it.
        var normalFactor = new Vector3(factor.Y * factor.Z, factor.X * factor.Z, factor.X * factor.Y) * sign;
        return MapVertices(v => v with
        {
            Position = v.Position * factor,
            Normal = Directions.Normalised(v.Normal * normalFactor, v.Normal),
        }, flipWinding: sign < 0);
    }

    /// <summary>The mirror image alone, across the plane through the origin at right angles to <paramref name="axis"/>.</summary>
    public Shape Reflect(Axis axis) => Scale(axis switch
    {
        Axis.X => new Vector3(-1, 1, 1),
        Axis.Y => new Vector3(1, -1, 1),
        _ => new Vector3(1, 1, -1),
    });

    /// <summary>This shape together with its mirror image: model one side of a symmetric thing.</summary>
    public Shape Mirror(Axis axis) => this + Reflect(axis);

    /// <summary>
    /// <paramref name="count"/> copies; copy i is turned by i times <paramref name="turn"/> about
    /// the origin and then moved by i times <paramref name="offset"/>.
    /// </summary>
    public Shape Repeat(int count, Vector3 offset, Vector3 turn = default)
    {
        var copies = new List<Shape>(Math.Max(count, 0));
        for (int i = 0; i < count; i++)
            copies.Add(turn == Vector3.Zero ? Move(offset * i) : Turn(turn * i).Move(offset * i));
        return Group(copies);
    }

    /// <summary><paramref name="count"/> copies spaced evenly around the y axis, like petals or fence posts in a ring.</summary>
    public Shape RepeatAround(int count) => Repeat(count, Vector3.Zero, new Vector3(0, 360f / Math.Max(count, 1), 0));
}
