using System.Globalization;
using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Platform;
using static Glooby.Content.Screens.Minigames.ScreenParts;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// After a round with coins, in the popup window: what was collected, and Claim. There is no way out
/// but a choice (the back key means Claim), and the popup stops taking presses the moment one is made,
/// so a double press cannot pay twice.
/// </summary>
public sealed class PlayBonusPopup : Component
{
    public static readonly Vector2 Size = new(820, 760);

    public Text Tokens = null!;
    public Text Gems = null!;
    public Button Claim = null!;
    public Button Triple = null!;
    private Action? tripled;
    private Action? claimed;
    private int backKey = -1;

    /// <summary>The popup's card, a layout of the popup window under its cards.</summary>
    public static PlayBonusPopup Build(SceneObject cards)
    {
        var card = UIKit.Card(Size, "PlayBonusPopup");
        cards.Add(card);
        var popup = card.AddComponent(new PlayBonusPopup());
        card.AddComponent(new PopupWindowContainer { popupId = PopupWindowContainer.PopupIDs.PlayBonusPopup });
        Scenes.ScreenFactory.Localised(Put(card, UIKit.Title("Well run!", new Vector2(700, 120), 88), new(0.5f, 1), new(0, -36)), "minigame_bonus_title");
        popup.Tokens = TextOf(Put(card, UIKit.Counter("Icon_Coin", 0, 340), new(0.5f, 0.5f), new(-190, 150)));
        popup.Gems = TextOf(Put(card, UIKit.Counter("Icon_Gem", 0, 300), new(0.5f, 0.5f), new(190, 150)));
        var triple = UIKit.AdButton("TRIPLE", 560);
        triple.Name = "BonusTriple";
        Scenes.ScreenFactory.Localised(triple, "minigame_bonus_triple");
        popup.Triple = ButtonOf(Put(card, triple, new(0.5f, 0), new(0, 210)));
        var claim = UIKit.MainButton("CLAIM", "Icon_Check", width: 560);
        claim.Name = "BonusClaim";
        Scenes.ScreenFactory.Localised(claim, "minigame_bonus_claim");
        popup.Claim = ButtonOf(Put(card, claim, new(0.5f, 0), new(0, 60)));
        popup.Claim.OnClick += popup.Choose;
        popup.Triple.OnClick += popup.ChooseTriple;
        card.SetActive(false);
        return popup;
    }

    public void Open(int tokens, int gems, Action onClaim, Action onTriple, bool advertReady)
    {
        tripled = onTriple;
        Triple.Interactable = advertReady;
        Tokens.Value = tokens.ToString(CultureInfo.InvariantCulture);
        Gems.Value = gems.ToString(CultureInfo.InvariantCulture);
        claimed = onClaim;
        Claim.Interactable = true;
        if (backKey < 0) backKey = AndroidBackButtonHandler.AddBackFunc(Choose);
    }

    /// <summary>The back key means Claim here.</summary>
    public void Choose() => Close(claimed);

    public void ChooseTriple() => Close(tripled);

    // Either choice closes the popup for both, so a second press of either finds nothing to do.
    private void Close(Action? action)
    {
        if (action is null || claimed is null) return;
        claimed = null;
        tripled = null;
        Claim.Interactable = false;
        Triple.Interactable = false;
        if (backKey >= 0) AndroidBackButtonHandler.RemoveBackFunc(backKey);
        backKey = -1;
        action();
    }
}
