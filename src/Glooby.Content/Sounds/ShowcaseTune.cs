using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.ToyInstruments;

namespace Glooby.Content.Sounds;

/// <summary>
/// "Music_Showcase": a sunny, bouncy tune for the toy table. Sixteen bars in C: eight with a
/// whistle singing the theme, eight with a plucked answer and a glockenspiel joining at the end,
/// over a wooden bass, marimba off-beats and a soft kit. The last bar turns round into the first.
/// </summary>
public static class ShowcaseTune
{
    public const float Tempo = 116f;
    private const float Swing = 0.16f;
    private const float Eighth = 0.5f;
    private const float Sixteenth = 0.25f;

    // One symbol a bar; two in a bar share it.
    private static readonly string[] Chart =
    [
        "C", "G", "Am", "F", "C", "G", "F G", "C",
        "F", "G", "Em", "Am", "Dm", "G", "C Am", "G7",
    ];

    private const string Theme =
        "G4 - C5 - E5 - D5 C5 | D5 - - - B4 - G4 - | A4 - C5 - E5 - D5 C5 | C5 - - - A4 - . . | " +
        "G4 - C5 - E5 - G5 - | A5 G5 F5 E5 D5 - . . | C5 - A4 - B4 - D5 - | C5 - - - - - . . ";

    private const string Answer =
        "A5 . A5 G5 A5 - C6 - | B5 - G5 - D5 - . . | G5 . G5 E5 G5 - B5 - | C6 - A5 - E5 - . . | " +
        "F5 - E5 - D5 - A5 - | G5 - F5 - E5 - D5 - | E5 - C5 - A4 - C5 E5 | D5 - - - B4 - D5 - ";

    // The glockenspiel doubles the last four bars an octave up.
    private const string Sparkle =
        "F6 . E6 . D6 . A6 . | G6 . F6 . E6 . D6 . | E6 . C6 . A5 . C6 E6 | D6 . . . B5 . D6 . ";

    private const string KickBar = "x...x...";
    private const string KickPush = "x...x.o.";
    private const string SnareBar = "..x...x.";
    private const string SnareFill = "........ x.o.x.xo";
    private const string HatBar = "oxoxoxox";

    public static AudioClip Render() => Compose().Render();

    public static Tune Compose()
    {
        var tune = new Tune("Music_Showcase", Tempo, bars: Chart.Length) { Swing = Swing };
        int beatsPerBar = tune.BeatsPerBar;
        float melodyEcho = tune.BeatSeconds * 0.75f;

        var bass = new Track("Bass", Bass, gain: 0.6f);
        var comp = new Track("Chords", Marimba, gain: 0.2f);
        ChordChart.Walk(Chart, beatsPerBar, (chord, start, span) =>
        {
            PlayBass(bass, chord, start, span);
            for (float off = Eighth; off < span; off += 1f)
                foreach (int midi in chord.Voicing()) comp.Play(start + off, 0.3f, Pitch.FromMidi(midi), 0.75f);
        });

        var whistle = new Track("Theme", Whistle, gain: 0.42f) { Echo = new Echo(melodyEcho, 0.28f, 0.18f) };
        whistle.Play(NotePattern.Parse(Theme, Eighth));
        var pluck = new Track("Answer", Pluck, gain: 0.5f) { Echo = new Echo(melodyEcho, 0.3f, 0.2f) };
        pluck.Play(NotePattern.Parse(Answer, Eighth, startBeat: 8 * beatsPerBar));
        var bell = new Track("Sparkle", Bell, gain: 0.12f);
        bell.Play(NotePattern.Parse(Sparkle, Eighth, startBeat: 12 * beatsPerBar));

        var kick = new Track("Kick", Drums.Kick(), gain: 0.55f);
        var snare = new Track("Snare", Drums.Snare(noiseCentre: 2200f, decay: 0.12f), gain: 0.22f);
        var hat = new Track("Hat", Drums.Hat(), gain: 0.13f);
        for (int bar = 0; bar < Chart.Length; bar++)
        {
            float start = bar * beatsPerBar;
            bool turnaround = bar % 8 == 7;
            kick.Play(NotePattern.Hits(bar % 4 == 3 ? KickPush : KickBar, Eighth, Pitch.Of("A1"), start));
            if (turnaround) snare.Play(NotePattern.Hits(SnareFill, Sixteenth, Pitch.Of("G3"), start));
            else snare.Play(NotePattern.Hits(SnareBar, Eighth, Pitch.Of("G3"), start));
            hat.Play(NotePattern.Hits(HatBar, Eighth, 1f, start));
        }

        return tune.Add(bass).Add(comp).Add(whistle).Add(pluck).Add(bell).Add(kick).Add(snare).Add(hat);
    }

    // Root on the beat, then a bounce between the fifth and the octave.
    private static void PlayBass(Track bass, Chord chord, float start, float span)
    {
        float root = Pitch.FromMidi(chord.BassRoot);
        bass.Play(start, 0.9f, root);
        bass.Play(start + 1.5f, 0.4f, Pitch.FromMidi(chord.BassFifth), 0.8f);
        if (span <= 2f) return;
        bass.Play(start + 2f, 0.9f, Pitch.Transpose(root, 12f), 0.85f);
        bass.Play(start + 3.5f, 0.4f, Pitch.FromMidi(chord.BassFifth), 0.7f);
    }
}
