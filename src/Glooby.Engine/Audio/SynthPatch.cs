namespace Glooby.Engine.Audio;

/// <summary>
/// One voice of the synthesiser: an oscillator shaped by an envelope, bent by a sweep and vibrato,
/// coloured by a filter. An <see cref="Instrument"/> stacks several.
/// </summary>
public sealed record SynthPatch
{
    public Waveform Wave { get; init; } = Waveform.Sine;

    /// <summary>The share of each cycle a square spends high; 0.5 is hollow, small values are thin and nasal.</summary>
    public float PulseWidth { get; init; } = 0.5f;

    public Envelope Envelope { get; init; } = Envelope.Pluck(0.3f);

    /// <summary>This layer's pitch as a multiple of the note's (2 is an octave up).</summary>
    public float FrequencyRatio { get; init; } = 1f;

    /// <summary>Added after the ratio, in Hz, for the slow beating of two near layers.</summary>
    public float DetuneHz { get; init; }

    public float Gain { get; init; } = 1f;

    public PitchSweep Sweep { get; init; }
    public Vibrato Vibrato { get; init; }
    public FilterSettings Filter { get; init; } = FilterSettings.Off;

    /// <summary>Soft saturation; 0 leaves the wave clean, 1 rounds it into a warm buzz.</summary>
    public float Drive { get; init; }

    /// <summary>Seeds the noise of this layer, so two noisy layers don't cancel or double.</summary>
    public uint NoiseSeed { get; init; } = 1;
}
