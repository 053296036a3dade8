using System.Numerics;
using Glooby.Engine.Maths;

namespace Glooby.Engine.Rendering.Modelling;

public sealed partial class Shape
{
    private const float LumpGrid = 1e-4f;

    /// <summary>
    /// A seeded variant for repeated props: size changes by up to <paramref name="size"/> (a fraction),
    /// the shape turns about y by up to <paramref name="turn"/> degrees, and colours shift by up to <paramref name="tint"/>.
    /// </summary>
    public Shape Vary(int seed, float size = 0.12f, float turn = 20f, float tint = 0.08f)
    {
        var random = new GameRandom(seed);
        float scale = 1f + random.Range(-size, size);
        float yaw = random.Range(-turn, turn);
        float brightness = 1f + random.Range(-tint, tint);
        // Each channel moves a little on its own, so neighbours differ in hue as well as lightness.
        var hue = new Colour(
            brightness + random.Range(-tint, tint) * 0.5f,
            brightness + random.Range(-tint, tint) * 0.5f,
            brightness + random.Range(-tint, tint) * 0.5f);
        return Scale(scale).Turn(0, yaw, 0).MapVertices(v => v with { Colour = Clamped(v.Colour * hue) });
    }

    /// <summary>
    /// Pushes every corner a seeded random way by up to <paramref name="amount"/>. Corners on the same spot
    /// move together, so seams stay closed. Follow with <see cref="Faceted"/> for a chipped, hand-cut look.
    /// </summary>
    public Shape Lumpy(int seed, float amount) => MapVertices(v =>
    {
        var p = v.Position;
        uint h = Hash(seed, (int)MathF.Round(p.X / LumpGrid), (int)MathF.Round(p.Y / LumpGrid), (int)MathF.Round(p.Z / LumpGrid));
        var push = new Vector3(Unit(h), Unit(h * 0x9E3779B9u + 1u), Unit(h * 0x85EBCA6Bu + 7u));
        return v with { Position = p + push * amount };
    });

    /// <summary>Gives every triangle its own corners and a flat normal: cut gems, chipped stone, low-poly leaves.</summary>
    public Shape Faceted()
    {
        var split = new Vertex[indices.Length];
        var order = new int[indices.Length];
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vertex a = vertices[indices[i]], b = vertices[indices[i + 1]], c = vertices[indices[i + 2]];
            var normal = Directions.Normalised(Directions.FaceNormal(a.Position, b.Position, c.Position), a.Normal);
            split[i] = a with { Normal = normal };
            split[i + 1] = b with { Normal = normal };
            split[i + 2] = c with { Normal = normal };
            order[i] = i;
            order[i + 1] = i + 1;
            order[i + 2] = i + 2;
        }
        return new Shape(split, order);
    }

    private static Colour Clamped(Colour c) => new(Mathf.Clamp01(c.R), Mathf.Clamp01(c.G), Mathf.Clamp01(c.B), c.A);

    private static uint Hash(int seed, int x, int y, int z)
    {
        uint h = (uint)seed * 0x27D4EB2Fu;
        h ^= (uint)x * 0x85EBCA6Bu;
        h = (h << 13 | h >> 19) * 5u + 0xE6546B64u;
        h ^= (uint)y * 0xC2B2AE35u;
        h = (h << 13 | h >> 19) * 5u + 0xE6546B64u;
        h ^= (uint)z * 0x165667B1u;
        h ^= h >> 16;
        h *= 0x85EBCA6Bu;
        h ^= h >> 13;
        return h;
    }

    /// <summary>A hash spread onto -1..1.</summary>
    private static float Unit(uint h)
    {
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        return (h & 0xFFFFFF) / (float)0xFFFFFF * 2f - 1f;
    }
}
