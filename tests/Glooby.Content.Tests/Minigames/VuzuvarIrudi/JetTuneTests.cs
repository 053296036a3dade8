/*
 * Composes the laser tune and its rush version and compares their structure, tempo and pitch, then
 * renders the tune and tests the samples for level and a smooth loop.
 */
using Glooby.Content.Sounds.VuzuvarIrudi;
using Glooby.Engine.Audio;

namespace Glooby.Content.Tests.Minigames.VuzuvarIrudi;

public class JetTuneTests
{
    [Fact]
    public void The_tune_has_sixteen_full_bars_loops_without_a_click_and_the_rush_is_quicker_and_higher()
    {
        var tune = JetTune.Compose("Music_Laser", JetTune.Tempo, 0);
        Assert.True(tune.Bars >= 16);
        Assert.Contains(tune.Tracks, t => t.Name == "Bass");
        Assert.All(tune.Tracks, t => Assert.NotEmpty(t.Notes));
        var clip = JetTune.Render();
        var s = clip.Samples;
        Assert.True(clip.SeamlessLoop);
        Assert.InRange(clip.Peak, 0.3f, AudioLevel.FromDecibels(-3f));
        // Sorts the jumps between neighbouring samples. The jump from the last sample back to the
        // first may be no larger than the one at the 90% mark, so the seam is no rougher than the
        // tune itself.
        var steps = Enumerable.Range(1, s.Length - 1).Select(i => MathF.Abs(s[i] - s[i - 1])).Order().ToArray();
        Assert.True(MathF.Abs(s[0] - s[^1]) <= steps[(int)(steps.Length * 0.9)]);

        var rush = JetTune.Compose("Music_Laser_HiPitch", JetTune.RushTempo, 2);
        Assert.True(rush.Tempo > tune.Tempo);
        Assert.True(rush.Tracks.Single(t => t.Name == "Theme").Notes[0].Frequency > tune.Tracks.Single(t => t.Name == "Theme").Notes[0].Frequency);
    }
}
