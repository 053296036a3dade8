/*
 * Turns a chord chart, two melody strings and drum step patterns into a tune, then renders it to a
 * clip. Render and RenderRush both go through Compose and differ only in name, tempo and
 * transposition, so an edit to the notes reaches both versions. Compose sizes the tune from Chart,
 * lets ChordChart.Walk drive bass and chords together, then lays melodies and drums over the same
 * beat grid. The strings count on four beats to a bar: eight steps of half a beat each.
 */
using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.ToyInstruments;

namespace Glooby.Content.Sounds.VivedirOvizo;

/// <summary>
/// "Music_Sled": sixteen bars of a bright downhill gallop in G major, a marimba theme over a bouncing
/// bass, sleigh-bell shakes on every eighth and a brisk kit, with a bell answering in the second half.
/// The token rush plays it a tone higher and quicker ("Music_Sled_HiPitch").
/// </summary>
public static class SledTune
{
    public const float Tempo = 138f;
    public const float RushTempo = 158f;
    private const float Eighth = 0.5f;

    /// <summary>
    /// One entry per bar, and the entry count sets the tune's length, so a bar added here needs
    /// melody to match. A space puts two chords in one bar.
    /// </summary>
    private static readonly string[] Chart =
    [
        "G", "Em", "C", "D", "G", "Em", "Am D", "G",
        "C", "D", "Bm", "Em", "C", "D", "Am D7", "G",
    ];

    private const string Theme =
        "G5 - B5 D6 B5 - G5 - | E5 - G5 B5 G5 - E5 - | C5 - E5 G5 E5 - C6 - | D6 - C6 B5 A5 - . . | " +
        "G5 - B5 D6 B5 - G5 - | E5 - G5 B5 G5 - E5 - | A5 - C6 A5 F#5 - A5 - | G5 - - - - - . . ";

    /// <summary>
    /// Enters at bar nine, so Theme has to stay eight bars long: 8 bars x 8 steps x 0.5 beat = 32
    /// beats.
    /// </summary>
    private const string Answer =
        "E6 - D6 C6 G5 - E5 - | F#6 - E6 D6 A5 - F#5 - | D6 - B5 - F#5 - B5 - | E6 - - - B5 - . . | " +
        "E6 - G6 E6 C6 - E6 - | D6 - F#6 D6 A5 - D6 - | C6 - A5 - F#6 - E6 - | D6 - B5 - G5 - - - ";

    public static AudioClip Render() => Compose("Music_Sled", Tempo, 0).Render();

    public static AudioClip RenderRush() => Compose("Music_Sled_HiPitch", RushTempo, 2).Render();

    public static Tune Compose(string name, float tempo, int transpose)
    {
        var tune = new Tune(name, tempo, bars: Chart.Length);
        int beatsPerBar = tune.BeatsPerBar;
        var bass = new Track("Bass", Bass, gain: 0.55f);
        var chords = new Track("Chords", Pluck, gain: 0.16f);
        ChordChart.Walk(Chart, beatsPerBar, (chord, start, span) =>
        {
            float root = Pitch.Transpose(Pitch.FromMidi(chord.BassRoot), transpose);
            for (float beat = 0; beat < span; beat += 1f)
            {
                // Beats count from the chord's own start, so a chord opens on its accented root;
                // four beats go root, fifth, root, fifth, the fifth being 7 semitones up.
                bass.Play(start + beat, 0.3f, beat % 2 == 0 ? root : Pitch.Transpose(root, 7f), beat == 0 ? 1f : 0.75f);
                bass.Play(start + beat + Eighth, 0.2f, Pitch.Transpose(root, 12f), 0.45f);
            }
            // Chords fall between the beats, an octave above their voicing: the rush moves them 2
            // + 12 = 14 semitones.
            for (float off = 0f; off < span; off += 1f)
                foreach (int midi in chord.Voicing()) chords.Play(start + off + Eighth, 0.25f, Pitch.Transpose(Pitch.FromMidi(midi), transpose + 12), 0.55f);
        });
        var theme = new Track("Theme", Marimba, gain: 0.46f) { Echo = new Echo(tune.BeatSeconds * 0.5f, 0.22f, 0.15f) };
        theme.Play(NotePattern.Transpose(NotePattern.Parse(Theme, Eighth), transpose));
        var answer = new Track("Answer", Bell, gain: 0.26f);
        answer.Play(NotePattern.Transpose(NotePattern.Parse(Answer, Eighth, startBeat: 8 * beatsPerBar), transpose));

        var kick = new Track("Kick", Drums.Kick(), gain: 0.5f);
        var snare = new Track("Snare", Drums.Snare(), gain: 0.2f);
        var bells = new Track("Sleigh", Drums.Hat(), gain: 0.16f);
        for (int bar = 0; bar < Chart.Length; bar++)
        {
            float start = bar * beatsPerBar;
            // Drum pitches ignore transpose, so the rush changes only their timing.
            kick.Play(NotePattern.Hits("x...x...", Eighth, Pitch.Of("A1"), start));
            snare.Play(NotePattern.Hits("..x...x.", Eighth, Pitch.Of("G3"), start));
            bells.Play(NotePattern.Hits("xxxxxxxx", Eighth, 1.2f, start));
        }
        return tune.Add(bass).Add(chords).Add(theme).Add(answer).Add(kick).Add(snare).Add(bells);
    }

}
