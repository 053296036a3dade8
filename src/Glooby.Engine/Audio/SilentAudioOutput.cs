/*
 * Start files a record under a fresh id, and the later calls swap that record for a changed copy
 * or remove it. Calls with an unknown or already stopped id do nothing. Pan is accepted but not
 * recorded.
 */
namespace Glooby.Engine.Audio;

/// <summary>No device: voices are only remembered, which tests read back.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    private readonly Dictionary<int, SilentVoice> voices = [];
    private int nextId;

    public bool Available => false;

    /// <summary>Voices started and not yet stopped.</summary>
    public IReadOnlyDictionary<int, SilentVoice> Voices => voices;

    public int Start(AudioClip clip, float volume, float pan, bool loop)
    {
        // Counting starts at 1, so 0 stays free; SoundVoice.Started reads an OutputId of 0 as not
        // started.
        int id = ++nextId;
        voices[id] = new SilentVoice(clip, volume, loop, Paused: false);
        return id;
    }

    public void Stop(int voice) => voices.Remove(voice);

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var v)) voices[voice] = v with { Volume = volume };
    }

    public void Pause(int voice)
    {
        if (voices.TryGetValue(voice, out var v)) voices[voice] = v with { Paused = true };
    }

    public void Resume(int voice)
    {
        if (voices.TryGetValue(voice, out var v)) voices[voice] = v with { Paused = false };
    }
}
