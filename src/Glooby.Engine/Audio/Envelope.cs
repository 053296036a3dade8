namespace Glooby.Engine.Audio;

/// <summary>
/// Attack, decay, sustain and release, in seconds (sustain is a level). The attack and release never
/// drop below a few milliseconds, so no note starts or ends with a click. With no sustain the sound
/// is struck, like a bar or a drum: it rings out its decay however briefly the note is held.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    public const float ShortestEdge = 0.003f;

    // A struck decay is down about 60 dB after this many decay times.
    private const float StruckRingDecays = 1.4f;

    /// <summary>A struck sound: instant attack, then a fall to silence over <paramref name="decay"/>.</summary>
    public static Envelope Pluck(float decay, float release = 0.02f) => new(ShortestEdge, decay, 0f, release);

    /// <summary>A held sound that swells in and out.</summary>
    public static Envelope Pad(float attack, float release, float sustain = 1f) => new(attack, 0.1f, sustain, release);

    public float AttackTime => MathF.Max(ShortestEdge, Attack);
    public float ReleaseTime => MathF.Max(ShortestEdge, Release);

    public bool Struck => Sustain <= 0f;

    /// <summary>How long a note held for <paramref name="held"/> seconds is heard, release included.</summary>
    public float Duration(float held) => EffectiveHold(held) + ReleaseTime;

    /// <summary>The level at time <paramref name="t"/> of a note held for <paramref name="held"/> seconds.</summary>
    public float LevelAt(float t, float held)
    {
        held = EffectiveHold(held);
        if (t < 0f) return 0f;
        if (t < held) return HeldLevel(t);
        float r = (t - held) / ReleaseTime;
        return r >= 1f ? 0f : HeldLevel(held) * (1f - r) * (1f - r);
    }

    private float EffectiveHold(float held) => Struck ? MathF.Max(held, AttackTime + Decay * StruckRingDecays) : held;

    private float HeldLevel(float t)
    {
        float a = AttackTime;
        if (t < a) return t / a;
        if (Decay <= 0f) return Sustain;
        // An exponential fall that lands (within a percent) on the sustain level after Decay seconds.
        return Sustain + (1f - Sustain) * MathF.Exp(-5f * (t - a) / Decay);
    }
}
