namespace Glooby.Engine.Rendering.Lines;

/// <summary>
/// Index lists for runs of quads (two clockwise triangles each), shared by every effect and made once
/// per size. Sizes step by an eighth of their power of two, so a changing count reuses a few lists.
/// </summary>
internal static class QuadIndices
{
    private const int SmallestBucket = 16;
    private static readonly Dictionary<int, int[]> lists = [];
    private static readonly Lock gate = new();

    public static int Bucket(int quads)
    {
        if (quads <= SmallestBucket) return SmallestBucket;
        int step = 1 << (System.Numerics.BitOperations.Log2((uint)quads) - 3);
        return (quads + step - 1) / step * step;
    }

    public static int[] For(int quads)
    {
        lock (gate)
        {
            if (lists.TryGetValue(quads, out var list)) return list;
            list = new int[quads * 6];
            for (int q = 0; q < quads; q++)
            {
                int v = q * 4, i = q * 6;
                list[i] = v;
                list[i + 1] = v + 1;
                list[i + 2] = v + 2;
                list[i + 3] = v;
                list[i + 4] = v + 2;
                list[i + 5] = v + 3;
            }
            lists[quads] = list;
            return list;
        }
    }
}
