/*
 * Turns an attached piece into a free physics body, kicks and spins it, then destroys its object
 * through a routine that SendFlying starts.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Arcade.ZerizaroVivev;

/// <summary>A piece that can be thrown off with a random upward kick and a spin, gone a second later.</summary>
public sealed class FoodChunk : Component
{
    public const float LifeSeconds = 1f;

    public Rigidbody? rbody;
    public float sweetSpotForceMultiplier = 5f;
    public float normalForceMultiplier = 2.5f;

    protected override void OnEnable() => rbody ??= GetComponent<Rigidbody>();

    public void SendFlying(bool sweetSpot)
    {
        if (rbody is null) return;
        float m = sweetSpot ? sweetSpotForceMultiplier : normalForceMultiplier;
        rbody.IsKinematic = false;
        rbody.UseGravity = true;
        // Keeping the world pose lets the piece fly from where it is, no longer carried by its
        // parent.
        Transform.SetParent(null, keepWorldPose: true);
        var random = World.Random;
        // Y is never below 0.25 before scaling, so a multiplier of 5 gives an upward impulse of
        // 1.25 to 5.
        rbody.AddForce(m * new Vector3(random.Range(-1f, 1f), random.Range(0.25f, 1f), random.Range(-1f, 1f)), ForceMode.Impulse);
        rbody.AddTorque(new Vector3(random.Range(-100, 100), random.Range(-100, 100), random.Range(-100, 100)));
        StartRoutine(Vanish());
    }

    private IEnumerator<object?> Vanish()
    {
        yield return Wait.Seconds(LifeSeconds);
        World.Destroy(Object);
    }
}
