/*
 * Sets up particle systems in two ways. Pooled wraps each burst of the round in a template: Burst
 * makes the object with common settings, a look method such as Explosion fills in the rest, and an
 * EffectReturn ties it to the pool manager. Spray and Puff instead return bare systems for the
 * caller to attach; a spray loops, while a puff waits to be played. All of them simulate in world
 * space, so particles already in the air do not move along with the sled.
 */
using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Runners.VivedirOvizo;

namespace Glooby.Content.Minigames.VivedirOvizo.Sled;

/// <summary>
/// The run's particle effects: snow spray and puffs on the sled, and the pooled bursts of the round
/// (a firework bang, a splash, a pop of bean juice and stars, crystal shards, fence splinters). Pooled
/// bursts play as they are handed out and go back on their own.
/// </summary>
public static class SledEffects
{
    /// <summary>
    /// Template names are the constants that the game code and the fence define, so a burst is
    /// known by the same string on both sides. Every template gets the same owner.
    /// </summary>
    public static Template[] Pooled(Game.Foundation.Assets.PFXManager owner) =>
    [
        Burst(VivedirOvizoManager.ExplosionEffect, owner, Explosion),
        Burst(VivedirOvizoManager.SplashEffect, owner, Splash),
        Burst(VivedirOvizoManager.GibsEffect, owner, Juice),
        Burst(VivedirOvizoManager.CrystalEffect, owner, Shards),
        Burst(Obstacles.SnowFence.BreakEffect, owner, Splinters),
    ];

    /// <summary>
    /// The lambda runs when the template is built, not when Pooled is called, so each build gets
    /// its own particle system.
    /// </summary>
    private static Template Burst(string name, Game.Foundation.Assets.PFXManager owner, Action<ParticleSystem> look) => new(name, () =>
    {
        var o = new SceneObject(name);
        // With a rate of zero, particles come only from the bursts a look adds. The cap of 120
        // leaves room above the largest burst, 46; raise it if a look needs more.
        var ps = new ParticleSystem { Looping = false, Duration = 0.4f, RateOverTime = 0f, SimulationSpace = ParticleSpace.World, MaxParticles = 120 };
        // The look runs after the common settings, so it can override any of them.
        look(ps);
        o.AddComponent(ps);
        o.AddComponent(new EffectReturn { pools = owner });
        return o;
    });

    /// <summary>
    /// Scales size from full at birth to nothing at death, so particles do not pop out of view. One
    /// curve is shared by several effects, so changing it alters them all.
    /// </summary>
    private static readonly Curve Shrink = Curve.Linear(0f, 1f, 1f, 0f);

    private static void Explosion(ParticleSystem ps)
    {
        ps.Bursts.Add(new ParticleBurst(0f, 40));
        ps.Shape = ParticleShape.Sphere(0.5f);
        ps.StartSpeed = new FloatRange(4f, 11f);
        ps.StartLifetime = new FloatRange(0.5f, 1.1f);
        ps.StartSize = new FloatRange(0.35f, 0.9f);
        ps.StartPalette = [SnowPalette.Flame, SnowPalette.Gold, SnowPalette.Danger, SnowPalette.Accent, SnowPalette.Crystal];
        ps.Texture = ParticleTexture.Star;
        ps.GravityModifier = 0.6f;
        // Drag brakes the fast start, up to 11, so the stars spread quickly and then hang.
        ps.Drag = 1.5f;
        ps.SizeOverLifetime = Shrink;
    }

    private static void Splash(ParticleSystem ps)
    {
        ps.Bursts.Add(new ParticleBurst(0f, 36));
        // A cone sends the drops out in one direction, where the other bursts use a sphere or a
        // box.
        ps.Shape = ParticleShape.Cone(30f, 0.6f);
        ps.StartSpeed = new FloatRange(4f, 8f);
        ps.StartLifetime = new FloatRange(0.6f, 1.0f);
        ps.StartSize = new FloatRange(0.15f, 0.4f);
        ps.StartPalette = [SnowPalette.Water, SnowPalette.Crystal, SnowPalette.Snow];
        ps.Texture = ParticleTexture.SoftDot;
        ps.GravityModifier = 1.4f;
        ps.SizeOverLifetime = Shrink;
    }

    private static void Juice(ParticleSystem ps)
    {
        ps.Bursts.Add(new ParticleBurst(0f, 46));
        ps.Shape = ParticleShape.Sphere(0.5f);
        ps.StartSpeed = new FloatRange(3f, 8f);
        // These live longest of the pooled bursts, up to 1.5 seconds, well past the system's own
        // 0.4 second duration.
        ps.StartLifetime = new FloatRange(0.8f, 1.5f);
        ps.StartSize = new FloatRange(0.4f, 0.9f);
        ps.StartPalette = [Colour.Hex("#9BE04A"), Colour.Hex("#C8F06A"), SnowPalette.Gold, SnowPalette.Snow];
        ps.Texture = ParticleTexture.Puff;
        ps.GravityModifier = 0.9f;
        ps.SizeOverLifetime = Shrink;
    }

    private static void Shards(ParticleSystem ps)
    {
        ps.Bursts.Add(new ParticleBurst(0f, 26));
        ps.Shape = ParticleShape.Sphere(0.5f);
        ps.StartSpeed = new FloatRange(3f, 8f);
        ps.StartLifetime = new FloatRange(0.4f, 0.8f);
        ps.StartSize = new FloatRange(0.15f, 0.35f);
        ps.StartPalette = [SnowPalette.Crystal, SnowPalette.CrystalDeep, Colour.White];
        ps.Texture = ParticleTexture.Sparkle;
        // Additive drawing adds the shards' colour to what lies behind them, so they glow.
        ps.Additive = true;
        ps.GravityModifier = 0.5f;
        ps.SizeOverLifetime = Shrink;
    }

    private static void Splinters(ParticleSystem ps)
    {
        ps.Bursts.Add(new ParticleBurst(0f, 24));
        // The wide, thin box starts splinters across a fence-shaped area instead of from one
        // point.
        ps.Shape = ParticleShape.Box(new Vector3(1.8f, 1f, 0.3f));
        ps.StartSpeed = new FloatRange(2f, 6f);
        ps.StartLifetime = new FloatRange(0.5f, 0.9f);
        ps.StartSize = new FloatRange(0.15f, 0.3f);
        ps.StartPalette = [SnowPalette.Accent, SnowPalette.Snow, SnowPalette.Wood];
        ps.Texture = ParticleTexture.Confetti;
        ps.GravityModifier = 1.2f;
        // Each splinter turns either way at its own rate. No size curve is set here, so splinters
        // keep their size until they vanish.
        ps.Spin = new FloatRange(-360f, 360f);
    }

    // ---- On the sled ----

    /// <summary>A spray of snow kicked up behind a runner, on while the sled is on the snow.</summary>
    public static ParticleSystem Spray(bool front) => new()
    {
        Looping = true,
        RateOverTime = front ? 18f : 34f,
        SimulationSpace = ParticleSpace.World,
        Shape = ParticleShape.Cone(18f, 0.1f),
        StartSpeed = new FloatRange(0.5f, 1.5f),
        StartLifetime = new FloatRange(0.35f, 0.6f),
        StartSize = new FloatRange(0.18f, 0.4f),
        StartPalette = [SnowPalette.Snow, SnowPalette.SnowShade],
        Texture = ParticleTexture.Puff,
        VelocityOverLifetime = front ? new Vector3(0, 1.2f, 1.5f) : new Vector3(0, 1.6f, -1.5f),
        SizeOverLifetime = Curve.Linear(0f, 0.6f, 1f, 1.4f),
        MaxParticles = 60,
    };

    /// <summary>A one-off puff: landings, lane-change kicks, a coin sparkle, the sled's planks flying.</summary>
    public static ParticleSystem Puff(int count, float speed, ParticleTexture texture, params Colour[] colours)
    {
        // PlayOnActivation is off, so the caller must start each puff. Speeds run from half the
        // given value up to it: 4 gives 2 to 4. Room for twice the count lets a second puff start
        // while the first is still fading: a count of 10 allows 20.
        var ps = new ParticleSystem
        {
            Looping = false,
            PlayOnActivation = false,
            Duration = 0.3f,
            RateOverTime = 0f,
            SimulationSpace = ParticleSpace.World,
            Shape = ParticleShape.Hemisphere(0.4f),
            StartSpeed = new FloatRange(speed * 0.5f, speed),
            StartLifetime = new FloatRange(0.3f, 0.7f),
            StartSize = new FloatRange(0.25f, 0.55f),
            StartPalette = colours,
            Texture = texture,
            GravityModifier = 0.4f,
            SizeOverLifetime = Shrink,
            MaxParticles = count * 2,
        };
        // The whole count leaves at time zero, as the rate is zero.
        ps.Bursts.Add(new ParticleBurst(0f, count));
        return ps;
    }
}
