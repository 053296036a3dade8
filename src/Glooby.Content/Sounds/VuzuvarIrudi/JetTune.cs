/*
 * Composes the jetpack music as seven tracks on one Tune and renders it in a normal and a rush
 * version. Both go through Compose and differ only in name, tempo and transposition, so an edit to
 * the notes reaches both. Chords drive the bass and pad, the two melody strings fill eight bars
 * each, and the drums repeat bar by bar. Positions and lengths are in beats, which is why the
 * tempo can change without touching the notes.
 */
using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.ToyInstruments;
using static Glooby.Content.Sounds.VuzuvarIrudi.JetInstruments;

namespace Glooby.Content.Sounds.VuzuvarIrudi;

/// <summary>
/// "Music_Laser": sixteen bars of bouncy space-station funk in E minor, a round synth lead over a plucky
/// bass and soft pads, bell sparkles in the second half, and a light electronic kit. The token rush
/// plays it two semitones up and faster ("Music_Laser_HiPitch").
/// </summary>
public static class JetTune
{
    public const float Tempo = 118f;
    public const float RushTempo = 140f;
    private const float Eighth = 0.5f;

    /// <summary>
    /// One entry per bar, and the length also sets the tune's bar count and the drum loop. "Am D"
    /// puts two chords in one bar.
    /// </summary>
    private static readonly string[] Chart =
    [
        "Em", "C", "D", "Bm", "Em", "C", "Am D", "G",
        "C", "D", "Bm", "Em", "Am", "C", "Am B7", "Em",
    ];

    /// <summary>
    /// Eight marks per bar, each an eighth: 64 marks make 32 beats, or eight four-beat bars. A
    /// missing mark would shift all that follows against the chords.
    /// </summary>
    private const string Theme =
        "E5 - G5 - B5 A5 G5 - | E5 - - - G5 - F#5 E5 | D5 - F#5 - A5 G5 F#5 - | D5 - - - B4 - . . | " +
        "E5 - G5 - B5 - D6 - | C6 - B5 A5 G5 - E5 - | A5 - G5 F#5 D5 - F#5 A5 | G5 - - - - - . . ";

    private const string Answer =
        "G5 - E5 - C5 - E5 G5 | A5 - F#5 - D5 - . . | B5 - F#5 - D5 - F#5 - | E5 - G5 - B5 - . . | " +
        "C6 - A5 - E5 - A5 - | G5 - E5 - C5 - E5 - | A5 - C6 - D#6 - B5 - | E6 - - - - - . . ";

    public static AudioClip Render() => Compose("Music_Laser", Tempo, 0).Render();

    public static AudioClip RenderRush() => Compose("Music_Laser_HiPitch", RushTempo, 2).Render();

    /// <summary>
    /// The transposition is in semitones and is applied to bass, pad, lead and bells; the drums
    /// keep their pitch.
    /// </summary>
    public static Tune Compose(string name, float tempo, int transpose)
    {
        var tune = new Tune(name, tempo, bars: Chart.Length) { Swing = 0.05f };
        int beatsPerBar = tune.BeatsPerBar;
        var bass = new Track("Bass", Bass, gain: 0.62f);
        var pad = new Track("Pad", Pad, gain: 0.14f);
        ChordChart.Walk(Chart, beatsPerBar, (chord, start, span) =>
        {
            float root = Pitch.Transpose(Pitch.FromMidi(chord.BassRoot), transpose);
            // An octave-hopping funk bass on the eighths.
            for (float beat = 0; beat < span; beat += Eighth)
            {
                // Even eighths play the root and odd ones the octave: beat 1.5 gives index 3, so
                // up. The count restarts with each chord, so a change lands on the strong low
                // root.
                bool up = (int)(beat / Eighth) % 2 == 1;
                bass.Play(start + beat, 0.2f, up ? Pitch.Transpose(root, 12f) : root, up ? 0.55f : 0.9f);
            }
            foreach (int midi in chord.Voicing()) pad.Play(start, span - 0.1f, Pitch.Transpose(Pitch.FromMidi(midi), transpose + 12), 0.5f);
        });
        // Tying the echo to BeatSeconds keeps it at three quarters of a beat at either tempo.
        var lead = new Track("Theme", Lead, gain: 0.4f) { Echo = new Echo(tune.BeatSeconds * 0.75f, 0.22f, 0.16f) };
        lead.Play(NotePattern.Transpose(NotePattern.Parse(Theme, Eighth), transpose));
        var bells = new Track("Answer", Bell, gain: 0.3f);
        bells.Play(NotePattern.Transpose(NotePattern.Parse(Answer, Eighth, startBeat: 8 * beatsPerBar), transpose));

        var kick = new Track("Kick", Drums.Kick(), gain: 0.5f);
        var snare = new Track("Snare", Drums.Snare(), gain: 0.22f);
        var hat = new Track("Hat", Drums.Hat(), gain: 0.1f);
        for (int bar = 0; bar < Chart.Length; bar++)
        {
            float start = bar * beatsPerBar;
            kick.Play(NotePattern.Hits("x...x.x.", Eighth, Pitch.Of("A1"), start));
            snare.Play(NotePattern.Hits("..x...x.", Eighth, Pitch.Of("G3"), start));
            // Bars 3, 7, 11 and 15, counted from zero, get all eight hits as a small fill at the
            // end of each four-bar phrase.
            hat.Play(NotePattern.Hits(bar % 4 == 3 ? "xxxxxxxx" : "x.xxx.xx", Eighth, 1f, start));
        }
        return tune.Add(bass).Add(pad).Add(lead).Add(bells).Add(kick).Add(snare).Add(hat);
    }

}
