/*
 * Groups the optional callbacks of one show so that AdManager can keep them per kind and let
 * RaiseEvent pick one by event type.
 */
namespace Glooby.Game.Services.Ads;

/// <summary>The callbacks of one show; any of them may be empty.</summary>
public readonly record struct AdCallbackEvents(
    AdEventDel? onAdError = null,
    AdEventDel? onAdOpened = null,
    AdEventDel? onAdStarted = null,
    AdEventDel? onAdClicked = null,
    AdEventDel? onAdClosed = null,
    AdEventDel? onAdEnded = null,
    AdEventDel? onAdReward = null)
{
    public static readonly AdCallbackEvents Empty = new();

    /// <summary>
    /// Null means that no callback was given or the type is unknown, so the result must be invoked
    /// with a null check.
    /// </summary>
    public AdEventDel? For(AdEventType type) => type switch
    {
        AdEventType.AdError => onAdError,
        AdEventType.AdOpened => onAdOpened,
        AdEventType.AdStarted => onAdStarted,
        AdEventType.AdClicked => onAdClicked,
        AdEventType.AdClosed => onAdClosed,
        AdEventType.AdEnded => onAdEnded,
        AdEventType.AdReward => onAdReward,
        _ => null,
    };
}
