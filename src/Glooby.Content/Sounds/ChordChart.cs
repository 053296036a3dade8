namespace Glooby.Content.Sounds;

/// <summary>
/// A tune's chord chart: one entry a bar, and a bar with two chords ("Bb C") splits its beats between them.
/// </summary>
public static class ChordChart
{
    /// <summary>Plays through the chart: each chord with the beat it starts on and how many beats it lasts.</summary>
    public static void Walk(string[] chart, int beatsPerBar, Action<Chord, float, float> play)
    {
        for (int bar = 0; bar < chart.Length; bar++)
        {
            var symbols = chart[bar].Split(' ');
            float span = beatsPerBar / (float)symbols.Length;
            for (int c = 0; c < symbols.Length; c++)
                play(Chord.Parse(symbols[c]), bar * beatsPerBar + c * span, span);
        }
    }
}
