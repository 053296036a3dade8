/*
 * Keeps a small pool of particle systems for each effect name and plays them on request. OnCreate
 * fills the pools from Names, with Make choosing the recipe; most recipes go through Burst, while
 * Smoke builds its own looping system. Play takes the next system in turn, brings it back under
 * this component, places it, tints it if it is a splatter and restarts it. OnCreate has to run
 * before Play can find anything.
 */
using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.ZerizaroVivev;

/// <summary>
/// The kitchen's effects by the names the round plays them under: juice splats in the food's own colour,
/// sparkles for coins, sparks and smoke for a shock, a fireball of fruit for the processor, a ring for the
/// shield. Each name keeps a few ready systems and reuses the oldest.
/// </summary>
public sealed class KitchenEffects : Component
{
    /// <summary>
    /// A fourth play of one name takes back the first system, even if its particles are still
    /// showing.
    /// </summary>
    private const int PerName = 3;
    /// <summary>
    /// Next is the index of the system to hand out on the coming play.
    /// </summary>
    private readonly Dictionary<string, (ParticleSystem[] Systems, int Next)> pools = [];

    /// <summary>
    /// Only names listed here get a pool. A new effect needs an entry here and its own case in
    /// Make, or it plays as the plain white puff, as the miss effect does.
    /// </summary>
    public static readonly IReadOnlyList<string> Names =
    [
        "Culinary_CoinCollect_PFX", "PFX_CashFlyout_Culinary", "Culinary_JuiceSplatter_PFX", "Culinary_JuiceSplatterPerfect_PFX",
        "Tazzle_Explode_PFX", "Culinary_ElectricalCharacterDeath_PFX", "Culinary_ElectricalCharacterSmoke_PFX", "Culinary_Magnet_Points",
        "VuzuvarIrudi_Arm_BuildUp_FX", "Character_Immune_FX", "Culinary_Miss_PFX",
    ];

    protected override void OnCreate()
    {
        foreach (var name in Names)
        {
            var systems = new ParticleSystem[PerName];
            for (int i = 0; i < PerName; i++)
            {
                var o = new SceneObject(name);
                systems[i] = o.AddComponent(Make(name));
                // Hidden before it joins this object, so nothing shows until Play wakes it.
                o.SetActive(false);
                Object.Add(o);
            }
            pools[name] = (systems, 0);
        }
    }

    /// <summary>Plays the effect at a point; the colour tints the ones that take the food's colour.</summary>
    public ParticleSystem? Play(string name, Vector3 at, Colour colour)
    {
        // An unlisted name gives null rather than an error, so callers must check before using the
        // result.
        if (!pools.TryGetValue(name, out var pool)) return null;
        var system = pool.Systems[pool.Next];
        // The pool is a value tuple, so the advanced index has to be stored back. It runs 0, 1, 2,
        // then 0 again.
        pools[name] = (pool.Systems, (pool.Next + 1) % PerName);
        // A caller may have hung the system elsewhere, as KitchenView does with smoke on the bean.
        // It is reparented before the position is set, since the move does not keep the world
        // pose.
        system.Transform.SetParent(Transform, keepWorldPose: false);
        system.Transform.Position = at;
        // Matches both the normal and the perfect splatter; other effects ignore the colour passed
        // in.
        if (name.Contains("JuiceSplatter", StringComparison.Ordinal))
        {
            system.StartColour = colour;
            system.StartColourTo = Colour.Lerp(colour, Colour.White, 0.35f);
        }
        // A reused system may still be active, and setting it active again would change nothing;
        // switching it off first makes each play a fresh start.
        system.Object.SetActive(false);
        system.Object.SetActive(true);
        system.Play();
        return system;
    }

    /// <summary>
    /// The splatters are white here only until Play gives them the food's colour. The rings have
    /// zero speed, so they spread purely by growing.
    /// </summary>
    private static ParticleSystem Make(string name) => name switch
    {
        "Culinary_CoinCollect_PFX" => Burst(ParticleTexture.Sparkle, 18, Colour.Hex("#FFE27A"), Colour.Hex("#FFFFFF"), speed: new(2f, 4.5f), size: new(0.12f, 0.3f), life: new(0.35f, 0.6f), gravity: 0.3f, additive: true),
        "PFX_CashFlyout_Culinary" => Burst(ParticleTexture.Star, 6, Colour.Hex("#FFC531"), Colour.Hex("#FFF1A0"), speed: new(2.5f, 4f), size: new(0.16f, 0.26f), life: new(0.5f, 0.7f), gravity: -0.6f, additive: false),
        "Culinary_JuiceSplatter_PFX" => Burst(ParticleTexture.SoftDot, 22, Colour.White, null, speed: new(1.5f, 3.5f), size: new(0.08f, 0.2f), life: new(0.35f, 0.6f), gravity: 1.6f, additive: false),
        "Culinary_JuiceSplatterPerfect_PFX" => Burst(ParticleTexture.SoftDot, 40, Colour.White, null, speed: new(2.5f, 5f), size: new(0.1f, 0.26f), life: new(0.4f, 0.7f), gravity: 1.4f, additive: false),
        "Tazzle_Explode_PFX" => Explosion(),
        "Culinary_ElectricalCharacterDeath_PFX" => Burst(ParticleTexture.Star, 30, Colour.Hex("#FFF27A"), Colour.Hex("#7FE8FF"), speed: new(2f, 5f), size: new(0.18f, 0.4f), life: new(0.25f, 0.5f), gravity: 0.2f, additive: true, cycles: 6),
        "Culinary_ElectricalCharacterSmoke_PFX" => Smoke(),
        "Culinary_Magnet_Points" => Burst(ParticleTexture.Ring, 1, Colour.Hex("#FFE27A"), null, speed: new(0f, 0f), size: new(1.2f, 1.2f), life: new(0.4f, 0.4f), gravity: 0f, additive: true, grow: true),
        "VuzuvarIrudi_Arm_BuildUp_FX" => Burst(ParticleTexture.Sparkle, 10, Colour.Hex("#7FF2E0"), Colour.White, speed: new(0.5f, 1.5f), size: new(0.1f, 0.2f), life: new(0.3f, 0.5f), gravity: 0f, additive: true),
        "Character_Immune_FX" => Burst(ParticleTexture.Ring, 2, Colour.Hex("#7FE8FF"), Colour.White, speed: new(0f, 0f), size: new(2.2f, 2.6f), life: new(0.45f, 0.55f), gravity: 0f, additive: true, grow: true),
        _ => Burst(ParticleTexture.Puff, 8, Colour.Hex("#FFFFFF"), null, speed: new(0.5f, 1.2f), size: new(0.2f, 0.35f), life: new(0.3f, 0.5f), gravity: 0f, additive: false),
    };

    /// <summary>
    /// Emits only in bursts, with no steady rate. Six cycles of 30, as for the shock, make 180
    /// particles, the last batch starting at 0.6 s, inside the 1.2 s duration. With grow a particle
    /// goes from 0.3 to 1.4 times its size, so a 1.2 ring opens from 0.36 to 1.68; otherwise it
    /// shrinks to a fifth. Colour holds for 70% of its life, then fades out.
    /// </summary>
    private static ParticleSystem Burst(ParticleTexture look, int count, Colour from, Colour? to, FloatRange speed, FloatRange size, FloatRange life,
        float gravity, bool additive, int cycles = 1, bool grow = false) => new()
        {
            Looping = false,
            Duration = 1.2f,
            RateOverTime = 0f,
            Texture = look,
            Additive = additive,
            StartColour = from,
            StartColourTo = to,
            StartSpeed = speed,
            StartSize = size,
            StartLifetime = life,
            StartRotation = new FloatRange(0f, 360f),
            GravityModifier = gravity,
            Drag = 1.5f,
            SimulationSpace = ParticleSpace.World,
            Shape = ParticleShape.Sphere(0.15f),
            Bursts = { new ParticleBurst(0f, count, count, cycles, 0.12f) },
            SizeOverLifetime = grow ? Curve.Linear(0f, 0.3f, 1f, 1.4f) : Curve.Linear(0f, 1f, 1f, 0.2f),
            ColourOverLifetime = new Gradient(new GradientKey(0f, Colour.White), new GradientKey(0.7f, Colour.White), new GradientKey(1f, Colour.White.WithAlpha(0f))),
        };

    /// <summary>
    /// The palette is set afterwards because Burst takes only two colours. Negative gravity lets
    /// the puffs drift upwards.
    /// </summary>
    private static ParticleSystem Explosion()
    {
        var p = Burst(ParticleTexture.Puff, 46, Colour.Hex("#FFB347"), Colour.Hex("#FF5A3A"), speed: new(3f, 8f), size: new(0.5f, 1.2f), life: new(0.5f, 0.9f), gravity: -0.2f, additive: false);
        p.StartPalette = [Colour.Hex("#FFB347"), Colour.Hex("#FF5A3A"), Colour.Hex("#FFE27A"), Colour.Hex("#9ED96B"), Colour.Hex("#FF6B7A")];
        return p;
    }

    /// <summary>
    /// Loops until it is stopped or its turn in the pool comes round. At 14 a second, living 1 to
    /// 1.6 s, roughly 14 to 22 puffs show at once. World space leaves them trailing behind when the
    /// emitter moves with the bean.
    /// </summary>
    private static ParticleSystem Smoke() => new()
    {
        Looping = true,
        Duration = 1f,
        RateOverTime = 14f,
        Texture = ParticleTexture.Puff,
        StartColour = Colour.Hex("#5E566A").WithAlpha(0.9f),
        StartColourTo = Colour.Hex("#9A92A8").WithAlpha(0.85f),
        StartSpeed = new FloatRange(0.5f, 1f),
        StartSize = new FloatRange(0.4f, 0.7f),
        StartLifetime = new FloatRange(1f, 1.6f),
        GravityModifier = -0.05f,
        SimulationSpace = ParticleSpace.World,
        Shape = ParticleShape.Cone(15f, 0.2f),
        SizeOverLifetime = Curve.Linear(0f, 0.6f, 1f, 1.8f),
        ColourOverLifetime = new Gradient(new GradientKey(0f, Colour.White), new GradientKey(1f, Colour.White.WithAlpha(0f))),
    };
}
