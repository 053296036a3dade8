/*
 * Drops through its physics body and splats once, on the first contact that counts. BomberBird
 * places it and pushes it off through ApplyForce; after a splat, Splatted blocks further contacts
 * until OnReset readies it for another drop.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RuvuderorAravid.Obstacles;

/// <summary>A bird's dropping: it falls under gravity and splats on whatever it meets, except the bird that let it go.</summary>
public sealed class BombObstacle : OffScreenRecyclingObstacle
{
    public const string BomberName = "Bomber";
    private Rigidbody? body;

    public event Action? onSplatterStart;
    public event Action? onSplatterReset;

    public Rigidbody Body => body ??= GetComponent<Rigidbody>()!;

    public bool Splatted { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Splatted) return;
        int layer = other.Object.Layer;
        if (layer is not ((int)Layer.Obstacle or (int)Layer.Player or (int)Layer.Collidable)) return;
        // The bird is recognised by "Bomber" in the name of its body's object, with matching case,
        // so renaming that object would make bombs splat on release.
        if (other.AttachedRigidbody is { } b && b.Object.Name.Contains(BomberName, StringComparison.Ordinal)) return;
        Splatted = true;
        onSplatterStart?.Invoke();
        // The splat is heard only near the view, where 0 to 1 spans the screen's width.
        float x = GetViewportPoint().X;
        if (x > -1f && x < 1f) World.Audio.Play("Aero_Seagull_PooSplat");
    }

    public override void OnReset()
    {
        base.OnReset();
        Splatted = false;
        Body.Velocity = Vector3.Zero;
        onSplatterReset?.Invoke();
    }

    public void ApplyForce(Vector3 force, ForceMode mode) => Body.AddForce(force, mode);
}
