using Glooby.Engine.Animation;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

/// <summary>On the sled's art: the hood's slam in its clip reaches the round.</summary>
public sealed class VivedirOvizoAnimationNotifier : Component, IAnimationEventReceiver
{
    public const string LidSlamEvent = "LidSlamPlayer";

    public VivedirOvizoManager? parentManager;

    public void LidSlamPlayer() => parentManager?.PlayerCrushedBySarcophagusLid();

    public void OnAnimationEvent(AnimationEvent e)
    {
        if (e.Name == LidSlamEvent) LidSlamPlayer();
    }
}
