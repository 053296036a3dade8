using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VivedirOvizo.Obstacles;

/// <summary>A crate of festival rockets with lit fuses poking out: touch it and it goes up with a bang.</summary>
public static class FireworkCrate
{
    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.RoundedBox(1.3f, 0.9f, 1.0f, 0.06f).Paint(SnowPalette.Wood).Move(0, 0.45f, 0),
        Shape.Box(1.34f, 0.1f, 1.04f).Paint(SnowPalette.WoodDark).Move(0, 0.15f, 0).Repeat(2, new Vector3(0, 0.6f, 0)),
        Shape.Star(5, 0.26f, thickness: 0.04f, bevel: 0.01f).Paint(SnowPalette.Danger).Turn(90, 0, 0).Move(0, 0.45f, -0.52f),
        Shape.Cylinder(0.1f, 0.7f, segments: 8).Paint(SnowPalette.Danger).Move(-0.35f, 0.8f, 0),
        Shape.Cylinder(0.1f, 0.8f, segments: 8).Paint(SnowPalette.Gold).Move(0, 0.8f, 0.1f),
        Shape.Cylinder(0.1f, 0.65f, segments: 8).Paint(SnowPalette.Accent).Move(0.35f, 0.8f, -0.05f),
        Shape.Cone(0.13f, 0.2f, segments: 8).Paint(SnowPalette.Snow).Move(-0.35f, 1.5f, 0),
        Shape.Cone(0.13f, 0.2f, segments: 8).Paint(SnowPalette.Snow).Move(0, 1.6f, 0.1f),
        Shape.Cone(0.13f, 0.2f, segments: 8).Paint(SnowPalette.Snow).Move(0.35f, 1.45f, -0.05f),
        Shape.Sphere(0.06f).Paint(SnowPalette.Flame).Move(0.2f, 1.0f, -0.3f)).Bake("FireworkCrate"));

    public static readonly Template Template = new("FireworkCrate", () =>
        SledObstacle.Make(ObstacleType.VivedirOvizo_ExplosiveCrate, Model.Value, new Vector3(1.3f, 1.2f, 1.1f), new Vector3(0, 0.6f, 0), trigger: true, "FireworkCrate"));
}
