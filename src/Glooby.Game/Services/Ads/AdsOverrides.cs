/*
 * Answers the ads layer's tuning questions from small mapping arrays, with a default where a kind
 * has no enabled state or buffer period of its own. A key may cover several kinds, so the setters
 * for these two first clear the given bits from the existing entries through Narrowed and then
 * append a new one; otherwise an older entry would come first and win the lookup. Each setter
 * builds a new array and ignores a type of 0.
 */
using Glooby.Game.Foundation.Singletons;

namespace Glooby.Game.Services.Ads;

/// <summary>
/// The tuning of the ads layer: which kinds are on, their buffer periods, the sympathy periods, what is
/// loaded at start and reloaded on close, and the mediation keys. Lookups take the first entry whose key
/// shares a bit with the asked kind.
/// </summary>
[ScriptableSingleton(ResourcePath, DuplicateAsset = true)]
public sealed partial class AdsOverrides : ScriptableSingleton<AdsOverrides>
{
    public const string ResourcePath = "Korvanta/Ads/AdsOverrides";
    private const float InterstitialBufferSeconds = 90f;

    public bool defaultAdEnabledState = true;
    public AdEnabledMapping[] specificAdEnabledStates = [new(AdType.Offerwall, false)];
    /// <summary>
    /// Zero, so a kind without an entry of its own has no pause.
    /// </summary>
    public float defaultAdBufferPeriod;
    public AdTimeMapping[] specificAdBufferPeriod = [new(AdType.Interstitial, InterstitialBufferSeconds)];
    public SympathyAdTimeMapping[] sympathyAdBufferPeriods = [];
    public AdType initialLoadAds = AdType.RewardedVideo | AdType.Interstitial;
    public AdType reloadOnCloseAds = AdType.RewardedVideo | AdType.Interstitial;
    public string logErrorAsWarningRegex = "";
    public MediationSdkSettings mediationSdkSettings = new();
    public NetworkSdkSettings secondNetworkSettings = new();
    public NetworkSdkSettings thirdNetworkSettings = new();

    public bool IsAdTypeEnabled(AdType type) =>
        Array.Find(specificAdEnabledStates, m => (m.key & type) != 0) is { } entry ? entry.value : defaultAdEnabledState;

    public float GetAdTypeBufferPeriod(AdType type) =>
        Array.Find(specificAdBufferPeriod, m => (m.key & type) != 0) is { } entry ? entry.value : defaultAdBufferPeriod;

    /// <summary>
    /// Null when no entry covers the kind, which AdClosedCallback takes as nothing to hold back.
    /// </summary>
    public AdTimeMapping[]? GetSympatheticBufferPeriods(AdType type) =>
        Array.Find(sympathyAdBufferPeriods, m => (m.primary & type) != 0)?.benefactors;

    public void SetAdEnabledState(AdType type, bool state)
    {
        if (type == 0) return;
        // With one entry of key 3 set to false, switching on Interstitial (2) leaves key 1 at
        // false and adds key 2 at true.
        specificAdEnabledStates = [.. Narrowed<AdEnabledMapping, bool>(specificAdEnabledStates, type, (k, v) => new AdEnabledMapping(k, v)), new AdEnabledMapping(type, state)];
    }

    public void SetAdBufferPeriod(AdType type, float seconds)
    {
        if (type == 0) return;
        specificAdBufferPeriod = [.. Narrowed<AdTimeMapping, float>(specificAdBufferPeriod, type, (k, v) => new AdTimeMapping(k, v)), new AdTimeMapping(type, seconds)];
    }

    public void SetSympatheticBufferPeriods(AdType type, AdTimeMapping[] benefactors)
    {
        if (type == 0) return;
        // Copied, so later changes to the caller's entries don't reach the stored ones.
        var copies = benefactors.Select(b => new AdTimeMapping(b.key, b.value)).ToArray();
        sympathyAdBufferPeriods =
        [
            .. sympathyAdBufferPeriods.Where(m => (m.primary & ~type) != 0),
            new SympathyAdTimeMapping { primary = type, benefactors = copies },
        ];
    }

    /// <summary>Clears the type's bits from every entry and drops those left with no bit.</summary>
    private static IEnumerable<TMap> Narrowed<TMap, TValue>(TMap[] entries, AdType type, Func<AdType, TValue, TMap> make)
        where TMap : GenericMapping<AdType, TValue>
    {
        foreach (var entry in entries)
        {
            var key = entry.key & ~type;
            if (key != 0) yield return make(key, entry.value);
        }
    }

    protected override AdsOverrides Duplicate()
    {
        // MemberwiseClone shares the arrays, so they are copied to keep a changed slot within the
        // copy. The entries inside remain shared, so replace an entry instead of editing it.
        var copy = (AdsOverrides)MemberwiseClone();
        copy.specificAdEnabledStates = [.. specificAdEnabledStates];
        copy.specificAdBufferPeriod = [.. specificAdBufferPeriod];
        copy.sympathyAdBufferPeriods = [.. sympathyAdBufferPeriods];
        return copy;
    }
}
