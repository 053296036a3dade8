/*
 * Provides the tower's particle looks in two kinds. All lists one-shot bursts made through Burst,
 * where a template's factory pairs a particle system with a ZoravOvaredezEffect that holds its
 * lifetime. Sparks, RushGlow and Snowfall instead attach a looping system straight to an object
 * the caller supplies and return it, so the caller decides when it runs. Those three simulate in
 * world space, so particles already in the air stay behind when the object moves.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Runners.ZoravOvaredez;

namespace Glooby.Content.Minigames.ZoravOvaredez.Art;

/// <summary>
/// The tower's bursts, each its own: a puff of snow dust on landing, a shock ring after a fast fall,
/// splinters, cage bolts, hearts, and one look per way the bean comes to grief (lava flames, acid
/// bubbles, bean juice with stars, laser soot). Every one plays on activation and gives itself back.
/// </summary>
public static class TowerEffects
{
    /// <summary>
    /// Each read builds a new set of templates. Signs matter in the gravity values: a negative one
    /// lets particles rise, as with snow dust, hearts, acid bubbles and soot, while a positive one
    /// pulls debris and juice down. The four deaths use 45 to 55 particles against 10 to 26 for the
    /// rest, which keeps them the strongest bursts on screen. A null second colour, as on the
    /// landing puff, leaves the burst with a single colour.
    /// </summary>
    public static IEnumerable<Template> All =>
    [
        Burst("ZoravOvaredez_LandPuff_PFX", 10, TowerPalette.Snow, null, ParticleTexture.Puff, speed: new(1f, 2.2f), size: new(0.2f, 0.4f), life: new(0.3f, 0.5f), shape: ParticleShape.CircleEdge(0.25f), gravity: -0.2f),
        Burst("PFX_SpeedLanding", 26, TowerPalette.Gold, TowerPalette.Snow, ParticleTexture.Star, speed: new(3f, 6f), size: new(0.2f, 0.45f), life: new(0.4f, 0.7f), shape: ParticleShape.CircleEdge(0.3f), gravity: 0.3f),
        Burst("ZoravOvaredez_PlatformBreak_PFX", 18, TowerPalette.Wood, TowerPalette.WoodDark, ParticleTexture.Confetti, speed: new(2f, 4f), size: new(0.15f, 0.3f), life: new(0.6f, 1f), shape: ParticleShape.Sphere(0.5f), gravity: 1.5f),
        Burst("ZoravOvaredez_CageBreak_PFX", 22, TowerPalette.Iron, TowerPalette.Gold, ParticleTexture.Sparkle, speed: new(2f, 5f), size: new(0.2f, 0.4f), life: new(0.5f, 0.9f), shape: ParticleShape.Sphere(0.5f), gravity: 1.2f),
        Burst("ZoravOvaredez_Princess_Collect_PFX", 24, TowerPalette.Princess, TowerPalette.Banner, ParticleTexture.Star, speed: new(1.5f, 3.5f), size: new(0.25f, 0.45f), life: new(0.8f, 1.3f), shape: ParticleShape.Hemisphere(0.4f), gravity: -0.4f),
        Burst("ZoravOvaredez_LavaExplode_PFX", 55, TowerPalette.Lava, TowerPalette.DangerDeep, ParticleTexture.Puff, speed: new(3f, 7f), size: new(0.45f, 0.9f), life: new(0.7f, 1.3f), shape: ParticleShape.Hemisphere(0.4f), gravity: 0.6f),
        Burst("ZoravOvaredez_AcidDeath_PFX", 50, TowerPalette.Acid, TowerPalette.AcidDeep, ParticleTexture.Ring, speed: new(1f, 3.5f), size: new(0.3f, 0.7f), life: new(1.0f, 1.7f), shape: ParticleShape.Sphere(0.5f), gravity: -0.5f),
        Burst("ZoravOvaredez_Blood_Explode_PFX", 50, Colour.Hex("#FF3D6E"), Colour.Hex("#C2185B"), ParticleTexture.SoftDot, speed: new(3.5f, 7f), size: new(0.3f, 0.6f), life: new(0.7f, 1.2f), shape: ParticleShape.Sphere(0.4f), gravity: 2f),
        Burst("ZoravOvaredez_Laser_Death_PFX", 45, TowerPalette.Ink, TowerPalette.Laser, ParticleTexture.Puff, speed: new(1.5f, 4.5f), size: new(0.4f, 0.85f), life: new(0.9f, 1.5f), shape: ParticleShape.Sphere(0.5f), gravity: -0.4f),
    ];

    /// <summary>
    /// The name labels both the template and the root object it makes. Everything inside the lambda
    /// is created per instance, so copies playing at once do not share a particle system. The glow
    /// option stays off for the bursts listed above, as none of them passes it.
    /// </summary>
    private static Template Burst(string name, int count, Colour from, Colour? to, ParticleTexture texture, FloatRange speed, FloatRange size,
        FloatRange life, ParticleShape shape, float gravity, bool glow = false) => new(name, () =>
    {
        var root = new SceneObject(name);
        // The system has to exist before the effect component, which takes a reference to it on
        // the next line.
        var particles = root.AddComponent(Bursts.OneShot(count, from, to, texture, speed, size, life, shape, gravity, glow));
        // The lifetime must outlast the longest particle. The acid bubbles live up to 1.7 seconds,
        // so 2.5 leaves 0.8 to spare; raise it if a burst is given a longer life than that.
        root.AddComponent(new ZoravOvaredezEffect { particles = particles, lifetime = 2.5f });
        return root;
    });

    /// <summary>Orange sparks scraping off a wall on one side.</summary>
    public static ParticleSystem Sparks(SceneObject at) => at.AddComponent(new ParticleSystem
    {
        Looping = true,
        RateOverTime = 40f,
        StartLifetime = new FloatRange(0.2f, 0.4f),
        StartSpeed = new FloatRange(1.5f, 3f),
        StartSize = new FloatRange(0.08f, 0.16f),
        StartColour = TowerPalette.LavaCore,
        StartColourTo = TowerPalette.Lava,
        GravityModifier = 1f,
        Shape = ParticleShape.Cone(35f, 0.05f),
        Texture = ParticleTexture.Sparkle,
        Additive = true,
        SimulationSpace = ParticleSpace.World,
        ColourOverLifetime = Gradient.FadeOut(Colour.White, 0.3f),
    });

    /// <summary>A ring of gold sparkles round the bean while a token rush lasts.</summary>
    public static ParticleSystem RushGlow(SceneObject at) => at.AddComponent(new ParticleSystem
    {
        Looping = true,
        RateOverTime = 24f,
        StartLifetime = new FloatRange(0.5f, 0.9f),
        StartSpeed = new FloatRange(0.3f, 0.8f),
        StartSize = new FloatRange(0.15f, 0.3f),
        StartColour = TowerPalette.Gold,
        StartColourTo = TowerPalette.Snow,
        GravityModifier = -0.2f,
        Shape = ParticleShape.CircleEdge(0.6f),
        Texture = ParticleTexture.Sparkle,
        Additive = true,
        SimulationSpace = ParticleSpace.World,
        ColourOverLifetime = Gradient.FadeInOut(Colour.White),
    });

    /// <summary>Snow drifting past in front of the tower, always.</summary>
    public static ParticleSystem Snowfall(SceneObject at) => at.AddComponent(new ParticleSystem
    {
        Looping = true,
        RateOverTime = 14f,
        StartLifetime = new FloatRange(4f, 6f),
        StartSpeed = new FloatRange(0.2f, 0.6f),
        StartSize = new FloatRange(0.08f, 0.18f),
        StartColour = TowerPalette.Snow,
        GravityModifier = -0.05f,
        Shape = ParticleShape.Box(new Vector3(14f, 0.5f, 6f)),
        Texture = ParticleTexture.SoftDot,
        SimulationSpace = ParticleSpace.World,
        VelocityOverLifetime = new Vector3(0.3f, 1.5f, 0f),
        ColourOverLifetime = Gradient.FadeInOut(Colour.White),
        MaxParticles = 120,
    });
}
