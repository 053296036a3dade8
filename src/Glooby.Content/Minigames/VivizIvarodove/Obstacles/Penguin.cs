/*
 * Builds the penguin's scene object and animates the bird on it. The template makes a root with
 * the rescue behaviour and its trigger, then hands that behaviour the floe as the uncollected
 * look, the ring as the collected one and the hearts as its effect. PenguinFlap, on the same root,
 * listens to the behaviour's PenguinAnimator event and moves the bird and wings each frame. The
 * bird belongs to neither look, so it is there before and after the rescue.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.VivizIvarodove;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.VivizIvarodove.WaterPalette;

namespace Glooby.Content.Minigames.VivizIvarodove.Obstacles;

/// <summary>
/// A penguin adrift on a melting floe, flapping for help under a little SOS flag. Touched by the boat it
/// is rescued: it sits in a red-and-white ring and hops for joy, with a burst of hearts.
/// </summary>
public static class Penguin
{
    private static readonly Lazy<Mesh> Bird = new(() => Shape.Group(
        Shape.Ellipsoid(0.22f, 0.32f, 0.2f, 10, 6).Paint(P.Ink).Move(0, 0.32f, 0),
        Shape.Ellipsoid(0.16f, 0.24f, 0.08f, 8, 5).Paint(P.Belly).Move(0, 0.3f, -0.14f),
        Shape.Sphere(0.15f, 10, 6).Paint(P.Ink).Move(0, 0.66f, 0),
        Shape.Sphere(0.04f, 6, 4).Paint(P.Hull).Move(-0.06f, 0.7f, -0.12f),
        Shape.Sphere(0.04f, 6, 4).Paint(P.Hull).Move(0.06f, 0.7f, -0.12f),
        Shape.Sphere(0.02f, 5, 3).Paint(P.Ink).Move(-0.06f, 0.7f, -0.155f),
        Shape.Sphere(0.02f, 5, 3).Paint(P.Ink).Move(0.06f, 0.7f, -0.155f),
        Shape.Cone(0.05f, 0.12f, 5).Turn(-90, 0, 0).Paint(P.Gold).Move(0, 0.63f, -0.14f),
        Shape.Ellipsoid(0.08f, 0.03f, 0.1f, 6, 3).Paint(P.Gold).Move(-0.09f, 0.02f, -0.06f),
        Shape.Ellipsoid(0.08f, 0.03f, 0.1f, 6, 3).Paint(P.Gold).Move(0.09f, 0.02f, -0.06f)).Bake("Penguin"));

    /// <summary>
    /// Shifted down before baking so that the origin lies near the top of the wing; each rotation
    /// then swings it from the shoulder.
    /// </summary>
    private static readonly Lazy<Mesh> Wing = new(() => Shape.Ellipsoid(0.05f, 0.18f, 0.08f, 6, 4).Move(0, -0.14f, 0).Paint(P.Ink).Bake("PenguinWing"));

    private static readonly Lazy<Mesh> Floe = new(() => Shape.Group(
        Shape.Cylinder(0.55f, 0.16f, 7).Lumpy(4, 0.05f).Faceted().Paint(P.Ice).Move(0, -0.1f, 0),
        Shape.Cylinder(0.018f, 0.7f, 4).Paint(P.WoodDark).Move(0.35f, 0.05f, 0.15f),
        Shape.Box(0.28f, 0.18f, 0.02f).Paint(P.Hot).Move(0.5f, 0.65f, 0.15f)).Bake("Floe"));

    /// <summary>
    /// The second torus has only four segments and is a hair larger, so it shows through the red
    /// one just around its corners, as four pale patches.
    /// </summary>
    private static readonly Lazy<Mesh> Ring = new(() =>
        (Shape.Torus(0.4f, 0.12f, 14, 6).Paint(P.Hot) + Shape.Torus(0.402f, 0.122f, 4, 6).Turn(0, 45, 0).Paint(P.Hull)).Bake("RescueRing"));

    public static readonly Template Template = new("Penguin", () =>
    {
        // Created inside the factory, so each penguin has its own behaviour and rescue state.
        var penguin = new VivizIvarodovePenguin();
        var root = WaterObstacle.Root("Penguin", ObstacleType.VivizIvarodove_Penguin, penguin);
        root.Layer = (int)Layer.Collidable;
        // Sits on the root under the Collidable layer instead of going through Hurt, whose default
        // layer is Obstacle. At 1.3 across it is a little wider than the 1.1 floe, so a near pass
        // still counts.
        var trigger = root.AddComponent(new BoxCollider { Size = new Vector3(1.3f, 1.5f, 1f), Center = new Vector3(0, 0.4f, 0), IsTrigger = true });
        var lost = root.Art(Floe.Value, "Adrift");
        // Only the floe gets WaterBob; the bird is its sibling and bobs through PenguinFlap.
        lost.AddComponent(new WaterBob { height = 0.07f, roll = 6f });
        var safe = root.Art(Ring.Value, "Rescued");
        var bird = root.Art(Bird.Value, "Bird");
        // The wings are children of the bird, so they follow its hops and turns.
        var left = bird.Art(Wing.Value, "WingLeft", new Vector3(-0.22f, 0.5f, 0));
        var right = bird.Art(Wing.Value, "WingRight", new Vector3(0.22f, 0.5f, 0));
        var hearts = root.Add(WaterEffects.Hearts());
        penguin.trigger = trigger;
        penguin.uncollectedTransform = lost.Transform;
        penguin.collectedTransform = safe.Transform;
        penguin.uncollectedPfx = null;
        penguin.onCollectPfx = hearts.GetComponent<Engine.Particles.ParticleSystem>();
        // Needs the behaviour that Root has already added, because OnCreate looks it up on this
        // object. The transforms are set before the component is added.
        root.AddComponent(new PenguinFlap { bird = bird.Transform, left = left.Transform, right = right.Transform });
        return root;
    });
}

/// <summary>The penguin's looks: it flaps and calls while adrift, and hops for joy once rescued.</summary>
public sealed class PenguinFlap : Component
{
    public Transform bird = null!, left = null!, right = null!;
    private VivizIvarodovePenguin penguin = null!;
    private bool happy;
    /// <summary>
    /// Seconds since the last animator trigger; only the happy hop reads it.
    /// </summary>
    private float since;

    protected override void OnCreate() => penguin = GetComponent<VivizIvarodovePenguin>()!;

    /// <summary>
    /// Paired with OnDisable, so a disabled penguin gets no triggers and enabling it again does not
    /// subscribe twice.
    /// </summary>
    protected override void OnEnable() => penguin.PenguinAnimator += Play;

    protected override void OnDisable() => penguin.PenguinAnimator -= Play;

    private void Play(string trigger)
    {
        // Any trigger other than "Happy" puts the bird back to its adrift motion.
        happy = trigger == "Happy";
        since = 0f;
    }

    protected override void OnUpdate()
    {
        since += Time.Delta;
        float t = Time.Time;
        if (happy)
        {
            // The absolute sine turns each half wave into a hop: one lasts pi / 7, about 0.45
            // seconds, and peaks at 0.35. Play zeroes since, so the first hop starts from the
            // ground.
            bird.LocalPosition = new Vector3(0, MathF.Abs(MathF.Sin(since * 7f)) * 0.35f, 0);
            bird.LocalRotation = Rotation.Euler(0, since * 200f, 0);
            left.LocalRotation = Rotation.Euler(0, 0, -150f);
            right.LocalRotation = Rotation.Euler(0, 0, 150f);
            return;
        }
        // Swings between 10 and 110 degrees, a little over two beats a second; the wings take it
        // with opposite signs to mirror each other.
        float flap = 60f + MathF.Sin(t * 14f) * 50f;
        // The 0.05 offset equals the swing, so the height runs from 0 to 0.1 and does not dip
        // below the resting place.
        bird.LocalPosition = new Vector3(0, 0.05f + MathF.Sin(t * 1.6f) * 0.05f, 0);
        bird.LocalRotation = Rotation.Euler(0, MathF.Sin(t * 2f) * 20f, MathF.Sin(t * 3f) * 6f);
        left.LocalRotation = Rotation.Euler(0, 0, -flap);
        right.LocalRotation = Rotation.Euler(0, 0, flap);
    }
}
