using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Beans;

/// <summary>
/// A soft dark disc kept flat on the ground under its parent, so whatever stands there sits on the floor.
/// It shrinks and fades as the parent rises, which also tells a player how high a jump went.
/// </summary>
public sealed class BlobShadow : Component
{
    private const int Rings = 5;
    private const int Segments = 24;
    private const float CentreAlpha = 0.34f;
    /// <summary>Just above the ground, so the disc never fights it for depth.</summary>
    private const float Lift = 0.012f;
    private const float ShrinkPerMetre = 0.35f;
    private const float FadePerMetre = 0.45f;

    public static readonly Mesh Disc = BuildDisc();
    public static readonly Material Material = new("Blob shadow", ShaderKind.Sprite);

    /// <summary>The ground's height under the bean; the game sets it on steps and platforms.</summary>
    public float GroundHeight { get; set; }

    /// <summary>Whose spot on the ground the disc marks; null for the parent. A tumbling bean's body, say.</summary>
    public Transform? Follow { get; set; }

    /// <summary>The disc's radii across and along the parent, when it stands on the ground.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    protected override void OnLateUpdate() => FollowGround();

    /// <summary>Puts the disc back on the ground under the parent, sized and faded by the height above it.</summary>
    public void FollowGround()
    {
        var over = Follow ?? Transform.Parent;
        if (over is null) return;
        var spot = over.Position;
        float height = MathF.Max(spot.Y - GroundHeight, 0f);
        Transform.Position = new Vector3(spot.X, GroundHeight + Lift, spot.Z);
        float shrink = 1f / (1f + height * ShrinkPerMetre);
        Transform.LocalScale = new Vector3(Size.X * shrink, 1f, Size.Y * shrink);
        if (Object.GetComponent<MeshRenderer>() is { } renderer)
        {
            renderer.Tint = Colour.White.WithAlpha(Mathf.Clamp01(1f - height * FadePerMetre));
            renderer.Visible = height < 1f / FadePerMetre;
        }
    }

    /// <summary>A unit disc in the ground plane: darkest in the middle, fading to nothing at the rim.</summary>
    private static Mesh BuildDisc()
    {
        var positions = new List<Vector3> { Vector3.Zero };
        var colours = new List<Colour> { BeanPalette.Ink.WithAlpha(CentreAlpha) };
        for (int r = 1; r <= Rings; r++)
        {
            float radius = (float)r / Rings;
            float alpha = CentreAlpha * (1f - Mathf.SmoothStep(radius * radius));
            for (int s = 0; s < Segments; s++)
            {
                float a = MathF.Tau * s / Segments;
                positions.Add(new Vector3(MathF.Sin(a) * radius, 0, MathF.Cos(a) * radius));
                colours.Add(BeanPalette.Ink.WithAlpha(alpha));
            }
        }
        var indices = new List<int>();
        for (int s = 0; s < Segments; s++) indices.AddRange([0, 1 + s, 1 + (s + 1) % Segments]);
        for (int r = 1; r < Rings; r++)
        {
            int inner = 1 + (r - 1) * Segments, outer = 1 + r * Segments;
            for (int s = 0; s < Segments; s++)
            {
                int n = (s + 1) % Segments;
                indices.AddRange([inner + s, outer + s, outer + n, inner + s, outer + n, inner + n]);
            }
        }
        var mesh = new Mesh("Blob shadow");
        mesh.Set([.. positions], [.. positions.Select(_ => Vector3.UnitY)], [.. colours], [.. indices]);
        return mesh;
    }
}
