/*
 * Builds the dropping as a root with a gravity-driven body, a BombObstacle and a particle burst,
 * plus one child for the looks and one for the hit shape. Two handlers on the obstacle's events
 * switch it between falling and splattered, sharing the model child, the body and the particle
 * system as captured variables. The reset handler has to undo what the start handler changed, or a
 * bomb used again would stay hidden and frozen.
 */
using System.Numerics;
using Glooby.Engine.Particles;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid.Obstacles;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.RuvuderorAravid.Obstacles;

/// <summary>A wobbly white dropping with a green swirl that falls from a bomber bird and splats where it lands.</summary>
public static class Bomb
{
    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.Sphere(0.3f).Scale(1f, 1.25f, 1f).Paint(CoastPalette.Splat),
        Shape.Sphere(0.16f).Paint(CoastPalette.Leaf).Move(0.12f, 0.12f, -0.2f),
        Shape.Cone(0.14f, 0.3f).Paint(CoastPalette.Splat).Move(0, 0.3f, 0)).Bake("Bomb"));

    public static readonly Template Template = new("Bomb", () =>
    {
        var root = new SceneObject("Bomb");
        // Set up by hand because CoastObstacle.Make starts from a kinematic body, which gravity
        // would not move; the camera and bounds below repeat Make's values.
        var body = root.AddComponent(new Rigidbody { Mass = 1f, UseGravity = true, LinearDamping = 0.1f });
        var bomb = root.AddComponent(new BombObstacle { type = ObstacleType.Aeroplane_Bomb, cameraToUse = CameraTypes.RuvuderorAravidMiniGame, leftBound = -0.6f, rightBound = 1.6f });
        var art = new SceneObject("Model");
        art.AddComponent(new MeshRenderer { Mesh = Model.Value, SharedMaterial = Materials.Toon });
        root.Add(art);
        var hit = new SceneObject("Hurt") { Layer = (int)Layer.Obstacle };
        hit.AddComponent(new SphereCollider { Radius = 0.35f, IsTrigger = true });
        root.Add(hit);
        var splat = root.AddComponent(new ParticleSystem
        {
            Looping = false,
            PlayOnActivation = false,
            Duration = 0.3f,
            StartLifetime = new FloatRange(0.4f, 0.7f),
            StartSpeed = new FloatRange(2f, 4f),
            StartSize = new FloatRange(0.15f, 0.35f),
            StartColour = CoastPalette.Splat,
            GravityModifier = 1f,
            Shape = ParticleShape.Hemisphere(0.2f),
            RateOverTime = 0f,
            Texture = ParticleTexture.Puff,
            SimulationSpace = ParticleSpace.World,
        });
        // With RateOverTime at zero, this burst of 14 at time 0 is the whole splat.
        splat.Bursts.Add(new ParticleBurst(0f, 14));
        bomb.onSplatterStart += () =>
        {
            // Hiding just the child leaves the root active, so the particle system on it can still
            // play.
            art.SetActive(false);
            splat.Play();
            body.Velocity = Vector3.Zero;
            body.IsKinematic = true;
        };
        bomb.onSplatterReset += () =>
        {
            art.SetActive(true);
            body.IsKinematic = false;
        };
        return root;
    });
}
