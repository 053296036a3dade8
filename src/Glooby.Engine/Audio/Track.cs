namespace Glooby.Engine.Audio;

/// <summary>One part of a tune: an instrument, its notes, its level and an optional echo.</summary>
public sealed class Track(string name, Instrument instrument, float gain = 1f)
{
    private readonly List<Note> notes = [];

    public string Name { get; } = name;
    public Instrument Instrument { get; } = instrument;
    public float Gain { get; } = gain;
    public Echo? Echo { get; init; }
    public IReadOnlyList<Note> Notes => notes;

    public Track Play(IEnumerable<Note> more)
    {
        notes.AddRange(more);
        return this;
    }

    public Track Play(float beat, float beats, float frequency, float velocity = 1f)
    {
        notes.Add(new Note(beat, beats, frequency, velocity));
        return this;
    }
}
