/*
 * Collects notes and echoes through chained calls, then mixes them into one buffer on Render. Each
 * note is rendered by its instrument and added at its start time, the echoes run over the whole
 * mix, and Mastering trims, fades and levels the result. Rendering leaves both lists unchanged.
 */
namespace Glooby.Engine.Audio;

/// <summary>
/// A one-shot sound effect written as notes on instruments at given times, with an optional echo.
/// <code>
/// new SoundRecipe("Pop").Note(Bubble, "C5", at: 0f, held: 0.05f).Render();
/// </code>
/// </summary>
public sealed class SoundRecipe(string name)
{
    private readonly List<(Instrument Instrument, float Frequency, float At, float Held, float Velocity)> notes = [];
    private readonly List<Echo> echoes = [];

    public string Name { get; } = name;

    public SoundRecipe Note(Instrument instrument, float frequency, float at, float held, float velocity = 1f)
    {
        notes.Add((instrument, frequency, at, held, velocity));
        return this;
    }

    public SoundRecipe Note(Instrument instrument, string note, float at, float held, float velocity = 1f) =>
        Note(instrument, Pitch.Of(note), at, held, velocity);

    public SoundRecipe WithEcho(Echo echo)
    {
        echoes.Add(echo);
        return this;
    }

    public AudioClip Render()
    {
        // Max throws on an empty list, so a recipe without notes gets 0.01 s of silence instead.
        float length = notes.Count == 0 ? 0.01f : notes.Max(n => n.At + n.Instrument.SoundingTime(n.Held));
        length += echoes.Sum(e => e.TailSeconds);
        var mix = new float[(int)MathF.Ceiling(length * AudioClip.SampleRate) + 1];
        // Seeds follow the order of adding, so each note gets its own seed and a repeated render
        // uses the same ones.
        uint seed = 1;
        foreach (var n in notes)
        {
            var rendered = n.Instrument.Render(n.Frequency, n.Held, n.Velocity, seed++);
            int start = (int)MathF.Round(n.At * AudioClip.SampleRate);
            int count = Math.Min(rendered.Length, mix.Length - start);
            for (int i = 0; i < count; i++) mix[start + i] += rendered[i];
        }
        // Echoes run in series: a later one also repeats what earlier ones added, hence the summed
        // tails above.
        foreach (var echo in echoes) echo.ApplyTo(mix);
        return Mastering.FinishOneShot(Name, mix);
    }
}
