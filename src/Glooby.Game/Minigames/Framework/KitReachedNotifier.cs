using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;

namespace Glooby.Game.Minigames.Framework;

/// <summary>A trigger near a kit's end: the first touch by the player tells the kit it was reached.</summary>
public sealed class KitReachedNotifier : Component
{
    public Kit? parentKit;
    public bool triggered;

    protected override void OnCreate() => parentKit ??= GetComponentInParent<Kit>(includeInactive: true);

    protected override void OnEnable() => triggered = false;

    protected override void OnTriggerEnter(Collider other) => Reached(other.Object);

    protected override void OnCollisionEnter(Collision collision) => Reached(collision.Collider.Object);

    private void Reached(SceneObject other)
    {
        if (triggered || other.Layer != (int)Layer.Player) return;
        triggered = true;
        parentKit?.NotifyPlayerReachedKit();
    }
}
