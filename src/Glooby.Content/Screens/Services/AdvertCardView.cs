using System.Globalization;
using Glooby.Engine.Platform.Services;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Localisation;

namespace Glooby.Content.Screens.Services;

/// <summary>
/// Our own advert card follows the show of the local advert service: it counts down on unscaled time,
/// says when the reward is earned, and goes away when the show is closed (by its close button or not).
/// </summary>
public sealed class AdvertCardView : Component
{
    public Text? countdown;
    public Text? caption;
    /// <summary>The bar's fill, stretched from the left as the countdown runs.</summary>
    public UIRect? progress;
    public SceneObject? collectButton;
    public Button? closeButton;

    public AdShow? Show { get; private set; }

    public void Follow(AdShow show)
    {
        Show = show;
        Object.SetActive(true);
        Refresh();
    }

    protected override void OnCreate()
    {
        if (closeButton is not null) closeButton.OnClick += CloseShow;
        if (collectButton?.GetComponent<Button>() is { } collect) collect.OnClick += CloseShow;
    }

    private void CloseShow() => Show?.Close();

    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        if (Show is not { } show) return;
        if (show.Closed)
        {
            Show = null;
            Object.SetActive(false);
            return;
        }
        if (countdown is not null) countdown.Value = show.Finished ? "" : MathF.Ceiling(show.SecondsLeft).ToString(CultureInfo.InvariantCulture);
        // Read each frame, so a language picked while the card shows is followed at once; in capitals like the card's other labels.
        if (caption is not null) caption.Value = (show.Finished ? LocManager.Translate("advert_earned", true) : LocManager.Translate("advert_waiting", true)).ToUpperInvariant();
        if (progress is not null) progress.AnchorMax = new System.Numerics.Vector2(show.Length <= 0f ? 1f : 1f - show.SecondsLeft / show.Length, 1f);
        collectButton?.SetActive(show.Finished && show.Format == AdFormat.Rewarded);
    }
}
