using Glooby.Engine.Diagnostics;
using Glooby.Engine.Platform.Services;
using Glooby.Game.Services.Ads;
using Glooby.Game.Services.Privacy;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Services;

/// <summary>
/// The consent-and-services task of the game's start-up: ask for consent (the form shows only where the
/// rules apply), hand the answer to the engine's consent state, and only then start the ads layer,
/// attribution, the analytics facade and the general analytics component. Start-up does not wait for it.
/// </summary>
public static class ServicesStartup
{
    private static bool subscribed;

    /// <summary>The game root subscribes when it is created.</summary>
    public static void SubscribeToConsent()
    {
        if (subscribed) return;
        subscribed = true;
        Consent.OnConsentChanged += ConsentDetermined;
    }

    public static void UnsubscribeFromConsent()
    {
        subscribed = false;
        Consent.OnConsentChanged -= ConsentDetermined;
    }

    private static void ConsentDetermined(Consent.ConsentData data)
    {
        ApplyConsent(data);
        Log.Info("Consent determined: " + data.ToJson());
    }

    /// <summary>Hands the answer to the engine's consent state, which the analytics service waits for.</summary>
    public static void ApplyConsent(Consent.ConsentData data) => OutsideServices.Consent.Set(data.AllowAnalytics, data.AllowAds);

    /// <summary>
    /// Starts the install-attribution service; its record, when one comes, is kept for the analytics,
    /// and the advertising id it reports is logged.
    /// </summary>
    public static void StartAttribution()
    {
        var attribution = OutsideServices.Attribution;
        attribution.AttributionChanged -= KeepAttribution;
        attribution.AttributionChanged += KeepAttribution;
        attribution.Start(ServicesSettings.Current.attributionAppToken);
        attribution.RequestDeviceId(id => Log.Info("Attribution advertising id: " + id));
    }

    private static void KeepAttribution(AttributionRecord record) => GeneralAnalytics.AnalyticsState.Attribution = record;

    public static async Task RunAsync(AdManagerWrapper? ads, GeneralAnalytics.Analytics? analytics)
    {
        await Consent.DetermineConsent();
        ads?.Init();
        StartAttribution();
        Analytics.Init();
        analytics?.Initialise();
    }
}
