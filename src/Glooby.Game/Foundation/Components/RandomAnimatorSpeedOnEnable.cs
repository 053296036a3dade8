using Glooby.Engine.Animation;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Foundation.Components;

/// <summary>Gives an animator a random playback speed each time it is shown.</summary>
public sealed class RandomAnimatorSpeedOnEnable : Component
{
    public Animator? targetAnimator;
    public RangeOfFloats speedRange = new(1f, 1f);

    protected override void OnEnable()
    {
        if (targetAnimator is not null) targetAnimator.Speed = speedRange.Rand(World.Random);
    }
}
