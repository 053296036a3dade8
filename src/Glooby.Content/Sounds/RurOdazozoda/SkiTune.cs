/*
 * Builds the slalom's music as a Tune and renders it to a clip at two settings, normal and rush.
 * Render and RenderRush differ only in the name, tempo and transposition they give Compose, which
 * lays every track over the same Chart. Backing and drums are generated bar by bar, while the
 * melodies are parsed from text patterns. Transposition is applied to each pitched part as it is
 * written, so a new melodic track must apply it too.
 */
using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.RurOdazozoda.SnowInstruments;
using static Glooby.Content.Sounds.ToyInstruments;

namespace Glooby.Content.Sounds.RurOdazozoda;

/// <summary>
/// "Music_Ski": sixteen bars of a bright, bouncing polka in D major, a whistled tune over oom-pah bass
/// and marimba chords, sleigh bells on the off-beats, and bells joining in the second half. The token
/// rush plays it faster and a tone higher.
/// </summary>
public static class SkiTune
{
    public const float Tempo = 132f;
    public const float RushTempo = 150f;
    private const float Eighth = 0.5f;

    private static readonly string[] Chart =
    [
        "D", "G", "A", "D", "D", "G", "E7", "A7",
        "G", "D", "Em", "A", "D", "G", "A7", "D",
    ];

    /// <summary>
    /// Each bar holds eight tokens of half a beat, four beats in all, and the eight bars are played
    /// twice to cover the sixteen chords of Chart.
    /// </summary>
    private const string Theme =
        "F#5 - A5 - D6 - A5 - | B5 - G5 - D5 - . . | C#5 - E5 - A5 - G5 F#5 | F#5 - - - D5 - . . | " +
        "F#5 - A5 - D6 - C#6 B5 | B5 - D6 - G5 - . . | G#5 - B5 - E6 - D6 B5 | A5 - - - C#5 E5 G5 - ";

    /// <summary>
    /// Eight bars that spell out the chords of Chart's second half, G D Em A D G A7 D, so a change
    /// to those chords needs a matching change here.
    /// </summary>
    private const string Bells =
        "B5 - D6 - G6 - D6 - | A5 - D6 - F#6 - D6 - | G5 - B5 - E6 - B5 - | A5 - C#6 - E6 - - - | " +
        "F#5 - A5 - D6 - A5 - | G5 - B5 - D6 - B5 - | A5 - C#6 - E6 - G6 - | F#6 - - - D6 - . . ";

    public static AudioClip Render() => Compose("Music_Ski", Tempo, 0).Render();

    public static AudioClip RenderRush() => Compose("Music_Ski_HiPitch", RushTempo, 2).Render();

    public static Tune Compose(string name, float tempo, int transpose)
    {
        var tune = new Tune(name, tempo, bars: Chart.Length) { Swing = 0.04f };
        int beatsPerBar = tune.BeatsPerBar;
        var bass = new Track("Bass", Bass, gain: 0.5f);
        var chords = new Track("Chords", Marimba, gain: 0.2f);
        var jingle = new Track("Jingle", Sleigh, gain: 0.1f);
        for (int bar = 0; bar < Chart.Length; bar++)
        {
            var chord = Chord.Parse(Chart[bar]);
            float start = bar * beatsPerBar;
            float root = Pitch.Transpose(Pitch.FromMidi(chord.BassRoot), transpose);
            float fifth = Pitch.Transpose(root, 7f);
            for (int beat = 0; beat < beatsPerBar; beat++)
            {
                // Oom on the beat (root, then fifth), pah of the chord and a jingle between.
                bass.Play(start + beat, 0.4f, beat % 2 == 0 ? root : fifth, beat == 0 ? 1f : 0.75f);
                foreach (int midi in chord.Voicing()) chords.Play(start + beat + Eighth, 0.3f, Pitch.Transpose(Pitch.FromMidi(midi), transpose), 0.55f);
                jingle.Play(start + beat + Eighth, 0.1f, Pitch.Transpose(Pitch.Of("E6"), transpose), 0.5f);
            }
        }
        // The echo is set at half a beat, so it stays in time when the rush shortens the beat.
        var whistle = new Track("Theme", Whistle, gain: 0.3f) { Echo = new Echo(tune.BeatSeconds * 0.5f, 0.25f, 0.15f) };
        whistle.Play(Up(NotePattern.Parse(Theme, Eighth), transpose));
        // The repeat starts after eight bars, at beat 32 with four beats to the bar, and a little
        // softer.
        whistle.Play(Up(NotePattern.Parse(Theme, Eighth, startBeat: 8 * beatsPerBar, velocity: 0.9f), transpose));
        var bells = new Track("Bells", Bell, gain: 0.18f);
        bells.Play(Up(NotePattern.Parse(Bells, Eighth, startBeat: 8 * beatsPerBar), transpose));

        var kick = new Track("Kick", Drums.Kick(), gain: 0.36f);
        var snare = new Track("Snare", Drums.Snare(), gain: 0.14f);
        for (int bar = 0; bar < Chart.Length; bar++)
        {
            float start = bar * beatsPerBar;
            // Steps 0 and 4 of half a beat put the kick on beats 0 and 2, and the snare's steps 2
            // and 6 answer on beats 1 and 3. Neither is transposed, so the drums sound the same in
            // the rush.
            kick.Play(NotePattern.Hits("x...x...", Eighth, Pitch.Of("A1"), start));
            snare.Play(NotePattern.Hits("..x...x.", Eighth, Pitch.Of("G3"), start));
        }
        return tune.Add(bass).Add(chords).Add(jingle).Add(whistle).Add(bells).Add(kick).Add(snare);
    }

    /// <summary>The rush's tune sits a little higher.</summary>
    private static IEnumerable<Note> Up(List<Note> notes, int semitones) =>
        semitones == 0 ? notes : notes.ConvertAll(n => n with { Frequency = Pitch.Transpose(n.Frequency, semitones) });
}
