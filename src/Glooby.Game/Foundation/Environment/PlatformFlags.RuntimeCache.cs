using System.Reflection;
using Glooby.Engine.Diagnostics;

namespace Glooby.Game.Foundation.Environment;

// The table that gives each platform its bit, made once.
public partial struct PlatformFlags
{
    public const int MaxPlatforms = 32;

    public static class RuntimeCache
    {
        private static readonly PlatformTable<GamePlatform> table = PlatformTable<GamePlatform>.Build();

        public static readonly GamePlatform[] VALUE_ORDER = table.Order;
        public static readonly int PLATFORM_ENTRIES = table.Order.Length;
        public static readonly IReadOnlyDictionary<GamePlatform, int> MASK_LOOKUP = table.Bits;
        public static readonly int ALL_PLATFORMS_MASK = table.All;
    }

    /// <summary>
    /// An enumeration's values in ascending order, each once and none marked obsolete, and the bits of
    /// the first <see cref="MaxPlatforms"/>; any further value is logged and has no bit.
    /// </summary>
    internal sealed record PlatformTable<TEnum>(TEnum[] Order, Dictionary<TEnum, int> Bits, int All) where TEnum : struct, Enum
    {
        public static PlatformTable<TEnum> Build()
        {
            TEnum[] order = [.. Enum.GetValues<TEnum>().Distinct().Where(value => !IsObsolete(value)).Order()];
            var bits = new Dictionary<TEnum, int>();
            int all = 0;
            for (int i = 0; i < order.Length; i++)
            {
                if (i >= MaxPlatforms)
                {
                    Log.Warning($"[PlatformFlags] The platform '{order[i]}' cannot be part of a platform set, which holds at most {MaxPlatforms} platforms");
                    continue;
                }
                bits[order[i]] = 1 << i;
                all |= 1 << i;
            }
            return new PlatformTable<TEnum>(order, bits, all);
        }

        // Only the value's own names count: an obsolete alias does not retire a value that has a current name.
        private static bool IsObsolete(TEnum value) =>
            typeof(TEnum).GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(field => field.GetValue(null) is TEnum named && EqualityComparer<TEnum>.Default.Equals(named, value))
                .All(field => field.IsDefined(typeof(ObsoleteAttribute)));
    }
}
