/*
 * Composes the map's looping tune from eight tracks, with a fixed name, tempo and key. Compose
 * walks the chart for bass and chords, places the two sixteen-bar melodies one after the other,
 * then adds the percussion bar by bar; Render turns the result into a clip. TownSounds registers
 * Render as the recipe, with looping and the volume set there and not here.
 */
using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.ToyInstruments;

namespace Glooby.Content.Sounds.Towns;

/// <summary>
/// "Music_Map": thirty-two bars of a sunny stroll in G major at an easy walk, a marimba tune over a
/// plucked bass and soft off-beat chords, a whistle answering in the second half, brushes and a
/// woodblock for the beans' footsteps. Made to loop all day without a seam.
/// </summary>
public static class MapTune
{
    /// <summary>
    /// Shared with TownSounds, so the registered sound and the composed tune cannot drift apart in
    /// name.
    /// </summary>
    public const string Name = "Music_Map";
    public const float Tempo = 104f;
    private const float Eighth = 0.5f;

    /// <summary>
    /// Thirty-two bars, at four beats each about 74 seconds at this tempo. The length drives the
    /// bar count and the drum loop, while both melodies are written out to sixteen bars and must be
    /// kept in step by hand.
    /// </summary>
    private static readonly string[] Chart =
    [
        "G", "Em", "C", "D", "G", "Em", "Am D", "G",
        "C", "G", "Am", "D", "Em", "C", "A7", "D",
        "G", "Bm", "C", "D", "G", "Em", "Am D", "G",
        "C", "D", "Bm", "Em", "Am", "D", "C D", "G",
    ];

    /// <summary>
    /// The melody follows the chart bar by bar: the C#5 in the fifteenth bar belongs to the A7
    /// there, so a changed chord may need changed notes.
    /// </summary>
    private const string Theme =
        "D5 - B4 G4 A4 B4 D5 - | E5 - D5 B4 G4 - . . | E5 - G5 E5 D5 - C5 B4 | A4 - - - . . D5 - | " +
        "D5 - B4 G4 A4 B4 D5 - | E5 - G5 E5 D5 - B4 - | C5 - E5 C5 B4 - A4 - | G4 - - - - - . . | " +
        "E5 - E5 D5 C5 - E5 - | D5 - B4 G4 B4 - D5 - | C5 - C5 B4 A4 - C5 - | B4 - A4 - F#4 - A4 - | " +
        "G4 - B4 - E5 - D5 B4 | C5 - E5 - G5 - E5 C5 | C#5 - E5 - A5 - G5 E5 | F#5 - - - . . . . ";

    private const string Answer =
        "B5 - A5 G5 D5 - G5 - | F#5 - A5 - D6 - . . | E6 - D6 C6 G5 - E5 - | A5 - F#5 - D5 - . . | " +
        "B5 - A5 G5 F#5 - G5 - | E5 - G5 - B5 - . . | C6 - A5 - D6 - C6 A5 | G5 - - - - - . . | " +
        "E5 - G5 - C6 - G5 - | F#5 - A5 - D6 - A5 - | D6 - B5 - F#5 - B5 - | E6 - - - B5 - G5 - | " +
        "A5 - C6 - E6 - C6 - | D6 - C6 - A5 - F#5 - | E5 - G5 - C6 - B5 A5 | G5 - - - - - . . ";

    public static AudioClip Render() => Compose().Render();

    public static Tune Compose()
    {
        var tune = new Tune(Name, Tempo, bars: Chart.Length) { Swing = 0.12f };
        int beatsPerBar = tune.BeatsPerBar;
        var bass = new Track("Bass", Bass, gain: 0.55f);
        var chords = new Track("Chords", Pluck.Damped(0.5f), gain: 0.14f);
        ChordChart.Walk(Chart, beatsPerBar, (chord, start, span) =>
        {
            float root = Pitch.FromMidi(chord.BassRoot);
            // Root and fifth take turns, counted from the chord's start. Where two chords share a
            // bar, as in "Am D", each gets its own accented root.
            for (float beat = 0; beat < span; beat += 1f)
                bass.Play(start + beat, 0.5f, beat % 2 == 0 ? root : Pitch.Transpose(root, 7f), beat == 0 ? 1f : 0.65f);
            for (float off = Eighth; off < span; off += 1f)
                foreach (int midi in chord.Voicing()) chords.Play(start + off, 0.3f, Pitch.Transpose(Pitch.FromMidi(midi), 12), 0.55f);
        });
        // Three quarters of a beat is about 0.43 seconds at 104 beats a minute, so the repeat
        // falls between the half-beat steps of the melody.
        var marimba = new Track("Theme", Marimba, gain: 0.46f) { Echo = new Echo(tune.BeatSeconds * 0.75f, 0.22f, 0.16f) };
        marimba.Play(NotePattern.Parse(Theme, Eighth));
        var whistle = new Track("Answer", Whistle, gain: 0.3f);
        // Begins at bar index 16, beat 64 in four-beat bars, just as Theme runs out.
        whistle.Play(NotePattern.Parse(Answer, Eighth, startBeat: 16 * beatsPerBar));
        var kick = new Track("Kick", Drums.Kick(), gain: 0.4f);
        var snare = new Track("Brush", Drums.Snare(noiseCentre: 4200f, decay: 0.1f), gain: 0.12f);
        var hat = new Track("Hat", Drums.Hat(), gain: 0.08f);
        var steps = new Track("Steps", Woodblock, gain: 0.1f);
        for (int bar = 0; bar < Chart.Length; bar++)
        {
            float start = bar * beatsPerBar;
            kick.Play(NotePattern.Hits("x...x...", Eighth, Pitch.Of("A1"), start));
            snare.Play(NotePattern.Hits("..x...x.", Eighth, Pitch.Of("G3"), start));
            hat.Play(NotePattern.Hits("x.xxx.xx", Eighth, 1f, start));
            // Plays in every second bar, starting with the second, on the off-beats. Those at 0.5
            // and 2.5 fill the two gaps in the hat pattern.
            if (bar % 2 == 1) steps.Play(NotePattern.Hits(".x.x.x.x", Eighth, Pitch.Of("E6"), start, 0.5f));
        }
        // Tracks are built apart from the tune and join it here, so a new one must be added to
        // this chain.
        return tune.Add(bass).Add(chords).Add(marimba).Add(whistle).Add(kick).Add(snare).Add(hat).Add(steps);
    }
}
