/*
 * Builds the particle and trail objects for the ski run in code, each method returning a new
 * SceneObject for the caller to attach. Bursts start from OneShot and then override its texture,
 * colours or gravity, while the continuous effects configure their own ParticleSystem. Apart from
 * the glints, the particle systems do not play on activation, so they stay still until something
 * starts them. World-space systems leave their particles behind as the emitter moves; local-space
 * ones carry them along.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Scenes;
using P = Glooby.Content.Minigames.RurOdazozoda.SnowPalette;

namespace Glooby.Content.Minigames.RurOdazozoda;

/// <summary>The slope's effects: sprays of snow from the skis, puffs, bean juice, dizzy stars, and the blowing snow of the wind.</summary>
public static class SkiEffects
{
    /// <summary>
    /// Returns the attached system so each caller can go on to change it. Because it does not play
    /// on activation, those changes are in place before the first particle is thrown.
    /// </summary>
    private static ParticleSystem OneShot(SceneObject o, int count, float life, float speed, float size) =>
        o.AddComponent(Bursts.Thrown(count, life, speed, size, ParticleShape.Hemisphere(0.3f), gravity: 0.6f, drag: 2f, playOnActivation: false));

    /// <summary>A burst of powder where a tree lands or a skier digs in.</summary>
    public static SceneObject SnowPuff()
    {
        var o = new SceneObject("Ski_SnowPuff_PFX");
        var ps = OneShot(o, 14, 0.9f, 4f, 0.7f);
        ps.Texture = ParticleTexture.Puff;
        ps.ColourOverLifetime = Bursts.Fade(P.Snow, P.SnowShade);
        return o;
    }

    /// <summary>The spray of a carving ski: a stream of powder while the finger is down.</summary>
    public static SceneObject CarveSpray(string name, float side)
    {
        var o = new SceneObject(name);
        o.Transform.LocalPosition = new Vector3(side * 0.3f, 0.1f, 0.3f);
        // World space leaves the powder hanging where it was thrown while the skier moves on. At
        // 70 a second and at most 0.65 s of life, about 46 particles are alive at once, so the cap
        // of 60 does not cut the stream short.
        var ps = o.AddComponent(new ParticleSystem
        {
            Looping = true,
            PlayOnActivation = false,
            StartLifetime = new FloatRange(0.35f, 0.65f),
            StartSpeed = new FloatRange(2.5f, 4.2f),
            StartSize = new FloatRange(0.3f, 0.6f),
            RateOverTime = 70f,
            Shape = ParticleShape.Cone(30f, 0.15f),
            SimulationSpace = ParticleSpace.World,
            GravityModifier = 0.8f,
            Drag = 1.5f,
            Texture = ParticleTexture.Puff,
            ColourOverLifetime = Bursts.Fade(Colour.White, P.SnowDeep),
            MaxParticles = 60,
        });
        // The sign of side mirrors the yaw as it does the offset above, so passing -1 and 1 gives
        // a matching pair of sprays, one for each ski.
        o.Transform.LocalRotation = Rotation.Euler(-40f, side * 70f, 0);
        _ = ps;
        return o;
    }

    /// <summary>Green bean juice splashed across the snow.</summary>
    public static SceneObject Juice()
    {
        var o = new SceneObject("Ski_BloodSplatter_PFX");
        var ps = OneShot(o, 18, 0.9f, 5f, 0.45f);
        ps.Texture = ParticleTexture.SoftDot;
        // Replaces the 0.6 set by OneShot, so the drops fall twice as hard as the powder in
        // SnowPuff.
        ps.GravityModifier = 1.2f;
        ps.ColourOverLifetime = Bursts.Fade(P.Juice, Colour.Hex("#6DB03A"));
        // The stars need a system of their own, since their texture, spin and colours differ from
        // the juice's; as a child they travel with the splash.
        var stars = new SceneObject("Stars");
        var s = OneShot(stars, 8, 0.8f, 4f, 0.4f);
        s.Texture = ParticleTexture.Star;
        s.Spin = new FloatRange(-360f, 360f);
        s.ColourOverLifetime = Bursts.Fade(P.Gold, Colour.White);
        o.Add(stars);
        return o;
    }

    /// <summary>Dizzy stars and ice chips over a bean stuck in a pond.</summary>
    public static SceneObject Stun()
    {
        var o = new SceneObject("Ski_Stun_PFX");
        // Local space keeps the ring of stars with the bean as it sinks, if the effect is attached
        // to it. Ten a second living at most 0.9 s means about 9 at once, under the cap of 16.
        var ps = o.AddComponent(new ParticleSystem
        {
            Looping = true,
            PlayOnActivation = false,
            StartLifetime = new FloatRange(0.6f, 0.9f),
            StartSpeed = new FloatRange(0.4f, 0.8f),
            StartSize = new FloatRange(0.3f, 0.45f),
            RateOverTime = 10f,
            Shape = ParticleShape.CircleEdge(0.5f),
            SimulationSpace = ParticleSpace.Local,
            Texture = ParticleTexture.Star,
            Spin = new FloatRange(-200f, 200f),
            ColourOverLifetime = Bursts.Fade(P.Gold, Colour.White),
            MaxParticles = 16,
        });
        o.Transform.LocalPosition = new Vector3(0, 1.5f, 0);
        var chips = new SceneObject("IceChips");
        var c = OneShot(chips, 12, 0.8f, 4f, 0.3f);
        c.Texture = ParticleTexture.Sparkle;
        c.ColourOverLifetime = Bursts.Fade(P.IceCrack, P.Ice);
        // Cancels most of the parent's lift: 1.5 - 1.4 leaves the chips 0.1 above the point the
        // effect is attached to, at the ice, while the stars circle overhead. Changing the
        // parent's height moves the chips too.
        chips.Transform.LocalPosition = new Vector3(0, -1.4f, 0);
        o.Add(chips);
        _ = ps;
        return o;
    }

    /// <summary>The two grooves a skier's skis cut, left behind on the snow and fading up the slope.</summary>
    public static SceneObject SkiTracks()
    {
        var o = new SceneObject("SkiTracks");
        // One trail per ski, set 0.17 either side of the centre line; the sign also picks the
        // child's name.
        foreach (float side in new[] { -0.17f, 0.17f })
        {
            var groove = o.Add(new SceneObject(side < 0 ? "Left" : "Right"));
            groove.Transform.LocalPosition = new Vector3(side, 0.03f, 0.25f);
            // A point is dropped every 0.25 units and lasts 2 s, so at SkiTuning.Speed, 8.5, each
            // groove is about 17 units long. It stays fairly solid for the first 70% of the
            // gradient and fades out over the rest.
            groove.AddComponent(new Engine.Rendering.Lines.TrailRenderer
            {
                Width = 0.12f,
                Lifetime = 2f,
                MinVertexDistance = 0.25f,
                Colour = P.SkiTrail,
                ColourGradient = new Gradient(new GradientKey(0f, Colour.White.WithAlpha(0.9f)), new GradientKey(0.7f, Colour.White.WithAlpha(0.6f)), new GradientKey(1f, Colour.White.WithAlpha(0f))),
            });
        }
        return o;
    }

    /// <summary>Sun glinting on the snow: small sparkles that wink on and off across the slope round the skier.</summary>
    public static SceneObject Glints()
    {
        var o = new SceneObject("SnowGlints");
        // Zero speed in world space makes each glint wink in one spot while the wide, thin
        // emitting box moves on with its object. At most about 27 are alive at once, 34 a second
        // for 0.8 s.
        o.AddComponent(new ParticleSystem
        {
            Looping = true,
            PlayOnActivation = true,
            StartLifetime = new FloatRange(0.35f, 0.8f),
            StartSpeed = new FloatRange(0f, 0f),
            StartSize = new FloatRange(0.22f, 0.42f),
            RateOverTime = 34f,
            Shape = ParticleShape.Box(new Vector3(13f, 0.02f, 22f)),
            SimulationSpace = ParticleSpace.World,
            Texture = ParticleTexture.Sparkle,
            Spin = new FloatRange(-90f, 90f),
            ColourOverLifetime = new Gradient(new GradientKey(0f, Colour.White.WithAlpha(0f)), new GradientKey(0.3f, Colour.White), new GradientKey(1f, Colour.White.WithAlpha(0f))),
            MaxParticles = 40,
        });
        return o;
    }

    /// <summary>Snow blowing across the view, in front of the camera: light or heavy.</summary>
    public static SceneObject BlowingSnow(string name, float rate, float size)
    {
        var o = new SceneObject(name);
        // The cap follows the rate: the longest life is 2.2 s, so 2.5 times the rate leaves
        // headroom. A rate of 40 has up to 88 flakes alive against a cap of 100. The cast
        // truncates, so a rate under 0.4 would give a cap of zero.
        o.AddComponent(new ParticleSystem
        {
            Looping = true,
            PlayOnActivation = false,
            StartLifetime = new FloatRange(1.4f, 2.2f),
            StartSpeed = new FloatRange(0.3f, 0.8f),
            StartSize = new FloatRange(size * 0.5f, size),
            RateOverTime = rate,
            Shape = ParticleShape.Box(new Vector3(22f, 2f, 26f)),
            SimulationSpace = ParticleSpace.World,
            VelocityOverLifetime = new Vector3(6f, -1.5f, 0f),
            VelocityXMultiplier = 1f,
            Texture = ParticleTexture.SoftDot,
            ColourOverLifetime = new Gradient(new GradientKey(0f, Colour.White.WithAlpha(0f)), new GradientKey(0.2f, Colour.White.WithAlpha(0.9f)), new GradientKey(1f, Colour.White.WithAlpha(0f))),
            MaxParticles = (int)(rate * 2.5f),
        });
        return o;
    }
}
