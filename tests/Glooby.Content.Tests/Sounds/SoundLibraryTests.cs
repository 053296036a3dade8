/*
 * Checks the game's sounds by rendering them and measuring the samples: peak, loudness, offset,
 * loop seam and likeness to one another. Most tests read SoundLibrary.Items, and those that walk
 * the whole list pick up a new entry with no change here. One-shots arrive by name through
 * OneShots and are looked up again, while the showcase tune is composed to check its structure and
 * rendered to check its sound. Rms is the shared measure of loudness, and Fingerprint boils a clip
 * down to a key for finding duplicates.
 */
using Glooby.Content.Sounds;
using Glooby.Engine.Audio;

namespace Glooby.Content.Tests.Sounds;

public class SoundLibraryTests
{
    /// <summary>
    /// Peaks are compared as linear amplitudes, so the limit is converted from decibels: -3 dB is
    /// about 0.708 of full scale.
    /// </summary>
    private static readonly float Ceiling = AudioLevel.FromDecibels(-3f);
    /// <summary>
    /// The tune is rendered when a test first reads Value, and Lazy's default mode runs the render
    /// once even if several threads ask.
    /// </summary>
    private static readonly Lazy<AudioClip> Tune = new(ShowcaseTune.Render);

    public static TheoryData<string> OneShots() => [.. SoundLibrary.Items.Where(i => !i.Loop).Select(i => i.Name)];

    [Fact]
    public void EveryNamedSoundIsRegistered()
    {
        string[] named =
        [
            "UI_Select", "UI_Select_Costume", "UI_Back", "UI_Tab", "UI_Tab_Minor", "UI_Purchase", "UI_Pop",
            "Pickup_Coin", "Pickup_Platinum", "Bean_Tumble", "Bean_Jump", "Bean_Land", "Confetti", "Music_Showcase",
        ];
        var audio = new AudioSystem(new SilentAudioOutput(), renderInBackground: false);
        SoundLibrary.RegisterAll(audio);
        Assert.All(named, n => Assert.True(audio.Has(n), n));
        Assert.Equal(SoundCategory.Music, SoundLibrary.Items.Single(i => i.Name == "Music_Showcase").Category);
    }

    [Theory]
    [MemberData(nameof(OneShots))]
    public void OneShotIsAudibleCleanAndUnderTheCeiling(string name)
    {
        var item = SoundLibrary.Items.Single(i => i.Name == name);
        foreach (var recipe in item.Variants)
        {
            var clip = recipe();
            var s = clip.Samples;
            // The lower bound turns away a clip that is far too quiet, the upper one a clip
            // without headroom; both ends of the range are allowed.
            Assert.InRange(clip.Peak, 0.5f, Ceiling);
            Assert.InRange(clip.Length, 0.03f, 2f);
            Assert.True(Rms(s) > 0.03f, $"{clip.Name} is audible");
            Assert.True(MathF.Abs(s.Average()) < 0.005f, $"{clip.Name} has no offset");
            // A clip that begins or ends away from zero jumps from or to silence, which is heard
            // as a click.
            Assert.True(MathF.Abs(s[0]) < 1e-3f && MathF.Abs(s[^1]) < 1e-3f, $"{clip.Name} starts and ends at rest");
        }
    }

    [Fact]
    public void EachSoundNameHasOneRecipe()
    {
        // Two minigames registering one name would leave the game playing whichever came last.
        var twice = SoundLibrary.Items.GroupBy(i => i.Name).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.Empty(twice);
    }

    [Fact]
    public void CoinRunClimbsAndMusicSitsUnderEffects()
    {
        var coin = SoundLibrary.Items.Single(i => i.Name == "Pickup_Coin");
        Assert.Equal(VariantMode.Sequence, coin.Mode);
        var notes = PickupSounds.CoinScale.Select(Pitch.Midi).ToArray();
        // Equality with the sorted copy shows that no note falls; the count of distinct notes then
        // rules out repeats, so together the two checks mean strictly rising.
        Assert.Equal(notes.Order(), notes);
        Assert.Equal(notes.Length, notes.Distinct().Count());

        float music = SoundLibrary.Items.Single(i => i.Name == "Music_Showcase").Volume;
        // The prefix match also exempts any category whose name merely begins with the music one.
        Assert.All(SoundLibrary.Items.Where(i => !i.Category.StartsWith(SoundCategory.Music, StringComparison.Ordinal)), i => Assert.True(i.Volume > music, i.Name));
    }

    [Fact]
    public void ShowcaseTuneIsLongEnoughAndLoopsSeamlessly()
    {
        var tune = ShowcaseTune.Compose();
        Assert.True(tune.Bars >= 16);
        Assert.InRange(tune.Tempo, 110f, 125f);
        Assert.Equal(["Bass", "Chords", "Theme", "Answer", "Sparkle", "Kick", "Snare", "Hat"], tune.Tracks.Select(t => t.Name));
        Assert.All(tune.Tracks, t => Assert.NotEmpty(t.Notes));

        var clip = Tune.Value;
        var s = clip.Samples;
        Assert.True(clip.SeamlessLoop);
        Assert.Equal(tune.LoopSamples, s.Length);
        Assert.InRange(clip.Peak, 0.5f, Ceiling);
        Assert.True(MathF.Abs(s.Average()) < 0.001f);
        // The seam steps no further than neighbouring samples do in the loudest tenth of the tune.
        var steps = Enumerable.Range(1, s.Length - 1).Select(i => MathF.Abs(s[i] - s[i - 1])).Order().ToArray();
        // The steps are sorted upwards, so this index is the 90th percentile: of 1,000 steps it
        // picks number 900 counting from zero.
        Assert.True(MathF.Abs(s[0] - s[^1]) <= steps[(int)(steps.Length * 0.9)], $"seam jump {MathF.Abs(s[0] - s[^1])}");
        // No bar falls silent.
        int bar = s.Length / tune.Bars;
        Assert.All(Enumerable.Range(0, tune.Bars), b => Assert.True(Rms(s.AsSpan(b * bar, bar)) > 0.03f, $"bar {b + 1}"));
    }

    [Fact]
    public void EverySoundAndTuneIsAudibleUnclippedAndNoCopyOfAnother()
    {
        // Every variant of every item, tunes and loops included, rendered once.
        var rendered = SoundLibrary.Items.AsParallel()
            .SelectMany(i => i.Variants.Select((recipe, n) => (Name: $"{i.Name}#{n}", Clip: recipe())))
            .ToList();
        // Faults are gathered instead of asserted one by one, so a single run names every bad
        // sound.
        var faults = new List<string>();
        foreach (var (name, clip) in rendered)
        {
            if (clip.Peak > Ceiling) faults.Add($"{name} clips ({clip.PeakDecibels:0.0} dB)");
            if (Rms(clip.Samples) < 0.02f) faults.Add($"{name} is all but silent (rms {Rms(clip.Samples):0.000})");
        }
        // Two names that render the very same samples are one sound under two names.
        foreach (var same in rendered.GroupBy(r => Fingerprint(r.Clip.Samples)).Where(g => g.Count() > 1))
            faults.Add("the same sound: " + string.Join(", ", same.Select(r => r.Name)));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static (int, long) Fingerprint(float[] samples)
    {
        long hash = 17;
        // Rounding to steps of 1/4096 (0.5 becomes 2048) lets tiny differences count as the same
        // sound, and multiplying before adding makes the order of samples matter.
        foreach (float x in samples) hash = hash * 31 + (int)MathF.Round(x * 4096f);
        return (samples.Length, hash);
    }

    [Fact]
    public void RecipesRenderTheSameEveryTime()
    {
        Assert.Equal(BeanSounds.Tumble().Samples, BeanSounds.Tumble().Samples);
        Assert.Equal(CelebrationSounds.Confetti().Samples, CelebrationSounds.Confetti().Samples);
    }

    /// <summary>
    /// Takes the square root of the mean square, summing in double so that long clips keep their
    /// small terms. An empty span gives 0, as the divisor is at least 1.
    /// </summary>
    private static float Rms(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (float x in s) sum += x * x;
        return (float)Math.Sqrt(sum / Math.Max(1, s.Length));
    }
}
