namespace Glooby.Game.Services.Tracking;

public static partial class Analytics
{
    /// <summary>The kind of advert a button offers: a rewarded video or an interstitial.</summary>
    public enum AdType
    {
        DefaultVideo = 0,
        DefaultInterstitial = 1,
    }
}
