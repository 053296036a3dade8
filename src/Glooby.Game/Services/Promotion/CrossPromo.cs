/*
 * Keeps one live promotion corner that shows nothing until a remote settings update switches it
 * on. Showing the icon or the panel first draws an entry from the collection's pool into
 * currentPromo, and a click opens the link of the entry drawn last. Hiding either one leaves that
 * entry in place.
 */
using System.Numerics;
using Glooby.Engine.Platform.Services;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Services.Promotion;

/// <summary>
/// A corner that advertises another title with an icon or a picture panel and opens its link. Nothing
/// shows until the remote settings say "CrossPromoEnabled" is true.
/// </summary>
public sealed class CrossPromo : Component
{
    public const string EnabledKey = "CrossPromoEnabled";

    public static CrossPromo? instance { get; private set; }

    public CrossPromoDataCollection promoDataCollection = new();
    public SceneObject? iconContainer;
    public Image? videoPlayer;
    public SceneObject? panelContainer;
    public Image? panelimage;
    private CrossPromoData? currentPromo;
    private bool canShowCrossPromo;
    private IRemoteSettings? remote;

    public CrossPromoData? CurrentPromo => currentPromo;
    public bool CanShowCrossPromo => canShowCrossPromo;

    protected override void OnCreate()
    {
        // A second live corner leaves before subscribing, so its OnDestroy finds remote null, and
        // the identity check there keeps the first corner's instance.
        if (instance.IsAlive() && instance != this)
        {
            World.Destroy(this);
            return;
        }
        instance = this;
        remote = OutsideServices.RemoteSettings;
        remote.Updated += RemoteUpdated;
    }

    protected override void OnDestroy()
    {
        if (remote is not null) remote.Updated -= RemoteUpdated;
        if (instance == this) instance = null;
    }

    /// <summary>
    /// Runs only on Updated, so the flag stays false from creation until the first update arrives.
    /// </summary>
    private void RemoteUpdated() => canShowCrossPromo = remote?.GetBool(EnabledKey, false) ?? false;

    public void ShowIcon()
    {
        // The flag is tested first: while promotion is off, no entry is drawn and an empty pool
        // logs no error.
        if (!canShowCrossPromo || !ChangeCurrentPromo()) return;
        if (currentPromo?.iconClip is not { } clip) return;
        iconContainer?.SetActive(true);
        if (videoPlayer is not null) videoPlayer.Sprite = clip;
    }

    public void HideIcon()
    {
        if (videoPlayer is not null) videoPlayer.Sprite = null;
        iconContainer?.SetActive(false);
    }

    public void ShowPanel()
    {
        if (!canShowCrossPromo || !ChangeCurrentPromo()) return;
        if (currentPromo?.panelImage is not { } picture) return;
        if (panelimage is not null)
        {
            // Android gets the picture flipped top to bottom by a Y scale of −1; other platforms
            // get the plain scale.
            panelimage.Transform.LocalScale = GameIdentity.IsAndroid ? new Vector3(1f, -1f, 1f) : Vector3.One;
            panelimage.Sprite = picture;
        }
        panelContainer?.SetActive(true);
    }

    public void HidePanel() => panelContainer?.SetActive(false);

    public void OpenIconLink()
    {
        if (currentPromo is not null) promoDataCollection.OpenURL(currentPromo);
        AnalyticEvents.SendButtonPressEvent("CrossPromo", "IconClicked");
    }

    public void OpenPanelLink()
    {
        if (currentPromo is not null) promoDataCollection.OpenURL(currentPromo);
        HidePanel();
        AnalyticEvents.SendButtonPressEvent("CrossPromo", "PanelClicked");
    }

    /// <summary>A uniformly random entry of the pool; false when there is none.</summary>
    public bool ChangeCurrentPromo()
    {
        // When the pool is null, currentPromo keeps its earlier entry.
        var pool = promoDataCollection.CurrentDataPool();
        if (pool is null) return false;
        currentPromo = pool[World.Random.Range(0, pool.Count)];
        return true;
    }
}
