/*
 * Builds rockets that shuttle between two points set relative to a root that stays put. The moving
 * child carries the model, the flame and the hull collider, and a bare End object marks the goal;
 * RocketObstacle gets both transforms and the two times. On every update the flame is shown unless
 * the behaviour's traversalTimeTracker is exactly -1, its value at rest.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.ZazurEzede.Obstacles;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.ZazurEzede.SpacePalette;

namespace Glooby.Content.Minigames.ZazurEzede.Obstacles;

/// <summary>
/// Toy rockets on a shuttle run: one across to the right, one back to the left, one climbing on a
/// slant. Each rests at the end of its path (its flame out) before it flies again.
/// </summary>
public static class Rockets
{
    /// <summary>
    /// The nose points along positive y. One fin is modelled and mirrored for the other side.
    /// </summary>
    private static readonly Lazy<Mesh> Body = new(() => Shape.Group(
        Shape.Capsule(0.28f, 1.2f, 14).Paint(P.Main),
        Shape.Cone(0.28f, 0.45f, 14).Paint(P.Danger).Move(0, 0.55f, 0),
        Shape.Cylinder(0.12f, 0.06f, 10).Paint(P.Ocean).Turn(90, 0, 0).Move(0, 0.15f, -0.27f),
        Shape.Box(0.06f, 0.4f, 0.35f).Paint(P.Danger).Move(0.3f, -0.45f, 0).Turn(0, 0, -15).Mirror(Axis.X),
        Shape.Cylinder(0.18f, 0.15f, 10).Paint(P.SteelDark).Move(0, -0.62f, 0)).Bake("Rocket"));
    /// <summary>
    /// Kept apart from the body so that it can be switched off alone.
    /// </summary>
    private static readonly Lazy<Mesh> Flame = new(() => Shape.Group(
        Shape.Cone(0.2f, 0.7f, 10).Paint(P.Flame).Turn(180, 0, 0).Move(0, -0.7f, 0),
        Shape.Cone(0.1f, 0.45f, 8).Paint(P.FlameCore).Turn(180, 0, 0).Move(0, -0.72f, -0.02f)).Bake("RocketFlame"));

    /// <summary>
    /// Paths are centred on the root, so they run from -5.5 to 5.5 across.
    /// </summary>
    public const float Run = 11f;

    /// <summary>
    /// The last two numbers are flight time and rest time: 11 units in 1.8 is about 6.1 a second on
    /// average, against 7.3 for RocketTwo.
    /// </summary>
    public static readonly Template RocketOne = Make("RocketOne", ObstacleType.ZazurEzede_RocketOne, new Vector3(-Run / 2f, 0, 0), new Vector3(Run / 2f, 0, 0), 1.8f, 1.4f);
    public static readonly Template RocketTwo = Make("RocketTwo", ObstacleType.ZazurEzede_RocketTwo, new Vector3(Run / 2f, 0, 0), new Vector3(-Run / 2f, 0, 0), 1.5f, 1.2f);
    /// <summary>
    /// Climbs 5 over a run of 11, a slant of about 24 degrees and a path of about 12.1 units.
    /// </summary>
    public static readonly Template RocketThree = Make("RocketThree", ObstacleType.ZazurEzede_RocketThree, new Vector3(-Run / 2f, -2.5f, 0), new Vector3(Run / 2f, 2.5f, 0), 1.7f, 1.0f);

    public static Template[] All => [RocketOne, RocketTwo, RocketThree];

    private static Template Make(string name, ObstacleType type, Vector3 from, Vector3 to, float flight, float rest) => new(name, () =>
    {
        var rocket = new SceneObject("Rocket");
        rocket.Transform.LocalPosition = from;
        var end = new SceneObject("End");
        end.Transform.LocalPosition = to;
        // Takes the transforms before the objects join the root, which works because they are the
        // same objects added below.
        var behaviour = new RocketObstacle { moveAbleObject = rocket.Transform, endLocator = end.Transform, traversalTime = flight, intervalTime = rest };
        var root = SpaceBuild.Root(name, behaviour, type);
        rocket.Art(Body.Value);
        var flame = rocket.Art(Flame.Value, "Flame", material: SpaceBuild.Glow);
        // The collider hangs under the rocket, not the root, so it travels with the model.
        rocket.Zone("Hull", new CapsuleCollider { Radius = 0.3f, Height = 1.5f }, Layer.Obstacle);
        root.Add(rocket);
        root.Add(end);
        // The flame shows while the rocket flies and goes out while it rests.
        behaviour.onUpdate += _ => flame.SetActive(behaviour.traversalTimeTracker != -1f);
        return root;
    });
}
