using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Runners.ZoravOvaredez;

/// <summary>On a landing surface: the bean's landing ray calls it, and whatever the template bound runs.</summary>
public sealed class ZoravOvaredezNotifier : Component
{
    public event Action? OnPlayerCollision;
    public event Action? OnAnimationTrigger;

    public void InvokePlayerCollisionEvent() => OnPlayerCollision?.Invoke();

    public void InvokeAnimationTrigger() => OnAnimationTrigger?.Invoke();

    public void PlayAudioControllerSound(string name)
    {
        if (name.Length > 0) World.Audio.Play(name);
    }
}
