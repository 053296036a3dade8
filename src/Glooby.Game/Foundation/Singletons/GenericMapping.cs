using System.Globalization;

namespace Glooby.Game.Foundation.Singletons;

/// <summary>A key and its value, as settings lists hold them.</summary>
public class GenericMapping<TKey, TValue> : GenericMappingBase
{
    public TKey key = default!;
    public TValue value = default!;

    public GenericMapping() { }

    public GenericMapping(TKey key, TValue value) { this.key = key; this.value = value; }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0} -> {1}", key, value);
}
