using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: each layer runs a state, follows transitions
/// when their conditions and exit times are met, fires the clips' events exactly once as their times are
/// crossed, and writes the blended pose. Play and cross-fade switch at once, so the last one in a frame
/// wins; re-activation returns to the default states unless something played in the meantime.
/// </summary>
public sealed partial class Animator : Component
{
    private AnimatorController? controller;
    private int controllerVersion = -1;
    private LayerPlayback[] layers = [];
    private float[] values = [];
    private bool playedSinceDisable;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (controller == value) return;
            controller = value;
            Setup();
        }
    }

    public AnimatorUpdateMode UpdateMode { get; set; }

    /// <summary>Multiplies the speed of every layer.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Every event this animator fires, after the receivers on its object have had it.</summary>
    public event Action<AnimationEvent>? EventFired;

    public int LayerCount => layers.Length;

    /// <summary>The stable id of a state or parameter name, the same on every run.</summary>
    public static int StringToHash(string name)
    {
        // 32-bit FNV-1a over the UTF-16 units: cheap and, unlike string hashes, fixed across runs.
        uint h = 2166136261;
        foreach (char c in name)
        {
            h ^= c;
            h *= 16777619;
        }
        return unchecked((int)h);
    }

    protected internal override void OnCreate() => AnimationSystem.Of(World);

    protected internal override void OnEnable()
    {
        EnsureSetup();
        if (!playedSinceDisable) ResetToDefault();
    }

    protected internal override void OnDisable()
    {
        playedSinceDisable = false;
        ResetParameters();
        foreach (var l in layers) l.Generation++;
    }

    /// <summary>Finds the animated children again (after the hierarchy changed) and goes back to the default states.</summary>
    public void Rebind()
    {
        Unbind();
        ResetToDefault();
    }

    private void EnsureSetup()
    {
        if (controller is not null && controller.Version != controllerVersion) Setup();
    }

    private void Setup()
    {
        Unbind();
        if (controller is null)
        {
            layers = [];
            values = [];
            return;
        }
        controller.Prepare();
        controllerVersion = controller.Version;
        layers = new LayerPlayback[controller.Layers.Count];
        for (int i = 0; i < layers.Length; i++) layers[i] = new LayerPlayback { Weight = controller.Layers[i].Weight };
        values = new float[controller.Parameters.Count];
        ResetParameters();
        ResetToDefault();
    }

    private void ResetToDefault()
    {
        if (controller is null) return;
        for (int i = 0; i < layers.Length; i++) layers[i].Enter(controller.Layers[i].DefaultState, 0f, 0f);
    }

    private void ResetParameters()
    {
        if (controller is null) return;
        for (int i = 0; i < values.Length; i++) values[i] = controller.Parameters[i].DefaultValue;
    }

    // ---- Layers ----

    public string GetLayerName(int layer) => controller?.Layers[layer].Name ?? throw new InvalidOperationException($"Animator on '{Name}' has no controller.");

    public bool IsInTransition(int layer) => layers[layer].Fading;

    public AnimatorStateInfo GetCurrentState(int layer)
    {
        EnsureSetup();
        if (layer < 0 || layer >= layers.Length) return default;
        var l = layers[layer];
        if (l.State is not { } s) return default;
        return new AnimatorStateInfo(s.Name, s.FullPathHash, s.ShortNameHash, l.Time / s.Length, s.Length, Rate(s), s.Loops);
    }

    // ---- Playing ----

    /// <summary>
    /// Switches to a state at once. With a normalised time it starts there (0 is its start); without one,
    /// a state that is already playing carries on. Layer -1 takes the first layer that has the state.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        Switch(StringToHash(stateName), stateName, layer, normalizedTime, 0f);

    public void Play(int stateHash, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        Switch(stateHash, null, layer, normalizedTime, 0f);

    /// <summary>Like <see cref="Play(string,int,float)"/>, blending from the current pose over <paramref name="seconds"/>.</summary>
    public void CrossFade(string stateName, float seconds, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        Switch(StringToHash(stateName), stateName, layer, normalizedTime, seconds);

    public void CrossFade(int stateHash, float seconds, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        Switch(stateHash, null, layer, normalizedTime, seconds);

    private void Switch(int hash, string? name, int layer, float normalizedTime, float fade)
    {
        EnsureSetup();
        if (controller is null)
        {
            Log.Warning($"Animator on '{Name}' has no controller to play '{name ?? hash.ToString(System.Globalization.CultureInfo.InvariantCulture)}'.");
            return;
        }
        AnimatorState? state = null;
        if (layer >= 0 && layer < layers.Length) state = controller.Layers[layer].State(hash);
        else if (layer < 0)
            for (int i = 0; i < layers.Length && state is null; i++)
            {
                state = controller.Layers[i].State(hash);
                layer = i;
            }
        if (state is null)
        {
            Log.Warning($"Animator on '{Name}': no state '{name ?? hash.ToString(System.Globalization.CultureInfo.InvariantCulture)}' in '{controller.Name}'.");
            return;
        }
        var l = layers[layer];
        playedSinceDisable = true;
        if (float.IsNegativeInfinity(normalizedTime))
        {
            if (l.State == state) return;
            normalizedTime = 0f;
        }
        l.Enter(state, normalizedTime * state.Length, fade);
    }

    public override string ToString() => $"Animator on {Object?.Name} ({controller?.Name ?? "no controller"})";
}
