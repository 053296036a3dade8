namespace Glooby.Engine.Animation;

/// <summary>
/// A way from one state (or from any state) to another: taken when all its conditions pass and, with an
/// exit time, once the state's normalised time reaches it. A duration cross-fades, in seconds.
/// Built fluently: <c>idle.To(off).When("Close").Fade(0.1f)</c>.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<TransitionCondition> conditions = [];

    internal AnimatorTransition(AnimatorState? source, AnimatorState destination)
    {
        Source = source;
        Destination = destination;
    }

    /// <summary>Null for a transition from any state.</summary>
    public AnimatorState? Source { get; }
    public AnimatorState Destination { get; }
    public IReadOnlyList<TransitionCondition> Conditions => conditions;
    public bool HasExitTime { get; set; }
    /// <summary>Normalised time of the source state; below 1 on a looping state it comes round each loop.</summary>
    public float ExitTime { get; set; } = 1f;
    /// <summary>Cross-fade length in seconds; 0 switches at once.</summary>
    public float Duration { get; set; }
    /// <summary>For transitions from any state: whether they may restart the state they lead to.</summary>
    public bool CanTransitionToSelf { get; set; }

    /// <summary>Parameter indices of the conditions, filled in when the controller is prepared.</summary>
    internal int[] ParameterIndices { get; set; } = [];

    /// <summary>A trigger that is set, or a bool that is true.</summary>
    public AnimatorTransition When(string parameter) => When(parameter, ConditionMode.If);

    public AnimatorTransition WhenNot(string parameter) => When(parameter, ConditionMode.IfNot);

    public AnimatorTransition When(string parameter, ConditionMode mode, float threshold = 0f)
    {
        conditions.Add(new TransitionCondition(parameter, mode, threshold));
        Destination.Layer.Controller.MarkChanged();
        return this;
    }

    public AnimatorTransition AtExitTime(float normalizedTime = 1f)
    {
        HasExitTime = true;
        ExitTime = normalizedTime;
        return this;
    }

    public AnimatorTransition Fade(float seconds)
    {
        Duration = Math.Max(0f, seconds);
        return this;
    }

    public AnimatorTransition AllowSelf()
    {
        CanTransitionToSelf = true;
        return this;
    }

    public override string ToString() => $"{Source?.Name ?? "Any State"} -> {Destination.Name}";
}
