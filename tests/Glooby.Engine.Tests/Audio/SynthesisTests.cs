/*
 * Checks generated sound from the written pattern to the finished samples. Pattern and envelope
 * tests look at the parts alone, while recipe and tune tests render whole clips and measure them.
 * Noisy and RingingTune are deliberately awkward inputs, with noise, echo and long releases, so
 * that repeatability and the loop seam are put to a real test.
 */
using Glooby.Engine.Audio;

namespace Glooby.Engine.Tests.Audio;

public class SynthesisTests
{
    private static readonly float Ceiling = AudioLevel.FromDecibels(-3f);

    /// <summary>
    /// The noise wave matters for the repeatability test: it has to come out the same on every
    /// render.
    /// </summary>
    private static readonly Instrument Noisy = new("Noisy",
        new SynthPatch { Wave = Waveform.Noise, Envelope = Envelope.Pluck(0.1f), Filter = FilterSettings.LowPass(900f, 0.6f, 2f) },
        new SynthPatch { Wave = Waveform.Square, PulseWidth = 0.3f, Envelope = new Envelope(0.01f, 0.1f, 0.5f, 0.2f), Vibrato = new Vibrato(6f, 0.5f) });

    private static Tune RingingTune()
    {
        // Notes that ring and echo past the last bar, so the seam has to carry them over.
        var pad = new Instrument("Pad", new SynthPatch { Wave = Waveform.Saw, Envelope = Envelope.Pad(0.05f, 0.6f), Filter = FilterSettings.LowPass(1200f) });
        // Two bars at 120 beats a minute are 8 beats, or 4 s. The three patterns each fill those 8
        // beats: 16 steps of half a beat or 8 of one.
        return new Tune("Test", tempo: 120f, bars: 2) { Swing = 0.2f }
            .Add(new Track("Pad", pad) { Echo = new Echo(0.375f, 0.5f, 0.4f) }.Play(NotePattern.Parse("C4+E4+G4 - - - - - - - A3+C4+E4 - - - - - - -", 0.5f)))
            .Add(new Track("Kick", Drums.Kick()).Play(NotePattern.Hits("x.x.x.x.", 1f, 55f)))
            .Add(new Track("Hat", Drums.Hat(), 0.5f).Play(NotePattern.Hits("oxoxoxoxoxoxoxox", 0.5f, 1f)));
    }

    [Fact]
    public void SameRecipeGivesTheSameSamples()
    {
        // A local function, so each call builds and renders a new recipe instead of comparing a
        // clip with itself.
        AudioClip Render() => new SoundRecipe("Same").Note(Noisy, "C5", 0f, 0.2f).Note(Noisy, "G5", 0.1f, 0.2f)
            .WithEcho(new Echo(0.1f, 0.4f, 0.3f)).Render();

        Assert.Equal(Render().Samples, Render().Samples);
        Assert.Equal(RingingTune().Render().Samples, RingingTune().Render().Samples);
    }

    [Fact]
    public void OneShotIsNormalisedUnderTheCeilingAndFadesAtBothEnds()
    {
        // Velocities far above 1 push the mix hard, so the peak test shows the level being brought
        // down to the ceiling.
        var clip = new SoundRecipe("Loud").Note(Noisy, "C3", 0f, 0.3f, velocity: 8f).Note(Drums.Kick(), 50f, 0f, 0.1f, velocity: 5f).Render();

        Assert.InRange(clip.Peak, Ceiling * 0.8f, Ceiling);
        Assert.Equal(0f, clip.Samples[0]);
        Assert.True(MathF.Abs(clip.Samples[^1]) < 1e-4f);
        Assert.True(MathF.Abs(clip.Samples.Average()) < 0.01f, "no offset");
    }

    [Fact]
    public void TuneLoopsWithoutAJumpAtTheSeam()
    {
        var tune = RingingTune();
        var clip = tune.Render();
        var s = clip.Samples;

        Assert.True(clip.SeamlessLoop);
        Assert.Equal(tune.LoopSamples, s.Length);
        Assert.Equal(4f, clip.Length, 0.001f);
        Assert.InRange(clip.Peak, Ceiling * 0.8f, Ceiling);
        // Across the seam the wave should step no further than it does from one sample to the next
        // anywhere inside; a click would be a jump of a good part of full scale.
        float typicalStep = Enumerable.Range(1, s.Length - 1).Select(i => MathF.Abs(s[i] - s[i - 1])).Max();
        Assert.True(MathF.Abs(s[0] - s[^1]) <= typicalStep, $"seam jump {MathF.Abs(s[0] - s[^1])} vs step {typicalStep}");
        // A note starting from silence would begin near zero, so a clear level at sample 0 must
        // come from the wrapped tail.
        Assert.True(MathF.Abs(s[0]) > 1e-4f, "the tail of the last bar carries over the start");
    }

    [Fact]
    public void StruckNotesRingOutWhileHeldNotesStopAtTheirRelease()
    {
        var bar = Envelope.Pluck(0.4f, 0.05f);
        var organ = new Envelope(0.01f, 0.1f, 0.7f, 0.05f);

        // Released at 0.05 s, the pluck still sounds at 0.2 s. The organ's 0.05 s release is over
        // by 0.1 s, so it is silent.
        Assert.True(bar.LevelAt(0.2f, held: 0.05f) > 0.05f);
        Assert.Equal(0f, organ.LevelAt(0.2f, held: 0.05f));
        Assert.Equal(0f, organ.LevelAt(0f, held: 1f));
        Assert.Equal(0.7f, organ.LevelAt(0.5f, held: 1f), 0.01f);
    }

    [Theory]
    [InlineData("C4 - E4 .", "0:1:60 1:0.5:64")]
    [InlineData("| C4+E4 - | . G4", "0:1:60 0:1:64 1.5:0.5:67")]
    [InlineData(". . Bb3 - - F#4", "1:1.5:58 2.5:0.5:66")]
    public void PatternReadsHoldsRestsAndChords(string pattern, string expected)
    {
        // Each step is half a beat: "-" lengthens the note before it, "." rests, "+" joins a chord
        // and "|" takes no time. In "| C4+E4 - | . G4" the chord lasts two steps, or 1 beat, the
        // rest fills beat 1 to 1.5, and G4 starts at 1.5.
        var notes = NotePattern.Parse(pattern, 0.5f);
        // Turns frequencies back into note numbers, with 440 Hz as 69 and 12 to the octave.
        // Invariant formatting keeps the decimal point whatever the machine's culture.
        string read = string.Join(' ', notes.Select(n =>
            FormattableString.Invariant($"{n.Beat}:{n.Beats}:{MathF.Round(12f * MathF.Log2(n.Frequency / 440f) + 69f)}")));
        Assert.Equal(expected, read);
    }

    [Fact]
    public void HitsReadFullAndSoftStrokes()
    {
        var hits = NotePattern.Hits("x.o. |x", 0.5f, 100f, startBeat: 4f);
        // Steps count from beat 4 in halves: x at 4, o at 5 and the last x at 6, as the space and
        // the bar line take no time.
        Assert.Equal([4f, 5f, 6f], hits.Select(h => h.Beat));
        Assert.Equal([1f, 0.55f, 1f], hits.Select(h => h.Velocity));
    }
}
