/*
 * Reports the life of interstitials and rewarded videos as "adEvent" events. SetupAdAnalytics
 * attaches handlers to the mediation's callbacks; each one filters the format through Kind and
 * hands a status and the advert's details to SendAdEvent, which raises the event on the router.
 * Failures also carry a JSON text built by ErrorText.
 */
using Glooby.Engine.Platform.Services;
using AdType = Glooby.Game.Services.Ads.AdType;

namespace Glooby.Game.Services.Tracking;

public static partial class AnalyticEvents
{
    /// <summary>
    /// The mediation already listened to. The handlers are lambdas that are not kept for removal,
    /// so this reference is what stops a second set from being attached.
    /// </summary>
    private static IAdMediation? subscribed;

    public static void SendAdEvent(AdType type, string status, string placementId, string placementName, string adProvider, string waterfallName, string? error)
    {
        var data = NewData();
        data["adServeStatus"] = status;
        // The details travel as one JSON string inside the event, not as separate parameters.
        data["adParameters"] = CompactJson.Object(json =>
        {
            json.WriteString("placementType", type.ToString());
            json.WriteString("placementId", placementId);
            json.WriteString("placementName", placementName);
            json.WriteString("adProvider", adProvider);
            json.WriteString("adWaterfallName", waterfallName);
            // Left out altogether when there is no error, so STARTED and FINISHED events have no
            // "adError" member.
            if (!string.IsNullOrEmpty(error)) json.WriteString("adError", error);
        });
        Router.Custom("adEvent", data);
    }

    /// <summary>The advert events of the mediation service, for interstitials and rewarded videos.</summary>
    public static void SetupAdAnalytics()
    {
        var mediation = OutsideServices.Adverts;
        // Repeated calls with the same mediation do nothing; without this check each advert would
        // be reported twice. With no mediation nothing is remembered, so a later call can still
        // subscribe.
        if (mediation is null || mediation == subscribed) return;
        subscribed = mediation;
        mediation.Displayed += (format, info) =>
        {
            if (Kind(format) is { } type) SendAdEvent(type, "STARTED", info.AdUnitIdentifier, info.Placement, info.NetworkName, info.WaterfallName, null);
        };
        mediation.Hidden += (format, info) =>
        {
            if (Kind(format) is { } type) SendAdEvent(type, "FINISHED", info.AdUnitIdentifier, info.Placement, info.NetworkName, info.WaterfallName, null);
        };
        // A failed load comes with no advert info, hence "NONE" for placement name and provider;
        // the waterfall name is taken from the error.
        mediation.LoadFailed += (format, unitId, error) =>
        {
            if (Kind(format) is { } type) SendAdEvent(type, "LOADERROR", unitId, "NONE", "NONE", error.WaterfallName, ErrorText(error));
        };
        mediation.DisplayFailed += (format, error, info) =>
        {
            if (Kind(format) is { } type) SendAdEvent(type, "DISPLAYERROR", info.AdUnitIdentifier, info.Placement, info.NetworkName, info.WaterfallName, ErrorText(error));
        };
    }

    /// <summary>
    /// Null means "send nothing", which keeps banner callbacks out of the events.
    /// </summary>
    private static AdType? Kind(AdFormat format) => format switch
    {
        AdFormat.Rewarded => AdType.RewardedVideo,
        AdFormat.Interstitial => AdType.Interstitial,
        _ => null,
    };

    /// <summary>
    /// The result is itself written as a string member, so its quotes are escaped in the outer
    /// JSON: "adError":"{\"ErrorCode\":3,...". A reader must parse twice.
    /// </summary>
    internal static string ErrorText(AdError error) => CompactJson.Object(json =>
    {
        json.WriteNumber("ErrorCode", error.Code);
        json.WriteString("ErrorMessage", error.Message);
        json.WriteString("AdLoadFailureMessage", error.AdLoadFailureInfo);
        json.WriteNumber("MediatedNetworkErrorCode", error.MediatedNetworkErrorCode);
        json.WriteString("MediatedNetworkErrorMessage", error.MediatedNetworkErrorMessage);
        json.WriteNumber("LatencyMillis", error.LatencyMillis);
        json.WriteString("WaterfallInfoName", error.WaterfallName);
    });
}
