using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Minigames.VivedirOvizo.Sled;

/// <summary>
/// The bean's ride: a little wooden sled-box on curled red runners, with a striped hood hinged at the
/// front that stands up like a windscreen while it rides and slams shut when things go wrong.
/// </summary>
public static class SledModel
{
    public const float HoodHingeY = 0.74f, HoodHingeZ = 0.72f;

    public static readonly Lazy<Mesh> Body = new(() => Shape.Group(
        Shape.RoundedBox(1.0f, 0.3f, 1.5f, 0.1f).Paint(SnowPalette.Wood).Move(0, 0.32f, 0),
        Shape.RoundedBox(0.12f, 0.34f, 1.5f, 0.05f).Paint(SnowPalette.WoodDark).Move(-0.48f, 0.56f, 0).Mirror(Engine.Rendering.Modelling.Axis.X),
        Shape.RoundedBox(1.0f, 0.42f, 0.12f, 0.05f).Paint(SnowPalette.WoodDark).Move(0, 0.6f, 0.7f),
        Shape.RoundedBox(1.0f, 0.3f, 0.12f, 0.05f).Paint(SnowPalette.WoodDark).Move(0, 0.55f, -0.7f),
        Shape.Box(1.02f, 0.06f, 0.04f).Paint(SnowPalette.Accent).Move(0, 0.7f, 0.76f),
        Shape.Star(5, 0.14f, thickness: 0.03f, bevel: 0.01f).Paint(SnowPalette.Gold).Move(0, 0.6f, 0.77f),
        Runner().Move(-0.4f, 0, 0).Mirror(Engine.Rendering.Modelling.Axis.X),
        Shape.Cylinder(0.04f, 0.75f, segments: 6).Turn(0, 0, 90).Paint(SnowPalette.WoodDark).Move(0.38f, 0.12f, 0.4f).Repeat(2, new Vector3(0, 0, -0.8f))).Bake("SledBody"));

    /// <summary>The lid, modelled shut: it reaches back from its hinge at the front over the seat.</summary>
    public static readonly Lazy<Mesh> Hood = new(() => Shape.Group(
        Shape.RoundedBox(1.04f, 0.12f, 1.36f, 0.05f).Paint(SnowPalette.Accent).Move(0, 0.06f, -0.68f),
        Shape.Box(1.06f, 0.13f, 0.12f).Paint(SnowPalette.Snow).Move(0, 0.06f, -0.3f).Repeat(3, new Vector3(0, 0, -0.38f)),
        Shape.Star(5, 0.16f, thickness: 0.04f, bevel: 0.01f).Turn(90, 0, 0).Paint(SnowPalette.Gold).Move(0, 0.13f, -0.68f)).Bake("SledHood"));

    private static Shape Runner() => Shape.Group(
        Shape.Tube([new(0, 0.06f, -0.8f), new(0, 0.04f, 0f), new(0, 0.06f, 0.7f), new(0, 0.3f, 0.95f), new(0, 0.52f, 0.82f)], 0.05f).Paint(SnowPalette.Danger),
        Shape.Cylinder(0.04f, 0.22f, segments: 6).Paint(SnowPalette.DangerDeep).Move(0, 0.06f, -0.45f).Repeat(3, new Vector3(0, 0, 0.5f)));
}
