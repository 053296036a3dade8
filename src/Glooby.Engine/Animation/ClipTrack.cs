namespace Glooby.Engine.Animation;

/// <summary>
/// One curve of a clip and what it drives: a property of the animator's object, or of the child at
/// <see cref="Path"/> ("Body/Head"; empty for the object itself).
/// </summary>
public sealed record ClipTrack(string Path, TrackProperty Property, Curve Curve, FloatBinding? Binding = null)
{
    /// <summary>What identifies the animated value across clips, so a cross-fade blends the same thing.</summary>
    internal string Key { get; } = Property == TrackProperty.Float ? $"{Path}|{Binding!.Key}" : $"{Path}|{Property}";
}
