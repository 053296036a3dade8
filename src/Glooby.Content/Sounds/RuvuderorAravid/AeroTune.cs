/*
 * Builds one short tune from eight tracks and renders it to a clip, in one of two speeds and keys.
 * Render and RenderRush both go through Compose, which walks the chord chart for bass and strum,
 * parses the two melody strings, and then lays one-bar drum patterns over each bar. Compose writes
 * to no static field, so each call builds its own Tune and tracks.
 */
using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.ToyInstruments;

namespace Glooby.Content.Sounds.RuvuderorAravid;

/// <summary>
/// "Music_Aero": sixteen bars of a breezy island tune in F, a marimba theme that bounces over an
/// off-beat pluck and a walking bass, with bells answering in the second half and a shaker that never
/// stops. The token rush plays it two semitones up and quicker ("Music_Aero_HiPitch").
/// </summary>
public static class AeroTune
{
    public const float Tempo = 120f;
    public const float RushTempo = 142f;
    private const float Eighth = 0.5f;

    /// <summary>
    /// The length sets the tune's bar count and the drum loop, but the melodies do not follow it:
    /// Theme and Answer hold eight bars each and Answer's start is fixed eight bars in, so adding
    /// or removing bars means reworking those too.
    /// </summary>
    private static readonly string[] Chart =
    [
        "F", "C", "Bb", "C", "F", "Dm", "Bb C", "F",
        "Bb", "F", "Gm", "C", "Dm", "Bb", "Gm C", "F",
    ];

    private const string Theme =
        "A5 - C6 A5 G5 - F5 - | G5 - E5 - C5 - . . | D5 - F5 D5 Bb5 - A5 G5 | G5 - - - E5 - . . | " +
        "A5 - C6 A5 G5 - F5 - | F5 - A5 - D6 - C6 - | D6 - C6 Bb5 A5 - G5 - | F5 - - - - - . . ";

    private const string Answer =
        "D6 - - F6 D6 - Bb5 - | C6 - A5 - F5 - . . | Bb5 - D6 - G6 - F6 - | E6 - - - C6 - . . | " +
        "A5 - F5 - D6 - A5 - | D6 - Bb5 - F5 - D5 - | Bb5 - G5 - C6 - E6 - | F6 - - - - - . . ";

    public static AudioClip Render() => Compose("Music_Aero", Tempo, 0).Render();

    public static AudioClip RenderRush() => Compose("Music_Aero_HiPitch", RushTempo, 2).Render();

    public static Tune Compose(string name, float tempo, int transpose)
    {
        var tune = new Tune(name, tempo, bars: Chart.Length) { Swing = 0.12f };
        int beatsPerBar = tune.BeatsPerBar;
        var bass = new Track("Bass", Bass, gain: 0.6f);
        var strum = new Track("Strum", Pluck, gain: 0.16f);
        ChordChart.Walk(Chart, beatsPerBar, (chord, start, span) =>
        {
            float root = Pitch.Transpose(Pitch.FromMidi(chord.BassRoot), transpose);
            for (float beat = 0; beat < span; beat += 1f)
            {
                // Fixed semitone steps up from a root that is already transposed, so they must not
                // add transpose again: F walks F, A, C, D over four beats. A chord with a span of
                // two beats gets just the root and the step of 4.
                float note = (int)beat switch { 1 => Pitch.Transpose(root, 4f), 2 => Pitch.Transpose(root, 7f), 3 => Pitch.Transpose(root, 9f), _ => root };
                bass.Play(start + beat, 0.42f, note, beat == 0 ? 1f : 0.7f);
            }
            // Starting half a beat in puts the strum between the bass notes. The voicing comes
            // from the chord and not from root, so transpose is applied here, with 12 more to lift
            // it an octave.
            for (float off = Eighth; off < span; off += 1f)
                foreach (int midi in chord.Voicing()) strum.Play(start + off, 0.22f, Pitch.Transpose(Pitch.FromMidi(midi), transpose + 12), 0.5f);
        });
        var theme = new Track("Theme", Marimba, gain: 0.55f) { Echo = new Echo(tune.BeatSeconds * 0.5f, 0.2f, 0.15f) };
        theme.Play(NotePattern.Transpose(NotePattern.Parse(Theme, Eighth), transpose));
        var bells = new Track("Answer", Bell, gain: 0.3f);
        bells.Play(NotePattern.Transpose(NotePattern.Parse(Answer, Eighth, startBeat: 8 * beatsPerBar), transpose));

        var kick = new Track("Kick", Drums.Kick(), gain: 0.45f);
        var snare = new Track("Snare", Drums.Snare(), gain: 0.16f);
        var shaker = new Track("Shaker", Drums.Hat(), gain: 0.1f);
        var clave = new Track("Clave", Woodblock, gain: 0.14f);
        for (int bar = 0; bar < Chart.Length; bar++)
        {
            float start = bar * beatsPerBar;
            // The drum pitches leave transpose out, so the kit keeps its tuning in the rush
            // version while the other parts rise.
            kick.Play(NotePattern.Hits("x...x...", Eighth, Pitch.Of("A1"), start));
            snare.Play(NotePattern.Hits("...x..x.", Eighth, Pitch.Of("G3"), start));
            shaker.Play(NotePattern.Hits("xxxxxxxx", Eighth, 1f, start));
            // Hits fall on beats 0, 1.5 and 3 before swing, the last two together with the snare.
            clave.Play(NotePattern.Hits("x..x..x.", Eighth, Pitch.Of("E6"), start));
        }
        return tune.Add(bass).Add(strum).Add(theme).Add(bells).Add(kick).Add(snare).Add(shaker).Add(clave);
    }

}
