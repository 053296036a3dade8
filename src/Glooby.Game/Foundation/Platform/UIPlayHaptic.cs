using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Platform;

/// <summary>A buzz of one kind for an interface event to call.</summary>
public sealed class UIPlayHaptic : Component
{
    public HapticTypes hapticType;

    public void Play() => Haptics.Play(hapticType);
}
