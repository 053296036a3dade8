namespace Glooby.Game.Services.Ads;

public sealed partial class AdsOverrides
{
    /// <summary>When an advert of the primary kind closes, each benefactor kind waits its own time.</summary>
    public sealed class SympathyAdTimeMapping
    {
        public AdType primary;
        public AdTimeMapping[] benefactors = [];
    }
}
