/*
 * Checks the mixer sample by sample: gain changes are ramped, and clips end or wrap at the right
 * frame. Buffers are interleaved stereo, so frame f has its left sample at 2f and its right at 2f
 * + 1.
 */
using Glooby.Engine.Audio;

namespace Glooby.Engine.Tests.Audio;

public class AudioMixerTests
{
    /// <summary>
    /// A constant level, so a change in the output can only come from the mixer's own ramps.
    /// </summary>
    private static readonly AudioClip Full = new("Full", [.. Enumerable.Repeat(0.5f, 2000)]);

    private static float[] Mix(AudioMixer mixer, int frames)
    {
        var buffer = new float[frames * 2];
        mixer.Mix(buffer);
        return buffer;
    }

    // The largest jump of the left channel, starting from the level the last buffer ended on.
    private static float LargestStep(float[] stereo, float before = 0f) =>
        Enumerable.Range(1, stereo.Length / 2 - 1).Select(f => MathF.Abs(stereo[2 * f] - stereo[2 * f - 2])).Prepend(MathF.Abs(stereo[0] - before)).Max();

    [Fact]
    public void StartStopAndPauseRampInsteadOfJumping()
    {
        var mixer = new AudioMixer();
        int id = mixer.Start(Full, 1f, 0f, loop: true);
        var start = Mix(mixer, 400);
        Assert.True(LargestStep(start) < 0.01f, "fades in");
        Assert.Equal(0.5f, start[^2], 0.001f);

        mixer.Pause(id);
        // Passing 0.5 as the previous level makes a jump between the two buffers count too.
        var pausing = Mix(mixer, 400);
        Assert.True(LargestStep(pausing, before: 0.5f) < 0.01f, "fades out on pause");
        Assert.All(Mix(mixer, 100), s => Assert.Equal(0f, s));

        mixer.Resume(id);
        Assert.Equal(0.5f, Mix(mixer, 400)[^2], 0.001f);
        mixer.Stop(id);
        Mix(mixer, 400);
        Assert.Equal(0, mixer.ActiveVoices);
    }

    [Fact]
    public void OneShotEndsAndLoopWrapsOnTheSameSample()
    {
        var ramp = new AudioClip("Ramp", [.. Enumerable.Range(0, 1000).Select(i => i / 1000f * 0.5f)]);
        var mixer = new AudioMixer();
        // Panned hard left, with the loop hard right, so each can be read from its own channel.
        mixer.Start(ramp, 1f, -1f, loop: false);
        int loop = mixer.Start(ramp, 1f, 1f, loop: true);
        var mix = Mix(mixer, 1500);

        Assert.Equal(1, mixer.ActiveVoices);
        Assert.All(Enumerable.Range(1000, 500), f => Assert.Equal(0f, mix[2 * f]));
        // Frame 1499 is 499 frames into the second pass of a 1000-sample loop, so a gap or a
        // skipped sample at the wrap would show here.
        Assert.Equal(ramp.Samples[499], mix[2 * 1499 + 1], 1e-6f);
        mixer.Stop(loop);
    }
}
