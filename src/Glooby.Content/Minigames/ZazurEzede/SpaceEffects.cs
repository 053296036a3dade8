/*
 * Builds the particle effects of the space climb, each method returning a new, detached scene
 * object that the caller must place and parent. The bursts go through OneShot, which sets common
 * defaults and returns the system so that the method can then adjust texture, colour, spin or
 * shape. Stunned and Trail are looping emitters configured in full instead. SpaceBean uses HeadPop
 * and HelmetOn and passes their root particle systems to the bean's art component.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.ZazurEzede;

/// <summary>The climb's effects, each a one-shot or looping particle system on its own object.</summary>
public static class SpaceEffects
{
    /// <summary>
    /// Adds a burst to the object and returns it for tuning. The shared defaults are weightless
    /// particles slowed by drag, thrown from a small sphere, and playOnActivation is false, so a
    /// burst waits to be played rather than going off when its object appears.
    /// </summary>
    private static ParticleSystem OneShot(SceneObject o, int count, float life, float speed, float size) =>
        o.AddComponent(Bursts.Thrown(count, life, speed, size, ParticleShape.Sphere(0.2f), gravity: 0f, drag: 2f, playOnActivation: false));

    /// <summary>A bump: a ring of little yellow stars.</summary>
    public static SceneObject Collision()
    {
        var o = new SceneObject("ZazurEzede_Collision_PFX");
        var ps = OneShot(o, 10, 0.6f, 5f, 0.35f);
        ps.Texture = ParticleTexture.Star;
        // A range across zero lets stars turn either way, each at its own rate.
        ps.Spin = new FloatRange(-360f, 360f);
        ps.ColourOverLifetime = Bursts.Fade(SpacePalette.FlameCore, SpacePalette.Star);
        return o;
    }

    /// <summary>The head goes pop: a soot cloud, sparks and a scatter of sprout leaves.</summary>
    public static SceneObject HeadPop()
    {
        var o = new SceneObject("ZazurEzede_HeadPop_PFX");
        // The soot system must sit on the root object, because SpaceBean fetches the effect with
        // GetComponent on the root. Sparks and leaves are on child objects, as each needs its own
        // settings.
        var soot = OneShot(o, 16, 1.1f, 3f, 0.9f);
        soot.Texture = ParticleTexture.Puff;
        soot.ColourOverLifetime = Bursts.Fade(Colour.Hex("#5A5466"), Colour.Hex("#2B2733"));
        var sparks = new SceneObject("Sparks");
        // Sparks leave faster than the soot (7 against 3) and die sooner (0.7 s against 1.1 s), so
        // they shoot out of the cloud before it clears.
        var s = OneShot(sparks, 14, 0.7f, 7f, 0.28f);
        s.Texture = ParticleTexture.Sparkle;
        s.Additive = true;
        s.ColourOverLifetime = Bursts.Fade(SpacePalette.FlameCore, SpacePalette.Flame);
        o.Add(sparks);
        var leaves = new SceneObject("Leaves");
        var l = OneShot(leaves, 6, 1.4f, 4f, 0.3f);
        l.Texture = ParticleTexture.Confetti;
        // Leaves get a fixed start colour and no fade of their own, and at 1.4 s they are the last
        // part to vanish.
        l.StartColour = Colour.Hex("#5DB84A");
        l.Spin = new FloatRange(-540f, 540f);
        o.Add(leaves);
        return o;
    }

    /// <summary>The helmet snaps back on: a ring of teal sparkles.</summary>
    public static SceneObject HelmetOn()
    {
        var o = new SceneObject("HelmetOn_PFX");
        var ps = OneShot(o, 14, 0.7f, 4f, 0.35f);
        ps.Texture = ParticleTexture.Sparkle;
        ps.Additive = true;
        // Replaces the helper's small sphere with a ring of radius 0.6, just outside the base
        // helmet glass, which is 0.56 scaled by 1.05, or about 0.59.
        ps.Shape = ParticleShape.CircleEdge(0.6f);
        ps.ColourOverLifetime = Bursts.Fade(SpacePalette.Accent, SpacePalette.Main);
        return o;
    }

    /// <summary>A stunned bean: little stars circling over its head for as long as the stun lasts.</summary>
    public static SceneObject Stunned()
    {
        var o = new SceneObject("ZazurEzede_Stuned_PFX");
        // A steady emitter rather than a burst: 18 stars a second living 0.6 s keeps about 11 in
        // view. It does not start by itself, so the caller must play it and stop it. Local space
        // carries the stars along with the bean they circle.
        o.AddComponent(new ParticleSystem
        {
            Looping = true,
            PlayOnActivation = false,
            Duration = 1f,
            StartLifetime = 0.6f,
            StartSpeed = new FloatRange(0.3f, 0.8f),
            StartSize = new FloatRange(0.2f, 0.32f),
            RateOverTime = 18f,
            Shape = ParticleShape.CircleEdge(0.45f),
            Texture = ParticleTexture.Star,
            Spin = new FloatRange(-200f, 200f),
            ColourOverLifetime = Bursts.Fade(SpacePalette.FlameCore, SpacePalette.Star),
            SimulationSpace = ParticleSpace.Local,
        });
        return o;
    }

    /// <summary>Tazzle goes out with fireworks.</summary>
    public static SceneObject TazzleBurst()
    {
        var o = new SceneObject("Tazzle_Explode_PFX");
        var ps = OneShot(o, 30, 1.2f, 8f, 0.4f);
        ps.Texture = ParticleTexture.Confetti;
        // Each piece takes its colour from this palette, so the burst is mixed rather than fading
        // from one shade to another.
        ps.StartPalette = [SpacePalette.Gold, SpacePalette.Violet, SpacePalette.Accent, SpacePalette.Danger];
        ps.Spin = new FloatRange(-720f, 720f);
        return o;
    }

    /// <summary>A soft glowing trail of motes behind the flying bean.</summary>
    public static SceneObject Trail()
    {
        var o = new SceneObject("Trail");
        // World space is what makes this a trail: motes stay where they were emitted while the
        // object flies on, whereas local space would drag them along. At 30 a second and 0.4 to
        // 0.7 s of life, roughly 16 are alive at once.
        o.AddComponent(new ParticleSystem
        {
            Looping = true,
            StartLifetime = new FloatRange(0.4f, 0.7f),
            StartSpeed = 0.2f,
            StartSize = new FloatRange(0.12f, 0.24f),
            RateOverTime = 30f,
            Shape = ParticleShape.Sphere(0.2f),
            Texture = ParticleTexture.SoftDot,
            Additive = true,
            ColourOverLifetime = Bursts.Fade(SpacePalette.Accent, SpacePalette.Violet),
            SimulationSpace = ParticleSpace.World,
        });
        // The offset is relative to whatever the trail is parented to, so a caller that overwrites
        // the local position loses it.
        o.Transform.LocalPosition = new Vector3(0, -0.3f, 0.3f);
        return o;
    }
}
