using System.Numerics;
using Glooby.Engine.Maths;

namespace Glooby.Engine.Rendering.Modelling;

public sealed partial class Shape
{
    public Shape Paint(Colour colour) => MapVertices(v => v with { Colour = colour });

    /// <summary>Multiplies every colour, for a whole part a shade darker or lighter.</summary>
    public Shape Shade(float shade) => MapVertices(v => v with { Colour = v.Colour.Shade(shade) });

    public Shape Tint(Colour tint) => MapVertices(v => v with { Colour = v.Colour * tint });

    /// <summary>Repaints from <paramref name="bottom"/> at the lowest point to <paramref name="top"/> at the highest.</summary>
    public Shape Gradient(Colour bottom, Colour top)
    {
        var bounds = Bounds;
        float low = bounds.Min.Y, high = bounds.Max.Y;
        return MapVertices(v => v with { Colour = Colour.Lerp(bottom, top, Mathf.InverseLerp(low, high, v.Position.Y)) });
    }

    /// <summary>
    /// Repaints from <paramref name="centre"/> at the middle of the shape, seen along z, to
    /// <paramref name="edge"/> at its farthest corner from there: a glow, or a cloud that melts into the sky.
    /// </summary>
    public Shape RadialGradient(Colour centre, Colour edge)
    {
        var middle = Bounds.Center;
        float reach = 0f;
        foreach (var v in vertices) reach = MathF.Max(reach, Vector2.Distance(new Vector2(v.Position.X, v.Position.Y), new Vector2(middle.X, middle.Y)));
        if (reach <= 0f) return Paint(centre);
        return MapVertices(v => v with { Colour = Colour.Lerp(centre, edge, Vector2.Distance(new Vector2(v.Position.X, v.Position.Y), new Vector2(middle.X, middle.Y)) / reach) });
    }

    /// <summary>
    /// Darkens the lower part of the shape, as if the ground shaded it: by <paramref name="amount"/>
    /// at the bottom, fading out by <paramref name="fraction"/> of its height.
    /// </summary>
    public Shape DarkenBase(float amount = 0.3f, float fraction = 0.5f)
    {
        var bounds = Bounds;
        float low = bounds.Min.Y, fadeTop = low + bounds.Size.Y * Math.Max(fraction, 0f);
        return MapVertices(v =>
        {
            float t = Mathf.SmoothStep(Mathf.InverseLerp(low, fadeTop, v.Position.Y));
            return v with { Colour = v.Colour.Shade(Mathf.Lerp(1f - amount, 1f, t)) };
        });
    }
}
