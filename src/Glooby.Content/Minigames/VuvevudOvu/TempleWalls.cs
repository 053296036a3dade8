using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Minigames.VuvevudOvu;

/// <summary>
/// The hall behind the run, two cells of wall at a time, each baked into one mesh: block courses, a
/// pillar with a lotus cap and a torch, a teal and gold frieze, and between the pillars either a carved
/// panel of the temple's own signs (an eye, a sun, waves, a beetle) or a hanging banner.
/// </summary>
public static class TempleWalls
{
    public const float Width = 4f;
    private const float Face = 2.78f;

    public static readonly Lazy<Mesh> Carved = new(() => Shape.Group(Common(), Panel()).Bake("TempleWallCarved"));
    public static readonly Lazy<Mesh> Bannered = new(() => Shape.Group(Common(), Banner()).Bake("TempleWallBanner"));

    private static Shape Common() => Shape.Group(
        Shape.Box(Width, 14f, 0.4f).Paint(TemplePalette.Stone).Move(0, 1f, 3f),
        Shape.Box(Width, 0.12f, 0.42f).Paint(TemplePalette.StoneDark).Move(0, 1.2f, 2.98f).Repeat(3, new Vector3(0, 1.6f, 0)),
        // Frieze: a teal band under a gold one, with dark slots above.
        Shape.Box(Width, 0.34f, 0.1f).Paint(TemplePalette.Accent).Move(0, 5.25f, Face),
        Shape.Box(Width, 0.16f, 0.1f).Paint(TemplePalette.Gold).Move(0, 5.55f, Face - 0.01f),
        Shape.Box(0.16f, 0.16f, 0.05f).Paint(TemplePalette.Gold).Turn(0, 0, 45).Move(-1.5f, 5.25f, Face - 0.06f).Repeat(7, new Vector3(0.5f, 0, 0)),
        Shape.Box(0.4f, 0.8f, 0.1f).Paint(TemplePalette.Gloom).Move(-0.9f, 6.4f, 2.75f).Repeat(3, new Vector3(0.9f, 0, 0)),
        Pillar().Move(-Width / 2f, 0, 0));

    private static Shape Pillar() => Shape.Group(
        Shape.Box(0.7f, 14f, 0.6f).Paint(TemplePalette.SandDeep).Move(0, 1f, 2.6f),
        Shape.Box(0.9f, 0.3f, 0.7f).Paint(TemplePalette.StoneDark).Move(0, 0.15f, 2.55f),
        // The lotus cap: a flared gold and teal crown under the frieze.
        Shape.Cone(0.55f, 0.5f, segments: 8).Turn(180, 0, 0).Paint(TemplePalette.Gold).Move(0, 4.95f, 2.45f),
        Shape.Box(0.95f, 0.14f, 0.75f).Paint(TemplePalette.Accent).Move(0, 4.6f, 2.5f),
        Torch().Move(0, 2.6f, 2.2f));

    private static Shape Torch() => Shape.Group(
        Shape.Box(0.1f, 0.4f, 0.3f).Paint(TemplePalette.Wood).Move(0, -0.1f, 0.1f),
        Shape.Cylinder(0.2f, 0.18f, segments: 10).Paint(TemplePalette.StoneDark).Move(0, 0.12f, -0.05f),
        Shape.Cone(0.17f, 0.5f, segments: 10).Paint(TemplePalette.Flame).Move(0, 0.22f, -0.05f),
        Shape.Cone(0.09f, 0.32f, segments: 8).Paint(TemplePalette.FlameCore).Move(0, 0.22f, -0.12f));

    /// <summary>A recessed panel with a row of signs, in teal and dark paint.</summary>
    private static Shape Panel() => Shape.Group(
        Shape.Box(2.4f, 2.1f, 0.06f).Paint(TemplePalette.StoneDark.WithAlpha(1f)).Shade(1.15f).Move(0, 3.3f, Face),
        Shape.Box(2.2f, 1.9f, 0.05f).Paint(TemplePalette.Wrap).Shade(0.92f).Move(0, 3.3f, Face - 0.03f),
        Eye().Move(-0.72f, 3.75f, Face - 0.07f),
        Sun().Move(0, 3.75f, Face - 0.07f),
        Beetle().Move(0.72f, 3.75f, Face - 0.07f),
        Waves().Move(0, 2.75f, Face - 0.07f));

    private static Shape Eye() => Shape.Group(
        Shape.Ellipsoid(0.28f, 0.14f, 0.03f).Paint(TemplePalette.Accent),
        Shape.Sphere(0.08f, 10, 6).Paint(TemplePalette.Gloom).Scale(1, 1, 0.3f).Move(0, 0, -0.03f),
        Shape.Box(0.05f, 0.22f, 0.02f).Paint(TemplePalette.Accent).Move(-0.05f, -0.2f, 0));

    private static Shape Sun() => Shape.Group(
        Shape.Cylinder(0.2f, 0.03f, segments: 14).Turn(90, 0, 0).Paint(TemplePalette.Gold),
        Shape.Box(0.05f, 0.14f, 0.02f).Paint(TemplePalette.Gold).Move(0, 0.3f, 0).Repeat(8, Vector3.Zero, new Vector3(0, 0, 45)));

    private static Shape Beetle() => Shape.Group(
        Shape.Ellipsoid(0.16f, 0.22f, 0.03f).Paint(TemplePalette.Gloom),
        Shape.Box(0.36f, 0.04f, 0.02f).Paint(TemplePalette.Gloom).Move(0, 0.05f, 0).Repeat(2, new Vector3(0, -0.12f, 0)),
        Shape.Sphere(0.07f, 8, 6).Scale(1, 1, 0.4f).Paint(TemplePalette.Accent).Move(0, 0.25f, 0));

    private static Shape Waves() =>
        Shape.Box(0.2f, 0.05f, 0.02f).Paint(TemplePalette.Water).Turn(0, 0, 35).Move(-0.8f, 0, 0)
            .Repeat(9, new Vector3(0.2f, 0, 0), new Vector3(0, 0, 0))
        + Shape.Box(0.2f, 0.05f, 0.02f).Paint(TemplePalette.Water).Turn(0, 0, -35).Move(-0.7f, 0, 0).Repeat(8, new Vector3(0.2f, 0, 0));

    /// <summary>A teal banner with gold stripes and a sun, hanging from a rod.</summary>
    private static Shape Banner() => Shape.Group(
        Shape.Rod(new Vector3(-0.8f, 4.75f, Face - 0.1f), new Vector3(0.8f, 4.75f, Face - 0.1f), 0.05f).Paint(TemplePalette.Wood),
        Shape.Box(1.3f, 2.7f, 0.05f).Paint(TemplePalette.Accent).Move(0, 3.35f, Face - 0.12f),
        Shape.Box(1.3f, 0.1f, 0.05f).Paint(TemplePalette.Gold).Move(0, 4.4f, Face - 0.15f).Repeat(2, new Vector3(0, -2.0f, 0)),
        Shape.Cone(0.65f, 0.4f, segments: 3).Turn(0, 0, 180).Scale(1f, 1f, 0.08f).Paint(TemplePalette.Accent).Move(0, 1.85f, Face - 0.12f),
        Sun().Scale(1.3f).Move(0, 3.35f, Face - 0.17f));
}
