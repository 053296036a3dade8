/*
 * Binds the generic mapping to an on/off state per advert kind; a key may combine kinds.
 */
using Glooby.Game.Foundation.Singletons;

namespace Glooby.Game.Services.Ads;

public sealed partial class AdsOverrides
{
    public sealed class AdEnabledMapping : GenericMapping<AdType, bool>
    {
        public AdEnabledMapping() { }
        public AdEnabledMapping(AdType key, bool value) : base(key, value) { }
    }
}
