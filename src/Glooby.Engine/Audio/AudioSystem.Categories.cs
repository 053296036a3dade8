/*
 * Sets levels and stops, pauses or resumes voices by their item's category, working on the voice
 * list shared with the rest of the class. All levels multiply together in EffectiveVolume, and
 * SendVolume passes the product on when it has changed. A pause marks the voice first; with a
 * fade, AdvanceFade pauses the output once the level reaches zero, and ResumeCategory clears the
 * mark.
 */
namespace Glooby.Engine.Audio;

public sealed partial class AudioSystem
{
    private readonly Dictionary<string, float> categoryVolumes = new(StringComparer.Ordinal);
    private float masterVolume = 1f;

    /// <summary>The level of everything; the mute switch sits on top of it.</summary>
    public float MasterVolume
    {
        get => masterVolume;
        set => masterVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>
    /// Takes effect at the next Update; muted voices still move along and end on time.
    /// </summary>
    public bool Muted { get; set; }

    public float GetCategoryVolume(string category) => categoryVolumes.GetValueOrDefault(category, 1f);

    public void SetCategoryVolume(string category, float volume)
    {
        categoryVolumes[category] = MathF.Max(0f, volume);
        foreach (var v in voices) SendVolume(v);
    }

    public bool IsCategoryPlaying(string category)
    {
        foreach (var v in voices) if (!v.Retiring && v.Item.Category == category) return true;
        return false;
    }

    public void StopCategory(string category, float fadeSeconds = 0f)
    {
        foreach (var v in voices) if (!v.Retiring && v.Item.Category == category) Retire(v, fadeSeconds);
        // Retire only marks voices, because removing them inside the loop would break the
        // enumeration.
        RemoveSilenced();
    }

    /// <summary>
    /// Holds the voices of the category that are playing now. Voices started afterwards play as usual,
    /// and <see cref="ResumeCategory"/> lets go of only the voices this held.
    /// </summary>
    public void PauseCategory(string category, float fadeSeconds = 0f)
    {
        foreach (var v in voices)
        {
            if (v.Retiring || v.PausedByCategory || v.Item.Category != category) continue;
            v.PausedByCategory = true;
            // Nothing sounds yet, so the mark alone is enough: TryStart refuses marked voices
            // until ResumeCategory clears it.
            if (!v.Started) continue;
            if (fadeSeconds > 0f) v.FadeTo(0f, fadeSeconds);
            else
            {
                v.FadeTo(0f, 0f);
                Output.Pause(v.OutputId);
                v.OutputPaused = true;
            }
        }
    }

    public void ResumeCategory(string category, float fadeSeconds = 0f)
    {
        foreach (var v in voices)
        {
            if (v.Retiring || !v.PausedByCategory || v.Item.Category != category) continue;
            v.PausedByCategory = false;
            if (!v.Started)
            {
                TryStart(v);
                continue;
            }
            if (v.OutputPaused)
            {
                // The level is set and sent before the output resumes, so the voice doesn't come
                // back at a stale volume.
                v.Fade = fadeSeconds > 0f ? 0f : 1f;
                SendVolume(v);
                Output.Resume(v.OutputId);
                v.OutputPaused = false;
            }
            v.FadeTo(1f, fadeSeconds);
        }
    }

    private float EffectiveVolume(SoundVoice v) =>
        Muted ? 0f : v.Volume * v.Item.Volume * GetCategoryVolume(v.Item.Category) * masterVolume * v.Fade;
}
