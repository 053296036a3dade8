using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Platform.Services;

/// <summary>
/// Our own advert service: no network. A load is ready half a second later; a show puts up a short
/// countdown card (through <see cref="Present"/>, or on its own when nothing presents it), pays a
/// rewarded advert when the countdown ends and closes when the card is closed. Every answer comes on a
/// later frame. Tests switch it to have no fill, to fail the display, or to be skipped.
/// </summary>
public sealed class LocalAdMediation : IAdMediation
{
    public const int LoadFrames = 30;
    public const float CardSeconds = 5f;
    public const string NetworkName = "Glooby Corner";
    public const string WaterfallName = "Local";
    private const string RewardLabel = "Reward";

    private readonly World world;
    private readonly LaterFrames later;
    private readonly HashSet<string> loading = new(StringComparer.Ordinal);
    private readonly HashSet<string> ready = new(StringComparer.Ordinal);
    private readonly HashSet<string> banners = new(StringComparer.Ordinal);

    public LocalAdMediation(World world)
    {
        this.world = world;
        later = LaterFrames.For(world);
        later.EveryFrame(() => { Tick(); return true; });
    }

    /// <summary>Every load ends in "no fill".</summary>
    public bool NoFill { get; set; }

    /// <summary>Every show fails to display.</summary>
    public bool FailDisplay { get; set; }

    /// <summary>Every show is closed by the player at once, before it pays.</summary>
    public bool SkipShows { get; set; }

    /// <summary>How long the card counts down.</summary>
    public float ShowSeconds { get; set; } = CardSeconds;

    /// <summary>Puts the card on the screen; without it the show closes itself when it ends.</summary>
    public Action<AdShow>? Present { get; set; }

    public AdShow? Current { get; private set; }
    public bool IsInitialised { get; private set; }
    public MediationStart? StartSettings { get; private set; }
    public int LoadRequests { get; private set; }
    public IReadOnlyCollection<string> ShownBanners => banners;

    public event Action? Initialised;
    public event Action<AdFormat, AdInfo>? Loaded;
    public event Action<AdFormat, string, AdError>? LoadFailed;
    public event Action<AdFormat, AdInfo>? Displayed;
    public event Action<AdFormat, AdError, AdInfo>? DisplayFailed;
    public event Action<AdFormat, AdInfo>? Clicked;
    public event Action<AdFormat, AdInfo>? Hidden;
    public event Action<AdInfo, MediationReward>? RewardReceived;
    public event Action<AdFormat, AdInfo>? RevenuePaid;

    public void Initialise(MediationStart start)
    {
        StartSettings = start;
        later.After(1, () =>
        {
            IsInitialised = true;
            Initialised?.Invoke();
        });
    }

    public bool IsAdReady(AdFormat format, string adUnitId) => format == AdFormat.Banner || ready.Contains(adUnitId);

    public void LoadAd(AdFormat format, string adUnitId)
    {
        if (format == AdFormat.Banner || ready.Contains(adUnitId) || !loading.Add(adUnitId)) return;
        LoadRequests++;
        later.After(LoadFrames, () =>
        {
            loading.Remove(adUnitId);
            if (NoFill)
            {
                LoadFailed?.Invoke(format, adUnitId, Error(AdError.NoFillCode, "No Fill"));
                return;
            }
            ready.Add(adUnitId);
            Loaded?.Invoke(format, Info(adUnitId, ""));
        });
    }

    public void ShowAd(AdFormat format, string adUnitId, string placement)
    {
        var info = Info(adUnitId, placement);
        if (format == AdFormat.Banner || Current is not null || !ready.Remove(adUnitId))
        {
            later.After(1, () => DisplayFailed?.Invoke(format, Error(AdError.NotReadyCode, "Ad not ready"), info));
            return;
        }
        if (FailDisplay)
        {
            later.After(1, () => DisplayFailed?.Invoke(format, Error(AdError.DisplayFailedCode, "Ad display failed"), info));
            return;
        }
        var show = new AdShow(format, info, ShowSeconds, CloseShow);
        Current = show;
        later.After(1, () =>
        {
            Displayed?.Invoke(format, info);
            RevenuePaid?.Invoke(format, info);
            if (SkipShows) later.After(1, show.Close);
            else Present?.Invoke(show);
        });
    }

    /// <summary>The player taps the advert on the card.</summary>
    public void ClickCurrent()
    {
        if (Current is { } show) later.After(1, () => Clicked?.Invoke(show.Format, show.Info));
    }

    public void CreateBanner(string adUnitId) { }
    public void ShowBanner(string adUnitId) => banners.Add(adUnitId);
    public void HideBanner(string adUnitId) => banners.Remove(adUnitId);
    public void DestroyBanner(string adUnitId) => banners.Remove(adUnitId);

    private void Tick()
    {
        if (Current is not { Finished: false, Closed: false } show) return;
        show.SecondsLeft = Math.Max(0f, show.SecondsLeft - world.Time.UnscaledDelta);
        if (show.SecondsLeft > 0f) return;
        show.Finished = true;
        later.After(1, () =>
        {
            if (show.Format == AdFormat.Rewarded) RewardReceived?.Invoke(show.Info, new MediationReward(RewardLabel, 1));
            if (Present is null) later.After(1, show.Close);
        });
    }

    private void CloseShow(AdShow show)
    {
        if (show.Closed) return;
        show.Closed = true;
        if (Current == show) Current = null;
        if (!show.Finished) Log.Info("The advert was closed before its end: no reward.");
        later.After(1, () => Hidden?.Invoke(show.Format, show.Info));
    }

    private static AdInfo Info(string adUnitId, string placement) => new(adUnitId, placement, NetworkName, WaterfallName);

    private static AdError Error(int code, string message) => new(code, message, message, 0, "", 0, WaterfallName);
}
