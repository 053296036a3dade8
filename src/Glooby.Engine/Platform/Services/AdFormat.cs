namespace Glooby.Engine.Platform.Services;

/// <summary>The kinds of advert a mediation service serves.</summary>
public enum AdFormat { Rewarded, Interstitial, Banner }
