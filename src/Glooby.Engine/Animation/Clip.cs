using System.Numerics;

namespace Glooby.Engine.Animation;

/// <summary>
/// Keyed animation: curves that drive transforms, activity and bound floats of an object and its
/// children, and events at set times. Content builds clips once and shares them between animators.
/// </summary>
public sealed class Clip(string name)
{
    private readonly List<ClipTrack> tracks = [];
    private readonly List<AnimationEvent> events = [];
    private float? length;
    private float keyedLength = -1f;

    public string Name { get; } = name;
    public bool Loop { get; set; }
    public IReadOnlyList<ClipTrack> Tracks => tracks;

    /// <summary>Events in time order (in the order added for equal times).</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>Seconds; unless set, the time of the last key or event.</summary>
    public float Length
    {
        get => length ?? (keyedLength >= 0f ? keyedLength : keyedLength = KeyedLength());
        set => length = value;
    }

    private float KeyedLength() =>
        Math.Max(tracks.Count == 0 ? 0f : tracks.Max(t => t.Curve.LastTime), events.Count == 0 ? 0f : events[^1].Time);

    public Clip Track(ClipTrack track)
    {
        tracks.Add(track);
        keyedLength = -1f;
        return this;
    }

    public Clip Track(string path, TrackProperty property, Curve curve) => Track(new ClipTrack(path, property, curve));

    /// <summary>Local position; an axis left null keeps whatever it is.</summary>
    public Clip Position(string path, Curve? x = null, Curve? y = null, Curve? z = null) =>
        Axes(path, TrackProperty.PositionX, x, y, z);

    /// <summary>Local Euler angles in degrees.</summary>
    public Clip Rotation(string path, Curve? x = null, Curve? y = null, Curve? z = null) =>
        Axes(path, TrackProperty.RotationX, x, y, z);

    public Clip Scale(string path, Curve? x = null, Curve? y = null, Curve? z = null) =>
        Axes(path, TrackProperty.ScaleX, x, y, z);

    /// <summary>The same curve on all three scale axes: pops and squashes.</summary>
    public Clip UniformScale(string path, Curve curve) => Axes(path, TrackProperty.ScaleX, curve, curve, curve);

    /// <summary>Moves in a straight line from one local position to another over the clip's time.</summary>
    public Clip Move(string path, Vector3 from, Vector3 to, float seconds) =>
        Position(path, Curve.Linear(0, from.X, seconds, to.X), Curve.Linear(0, from.Y, seconds, to.Y), Curve.Linear(0, from.Z, seconds, to.Z));

    /// <summary>Switches a child on and off at the given times.</summary>
    public Clip Active(string path, params (float Time, bool On)[] steps) =>
        Track(path, TrackProperty.Active, Curve.Steps([.. steps.Select(s => (s.Time, s.On ? 1f : 0f))]));

    public Clip Float(string path, FloatBinding binding, Curve curve) => Track(new ClipTrack(path, TrackProperty.Float, curve, binding));

    public Clip Event(float time, string name) => AddEvent(new AnimationEvent(time, name));
    public Clip Event(float time, string name, string text) => AddEvent(new AnimationEvent(time, name, Text: text));
    public Clip Event(float time, string name, int value) => AddEvent(new AnimationEvent(time, name, Int: value));

    private Clip AddEvent(AnimationEvent e)
    {
        int at = events.Count;
        while (at > 0 && events[at - 1].Time > e.Time) at--;
        events.Insert(at, e);
        keyedLength = -1f;
        return this;
    }

    private Clip Axes(string path, TrackProperty first, Curve? x, Curve? y, Curve? z)
    {
        if (x is not null) Track(path, first, x);
        if (y is not null) Track(path, first + 1, y);
        if (z is not null) Track(path, first + 2, z);
        return this;
    }

    public override string ToString() => $"Clip({Name}, {Length:0.###} s{(Loop ? ", loop" : "")})";
}
