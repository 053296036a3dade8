using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;

namespace Glooby.Content.Minigames.Framework;

/// <summary>
/// The minigames' shared bursts: everything thrown out at once, in the world rather than on whatever threw it.
/// Each game dresses the bare burst in its own colours, texture and fade.
/// </summary>
public static class Bursts
{
    /// <summary>
    /// The bare burst: <paramref name="count"/> particles leave together and nothing streams after them.
    /// There is room for a second burst while the first is still in the air.
    /// </summary>
    public static ParticleSystem Thrown(int count, FloatRange life, FloatRange speed, FloatRange size, ParticleShape shape,
        float gravity, float drag, float duration = 0.2f, bool playOnActivation = true)
    {
        var p = new ParticleSystem
        {
            Looping = false,
            Duration = duration,
            PlayOnActivation = playOnActivation,
            RateOverTime = 0f,
            StartLifetime = life,
            StartSpeed = speed,
            StartSize = size,
            Shape = shape,
            GravityModifier = gravity,
            Drag = drag,
            SimulationSpace = ParticleSpace.World,
            MaxParticles = count * 2,
        };
        p.Bursts.Add(new ParticleBurst(0f, count));
        return p;
    }

    /// <summary>
    /// A bare burst given by its top values: lifetimes and sizes reach down to 60% of them, speeds to half,
    /// and it throws for as long as its longest particle lives.
    /// </summary>
    public static ParticleSystem Thrown(int count, float life, float speed, float size, ParticleShape shape, float gravity, float drag,
        bool playOnActivation) =>
        Thrown(count, new FloatRange(life * 0.6f, life), new FloatRange(speed * 0.5f, speed), new FloatRange(size * 0.6f, size), shape,
            gravity, drag, duration: life, playOnActivation);

    /// <summary>Colour over a burst's life: its own colour, turning to the second, then gone.</summary>
    public static Gradient Fade(Colour from, Colour to) =>
        new(new GradientKey(0f, from), new GradientKey(0.6f, to), new GradientKey(1f, to.WithAlpha(0f)));

    /// <summary>A burst that fades out and shrinks as it slows, spinning as it goes.</summary>
    /// <param name="unscaledTime">True for a burst that must play on while the round's clock is stopped.</param>
    public static ParticleSystem OneShot(int count, Colour from, Colour? to, ParticleTexture texture, FloatRange speed, FloatRange size,
        FloatRange life, ParticleShape shape, float gravity, bool glow = false, bool unscaledTime = false)
    {
        var p = Thrown(count, life, speed, size, shape, gravity, drag: 1.2f);
        p.UnscaledTime = unscaledTime;
        p.StartColour = from;
        p.StartColourTo = to;
        p.Texture = texture;
        p.Additive = glow;
        p.ColourOverLifetime = Gradient.FadeOut(Colour.White, 0.5f);
        p.SizeOverLifetime = Curve.Linear(0f, 1f, 1f, 0.4f);
        p.Spin = new FloatRange(-180f, 180f);
        return p;
    }
}
