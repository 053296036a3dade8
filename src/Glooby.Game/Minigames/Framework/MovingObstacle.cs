using Glooby.Engine.Scenes;
using Glooby.Game.Core.Managers;

namespace Glooby.Game.Minigames.Framework;

/// <summary>
/// A piece of scenery that drifts on once a scene event sets it going: straight ahead along its
/// forward axis, or bobbing up and down on a sine about where it started, with an effect each time it
/// tops out. It is not an obstacle of the pools; a kit or a prop carries it.
/// </summary>
public sealed class MovingObstacle : Component
{
    public enum ObstacleMoveType
    {
        OMT_OneWay = 0,
        OMT_BackForth = 1,
        OMT_None = 2,
    }

    public bool moving;
    public System.Numerics.Vector3 startPos;
    public float speed;
    public ObstacleMoveType obstacleMoveType;
    public float maxUpAndDownDistance;
    public string topOfPathPFXName = "";
    /// <summary>Where the bob stands in its swing, in degrees.</summary>
    public float angle;
    /// <summary>Degrees to radians.</summary>
    public float toDegrees = MathF.PI / 180f;

    protected override void OnStart() => startPos = Transform.Position;

    protected override void OnUpdate()
    {
        if (!moving) return;
        switch (obstacleMoveType)
        {
            case ObstacleMoveType.OMT_OneWay:
                Transform.Position += Transform.Forward * (speed * Time.Delta);
                break;
            case ObstacleMoveType.OMT_BackForth:
                Bob(Time.Delta);
                break;
        }
    }

    private void Bob(float seconds)
    {
        float before = angle;
        angle += speed * seconds;
        if (angle > 360f) angle -= 360f;
        var at = Transform.Position;
        Transform.Position = at with { Y = startPos.Y + maxUpAndDownDistance * MathF.Sin(angle * toDegrees) };
        if (before < 90f && angle >= 90f) TopOfPath();
    }

    private void TopOfPath()
    {
        if (string.IsNullOrEmpty(topOfPathPFXName) || ManagersMaster.PFXManager is not { } pools || !pools.GetPFX(topOfPathPFXName, out var pfx)) return;
        pfx.Transform.Position = Transform.Position;
        pfx.Play();
    }

    /// <summary>Sets it going from a scene event.</summary>
    public void BeginMovement() => moving = true;

    /// <summary>Stops it and puts it back where it started.</summary>
    public void ResetMovement()
    {
        moving = false;
        Transform.Position = startPos;
    }
}
