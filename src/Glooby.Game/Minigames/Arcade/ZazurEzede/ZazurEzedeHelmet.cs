using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Arcade.ZazurEzede;

/// <summary>
/// The loose helmet: hidden on the bean's head while worn (the art shows its own), a body of its own once
/// knocked off, drifting and spinning until the bean flies back into it.
/// </summary>
public sealed class ZazurEzedeHelmet : Component
{
    public enum HelmetState
    {
        Fixed = 0,
        WaitingForForce = 1,
        WaitingForBuffer = 2,
        Floating = 3,
    }

    public HelmetState currentState;
    public SceneObject? helmetArt;
    public SceneObject? tazzleHelmetArt;
    public Transform? objectToTrack;
    private Rigidbody? body;
    private SphereCollider? sphere;

    public HelmetState CurrentState => currentState;
    public Rigidbody Rigidbody => body ??= GetComponent<Rigidbody>()!;
    public Transform CachedTransform => Transform;
    public float Radius => (sphere ??= GetComponentInChildren<SphereCollider>(true))?.Radius ?? 0.5f;

    public void Init(Transform? locator, bool isTazzle)
    {
        objectToTrack = locator;
        helmetArt?.SetActive(!isTazzle);
        tazzleHelmetArt?.SetActive(isTazzle);
    }

    public void Track()
    {
        if (objectToTrack is not null && objectToTrack.Object.IsAlive()) Transform.Position = objectToTrack.Position;
    }

    public void SetState(HelmetState state) => currentState = state;

    public void Reset()
    {
        currentState = HelmetState.Fixed;
        Transform.LocalRotation = Quaternion.Identity;
        Rigidbody.Velocity = Vector3.Zero;
        Rigidbody.AngularVelocity = Vector3.Zero;
        Rigidbody.IsKinematic = true;
        Object.SetActive(false);
    }
}
