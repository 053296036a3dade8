using Glooby.Engine.Scenes;

namespace Glooby.Engine.Animation;

/// <summary>
/// One value an animator writes (an axis of a transform, an object's activity, a bound float), with the
/// scratch space for blending the states and layers of a frame.
/// </summary>
internal sealed class AnimatedChannel(TrackProperty property, Transform target, Action<float>? setter)
{
    public readonly TrackProperty Property = property;
    public readonly Transform Target = target;
    public readonly Action<float>? Setter = setter;

    /// <summary>The value last written (or read at binding); NaN when a bound float cannot be read.</summary>
    public float Current;

    public float Sum, WeightSum;
    public int SumStamp;
    public float Pending;
    public int PendingStamp;
}
