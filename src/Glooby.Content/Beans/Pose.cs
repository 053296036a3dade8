using System.Numerics;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Beans;

/// <summary>A place and a facing, for a part of the rig or a piece of a model.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static readonly Pose Identity = new(Vector3.Zero, Quaternion.Identity);

    public static Pose At(Vector3 position) => new(position, Quaternion.Identity);

    /// <summary>Carries a shape modelled at the origin to this pose.</summary>
    public Shape Place(Shape shape) => shape.Turn(Rotation).Move(Position);

    /// <summary>A point or pose given in another frame, seen from this one.</summary>
    public Pose Relative(Pose inner)
    {
        var back = Quaternion.Inverse(Rotation);
        return new Pose(Vector3.Transform(inner.Position - Position, back), Quaternion.Normalize(Quaternion.Concatenate(inner.Rotation, back)));
    }

    public void ApplyTo(Transform transform)
    {
        transform.LocalPosition = Position;
        transform.LocalRotation = Rotation;
    }
}
