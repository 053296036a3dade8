/*
 * Composes the space climb's music as seven tracks on one Tune, which Render turns into a clip.
 * The chord chart drives the bass and pad, the saw melody covers the first eight bars and the
 * bells the last eight, and the drums repeat a single bar. All positions are in beats, so the
 * chart, melodies and drums stay aligned only while they agree on the bar length.
 */
using Glooby.Content.Sounds;
using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.ToyInstruments;
using static Glooby.Content.Sounds.ZazurEzede.SpaceInstruments;

namespace Glooby.Content.Sounds.ZazurEzede;

/// <summary>
/// "Music_Space": sixteen bars of a floaty, curious tune in A minor, a singing-saw melody over a soft
/// pad, a bouncing bass of blips and a light kit, with bells answering in the second half.
/// </summary>
public static class SpaceTune
{
    public const float Tempo = 112f;
    private const float Eighth = 0.5f;

    /// <summary>
    /// One entry per bar; the length feeds both the Tune and the drum loop, so adding a bar here
    /// also calls for more melody.
    /// </summary>
    private static readonly string[] Chart =
    [
        "Am", "F", "C", "G", "Am", "F", "Dm", "E7",
        "F", "G", "Em", "Am", "Dm", "G", "C E7", "Am",
    ];

    private const string Theme =
        "A4 - - C5 E5 - D5 C5 | A4 - - - . . . . | G4 - - C5 E5 - G5 E5 | D5 - - - . . . . | " +
        "A4 - - C5 E5 - D5 C5 | A5 - G5 - F5 - E5 - | D5 - F5 - A5 - G5 F5 | E5 - - - G#4 - B4 - ";

    /// <summary>
    /// Follows the chart's second half chord by chord. In the "C E7" bar, E6 and C6 belong to C,
    /// then G#5 and B5 to E7, so changing those chords means changing these notes.
    /// </summary>
    private const string Bells =
        "C6 - A5 - F5 - A5 - | D6 - B5 - G5 - B5 - | B5 - G5 - E5 - G5 - | C6 - A5 - E5 - A5 - | " +
        "A5 - F5 - D5 - F5 - | B5 - G5 - D5 - G5 - | E6 - C6 - G#5 - B5 - | A5 - - - - - . . ";

    public static AudioClip Render() => Compose().Render();

    public static Tune Compose()
    {
        var tune = new Tune("Music_Space", Tempo, bars: Chart.Length) { Swing = 0.05f };
        int beatsPerBar = tune.BeatsPerBar;
        var bass = new Track("Bass", Blip, gain: 0.4f);
        var pad = new Track("Pad", Pad, gain: 0.16f);
        ChordChart.Walk(Chart, beatsPerBar, (chord, start, span) =>
        {
            float root = Pitch.FromMidi(chord.BassRoot);
            // Each pass fills one beat with a root and its octave half a beat later, so spans are
            // expected to be whole beats. Both notes are shorter than an eighth, which leaves the
            // gaps that make the line bounce.
            for (float beat = 0; beat < span; beat += 1f)
            {
                bass.Play(start + beat, 0.3f, root, beat == 0 ? 1f : 0.6f);
                bass.Play(start + beat + Eighth, 0.2f, Pitch.Transpose(root, 12f), 0.45f);
            }
            // Stops short of the next chord in proportion to the span: a four-beat chord is held
            // 3.8 beats.
            foreach (int midi in chord.Voicing()) pad.Play(start, span * 0.95f, Pitch.FromMidi(midi), 0.6f);
        });
        var saw = new Track("Theme", Saw, gain: 0.34f) { Echo = new Echo(tune.BeatSeconds * 0.75f, 0.3f, 0.2f) };
        saw.Play(NotePattern.Parse(Theme, Eighth));
        // The bells mostly play on whole beats, so a half-beat echo falls between their notes.
        var bells = new Track("Bells", Bell, gain: 0.22f) { Echo = new Echo(tune.BeatSeconds * 0.5f, 0.3f, 0.2f) };
        bells.Play(NotePattern.Parse(Bells, Eighth, startBeat: 8 * beatsPerBar));

        var kick = new Track("Kick", Drums.Kick(), gain: 0.42f);
        var snare = new Track("Snare", Drums.Snare(), gain: 0.14f);
        var hat = new Track("Hat", Drums.Hat(), gain: 0.09f);
        for (int bar = 0; bar < Chart.Length; bar++)
        {
            float start = bar * beatsPerBar;
            kick.Play(NotePattern.Hits("x...x...", Eighth, Pitch.Of("A1"), start));
            snare.Play(NotePattern.Hits("..x...x.", Eighth, Pitch.Of("G3"), start));
            // The hat takes the off-beats, together with the bass octaves, while kick and snare
            // alternate on the beats.
            hat.Play(NotePattern.Hits(".x.x.x.x", Eighth, 1f, start));
        }
        return tune.Add(bass).Add(pad).Add(saw).Add(bells).Add(kick).Add(snare).Add(hat);
    }
}
