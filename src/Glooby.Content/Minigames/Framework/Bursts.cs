using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;

namespace Glooby.Content.Minigames.Framework;

/// <summary>
/// The minigames' shared one-shot burst: everything thrown out at once on activation, fading out and
/// shrinking as it slows, spinning as it goes. Each game picks its own count, colours, texture and throw.
/// </summary>
public static class Bursts
{
    /// <param name="unscaledTime">True for a burst that must play on while the round's clock is stopped.</param>
    public static ParticleSystem OneShot(int count, Colour from, Colour? to, ParticleTexture texture, FloatRange speed, FloatRange size,
        FloatRange life, ParticleShape shape, float gravity, bool glow = false, bool unscaledTime = false)
    {
        var p = new ParticleSystem
        {
            Looping = false,
            Duration = 0.2f,
            PlayOnActivation = true,
            RateOverTime = 0f,
            UnscaledTime = unscaledTime,
            StartLifetime = life,
            StartSpeed = speed,
            StartSize = size,
            StartColour = from,
            StartColourTo = to,
            GravityModifier = gravity,
            Drag = 1.2f,
            Shape = shape,
            Texture = texture,
            Additive = glow,
            SimulationSpace = ParticleSpace.World,
            ColourOverLifetime = Gradient.FadeOut(Colour.White, 0.5f),
            SizeOverLifetime = Curve.Linear(0f, 1f, 1f, 0.4f),
            Spin = new FloatRange(-180f, 180f),
            MaxParticles = count + 4,
        };
        p.Bursts.Add(new ParticleBurst(0f, count));
        return p;
    }
}
