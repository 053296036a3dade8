using Glooby.Engine.Animation;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Foundation.Components;

/// <summary>Sets blend floats to random values when shown, each its own draw, on its animator and on the extra ones.</summary>
public sealed class RandomAnimatorBlendValueOnEnable : Component
{
    public string blendName = "";
    public Animator? animator;
    public RangeOfFloats allowedValues = new(0f, 1f);
    /// <summary>Authored alongside the blend name; the names drawn are <see cref="extraBlendNames"/>.</summary>
    public string[] blendNameList = [];
    public Animator?[] extraAnimatorList = [];
    public string[] extraBlendNames = [];

    protected override void OnEnable()
    {
        SetBlends(animator);
        foreach (var extra in extraAnimatorList) SetBlends(extra);
    }

    private void SetBlends(Animator? target)
    {
        if (target is null) return;
        if (!string.IsNullOrEmpty(blendName)) target.SetFloat(blendName, allowedValues.Rand(World.Random));
        foreach (var name in extraBlendNames) target.SetFloat(name, allowedValues.Rand(World.Random));
    }
}
