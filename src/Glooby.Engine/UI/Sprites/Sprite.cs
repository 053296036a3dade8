using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;

namespace Glooby.Engine.UI;

/// <summary>
/// A piece of a texture: its rectangle in pixels (x from the left, y from the top, as texture rows
/// run), a border for nine-slicing (left, bottom, right, top, in pixels) and a pivot as a fraction.
/// </summary>
public sealed class Sprite(string name, Texture texture, Rect pixels, Vector4 border = default, Vector2? pivot = null)
{
    public string Name { get; } = name;
    public Texture Texture { get; } = texture;
    public Rect Pixels { get; } = pixels;
    public Vector4 Border { get; } = border;
    public Vector2 Pivot { get; } = pivot ?? new Vector2(0.5f, 0.5f);
    public float Width => Pixels.Width;
    public float Height => Pixels.Height;
    public float Aspect => Pixels.Height <= 0 ? 1f : Pixels.Width / Pixels.Height;
    public bool HasBorder => Border != Vector4.Zero;

    /// <summary>The texture coordinate of a point given as fractions of the sprite, y up from its bottom.</summary>
    public Vector2 Uv(float fx, float fy) =>
        new((Pixels.X + fx * Pixels.Width) / Texture.Width, (Pixels.Y + (1f - fy) * Pixels.Height) / Texture.Height);

    /// <summary>A sprite covering a whole texture.</summary>
    public static Sprite Whole(Texture texture, Vector4 border = default) =>
        new(texture.Name, texture, new Rect(0, 0, texture.Width, texture.Height), border);

    public override string ToString() => $"Sprite({Name})";
}
