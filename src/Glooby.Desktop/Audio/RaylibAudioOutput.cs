using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Glooby.Engine.Audio;
using Glooby.Engine.Diagnostics;
using Raylib_cs;

namespace Glooby.Desktop.Audio;

/// <summary>
/// Sound on the desktop: one stereo float stream that the device pulls from our own mixer, so loops
/// wrap sample-exactly and every start, stop and pause is ramped. Without a device it reports
/// <see cref="Available"/> false and every call quietly does nothing.
/// </summary>
public sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    /// <summary>Frames the device asks for at a time: about 23 ms, short enough to feel instant.</summary>
    private const int BufferFrames = 1024;
    private const uint BitsPerSample = 32;
    private const uint Channels = 2;

    // The device thread calls a static function, so it finds the mixer here.
    private static AudioMixer? streamMixer;

    private readonly AudioMixer mixer = new();
    private readonly bool ownsDevice;
    private AudioStream stream;
    private bool disposed;

    public RaylibAudioOutput()
    {
        if (streamMixer != null)
        {
            Log.Error("A second sound output was opened; this one stays silent");
            return;
        }
        Raylib.InitAudioDevice();
        ownsDevice = true;
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("No sound device; playing silently");
            return;
        }
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        streamMixer = mixer;
        Raylib.SetAudioStreamCallback(stream, &FillStream);
        Raylib.PlayAudioStream(stream);
        Available = true;
    }

    public bool Available { get; }

    public int Start(AudioClip clip, float volume, float pan, bool loop) => Available ? mixer.Start(clip, volume, pan, loop) : 1;

    public void Stop(int voice)
    {
        if (Available) mixer.Stop(voice);
    }

    public void SetVolume(int voice, float volume)
    {
        if (Available) mixer.SetVolume(voice, volume);
    }

    public void Pause(int voice)
    {
        if (Available) mixer.Pause(voice);
    }

    public void Resume(int voice)
    {
        if (Available) mixer.Resume(voice);
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        if (Available)
        {
            Raylib.StopAudioStream(stream);
            Raylib.UnloadAudioStream(stream);
            streamMixer = null;
        }
        if (ownsDevice && Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void FillStream(void* buffer, uint frames)
    {
        var target = new Span<float>(buffer, (int)(frames * Channels));
        try
        {
            if (streamMixer != null) streamMixer.Mix(target);
            else target.Clear();
        }
        catch (Exception e)
        {
            // An exception must not cross into the device's thread; go quiet and say why.
            target.Clear();
            Log.Exception(e);
        }
    }
}
