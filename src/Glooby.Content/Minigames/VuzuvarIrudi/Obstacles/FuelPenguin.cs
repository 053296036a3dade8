/*
 * Builds the penguin pickup: an animated bird, a help sign, a burst of particles and a trigger
 * sphere, all under one root. ShuttlePenguinObstacle receives the trigger and both effects, and
 * reports the look it wants by name through penguinAnimator. That callback only sets the shared
 * happy flag and restarts the spin clock. The ArtTicker reads both on each tick and poses the
 * bird, either flapping adrift or spinning upwards.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.VuzuvarIrudi.Obstacles;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuzuvarIrudi.Obstacles;

/// <summary>
/// A penguin adrift in a bubble helmet, hugging a can of fuel and flapping for help. Fly through it to
/// rescue it: it cheers, spins off happily and the jetpack is topped up.
/// </summary>
public static class FuelPenguin
{
    private static readonly Lazy<Mesh> Body = ShaftObstacle.Baked("Penguin", () => Shape.Group(
        Shape.Ellipsoid(0.38f, 0.5f, 0.34f, segments: 14, rings: 8).Paint(ShaftPalette.Penguin),
        Shape.Ellipsoid(0.27f, 0.38f, 0.1f, segments: 12, rings: 6).Paint(ShaftPalette.Belly).Move(0, -0.06f, -0.27f),
        Shape.Sphere(0.08f, segments: 8, rings: 4).Paint(ShaftPalette.Belly).Move(-0.12f, 0.22f, -0.3f),
        Shape.Sphere(0.08f, segments: 8, rings: 4).Paint(ShaftPalette.Belly).Move(0.12f, 0.22f, -0.3f),
        Shape.Sphere(0.04f, segments: 6, rings: 3).Paint(ShaftPalette.Penguin).Move(-0.12f, 0.22f, -0.37f),
        Shape.Sphere(0.04f, segments: 6, rings: 3).Paint(ShaftPalette.Penguin).Move(0.12f, 0.22f, -0.37f),
        Shape.Cone(0.07f, 0.16f, segments: 6).Paint(ShaftPalette.Beak).Turn(-90, 0, 0).Move(0, 0.12f, -0.32f),
        Shape.Ellipsoid(0.12f, 0.05f, 0.16f, segments: 8, rings: 4).Paint(ShaftPalette.Beak).Move(-0.14f, -0.5f, -0.05f),
        Shape.Ellipsoid(0.12f, 0.05f, 0.16f, segments: 8, rings: 4).Paint(ShaftPalette.Beak).Move(0.14f, -0.5f, -0.05f),
        Shape.Cylinder(0.14f, 0.34f, segments: 10, edgeRadius: 0.03f).Paint(ShaftPalette.Danger).Move(0, -0.35f, -0.42f),
        Shape.Box(0.2f, 0.06f, 0.06f).Paint(ShaftPalette.Stripe).Move(0, -0.18f, -0.56f)));

    /// <summary>
    /// The ellipsoid is moved down from its origin, so the flipper hangs from the shoulder and
    /// swings there when rotated, not about its own middle.
    /// </summary>
    private static readonly Lazy<Mesh> Flipper = ShaftObstacle.Baked("PenguinFlipper", () => Shape.Ellipsoid(0.07f, 0.26f, 0.12f, segments: 8, rings: 4).Paint(ShaftPalette.Penguin).Move(0, -0.2f, 0));
    /// <summary>
    /// Two equal rings at right angles to each other suggest a round bubble without hiding the
    /// bird.
    /// </summary>
    private static readonly Lazy<Mesh> Helmet = ShaftObstacle.Baked("PenguinHelmet", () => Shape.Group(
        Shape.Torus(0.6f, 0.05f, segments: 20, sides: 5).Paint(ShaftPalette.Panel).Turn(90, 0, 0).Move(0, 0, 0.0f),
        Shape.Torus(0.6f, 0.05f, segments: 20, sides: 5).Paint(ShaftPalette.Lamp)));
    private static readonly Lazy<Mesh> Help = ShaftObstacle.Baked("PenguinHelp", () => Shape.Group(
        Shape.Box(0.12f, 0.4f, 0.05f).Paint(ShaftPalette.Stripe).Move(0, 0.12f, 0),
        Shape.Sphere(0.07f, segments: 6, rings: 3).Paint(ShaftPalette.Stripe).Move(0, -0.2f, 0)));

    public static readonly Template Template = new("FuelPenguin", () =>
    {
        var root = ShaftObstacle.Make<ShuttlePenguinObstacle>(ObstacleType.VuzuvarIrudi_FuelPenguin, "FuelPenguin", out var penguin);
        var bird = new SceneObject("Penguin");
        bird.Art(Body.Value, "Body", Vector3.Zero);
        var flipL = bird.Art(Flipper.Value, "FlipperL", new Vector3(-0.36f, 0.1f, 0));
        var flipR = bird.Art(Flipper.Value, "FlipperR", new Vector3(0.36f, 0.1f, 0));
        bird.Art(Helmet.Value, "Helmet", Vector3.Zero);
        root.Add(bird);
        // Put on the root, not the bird, so the sign holds still beside the bobbing penguin and
        // can be handled apart from it as uncollectedPfx.
        var help = root.Art(Help.Value, "Help", new Vector3(0.55f, 0.75f, -0.2f));
        var hearts = new SceneObject("Hearts");
        // A one-shot effect: with no steady rate and no play on activation, it gives out nothing
        // until it is played, and then only the burst added below. World space leaves the released
        // particles where they are if the root moves on.
        var heartBurst = hearts.AddComponent(new Engine.Particles.ParticleSystem
        {
            PlayOnActivation = false,
            Looping = false,
            Duration = 0.2f,
            RateOverTime = 0f,
            StartLifetime = new Engine.Particles.FloatRange(0.6f, 1f),
            StartSpeed = new Engine.Particles.FloatRange(1.5f, 3f),
            StartSize = new Engine.Particles.FloatRange(0.25f, 0.4f),
            Shape = Engine.Particles.ParticleShape.Hemisphere(0.3f),
            Texture = Engine.Particles.ParticleTexture.Star,
            StartPalette = [ShaftPalette.Stripe, ShaftPalette.Lamp, Colour.Hex("#FFFFFF")],
            SimulationSpace = Engine.Particles.ParticleSpace.World,
        });
        // Fourteen particles at time 0, the very start of the run.
        heartBurst.Bursts.Add(new Engine.Particles.ParticleBurst(0f, 14));
        root.Add(hearts);
        // A separate child of the root, so the pickup area stays centred while the bird bobs,
        // tilts and rises.
        var rescue = new SceneObject("Rescue") { Layer = (int)Layer.Collidable, Tag = "Fuel" };
        var trigger = rescue.AddComponent(new SphereCollider { Radius = 0.9f, IsTrigger = true });
        root.Add(rescue);
        penguin.trigger = trigger;
        penguin.onCollectPfx = heartBurst;
        penguin.uncollectedPfx = help;

        bool happy = false;
        float t = 0f, spin = 0f;
        // Any look other than "Happy" puts the bird back adrift. Clearing spin in both cases makes
        // each celebration start from the ground pose and not part way up.
        penguin.penguinAnimator += look =>
        {
            happy = look == "Happy";
            spin = 0f;
        };
        // Both branches write the flippers' rotation and the bird's position and rotation in full,
        // so switching looks needs no separate reset. A new branch has to set all four as well.
        root.AddComponent(new ArtTicker()).tick = dt =>
        {
            t += dt;
            if (!happy)
            {
                // Swings between 10 and 90 degrees. The flippers take it with opposite signs,
                // which makes them beat as mirror images.
                float flap = 50f + 40f * MathF.Sin(t * 14f);
                flipL.Transform.LocalRotation = Rotation.Euler(0, 0, -flap);
                flipR.Transform.LocalRotation = Rotation.Euler(0, 0, flap);
                bird.Transform.LocalPosition = new Vector3(0, 0.12f * MathF.Sin(t * 2.5f), 0);
                bird.Transform.LocalRotation = Rotation.Euler(0, 0, 8f * MathF.Sin(t * 3f));
                return;
            }
            spin += dt;
            flipL.Transform.LocalRotation = Rotation.Euler(0, 0, -150f);
            flipR.Transform.LocalRotation = Rotation.Euler(0, 0, 150f);
            // One and a half turns a second, for as long as the look stays happy.
            bird.Transform.LocalRotation = Rotation.Euler(0, spin * 540f, 0);
            // Climbs at 1.5 units a second and stops at 1.8 once spin passes 1.2. After half a
            // second, for instance, the bird is 0.75 up and has turned 270 degrees.
            bird.Transform.LocalPosition = new Vector3(0, MathF.Min(spin, 1.2f) * 1.5f, 0);
        };
        return root;
    });
}
