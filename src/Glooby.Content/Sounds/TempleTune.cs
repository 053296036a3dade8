/*
 * Turns a chord chart, two melody strings and a few drum patterns into a looping tune of seven
 * tracks. Render and RenderRush differ just in the name, tempo and semitone shift they give
 * Compose. Compose applies that shift to the bass, clop, theme and answer but not to the kit, and
 * all parts share one beat count from the start of the tune.
 */
using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.ToyInstruments;

namespace Glooby.Content.Sounds;

/// <summary>
/// "Music_Temple": sixteen bars of a sunny adventure in D Dorian, a plucked theme over a wooden bass,
/// woodblock clops and a steady kit, with a whistle taking the second half. The token rush plays it a
/// tone higher and quicker ("Music_Temple_HiPitch").
/// </summary>
public static class TempleTune
{
    public const float Tempo = 126f;
    public const float RushTempo = 146f;
    private const float Eighth = 0.5f;

    /// <summary>
    /// The closing A7 is the dominant of the opening Dm, so the end pulls back to the start when
    /// the tune loops. Answer's last bar spells the same chord with A, C# and E, so change the two
    /// together.
    /// </summary>
    private static readonly string[] Chart =
    [
        "Dm", "C", "Dm", "G", "Dm", "C", "Bb C", "Dm",
        "F", "C", "G", "Dm", "Bb", "C", "Dm G", "A7",
    ];

    private const string Theme =
        "D5 - F5 E5 D5 - A4 - | C5 - E5 D5 C5 - G4 - | D5 - F5 G5 A5 - G5 F5 | E5 - - - D5 - . . | " +
        "D5 - F5 E5 D5 - A4 - | C5 - E5 D5 C5 - G4 - | F5 - E5 - G5 - F5 E5 | D5 - - - - - . . ";

    private const string Answer =
        "A5 - G5 F5 C6 - A5 - | G5 - E5 - C5 - . . | B5 - A5 G5 D6 - B5 - | A5 - F5 - D5 - . . | " +
        "F5 - D5 - Bb5 - A5 - | G5 - E5 - C6 - B5 - | A5 - F5 - D5 - G5 - | A5 - - - C#6 - E6 - ";

    public static AudioClip Render() => Compose("Music_Temple", Tempo, 0).Render();

    /// <summary>
    /// A shift of 2 turns the opening D5 into E5. At four beats a bar the sixteen bars shrink from
    /// about 30.5 to 26.3 seconds.
    /// </summary>
    public static AudioClip RenderRush() => Compose("Music_Temple_HiPitch", RushTempo, 2).Render();

    public static Tune Compose(string name, float tempo, int transpose)
    {
        var tune = new Tune(name, tempo, bars: Chart.Length) { Swing = 0.08f };
        int beatsPerBar = tune.BeatsPerBar;
        var bass = new Track("Bass", Bass, gain: 0.6f);
        var clop = new Track("Clop", Woodblock, gain: 0.18f);
        ChordChart.Walk(Chart, beatsPerBar, (chord, start, span) =>
        {
            float root = Pitch.Transpose(Pitch.FromMidi(chord.BassRoot), transpose);
            // Root on even beats and the fifth, 7 semitones up, on odd ones, with the accent on
            // the chord's first beat. Beat counts from the chord's own start, so a second chord in
            // a bar also opens on its accented root.
            for (float beat = 0; beat < span; beat += 1f)
                bass.Play(start + beat, 0.45f, beat % 2 == 0 ? root : Pitch.Transpose(root, 7f), beat == 0 ? 1f : 0.7f);
            for (float off = Eighth; off < span; off += 1f)
                foreach (int midi in chord.Voicing()) clop.Play(start + off, 0.2f, Pitch.Transpose(Pitch.FromMidi(midi), transpose + 12), 0.5f);
        });
        // The echo time is a share of the beat, so it keeps its place in the rhythm at either
        // tempo.
        var pluck = new Track("Theme", Pluck, gain: 0.5f) { Echo = new Echo(tune.BeatSeconds * 0.75f, 0.25f, 0.18f) };
        pluck.Play(NotePattern.Transpose(NotePattern.Parse(Theme, Eighth), transpose));
        var whistle = new Track("Answer", Whistle, gain: 0.36f);
        // Theme fills the first eight bars, so the 8 here must match its length or the two
        // melodies overlap or leave a gap.
        whistle.Play(NotePattern.Transpose(NotePattern.Parse(Answer, Eighth, startBeat: 8 * beatsPerBar), transpose));

        var kick = new Track("Kick", Drums.Kick(), gain: 0.5f);
        var snare = new Track("Snare", Drums.Snare(), gain: 0.2f);
        var hat = new Track("Hat", Drums.Hat(), gain: 0.12f);
        for (int bar = 0; bar < Chart.Length; bar++)
        {
            float start = bar * beatsPerBar;
            // Eight steps of half a beat fill a four-beat bar; the kick lands on beats 0, 1.5 and
            // 2.5 before swing.
            kick.Play(NotePattern.Hits("x..x.x..", Eighth, Pitch.Of("A1"), start));
            snare.Play(NotePattern.Hits("..x...x.", Eighth, Pitch.Of("G3"), start));
            hat.Play(NotePattern.Hits("xxxxxxxx", Eighth, 1f, start));
        }
        return tune.Add(bass).Add(clop).Add(pluck).Add(whistle).Add(kick).Add(snare).Add(hat);
    }

}
