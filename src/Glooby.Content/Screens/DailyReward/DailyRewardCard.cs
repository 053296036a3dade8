/*
 * Builds the daily reward popup inside an existing popup window and connects its seven tiles to
 * the game's reward components. Build makes the card, places one tile per entry of Days, and gives
 * the finished array to a DailyRewardPopup. Tile draws a day's reward once and lays three faces
 * over it, claimed, claimable and unmet, which a UIDailyRewardItem receives. That item's events
 * then adjust what the faces don't cover: the claim button, the background tint and the icon's
 * size. The card is left inactive when Build returns.
 */
using System.Globalization;
using System.Numerics;
using Glooby.Content.Icons;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Content.Screens.Rewards;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens.DailyReward;
using Reward = Glooby.Game.Hub.Screens.DailyReward.UIDailyRewardItem.DailyReward;

namespace Glooby.Content.Screens.DailyReward;

/// <summary>
/// The daily reward popup's card: seven days in two rows, each showing its coins, chest or bean; the
/// days already taken are ticked, today's glows with its claim button, later ones wait under a lock.
/// </summary>
public static class DailyRewardCard
{
    /// <summary>
    /// Four tiles and three gaps take 4 * 214 + 3 * 18 = 910 of the 980 width, and the second row
    /// ends at 270 + 400 + 26 + 400 = 1096 of the 1240 height. Check both sums when changing a
    /// size.
    /// </summary>
    public static readonly Vector2 CardSize = new(980, 1240);
    public static readonly Vector2 TileSize = new(214, 400);

    /// <summary>The week: coins, a chest, more coins, a sky chest with coins, coins, a royal chest, and a new bean with coins.</summary>
    public static readonly Reward[] Days =
    [
        new(false, 200, 0, ChestRarities.Common),
        new(false, 0, 1, ChestRarities.Common),
        new(false, 500, 0, ChestRarities.Common),
        new(false, 300, 1, ChestRarities.Rare),
        new(false, 800, 0, ChestRarities.Common),
        new(false, 0, 1, ChestRarities.Epic),
        new(true, 1000, 0, ChestRarities.Common),
    ];

    /// <summary>
    /// The window must already have a child called Cards, which is where the new card goes.
    /// </summary>
    public static DailyRewardPopup Build(PopupWindowUI window)
    {
        var cards = window.Object.Transform.Find("Cards")!.Object;
        var card = UIKit.Card(CardSize, PopupWindowContainer.PopupIDs.DailyReward_FreeLootbox.ToString());
        UIKit.RectOf(card).Place(new Vector2(0.5f, 0.5f), CardSize, Vector2.Zero);
        cards.Add(card);
        var title = ScreenFactory.Put(card, UIKit.Title("Daily Reward", new Vector2(860, 130)), new Vector2(0.5f, 1), new Vector2(0, -KitMetrics.PopupTitleGap));
        ScreenFactory.Localised(title, "daily_title");
        var hint = ScreenFactory.Put(card, UIKit.Body("Come back every day for a bigger gift!", new Vector2(860, 80)), new Vector2(0.5f, 1), new Vector2(0, -170));
        ScreenFactory.Localised(hint, "daily_hint");
        var items = new UIDailyRewardItem?[Days.Length];
        for (int i = 0; i < Days.Length; i++)
        {
            int row = i / 4, column = i % 4;
            // The second row is centred on its own count. The sum holds for up to eight days; a
            // ninth would start a third row with the wrong count.
            int inRow = row == 0 ? 4 : Days.Length - 4;
            // With a step of 214 + 18 = 232, four tiles sit at -348, -116, 116 and 348, and three
            // at -232, 0 and 232.
            float x = (column - (inRow - 1) / 2f) * (TileSize.X + 18);
            items[i] = Tile(card, i, new Vector2(x, -270 - row * (TileSize.Y + 26)));
        }
        card.AddComponent(new PopupWindowContainer { popupId = PopupWindowContainer.PopupIDs.DailyReward_FreeLootbox, titleText = null });
        var popup = card.AddComponent(new DailyRewardPopup { uiRewardItems = items });
        // Switched off only after the tiles and both components are in place.
        card.SetActive(false);
        return popup;
    }

    private static UIDailyRewardItem Tile(SceneObject card, int index, Vector2 at)
    {
        var reward = Days[index];
        var tile = ScreenFactory.Put(card, UIKit.Node("Day" + (index + 1), size: TileSize), new Vector2(0.5f, 1), at, new Vector2(0.5f, 1));
        var back = UIKit.Fill("Back", tile);
        var backImage = UIKit.Picture(back, "Panel", KitPalette.Ink.WithAlpha(0.07f), sliced: true);
        var day = ScreenFactory.Put(tile, UIKit.Title("Day " + (index + 1), new Vector2(200, 70), 46), new Vector2(0.5f, 1), new Vector2(0, -10));
        var icon = ScreenFactory.Put(tile, UIKit.Node("Icon", size: new Vector2(130)), new Vector2(0.5f, 1), new Vector2(0, -84));
        // One picture stands for the whole reward, with a bean ahead of a chest and a chest ahead
        // of coins. Day 4 holds 300 coins and a chest, so it shows the chest and leaves the coins
        // to the text below.
        string sprite = reward.randomUniqueCharacter ? "Icon_Bean" : reward.lootboxQuantity > 0 ? RewardSprites.ForChest(reward.lootboxRarity.ToString()) : RewardSprites.ForCoins(reward.tokenQuantity);
        var iconImage = UIKit.Picture(icon, sprite);
        string amount = reward.tokenQuantity > 0 ? Amounts.Format(reward.tokenQuantity) : "";
        var amountText = ScreenFactory.Put(tile, UIKit.Title(amount, new Vector2(200, 60), 44), new Vector2(0.5f, 1), new Vector2(0, -218));
        // The plus marks coins that come on top of the pictured gift, as on days 4 and 7. Day 1
        // has coins alone and gets none, and day 2 has no coins, so its text stays empty.
        if (reward.tokenQuantity > 0) KitAmount.On(amountText, reward.tokenQuantity, reward.lootboxQuantity > 0 || reward.randomUniqueCharacter ? "+" : "");

        var claimed = UIKit.Fill("Claimed", tile);
        var shade = UIKit.Fill("Shade", claimed);
        UIKit.Picture(shade, "Panel", KitPalette.Ink.WithAlpha(0.25f), sliced: true);
        var tick = ScreenFactory.Put(claimed, UIKit.Node("Tick", size: new Vector2(120)), new Vector2(0.5f, 0), new Vector2(0, 24), new Vector2(0.5f, 0));
        UIKit.Picture(tick, "Icon_Check");

        var claimable = UIKit.Fill("Claimable", tile);
        // Negative insets push the glow 14 past each edge, making it 242 by 428. It must stretch
        // to that tall shape, so its aspect is not kept.
        var glow = UIKit.Fill("Glow", claimable, -14, -14, -14, -14);
        UIKit.Picture(glow, "Glow", KitPalette.Gold.WithAlpha(0.7f)).PreserveAspect = false;
        // Moves this face ahead of Back among the tile's children, so the glow lies behind the
        // tile and shows around its rim.
        claimable.Transform.SetSiblingIndex(0);
        // The button hangs from the tile, not from the claimable face, which now lies at the back.
        // Switching faces therefore doesn't hide it, and the handlers below must. At 226 wide it
        // overhangs the tile by 6 a side, within the gap of 18.
        var claimButton = ScreenFactory.Put(tile, UIKit.MainButton("Claim!", null, KitColour.Green, TileSize.X + 12, KitMetrics.MinTarget), new Vector2(0.5f, 0), new Vector2(0, 10), new Vector2(0.5f, 0));
        claimButton.Name = "ClaimDay";
        // A narrow button: its word may use nearly the whole face, so longer languages stay readable.
        UIKit.RectOf(ProgressParts.TextOf(claimButton).Object).Stretch(12, 10, 12, 6);
        ScreenFactory.Localised(claimButton, "unlock_claim");

        var unmet = UIKit.Fill("Unmet", tile);
        var lockIcon = ScreenFactory.Put(unmet, UIKit.Node("Lock", size: new Vector2(90)), new Vector2(0.5f, 0), new Vector2(0, 30), new Vector2(0.5f, 0));
        UIKit.Picture(lockIcon, "Icon_Lock", KitPalette.Ink.WithAlpha(0.6f));

        var item = tile.AddComponent(new UIDailyRewardItem
        {
            claimedHierarchy = claimed,
            claimableHierarchy = claimable,
            unmetHierarchy = unmet,
            rewards = [reward],
            dayLabels = [day.GetComponent<Text>()!],
        });
        // The claim button belongs to today's face alone, so no other day can be given.
        item.OnSetClaimable += () => { claimButton.SetActive(true); backImage.Colour = KitPalette.Gold.WithAlpha(0.35f); iconImage.Transform.LocalScale = new Vector3(1.1f); };
        // Claimed and unmet undo everything the claimable look sets, because a tile may have been
        // today's before. A property changed in one handler needs setting in all three, and 0.07
        // must match the tint Back starts with.
        item.OnSetClaimed += () => { claimButton.SetActive(false); backImage.Colour = KitPalette.Ink.WithAlpha(0.07f); iconImage.Transform.LocalScale = Vector3.One; };
        item.OnSetUnmet += () => { claimButton.SetActive(false); backImage.Colour = KitPalette.Ink.WithAlpha(0.07f); iconImage.Transform.LocalScale = Vector3.One; };
        ScreenFactory.ButtonOf(claimButton).OnClick += item.GiveRewards;
        return item;
    }
}
