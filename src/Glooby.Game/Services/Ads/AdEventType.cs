/*
 * Names the advert events by which RaiseEvent picks what to run.
 */
namespace Glooby.Game.Services.Ads;

public enum AdEventType
{
    AdError = 0,
    AdOpened = 1,
    AdStarted = 2,
    AdClicked = 3,
    AdClosed = 4,
    AdEnded = 5,
    AdReward = 6,
}
