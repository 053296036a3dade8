using System.Globalization;

namespace Glooby.Engine.Audio;

/// <summary>Note names and semitone steps to frequencies, with A4 at 440 Hz.</summary>
public static class Pitch
{
    private const float A4 = 440f;
    private const int A4Midi = 69;

    public static float FromMidi(float midi) => A4 * MathF.Pow(2f, (midi - A4Midi) / 12f);

    public static float Transpose(float frequency, float semitones) => frequency * MathF.Pow(2f, semitones / 12f);

    /// <summary>The frequency of a note such as "C4", "F#5" or "Bb3".</summary>
    public static float Of(string note) => FromMidi(Midi(note));

    /// <summary>The MIDI number of a note such as "C4" (60), "F#5" or "Bb3".</summary>
    public static int Midi(string note)
    {
        if (note.Length < 2) throw new FormatException($"Not a note: \"{note}\"");
        int step = char.ToUpperInvariant(note[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"Not a note: \"{note}\""),
        };
        int i = 1;
        while (i < note.Length && (note[i] == '#' || note[i] == 'b'))
        {
            step += note[i] == '#' ? 1 : -1;
            i++;
        }
        if (!int.TryParse(note.AsSpan(i), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int octave))
            throw new FormatException($"Not a note: \"{note}\"");
        return (octave + 1) * 12 + step;
    }
}
