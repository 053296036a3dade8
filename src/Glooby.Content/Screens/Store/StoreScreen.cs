/*
 * Builds the store screen and wires its buttons to the components that trade. Build makes the coin
 * and gift pages under a tab bar, fills them through PackCard, ChestCard and FreeChestCard, then
 * hands the pages and message box to UIStore, whose methods the tabs and the box's buttons call.
 * CardAt and Slot give both pages the same two-column grid. PriceButtons makes the gold and grey
 * pair that the chest cards share, with a CostMirror copying the price from one to the other. The
 * static tables choose what is sold; a chest's price is named there only by its key.
 */
using System.Globalization;
using System.Numerics;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Content.Screens.Rewards;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens.Store;

namespace Glooby.Content.Screens.Store;

/// <summary>
/// The store under the currency bar: two tabs, coin packs for gems on the first page, chests on the
/// second (three for coins and the free one). A small message box in the screen tells a refusal.
/// </summary>
public static class StoreScreen
{
    /// <summary>
    /// Two cards and the 48 gap in Slot come to 468 + 48 + 468 = 984 across, so a wider card needs
    /// the page width checked too.
    /// </summary>
    public static readonly Vector2 ItemCard = new(468, 640);
    private const float PageTop = ProgressParts.TitleTop + 130 + 24 + KitMetrics.TabHeight + 30;

    /// <summary>The price and the pile drawn of each pack of the coin-pack table, in its order; the coins are the table's.</summary>
    public static readonly (int Gems, int Pile)[] Packs = [(15, 1), (55, 3), (320, 5), (750, 8)];

    /// <summary>
    /// The order sets the slot on the gifts page, and CostKey is the variable name handed to
    /// PurchaseChestButton. Three entries fill slots 0 to 2; the free chest is fixed at slot 3, so
    /// a fourth entry would land on top of it.
    /// </summary>
    public static readonly (ChestRarities Rarity, string CostKey, string TitleId, string English)[] Chests =
    [
        (ChestRarities.Common, "CommonChestTokenCost", "store_chest_common", "Oak Chest"),
        (ChestRarities.Rare, "RareChestTokenCost", "store_chest_rare", "Sky Chest"),
        (ChestRarities.Epic, "EpicChestTokenCost", "store_chest_epic", "Royal Chest"),
    ];

    public static UIStore Build(SceneObject parent, PanelManager panels)
    {
        var screen = ProgressParts.Screen(PanelID.Store, parent, panels, "store_title", "Store");
        var tabs = ScreenFactory.Put(screen, UIKit.TabBar(["Coins", "Gifts"], ["Icon_Coin", "Icon_Gift"]), new Vector2(0.5f, 1), new Vector2(0, -(ProgressParts.TitleTop + 150)));
        var tabBar = tabs.GetComponent<KitTabBar>()!;
        // The tabs are found by the names the kit gave them, so this must come before the renaming
        // below.
        ScreenFactory.Localised(tabs.Transform.Find("Tab0")!.Object, "store_tab_coins");
        ScreenFactory.Localised(tabs.Transform.Find("Tab1")!.Object, "store_tab_gifts");
        tabs.Transform.Find("Tab0")!.Object.Name = "CoinsTab";
        tabs.Transform.Find("Tab1")!.Object.Name = "GiftsTab";

        var coinsPage = UIKit.Fill("CoinsPage", screen, KitMetrics.Margin, KitMetrics.Margin, KitMetrics.Margin, PageTop);
        var packButtons = new List<CoinPremiumPurchase>();
        for (int i = 0; i < Packs.Length; i++) packButtons.Add(PackCard(coinsPage, i));

        var giftsPage = UIKit.Fill("GiftsPage", screen, KitMetrics.Margin, KitMetrics.Margin, KitMetrics.Margin, PageTop);
        for (int i = 0; i < Chests.Length; i++) ChestCard(giftsPage, i);
        FreeChestCard(giftsPage);
        // The store starts on coins; the gifts page is built in full but stays inactive until
        // shown.
        giftsPage.SetActive(false);

        var box = MessageBox(screen, out var description, out var ok, out var cancel);
        var store = screen.AddComponent(new UIStore
        {
            storePopup = box,
            popupDescription = description,
            popupCancelButton = cancel,
            // The tab bar shows the chosen page by its raised tab; a greyed tab would read as the wrong one.
            coinsBase = coinsPage,
            giftsBase = giftsPage,
            notEnoughCoinsSprite = "Icon_Coin",
        });
        ScreenFactory.ButtonOf(ok).OnClick += store.ConfirmPopup;
        ScreenFactory.ButtonOf(cancel).OnClick += store.CancelPopup;
        tabBar.Tabs[0].OnClick += store.ShowCoins;
        tabBar.Tabs[1].OnClick += store.ShowGifts;
        // Raises the matching tab when UIStore itself reports a page, with notify off so the
        // selection isn't taken for another choice of tab.
        store.PageShown += gifts => tabBar.Select(gifts ? 1 : 0, notify: false);
        return store;
    }

    /// <summary>
    /// Fills two columns row by row from the page's top left, with y going down as negatives: i = 0
    /// gives (0, 0), 1 gives (516, 0), 2 gives (0, -680) and 3 gives (516, -680). The division must
    /// stay whole-number, as it picks the row.
    /// </summary>
    private static Vector2 Slot(int i) => new(i % 2 == 0 ? 0 : ItemCard.X + 48, -(i / 2) * (ItemCard.Y + 40));

    private static SceneObject CardAt(SceneObject page, int i, string name)
    {
        var card = UIKit.Card(ItemCard, name);
        return ScreenFactory.Put(page, card, new Vector2(0, 1), Slot(i), new Vector2(0, 1));
    }

    /// <summary>
    /// Joins two tables by position: Packs[i] gives the gem price and the pile,
    /// CoinPackTable.Defaults[i] the product id. Reordering one without the other would sell a pack
    /// at another's price, and a Packs entry beyond the end of Defaults would fail on the index.
    /// </summary>
    private static CoinPremiumPurchase PackCard(SceneObject page, int i)
    {
        var (gems, pile) = Packs[i];
        string id = CoinPackTable.Defaults[i].Id;
        var card = CardAt(page, i, "Pack" + (i + 1));
        var coins = ScreenFactory.Put(card, UIKit.Node("Pile", size: new Vector2(360, 260)), new Vector2(0.5f, 1), new Vector2(0, -40));
        for (int c = 0; c < pile; c++)
        {
            var coin = UIKit.Node("Coin", coins, new Vector2(150));
            // Coins lie three to a row, each row 60 higher, with a short last row centred and odd
            // rows shifted by 45. For a pile of 5, coins 0 to 2 get x = -90, 0 and 90; coin 3 has
            // inRow = 5 - 3 = 2, so x = (0 - 0.5) * 90 + 45 = 0, and coin 4 gets 90. The c % 2
            // term drops odd coins by 12.
            int inRow = Math.Min(3, pile - c / 3 * 3);
            float x = (c % 3 - (inRow - 1) / 2f) * 90 + (c / 3 % 2) * 45;
            UIKit.RectOf(coin).AnchoredPosition = new Vector2(x, -70 + (c / 3) * 60 - (c % 2) * 12);
            UIKit.Picture(coin, "Icon_Coin");
        }
        CoinPackTable.TryGet(id, out int tokens);
        var amount = ScreenFactory.Put(card, UIKit.Title(Amounts.Format(tokens), new Vector2(420, 110), 78), new Vector2(0.5f, 1), new Vector2(0, -310));
        amount.Name = "PackAmount";
        var caption = ScreenFactory.Put(card, UIKit.Body("coins", new Vector2(420, 60)), new Vector2(0.5f, 1), new Vector2(0, -420));
        ScreenFactory.Localised(caption, "store_coins_caption");
        var buy = ScreenFactory.Put(card, UIKit.GemButton(Amounts.Format(gems), 380), new Vector2(0.5f, 0), new Vector2(0, 36), new Vector2(0.5f, 0));
        buy.Name = "BuyPack" + (i + 1);
        var purchase = buy.AddComponent(new CoinPremiumPurchase { productId = id, cost = gems, costText = ProgressParts.TextOf(buy), tokensText = amount.GetComponent<Text>() });
        ScreenFactory.ButtonOf(buy).OnClick += purchase.BuyCoins;
        return purchase;
    }

    private static void ChestCard(SceneObject page, int i)
    {
        var (rarity, costKey, titleId, english) = Chests[i];
        var card = CardAt(page, i, "Chest" + rarity);
        ProgressParts.TurningChest(card, rarity, 240, new Vector2(0, 40));
        var title = ScreenFactory.Put(card, UIKit.Title(english, new Vector2(420, 100), 64), new Vector2(0.5f, 1), new Vector2(0, -24));
        ScreenFactory.Localised(title, titleId);
        var button = PriceButtons(card, "Buy" + rarity, out var enough, out var short_);
        var purchase = card.AddComponent(new PurchaseChestButton
        {
            defaultVariablesCostVariable = costKey,
            chestRarity = rarity,
            costText = ProgressParts.TextOf(enough),
            hasEnoughCurrencyGroup = enough,
            notEnoughCurrencyGroup = short_,
        });
        // Blank until CostMirror first runs, when it takes the gold button's text;
        // PurchaseChestButton is given only that one text to write.
        ProgressParts.TextOf(short_).Value = "";
        card.AddComponent(new CostMirror { from = ProgressParts.TextOf(enough), to = ProgressParts.TextOf(short_) });
        foreach (var b in new[] { enough, short_ }) ScreenFactory.ButtonOf(b).OnClick += purchase.Purchase;
        _ = button;
    }

    /// <summary>A gold price button for when the player can pay and a grey one for when not; both buy (the grey one is refused).</summary>
    private static SceneObject PriceButtons(SceneObject card, string name, out SceneObject enough, out SceneObject notEnough)
    {
        // Both buttons sit at the holder's centre, one over the other, so just one should be
        // active at a time. They also share the holder's name, so use the out parameters to tell
        // them apart.
        var holder = ScreenFactory.Put(card, UIKit.Node(name, size: new Vector2(380, 140)), new Vector2(0.5f, 0), new Vector2(0, 36), new Vector2(0.5f, 0));
        enough = ScreenFactory.Put(holder, UIKit.CoinButton("0", 380), new Vector2(0.5f, 0.5f), Vector2.Zero);
        enough.Name = name;
        notEnough = ScreenFactory.Put(holder, UIKit.MainButton("0", "Icon_Coin", KitColour.Grey, 380, KitMetrics.SmallButtonHeight + 10), new Vector2(0.5f, 0.5f), Vector2.Zero);
        notEnough.Name = name;
        return holder;
    }

    private static void FreeChestCard(SceneObject page)
    {
        var card = CardAt(page, 3, "FreeChest");
        ProgressParts.TurningChest(card, ChestRarities.Common, 240, new Vector2(0, 40));
        var title = ScreenFactory.Put(card, UIKit.Title("Free Chest", new Vector2(420, 100), 64), new Vector2(0.5f, 1), new Vector2(0, -24));
        ScreenFactory.Localised(title, "store_chest_free");

        // Free, Paid and Tutorial each fill the card and put their button in the same place at its
        // foot. None is hidden here; FreeChestButton gets the three as hierarchies to choose
        // between.
        var free = UIKit.Fill("Free", card);
        var watch = ScreenFactory.Put(free, UIKit.AdButton("Free!", 380), new Vector2(0.5f, 0), new Vector2(0, 36), new Vector2(0.5f, 0));
        watch.Name = "FreeChestAdvert";
        ScreenFactory.Localised(watch, "store_free_watch");

        var paid = UIKit.Fill("Paid", card);
        var clock = ScreenFactory.Put(paid, UIKit.Node("Clock", size: new Vector2(56)), new Vector2(0, 0), new Vector2(40, 196), new Vector2(0, 0));
        UIKit.Picture(clock, "Icon_Clock");
        var timer = ScreenFactory.Put(paid, UIKit.Title("00:00:00", new Vector2(310, 70), 52), new Vector2(0, 0), new Vector2(110, 190), new Vector2(0, 0));
        timer.Name = "FreeChestTimer";
        var buttons = PriceButtons(paid, "BuyFreeChest", out var enough, out var short_);
        _ = buttons;

        var tutorial = UIKit.Fill("Tutorial", card);
        var open = ScreenFactory.Put(tutorial, UIKit.MainButton("Open!", "Icon_Gift", KitColour.Green, 380, KitMetrics.SmallButtonHeight + 10), new Vector2(0.5f, 0), new Vector2(0, 36), new Vector2(0.5f, 0));
        open.Name = "TutorialChest";
        ScreenFactory.Localised(open, "store_free_open");

        // Uses the common chest's cost key, so the paid form shares its price variable with the
        // Oak Chest.
        var button = card.AddComponent(new FreeChestButton
        {
            defaultVariablesCostVariable = "CommonChestTokenCost",
            chestRarity = ChestRarities.Common,
            costText = ProgressParts.TextOf(enough),
            hasEnoughCurrencyGroup = enough,
            notEnoughCurrencyGroup = short_,
            timerText = ProgressParts.TextOf(timer),
            freeHierarchy = free,
            paidHierarchy = paid,
            ftueHierarchy = tutorial,
        });
        card.AddComponent(new CostMirror { from = ProgressParts.TextOf(enough), to = ProgressParts.TextOf(short_) });
        ScreenFactory.ButtonOf(watch).OnClick += button.WatchAdForChest;
        foreach (var b in new[] { enough, short_ }) ScreenFactory.ButtonOf(b).OnClick += button.Purchase;
        ScreenFactory.ButtonOf(open).OnClick += button.FTUEChest;
    }

    private static SceneObject MessageBox(SceneObject screen, out Text description, out SceneObject ok, out SceneObject cancel)
    {
        var box = UIKit.Fill("StoreMessage", screen);
        var dim = UIKit.Fill("Dim", box);
        dim.AddComponent(new Image { Colour = KitPalette.Dim, RaycastTarget = true });
        var card = ScreenFactory.Put(box, UIKit.Card(new Vector2(860, 560), "MessageCard"), new Vector2(0.5f, 0.5f), Vector2.Zero);
        var icon = ScreenFactory.Put(card, UIKit.Node("Icon", size: new Vector2(130)), new Vector2(0.5f, 1), new Vector2(0, -30));
        UIKit.Picture(icon, "Icon_Coin");
        var text = ScreenFactory.Put(card, UIKit.Body("", new Vector2(760, 200), 46), new Vector2(0.5f, 1), new Vector2(0, -170));
        description = text.GetComponent<Text>()!;
        // The anchors at 0.73 and 0.27 of the 860-wide card centre the buttons at about 628 and
        // 232; at 340 wide each, that leaves some 56 between them.
        ok = ScreenFactory.Put(card, UIKit.MainButton("OK", "Icon_Check", KitColour.Green, 340), new Vector2(0.73f, 0), new Vector2(0, KitMetrics.Margin), new Vector2(0.5f, 0));
        ok.Name = "StoreMessageOk";
        ScreenFactory.Localised(ok, "generic_ok");
        cancel = ScreenFactory.Put(card, UIKit.MainButton("NO", "Icon_Close", KitColour.Red, 340), new Vector2(0.27f, 0), new Vector2(0, KitMetrics.Margin), new Vector2(0.5f, 0));
        cancel.Name = "StoreMessageCancel";
        card.AddComponent(new LoneButtonCentring { confirm = UIKit.RectOf(ok), cancel = cancel });
        // Must start inactive, as its dim covers the screen and would take the taps meant for the
        // store.
        box.SetActive(false);
        return box;
    }
}
