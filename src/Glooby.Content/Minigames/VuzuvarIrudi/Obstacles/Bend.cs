/*
 * Builds a static elbow of pipe on the shaft wall that blocks the bean without harming it. One
 * baked mesh supplies the look, while two tilted boxes, which only approximate the curve, do the
 * colliding.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuzuvarIrudi.Obstacles;

/// <summary>A fat coolant pipe that bends out of the wall and back, with bolted flanges and a dripping joint.</summary>
public static class Bend
{
    /// <summary>
    /// Centre line of the tube, from the wall out to x 1.9 and back. The flanges and wall brackets
    /// below repeat these coordinates as literals, and the colliders are fitted to them by hand, so
    /// a change here has to be carried through to both.
    /// </summary>
    private static readonly Vector3[] Path = [new(0f, 1.2f, 0), new(1.2f, 0.9f, 0), new(1.9f, 0f, 0), new(1.2f, -0.9f, 0), new(0f, -1.2f, 0)];

    private static readonly Lazy<Mesh> Pipe = ShaftObstacle.Baked("Bend", () => Shape.Group(
        Shape.Tube(Path, 0.42f, sides: 12).Paint(ShaftPalette.Girder),
        Shape.Torus(0.46f, 0.08f, segments: 14, sides: 6).Paint(ShaftPalette.Steel).Turn(0, 0, 90 + 22).Move(1.2f, 0.9f, 0),
        Shape.Torus(0.46f, 0.08f, segments: 14, sides: 6).Paint(ShaftPalette.Steel).Turn(0, 0, 90 - 22).Move(1.2f, -0.9f, 0),
        Shape.Torus(0.46f, 0.08f, segments: 14, sides: 6).Paint(ShaftPalette.Stripe).Turn(0, 0, 0).Move(1.9f, 0f, 0),
        Shape.Box(0.4f, 0.5f, 1.2f).Paint(ShaftPalette.GirderDark).Move(0.1f, 1.2f, 0),
        Shape.Box(0.4f, 0.5f, 1.2f).Paint(ShaftPalette.GirderDark).Move(0.1f, -1.2f, 0)));

    public static readonly Template Template = new("Bend", () =>
    {
        var root = ShaftObstacle.Make<Obstacle>(ObstacleType.VuzuvarIrudi_Bend, "Bend", out var bend);
        ShaftObstacle.MountOnWall(bend);
        root.Art(Pipe.Value, "Pipe", Vector3.Zero);
        // Two slanted faces, so a bean glances off the elbow rather than resting on it.
        root.Solid(Layer.Collidable, new Vector3(2.2f, 0.8f, ShaftObstacle.Depth), new Vector3(1.0f, 0.55f, 0), name: "Upper", turn: -35f);
        // Mirror of the upper box. Its long axis runs from about (0.1, -1.2) at the wall to (1.9,
        // 0.1), so the two boxes overlap at the elbow's tip and leave no gap.
        root.Solid(Layer.Collidable, new Vector3(2.2f, 0.8f, ShaftObstacle.Depth), new Vector3(1.0f, -0.55f, 0), name: "Lower", turn: 35f);
        return root;
    });
}
