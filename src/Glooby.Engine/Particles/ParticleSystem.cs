using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Lines;

namespace Glooby.Engine.Particles;

/// <summary>
/// Sparks, puffs, confetti and stars: particles emitted over time and in bursts from a shape, moved by
/// their speed, gravity and a velocity over their life, and drawn as quads facing the camera, one mesh
/// per camera. Random draws come from the world's source, so a seed replays the same particles.
/// <para>
/// <see cref="IsAlive"/> asks whether any particle lives or more will come; a destroyed system is never
/// alive, so pools may test it in place of the component's liveness.
/// </para>
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    /// <summary>Seconds of one cycle of emission.</summary>
    public float Duration { get; set; } = 5f;
    public bool Looping { get; set; } = true;
    /// <summary>Starts afresh whenever the object is activated.</summary>
    public bool PlayOnActivation { get; set; } = true;
    public int MaxParticles { get; set; } = 1000;
    public ParticleSpace SimulationSpace { get; set; } = ParticleSpace.Local;
    /// <summary>Real time rather than game time: effects on pause screens and popups.</summary>
    public bool UnscaledTime { get; set; }

    public FloatRange StartLifetime { get; set; } = 1f;
    public FloatRange StartSpeed { get; set; } = 3f;
    /// <summary>Width of a particle in world units.</summary>
    public FloatRange StartSize { get; set; } = 0.3f;
    /// <summary>Degrees about the view axis.</summary>
    public FloatRange StartRotation { get; set; } = 0f;
    /// <summary>Degrees a second about the view axis.</summary>
    public FloatRange Spin { get; set; } = 0f;
    /// <summary>The colour new particles take; with <see cref="StartColourTo"/> each picks between the two.</summary>
    public Colour StartColour { get; set; } = Colour.White;
    public Colour? StartColourTo { get; set; }
    /// <summary>When set, each particle takes one of these instead: confetti in clean, distinct colours.</summary>
    public IReadOnlyList<Colour>? StartPalette { get; set; }

    /// <summary>Multiplies the world's gravity (9.81 down).</summary>
    public float GravityModifier { get; set; }
    /// <summary>Share of speed lost each second: bursts that fan out and hang.</summary>
    public float Drag { get; set; }
    public ParticleShape Shape { get; set; } = ParticleShape.Cone();

    public bool EmissionEnabled { get; set; } = true;
    /// <summary>Particles a second while emitting.</summary>
    public float RateOverTime { get; set; } = 10f;
    public List<ParticleBurst> Bursts { get; } = [];

    /// <summary>Multiplies the start colour over each particle's life (0 at birth, 1 at death).</summary>
    public Gradient? ColourOverLifetime { get; set; }
    /// <summary>Multiplies the start size over each particle's life.</summary>
    public Curve? SizeOverLifetime { get; set; }
    /// <summary>A drift added to each particle's own motion, in the simulation space.</summary>
    public Vector3 VelocityOverLifetime { get; set; }
    /// <summary>Scales <see cref="VelocityOverLifetime"/> over each particle's life.</summary>
    public Curve? VelocityOverLifetimeCurve { get; set; }
    /// <summary>Multiplies the x part of the drift; rules change it at run time (wind, a conveyor).</summary>
    public float VelocityXMultiplier { get; set; } = 1f;

    public ParticleTexture Texture { get; set; } = ParticleTexture.SoftDot;
    public bool Additive { get; set; }
    /// <summary>Overrides the shared material of <see cref="Texture"/>.</summary>
    public Material? CustomMaterial { get; set; }

    private Particle[] particles = [];
    private int count;
    private float time;
    private float emitCarry;
    private int[] burstsDone = [];
    private bool playing;
    private bool paused;
    private readonly PassQuads meshes = new("Particles");

    public int ParticleCount => count;

    public bool IsPlaying => playing && !paused;
    public bool IsPaused => paused;
    /// <summary>In the part of its cycle that makes particles, and not paused.</summary>
    public bool IsEmitting => IsPlaying && (Looping || time < Duration);

    /// <summary>Whether any particle lives or more are still to come (here, or in a child system).</summary>
    public bool IsAlive(bool withChildren = true)
    {
        if (IsDestroyed) return false;
        if (count > 0 || (playing && (Looping || time < Duration))) return true;
        return withChildren && ChildAlive(Transform);
    }

    private static bool ChildAlive(Scenes.Transform t)
    {
        var children = t.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var components = children[i].Object.Components;
            for (int k = 0; k < components.Count; k++)
                if (components[k] is ParticleSystem ps && ps.IsAlive(false)) return true;
            if (ChildAlive(children[i])) return true;
        }
        return false;
    }

    /// <summary>Starts from the top, or carries on after a pause.</summary>
    public void Play(bool withChildren = true)
    {
        if (paused) paused = false;
        else if (!playing) Restart();
        if (withChildren) foreach (var c in ChildSystems()) c.Play(false);
    }

    /// <summary>Freezes the particles where they are; <see cref="Play"/> resumes.</summary>
    public void Pause(bool withChildren = true)
    {
        if (playing || count > 0) paused = true;
        if (withChildren) foreach (var c in ChildSystems()) c.Pause(false);
    }

    /// <summary>Stops emitting; the particles in the air live out their lives unless cleared.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        playing = false;
        paused = false;
        if (clear) count = 0;
        if (withChildren) foreach (var c in ChildSystems()) c.Stop(false, clear);
    }

    /// <summary>Removes every particle at once.</summary>
    public void Clear(bool withChildren = true)
    {
        count = 0;
        if (withChildren) foreach (var c in ChildSystems()) c.Clear(false);
    }

    // The buffer is sized while the scene loads for what the bursts and the rate can have alive at once,
    // so an effect's first showing in play makes no garbage; a busier moment still grows it.
    protected internal override void OnCreate()
    {
        float burst = 0f;
        foreach (var b in Bursts) burst += b.Max * Math.Max(1, b.Cycles);
        float alive = burst + RateOverTime * StartLifetime.Max;
        particles = new Particle[Math.Clamp((int)MathF.Ceiling(alive), 0, MaxParticles)];
    }

    protected internal override void OnEnable()
    {
        if (!PlayOnActivation) return;
        count = 0;
        paused = false;
        Restart();
    }

    private void Restart()
    {
        playing = true;
        time = 0f;
        emitCarry = 0f;
        if (burstsDone.Length != Bursts.Count) burstsDone = new int[Bursts.Count];
        Array.Clear(burstsDone);
    }

    private readonly List<ParticleSystem> childSystems = [];

    /// <summary>The particle systems below this one, depth first (without this one), in a list kept for reuse.</summary>
    private List<ParticleSystem> ChildSystems()
    {
        childSystems.Clear();
        Object.GetComponentsInChildren(childSystems, includeInactive: true);
        childSystems.Remove(this);
        return childSystems;
    }
}
