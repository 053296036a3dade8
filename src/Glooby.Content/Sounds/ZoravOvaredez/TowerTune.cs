/*
 * Builds one looping-length tune from text patterns and renders it in two versions. Render and
 * RenderRush both go through Compose, which differs between them only in name, tempo and a shift
 * in semitones, so an edit to the patterns reaches both. Compose walks the chord chart for bass
 * and chords, lays the two melodies over it and repeats the drum patterns once per bar. The chart
 * length sets the bar count, so the two melody strings, eight bars apiece, must still add up to
 * it.
 */
using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.ToyInstruments;

namespace Glooby.Content.Sounds.ZoravOvaredez;

/// <summary>
/// "Music_Aero": sixteen bars of a bright skipping tune in G, a marimba theme over a bouncing bass,
/// plucked off-beat chords and a light kit, with glockenspiel taking the second half. The token rush
/// plays it a tone higher and quicker ("Tower_Music_Aero_HiPitch").
/// </summary>
public static class TowerTune
{
    public const float Tempo = 132f;
    public const float RushTempo = 152f;
    private const float Eighth = 0.5f;

    /// <summary>
    /// An entry is one bar; two names in an entry, as in "C D", share that bar.
    /// </summary>
    private static readonly string[] Chart =
    [
        "G", "D", "Em", "C", "G", "D", "C D", "G",
        "Em", "C", "G", "D", "Am", "C", "G D", "D7",
    ];

    private const string Theme =
        "G5 - B5 D6 - B5 G5 - | A5 - F#5 D5 - . . . | B5 - G5 E5 - G5 B5 - | C6 - B5 A5 G5 - E5 - | " +
        "G5 - B5 D6 - B5 G5 - | A5 - D6 - C6 B5 A5 - | G5 - E5 - A5 - F#5 - | G5 - - - - - . . ";

    private const string Answer =
        "B5 - G5 - E6 - D6 - | C6 - E6 - G6 - E6 - | D6 - B5 - G5 - B5 - | A5 - F#5 - D5 - . . | " +
        "C6 - A5 - E6 - C6 - | E6 - D6 C6 G5 - . . | B5 - D6 - A5 - C6 - | D6 - - - F#6 - A6 - ";

    public static AudioClip Render() => Compose("Music_Aero", Tempo, 0).Render();

    public static AudioClip RenderRush() => Compose("Tower_Music_Aero_HiPitch", RushTempo, 2).Render();

    public static Tune Compose(string name, float tempo, int transpose)
    {
        var tune = new Tune(name, tempo, bars: Chart.Length) { Swing = 0.12f };
        int beatsPerBar = tune.BeatsPerBar;
        var bass = new Track("Bass", Bass, gain: 0.55f);
        var comp = new Track("Comp", Pluck, gain: 0.16f);
        ChordChart.Walk(Chart, beatsPerBar, (chord, start, span) =>
        {
            float root = Pitch.Transpose(Pitch.FromMidi(chord.BassRoot), transpose);
            // Even beats take the root and odd beats the note seven semitones above, with the
            // chord's first beat loudest. The count restarts with the chord, so a change halfway
            // through a bar still lands on its own root.
            for (float beat = 0; beat < span; beat += 1f)
                bass.Play(start + beat, 0.4f, beat % 2 == 0 ? root : Pitch.Transpose(root, 7f), beat == 0 ? 1f : 0.65f);
            for (float off = Eighth; off < span; off += 1f)
                foreach (int midi in chord.Voicing()) comp.Play(start + off, 0.25f, Pitch.Transpose(Pitch.FromMidi(midi), transpose + 12), 0.5f);
        });
        var theme = new Track("Theme", Marimba, gain: 0.5f) { Echo = new Echo(tune.BeatSeconds * 0.75f, 0.22f, 0.16f) };
        theme.Play(NotePattern.Transpose(NotePattern.Parse(Theme, Eighth), transpose));
        var answer = new Track("Answer", Bell, gain: 0.3f) { Echo = new Echo(tune.BeatSeconds * 0.5f, 0.2f, 0.15f) };
        // The second melody begins after eight bars, at beat 32 when a bar has four beats, just
        // where the 64 eighths of Theme end.
        answer.Play(NotePattern.Transpose(NotePattern.Parse(Answer, Eighth, startBeat: 8 * beatsPerBar), transpose));

        var kick = new Track("Kick", Drums.Kick(), gain: 0.45f);
        var snare = new Track("Snare", Drums.Snare(), gain: 0.18f);
        var hat = new Track("Hat", Drums.Hat(), gain: 0.1f);
        var clop = new Track("Clop", Woodblock, gain: 0.12f);
        for (int bar = 0; bar < Chart.Length; bar++)
        {
            float start = bar * beatsPerBar;
            // Eight characters of half a beat fill four beats. The drums ignore transpose, so the
            // rush version speeds them up without raising their pitch.
            kick.Play(NotePattern.Hits("x...x.x.", Eighth, Pitch.Of("A1"), start));
            snare.Play(NotePattern.Hits("..x...x.", Eighth, Pitch.Of("G3"), start));
            hat.Play(NotePattern.Hits(".x.x.x.x", Eighth, 1f, start));
            if (bar % 2 == 1) clop.Play(NotePattern.Hits("......xx", Eighth, Pitch.Of("E5"), start));
        }
        return tune.Add(bass).Add(comp).Add(theme).Add(answer).Add(kick).Add(snare).Add(hat).Add(clop);
    }

}
