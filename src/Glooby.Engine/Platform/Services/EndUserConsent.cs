namespace Glooby.Engine.Platform.Services;

/// <summary>
/// The player's answer as the engine's own services see it: the analytics recorder waits for an
/// analytics intent and drops everything under a denied one.
/// </summary>
public sealed class EndUserConsent
{
    public ConsentIntent Analytics { get; set; }
    public ConsentIntent Ads { get; set; }

    public void Set(bool allowAnalytics, bool allowAds)
    {
        Analytics = allowAnalytics ? ConsentIntent.Granted : ConsentIntent.Denied;
        Ads = allowAds ? ConsentIntent.Granted : ConsentIntent.Denied;
    }
}
