/*
 * Swings the object's local rotation each frame towards one of two poses, picked by the opening
 * flag that Open sets, so a reversal midway turns back from wherever the object is.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Arcade.VuzuvarIrudi.Obstacles;

/// <summary>Turns its object between a closed and an open pose at a steady rate (a robot finger).</summary>
public sealed class ToggleRotationBetweenPoints : Component
{
    public float speedMultiplier = 1f;
    public Vector3 openRotationVector;
    public Vector3 closedRotationVector;
    public bool opening;
    private Quaternion openRotation = Quaternion.Identity, closedRotation = Quaternion.Identity;

    protected override void OnCreate()
    {
        // The Euler angles are converted once here, so later changes to the vectors have no
        // effect.
        openRotation = Rotation.Euler(openRotationVector);
        closedRotation = Rotation.Euler(closedRotationVector);
    }

    public void Open(bool open) => opening = open;

    protected override void OnUpdate() =>
        Transform.LocalRotation = Rotation.RotateTowards(Transform.LocalRotation, opening ? openRotation : closedRotation, speedMultiplier * Time.Delta);
}
