using System.Numerics;
using Glooby.Engine.Physics;

namespace Glooby.Game.Minigames.Arcade.RuvuderorAravid;

/// <summary>One wind field the plane is inside: its push grows to full over decayTime and stops the moment the plane leaves.</summary>
public sealed class WindZone
{
    public Vector2 SetForce;
    public float decayTime = 1e-8f;
    public bool active;
    public bool isColliding;
    public float currentDecayTime;
    public Collider? windZoneCollider;

    public void Fill(Vector2 force, Collider field)
    {
        SetForce = force;
        windZoneCollider = field;
        isColliding = true;
        currentDecayTime = decayTime;
        active = true;
    }

    /// <summary>True while the plane is still inside; a zone it has left goes quiet.</summary>
    public bool Update(float dt)
    {
        if (!active) return false;
        if (isColliding)
        {
            currentDecayTime = MathF.Max(0f, currentDecayTime - dt);
            return true;
        }
        active = false;
        currentDecayTime = decayTime;
        windZoneCollider = null;
        return false;
    }

    public Vector2 GetForce() => SetForce * (1f - Math.Clamp(currentDecayTime / decayTime, 0f, 1f));

    public void Clear()
    {
        active = false;
        isColliding = false;
        windZoneCollider = null;
        currentDecayTime = decayTime;
    }
}
