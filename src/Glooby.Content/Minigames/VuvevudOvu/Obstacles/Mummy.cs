/*
 * Defines a motionless mummy from one baked mesh and one contact box, both handed to
 * TempleObstacle, with no update or reset logic of its own.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuvevudOvu.Obstacles;

/// <summary>A bandaged guard with glowing red eyes, arms out: the bean runs into it.</summary>
public static class Mummy
{
    /// <summary>
    /// The arms point towards -x, where the bean comes from, and reach x = -0.65, well past the
    /// contact box, whose near side is at -0.3.
    /// </summary>
    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.Cylinder(0.3f, 1.0f, segments: 10).Paint(TemplePalette.Wrap),
        Shape.Sphere(0.26f).Paint(TemplePalette.Wrap).Move(0, 1.15f, 0),
        Shape.Sphere(0.06f).Paint(TemplePalette.Danger).Move(-0.1f, 1.2f, -0.23f).Mirror(Axis.X),
        Shape.Box(0.7f, 0.14f, 0.14f).Paint(TemplePalette.Wrap).Move(-0.3f, 0.85f, 0)).Bake("Mummy"));

    public static readonly Template Template = TempleObstacle.Template("Mummy", () =>
        TempleObstacle.Make(ObstacleType.Pyramid_Mummy, Model.Value, new Vector3(0.6f, 1.3f, 1f), new Vector3(0, 0.65f, 0), "Mummy"));
}
