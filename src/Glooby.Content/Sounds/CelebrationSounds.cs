/*
 * Renders a confetti burst as one clip: a snap and a shimmer open it, then a loop adds bell notes
 * that thin out and fade, and an echo goes over the whole.
 */
using Glooby.Engine.Audio;
using Glooby.Engine.Maths;
using static Glooby.Content.Sounds.ToyInstruments;

namespace Glooby.Content.Sounds;

/// <summary>Bursts for rewards and wins.</summary>
public static class CelebrationSounds
{
    private const int ConfettiSparkles = 16;
    private const float ConfettiSpreadSeconds = 0.7f;
    private const int ConfettiSeed = 4242;

    private static readonly string[] SparkleNotes = ["C7", "D7", "E7", "G7", "A7", "C8"];

    /// <summary>Confetti: the popper's snap, then bright bells scattering like paper and a fizz of air.</summary>
    public static AudioClip Confetti()
    {
        var recipe = new SoundRecipe("Confetti")
            .Note(Snap, 300f, at: 0f, held: 0.02f)
            .Note(Shimmer, 1f, at: 0.01f, held: 0.2f, velocity: 0.25f);
        // The fixed seed makes every render alike; reordering the draws below would change the
        // sound.
        var random = new GameRandom(ConfettiSeed);
        for (int i = 0; i < ConfettiSparkles; i++)
        {
            // The power crowds sparkles early: before jitter, number 0 falls at 0.03 s, 8 at about
            // 0.30 and 15 at about 0.67.
            float t = 0.03f + ConfettiSpreadSeconds * MathF.Pow(i / (float)ConfettiSparkles, 1.4f) + random.Range(0f, 0.02f);
            string note = SparkleNotes[random.Range(0, SparkleNotes.Length)];
            float velocity = 0.55f * (1f - 0.6f * i / ConfettiSparkles);
            recipe.Note(Bell, note, t, held: 0.03f, velocity);
        }
        return recipe.WithEcho(new Echo(0.13f, 0.3f, 0.2f)).Render();
    }
}
