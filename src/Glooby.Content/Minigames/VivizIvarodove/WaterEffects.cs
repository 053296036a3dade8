/*
 * Builds the race's particle effects, each as a new scene object that the caller places and owns.
 * Two private helpers do the common work: Burst adds a one-off throw of particles and Stream a
 * looping flow, and the public methods then adjust texture, shape and colour on the system they
 * get back. Both helpers play on activation. Effects whose object stays active in the scene switch
 * that off and wait to be played, while the others are started by activating their object.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Scenes;
using P = Glooby.Content.Minigames.VivizIvarodove.WaterPalette;

namespace Glooby.Content.Minigames.VivizIvarodove;

/// <summary>The lagoon's effects: the boat's wake and sparkle trail, splashes, sputters and bursts, each on its own object.</summary>
public static class WaterEffects
{
    /// <summary>
    /// Throws count particles from a small hemisphere with some drag. Callers that must stay silent
    /// at load set PlayOnActivation to false afterwards.
    /// </summary>
    private static ParticleSystem Burst(SceneObject o, int count, float life, float speed, float size, float gravity = 1f) =>
        o.AddComponent(Bursts.Thrown(count, life, speed, size, ParticleShape.Hemisphere(0.3f), gravity, drag: 1f, playOnActivation: true));

    /// <summary>
    /// Treats life, speed and size as upper limits and draws each particle from a range below them.
    /// Particles live in world space, so they stay where they were emitted and form a trail behind
    /// a moving boat. No shape is set here, so callers choose one. The cap leaves half as much room
    /// again as the steady number alive: for the wake, 28 * 0.9 * 1.5 = 37.8, cut to 37, plus 4
    /// gives 41.
    /// </summary>
    private static ParticleSystem Stream(SceneObject o, float rate, float life, float speed, float size)
    {
        return o.AddComponent(new ParticleSystem
        {
            Looping = true,
            PlayOnActivation = true,
            StartLifetime = new FloatRange(life * 0.7f, life),
            StartSpeed = new FloatRange(speed * 0.5f, speed),
            StartSize = new FloatRange(size * 0.6f, size),
            RateOverTime = rate,
            SimulationSpace = ParticleSpace.World,
            MaxParticles = (int)(rate * life * 1.5f) + 4,
        });
    }

    /// <summary>Foam churned up behind the engine.</summary>
    public static SceneObject Wake()
    {
        var o = new SceneObject("Wake");
        var ps = Stream(o, 28f, 0.9f, 1.2f, 0.35f);
        ps.Texture = ParticleTexture.Puff;
        ps.Shape = ParticleShape.Cone(35f, 0.2f);
        ps.GravityModifier = 0.4f;
        ps.ColourOverLifetime = Bursts.Fade(P.Foam, P.WaterShallow);
        // Puffs grow from 0.6 to 1.6 of their size as they fade, so the foam spreads while it
        // thins out.
        ps.SizeOverLifetime = Curve.Linear(0f, 0.6f, 1f, 1.6f);
        // Turning -150 degrees about X carries local +Z to about y 0.5, z -0.87, which is
        // backwards and a little upwards.
        o.Transform.LocalRotation = Rotation.Euler(-150f, 0, 0);
        return o;
    }

    /// <summary>Sparkles streaming from the hull while it flies off a ramp.</summary>
    public static SceneObject JumpTrail()
    {
        var o = new SceneObject("JumpTrail");
        var ps = Stream(o, 30f, 0.6f, 0.6f, 0.22f);
        ps.Texture = ParticleTexture.Sparkle;
        ps.Additive = true;
        ps.Shape = ParticleShape.Sphere(0.3f);
        ps.ColourOverLifetime = Bursts.Fade(P.Gold, P.Foam);
        return o;
    }

    /// <summary>
    /// Droplets for the moment the boat comes down. The object stays active in the scene, so the
    /// burst must not play by itself; the controller holds the particle system and can replay it
    /// for each landing.
    /// </summary>
    public static SceneObject LandSplash()
    {
        var o = new SceneObject("LandSplash");
        var ps = Burst(o, 18, 0.7f, 4f, 0.32f, 1.2f);
        ps.PlayOnActivation = false;
        ps.Texture = ParticleTexture.Puff;
        ps.ColourOverLifetime = Bursts.Fade(P.Foam, P.WaterShallow);
        return o;
    }

    /// <summary>The engine coughs: grey puffs and a few black ones, a cartoon sputter.</summary>
    public static SceneObject EngineSputter()
    {
        var o = new SceneObject("EngineExplode");
        // Loops for as long as the object is active, so the smoke goes on until it is switched
        // off.
        var ps = Stream(o, 16f, 1.2f, 1.4f, 0.5f);
        ps.Texture = ParticleTexture.Puff;
        ps.Shape = ParticleShape.Cone(20f, 0.15f);
        ps.ColourOverLifetime = Bursts.Fade(Colour.Hex("#8C8A96"), Colour.Hex("#4A4654"));
        ps.SizeOverLifetime = Curve.Linear(0f, 0.5f, 1f, 1.8f);
        // Turns local +Z almost straight up, so the puffs rise from the motor.
        o.Transform.LocalRotation = Rotation.Euler(-80f, 0, 0);
        return o;
    }

    /// <summary>Spray thrown up in front of a boat that ran aground.</summary>
    public static SceneObject FrontSpray()
    {
        var o = new SceneObject("FrontDust");
        // Keeps the helper's play on activation, so switching the object on throws the spray once.
        var ps = Burst(o, 22, 0.9f, 4.5f, 0.4f);
        ps.Texture = ParticleTexture.Puff;
        ps.ColourOverLifetime = Bursts.Fade(P.Foam, P.Sand);
        return o;
    }

    /// <summary>Pulled under: a tall splash, then bubbles rising where the boat was.</summary>
    public static SceneObject Bubbles()
    {
        var o = new SceneObject("Bubbles");
        var splash = Burst(o, 26, 1f, 5f, 0.45f, 1.3f);
        splash.Texture = ParticleTexture.Puff;
        splash.Shape = ParticleShape.Cone(15f, 0.4f);
        splash.ColourOverLifetime = Bursts.Fade(P.Foam, P.WaterShallow);
        // A child object carries the second system, so one activation starts both: the splash
        // fires once while the bubbles keep streaming.
        var bubbles = new SceneObject("Rising");
        var b = Stream(bubbles, 12f, 1.2f, 0.8f, 0.2f);
        b.Texture = ParticleTexture.Ring;
        b.Shape = ParticleShape.Sphere(0.5f);
        // Negative gravity makes the bubbles drift upwards.
        b.GravityModifier = -0.2f;
        b.ColourOverLifetime = Bursts.Fade(P.Foam, P.Glass);
        o.Add(bubbles);
        // Points the splash's cone upwards. The child turns too, which makes no difference to its
        // round emitter.
        o.Transform.LocalRotation = Rotation.Euler(-90f, 0, 0);
        return o;
    }

    /// <summary>
    /// Sand thrown up with leaves falling more slowly through it, at half gravity against full. The
    /// object's name is the key under which the scene files the effect, so renaming it breaks the
    /// lookup.
    /// </summary>
    public static SceneObject IslandCrash()
    {
        var o = new SceneObject("VivizIvarodove_IslandCrash_PFX");
        var sand = Burst(o, 24, 1f, 5f, 0.4f);
        sand.PlayOnActivation = false;
        sand.Texture = ParticleTexture.Puff;
        sand.ColourOverLifetime = Bursts.Fade(P.Sand, P.SandDark);
        var leaves = new SceneObject("Leaves");
        var l = Burst(leaves, 10, 1.4f, 4f, 0.3f, 0.5f);
        // Needs its own switch: the child is active from the start as well, and would otherwise
        // scatter leaves when the round loads.
        l.PlayOnActivation = false;
        l.Texture = ParticleTexture.Confetti;
        l.Spin = new FloatRange(-300f, 300f);
        l.StartPalette = [P.Palm, P.PalmDark, P.Gold];
        o.Add(leaves);
        return o;
    }

    /// <summary>
    /// Planks tumble and fall under strong gravity, while the stars have none and fly straight out.
    /// The object's name is a lookup key here too.
    /// </summary>
    public static SceneObject BarrelBreak()
    {
        var o = new SceneObject("VivizIvarodove_BarrelBreak_PFX");
        var planks = Burst(o, 14, 1.2f, 5f, 0.32f, 1.2f);
        planks.PlayOnActivation = false;
        planks.Texture = ParticleTexture.Confetti;
        // The range is symmetrical, so planks spin either way.
        planks.Spin = new FloatRange(-400f, 400f);
        planks.StartPalette = [P.Wood, P.WoodDark, P.Hot];
        var stars = new SceneObject("Stars");
        var s = Burst(stars, 8, 0.6f, 3.5f, 0.3f, 0f);
        s.PlayOnActivation = false;
        s.Texture = ParticleTexture.Star;
        s.ColourOverLifetime = Bursts.Fade(P.Gold, P.Foam);
        o.Add(stars);
        return o;
    }

    /// <summary>
    /// White water with a few weightless stars, also looked up by its object's name. Both systems
    /// wait to be played.
    /// </summary>
    public static SceneObject RockSpray()
    {
        var o = new SceneObject("VivizIvarodove_RockSpray_PFX");
        var ps = Burst(o, 20, 0.9f, 5f, 0.42f);
        ps.PlayOnActivation = false;
        ps.Texture = ParticleTexture.Puff;
        ps.ColourOverLifetime = Bursts.Fade(P.Foam, P.WaterShallow);
        var stars = new SceneObject("Stars");
        var s = Burst(stars, 7, 0.6f, 3f, 0.28f, 0f);
        s.PlayOnActivation = false;
        s.Texture = ParticleTexture.Star;
        s.ColourOverLifetime = Bursts.Fade(P.Gold, P.Foam);
        o.Add(stars);
        return o;
    }

    /// <summary>A rescued penguin's thanks: hearts and sparkles.</summary>
    public static SceneObject Hearts()
    {
        var o = new SceneObject("PenguinHearts");
        // Lifts the effect above whatever it is attached to; passing it through a helper that sets
        // the position would lose this.
        o.Transform.LocalPosition = new Vector3(0, 0.8f, 0);
        // The negative gravity lets the particles float up instead of dropping.
        var ps = Burst(o, 12, 1f, 2.5f, 0.3f, -0.3f);
        ps.PlayOnActivation = false;
        ps.Texture = ParticleTexture.Sparkle;
        ps.Additive = true;
        ps.StartPalette = [P.Accent, P.Gold, P.Hot];
        return o;
    }
}
