using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Runners.VuvevudOvu;

/// <summary>
/// Sits on a moving platform's carry trigger and passes only that trigger's contacts on, since the
/// platform's body also hears the touches of its solid deck.
/// </summary>
public sealed class PlatformCarryZone : Component
{
    public MovingPlatformObstacle platform = null!;

    protected override void OnTriggerEnter(Collider other) => platform.PlayerEntered(other);

    protected override void OnTriggerExit(Collider other) => platform.PlayerLeft(other);
}
