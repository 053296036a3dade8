using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;

namespace Glooby.Engine.Audio;

/// <summary>
/// Plays sound items by name through an <see cref="IAudioOutput"/>. Call <see cref="Update"/> once a
/// frame with unscaled time: the system moves every voice along itself, so "is it playing" answers
/// the same with a device or without one.
/// <para>
/// Clips render on first use on a background task. A sound asked for before its clip is ready counts
/// as playing from the request and starts sounding when the clip arrives; its length counts from then.
/// A paused voice still counts as playing. A voice stopped with a fade stops counting at once.
/// </para>
/// Use it from the main loop only; the rendering is the one thing that runs elsewhere.
/// </summary>
public sealed partial class AudioSystem
{
    private const float RetireFadeSeconds = 0.03f;

    // Frame times don't add up exactly; a fade this close to its end is done.
    private const float FadeSnap = 1e-4f;

    private readonly Dictionary<string, Entry> items = new(StringComparer.Ordinal);
    private readonly List<SoundVoice> voices = [];
    private readonly HashSet<string> warnedNames = new(StringComparer.Ordinal);
    private readonly GameRandom random;
    private readonly bool renderInBackground;
    private readonly Predicate<SoundVoice> removeIfSilenced;
    private int nextHandle;

    /// <param name="renderInBackground">False renders recipes on the calling thread, for tools and tests.</param>
    public AudioSystem(IAudioOutput output, int seed = 0, bool renderInBackground = true)
    {
        Output = output;
        random = new GameRandom(seed);
        this.renderInBackground = renderInBackground;
        removeIfSilenced = RemoveIfSilenced;
    }

    public IAudioOutput Output { get; }

    /// <summary>Unscaled seconds passed to <see cref="Update"/> so far.</summary>
    public float Clock { get; private set; }

    public IEnumerable<SoundItem> Items => items.Values.Select(e => e.Item);

    public bool Has(string name) => items.ContainsKey(name);

    public void Register(SoundItem item)
    {
        if (!items.TryAdd(item.Name, new Entry(item)))
            throw new ArgumentException($"Sound \"{item.Name}\" is registered twice.", nameof(item));
    }

    /// <summary>Starts a voice of the named item. An unknown name logs a warning (once) and returns <see cref="SoundHandle.None"/>.</summary>
    public SoundHandle Play(string name, float volume = 1f, float pan = 0f)
    {
        if (!TryGet(name, out var entry)) return SoundHandle.None;
        var item = entry.Item;
        int variant = entry.NextVariant(item, random, Clock);
        var slot = entry.Slots[variant];
        slot.Begin(renderInBackground);
        RetireExtraVoices(item);
        var voice = new SoundVoice(new SoundHandle(++nextHandle), item, slot, volume, Math.Clamp(item.Pan + pan, -1f, 1f));
        voices.Add(voice);
        TryStart(voice);
        return voice.Handle;
    }

    public void Stop(string name, float fadeSeconds = 0f)
    {
        if (!TryGet(name, out _)) return;
        foreach (var v in voices) if (!v.Retiring && v.Item.Name == name) Retire(v, fadeSeconds);
        RemoveSilenced();
    }

    public void Stop(SoundHandle handle, float fadeSeconds = 0f)
    {
        var v = Find(handle);
        if (v == null) return;
        Retire(v, fadeSeconds);
        RemoveSilenced();
    }

    public bool IsPlaying(string name)
    {
        if (!TryGet(name, out var entry)) return false;
        foreach (var v in voices) if (!v.Retiring && v.Item == entry.Item) return true;
        return false;
    }

    public bool IsPlaying(SoundHandle handle) => Find(handle) != null;

    /// <summary>Sets one voice's own level (on top of its item's, its category's and the master).</summary>
    public void SetVolume(SoundHandle handle, float volume)
    {
        var v = Find(handle);
        if (v != null) v.Volume = MathF.Max(0f, volume);
    }

    /// <summary>Starts the named item's run of variants again from the first.</summary>
    public void RestartVariants(string name)
    {
        if (TryGet(name, out var entry)) entry.RestartRun();
    }

    public void Update(float unscaledSeconds)
    {
        float dt = MathF.Max(0f, unscaledSeconds);
        Clock += dt;
        foreach (var v in voices)
        {
            if (!v.Started)
            {
                TryStart(v);
                continue;
            }
            if (!v.OutputPaused) v.Position += dt;
            if (v.FadeRate > 0f) AdvanceFade(v, dt);
            if (!v.Item.Loop && v.Clip != null && v.Position >= v.Clip.Length) v.Retiring = true;
        }
        foreach (var v in voices) SendVolume(v);
        RemoveSilenced();
    }

    private void TryStart(SoundVoice v)
    {
        if (v.Started || v.Retiring || v.PausedByCategory) return;
        if (v.Slot.CheckFailed())
        {
            v.Retiring = true;
            return;
        }
        var clip = v.Slot.Clip;
        if (clip == null) return;
        v.Clip = clip;
        float volume = EffectiveVolume(v);
        v.OutputId = Output.Start(clip, volume, v.Pan, v.Item.Loop);
        v.SentVolume = volume;
    }

    private void AdvanceFade(SoundVoice v, float dt)
    {
        v.Fade = Mathf.MoveTowards(v.Fade, v.FadeTarget, v.FadeRate * dt);
        if (MathF.Abs(v.Fade - v.FadeTarget) > FadeSnap) return;
        v.Fade = v.FadeTarget;
        v.FadeRate = 0f;
        if (v.Fade > 0f) return;
        if (v.PausedByCategory && !v.OutputPaused)
        {
            Output.Pause(v.OutputId);
            v.OutputPaused = true;
        }
    }

    private void Retire(SoundVoice v, float fadeSeconds)
    {
        v.Retiring = true;
        if (fadeSeconds > 0f && v.Started && !v.OutputPaused && v.Fade > 0f) v.FadeTo(0f, fadeSeconds * v.Fade);
        else v.FadeTo(0f, 0f);
    }

    private void RetireExtraVoices(SoundItem item)
    {
        if (item.MaxVoices <= 0) return;
        int live = 0;
        foreach (var v in voices) if (!v.Retiring && v.Item == item) live++;
        foreach (var v in voices)
        {
            if (live < item.MaxVoices) break;
            if (v.Retiring || v.Item != item) continue;
            Retire(v, RetireFadeSeconds);
            live--;
        }
    }

    // Drops retired voices once they are silent (at once, unless they fade).
    private void RemoveSilenced() => voices.RemoveAll(removeIfSilenced);

    private bool RemoveIfSilenced(SoundVoice v)
    {
        if (!v.Retiring || (v.Fade > 0f && v.FadeRate > 0f)) return false;
        if (v.Started) Output.Stop(v.OutputId);
        return true;
    }

    private void SendVolume(SoundVoice v)
    {
        if (!v.Started) return;
        float volume = EffectiveVolume(v);
        if (volume == v.SentVolume) return;
        v.SentVolume = volume;
        Output.SetVolume(v.OutputId, volume);
    }

    private SoundVoice? Find(SoundHandle handle)
    {
        if (!handle.IsValid) return null;
        foreach (var v in voices) if (v.Handle == handle && !v.Retiring) return v;
        return null;
    }

    private bool TryGet(string name, out Entry entry)
    {
        if (items.TryGetValue(name, out entry!)) return true;
        if (warnedNames.Add(name)) Log.Warning($"Unknown sound \"{name}\"");
        return false;
    }
}
