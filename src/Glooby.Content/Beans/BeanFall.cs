using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Rig;

namespace Glooby.Content.Beans;

/// <summary>
/// A bean's bodies are made only when it falls, so idle beans stay out of the physics: the ragdoll's
/// shove becomes the bean's own tumble, and its reset stands the bean up again.
/// </summary>
public sealed class BeanFall : Component
{
    /// <summary>The ragdoll's force is a continuous one over a step; the tumble wants the same shove as an impulse.</summary>
    private const float ForceToImpulse = 0.02f;

    private CharacterRagdoll? ragdoll;

    protected override void OnCreate()
    {
        ragdoll = GetComponent<CharacterRagdoll>();
        if (ragdoll is null) return;
        ragdoll.Activated += Fall;
        ragdoll.Reset += StandUp;
        ragdoll.CameraTarget = () => Tumble?.Bodies.Count > 0 ? Tumble.Bodies[0].Transform.Position : Transform.Position;
    }

    private BeanRagdoll? Tumble => GetComponent<BeanRagdoll>();

    private void Fall(Vector3 force) => (Tumble ?? Object.AddComponent(new BeanRagdoll())).Tumble(force * ForceToImpulse);

    private void StandUp()
    {
        if (Tumble is { Tumbling: true } tumble) tumble.StandUp();
    }
}
