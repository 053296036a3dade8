/*
 * Filters a ragdoll body's collisions down to those with the ground layer and passes them to the
 * round given in Init; until Init has run, collisions are ignored.
 */
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Rig;

/// <summary>One ragdoll body; its hard landings on the ragdoll ground are reported to the round.</summary>
public sealed class RagdollCollider : Component
{
    public const int RagdollGroundLayer = 13;

    public MiniGame? miniGame;
    public bool isSplitMesh;

    public void Init(MiniGame minigame, bool isSplitMesh)
    {
        miniGame = minigame;
        this.isSplitMesh = isSplitMesh;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (miniGame is null || collision.Collider.Object.Layer != RagdollGroundLayer) return;
        // A collision without contact points is reported at the body's own position instead.
        var at = collision.Contacts.Count > 0 ? collision.Contacts[0].Point : Transform.Position;
        miniGame.RagdollLanded(isSplitMesh, at);
    }
}
