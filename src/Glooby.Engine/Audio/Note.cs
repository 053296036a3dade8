namespace Glooby.Engine.Audio;

/// <summary>A note of a tune: where it starts and how long it is held, in beats.</summary>
public readonly record struct Note(float Beat, float Beats, float Frequency, float Velocity = 1f);
