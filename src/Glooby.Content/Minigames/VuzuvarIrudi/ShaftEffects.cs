/*
 * Defines the particle effects of the descent as templates, each carrying the name it is to be
 * found by. Burst covers the one-off throws, with the differences passed as numbers and colours,
 * while Crackle sets up its own short emission over time. Stream is different: it adds a looping
 * emitter to an object the caller already has, and sizes its particle limit from rate times life
 * plus a margin of eight. The scene passes the whole list to PFXManager as its prefabs.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.VuzuvarIrudi;

/// <summary>
/// The descent's effects, by the names the round asks for: bumps burst into stars, lasers leave sparks
/// and soot, sparks crackle round an electrified bean, acid splashes lime, a tentacle leaves a puff.
/// </summary>
public static class ShaftEffects
{
    /// <summary>
    /// The names are keys, so their uneven spelling and spaces have to stay as they are unless the
    /// callers change too. Each read builds new templates, so a caller should read the list once
    /// and keep it. The numbers after the name are count, speed, size, then, after the texture,
    /// gravity and life.
    /// </summary>
    public static Template[] All =>
    [
        Burst("ZazurEzede_Collision_PFX", 10, 3.5f, 0.28f, ParticleTexture.Star, 0.4f, 0.45f, Colour.Hex("#FFFFFF"), ShaftPalette.Stripe, ShaftPalette.Lamp),
        Burst("VuzuvarIrudi_Arm_Boop_FX", 18, 5f, 0.42f, ParticleTexture.Star, 0.6f, 0.6f, ShaftPalette.Stripe, Colour.Hex("#FFFFFF"), ShaftPalette.JetRed),
        Burst("VuzuvarIrudi_Arm_BuildUp_FX", 8, 1.2f, 0.5f, ParticleTexture.Puff, -0.2f, 0.6f, ShaftPalette.Panel, ShaftPalette.PanelShade),
        Burst("VuzuvarIrudi_Laser Death PFX", 30, 3.5f, 0.85f, ParticleTexture.Puff, -0.2f, 1.1f, Colour.Hex("#4A4458"), Colour.Hex("#6E6680"), ShaftPalette.Danger, ShaftPalette.Spark),
        Burst("VuzuvarIrudi_Laser_Contact", 16, 6f, 0.2f, ParticleTexture.Sparkle, 1f, 0.35f, ShaftPalette.Danger, ShaftPalette.Spark, Colour.Hex("#FFFFFF")),
        Crackle("VuzuvarIrudi_Electrical_Death_PFX"),
        Burst("VuzuvarIrudi_AcidBubble_Death_FX", 30, 4f, 0.38f, ParticleTexture.SoftDot, 1.2f, 0.8f, ShaftPalette.Acid, ShaftPalette.AcidDeep, Colour.Hex("#D8FF9E")),
        Burst("VuzuvarIrudi_AcidBubble_Pop_FX", 10, 2.5f, 0.22f, ParticleTexture.Ring, 0.2f, 0.35f, ShaftPalette.Acid, Colour.Hex("#D8FF9E")),
        Burst("VuzuvarIrudi_Tentacle_Death_PFX", 22, 3f, 0.55f, ParticleTexture.Puff, -0.1f, 0.9f, ShaftPalette.Tentacle, ShaftPalette.TentacleDeep, ShaftPalette.Sucker),
        Burst("VuzuvarIrudi_SafeHit_FX", 16, 3f, 0.35f, ParticleTexture.Sparkle, 0f, 0.6f, ShaftPalette.Lamp, Colour.Hex("#FFFFFF"), ShaftPalette.Stripe),
        Burst("VuzuvarIrudi_Penguin_Hearts_FX", 8, 2f, 0.35f, ParticleTexture.Star, -0.3f, 0.9f, ShaftPalette.JetRed, ShaftPalette.Sucker),
    ];

    /// <summary>
    /// The arguments are captured by the factory, so nothing is built until the template is
    /// instantiated, and the copies are given the same palette array.
    /// </summary>
    public static Template Burst(string name, int count, float speed, float size, ParticleTexture look, float gravity, float life, params Colour[] palette) =>
        new(name, () =>
        {
            var o = new SceneObject(name);
            // Life, speed and size are upper limits, and the ranges reach down from them. The
            // collision burst, with life 0.45, speed 3.5 and size 0.28, gets lives from 0.315,
            // speeds from 1.75 and sizes from 0.196.
            var ps = o.AddComponent(Bursts.Thrown(count, new FloatRange(life * 0.7f, life), new FloatRange(speed * 0.5f, speed),
                new FloatRange(size * 0.7f, size), ParticleShape.Sphere(0.2f), gravity, drag: 1.5f));
            // The range is even about zero, so pieces turn either way.
            ps.Spin = new FloatRange(-240f, 240f);
            ps.Texture = look;
            ps.StartPalette = palette;
            // Particles shrink to a fifth of their starting size over their life.
            ps.SizeOverLifetime = Curve.Linear(0f, 1f, 1f, 0.2f);
            return o;
        });

    /// <summary>Crackling sparks that hang round the bean for a moment.</summary>
    private static Template Crackle(string name) => new(name, () =>
    {
        var o = new SceneObject(name);
        // At 28 a second and at most 0.35 seconds of life, about ten sparks are alive at once,
        // well under the limit of 40. Local simulation makes them move along with the object
        // instead of trailing behind it.
        o.AddComponent(new ParticleSystem
        {
            PlayOnActivation = true,
            Looping = false,
            Duration = 1.6f,
            RateOverTime = 28f,
            StartLifetime = new FloatRange(0.15f, 0.35f),
            StartSpeed = new FloatRange(1.5f, 4f),
            StartSize = new FloatRange(0.15f, 0.32f),
            Shape = ParticleShape.Sphere(0.6f),
            Texture = ParticleTexture.Sparkle,
            StartPalette = [ShaftPalette.Spark, Colour.Hex("#FFFFFF"), ShaftPalette.Lamp],
            Additive = false,
            SimulationSpace = ParticleSpace.Local,
            MaxParticles = 40,
        });
        // Lifts the centre of the spark sphere 0.6 above the object's origin, the same height as
        // the centre of the bean's capsule in the scene.
        o.Transform.LocalPosition = new Vector3(0, 0.6f, 0);
        return o;
    });

    /// <summary>A thin stream of particles, for flames, drips and sparks on obstacles and the jetpack.</summary>
    public static ParticleSystem Stream(SceneObject host, float rate, float speed, float size, float life, ParticleTexture look, bool additive, float angle, params Colour[] palette) =>
        host.AddComponent(new ParticleSystem
        {
            PlayOnActivation = true,
            Looping = true,
            RateOverTime = rate,
            StartLifetime = new FloatRange(life * 0.6f, life),
            StartSpeed = new FloatRange(speed * 0.7f, speed),
            StartSize = new FloatRange(size * 0.7f, size),
            Shape = ParticleShape.Cone(angle, 0.05f),
            Texture = look,
            Additive = additive,
            StartPalette = palette,
            SizeOverLifetime = Curve.Linear(0f, 1f, 1f, 0.1f),
            SimulationSpace = ParticleSpace.World,
            MaxParticles = (int)(rate * life) + 8,
        });
}
