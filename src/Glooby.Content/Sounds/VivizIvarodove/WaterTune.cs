/*
 * Builds the race tune from a chord chart, two melody strings and drum step patterns, and renders
 * it at normal or rush speed. Both renders share Compose, which works in beats: it walks the chart
 * bar by bar for bass and chords, then adds the melodies, then the drums. Transposition is applied
 * to each pitched part separately, so a new pitched track must apply it too or it will clash in
 * the rush.
 */
using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.ToyInstruments;
using static Glooby.Content.Sounds.VivizIvarodove.WaterInstruments;

namespace Glooby.Content.Sounds.VivizIvarodove;

/// <summary>
/// The race tune: sixteen bars of sunny calypso in F, a steel-drum melody over reed chords, a bouncy
/// bass and a shaker, with marimba answering in the second half. The rush plays it faster and higher.
/// </summary>
public static class WaterTune
{
    public const float Tempo = 126f;
    public const float RushTempo = 146f;
    private const float Eighth = 0.5f;

    /// <summary>
    /// Names within a bar are parted by exactly one space, since Compose splits on it and parses
    /// each piece. The closing G7 C7 leads back to the opening F.
    /// </summary>
    private static readonly string[] Chart =
    [
        "F", "Bb", "C7", "F", "F", "Bb", "G7", "C7",
        "Dm", "Bb", "F", "C7", "Bb", "C7", "F Dm", "G7 C7",
    ];

    private const string Theme =
        "C5 - A4 C5 - F5 - . | D5 - - Bb4 D5 - F5 . | E5 - G5 - E5 C5 - . | F5 - - - . . A4 C5 | " +
        "C5 - A4 C5 - F5 - . | D5 - F5 - Bb5 - A5 G5 | G5 - F5 - E5 - D5 - | E5 - - - . . . . ";

    /// <summary>
    /// Covers bars nine to sixteen, starting 8 x 4 = 32 beats in, just where the eight bars of
    /// Theme run out.
    /// </summary>
    private const string Answer =
        "A5 - F5 - D5 - F5 - | F5 - D5 - Bb4 - D5 - | A5 - F5 - C5 - F5 - | G5 - E5 - C5 - E5 - | " +
        "F5 - D5 - Bb4 - D5 - | G5 - E5 - C5 - E5 - | F5 - C5 - A4 - D5 - | B4 - D5 - E5 - - . ";

    public static AudioClip Render() => Compose("Music_Aero", Tempo, 0).Render();

    public static AudioClip RenderRush() => Compose("Music_Aero_HiPitch", RushTempo, 2).Render();

    public static Tune Compose(string name, float tempo, int transpose)
    {
        var tune = new Tune(name, tempo, bars: Chart.Length) { Swing = 0.12f };
        int beatsPerBar = tune.BeatsPerBar;
        var bass = new Track("Bass", Bass, gain: 0.55f);
        var chords = new Track("Reed", Reed, gain: 0.12f);
        for (int bar = 0; bar < Chart.Length; bar++)
        {
            var names = Chart[bar].Split(' ');
            // Chords share the bar equally: "F Dm" gives 4 / 2 = 2 beats each. The cast keeps
            // fractions if a bar ever holds three.
            float span = beatsPerBar / (float)names.Length;
            for (int c = 0; c < names.Length; c++)
            {
                var chord = Chord.Parse(names[c]);
                float start = bar * beatsPerBar + c * span;
                float root = Pitch.Transpose(Pitch.FromMidi(chord.BassRoot), transpose);
                for (float beat = 0; beat < span; beat += 2f)
                {
                    bass.Play(start + beat, 0.4f, root, 1f);
                    // The fifth comes 1.5 beats after the root, so a chord needs at least two
                    // beats; with a shorter span this note would sound over the next chord. A full
                    // bar plays at 0, 1.5, 2 and 3.5.
                    bass.Play(start + beat + 1.5f, 0.3f, Pitch.Transpose(root, 7f), 0.7f);
                }
                // The offbeat chord stabs that make it a calypso.
                for (float beat = 0; beat < span; beat += 1f)
                    foreach (int midi in chord.Voicing()) chords.Play(start + beat + Eighth, 0.3f, Pitch.Transpose(Pitch.FromMidi(midi), transpose), 0.6f);
            }
        }
        // The echo is set from the beat length, so it tightens with the rush tempo.
        var drum = new Track("Theme", SteelDrum, gain: 0.36f) { Echo = new Echo(tune.BeatSeconds * 0.75f, 0.25f, 0.2f) };
        drum.Play(Shift(NotePattern.Parse(Theme, Eighth), transpose));
        var marimba = new Track("Answer", Marimba, gain: 0.22f);
        marimba.Play(Shift(NotePattern.Parse(Answer, Eighth, startBeat: 8 * beatsPerBar), transpose));

        var kick = new Track("Kick", Drums.Kick(), gain: 0.4f);
        var snare = new Track("Snare", Drums.Snare(), gain: 0.12f);
        var shaker = new Track("Shaker", Drums.Hat(), gain: 0.08f);
        for (int bar = 0; bar < Chart.Length; bar++)
        {
            float start = bar * beatsPerBar;
            // Eighth steps 0, 3 and 6 put the kick on beats 0, 1.5 and 3; the snare's single hit
            // falls on beat 2.
            kick.Play(NotePattern.Hits("x..x..x.", Eighth, Pitch.Of("F1"), start));
            snare.Play(NotePattern.Hits("....x...", Eighth, Pitch.Of("G3"), start));
            shaker.Play(NotePattern.Hits("xxxxxxxx", Eighth, 1f, start));
        }
        return tune.Add(bass).Add(chords).Add(drum).Add(marimba).Add(kick).Add(snare).Add(shaker);
    }

    /// <summary>
    /// Copies each note with a new frequency and leaves its other values alone; two semitones up
    /// multiply the frequency by about 1.122.
    /// </summary>
    private static IEnumerable<Note> Shift(IEnumerable<Note> notes, int semitones) =>
        notes.Select(n => n with { Frequency = Pitch.Transpose(n.Frequency, semitones) });
}
