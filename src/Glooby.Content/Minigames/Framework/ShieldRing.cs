using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.Framework;

/// <summary>
/// A shield taking a hit, for the rounds whose bean shows nothing else of it: a bubble of light swells
/// round the bean and pops in a few sparks while the bean blinks. One pair of bursts is made up front
/// and replayed at every hit.
/// </summary>
public sealed class ShieldRing : Component
{
    public static readonly Colour Glow = Colour.Hex("#7FE8FF");

    public MiniGame game = null!;
    /// <summary>How far above the reported point the bubble centres: about the bean's middle.</summary>
    public float height = 0.7f;
    /// <summary>The bubble's width across; about twice the bean's height reads as a shield round it.</summary>
    public float size = 2.4f;
    /// <summary>The bubble rides along with the bean's art, for a runner that would leave it behind; else it stays where the hit was.</summary>
    public bool followBean;

    private ParticleSystem? bubble, sparks;
    // Where the bubble sits from the bean's art container, for as long as it shows.
    private Vector3 fromArt;

    protected override void OnCreate()
    {
        bubble = Add("ShieldBubble", new ParticleSystem
        {
            Looping = false,
            Duration = 0.6f,
            RateOverTime = 0f,
            Texture = ParticleTexture.Ring,
            Additive = true,
            StartColour = Glow,
            StartColourTo = Colour.White,
            StartSpeed = new FloatRange(0f, 0f),
            StartSize = new FloatRange(size * 0.92f, size * 1.08f),
            StartLifetime = new FloatRange(0.45f, 0.55f),
            Shape = ParticleShape.Sphere(0.05f),
            Bursts = { new ParticleBurst(0f, 2, 2, 1, 0.1f) },
            SizeOverLifetime = Curve.Linear(0f, 0.3f, 1f, 1.4f),
            ColourOverLifetime = Bursts.Fade(Colour.White, Colour.White),
            MaxParticles = 4,
        });
        sparks = Add("ShieldSparks", Bursts.OneShot(14, Glow, Colour.White, ParticleTexture.Sparkle, new(1.5f, 3f), new(0.12f, 0.24f),
            new(0.35f, 0.6f), ParticleShape.Sphere(size * 0.4f), 0.2f, glow: true));
    }

    private ParticleSystem Add(string name, ParticleSystem system)
    {
        system.PlayOnActivation = false;
        system.SimulationSpace = followBean ? ParticleSpace.Local : ParticleSpace.World;
        var o = new SceneObject(name);
        o.AddComponent(system);
        Object.Add(o);
        return system;
    }

    protected override void OnEnable() => game.SafeHitTaken += Shielded;

    protected override void OnDisable() => game.SafeHitTaken -= Shielded;

    private void Shielded(Vector3 at)
    {
        var centre = at + Vector3.UnitY * height;
        fromArt = centre - (game.artContainer?.Position ?? Vector3.Zero);
        foreach (var system in (ReadOnlySpan<ParticleSystem?>)[bubble, sparks])
        {
            if (system is null) continue;
            system.Transform.Position = centre;
            // A second hit while the first bubble still swells starts a fresh one here.
            system.Stop();
            system.Play();
        }
    }

    protected override void OnLateUpdate()
    {
        if (!followBean || game.artContainer is not { } art || bubble is null || sparks is null) return;
        if (!bubble.IsAlive(false) && !sparks.IsAlive(false)) return;
        var centre = art.Position + fromArt;
        bubble.Transform.Position = centre;
        sparks.Transform.Position = centre;
    }
}
