/*
 * Renders the space tune and the looping space sounds to samples and checks their loudness, loop
 * seam and voice limit on the floats themselves. Ceiling caps the peak in both tests, while Rms
 * shows that no bar of the tune falls silent.
 */
using Glooby.Content.Sounds.ZazurEzede;
using Glooby.Engine.Audio;

namespace Glooby.Content.Tests.Minigames.ZazurEzede;

public class SpaceSoundTests
{
    private static readonly float Ceiling = AudioLevel.FromDecibels(-3f);

    [Fact]
    public void The_space_tune_has_sixteen_full_bars_and_loops_without_a_click()
    {
        var tune = SpaceTune.Compose();
        Assert.True(tune.Bars >= 16);
        Assert.All(tune.Tracks, t => Assert.NotEmpty(t.Notes));
        var clip = SpaceTune.Render();
        var s = clip.Samples;
        Assert.True(clip.SeamlessLoop);
        Assert.InRange(clip.Peak, 0.5f, Ceiling);
        // Sorts the step sizes between neighbouring samples. The jump from the last sample back to
        // the first may not exceed the step nine tenths of the way up, so the wrap is no rougher
        // than the tune's own movement.
        var steps = Enumerable.Range(1, s.Length - 1).Select(i => MathF.Abs(s[i] - s[i - 1])).Order().ToArray();
        Assert.True(MathF.Abs(s[0] - s[^1]) <= steps[(int)(steps.Length * 0.9)], "the seam is no jump");
        // Integer division rounds down, so the last bar's span cannot run past the buffer.
        int bar = s.Length / tune.Bars;
        Assert.All(Enumerable.Range(0, tune.Bars), b => Assert.True(Rms(s.AsSpan(b * bar, bar)) > 0.03f, $"bar {b + 1}"));
    }

    [Fact]
    public void The_hums_and_the_air_alarm_loop_quietly_under_the_ceiling()
    {
        foreach (var item in SpaceSounds.Items().Where(i => i.Loop && i.Category == SpaceSounds.Category))
        {
            var clip = item.Variants[0]();
            Assert.InRange(clip.Peak, 0.05f, Ceiling);
            Assert.True(item.MaxVoices == 1, item.Name + " plays once at a time");
        }
    }

    private static float Rms(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (float x in s) sum += x * x;
        return (float)Math.Sqrt(sum / Math.Max(1, s.Length));
    }
}
