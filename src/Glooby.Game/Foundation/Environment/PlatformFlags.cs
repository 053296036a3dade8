namespace Glooby.Game.Foundation.Environment;

/// <summary>A set of platforms as a 32-bit mask: bit i is the i-th platform in numeric order.</summary>
public partial struct PlatformFlags : IEquatable<PlatformFlags>
{
    public int mask;

    public PlatformFlags(int mask) => this.mask = mask;

    public static implicit operator int(PlatformFlags flags) => flags.mask;

    public static implicit operator PlatformFlags(int mask) => new(mask);

    /// <summary>The platform's bit within the set: non-zero when the platform is in it.</summary>
    public static int operator &(GamePlatform platform, PlatformFlags flags) =>
        RuntimeCache.MASK_LOOKUP.TryGetValue(platform, out int bit) ? bit & flags.mask : 0;

    public static bool operator ==(PlatformFlags a, PlatformFlags b) => a.mask == b.mask;

    public static bool operator !=(PlatformFlags a, PlatformFlags b) => a.mask != b.mask;

    public readonly bool Contains(GamePlatform platform) => (platform & this) != 0;

    public readonly bool Equals(PlatformFlags other) => mask == other.mask;

    public override readonly bool Equals(object? obj) => obj is PlatformFlags other && Equals(other);

    public override readonly int GetHashCode() => mask.GetHashCode();

    /// <summary>"Empty", "Everything", or the names of the platforms in the set, in table order.</summary>
    public override readonly string ToString()
    {
        if (mask == 0) return "Empty";
        if ((mask & RuntimeCache.ALL_PLATFORMS_MASK) == RuntimeCache.ALL_PLATFORMS_MASK) return "Everything";
        int bits = mask;
        return string.Join(" | ", RuntimeCache.VALUE_ORDER.Where((_, index) => index < 32 && (bits & (1 << index)) != 0));
    }
}
