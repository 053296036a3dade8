/*
 * Creates the flight's particle systems under one root object and returns them together in a
 * record, so a caller can fire each by name. The one-shot bursts all go through Burst, which
 * applies the shared size scale, drag and shrink curve. The sand spray is set up separately as a
 * looping emitter. Nothing plays by itself: bursts are built not to play on activation, and the
 * spray begins with its emission off. The root is not attached to a scene here, so that is left to
 * the caller.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.RuvuderorAravid;

/// <summary>The flight's bursts: gold sparkles through a ring, and for each way a flight ends its own puff: smoke, sand, feathers, sparks or splat.</summary>
public sealed record CoastEffects(SceneObject Root, ParticleSystem Ring, ParticleSystem Crash, ParticleSystem Sand, ParticleSystem Feathers, ParticleSystem Sparks, ParticleSystem Splat, ParticleSystem Spray)
{
    /// <summary>Bursts are drawn large: the view is wide and a crash must read at a glance.</summary>
    public const float EffectScale = 2.2f;

    public static CoastEffects Build()
    {
        var root = new SceneObject("Effects");
        var ring = Burst(root, "Ring", 18, CoastPalette.Warning, ParticleTexture.Sparkle, speed: new(3f, 6f), size: new(0.25f, 0.5f), life: new(0.4f, 0.8f), gravity: 0f, palette: [CoastPalette.Warning, CoastPalette.White, CoastPalette.Accent]);
        // The slightly negative gravity makes this smoke drift upwards, while the sand below, at
        // 0.8, drops back quickly.
        var crash = Burst(root, "Crash", 16, CoastPalette.Storm, ParticleTexture.Puff, speed: new(1.5f, 3.5f), size: new(0.8f, 1.6f), life: new(0.8f, 1.4f), gravity: -0.15f, palette: [CoastPalette.StormDeep, CoastPalette.Storm, CoastPalette.RockDark]);
        var sand = Burst(root, "Sand", 24, CoastPalette.Sand, ParticleTexture.Puff, speed: new(2f, 6f), size: new(0.4f, 0.9f), life: new(0.6f, 1.1f), gravity: 0.8f, palette: [CoastPalette.Sand, CoastPalette.SandDeep]);
        var feathers = Burst(root, "Feathers", 20, CoastPalette.Gull, ParticleTexture.Confetti, speed: new(2f, 5f), size: new(0.25f, 0.45f), life: new(1.2f, 2f), gravity: 0.12f, palette: [CoastPalette.Gull, CoastPalette.GullGrey, CoastPalette.White]);
        // Set after the call because Burst takes no spin argument. The range spans both signs, so
        // feathers turn either way.
        feathers.Spin = new FloatRange(-360f, 360f);
        var sparks = Burst(root, "Sparks", 26, CoastPalette.Bolt, ParticleTexture.Star, speed: new(4f, 8f), size: new(0.2f, 0.45f), life: new(0.3f, 0.7f), gravity: 0.5f, palette: [CoastPalette.Bolt, CoastPalette.White, CoastPalette.SeaplaneBlue]);
        var splat = Burst(root, "Splat", 22, CoastPalette.Splat, ParticleTexture.SoftDot, speed: new(2f, 5f), size: new(0.3f, 0.6f), life: new(0.6f, 1f), gravity: 1f, palette: [CoastPalette.Splat, CoastPalette.Leaf, CoastPalette.White]);
        var sprayObject = new SceneObject("SandSpray");
        // Sizes here are final, as the spray bypasses Burst and its EffectScale. With 26 particles
        // a second living 0.5 to 0.9 seconds, about 18 are alive at once. World space leaves them
        // behind in the air instead of dragging them along with the emitter.
        var spray = sprayObject.AddComponent(new ParticleSystem
        {
            Looping = true,
            RateOverTime = 26f,
            StartLifetime = new FloatRange(0.5f, 0.9f),
            StartSpeed = new FloatRange(1.5f, 3f),
            StartSize = new FloatRange(0.35f, 0.8f),
            StartColour = CoastPalette.Sand,
            StartPalette = [CoastPalette.Sand, CoastPalette.SandDeep, CoastPalette.White],
            GravityModifier = 0.6f,
            Drag = 1.5f,
            Shape = ParticleShape.Cone(35f, 0.6f),
            Texture = ParticleTexture.Puff,
            SimulationSpace = ParticleSpace.World,
            SizeOverLifetime = Engine.Animation.Curve.Linear(0f, 0.6f, 1f, 1.2f),
            EmissionEnabled = false,
        });
        // The cone points up and back, away from the way the plane flies.
        sprayObject.Transform.LocalRotation = Rotation.Euler(0, 0, 40f);
        root.Add(sprayObject);
        return new CoastEffects(root, ring, crash, sand, feathers, sparks, splat, spray);
    }

    /// <summary>
    /// Adds one thrown burst as a named child of the root. Pass sizes before scaling: 0.25 to 0.5
    /// becomes 0.55 to 1.1 through EffectScale.
    /// </summary>
    private static ParticleSystem Burst(SceneObject root, string name, int count, Colour colour, ParticleTexture texture, FloatRange speed, FloatRange size, FloatRange life, float gravity, Colour[] palette)
    {
        var o = new SceneObject(name);
        var ps = o.AddComponent(Bursts.Thrown(count, life, speed, new FloatRange(size.Min * EffectScale, size.Max * EffectScale), ParticleShape.Sphere(0.8f),
            gravity, drag: 1.2f, duration: 0.3f, playOnActivation: false));
        ps.StartColour = colour;
        ps.StartPalette = palette;
        ps.Texture = texture;
        // Each particle shrinks to a fifth of its starting size over its life, unlike the spray,
        // whose puffs grow from 0.6 to 1.2 times theirs.
        ps.SizeOverLifetime = Engine.Animation.Curve.Linear(0f, 1f, 1f, 0.2f);
        root.Add(o);
        return ps;
    }
}
