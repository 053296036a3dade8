namespace Glooby.Engine.Audio;

/// <summary>
/// What the host does with sound: plays clips as voices. The <see cref="AudioSystem"/> keeps its own
/// account of what is playing, so a host that cannot play anything still gives the same answers.
/// Volumes are linear, pan runs from -1 (left) to 1 (right).
/// </summary>
public interface IAudioOutput
{
    /// <summary>False when there is no device; the calls still succeed and do nothing audible.</summary>
    bool Available { get; }

    /// <summary>Starts a voice and returns its id (never 0).</summary>
    int Start(AudioClip clip, float volume, float pan, bool loop);

    void Stop(int voice);
    void SetVolume(int voice, float volume);
    void Pause(int voice);
    void Resume(int voice);
}
