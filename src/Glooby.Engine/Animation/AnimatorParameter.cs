namespace Glooby.Engine.Animation;

/// <summary>A named value of a controller that transitions test and game code sets.</summary>
public sealed record AnimatorParameter(string Name, ParameterType Type, float DefaultValue = 0f)
{
    public int Hash { get; } = Animator.StringToHash(Name);
}
