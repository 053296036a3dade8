/*
 * Stacks simple shapes into one mesh, baked on first use, and puts a single solid box around the
 * body; the sled is stopped by that box, not by the rounded shapes.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VivedirOvizo.Obstacles;

/// <summary>A big grinning snowman standing in the lane, with a carrot nose, coal buttons and a red scarf.</summary>
public static class Snowman
{
    /// <summary>
    /// The balls overlap so that no gaps show: the lowest reaches up to 1.52 and the next starts at
    /// 1.17. The face, buttons and scarf end are on the -z side, towards the oncoming sled.
    /// </summary>
    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.Sphere(0.8f).Paint(SnowPalette.Snow).Move(0, 0.72f, 0),
        Shape.Sphere(0.58f).Paint(SnowPalette.Snow).Move(0, 1.75f, 0),
        Shape.Sphere(0.42f).Paint(SnowPalette.Snow).Move(0, 2.55f, 0),
        Shape.Torus(0.42f, 0.1f, segments: 14, sides: 6).Paint(SnowPalette.Accent).Move(0, 2.2f, 0),
        Shape.Box(0.16f, 0.6f, 0.06f).Paint(SnowPalette.Accent).Turn(0, 0, 12).Move(0.3f, 1.9f, -0.42f),
        Shape.Cone(0.08f, 0.45f, segments: 8).Turn(-90, 0, 0).Paint(SnowPalette.Carrot).Move(0, 2.58f, -0.4f),
        Shape.Sphere(0.06f).Paint(SnowPalette.Coal).Move(-0.15f, 2.72f, -0.36f).Mirror(Axis.X),
        Shape.Sphere(0.07f).Paint(SnowPalette.Coal).Move(0, 1.6f, -0.56f).Repeat(3, new Vector3(0, 0.22f, 0.02f)),
        Shape.Cylinder(0.34f, 0.06f, segments: 12).Paint(SnowPalette.Coal).Move(0, 2.9f, 0),
        Shape.Cylinder(0.24f, 0.4f, segments: 12).Paint(SnowPalette.Coal).Move(0, 3.1f, 0),
        Shape.Cylinder(0.03f, 0.9f, segments: 5).Turn(0, 0, 60).Paint(SnowPalette.Bark).Move(0.85f, 1.95f, 0).Mirror(Axis.X)).Bake("Snowman"));

    /// <summary>
    /// The box is 1.5 wide and 2.6 high, so the hat above it and the stick arms, which start at x
    /// 0.85, can't be hit.
    /// </summary>
    public static readonly Template Template = new("Snowman", () =>
        SledObstacle.Make(ObstacleType.VivedirOvizo_UfoBlock, Model.Value, new Vector3(1.5f, 2.6f, 1.4f), new Vector3(0, 1.3f, 0), trigger: false, "Snowman"));
}
