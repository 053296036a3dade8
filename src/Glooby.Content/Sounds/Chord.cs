using Glooby.Engine.Audio;

namespace Glooby.Content.Sounds;

/// <summary>A chord symbol ("C", "Am", "G7") read into the notes a bass and a comping hand play.</summary>
public readonly record struct Chord(int Root, bool Minor, bool Seventh)
{
    // Voicings stay inside one octave from here, so the chords move by small steps.
    private const int VoicingFloor = 55; // G3
    private const int BassFloor = 40; // E2

    public static Chord Parse(string symbol)
    {
        int length = symbol.Length > 1 && (symbol[1] == '#' || symbol[1] == 'b') ? 2 : 1;
        int root = Pitch.Midi(symbol[..length] + "0") % 12;
        string rest = symbol[length..];
        return new Chord(root, rest.StartsWith('m'), rest.EndsWith('7'));
    }

    public int BassRoot => Lift(Root, BassFloor);
    public int BassFifth => BassRoot + 7;

    /// <summary>The chord's tones, each lifted into the voicing range.</summary>
    public IEnumerable<int> Voicing()
    {
        yield return Lift(Root, VoicingFloor);
        yield return Lift(Root + (Minor ? 3 : 4), VoicingFloor);
        yield return Lift(Root + 7, VoicingFloor);
        if (Seventh) yield return Lift(Root + 10, VoicingFloor);
    }

    private static int Lift(int pitchClass, int floor)
    {
        int midi = floor + ((pitchClass - floor) % 12 + 12) % 12;
        return midi;
    }
}
