/*
 * Stages a mishap as a change to the bean plus one or more particle bursts. TempleBeanPose calls
 * in: Play when a death is shown, and Unwind, Thud or Crumble on later animator triggers. Each of
 * them goes through Burst, which hangs a short-lived object from the round's root, not from the
 * bean, so an effect stays put while the bean flies off or is switched off. The class keeps no
 * state between calls, and its particles run on unscaled time because a death slows the game's
 * clock.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Runners.VuvevudOvu;

namespace Glooby.Content.Minigames.VuvevudOvu;

/// <summary>
/// How each of the temple's mishaps looks: the bean's face and move, a burst of its own, and where the
/// camera settles to watch it. Slapstick throughout: stars, bean juice, soot, splashes, never worse.
/// </summary>
public static class TempleDeathLooks
{
    /// <summary>
    /// The run goes toward +x, so a negative x throws the bean back the way it came and a positive
    /// one carries it onward; y is the lift.
    /// </summary>
    private static readonly Vector3 BonkImpulse = new(-3f, 4f, 0f);
    private static readonly Vector3 BlastImpulse = new(3f, 5f, 0f);
    private static readonly Vector3 TripImpulse = new(3.5f, 2f, 0f);
    /// <summary>
    /// Mostly upward, with the least sideways push of the four.
    /// </summary>
    private static readonly Vector3 SwatImpulse = new(1.5f, 5.5f, 0f);

    private static readonly Colour Juice = Colour.Hex("#FF5C8A"), JuiceDeep = Colour.Hex("#C92A62");
    private static readonly Colour Soot = Colour.Hex("#3B3340");
    private static readonly Colour SootTint = new(0.35f, 0.32f, 0.34f);
    /// <summary>
    /// Paler than TemplePalette.Foam. The bare name in this class means this one, so the palette's
    /// needs its prefix.
    /// </summary>
    private static readonly Colour Foam = Colour.Hex("#E8FBFF");

    /// <summary>How far above the run the camera watches each mishap (the run's own view is 3.2 up).</summary>
    public static float CameraHeight(VuvevudOvuDeathType death) => death switch
    {
        VuvevudOvuDeathType.Fall => 0.6f,
        VuvevudOvuDeathType.Drown => 1.8f,
        VuvevudOvuDeathType.LastSpike or VuvevudOvuDeathType.Spikes => 2.2f,
        VuvevudOvuDeathType.Explosion or VuvevudOvuDeathType.Axe => 4.2f,
        _ => TempleTuning.CameraOffset.Y,
    };

    /// <summary>
    /// Death kinds without a case change nothing here. Sawblade is one: the caller splits a bean
    /// that has a rig and returns before reaching this method.
    /// </summary>
    public static void Play(VuvevudOvuDeathType death, BeanAnimator bean, Transform roundRoot)
    {
        // Read once, before any throw, so the bursts mark where the mishap happened and not where
        // the bean ends up.
        var at = bean.Transform.Position;
        var head = at + Vector3.UnitY * 1.4f;
        switch (death)
        {
            case VuvevudOvuDeathType.RunIntoObstacle:
                bean.Expression = BeanExpression.Oh;
                Burst(roundRoot, head, Stars(20));
                Burst(roundRoot, at, Dust(14));
                Tumble(bean, BonkImpulse);
                break;
            // Both spike deaths slump on the spot with no throw; only the amount of juice differs,
            // 34 drops for Spikes and 24 for LastSpike.
            case VuvevudOvuDeathType.LastSpike:
            case VuvevudOvuDeathType.Spikes:
                bean.Expression = BeanExpression.Worried;
                bean.Slump();
                Burst(roundRoot, at + Vector3.UnitY * 0.6f, JuiceSplash(death == VuvevudOvuDeathType.Spikes ? 34 : 24));
                break;
            case VuvevudOvuDeathType.Drown:
                bean.Expression = BeanExpression.Worried;
                // The splash is pinned just above floor height however deep the bean already is,
                // while the bubbles start from the bean itself.
                Burst(roundRoot, at with { Y = 0.05f }, Splash(30));
                Burst(roundRoot, at, Bubbles(), lifetime: 3.5f);
                break;
            case VuvevudOvuDeathType.Axe:
                bean.Expression = BeanExpression.Oh;
                Burst(roundRoot, head, SteelSparks(26));
                Burst(roundRoot, head, Stars(10));
                Tumble(bean, SwatImpulse);
                break;
            case VuvevudOvuDeathType.TripDeath:
                bean.Expression = BeanExpression.Oh;
                Burst(roundRoot, at, Dust(18));
                Tumble(bean, TripImpulse);
                break;
            case VuvevudOvuDeathType.Fire:
                bean.Expression = BeanExpression.Oh;
                // There is no tumble here: the bean stays where it burns until the burnt-out
                // trigger calls Crumble.
                Scorch(bean);
                Burst(roundRoot, at + Vector3.UnitY * 0.5f, Embers(30));
                Burst(roundRoot, at, Smoke(), lifetime: 3f);
                break;
            case VuvevudOvuDeathType.Fall:
                bean.Expression = BeanExpression.Worried;
                bean.Spin();
                // Y is fixed near floor level, so the dust marks the edge the bean dropped from
                // even if it is already below it.
                Burst(roundRoot, at with { Y = 0.05f }, Dust(16));
                break;
            case VuvevudOvuDeathType.Explosion:
                bean.Expression = BeanExpression.Oh;
                Scorch(bean);
                // Fire and splinters share one centre, 0.8 further along the run and half a unit
                // up from the bean's position.
                Burst(roundRoot, at + new Vector3(0.8f, 0.5f, 0), Fireball(40));
                Burst(roundRoot, at + new Vector3(0.8f, 0.5f, 0), Splinters(22));
                Tumble(bean, BlastImpulse);
                break;
        }
    }

    /// <summary>The wind-up bean flies apart: a pop of springs and cogs, and the bean is gone.</summary>
    public static void Unwind(BeanAnimator bean, Transform roundRoot)
    {
        var at = bean.Transform.Position + Vector3.UnitY * 0.7f;
        Burst(roundRoot, at, Fireball(24));
        Burst(roundRoot, at, Cogs(30));
        Burst(roundRoot, at, Stars(12));
        // Comes after the position has been read. The bursts belong to the round's root, so hiding
        // the bean does not hide them.
        bean.Object.SetActive(false);
    }

    /// <summary>A thrown bean hits the floor: a ring of sand and a couple of stars.</summary>
    public static void Thud(Vector3 at, Transform roundRoot)
    {
        // For a tumbling bean the caller passes the position of the ragdoll's first body, since
        // that is what hit the floor.
        Burst(roundRoot, at + Vector3.UnitY * 0.05f, Dust(20));
        Burst(roundRoot, at + Vector3.UnitY * 0.8f, Stars(6));
    }

    /// <summary>The last puff when a scorched bean crumbles to ash.</summary>
    public static void Crumble(Vector3 at, Transform roundRoot) => Burst(roundRoot, at + Vector3.UnitY * 0.5f, AshPuff(26));

    private static void Tumble(BeanAnimator bean, Vector3 push)
    {
        // Reuses a ragdoll the bean already has, so a second throw does not add another component.
        var ragdoll = bean.GetComponent<BeanRagdoll>() ?? bean.Object.AddComponent(new BeanRagdoll());
        ragdoll.Tumble(push);
    }

    /// <summary>Soot all over: every painted part of the bean darkens.</summary>
    private static void Scorch(BeanAnimator bean)
    {
        // Overwrites each renderer's tint without keeping the old one, so a caller that wants the
        // bean's colours back must set them itself.
        foreach (var r in bean.Object.GetComponentsInChildren<MeshRenderer>()) r.Tint = SootTint;
    }

    /// <summary>
    /// The default lifetime outlasts the one-shots, whose longest particles live 1.3 seconds. A
    /// looping system has no end of its own here, so its lifetime decides how long it is seen.
    /// </summary>
    private static void Burst(Transform roundRoot, Vector3 at, ParticleSystem particles, float lifetime = 2.5f)
    {
        var o = new SceneObject("Mishap");
        o.Transform.Position = at;
        o.AddComponent(particles);
        // Ages on unscaled time like the particles, so slow motion does not leave finished effects
        // hanging about.
        o.AddComponent(new TempleBurst { lifetime = lifetime });
        roundRoot.Object.Add(o);
    }

    /// <summary>
    /// Fixes unscaledTime to true for the whole set: the death's slow motion starts at a quarter
    /// speed, and bursts on game time would crawl with it. Positive gravity pulls particles down,
    /// negative lets them rise.
    /// </summary>
    private static ParticleSystem OneShot(int count, Colour from, Colour? to, ParticleTexture texture, FloatRange speed, FloatRange size,
        FloatRange life, ParticleShape shape, float gravity, bool glow = false) =>
        Bursts.OneShot(count, from, to, texture, speed, size, life, shape, gravity, glow, unscaledTime: true);

    private static ParticleSystem Stars(int n) => OneShot(n, TemplePalette.Gold, Colour.White, ParticleTexture.Star, new(2f, 4f), new(0.25f, 0.45f), new(0.6f, 1f), ParticleShape.CircleEdge(0.3f), 0.2f);
    private static ParticleSystem Dust(int n) => OneShot(n, TemplePalette.Sand, TemplePalette.SandDeep, ParticleTexture.Puff, new(1f, 2.5f), new(0.3f, 0.6f), new(0.4f, 0.7f), ParticleShape.Hemisphere(0.3f), -0.1f);
    /// <summary>
    /// Strong gravity brings the drops back down in an arc, unlike the stars, which hardly fall.
    /// </summary>
    private static ParticleSystem JuiceSplash(int n) => OneShot(n, Juice, JuiceDeep, ParticleTexture.SoftDot, new(2.5f, 5f), new(0.15f, 0.32f), new(0.6f, 1f), ParticleShape.Hemisphere(0.25f), 1.8f);
    private static ParticleSystem Splash(int n) => OneShot(n, Foam, TemplePalette.Water, ParticleTexture.SoftDot, new(3f, 6f), new(0.18f, 0.35f), new(0.5f, 0.9f), ParticleShape.Cone(20f, 0.4f), 2f);
    private static ParticleSystem SteelSparks(int n) => OneShot(n, TemplePalette.FlameCore, TemplePalette.Steel, ParticleTexture.Sparkle, new(3f, 7f), new(0.1f, 0.22f), new(0.3f, 0.6f), ParticleShape.Sphere(0.2f), 1.2f, glow: true);
    /// <summary>
    /// Negative gravity makes the embers climb from the bean.
    /// </summary>
    private static ParticleSystem Embers(int n) => OneShot(n, TemplePalette.FlameCore, TemplePalette.Flame, ParticleTexture.Sparkle, new(1.5f, 3.5f), new(0.12f, 0.25f), new(0.6f, 1.1f), ParticleShape.Sphere(0.35f), -0.6f, glow: true);
    private static ParticleSystem Fireball(int n) => OneShot(n, TemplePalette.FlameCore, TemplePalette.DangerDeep, ParticleTexture.Puff, new(3f, 7f), new(0.5f, 1f), new(0.5f, 0.9f), ParticleShape.Sphere(0.4f), -0.3f, glow: true);
    private static ParticleSystem Splinters(int n) => OneShot(n, TemplePalette.Wood, TemplePalette.SandDeep, ParticleTexture.Confetti, new(3f, 6f), new(0.15f, 0.3f), new(0.7f, 1.1f), ParticleShape.Sphere(0.4f), 1.6f);
    private static ParticleSystem Cogs(int n) => OneShot(n, TemplePalette.Gold, TemplePalette.Steel, ParticleTexture.Confetti, new(3.5f, 7f), new(0.16f, 0.32f), new(0.8f, 1.3f), ParticleShape.Sphere(0.35f), 1.8f);
    private static ParticleSystem AshPuff(int n) => OneShot(n, Soot, TemplePalette.StoneDark, ParticleTexture.Puff, new(0.8f, 2f), new(0.35f, 0.7f), new(0.8f, 1.3f), ParticleShape.Sphere(0.4f), -0.3f);

    /// <summary>
    /// Loops until its TempleBurst destroys it, 3.5 seconds in when drowning. At 14 a second and at
    /// most 1.1 seconds each, about 15 are alive at once, well under the cap of 40.
    /// </summary>
    private static ParticleSystem Bubbles() => new()
    {
        Looping = true,
        Duration = 2f,
        RateOverTime = 14f,
        UnscaledTime = true,
        StartLifetime = new FloatRange(0.6f, 1.1f),
        StartSpeed = new FloatRange(0.5f, 1.2f),
        StartSize = new FloatRange(0.1f, 0.22f),
        StartColour = Foam,
        GravityModifier = -0.25f,
        Shape = ParticleShape.CircleEdge(0.35f),
        Texture = ParticleTexture.Ring,
        SimulationSpace = ParticleSpace.World,
        ColourOverLifetime = Gradient.FadeInOut(Colour.White),
        MaxParticles = 40,
    };

    /// <summary>
    /// Loops like the bubbles and is cut off after 3 seconds. Puffs swell from 0.6 to 1.4 times
    /// their start size as they fade, so the largest reaches 0.84. About 16 at most are alive
    /// together, so MaxParticles does not thin the smoke; a higher rate or longer life could reach
    /// it.
    /// </summary>
    private static ParticleSystem Smoke() => new()
    {
        Looping = true,
        Duration = 2f,
        RateOverTime = 10f,
        UnscaledTime = true,
        StartLifetime = new FloatRange(1f, 1.6f),
        StartSpeed = new FloatRange(0.4f, 0.9f),
        StartSize = new FloatRange(0.35f, 0.6f),
        StartColour = Soot,
        StartColourTo = TemplePalette.StoneDark,
        GravityModifier = -0.3f,
        Shape = ParticleShape.Sphere(0.3f),
        Texture = ParticleTexture.Puff,
        SimulationSpace = ParticleSpace.World,
        ColourOverLifetime = Gradient.FadeInOut(Colour.White),
        SizeOverLifetime = Curve.Linear(0f, 0.6f, 1f, 1.4f),
        MaxParticles = 30,
    };
}
