namespace Glooby.Game.Services.Ads;

/// <summary>The kinds of advert; a mask is an OR of them, but most operations take exactly one.</summary>
[Flags]
public enum AdType
{
    RewardedVideo = 1,
    Interstitial = 2,
    Banner = 4,
    Offerwall = 8,
}
