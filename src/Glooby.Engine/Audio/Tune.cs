namespace Glooby.Engine.Audio;

/// <summary>
/// A looping piece of music: tracks of notes over a number of bars at a tempo. Rendering folds every
/// note's ring-out past the last bar back over the first, so the clip loops as if it had always been
/// playing, without a click at the seam.
/// </summary>
public sealed class Tune(string name, float tempo, int bars, int beatsPerBar = 4)
{
    private readonly List<Track> tracks = [];

    public string Name { get; } = name;
    public float Tempo { get; } = tempo;
    public int Bars { get; } = bars;
    public int BeatsPerBar { get; } = beatsPerBar;

    /// <summary>How far each off-beat eighth is pushed late, as a share of an eighth; 0 is straight.</summary>
    public float Swing { get; init; }

    public IReadOnlyList<Track> Tracks => tracks;
    public float BeatSeconds => 60f / Tempo;
    public int Beats => Bars * BeatsPerBar;
    public int LoopSamples => (int)Math.Round(Beats * (double)BeatSeconds * AudioClip.SampleRate);

    public Tune Add(Track track)
    {
        tracks.Add(track);
        return this;
    }

    public AudioClip Render()
    {
        int loop = LoopSamples;
        double samplesPerBeat = loop / (double)Beats;
        var mix = new float[loop];
        foreach (var track in tracks)
        {
            float tail = track.Notes.Count == 0 ? 0f
                : track.Notes.Max(n => track.Instrument.SoundingTime(n.Beats * BeatSeconds)) + (track.Echo?.TailSeconds ?? 0f);
            var lane = new float[loop + (int)MathF.Ceiling(tail * AudioClip.SampleRate) + 1];
            uint seed = 1;
            foreach (var note in track.Notes)
            {
                var rendered = track.Instrument.Render(note.Frequency, note.Beats * BeatSeconds, note.Velocity, seed++);
                int start = (int)Math.Round(SwungBeat(note.Beat) * samplesPerBeat);
                int count = Math.Min(rendered.Length, lane.Length - start);
                for (int i = 0; i < count; i++) lane[start + i] += rendered[i];
            }
            track.Echo?.ApplyTo(lane);
            for (int i = 0; i < lane.Length; i++) mix[i % loop] += lane[i] * track.Gain;
        }
        Mastering.RemoveOffset(mix, loop: true);
        Mastering.Normalise(mix);
        return new AudioClip(Name, mix, seamlessLoop: true);
    }

    private float SwungBeat(float beat)
    {
        float eighths = beat * 2f;
        bool offBeat = MathF.Abs(eighths - MathF.Round(eighths)) < 1e-4f && ((int)MathF.Round(eighths) & 1) == 1;
        return offBeat ? beat + Swing * 0.5f : beat;
    }
}
