/*
 * Pairs a sound item with one clip slot per variant and picks the variant for each play, in order
 * or at random without an immediate repeat.
 */
using Glooby.Engine.Maths;

namespace Glooby.Engine.Audio;

public sealed partial class AudioSystem
{
    /// <summary>A registered item with its clips and where its run of variants stands.</summary>
    private sealed class Entry
    {
        private int nextInRun;
        private int lastVariant = -1;
        private float lastPlayed = float.NegativeInfinity;

        public Entry(SoundItem item)
        {
            Item = item;
            Slots = [.. item.Variants.Select(recipe => new ClipSlot(item.Name, recipe))];
        }

        public SoundItem Item { get; }
        public ClipSlot[] Slots { get; }

        public void RestartRun() => nextInRun = 0;

        public int NextVariant(SoundItem item, GameRandom random, float clock)
        {
            int count = Slots.Length;
            int chosen;
            if (item.Mode == VariantMode.Sequence)
            {
                // Only a gap longer than RunRestartSeconds restarts the run; at zero or below, it
                // carries on however long the pause.
                if (item.RunRestartSeconds > 0f && clock - lastPlayed > item.RunRestartSeconds) nextInRun = 0;
                chosen = nextInRun % count;
                nextInRun = chosen + 1;
            }
            else if (count == 1) chosen = 0;
            else
            {
                chosen = random.Range(0, count - 1);
                // Steps over the last variant: after variant 1, a draw of 1 becomes 2 while 0
                // stays 0.
                if (chosen >= lastVariant && lastVariant >= 0) chosen++;
            }
            lastVariant = chosen;
            lastPlayed = clock;
            return chosen;
        }
    }
}
