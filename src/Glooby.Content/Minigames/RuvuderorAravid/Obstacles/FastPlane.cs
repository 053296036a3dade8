using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid.Obstacles;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.RuvuderorAravid.Obstacles;

/// <summary>
/// A sleek racing plane that screams across the screen. Before it comes, the game's warning icon pops
/// up at the screen's edge at its height, and turns red as it nears.
/// </summary>
public static class FastPlane
{
    private static readonly Lazy<Mesh> Body = new(() => Shape.Group(
        Shape.Capsule(0.38f, 3.2f).Move(0, -1.6f, 0).Turn(0, 0, 90).Paint(CoastPalette.Orange),
        Shape.Cone(0.38f, 0.8f).Turn(0, 0, -90).Paint(CoastPalette.Hazard).Move(1.5f, 0, 0),
        Shape.Extrude([new(0.5f, 0), new(-0.6f, 0), new(-1f, 0.9f)], 0.1f).Paint(CoastPalette.Hazard).Move(-0.9f, 0.2f, 0),
        Shape.RoundedBox(1.0f, 0.1f, 3.2f, 0.04f).Paint(CoastPalette.Hazard).Move(0.1f, -0.1f, 0),
        Shape.Sphere(0.3f).Scale(1.4f, 0.7f, 0.9f).Paint(CoastPalette.Glass).Move(0.4f, 0.32f, 0),
        Shape.Box(2.2f, 0.12f, 0.8f).Paint(CoastPalette.White).Move(0, 0.05f, 0)).Bake("FastPlane"));

    public static readonly Template Template = new("FastPlane", () =>
    {
        var (root, plane) = CoastObstacle.Make<FastPlaneObstacle>(ObstacleType.Aeroplane_FastPlane, "FastPlane");
        plane.leftBound = -0.1f;
        plane.rightBound = 1.1f;
        plane.urgentBoundsMultiplier = 1.6f;
        plane.speedMultiplierFromScore = Engine.Animation.Curve.Linear(0f, 1f, 4000f, 1.3f);
        root.Model(Body.Value);
        root.Box(Layer.Obstacle, new Vector3(3.6f, 0.9f, 2f), Vector3.Zero, trigger: true);
        return root;
    });
}
