using System.Numerics;
using Glooby.Engine.Maths;

namespace Glooby.Engine.Rendering;

/// <summary>
/// The look of a view: one warm sun, a cool shadow tone, a rim light, darker colour near the ground,
/// and fog that fades into a gradient sky.
/// </summary>
public sealed record Lighting
{
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new Vector3(0.5f, -0.8f, 0.35f));
    public Colour Sun { get; init; } = Colour.Hex("#FFF3DC");
    public Colour Shadow { get; init; } = Colour.Hex("#8C94C8");
    public Colour Rim { get; init; } = Colour.Hex("#FFFFFF").WithAlpha(0.35f);
    public Colour SkyTop { get; init; } = Colour.Hex("#8FD8F7");
    public Colour SkyHorizon { get; init; } = Colour.Hex("#E4F6FF");
    public Colour Fog { get; init; } = Colour.Hex("#D9F1FB");
    public float FogStart { get; init; } = 40f;
    public float FogEnd { get; init; } = 140f;
    /// <summary>Below this world height surfaces darken towards the ground tone.</summary>
    public float GroundDarkHeight { get; init; } = 0.6f;
    public float GroundDarkAmount { get; init; } = 0.22f;
    public float GroundLevel { get; init; }

    public static readonly Lighting Default = new();
}
