/*
 * Draws each particle look by evaluating a coverage formula at every pixel, and hands out the
 * result as a shared texture or material. Get fills a texture slot on first use; MaterialFor takes
 * that texture and fills one of the look's two material slots. Both caches are guarded by one
 * lock, so concurrent first uses of a look draw it once. Slots are found by the enum's numeric
 * value, so a new look needs longer arrays as well as a case in Alpha.
 */
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;

namespace Glooby.Engine.Particles;

/// <summary>
/// The particle looks, drawn once in code as white shapes with soft alpha (the particle's colour tints
/// them), and a shared material for each look in alpha and additive blending.
/// </summary>
public static class ParticleTextures
{
    public const int Size = 64;

    private static readonly Texture?[] textures = new Texture?[6];
    /// <summary>
    /// Two slots per look, alpha-blended then additive: Sparkle (2) uses 4 and 5.
    /// </summary>
    private static readonly Material?[] materials = new Material?[12];
    private static readonly Lock gate = new();

    public static Texture SoftDot => Get(ParticleTexture.SoftDot);
    public static Texture Star => Get(ParticleTexture.Star);
    public static Texture Sparkle => Get(ParticleTexture.Sparkle);
    public static Texture Confetti => Get(ParticleTexture.Confetti);
    public static Texture Puff => Get(ParticleTexture.Puff);
    public static Texture Ring => Get(ParticleTexture.Ring);

    public static Texture Get(ParticleTexture look)
    {
        lock (gate) return textures[(int)look] ??= Draw(look);
    }

    /// <summary>The shared material of a look: alpha-blended sprites, or additive for glows and sparkles.</summary>
    public static Material MaterialFor(ParticleTexture look, bool additive)
    {
        var texture = Get(look);
        lock (gate)
            return materials[(int)look * 2 + (additive ? 1 : 0)] ??= new Material($"Particles/{look}{(additive ? "/Additive" : "")}", additive ? ShaderKind.Additive : ShaderKind.Sprite)
            {
                Texture = texture,
                Transparent = true,
            };
    }

    private static Texture Draw(ParticleTexture look)
    {
        var pixels = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                // Centred coordinates from -1 to 1, y up.
                float u = (x + 0.5f) / Size * 2f - 1f, v = 1f - (y + 0.5f) / Size * 2f;
                // Alpha may exceed 1, as Sparkle does near its centre, and the byte cast below
                // needs 0 to 255.
                float a = Mathf.Clamp01(Alpha(look, u, v));
                int i = (y * Size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)MathF.Round(a * 255f);
            }
        return new Texture($"Particles/{look}", Size, Size, pixels);
    }

    private static float Alpha(ParticleTexture look, float u, float v)
    {
        float r = MathF.Sqrt(u * u + v * v);
        switch (look)
        {
            case ParticleTexture.SoftDot:
                {
                    float f = Mathf.Clamp01(1f - r);
                    return f * f * (3f - 2f * f);
                }
            case ParticleTexture.Star:
                {
                    // Five rounded points: the rim swings between an inner and an outer radius.
                    float angle = MathF.Atan2(u, v);
                    // The angle is measured from straight up, and |cos(2.5·angle)| peaks at 0, ±72
                    // and ±144 degrees, so one point faces up; the rim runs from 0.42 to 0.92.
                    float rim = 0.42f + 0.5f * MathF.Pow(MathF.Abs(MathF.Cos(angle * 2.5f)), 4f);
                    return Edge(rim - r, 0.06f);
                }
            case ParticleTexture.Sparkle:
                {
                    // Two crossed streaks, each thin across and long along its axis; the edge
                    // factor fades them near r = 1.
                    float rays = MathF.Exp(-MathF.Abs(u) * 14f) * MathF.Exp(-MathF.Abs(v) * 2.2f) + MathF.Exp(-MathF.Abs(v) * 14f) * MathF.Exp(-MathF.Abs(u) * 2.2f);
                    float core = MathF.Exp(-r * r * 18f);
                    return (rays + core) * Edge(1f - r, 0.2f);
                }
            case ParticleTexture.Confetti:
                return Edge(0.8f - MathF.Max(MathF.Abs(u), MathF.Abs(v)), 0.08f);
            case ParticleTexture.Puff:
                {
                    // Four overlapping soft blobs make a lumpy cloud.
                    float a = Blob(u, v, -0.25f, -0.15f, 0.5f) + Blob(u, v, 0.28f, -0.1f, 0.45f) + Blob(u, v, 0f, 0.22f, 0.55f) + Blob(u, v, 0.05f, -0.3f, 0.4f);
                    return MathF.Min(1f, a) * 0.9f;
                }
            default:
                {
                    // A bell curve across the radius: full at 0.72, about 0.37 at 0.85.
                    float d = (r - 0.72f) / 0.13f;
                    return MathF.Exp(-d * d);
                }
        }
    }

    /// <summary>
    /// Ramps up as inside goes from -softness/2 to +softness/2, so the outline sits mid-ramp:
    /// Confetti fades between 0.76 and 0.84.
    /// </summary>
    private static float Edge(float inside, float softness) => Mathf.SmoothStep(Mathf.Clamp01(inside / softness + 0.5f));

    private static float Blob(float u, float v, float cx, float cy, float radius)
    {
        float d = MathF.Sqrt((u - cx) * (u - cx) + (v - cy) * (v - cy)) / radius;
        float f = Mathf.Clamp01(1f - d);
        // The 1.4 lifts the middle above 1, so the cap in Puff flattens it into a solid core; at
        // distance radius it is 0.
        return f * f * (3f - 2f * f) * 1.4f;
    }
}
