namespace Glooby.Game.Services.Ads;

/// <summary>
/// Keys and ad-unit ids of the mediation service. The key and the test devices are settings, empty by
/// default; only the Android values are read.
/// </summary>
public sealed class MediationSdkSettings
{
    public bool useVerboseLogging = true;
    public string iosSdkKey = "";
    public string androidSdkKey = "";
    public string iosRewardedAdUnitID = "rewardedAd";
    public string androidRewardedAdUnitID = "rewardedAd";
    public string iosInterstitialAdUnitID = "interstitialAd";
    public string androidInterstitialAdUnitID = "interstitialAd";
    public string iosBannerAdUnitID = "bannerAd";
    public string androidBannerAdUnitID = "bannerAd";
    public string[] iosTestDeviceAdvertisingIdentifiers = [];
    public string[] androidTestDeviceAdvertisingIdentifiers = [];

    public string SdkKey => androidSdkKey;
    public string RewardedAdUnitID => androidRewardedAdUnitID;
    public string InterstitialAdUnitID => androidInterstitialAdUnitID;
    public string BannerAdUnitID => androidBannerAdUnitID;
    public string[] TestDeviceAdvertisingIdentifiers => androidTestDeviceAdvertisingIdentifiers;
}
