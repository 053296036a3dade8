namespace Glooby.Game.Services;

// Stand-in until the services land: rewarded adverts by placement, answered by a local provider.
public static class AdManagerWrapper
{
    /// <summary>Whether a rewarded advert can be shown now.</summary>
    public static Func<bool> IsRewardedAdReady = () => true;

    /// <summary>Shows an advert; exactly one of the two actions runs, once.</summary>
    public static Action<string, Action, Action?> Show = (_, onSuccess, _) => onSuccess();

    public static void ShowRewardedAd(string placement, Action onSuccess, Action? onFailure = null) => Show(placement, onSuccess, onFailure);
}
