namespace Glooby.Engine.Audio;

/// <summary>A named stack of patches that play together for every note.</summary>
public sealed class Instrument
{
    public Instrument(string name, params SynthPatch[] layers)
    {
        if (layers.Length == 0) throw new ArgumentException("An instrument needs at least one layer.", nameof(layers));
        Name = name;
        Layers = layers;
    }

    public string Name { get; }
    public IReadOnlyList<SynthPatch> Layers { get; }

    /// <summary>How long a note held for <paramref name="held"/> seconds keeps sounding.</summary>
    public float SoundingTime(float held) => Layers.Max(l => l.Envelope.Duration(held));

    /// <summary>The same instrument with its ring shortened (or lengthened) by <paramref name="factor"/>, like a hand on the bar.</summary>
    public Instrument Damped(float factor) => new($"{Name}Damped", [.. Layers.Select(l => l with
    {
        Envelope = l.Envelope with { Decay = l.Envelope.Decay * factor, Release = l.Envelope.Release * factor },
    })]);

    /// <summary>Renders one note: the samples of every layer summed.</summary>
    public float[] Render(float frequency, float held, float velocity = 1f, uint seed = 0)
    {
        int count = (int)MathF.Ceiling(SoundingTime(held) * AudioClip.SampleRate) + 1;
        var samples = new float[count];
        for (int i = 0; i < Layers.Count; i++) Synth.RenderLayer(Layers[i], frequency, held, velocity, seed + (uint)i * 7919u, samples);
        return samples;
    }
}
