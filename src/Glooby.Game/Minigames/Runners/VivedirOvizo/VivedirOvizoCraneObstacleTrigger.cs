using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Platform;

namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

/// <summary>The crane over the run: its clip cuts the rope and sets the crate down, and the scene hears both.</summary>
public sealed class VivedirOvizoCraneObstacleTrigger : Component
{
    public event Action? onRopeCutTrigger;
    public event Action? onCrateLandTrigger;

    public void RopeCut() => onRopeCutTrigger?.Invoke();

    public void CrateLanded()
    {
        onCrateLandTrigger?.Invoke();
        Haptics.Play(HapticTypes.Warning);
    }
}
