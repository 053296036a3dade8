using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Beans;

/// <summary>Small modelling pieces the bean parts share: caps that hug a ball, and marks pressed into the skin.</summary>
internal static class BeanShapes
{
    /// <summary>
    /// A curved shell on a ball of <paramref name="radius"/> about the origin, centred on +z and reaching
    /// <paramref name="degrees"/> from it: an iris, a pupil, a glint, an eyelid.
    /// </summary>
    public static Shape Cap(float radius, float degrees, float thickness, int segments = 16, int rings = 5)
    {
        float inner = radius - thickness;
        var profile = new List<Vector2>();
        for (int i = 0; i <= rings; i++)
        {
            float a = float.DegreesToRadians(degrees * i / rings);
            profile.Add(new Vector2(MathF.Sin(a) * inner, MathF.Cos(a) * inner));
        }
        for (int i = rings; i >= 0; i--)
        {
            float a = float.DegreesToRadians(degrees * i / rings);
            profile.Add(new Vector2(MathF.Sin(a) * radius, MathF.Cos(a) * radius));
        }
        // Inner pole, inner arc, rim, outer arc, outer pole: the lathe keeps the outside on the right of the walk.
        return Shape.Lathe(profile, segments, creaseDegrees: 60f).Turn(90, 0, 0);
    }

    /// <summary>
    /// A flattened oval pressed into the skin at a spot, so only a gentle bump shows and its edge
    /// follows the curve of the body: spots, patches, freckles, blush.
    /// </summary>
    public static Shape Mark(BeanFigure figure, float t, float degrees, float width, float height, Colour colour, float twist = 0f, float flatness = 0.32f, int segments = 12)
    {
        float thickness = MathF.Min(width, height) * flatness;
        var pose = figure.On(t, degrees, thickness * 0.62f);
        var oval = Shape.Sphere(1f, segments, Math.Max(segments / 2, 4)).Scale(width, height, thickness).Turn(0, 0, twist).Paint(colour);
        return pose.Place(oval);
    }
}
