namespace Glooby.Engine.Animation;

/// <summary>
/// The shared description of how something animates: layers of states and transitions, and the
/// parameters they test. Many animators may use one controller; each keeps its own values and times.
/// </summary>
public sealed class AnimatorController
{
    public const string BaseLayerName = "Base Layer";

    private readonly List<AnimatorLayer> layers = [];
    private readonly List<AnimatorParameter> parameters = [];
    private readonly Dictionary<int, int> parameterByHash = [];
    private volatile bool prepared;

    /// <summary>A controller with its first layer; a few callers read state paths under a shorter layer name.</summary>
    public AnimatorController(string name, string baseLayerName = BaseLayerName)
    {
        Name = name;
        layers.Add(new AnimatorLayer(this, baseLayerName, 1f));
    }

    public string Name { get; }
    public IReadOnlyList<AnimatorLayer> Layers => layers;
    public AnimatorLayer BaseLayer => layers[0];
    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    /// <summary>Changes after the first animator used this controller; animators re-read it then.</summary>
    internal int Version { get; private set; }

    public AnimatorLayer AddLayer(string name, float weight = 1f)
    {
        var layer = new AnimatorLayer(this, name, weight);
        layers.Add(layer);
        MarkChanged();
        return layer;
    }

    public AnimatorController Trigger(string name) => Declare(name, ParameterType.Trigger, 0f);
    public AnimatorController Bool(string name, bool value = false) => Declare(name, ParameterType.Bool, value ? 1f : 0f);
    public AnimatorController Float(string name, float value = 0f) => Declare(name, ParameterType.Float, value);
    public AnimatorController Int(string name, int value = 0) => Declare(name, ParameterType.Int, value);

    /// <summary>The index of a parameter by its hash, or -1.</summary>
    public int ParameterIndex(int hash)
    {
        Prepare();
        return parameterByHash.GetValueOrDefault(hash, -1);
    }

    private AnimatorController Declare(string name, ParameterType type, float value)
    {
        if (parameters.Any(p => p.Name == name)) throw new ArgumentException($"Controller '{Name}' already has a parameter '{name}'.");
        parameters.Add(new AnimatorParameter(name, type, value));
        MarkChanged();
        return this;
    }

    internal void MarkChanged()
    {
        prepared = false;
        Version++;
    }

    /// <summary>Resolves parameter names once, so animators test conditions by index. A misspelt name fails here.</summary>
    internal void Prepare()
    {
        if (prepared) return;
        // One controller is shared by every bean of the process, also across worlds: prepare it once.
        lock (prepareGate) PrepareLocked();
    }

    private readonly object prepareGate = new();

    private void PrepareLocked()
    {
        if (prepared) return;
        parameterByHash.Clear();
        for (int i = 0; i < parameters.Count; i++) parameterByHash[parameters[i].Hash] = i;
        foreach (var layer in layers)
        {
            foreach (var t in layer.AnyStateTransitions) Resolve(t);
            foreach (var s in layer.States)
            {
                s.SpeedParameterIndex = s.SpeedParameter is null ? -1 : Find(s.SpeedParameter, $"state '{s.Name}'");
                foreach (var t in s.Transitions) Resolve(t);
            }
        }
        prepared = true;
    }

    private void Resolve(AnimatorTransition t)
    {
        var ids = new int[t.Conditions.Count];
        for (int i = 0; i < ids.Length; i++) ids[i] = Find(t.Conditions[i].Parameter, $"transition {t}");
        t.ParameterIndices = ids;
    }

    private int Find(string parameter, string where) =>
        parameterByHash.TryGetValue(Animator.StringToHash(parameter), out int i)
            ? i
            : throw new InvalidOperationException($"Controller '{Name}': {where} uses an unknown parameter '{parameter}'.");

    public override string ToString() => $"AnimatorController({Name})";
}
