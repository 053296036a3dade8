using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Animation;

/// <summary>The channels one animator drives on one transform, gathered so each frame writes it once.</summary>
internal sealed class BoundTransform(Transform target)
{
    public readonly Transform Target = target;
    /// <summary>Channel index per property up to <see cref="TrackProperty.Active"/>, or -1.</summary>
    public readonly int[] Channels = [-1, -1, -1, -1, -1, -1, -1, -1, -1, -1];
    /// <summary>Euler angles read at binding, for axes no clip drives.</summary>
    public Vector3 RestEuler = target.LocalEulerAngles;
}
