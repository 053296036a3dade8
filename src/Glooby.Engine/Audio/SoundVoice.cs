namespace Glooby.Engine.Audio;

/// <summary>The system's own record of one voice: where it is, how loud, and whether it is held.</summary>
internal sealed class SoundVoice(SoundHandle handle, SoundItem item, ClipSlot slot, float volume, float pan)
{
    public SoundHandle Handle { get; } = handle;
    public SoundItem Item { get; } = item;
    public ClipSlot Slot { get; } = slot;
    public float Volume { get; set; } = volume;
    public float Pan { get; } = pan;

    public AudioClip? Clip { get; set; }
    public int OutputId { get; set; }
    public bool Started => OutputId != 0;

    /// <summary>Seconds heard so far; it stands still while the voice waits for its clip or is paused.</summary>
    public float Position { get; set; }

    public bool PausedByCategory { get; set; }
    public bool OutputPaused { get; set; }

    /// <summary>Stopped but still fading out; it no longer counts as playing.</summary>
    public bool Retiring { get; set; }

    public float Fade { get; set; } = 1f;
    public float FadeTarget { get; set; } = 1f;
    public float FadeRate { get; set; }

    public float SentVolume { get; set; } = -1f;

    public void FadeTo(float target, float seconds)
    {
        FadeTarget = target;
        if (seconds <= 0f) { Fade = target; FadeRate = 0f; }
        else FadeRate = 1f / seconds;
    }
}
