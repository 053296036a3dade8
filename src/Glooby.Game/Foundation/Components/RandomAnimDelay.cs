using Glooby.Engine.Animation;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Components;

/// <summary>Starts an animation at a random point, so copies of one object do not move in step.</summary>
public sealed class RandomAnimDelay : Component
{
    public string animName = "";
    public int layer;
    public Animator? animator;

    protected override void OnCreate()
    {
        animator ??= GetComponent<Animator>();
        animator?.Play(animName, layer, World.Random.Range(0f, 1f));
    }
}
