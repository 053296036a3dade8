/*
 * Builds the lift's template: a fixed rail, two empty marker objects at its ends and a carriage
 * with its own collider. Nothing here moves the car. The factory hands the markers, the carriage,
 * a timing curve and a range of pauses to ElevatorObstacle, which works from them.
 */
using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.VuzuvarIrudi.Obstacles;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuzuvarIrudi.Obstacles;

/// <summary>A lift car gliding along a rail across the shaft and back, pausing at each end.</summary>
public static class Elevator
{
    /// <summary>
    /// How far the car's centre goes to each side of the root. With half of CarWidth added, its
    /// edge comes to 2.2 + 1.2 = 3.4, which is also where the rail ends, so change the two sizes
    /// through these constants.
    /// </summary>
    public const float Travel = 2.2f;
    public const float CarWidth = 2.4f;
    private const float LegSeconds = 1.6f;

    /// <summary>
    /// The cylinder grows from its base, so once turned it runs along -x from the origin; moving it
    /// by half its length of 6.8 centres it between the lamps at -3.4 and 3.4.
    /// </summary>
    private static readonly Lazy<Mesh> Rail = ShaftObstacle.Baked("ElevatorRail", () => Shape.Group(
        Shape.Cylinder(0.06f, 2 * Travel + CarWidth, segments: 8).Paint(ShaftPalette.GirderDark).Turn(0, 0, 90).Move(Travel + CarWidth / 2f, 0.7f, 0.55f),
        Shape.Sphere(0.15f, segments: 8, rings: 4).Paint(ShaftPalette.Lamp).Move(-Travel - CarWidth / 2f, 0.7f, 0.55f),
        Shape.Sphere(0.15f, segments: 8, rings: 4).Paint(ShaftPalette.Lamp).Move(Travel + CarWidth / 2f, 0.7f, 0.55f)));

    private static readonly Lazy<Mesh> Car = ShaftObstacle.Baked("ElevatorCar", () => Shape.Group(
        Shape.RoundedBox(CarWidth, 0.4f, ShaftObstacle.Depth, 0.1f).Paint(ShaftPalette.Steel).DarkenBase(0.3f, 0.5f),
        ShaftObstacle.Stripes(CarWidth - 0.2f, 0.14f, -ShaftObstacle.Depth / 2f - 0.02f),
        Shape.Box(0.08f, 0.7f, 0.08f).Paint(ShaftPalette.GirderDark).Move(0, 0.5f, 0.55f),
        Shape.Box(0.5f, 0.22f, 0.3f).Paint(ShaftPalette.Lamp).Move(0, -0.3f, 0)));

    public static readonly Template Template = new("Elevator", () =>
    {
        var root = ShaftObstacle.Make<ElevatorObstacle>(ObstacleType.VuzuvarIrudi_Elevator, "Elevator", out var lift);
        root.Art(Rail.Value, "Rail", Vector3.Zero);
        // The markers are children of the root and not of the carriage, so they keep their places
        // while the car moves.
        var start = new SceneObject("Start");
        start.Transform.LocalPosition = new Vector3(-Travel, 0, 0);
        var end = new SceneObject("End");
        end.Transform.LocalPosition = new Vector3(Travel, 0, 0);
        root.Add(start);
        root.Add(end);
        var car = new SceneObject("Carriage");
        car.Art(Car.Value, "Model", Vector3.Zero);
        // Added to the carriage so that the solid floor travels with the model.
        car.Solid(Layer.Collidable, new Vector3(CarWidth, 0.4f, ShaftObstacle.Depth), Vector3.Zero);
        root.Add(car);
        lift.cachedStartPos = start.Transform;
        lift.cachedEndPos = end.Transform;
        lift.carriage = car.Transform;
        // Out and back in one run, eased at both ends.
        lift.speedCurve = new Engine.Animation.Curve(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(LegSeconds, 1f, 0f, 0f), new Keyframe(2f * LegSeconds, 0f, 0f, 0f));
        lift.pauseTimeRange = new(0.4f, 0.9f);
        return root;
    });
}
