namespace Glooby.Engine.Platform.Services;

/// <summary>
/// An advert mediation service: it loads adverts per ad unit, says which are ready, shows them and
/// answers through events, always on a later frame than the call.
/// </summary>
public interface IAdMediation
{
    void Initialise(MediationStart start);
    bool IsInitialised { get; }

    void LoadAd(AdFormat format, string adUnitId);
    bool IsAdReady(AdFormat format, string adUnitId);
    void ShowAd(AdFormat format, string adUnitId, string placement);

    void CreateBanner(string adUnitId);
    void ShowBanner(string adUnitId);
    void HideBanner(string adUnitId);
    void DestroyBanner(string adUnitId);

    event Action? Initialised;
    event Action<AdFormat, AdInfo>? Loaded;
    event Action<AdFormat, string, AdError>? LoadFailed;
    event Action<AdFormat, AdInfo>? Displayed;
    event Action<AdFormat, AdError, AdInfo>? DisplayFailed;
    event Action<AdFormat, AdInfo>? Clicked;
    event Action<AdFormat, AdInfo>? Hidden;
    event Action<AdInfo, MediationReward>? RewardReceived;
    event Action<AdFormat, AdInfo>? RevenuePaid;
}
