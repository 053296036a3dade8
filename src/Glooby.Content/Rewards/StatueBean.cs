/*
 * Sums a handful of painted primitives into one bean figure, with body, face, arms and feet placed
 * in the same space. Build and HandAt both take armsUp, and HandAt repeats the arithmetic Arms
 * uses for the hand, so a caller that passes the same value to both can put an object where the
 * hand was drawn. The two must change together. Nothing is stored between calls.
 */
using System.Numerics;
using Glooby.Content.Props;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Rewards;

/// <summary>
/// A little carved bean for the statues that show one: a pill body with big eyes and a smile, stubby arms,
/// standing on the origin facing +z. Arms can be raised, for jugglers and fliers.
/// </summary>
internal static class StatueBean
{
    public const float Height = 0.9f;
    public const float Radius = 0.3f;

    public static Shape Build(Colour skin, float armsUp = 0f, bool smiling = true)
    {
        var body = Shape.Capsule(Radius, Height, segments: 14, capRings: 5).Gradient(skin.Shade(0.82f), skin.Shade(1.08f));
        var belly = Shape.Ellipsoid(0.2f, 0.24f, 0.08f, segments: 10, rings: 6).Paint(skin.Shade(1.2f)).Move(0, 0.34f, Radius - 0.05f);
        return body + belly + Face(smiling).Move(0, 0.62f, Radius - 0.02f) + Arms(skin, armsUp) + Feet(skin);
    }

    private static Shape Face(bool smiling)
    {
        // One eye is set at x 0.09 and Mirror adds its twin. White, pupil and glint reach further
        // forward in turn, to about 0.05, 0.085 and 0.094, so none is swallowed by the one behind.
        var white = Shape.Ellipsoid(0.075f, 0.095f, 0.05f, segments: 8, rings: 6).Paint(Palette.White).Move(0.09f, 0, 0).Mirror(Axis.X);
        var pupil = Shape.Sphere(0.045f, segments: 8, rings: 5).Paint(Palette.Ink).Move(0.09f, -0.01f, 0.04f).Mirror(Axis.X);
        var glint = Shape.Sphere(0.014f, segments: 5, rings: 3).Paint(Palette.White).Move(0.105f, 0.01f, 0.08f).Mirror(Axis.X);
        var mouth = smiling
            ? Shape.Tube(Curve.Bezier(new(-0.07f, -0.12f, 0.02f), new(-0.03f, -0.17f, 0.035f), new(0.03f, -0.17f, 0.035f), new(0.07f, -0.12f, 0.02f), 5), 0.016f, sides: 5).Paint(Palette.Ink)
            : Shape.Ellipsoid(0.04f, 0.03f, 0.02f, segments: 8, rings: 4).Paint(Palette.Ink).Move(0, -0.13f, 0.02f);
        var cheek = Shape.Ellipsoid(0.04f, 0.025f, 0.02f, segments: 8, rings: 4).Paint(Colour.Hex("#FF9BB0")).Move(0.17f, -0.09f, -0.02f).Mirror(Axis.X);
        return white + pupil + glint + mouth + cheek;
    }

    private static Shape Arms(Colour skin, float armsUp)
    {
        // Resting arms give a lift of 0.1 and a hand height of 0.42; armsUp of 1 gives 0.55 and
        // 0.87.
        float lift = Mathf.Lerp(0.1f, 0.55f, armsUp);
        // The curve's last control point equals the hand's centre below, so arm and hand stay
        // joined at any lift.
        var arm = Shape.Tube(Curve.Bezier(new(Radius - 0.04f, 0.45f, 0), new(Radius + 0.1f, 0.42f, 0.02f), new(Radius + 0.14f, 0.42f + lift * 0.5f, 0.05f), new(Radius + 0.16f, 0.32f + lift, 0.06f), 5), 0.06f, endRadius: 0.07f, sides: 7)
            .Paint(skin.Shade(0.95f));
        var hand = Shape.Sphere(0.075f, segments: 8, rings: 5).Paint(skin.Shade(1.05f)).Move(Radius + 0.16f, 0.32f + lift, 0.06f);
        return (arm + hand).Mirror(Axis.X);
    }

    private static Shape Feet(Colour skin) =>
        Shape.Ellipsoid(0.11f, 0.06f, 0.15f, segments: 8, rings: 5).Paint(skin.Shade(0.7f)).Move(0.13f, 0.03f, 0.05f).Mirror(Axis.X);

    /// <summary>Where a raised hand sits, for something to hold.</summary>
    public static Vector3 HandAt(float armsUp) => new(Radius + 0.16f, 0.32f + Mathf.Lerp(0.1f, 0.55f, armsUp), 0.06f);
}
