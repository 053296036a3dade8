/*
 * Holds an immutable four-float colour with the arithmetic for mixing and tinting it, and converts
 * it from hex text and into a vector or packed integer. Construction limits nothing, so Lerp and
 * the product can carry components outside 0..1; Shade clamps red, green and blue, and ToRgba32
 * clamps all four. Shade leaves alpha alone, whereas the product multiplies it too.
 */
using System.Globalization;
using System.Numerics;

namespace Glooby.Engine.Maths;

/// <summary>A linear RGBA colour with components in 0..1, as the renderer and the tables use it.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; throws on anything else.</summary>
    public static Colour Hex(string hex)
    {
        var s = hex.StartsWith('#') ? hex[1..] : hex;
        if (s.Length != 6 && s.Length != 8)
            throw new FormatException($"Not a colour: '{hex}'");
        // The index counts characters, two to a component: "#FF8000" gives 255, 128 and 0 over
        // 255, about 1, 0.502 and 0.
        float Part(int i) => int.Parse(s.AsSpan(i, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
        return new Colour(Part(0), Part(2), Part(4), s.Length == 8 ? Part(6) : 1f);
    }

    public Colour WithAlpha(float a) => this with { A = a };

    public static Colour Lerp(Colour a, Colour b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>Multiplies the colour part, keeping alpha: shade &lt; 1 darkens, &gt; 1 brightens.</summary>
    public Colour Shade(float shade) =>
        new(Math.Clamp(R * shade, 0, 1), Math.Clamp(G * shade, 0, 1), Math.Clamp(B * shade, 0, 1), A);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Vector4 ToVector4() => new(R, G, B, A);

    public uint ToRgba32()
    {
        // Clamping to a byte stops an overbright component spilling into its neighbour's bits. Red
        // is lowest, so opaque red packs to 0xFF0000FF.
        static uint B8(float v) => (uint)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return B8(R) | (B8(G) << 8) | (B8(B) << 16) | (B8(A) << 24);
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"RGBA({R:0.###}, {G:0.###}, {B:0.###}, {A:0.###})");
}
