/*
 * Supplies four floating pieces as templates, each pairing a lazily baked mesh with a gentle bob.
 * All hands the meshes to Piece, whose factory builds a root with an art child and a Motion
 * component; Motion advances its clock every frame and then calls the tick that places the art.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.ZoravOvaredez.Art;

/// <summary>
/// What floats round the tower as it slides by: little sky islands with a pine and a hut, hot-air
/// balloons, fluffy clouds and a kite. Each faces away from the tower.
/// </summary>
public static class Scenery
{
    private static readonly Lazy<Mesh> Island = new(() => Shape.Group(
        Shape.Cone(1.2f, 1.6f, segments: 8).Paint(TowerPalette.StoneDark).Turn(180, 0, 0),
        Shape.Cylinder(1.25f, 0.3f, segments: 10).Paint(TowerPalette.Snow),
        Shape.Cone(0.45f, 1.2f, segments: 7).Paint(TowerPalette.Roof).Move(-0.4f, 0.3f, 0),
        Shape.Cone(0.3f, 0.8f, segments: 7).Paint(TowerPalette.RoofLight).Move(-0.7f, 0.3f, 0.4f),
        Shape.Box(0.6f, 0.45f, 0.5f).Paint(TowerPalette.Wood).Move(0.45f, 0.52f, 0),
        Shape.Cone(0.5f, 0.4f, segments: 4).Paint(TowerPalette.Banner).Turn(0, 45, 0).Move(0.45f, 0.75f, 0)).Bake("SkyIsland"));

    /// <summary>
    /// The gold sphere is slightly taller and deeper than the red one but much narrower, so it
    /// shows through as a vertical stripe.
    /// </summary>
    private static readonly Lazy<Mesh> Balloon = new(() => Shape.Group(
        Shape.Sphere(0.8f).Paint(TowerPalette.Banner).Scale(1f, 1.15f, 1f),
        Shape.Sphere(0.81f).Paint(TowerPalette.Gold).Scale(0.35f, 1.16f, 1.01f),
        Shape.Box(0.4f, 0.3f, 0.4f).Paint(TowerPalette.WoodDark).Move(0, -1.4f, 0),
        Shape.Box(0.03f, 0.5f, 0.03f).Paint(TowerPalette.Ink).Move(-0.18f, -1.05f, 0).Mirror(Axis.X)).Bake("Balloon"));

    private static readonly Lazy<Mesh> Puff = new(() => Shape.Group(
        Shape.Sphere(0.9f).Paint(TowerPalette.Cloud),
        Shape.Sphere(0.7f).Paint(TowerPalette.Cloud).Move(0.9f, -0.2f, 0.1f),
        Shape.Sphere(0.6f).Paint(TowerPalette.Cloud).Move(-0.85f, -0.25f, 0)).Bake("CloudPuff"));

    private static readonly Lazy<Mesh> Kite = new(() => Shape.Group(
        Shape.Extrude(new Vector2[] { new(0, 0.7f), new(0.45f, 0), new(0, -0.9f), new(-0.45f, 0) }, 0.05f).Paint(TowerPalette.Princess),
        Shape.Box(0.03f, 1.6f, 0.06f).Paint(TowerPalette.Ink).Move(0, -0.1f, 0),
        Shape.Box(0.2f, 0.1f, 0.06f).Paint(TowerPalette.Gold).Move(0.1f, -1.2f, 0).Repeat(3, new(-0.05f, -0.25f, 0))).Bake("Kite"));

    /// <summary>
    /// Reading this bakes any mesh not yet made and returns fresh templates, so keep the array if
    /// you need the same ones again.
    /// </summary>
    public static Template[] All =>
    [
        Piece("Island", Island.Value, bob: 0.15f),
        Piece("Balloon", Balloon.Value, bob: 0.3f),
        Piece("Cloud", Puff.Value, bob: 0.05f),
        Piece("Kite", Kite.Value, bob: 0.25f),
    ];

    /// <summary>
    /// The factory runs per spawned piece, so each copy has its own art, clock and tick.
    /// </summary>
    private static Template Piece(string name, Mesh mesh, float bob) => new(name, () =>
    {
        var root = new SceneObject(name).Kinematic();
        var art = new SceneObject("Art");
        art.AddComponent(new MeshRenderer { Mesh = mesh, SharedMaterial = Materials.Toon });
        var motion = art.AddComponent(new Motion());
        // The name's length serves as a phase in radians: 6, 7, 5 and 4 for the four pieces, which
        // keeps them out of step. Renaming a piece shifts its bob.
        float phase = name.Length;
        // Moves the art and not the root, leaving the root free for whatever carries the piece.
        // The position is set outright from the clock, so errors do not build up; one cycle takes
        // about 4.8 seconds.
        motion.tick = _ => art.Transform.LocalPosition = new Vector3(0, bob * MathF.Sin(motion.time * 1.3f + phase), 0);
        root.Add(art);
        return root;
    });
}
