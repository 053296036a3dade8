namespace Glooby.Engine.Animation;

/// <summary>A state of a layer: the clip it plays, how fast, and the transitions that leave it.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> transitions = [];

    internal AnimatorState(AnimatorLayer layer, string name, Clip? clip)
    {
        Layer = layer;
        Name = name;
        Clip = clip;
        ShortNameHash = Animator.StringToHash(name);
        FullPathHash = Animator.StringToHash(layer.Name + "." + name);
    }

    public AnimatorLayer Layer { get; }
    public string Name { get; }
    public Clip? Clip { get; set; }
    public float Speed { get; set; } = 1f;
    /// <summary>A float parameter that multiplies <see cref="Speed"/>, if any.</summary>
    public string? SpeedParameter { get; set; }
    public int ShortNameHash { get; }
    /// <summary>The hash of the layer's name, a dot and the state's name ("Base Layer.Idle").</summary>
    public int FullPathHash { get; }
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    internal int SpeedParameterIndex { get; set; } = -1;

    /// <summary>A state with no clip still runs its clock, one normalised unit a second.</summary>
    internal float Length => Clip is { Length: > 0f } c ? c.Length : 1f;
    internal bool Loops => Clip?.Loop ?? false;

    public AnimatorTransition To(AnimatorState destination)
    {
        var t = new AnimatorTransition(this, destination);
        transitions.Add(t);
        Layer.Controller.MarkChanged();
        return t;
    }

    public override string ToString() => $"{Layer.Name}.{Name}";
}
