/*
 * Builds the hoop and its arrows as two meshes, because they differ in material and motion, and
 * puts a trigger box in the opening.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.VivizIvarodove.WaterPalette;

namespace Glooby.Content.Minigames.VivizIvarodove.Obstacles;

/// <summary>A gold hoop standing on two buoys, glowing arrows inside: through it, the boat surges ahead for a few seconds.</summary>
public static class SpeedRing
{
    /// <summary>
    /// Turned upright with its centre at 0.95, the hoop just touches the water: 0.95 - 0.85 - 0.11
    /// is -0.01. The six-segment torus is slightly larger and shows as accent patches near its
    /// corners.
    /// </summary>
    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.Torus(0.85f, 0.11f, 20, 6).Turn(90, 0, 0).Paint(P.Gold).Move(0, 0.95f, 0),
        Shape.Torus(0.86f, 0.112f, 6, 6).Turn(90, 0, 30).Paint(P.Accent).Move(0, 0.95f, 0),
        Shape.Sphere(0.2f, 10, 6).Paint(P.Hot).Move(-0.85f, 0.05f, 0),
        Shape.Sphere(0.2f, 10, 6).Paint(P.Hot).Move(0.85f, 0.05f, 0)).Bake("SpeedRing"));

    private static readonly Lazy<Mesh> Arrows = new(() =>
    {
        var chevron = Shape.Box(0.08f, 0.32f, 0.04f).Turn(0, 0, 40).Move(-0.1f, 0, 0) + Shape.Box(0.08f, 0.32f, 0.04f).Turn(0, 0, -40).Move(0.1f, 0, 0);
        return (chevron.Turn(0, 0, 180).Move(0, 0.18f, 0) + chevron.Turn(0, 0, 180).Move(0, -0.18f, 0)).Turn(-90, 0, 0).Turn(90, 0, 0).Paint(P.Foam).Bake("RingArrows");
    });

    /// <summary>
    /// The box is 1.4 wide, within the hoop's inner width of 1.48, so it covers the opening and not
    /// the buoys. Its ObstacleTrigger layer sets it apart from the default Obstacle boxes.
    /// </summary>
    public static readonly Template Template = new("SpeedRing", () =>
        WaterObstacle.Root("SpeedRing", ObstacleType.VivizIvarodove_SpeedRing)
            .Hurt(new Vector3(1.4f, 2f, 0.6f), new Vector3(0, 0.7f, 0), Layer.ObstacleTrigger)
            .Also(r =>
            {
                r.Art(Model.Value).AddComponent(new WaterBob { height = 0.05f, roll = 2f });
                // Placed at the hoop's centre height; the stronger bob makes the arrows drift
                // against the gold ring.
                r.Art(Arrows.Value, "Arrows", new Vector3(0, 0.95f, 0), WaterObstacle.Glow).AddComponent(new WaterBob { height = 0.1f, rate = 5f, roll = 0f });
            }));
}
