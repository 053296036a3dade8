/*
 * Binds the generic mapping to seconds per advert kind, for own and sympathetic buffer periods.
 */
using Glooby.Game.Foundation.Singletons;

namespace Glooby.Game.Services.Ads;

public sealed partial class AdsOverrides
{
    public sealed class AdTimeMapping : GenericMapping<AdType, float>
    {
        public AdTimeMapping() { }
        public AdTimeMapping(AdType key, float value) : base(key, value) { }
    }
}
