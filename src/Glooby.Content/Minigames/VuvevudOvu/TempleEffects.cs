using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.VuvevudOvu;

/// <summary>
/// The runner's own effects, carried at its feet: sand kicked up while it runs, a puff at each take-off,
/// and the flames that lick a bean caught by a fire trap.
/// </summary>
public static class TempleEffects
{
    /// <summary>Kept in the runner's own space, so the puffs hang at its heels instead of being left off the screen's edge.</summary>
    public static readonly Template RunDust = new("Temple_RunDust_PFX", () => Effect("Temple_RunDust_PFX", new ParticleSystem
    {
        Looping = true,
        PlayOnActivation = false,
        Duration = 1f,
        RateOverTime = 20f,
        StartLifetime = new FloatRange(0.3f, 0.5f),
        StartSpeed = new FloatRange(0.3f, 0.8f),
        StartSize = new FloatRange(0.2f, 0.38f),
        StartColour = Colour.Hex("#FFF4DE"),
        StartColourTo = TemplePalette.Sand,
        GravityModifier = -0.05f,
        Drag = 1.5f,
        Shape = ParticleShape.Hemisphere(0.15f),
        Texture = ParticleTexture.Puff,
        SimulationSpace = ParticleSpace.Local,
        VelocityOverLifetime = new Vector3(-2.2f, 0.5f, 0f),
        ColourOverLifetime = Gradient.FadeOut(Colour.White, 0.3f),
        SizeOverLifetime = Curve.Linear(0f, 0.6f, 1f, 1.3f),
        MaxParticles = 24,
    }, at: new Vector3(-0.1f, 0.05f, -0.3f)));

    public static readonly Template JumpPuff = new("Temple_JumpPuff_PFX", () =>
    {
        var puff = Bursts.OneShot(10, TemplePalette.Sand, TemplePalette.SandDeep, ParticleTexture.Puff, new(1f, 2.2f), new(0.2f, 0.38f),
            new(0.3f, 0.5f), ParticleShape.CircleEdge(0.25f), -0.1f);
        puff.PlayOnActivation = false;
        return Effect("Temple_JumpPuff_PFX", puff);
    });

    public static readonly Template OnFire = new("Temple_OnFire_PFX", () => Effect("Temple_OnFire_PFX", new ParticleSystem
    {
        Looping = true,
        PlayOnActivation = true,
        Duration = 1f,
        RateOverTime = 42f,
        UnscaledTime = true,
        StartLifetime = new FloatRange(0.45f, 0.75f),
        StartSpeed = new FloatRange(0.6f, 1.4f),
        StartSize = new FloatRange(0.3f, 0.55f),
        StartColour = TemplePalette.FlameCore,
        StartColourTo = TemplePalette.Flame,
        GravityModifier = -0.9f,
        Shape = ParticleShape.Sphere(0.6f),
        Texture = ParticleTexture.Puff,
        Additive = true,
        SimulationSpace = ParticleSpace.World,
        ColourOverLifetime = Gradient.FadeOut(Colour.White, 0.4f),
        SizeOverLifetime = Curve.Linear(0f, 1f, 1f, 0.2f),
        MaxParticles = 60,
    }, at: new Vector3(0, 0.8f, -0.45f)));

    /// <param name="at">Where on the body it sits: the flames wrap the bean a little on the camera's side, or its body would hide them.</param>
    private static SceneObject Effect(string name, ParticleSystem particles, Vector3? at = null)
    {
        var o = new SceneObject(name);
        o.Transform.LocalPosition = at ?? new Vector3(0, 0.05f, 0);
        o.AddComponent(particles);
        return o;
    }
}
