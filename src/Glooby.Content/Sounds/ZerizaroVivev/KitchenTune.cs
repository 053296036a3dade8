/*
 * Composes the kitchen music on one Tune, in a normal and a token-rush version. Both renders go
 * through Compose, which takes the name, a transposition in semitones and a rush flag that changes
 * the answer's instrument and the hat pattern. The chart drives the bass and the off-beat chords,
 * the theme fills the first eight bars and the answer the last eight. Positions are in beats, and
 * the tempo is shared with the minigame's tuning.
 */
using Glooby.Content.Minigames.ZerizaroVivev;
using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.ToyInstruments;

namespace Glooby.Content.Sounds.ZerizaroVivev;

/// <summary>
/// "Music_Culinary": sixteen bars of a bouncy cooking show in F, straight eighths with no swing, since the
/// food arrives on this beat: marimba chords on the off-beats, a plucked tune over a walking wooden bass,
/// and woodblock and kit on every beat. "Music_Culinary_HiPitch" is the token-rush version: the same
/// tempo (the belt does not change), a tone up, with bells doubling the tune and the hats running.
/// </summary>
public static class KitchenTune
{
    /// <summary>
    /// Taken from KitchenTuning so that music and game share one number; a separate value here
    /// could let the food drift off the beat.
    /// </summary>
    public const float Tempo = KitchenTuning.Tempo;
    private const float Eighth = 0.5f;

    /// <summary>
    /// One entry per bar. The last bar ends on C, which pulls back to the opening F when the tune
    /// comes round again.
    /// </summary>
    private static readonly string[] Chart =
    [
        "F", "Dm", "Bb", "C", "F", "Dm", "Gm C", "F",
        "Bb", "C", "Am", "Dm", "Bb", "C", "F Dm", "Gm C",
    ];

    private const string Theme =
        "C5 - A4 C5 F5 - E5 - | D5 - A4 - D5 F5 A5 - | G5 F5 D5 - Bb4 - D5 - | E5 - G5 - C5 - . . | " +
        "C5 - A4 C5 F5 - G5 - | A5 - F5 - D5 - F5 - | G5 - Bb5 - A5 - G5 - | F5 - - - . . . . ";

    /// <summary>
    /// Placed eight bars in by startBeat, so with four-beat bars its first note falls on beat 32,
    /// just as the theme's 64 eighths run out.
    /// </summary>
    private const string Answer =
        "D5 F5 Bb5 - A5 G5 F5 - | E5 G5 C6 - Bb5 A5 G5 - | E5 - A5 - C6 - A5 - | F5 - A5 - D6 - . . | " +
        "D6 - Bb5 - F5 - D5 - | E5 - G5 - C6 - E6 - | F6 - C6 - A5 - D6 - | D6 - C6 - Bb5 - E5 - ";

    public static AudioClip Render() => Compose("Music_Culinary", 0, rush: false).Render();

    public static AudioClip RenderRush() => Compose("Music_Culinary_HiPitch", 2, rush: true).Render();

    public static Tune Compose(string name, int transpose, bool rush)
    {
        var tune = new Tune(name, Tempo, bars: Chart.Length);
        int beatsPerBar = tune.BeatsPerBar;
        var bass = new Track("Bass", Bass, gain: 0.6f);
        var chords = new Track("Chords", Marimba, gain: 0.2f);
        ChordChart.Walk(Chart, beatsPerBar, (chord, start, span) =>
        {
            float root = Pitch.Transpose(Pitch.FromMidi(chord.BassRoot), transpose);
            for (float beat = 0; beat < span; beat += 1f)
            {
                // Root, fifth, octave, fifth, in semitones. Beats count from the start of the
                // chord, so a two-beat chord such as the Gm in "Gm C" gets only root and fifth.
                // The loop adds whole beats, so the float matches the cases exactly.
                float step = (beat % 4) switch { 0 => 0f, 1 => 7f, 2 => 12f, _ => 7f };
                bass.Play(start + beat, 0.42f, Pitch.Transpose(root, step), beat == 0 ? 1f : 0.75f);
            }
            // Starting half a beat in and stepping by one puts the chords between the bass notes:
            // 0.5, 1.5, 2.5 and 3.5 in a four-beat span.
            for (float off = Eighth; off < span; off += 1f)
                foreach (int midi in chord.Voicing()) chords.Play(start + off, 0.25f, Pitch.Transpose(Pitch.FromMidi(midi), transpose + 12), 0.55f);
        });
        var pluck = new Track("Theme", Pluck, gain: 0.5f) { Echo = new Echo(tune.BeatSeconds * 0.5f, 0.2f, 0.15f) };
        pluck.Play(NotePattern.Transpose(NotePattern.Parse(Theme, Eighth), transpose));
        // The rush swaps marimba for bell and lowers the gain, so the answer changes colour but
        // keeps its notes.
        var answer = new Track("Answer", rush ? Bell : Marimba, gain: rush ? 0.3f : 0.4f);
        answer.Play(NotePattern.Transpose(NotePattern.Parse(Answer, Eighth, startBeat: 8 * beatsPerBar), transpose));
        if (rush)
        {
            var sparkle = new Track("Sparkle", Bell, gain: 0.18f);
            sparkle.Play(NotePattern.Transpose(NotePattern.Parse(Theme, Eighth), transpose + 12));
        }

        var kick = new Track("Kick", Drums.Kick(), gain: 0.5f);
        var snare = new Track("Snare", Drums.Snare(), gain: 0.2f);
        var hat = new Track("Hat", Drums.Hat(), gain: 0.12f);
        var block = new Track("Block", Woodblock, gain: 0.14f);
        for (int bar = 0; bar < Chart.Length; bar++)
        {
            float start = bar * beatsPerBar;
            kick.Play(NotePattern.Hits("x...x...", Eighth, Pitch.Of("A1"), start));
            snare.Play(NotePattern.Hits("..x...x.", Eighth, Pitch.Of("G3"), start));
            // At half an eighth, eight hits last only two beats, so the rush needs the second call
            // below, starting at beat 2, to fill the bar with sixteen. The normal pattern covers
            // the whole bar with one hit per beat.
            hat.Play(NotePattern.Hits(rush ? "xxxxxxxx" : "x.x.x.x.", rush ? Eighth / 2f : Eighth, 1f, start));
            if (rush) hat.Play(NotePattern.Hits("xxxxxxxx", Eighth / 2f, 1f, start + 2f));
            block.Play(NotePattern.Hits("x.x.x.x.", Eighth, Pitch.Of("E6"), start));
        }
        return tune.Add(bass).Add(chords).Add(pluck).Add(answer).Add(kick).Add(snare).Add(hat).Add(block);
    }

}
