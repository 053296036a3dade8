using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.VuzuvarIrudi.Obstacles;

/// <summary>
/// On an acid bubble: the bean that touches it bursts it and dissolves. The bubble is not an obstacle
/// collider, so a shield does not stop it.
/// </summary>
public sealed class VuzuvarIrudiObstacleTriggerNotifer : Component
{
    public const string PopEffect = "VuzuvarIrudi_AcidBubble_Pop_FX";

    public Transform? bubble;

    /// <summary>The bubble's looks: "Pop" when it bursts.</summary>
    public event Action<string>? bubbleAnimator;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == (int)Layer.Player) TriggerVuzuvarIrudiAcidDeath();
    }

    public void TriggerVuzuvarIrudiAcidDeath()
    {
        Burst();
        if (MinigameManager.Current?.currentMiniGame is VuzuvarIrudiManager round) round.PlayerCollidedWithAcidBubble(Object);
    }

    public void Burst()
    {
        bubbleAnimator?.Invoke("Pop");
        (MinigameManager.Current?.currentMiniGame as VuzuvarIrudiManager)?.PlaceEffect(PopEffect, (bubble ?? Transform).Position);
    }
}
