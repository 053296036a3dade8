namespace Glooby.Engine.Audio;

/// <summary>
/// A rendered sound: mono float samples at <see cref="SampleRate"/>. Clips are made once by a recipe
/// and then only read, so any thread may share them.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    public AudioClip(string name, float[] samples, bool seamlessLoop = false)
    {
        Name = name;
        Samples = samples;
        SeamlessLoop = seamlessLoop;
    }

    public string Name { get; }

    /// <summary>The samples; do not write to them once the clip is handed out.</summary>
    public float[] Samples { get; }

    /// <summary>True when the last sample runs straight on into the first.</summary>
    public bool SeamlessLoop { get; }

    public float Length => Samples.Length / (float)SampleRate;

    public float Peak
    {
        get
        {
            float peak = 0f;
            foreach (float s in Samples) peak = MathF.Max(peak, MathF.Abs(s));
            return peak;
        }
    }

    /// <summary>The peak in decibels below full scale (0 dBFS is a sample of 1).</summary>
    public float PeakDecibels => AudioLevel.ToDecibels(Peak);
}
