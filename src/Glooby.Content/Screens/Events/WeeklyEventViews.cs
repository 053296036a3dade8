/*
 * Builds the views of the weekly event and ties them to the components that run it. Section makes
 * the main card and RoundBar the strip shown after a round; both get their bar from Bar, which
 * also returns the fill image and the reward marks for the owning component to update. ClaimPopups
 * adds two cards to an existing popup window, both started by the private Card method and then
 * given their own buttons. Rewards drives the marks on both bars, and Section also passes it to
 * its handler, so thresholds and pictures come from one table.
 */
using System.Numerics;
using Glooby.Content.Icons;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens.Events;
using Layout = Glooby.Game.Core.UI.PopupWindowContainer.PopupIDs;

namespace Glooby.Content.Screens.Events;

/// <summary>
/// The weekly event's looks: its card (the bar with its four rewards, the count, the days left and the
/// claim button), the small bar after a round, and the two claim popups.
/// </summary>
public static class WeeklyEventViews
{
    /// <summary>The week's rewards: coins at a quarter, an oak chest at half, coins at three quarters, a sky chest at the end.</summary>
    public static readonly ZevizaDazavivRewardParams[] Rewards =
    [
        new(0.25f, ZevizaDazavivRewardType.Tokens, "300"),
        new(0.5f, ZevizaDazavivRewardType.LootBox, "Common"),
        new(0.75f, ZevizaDazavivRewardType.Tokens, "800"),
        new(1f, ZevizaDazavivRewardType.LootBox, "Rare"),
    ];

    /// <summary>
    /// The bar is 860 wide and centred in 984, which leaves 62 on either side.
    /// </summary>
    public static readonly Vector2 CardSize = new(984, 330);
    public const float BarWidth = 860f;

    /// <summary>
    /// Returns the handler, already holding the parts it updates and wired to both claim buttons.
    /// </summary>
    public static UIWeeklyEventEventHandler Section(SceneObject parent, Vector2 anchor, Vector2 at)
    {
        var card = ScreenFactory.Put(parent, UIKit.Card(CardSize, "WeeklyEvent"), anchor, at);
        var title = ScreenFactory.Put(card, UIKit.Title("Zeviza Dazaviv", new Vector2(560, 90), 60), new Vector2(0, 1), new Vector2(30, -16), new Vector2(0, 1));
        title.GetComponent<Text>()!.Alignment = Alignment.MiddleLeft;
        ScreenFactory.Localised(title, "zevizadazaviv_title");
        // This text and the next share one spot and both start empty. They are alternatives: words
        // in both at once would overlap.
        var days = ScreenFactory.Put(card, UIKit.Body("", new Vector2(360, 60), 40, Alignment.MiddleRight), new Vector2(1, 1), new Vector2(-30, -30), new Vector2(1, 1));
        var expires = ScreenFactory.Put(card, UIKit.Body("", new Vector2(360, 60), 40, Alignment.MiddleRight), new Vector2(1, 1), new Vector2(-30, -30), new Vector2(1, 1));
        var bar = Bar(card, new Vector2(0, -125), out var fill, out var icons);
        _ = bar;
        var count = ScreenFactory.Put(card, UIKit.Title("0/0", new Vector2(200, 70), 50), new Vector2(0, 0), new Vector2(30, 30), new Vector2(0, 0));
        count.Name = "WeeklyCount";
        // The green and grey buttons have the same place, size and name, so one stands in for the
        // other without the layout moving. Anything that looks up WeeklyClaim by name can meet
        // either one.
        var active = ScreenFactory.Put(card, UIKit.MainButton("Claim!", "Icon_Gift", KitColour.Green, 400, KitMetrics.MinTarget), new Vector2(1, 0), new Vector2(-30, 24), new Vector2(1, 0));
        active.Name = "WeeklyClaim";
        ScreenFactory.Localised(active, "unlock_claim");
        var inactive = ScreenFactory.Put(card, UIKit.MainButton("Claim", "Icon_Clock", KitColour.Grey, 400, KitMetrics.MinTarget), new Vector2(1, 0), new Vector2(-30, 24), new Vector2(1, 0));
        inactive.Name = "WeeklyClaim";
        ScreenFactory.Localised(inactive, "unlock_claim");
        var handler = card.AddComponent(new UIWeeklyEventEventHandler
        {
            rewardParams = Rewards,
            coinLocator = card.Transform,
            sliderFill = fill,
            claimActive = active,
            claimInactive = inactive,
            progressText = count.GetComponent<Text>(),
            daysLeftText = days.GetComponent<Text>(),
            expiresInText = expires.GetComponent<Text>(),
            uiRewardParams = icons,
        });
        ScreenFactory.ButtonOf(active).OnClick += handler.ClaimButtonPressed;
        // The grey button is wired too, so a press on it still reaches the handler instead of
        // doing nothing.
        ScreenFactory.ButtonOf(inactive).OnClick += handler.ClaimButtonPressed;
        return handler;
    }

    /// <summary>
    /// Shared by the card and the round strip. The marks come back in the order of Rewards, and the
    /// caller must pass the fill and marks to its component, since nothing here updates them.
    /// </summary>
    private static SceneObject Bar(SceneObject card, Vector2 at, out Image fill, out RewardIcon[] icons)
    {
        var bar = ScreenFactory.Put(card, UIKit.Node("WeeklyBar", size: new Vector2(BarWidth, 54)), new Vector2(0.5f, 1), at);
        UIKit.Picture(bar, "Pill", KitPalette.Ink.WithAlpha(0.12f), sliced: true);
        // The inset of 5 makes the fill 850 wide while the marks are placed along the full 860. A
        // fill of 0.25 ends at 5 + 212.5 = 217.5 and its mark is anchored at 215, so the two agree
        // closely.
        var fillObject = UIKit.Fill("Fill", bar, 5, 5, 5, 5);
        fill = fillObject.AddComponent(new Image { Sprite = GameSprites.Get("Pill"), Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, Colour = KitPalette.Violet });
        var marks = new List<RewardIcon>();
        foreach (var reward in Rewards)
        {
            // The threshold doubles as the horizontal anchor: 0.25 of 860 is 215 from the left.
            // The reward at 1 would be anchored on the bar's very end, so it is drawn back by 40,
            // to 820.
            var mark = ScreenFactory.Put(bar, UIKit.Node("Reward", size: new Vector2(96)), new Vector2(reward.percentageRequiredForReward, 0.5f), new Vector2(reward.percentageRequiredForReward >= 1 ? -40 : 0, 0));
            var dim = UIKit.Fill("Dim", mark);
            UIKit.Picture(dim, "DiscOutlined", KitPalette.Grey);
            // Order matters here: Lit is added after Dim and covers it, and Icon comes last so
            // that it shows over either disc. Its inset of 16 leaves a picture of 64 inside the 96
            // mark.
            var lit = UIKit.Fill("Lit", mark);
            UIKit.Picture(lit, "DiscOutlined", KitPalette.Gold);
            var icon = UIKit.Fill("Icon", mark, 16, 16, 16, 16);
            // The amount is text whose meaning depends on the type: a number of coins such as
            // "300", or a chest rarity such as "Common". A new reward type would fall to the chest
            // branch.
            UIKit.Picture(icon, reward.rewardType == ZevizaDazavivRewardType.Tokens ? RewardSprites.ForCoins(reward.amount) : RewardSprites.ForChest(reward.amount));
            // Takes the same threshold that placed the mark, so a disc's position and the progress
            // that unlocks it can't drift apart.
            marks.Add(new RewardIcon { progressRequiredToUnlock = reward.percentageRequiredForReward, activeHierarchies = [lit], inActiveHierachies = [dim] });
        }
        icons = [.. marks];
        return bar;
    }

    /// <summary>The bar after a round: a slim card at the top of the end-of-round screen that fills and goes.</summary>
    public static UIWeeklyEventEORPopup RoundBar(SceneObject parent)
    {
        // Opened as an overlay and kept out of the panel history.
        var panel = ScreenFactory.Panel(PanelID.ZevizaDazavivPopup, parent, ScreenClips.Overlay, history: false);
        // A slim strip along the top edge, clear of the end of round's title below it.
        var card = ScreenFactory.Put(panel, UIKit.Card(new Vector2(984, 172), "WeeklyRoundBar"), new Vector2(0.5f, 1), new Vector2(0, -6));
        var title = ScreenFactory.Put(card, UIKit.Title("Zeviza Dazaviv", new Vector2(700, 64), 42), new Vector2(0.5f, 1), new Vector2(0, -6));
        ScreenFactory.Localised(title, "zevizadazaviv_title");
        Bar(card, new Vector2(0, -100), out var fill, out var icons);
        // It passes over the end of round for a moment: taps go through it to the buttons below.
        card.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        // The component goes on the panel, not on the card, and needs the fill and marks that Bar
        // has just returned.
        var popup = panel.AddComponent(new UIWeeklyEventEORPopup { sliderFill = fill, uiRewardParams = icons });
        return popup;
    }

    /// <summary>
    /// The window must already have a child called Cards. Both popups are added there under their
    /// own ids and stay inactive until shown.
    /// </summary>
    public static void ClaimPopups(PopupWindowUI window)
    {
        var cards = window.Object.Transform.Find("Cards")!.Object;
        var size = new Vector2(880, 640);
        var active = Card(cards, Layout.ZevizaDazaviv_ClaimActive, size, "zevizadazaviv_not_all", window);
        var buttons = ScreenFactory.Put(active, UIKit.Node("Buttons", size: new Vector2(800, 150)), new Vector2(0.5f, 0), new Vector2(0, KitMetrics.Margin), new Vector2(0.5f, 0));
        // The group lays out its children in the order added, charge first and claim second. Two
        // buttons of 380 with a gap of 30 take 790 of the 800 available.
        buttons.AddComponent(new HorizontalLayoutGroup { Spacing = 30, ChildAlignment = Alignment.MiddleCenter });
        var charge = UIKit.AdButton("Charge!", 380);
        charge.Name = "WeeklyCharge";
        ScreenFactory.Localised(charge, "zevizadazaviv_charge");
        // States the width to the layout group, so that it keeps the 380 the button was built
        // with. The claim button needs the same.
        charge.AddComponent(new LayoutElement { PreferredWidth = 380 });
        buttons.Add(charge);
        var claim = UIKit.MainButton("Claim now", "Icon_Gift", KitColour.Green, 380);
        claim.Name = "WeeklyClaimNow";
        ScreenFactory.Localised(claim, "zevizadazaviv_claim_now");
        claim.AddComponent(new LayoutElement { PreferredWidth = 380 });
        buttons.Add(claim);
        // Added after both buttons exist, as it holds them and their clicks call its methods.
        var popup = active.AddComponent(new UIWeeklyEventActivePopup { chargeButton = charge, claimButton = claim });
        ScreenFactory.ButtonOf(charge).OnClick += popup.ChargePressed;
        ScreenFactory.ButtonOf(claim).OnClick += popup.ClaimAnywayPressed;

        var inactive = Card(cards, Layout.ZevizaDazaviv_ClaimInactive, size, "zevizadazaviv_come_back", window);
        var ok = ScreenFactory.Put(inactive, UIKit.MainButton("OK", "Icon_Check"), new Vector2(0.5f, 0), new Vector2(0, KitMetrics.Margin), new Vector2(0.5f, 0));
        ok.Name = "WeeklyOk";
        ScreenFactory.Localised(ok, "generic_ok");
        // OK only closes the popup, through the same call as the close button, so this card needs
        // no component of its own.
        ScreenFactory.ButtonOf(ok).OnClick += window.PopupDismissed;
    }

    /// <summary>
    /// Makes the common shell of both popups: title, close button and message. The id serves as the
    /// object's name and as the container's popup id, so it must be different for each card.
    /// </summary>
    private static SceneObject Card(SceneObject cards, Layout id, Vector2 size, string messageId, PopupWindowUI window)
    {
        var card = UIKit.Card(size, id.ToString());
        UIKit.RectOf(card).Place(new Vector2(0.5f, 0.5f), size, Vector2.Zero);
        cards.Add(card);
        var title = ScreenFactory.Put(card, UIKit.Title("Zeviza Dazaviv", new Vector2(640, 120)), new Vector2(0.5f, 1), new Vector2(0, -KitMetrics.PopupTitleGap));
        ScreenFactory.Localised(title, "zevizadazaviv_title");
        var close = ScreenFactory.Put(card, UIKit.CloseButton(), new Vector2(1, 1), new Vector2(-24, -24));
        close.Name = "CloseWeekly";
        ScreenFactory.ButtonOf(close).OnClick += window.PopupDismissed;
        var message = ScreenFactory.Put(card, UIKit.Body("", new Vector2(780, 240), 44), new Vector2(0.5f, 1), new Vector2(0, -180));
        ScreenFactory.Localised(message, messageId);
        card.AddComponent(new PopupWindowContainer { popupId = id });
        // The card is already inactive when it is returned, so the callers add their buttons and
        // components to an inactive object.
        card.SetActive(false);
        return card;
    }
}
