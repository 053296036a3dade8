namespace Glooby.Engine.Audio;

/// <summary>
/// A resonant filter on one patch. The cutoff opens by <see cref="EnvelopeOctaves"/> octaves at the
/// envelope's peak, which is what makes a pluck bright at the strike and mellow as it rings.
/// </summary>
/// <param name="Resonance">0 is flat, towards 1 rings at the cutoff.</param>
/// <param name="FollowsNote">When true, <see cref="Cutoff"/> is a multiple of the note's frequency rather than Hz.</param>
public readonly record struct FilterSettings(FilterKind Kind, float Cutoff, float Resonance = 0f, float EnvelopeOctaves = 0f, bool FollowsNote = false)
{
    public static readonly FilterSettings Off = new(FilterKind.None, 0f);

    public static FilterSettings LowPass(float cutoff, float resonance = 0f, float envelopeOctaves = 0f) =>
        new(FilterKind.LowPass, cutoff, resonance, envelopeOctaves);

    /// <summary>A filter whose cutoff sits at <paramref name="multiple"/> times each note's frequency.</summary>
    public static FilterSettings FollowingNote(FilterKind kind, float multiple, float resonance = 0f, float envelopeOctaves = 0f) =>
        new(kind, multiple, resonance, envelopeOctaves, FollowsNote: true);

    public static FilterSettings HighPass(float cutoff, float resonance = 0f) => new(FilterKind.HighPass, cutoff, resonance);

    public static FilterSettings BandPass(float cutoff, float resonance = 0.5f, float envelopeOctaves = 0f) =>
        new(FilterKind.BandPass, cutoff, resonance, envelopeOctaves);
}
