/*
 * Builds the starter pack's card inside a popup window that already has its "Cards" child, and
 * leaves it switched off. The constants feed both the card and the UIFTUEStarterPack that gives
 * the reward, so what is shown and what is given stay the same. Declining goes to the window's
 * dismissal, while the watch button goes to the pack. The message is written by a small component
 * of its own whenever it is enabled.
 */
using System.Globalization;
using System.Numerics;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Tutorial;
using Layout = Glooby.Game.Core.UI.PopupWindowContainer.PopupIDs;

namespace Glooby.Content.Screens.Tutorial;

/// <summary>
/// The starter pack's card in the popup window: a heap of coins and two chests for one short advert,
/// offered once on the map after the tutorial; "No thanks" closes it.
/// </summary>
public static class StarterPackPopup
{
    /// <summary>
    /// Used for the count under the coins, the number in the message and the pack's token count, so
    /// a change here reaches all three.
    /// </summary>
    public const int Tokens = 500;
    public const int Chests = 2;
    public const ChestRarities Rarity = ChestRarities.Common;
    public const string WatchName = "WatchStarterPack";
    public static readonly Vector2 Size = new(880, 860);

    public static UIFTUEStarterPack Build(PopupWindowUI window)
    {
        var cards = window.Object.Transform.Find("Cards")!.Object;
        var card = UIKit.Card(Size, Layout.Popup_Starter_Pack.ToString());
        UIKit.RectOf(card).Place(new Vector2(0.5f, 0.5f), Size, Vector2.Zero);
        cards.Add(card);
        var title = ScreenFactory.Put(card, UIKit.Title("Starter pack!", new Vector2(760, 120)), new Vector2(0.5f, 1), new Vector2(0, -KitMetrics.PopupTitleGap));
        ScreenFactory.Localised(title, "starter_pack_title");

        var prizes = ScreenFactory.Put(card, UIKit.Node("Prizes", size: new Vector2(760, 230)), new Vector2(0.5f, 1), new Vector2(0, -160));
        var coin = ScreenFactory.Put(prizes, UIKit.Node("Coins", size: new Vector2(190)), new Vector2(0.3f, 0.5f), Vector2.Zero);
        UIKit.Picture(coin, "Icon_Coin");
        var coinCount = ScreenFactory.Put(prizes, UIKit.Title("x" + Tokens.ToString(CultureInfo.InvariantCulture), new Vector2(260, 80), 60), new Vector2(0.3f, 0), new Vector2(0, -50));
        coinCount.Name = "CoinCount";
        KitAmount.On(coinCount, Tokens, "x");
        var chest = ScreenFactory.Put(prizes, UIKit.Node("Chests", size: new Vector2(200)), new Vector2(0.72f, 0.5f), Vector2.Zero);
        UIKit.Picture(chest, "Icon_Chest");
        ScreenFactory.Put(prizes, UIKit.Title("x" + Chests.ToString(CultureInfo.InvariantCulture), new Vector2(260, 80), 60), new Vector2(0.72f, 0), new Vector2(0, -50));

        var message = ScreenFactory.Put(card, UIKit.Body("", new Vector2(780, 130), 44), new Vector2(0.5f, 0), new Vector2(0, 230), new Vector2(0.5f, 0));
        // The body is created empty; this component finds the Text beside it and fills it in.
        message.AddComponent(new StarterPackLine());

        var buttons = ScreenFactory.Put(card, UIKit.Node("Buttons", size: new Vector2(800, 150)), new Vector2(0.5f, 0), new Vector2(0, KitMetrics.Margin + 10), new Vector2(0.5f, 0));
        // Two buttons of 370 with a gap of 30 take 770 of the row's 800, so a wider button or a
        // third one would not fit.
        buttons.AddComponent(new HorizontalLayoutGroup { Spacing = 30, ChildAlignment = Alignment.MiddleCenter });
        var no = UIKit.MainButton("No thanks", null, KitColour.Grey, 370, KitMetrics.MainButtonHeight);
        // The map's prompts are all refused by a button of this name.
        no.Name = "Cancel";
        ScreenFactory.Localised(no, "map_no_thanks");
        no.AddComponent(new LayoutElement { PreferredWidth = 370 });
        buttons.Add(no);
        var watch = UIKit.AdButton("Watch", 370);
        watch.Name = WatchName;
        ScreenFactory.Localised(watch, "free_watch");
        watch.AddComponent(new LayoutElement { PreferredWidth = 370 });
        buttons.Add(watch);

        var pack = card.AddComponent(new UIFTUEStarterPack { tokenCount = Tokens, lootBoxCount = Chests, lootboxRarity = Rarity, coinLocator = coin.Transform });
        ScreenFactory.ButtonOf(no).OnClick += window.PopupDismissed;
        // The press goes to the pack and not straight to the window, unlike the refusal above.
        ScreenFactory.ButtonOf(watch).OnClick += pack.TryGiveReward;
        card.AddComponent(new PopupWindowContainer { popupId = Layout.Popup_Starter_Pack });
        card.SetActive(false);
        return pack;
    }

    /// <summary>The offer's line, with its numbers, in the player's language.</summary>
    private sealed class StarterPackLine : Component
    {
        /// <summary>
        /// Runs on enabling rather than once at build time, so the text is translated afresh when
        /// the card is shown.
        /// </summary>
        protected override void OnEnable()
        {
            // Without a Text on the same object there is nothing to write to, and the line is
            // skipped quietly.
            if (GetComponent<Text>() is not { } text) return;
            // The translation carries the markers {number0} for the coins and {number1} for the
            // chests. A translation that lacks a marker is left as it is, without its number.
            text.Value = LocManager.Translate("starter_pack_message", true)
                .Replace("{number0}", Amounts.Format(Tokens), StringComparison.Ordinal)
                .Replace("{number1}", Chests.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }
    }
}
