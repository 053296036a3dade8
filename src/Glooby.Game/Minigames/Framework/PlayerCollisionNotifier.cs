using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Framework;

/// <summary>On the player's collider: hands its touches to the round through the minigame manager.</summary>
public sealed class PlayerCollisionNotifier : Component
{
    protected override void OnTriggerEnter(Collider other) => MinigameManager.Current?.RegisterCollider(other);

    protected override void OnCollisionEnter(Collision collision) => MinigameManager.Current?.RegisterCollision(collision);

    protected override void OnTriggerExit(Collider other) => MinigameManager.Current?.RegisterTriggerExit(other);
}
