/*
 * Builds the black hole's Template: a solid core, a much wider pull trigger and a disc that spins.
 * The factory makes the root through SpaceBuild, hangs the three meshes on it, and hands both
 * colliders to BlackHoleObstacle. The spin runs from the behaviour's onUpdate and touches only the
 * disc's object, so the colliders stay as they are.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.ZazurEzede;
using Glooby.Game.Minigames.Arcade.ZazurEzede.Obstacles;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.ZazurEzede.SpacePalette;

namespace Glooby.Content.Minigames.ZazurEzede.Obstacles;

/// <summary>A black hole: an inky core in a whirling violet and teal disc, with a faint ring showing how far it pulls.</summary>
public static class BlackHole
{
    /// <summary>
    /// Sizes both the pull trigger and the drawn ring, so the ring stays an honest mark of the
    /// reach.
    /// </summary>
    public const float PullRadius = 3f;
    /// <summary>
    /// The core is drawn 0.1 larger than this, at 0.65, so a bean dips slightly into the black
    /// before it touches the collider.
    /// </summary>
    public const float CoreRadius = 0.55f;
    public const float PullSpeed = 3.6f;
    private const float SwirlDegreesPerSecond = 160f;

    private static readonly Lazy<Mesh> Core = new(() => Shape.Sphere(CoreRadius + 0.1f, 16, 10).Paint(P.Void).Bake("BlackHoleCore"));
    /// <summary>
    /// The tilt of -70 degrees is baked into the mesh, and the spin axis in the factory must use
    /// the same angle.
    /// </summary>
    private static readonly Lazy<Mesh> Disc = new(() => Shape.Group(
        Shape.Torus(1.05f, 0.22f, 28, 6).Scale(1f, 0.3f, 1f).Paint(P.Violet),
        Shape.Torus(1.55f, 0.14f, 28, 6).Scale(1f, 0.3f, 1f).Paint(P.Accent),
        Shape.Box(0.5f, 0.06f, 0.12f).Paint(P.Main).Move(1.3f, 0, 0).Repeat(6, Vector3.Zero, new Vector3(0, 60, 0))).Turn(-70, 0, 0).Bake("BlackHoleDisc"));
    private static readonly Lazy<Mesh> Reach = new(() => Shape.Torus(PullRadius, 0.05f, 40, 4).Turn(90, 0, 0).Paint(P.VioletDeep).Bake("BlackHoleReach"));

    public static readonly Template Template = new("BlackHole", () =>
    {
        var behaviour = new BlackHoleObstacle { forceToAdd = PullSpeed };
        var root = SpaceBuild.Root("BlackHole", behaviour, ObstacleType.ZazurEzede_BlackHole);
        root.Art(Core.Value);
        var swirl = root.Art(Disc.Value, "Swirl", material: SpaceBuild.Glow);
        root.Art(Reach.Value, "Reach", material: SpaceBuild.Beam).GetComponent<MeshRenderer>()!.Tint = Colour.White.WithAlpha(0.5f);
        // Goes on the root itself, which also gives the root its tag.
        behaviour.sphereCollider = root.Collide(new SphereCollider { Radius = CoreRadius }, Layer.Obstacle, ZazurEzedeMiniGame.BlackHoleTag);
        // Sits on a child, so the trigger is an object apart from the solid core.
        behaviour.sphereTrigger = root.Zone("Pull", new SphereCollider { Radius = PullRadius, IsTrigger = true }, Layer.Obstacle, ZazurEzedeMiniGame.BlackHoleTag);
        // The one obstacle that swallows a bean whole, and the reach that starts drawing it in.
        root.AddComponent(new WormHoleObstacle());
        // Belongs on the child that holds the trigger, so the zone must exist before this line.
        behaviour.sphereTrigger.Object.AddComponent(new WormHoleObstacleNotifier());
        root.AddComponent(new ObstacleAudioTrigger_YAxis { soundName = "Space_Blackhole_Lp", screenDistance = PullRadius + 2f });
        float angle = 0f;
        behaviour.onUpdate += dt =>
        {
            // Wraps at a full turn, which takes 360 / 160 = 2.25 seconds.
            angle = (angle + SwirlDegreesPerSecond * dt) % 360f;
            // The axis is the up vector tilted like the disc, so it spins in its own plane; plain
            // up would make it wobble.
            swirl.Transform.LocalRotation = Rotation.AngleAxis(angle, Vector3.Transform(Vector3.UnitY, Rotation.Euler(-70, 0, 0)));
        };
        return root;
    });
}
