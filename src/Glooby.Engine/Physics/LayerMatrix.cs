namespace Glooby.Engine.Physics;

/// <summary>Which layers meet: contacts and triggers between ignored layers never happen.</summary>
public sealed class LayerMatrix
{
    public const int AllLayers = ~0;
    public const int LayerCount = 32;

    private readonly uint[] rows = Enumerable.Repeat(uint.MaxValue, LayerCount).ToArray();

    public void Ignore(int a, int b, bool ignore = true)
    {
        Check(a); Check(b);
        if (ignore) { rows[a] &= ~(1u << b); rows[b] &= ~(1u << a); }
        else { rows[a] |= 1u << b; rows[b] |= 1u << a; }
    }

    public bool Collides(int a, int b) => (rows[a & 31] & (1u << (b & 31))) != 0;

    /// <summary>The layers that meet <paramref name="layer"/>, as a mask for queries.</summary>
    public int MaskFor(int layer) { Check(layer); return unchecked((int)rows[layer]); }

    public static bool InMask(int layer, int mask) => (mask & (1 << (layer & 31))) != 0;

    private static void Check(int layer)
    {
        if ((uint)layer >= LayerCount) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31.");
    }
}
