namespace Glooby.Engine.Animation;

/// <summary>
/// A state machine of a controller. Higher layers override what lower layers write, by their weight;
/// layer 0 is the "Base Layer" and always counts in full.
/// </summary>
public sealed class AnimatorLayer
{
    private readonly List<AnimatorState> states = [];
    private readonly List<AnimatorTransition> anyState = [];

    internal AnimatorLayer(AnimatorController controller, string name, float weight)
    {
        Controller = controller;
        Name = name;
        Weight = weight;
    }

    public AnimatorController Controller { get; }
    public string Name { get; }
    public float Weight { get; set; }
    public IReadOnlyList<AnimatorState> States => states;
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyState;

    /// <summary>Where the layer starts and returns on re-activation; the first state added unless set.</summary>
    public AnimatorState? DefaultState { get; set; }

    public AnimatorState AddState(string name, Clip? clip = null, float speed = 1f)
    {
        if (states.Any(s => s.Name == name)) throw new ArgumentException($"Layer '{Name}' already has a state '{name}'.");
        var s = new AnimatorState(this, name, clip) { Speed = speed };
        states.Add(s);
        DefaultState ??= s;
        Controller.MarkChanged();
        return s;
    }

    public AnimatorState? State(string name) => states.FirstOrDefault(s => s.Name == name);

    /// <summary>Finds a state by its short name hash or its full path hash.</summary>
    public AnimatorState? State(int hash)
    {
        foreach (var s in states)
            if (s.ShortNameHash == hash || s.FullPathHash == hash) return s;
        return null;
    }

    /// <summary>A transition that can leave whatever state the layer is in.</summary>
    public AnimatorTransition FromAny(AnimatorState destination)
    {
        var t = new AnimatorTransition(null, destination);
        anyState.Add(t);
        Controller.MarkChanged();
        return t;
    }

    public override string ToString() => $"Layer({Name})";
}
