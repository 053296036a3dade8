namespace Glooby.Engine.Audio;

/// <summary>Conversions between linear gain and decibels.</summary>
public static class AudioLevel
{
    /// <summary>Where every finished clip's peak lands: a little under the -3 dBFS ceiling.</summary>
    public const float ClipPeakDecibels = -3.5f;

    public static float ToDecibels(float gain) => gain <= 1e-9f ? -180f : 20f * MathF.Log10(gain);

    public static float FromDecibels(float decibels) => MathF.Pow(10f, decibels / 20f);
}
