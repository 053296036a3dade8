namespace Glooby.Engine.Audio;

/// <summary>
/// Reads notes from a line of steps, so a melody can be written the way it is hummed.
/// Each token is one step: a note ("C5", "F#4"), a chord ("C4+E4+G4"), "." for a rest, or "-" to hold
/// the note before one step longer. "|" marks a bar and takes no time.
/// </summary>
public static class NotePattern
{
    private const float SoftVelocity = 0.55f;

    public static List<Note> Parse(string pattern, float stepBeats, float startBeat = 0f, float velocity = 1f)
    {
        var notes = new List<Note>();
        var held = new List<int>();
        float beat = startBeat;
        foreach (var token in pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|") continue;
            if (token == "-")
            {
                foreach (int i in held) notes[i] = notes[i] with { Beats = notes[i].Beats + stepBeats };
            }
            else if (token == ".")
            {
                held.Clear();
            }
            else
            {
                held.Clear();
                foreach (var name in token.Split('+'))
                {
                    held.Add(notes.Count);
                    notes.Add(new Note(beat, stepBeats, Pitch.Of(name), velocity));
                }
            }
            beat += stepBeats;
        }
        return notes;
    }

    /// <summary>
    /// Drum hits from a line such as "x..o x.x." (spaces and "|" are ignored): "x" is a full hit,
    /// "o" a soft one, anything else a rest.
    /// </summary>
    public static List<Note> Hits(string pattern, float stepBeats, float frequency, float startBeat = 0f, float velocity = 1f)
    {
        var notes = new List<Note>();
        float beat = startBeat;
        foreach (char c in pattern)
        {
            if (c == ' ' || c == '|') continue;
            if (c == 'x') notes.Add(new Note(beat, stepBeats, frequency, velocity));
            else if (c == 'o') notes.Add(new Note(beat, stepBeats, frequency, velocity * SoftVelocity));
            beat += stepBeats;
        }
        return notes;
    }

    /// <summary>The notes moved up or down by some semitones, as a tune's faster variant plays its theme.</summary>
    public static IEnumerable<Note> Transpose(IEnumerable<Note> notes, int semitones) =>
        semitones == 0 ? notes : notes.Select(n => n with { Frequency = Pitch.Transpose(n.Frequency, semitones) });
}
