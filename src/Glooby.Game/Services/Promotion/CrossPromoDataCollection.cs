/*
 * Filters the configured titles down to those that may be promoted here and opens the link of a
 * chosen one. The pool is filtered afresh on each read, so changes to promoDatas count at once.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Platform.Services;

namespace Glooby.Game.Services.Promotion;

/// <summary>The titles that may be promoted (settings); the pool leaves out this title and broken entries.</summary>
public sealed class CrossPromoDataCollection
{
    public List<CrossPromoData> promoDatas = [];

    /// <summary>
    /// Gives null instead of an empty list, so a non-null result has at least one entry; an empty
    /// outcome logs an error even when only DataAmount asked.
    /// </summary>
    public List<CrossPromoData>? CurrentDataPool()
    {
        var pool = promoDatas.Where(d =>
            (!GameIdentity.IsAndroid || d.isAndroid)
            && d.bundleID != GameIdentity.ApplicationIdentifier && d.bundleIDAndroid != GameIdentity.ApplicationIdentifier
            && d.gameUrl.Length > 0
            && !d.disabled).ToList();
        if (pool.Count > 0) return pool;
        Log.Error("No Games Available for cross promo");
        return null;
    }

    public List<CrossPromoData>? Data => CurrentDataPool();
    public int DataAmount => CurrentDataPool()?.Count ?? 0;

    public void OpenURL(CrossPromoData data) => OutsideServices.Links.Open(isAndroid(data) ? data.gameUrlAndroid : data.gameUrl);

    public bool isAndroid(CrossPromoData data) => GameIdentity.IsAndroid;
}
