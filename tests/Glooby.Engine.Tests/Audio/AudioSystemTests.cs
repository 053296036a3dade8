/*
 * Checks the sound system's bookkeeping: what counts as playing, category pauses, fades, volumes,
 * variants and background rendering. Silent clips stand for sounds because their length is what
 * matters, and the output records voices without a device. Tests move time with Run or Update,
 * then compare what the system reports with the voices the output holds. xUnit builds a new
 * instance for each test, so the output and the system start fresh every time.
 */
using Glooby.Engine.Audio;
using Glooby.Engine.Diagnostics;

namespace Glooby.Engine.Tests.Audio;

public class AudioSystemTests
{
    private const float Frame = 1f / 60f;
    private readonly SilentAudioOutput output = new();
    private readonly AudioSystem audio;

    public AudioSystemTests()
    {
        // Rendering on the calling thread means a clip is ready as soon as Play needs it, so tests
        // can look at the voice without waiting.
        audio = new AudioSystem(output, seed: 1, renderInBackground: false);
        audio.Register(new SoundItem("Blip", "SFX", () => Silence("Blip", 0.5f)));
        audio.Register(new SoundItem("Song", "Music", () => Silence("Song", 2f)) { Loop = true });
        audio.Register(new SoundItem("Jingle", "Music", () => Silence("Jingle", 1f)));
        // The category name begins with "Music" on purpose, to show that pausing Music matches the
        // whole name and not a prefix.
        audio.Register(new SoundItem("MapSong", "Music_Map", () => Silence("MapSong", 2f)) { Loop = true });
    }

    private static AudioClip Silence(string name, float seconds) => new(name, new float[(int)(seconds * AudioClip.SampleRate)]);

    private void Run(float seconds)
    {
        // The small margin absorbs rounding in the running sum, so Run(Frame) makes exactly one
        // update and Run(0) makes none.
        for (float t = 0f; t < seconds - 1e-4f; t += Frame) audio.Update(Frame);
    }

    /// <summary>
    /// Throws unless exactly one voice has that clip, so it also checks that the voice exists and
    /// is not doubled.
    /// </summary>
    private SilentVoice VoiceOf(string name) => output.Voices.Values.Single(v => v.Clip.Name == name);

    [Fact]
    public void PlayingFollowsTheClipsLengthWithoutADevice()
    {
        var blip = audio.Play("Blip");
        var song = audio.Play("Song");
        Run(0.4f);
        Assert.True(audio.IsPlaying(blip));
        Assert.True(audio.IsPlaying("Blip"));

        Run(0.2f);
        Assert.False(audio.IsPlaying(blip));
        Assert.False(audio.IsPlaying("Blip"));
        Assert.DoesNotContain(output.Voices.Values, v => v.Clip.Name == "Blip");

        // Longer than the song's 2 s, so it must have wrapped at least once.
        Run(3f);
        Assert.True(audio.IsPlaying(song), "a loop plays on");
        audio.Stop(song);
        Assert.False(audio.IsPlaying("Song"));
        Assert.Empty(output.Voices);
    }

    [Fact]
    public void CategoryPauseHoldsOnlyWhatIsPlayingThen()
    {
        var song = audio.Play("Song");
        var map = audio.Play("MapSong");
        audio.PauseCategory("Music");
        // Same category as the paused song but started later, so the pause must not catch it.
        var jingle = audio.Play("Jingle");

        Assert.True(VoiceOf("Song").Paused);
        Assert.False(VoiceOf("Jingle").Paused);
        Assert.False(VoiceOf("MapSong").Paused);
        Assert.True(audio.IsPlaying(song), "a paused voice keeps its place");

        Run(1.5f);
        Assert.False(audio.IsPlaying(jingle), "a sound started after the pause plays through");
        Assert.True(audio.IsPlaying(song));

        // Started while the category is still paused; the resume must neither restart it nor hold
        // it, so it ends after its 1 s.
        var late = audio.Play("Jingle");
        audio.ResumeCategory("Music");
        Assert.False(VoiceOf("Song").Paused);
        Run(1.1f);
        Assert.False(audio.IsPlaying(late), "resume leaves alone what it did not pause");
        Assert.True(audio.IsPlaying(map));
    }

    [Fact]
    public void PausedVoiceDoesNotMoveOn()
    {
        audio.Register(new SoundItem("Long", "Ambience", () => Silence("Long", 1f)));
        var voice = audio.Play("Long");
        Run(0.5f);
        audio.PauseCategory("Ambience", fadeSeconds: 0.2f);
        Run(0.25f);
        Assert.True(VoiceOf("Long").Paused, "paused once faded");
        // Far longer than the 1 s clip: the voice would have ended if its clock ran on while
        // paused.
        Run(5f);
        audio.ResumeCategory("Ambience");
        Run(0.2f);
        Assert.True(audio.IsPlaying(voice), "0.95 s heard of 1 s");
        Run(0.2f);
        Assert.False(audio.IsPlaying(voice));
    }

    [Fact]
    public void UnknownNameWarnsOnceAndDoesNothing()
    {
        using var log = Log.Capture();
        var handle = audio.Play("Nope");
        audio.Play("Nope");
        audio.Stop("Nope");

        Assert.Equal(SoundHandle.None, handle);
        Assert.False(audio.IsPlaying("Nope"));
        Assert.False(audio.IsPlaying(handle));
        Assert.Empty(output.Voices);
        // Two plays and a stop with the same unknown name leave a single warning.
        Assert.Equal(["Unknown sound \"Nope\""], log.Warnings);
    }

    [Fact]
    public void FadedStopEndsAtOnceForTheGameAndLaterForTheEar()
    {
        var song = audio.Play("Song");
        Run(0.1f);
        audio.Stop("Song", fadeSeconds: 0.5f);

        Assert.False(audio.IsPlaying(song));
        Run(0.25f);
        // Halfway through the 0.5 s fade the voice is still in the output at about half volume,
        // though the game already sees it as stopped.
        Assert.InRange(VoiceOf("Song").Volume, 0.3f, 0.7f);
        Run(0.3f);
        Assert.Empty(output.Voices);
    }

    [Fact]
    public void VolumeIsVoiceTimesItemTimesCategoryTimesMaster()
    {
        audio.Register(new SoundItem("Quiet", "UI", () => Silence("Quiet", 5f)) { Volume = 0.5f });
        var voice = audio.Play("Quiet", volume: 0.8f);
        audio.SetCategoryVolume("UI", 0.5f);
        audio.MasterVolume = 0.5f;
        Run(Frame);
        // 0.8 voice × 0.5 item × 0.5 category × 0.5 master = 0.1, sent to the voice by the update.
        Assert.Equal(0.1f, VoiceOf("Quiet").Volume, 1e-5f);

        audio.SetVolume(voice, 0.4f);
        audio.Muted = true;
        Run(Frame);
        Assert.Equal(0f, VoiceOf("Quiet").Volume);
        audio.Muted = false;
        Run(Frame);
        // Muting must not overwrite the levels: 0.4 × 0.5 × 0.5 × 0.5 = 0.05 comes back
        // afterwards.
        Assert.Equal(0.05f, VoiceOf("Quiet").Volume, 1e-5f);
    }

    [Fact]
    public void RunOfVariantsClimbsAndStartsAgainAfterAPause()
    {
        audio.Register(new SoundItem("Coin", "SFX", [.. Enumerable.Range(1, 3).Select(i => (Func<AudioClip>)(() => Silence($"Coin{i}", 0.1f)))])
        {
            Mode = VariantMode.Sequence,
            RunRestartSeconds = 0.5f,
            MaxVoices = 0,
        });
        var heard = new List<string>();
        void Pick(float gap)
        {
            Run(gap);
            // Remembers the voices already there, since earlier coins may still be sounding; the
            // one new key then tells which variant was picked.
            var before = output.Voices.Keys.ToHashSet();
            audio.Play("Coin");
            heard.Add(output.Voices.Single(v => !before.Contains(v.Key)).Value.Clip.Name);
        }

        // The fourth play gives Coin1 because three variants wrap round. The fifth gives it
        // because 0.6 s exceeds the 0.5 s restart time; without that it would be Coin2.
        foreach (float gap in new[] { 0f, 0.4f, 0.4f, 0.4f, 0.6f, 0.2f })
            Pick(gap);
        // Resets the run by hand, so the next pick is Coin1 although the gap is only 0.1 s.
        audio.RestartVariants("Coin");
        Pick(0.1f);

        Assert.Equal(["Coin1", "Coin2", "Coin3", "Coin1", "Coin1", "Coin2", "Coin1"], heard);
    }

    [Fact]
    public async Task SoundAskedForBeforeItsClipIsReadyStartsWhenItArrives()
    {
        // Holds the render back until the test opens it, so the clip cannot be ready too early.
        var gate = new ManualResetEventSlim();
        var slow = new AudioSystem(output, renderInBackground: true);
        slow.Register(new SoundItem("Slow", "SFX", () => { gate.Wait(); return Silence("Slow", 0.3f); }));

        var handle = slow.Play("Slow");
        // Longer than the 0.3 s clip, so time spent waiting must not be counted against its
        // length.
        slow.Update(1f);
        Assert.True(slow.IsPlaying(handle), "counts as playing from the request");
        Assert.Empty(output.Voices);

        gate.Set();
        await slow.WarmAllAsync();
        // The finished clip is picked up by an update, which is where the voice starts.
        slow.Update(Frame);
        Assert.Single(output.Voices);
        slow.Update(0.2f);
        Assert.True(slow.IsPlaying(handle), "its length counts from when it started");
        slow.Update(0.2f);
        Assert.False(slow.IsPlaying(handle));
    }

    [Fact]
    public async Task WarmingInTurnRendersOneClipAtATimeAndSkipsWhatFails()
    {
        int rendering = 0, most = 0;
        AudioClip Render(string name)
        {
            most = Math.Max(most, Interlocked.Increment(ref rendering));
            // Keeps a render open long enough for a second one to overlap it and raise the highest
            // count if they ran in parallel.
            Thread.Sleep(20);
            Interlocked.Decrement(ref rendering);
            return Silence(name, 0.1f);
        }
        var warm = new AudioSystem(output, renderInBackground: true);
        warm.Register(new SoundItem("A", "SFX", [() => Render("A1"), () => Render("A2")]));
        // Placed between two good sounds, so B being ready shows that the failure neither stopped
        // the queue nor escaped to the caller.
        warm.Register(new SoundItem("Broken", "SFX", () => throw new InvalidOperationException("no recipe")));
        warm.Register(new SoundItem("B", "SFX", () => Render("B")));

        await warm.WarmInTurnAsync(["A", "Broken", "B"]);

        Assert.True(warm.IsReady("A") && warm.IsReady("B"));
        Assert.Equal(1, most);
    }
}
