/*
 * Builds three platform templates from shared shape helpers. Deck and Pods make geometry for a
 * given width, and the baked meshes combine them. The small and large platforms go through Hover,
 * which adds a collider and a slow bob. The ledge has its own factory, since it is mounted on the
 * wall and stays still.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuzuvarIrudi.Obstacles;

/// <summary>
/// Hover platforms, small and large, and a ledge out of the wall: striped deck edges over a violet
/// hull with lamps and little thruster pods. They bounce and daze the bean that lands on them.
/// </summary>
public static class Platforms
{
    public const float Thickness = 0.45f;
    /// <summary>
    /// Each width feeds both the mesh and the collider, so changing it here keeps the two in line.
    /// </summary>
    public const float SmallWidth = 2.2f, LargeWidth = 4f, EdgeWidth = 2.8f;

    /// <summary>
    /// A slab centred on the origin, with its stripes and lamps set just in front of the -z face so
    /// they don't sink into it. The lamp count is the whole part of the width, but at least 2: a
    /// width of 2.2 gives 2 lamps, and 4 gives 4, spread from -1.75 to 1.75.
    /// </summary>
    private static Shape Deck(float width) => Shape.Group(
        Shape.RoundedBox(width, Thickness, ShaftObstacle.Depth, 0.12f).Paint(ShaftPalette.Girder).DarkenBase(0.25f, 0.6f),
        Shape.RoundedBox(width - 0.1f, 0.12f, ShaftObstacle.Depth + 0.04f, 0.05f).Paint(ShaftPalette.Panel).Move(0, Thickness / 2f, 0),
        ShaftObstacle.Stripes(width - 0.3f, 0.16f, -ShaftObstacle.Depth / 2f - 0.02f).Move(0, 0.02f, 0),
        ShaftObstacle.Lamps(Math.Max(2, (int)width), width - 0.5f, -0.17f, -ShaftObstacle.Depth / 2f - 0.03f, ShaftPalette.Lamp));

    /// <summary>
    /// A thruster and lamp under each end, 0.45 in from the edge: at x = ±0.65 on the small
    /// platform and ±1.55 on the large one.
    /// </summary>
    private static Shape Pods(float width) => Shape.Group(
        Shape.Cone(0.22f, 0.35f, segments: 10).Paint(ShaftPalette.Steel).Turn(180, 0, 0).Move(-width / 2f + 0.45f, -Thickness / 2f, 0),
        Shape.Cone(0.22f, 0.35f, segments: 10).Paint(ShaftPalette.Steel).Turn(180, 0, 0).Move(width / 2f - 0.45f, -Thickness / 2f, 0),
        Shape.Sphere(0.12f, segments: 8, rings: 4).Paint(ShaftPalette.Lamp).Move(-width / 2f + 0.45f, -Thickness / 2f - 0.36f, 0),
        Shape.Sphere(0.12f, segments: 8, rings: 4).Paint(ShaftPalette.Lamp).Move(width / 2f - 0.45f, -Thickness / 2f - 0.36f, 0));

    private static readonly Lazy<Mesh> SmallMesh = ShaftObstacle.Baked("PlatformSmall", () => Deck(SmallWidth) + Pods(SmallWidth));
    private static readonly Lazy<Mesh> LargeMesh = ShaftObstacle.Baked("PlatformLarge", () => Deck(LargeWidth) + Pods(LargeWidth)
        + Shape.Box(0.6f, 0.35f, 0.5f).Paint(ShaftPalette.PanelShade).Move(0, Thickness / 2f + 0.17f, 0.3f));
    private static readonly Lazy<Mesh> EdgeMesh = ShaftObstacle.Baked("PlatformEdge", () => Shape.Group(
        Deck(EdgeWidth).Move(EdgeWidth / 2f, 0, 0),
        Shape.Rod(new Vector3(0.05f, -1.1f, 0), new Vector3(EdgeWidth * 0.7f, -0.2f, 0), 0.1f).Paint(ShaftPalette.GirderDark),
        Shape.Box(0.3f, 1.5f, ShaftObstacle.Depth).Paint(ShaftPalette.GirderDark).Move(0.1f, -0.5f, 0)));

    public static readonly Template Small = new("PlatformSmall", () => Hover(ObstacleType.VuzuvarIrudi_FlatPlatform_Small, "PlatformSmall", SmallMesh.Value, SmallWidth));

    public static readonly Template Large = new("PlatformLarge", () => Hover(ObstacleType.VuzuvarIrudi_FlatPlatform_Large, "PlatformLarge", LargeMesh.Value, LargeWidth));

    public static readonly Template Edge = new("PlatformEdge", () =>
    {
        var root = ShaftObstacle.Make<Obstacle>(ObstacleType.VuzuvarIrudi_FlatPlatform_Edge, "PlatformEdge", out var obstacle);
        ShaftObstacle.MountOnWall(obstacle);
        root.Art(EdgeMesh.Value, "Model", Vector3.Zero);
        root.Solid(Layer.Collidable, new Vector3(EdgeWidth, Thickness, ShaftObstacle.Depth), new Vector3(EdgeWidth / 2f, 0, 0));
        return root;
    });

    /// <summary>
    /// The collider is the deck slab alone, so the pods beneath and the box on top of the large
    /// platform are only art.
    /// </summary>
    private static SceneObject Hover(ObstacleType type, string name, Mesh mesh, float width)
    {
        var root = ShaftObstacle.Make<Obstacle>(type, name, out var obstacle);
        // The model is held apart from the solid because only the model bobs.
        var model = root.Art(mesh, "Model", Vector3.Zero);
        root.Solid(Layer.Collidable, new Vector3(width, Thickness, ShaftObstacle.Depth), Vector3.Zero);
        // A gentle hover, so the platforms read as floating.
        float t = 0f;
        obstacle.onUpdate += dt =>
        {
            t += dt;
            // Drifts 0.05 up and down about every 2.9 seconds, while the collider stays level and
            // gives a steady surface to land on.
            model.Transform.LocalPosition = new Vector3(0, 0.05f * MathF.Sin(t * 2.2f), 0);
        };
        return root;
    }
}
