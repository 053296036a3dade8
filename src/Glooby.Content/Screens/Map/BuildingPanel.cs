/*
 * Builds the building card under a given parent and fills the fields of UIMap with the texts,
 * buttons and containers it made, so the screen can drive them later. Each state's part is filed
 * in screen.hierarchyObjects under its flag and starts inactive; several parts lie in the same
 * area at the card's foot. Clicks go to methods of UIMap, except the close button, which goes to
 * MapManager. Build must register every part before its last step, which copies the lists into the
 * component that fits the card.
 */
using System.Numerics;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Hub.Map;
using Glooby.Game.Hub.Screens;
using Glooby.Game.Services.Ads;
using Glooby.Game.Services.Tracking;
using H = Glooby.Game.Hub.Screens.UIMap.Hierarchies;

namespace Glooby.Content.Screens.Map;

/// <summary>
/// The card that rises when a building is tapped: its name and what it does, and one part for each
/// state (repair with its price and time, the repair's progress and speed-up, coins to collect, a bean
/// or paint to claim), with the paint bucket and the statue picker.
/// </summary>
public static class BuildingPanel
{
    /// <summary>
    /// The width leaves one margin on each side of a 1080-unit screen; the height is handed to
    /// CardFitsItsParts as the full height.
    /// </summary>
    public static readonly Vector2 CardSize = new(1080 - 2 * KitMetrics.Margin, 600);

    public static void Build(SceneObject info, UIMap screen)
    {
        var card = UIKit.Card(CardSize, "BuildingCard");
        ScreenFactory.Put(info, card, new Vector2(0.5f, 0), new Vector2(0, KitMetrics.Margin), new Vector2(0.5f, 0));
        var close = UIKit.CloseButton();
        ScreenFactory.Put(card, close, new Vector2(1, 1), new Vector2(20, 20), new Vector2(1, 1));
        // The instance is looked up at the click, not now, so the card can be built before a
        // MapManager exists; with none, the click does nothing.
        ScreenFactory.ButtonOf(close).OnClick += () => MapManager.Instance?.DeRegisterActiveMapItem(true);

        // Name and description start empty, and the screen gets their Text components to fill in
        // for the building shown.
        var name = ScreenFactory.Put(card, UIKit.Title("", new Vector2(620, 96), 74), new Vector2(0.5f, 1), new Vector2(0, -36), new Vector2(0.5f, 1));
        screen.buildingNameTxt = name.GetComponent<Text>();
        var about = ScreenFactory.Put(card, UIKit.Body("", new Vector2(860, 76)), new Vector2(0.5f, 1), new Vector2(0, -134), new Vector2(0.5f, 1));
        screen.buildingAttributeTxt = about.GetComponent<Text>();

        Part(screen, H.Demolished, Demolished(card, screen));
        Part(screen, H.InConstruction, InConstruction(card, screen));
        Part(screen, H.CoinCollection, Coins(card, screen));
        // The claim builder returns its part and hands the name's Text out beside it; the screen
        // needs that text to write what was unlocked.
        Part(screen, H.CharacterUnlocked, Claim(card, "ClaimBean", "map_claim_bean", out var beanName, screen.ClaimCharacter));
        screen.characterUnlockedNameTxt = beanName;
        Part(screen, H.PaintUnlocked, Claim(card, "ClaimPaint", "map_claim_paint", out var paintName, screen.ClaimPaint));
        screen.paintUnlockedNameTxt = paintName;
        Part(screen, H.PaintButton, PaintBar.Build(info, card, screen));
        Part(screen, H.Decoration, StatuePicker.Build(card, screen));
        // This flag has no part of its own, but the empty list gives a lookup by it something to
        // find and adds nothing to the fitting below.
        screen.hierarchyObjects[H.PerkActivation] = [];
        FitToParts(card, screen);
    }

    /// <summary>The card's name and its line about the building, above every part.</summary>
    private const float HeaderHeight = 250f;

    /// <summary>
    /// Gathers the registered parts for CardFitsItsParts. The paint button's parts are left out of
    /// that list, and the paint bar is passed separately, as null when the handler or its bar is
    /// missing.
    /// </summary>
    private static void FitToParts(SceneObject card, UIMap screen)
    {
        var fit = new CardFitsItsParts { fullHeight = CardSize.Y, headerHeight = HeaderHeight, paintBar = screen.uiMapPaintHandler?.bar?.GetComponent<UIRect>() };
        foreach (var (flag, parts) in screen.hierarchyObjects)
            if (flag != H.PaintButton) fit.parts.AddRange(parts);
        card.AddComponent(fit);
    }

    /// <summary>
    /// Files a part under its flag and hides it. The list is made on first use, and a further part
    /// for the same flag is appended, so one flag can own several objects.
    /// </summary>
    private static void Part(UIMap screen, H flag, SceneObject part)
    {
        if (!screen.hierarchyObjects.TryGetValue(flag, out var list)) screen.hierarchyObjects[flag] = list = [];
        list.Add(part);
        part.SetActive(false);
    }

    /// <summary>
    /// The common box for a state's part, reaching from 24 to 354 units above the card's bottom
    /// edge. It is anchored to that edge, so parts keep their distance from it when the card's
    /// height changes.
    /// </summary>
    private static SceneObject Area(SceneObject card, string name) =>
        ScreenFactory.Put(card, UIKit.Node(name, size: new Vector2(CardSize.X - 2 * KitMetrics.Margin, 330)), new Vector2(0.5f, 0), new Vector2(0, 24), new Vector2(0.5f, 0));

    /// <summary>
    /// The part for a building that awaits repair: time, coin price and gem price. The open and the
    /// locked repair button lie in exactly the same place, and the screen gets both so that it can
    /// show the one that applies.
    /// </summary>
    private static SceneObject Demolished(SceneObject card, UIMap screen)
    {
        var part = Area(card, "RepairPart");
        var clock = ScreenFactory.Put(part, UIKit.Node("TimeIcon", size: new Vector2(72)), new Vector2(0.5f, 1), new Vector2(-150, -40), new Vector2(0.5f, 1));
        UIKit.Picture(clock, "Icon_Clock");
        // The pivot is on the left, so the text starts at -100 whatever its length. The clock
        // spans -186 to -114, which leaves 14 units between them.
        var time = ScreenFactory.Put(part, UIKit.Body("00:00:00", new Vector2(280, 72), 48, Alignment.MiddleLeft), new Vector2(0.5f, 1), new Vector2(-100, -40), new Vector2(0, 1));
        screen.timeToRepairTxt = time.GetComponent<Text>();

        var repair = UIKit.MainButton("150", "Icon_Coin", KitColour.Green, 560, 160);
        repair.Name = "RepairButton";
        ScreenFactory.Put(part, repair, new Vector2(0.5f, 0), new Vector2(0, 10), new Vector2(0.5f, 0));
        ScreenFactory.ButtonOf(repair).OnClick += screen.RegisterRepair;
        screen.repairButtonActive = repair;
        // The label is the only Text in a main button, so this search finds the price.
        screen.costToRepairTxt = repair.GetComponentInChildren<Text>();

        var locked = UIKit.MainButton("150", "Icon_Lock", KitColour.Grey, 560, 160);
        locked.Name = "RepairLocked";
        ScreenFactory.Put(part, locked, new Vector2(0.5f, 0), new Vector2(0, 10), new Vector2(0.5f, 0));
        ScreenFactory.ButtonOf(locked).OnClick += screen.BuildingRepairLockedPressed;
        screen.repairButtonLocked = locked;
        var lockedCost = locked.GetComponentInChildren<Text>()!;
        // The screen is given just one price text, the open button's. MirrorText takes it as
        // source and the locked label as target, so the screen has no second price to keep up to
        // date.
        locked.AddComponent(new MirrorText { from = screen.costToRepairTxt!, to = lockedCost });

        var gems = ScreenFactory.Put(part, UIKit.Counter("Icon_Gem", 0, 220), new Vector2(0.5f, 1), new Vector2(230, -22), new Vector2(0.5f, 1));
        gems.Name = "GemCost";
        // The screen gets the label itself through gemCostText, so the counter that holds the same
        // label is disabled and leaves the writing to the screen.
        gems.GetComponent<KitCounter>()!.Enabled = false;
        screen.gemContainer = gems;
        screen.gemCostText = gems.GetComponentInChildren<Text>();
        return part;
    }

    /// <summary>
    /// The part for a repair under way: a progress bar with its countdown, and the advert button
    /// that speeds it up.
    /// </summary>
    private static SceneObject InConstruction(SceneObject card, UIMap screen)
    {
        var part = Area(card, "ProgressPart");
        var track = ScreenFactory.Put(part, UIKit.Node("ProgressBar", size: new Vector2(760, 84)), new Vector2(0.5f, 1), new Vector2(0, -20), new Vector2(0.5f, 1));
        UIKit.Picture(track, "Pill", KitPalette.Ink.WithAlpha(0.2f), sliced: true);
        var fill = UIKit.Fill("Fill", track, 8, 8, 8, 8);
        // The Filled type shows progress by how much of the image is drawn, so its rectangle keeps
        // its size: 744 by 68 inside the 760 by 84 track.
        var bar = fill.AddComponent(new Image { Colour = KitPalette.Green, Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, RaycastTarget = false });
        screen.buildingProgressFillBar = bar;
        // The countdown is a child of the track and not of the fill, so it is centred on the whole
        // bar at any progress.
        var countdown = UIKit.Fill("Countdown", track);
        countdown.AddComponent(new Text { Value = "00:00:00", Font = UIFont.ExtraBold, Size = 50, Colour = Colour.White, OutlineColour = KitPalette.Ink, OutlineWidth = 5, Alignment = Alignment.MiddleCenter });
        screen.buildingProgressCountdownTxt = countdown.GetComponent<Text>();
        // With its left edge at -40, the 100-unit hammer hangs 40 units off the bar's start and
        // covers its first 60.
        var hammer = ScreenFactory.Put(track, UIKit.Node("Hammer", size: new Vector2(100)), new Vector2(0, 0.5f), new Vector2(-40, 0), new Vector2(0, 0.5f));
        UIKit.Picture(hammer, "Icon_Hammer");

        var speedUp = UIKit.AdButton("Speed up", 560);
        speedUp.Name = "SpeedUpButton";
        ScreenFactory.Localised(speedUp, "map_speed_up");
        var holder = ScreenFactory.Put(part, UIKit.Node("SpeedUpHolder", size: new Vector2(560, KitMetrics.MainButtonHeight)), new Vector2(0.5f, 0), new Vector2(0, 10), new Vector2(0.5f, 0));
        ScreenFactory.Put(holder, speedUp, new Vector2(0.5f, 0.5f), Vector2.Zero);
        ScreenFactory.ButtonOf(speedUp).OnClick += screen.RegisterSpeedUp;
        speedUp.AddComponent(new HideOnNoAdContent { type = Analytics.AdType.DefaultVideo });
        // The screen gets the holder, while HideOnNoAdContent sits on the button inside it. Kept
        // on separate objects, the screen's choice to show the button and the advert check do not
        // overwrite each other's active state.
        screen.speedUpButton = holder;
        return part;
    }

    /// <summary>
    /// Two views share this part, and the screen gets both roots: one with the amount and the
    /// collect button, and one with a line of text for when there is nothing to collect.
    /// </summary>
    private static SceneObject Coins(SceneObject card, UIMap screen)
    {
        var part = Area(card, "CoinsPart");
        var available = ScreenFactory.Put(part, UIKit.Node("TokensAvailable", size: new Vector2(600, 320)), new Vector2(0.5f, 0), Vector2.Zero, new Vector2(0.5f, 0));
        var count = ScreenFactory.Put(available, UIKit.Counter("Icon_Coin", 0, 340), new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(0.5f, 1));
        // Disabled for the same reason as the gem price: the screen writes the label through
        // collectedTokensTxt.
        count.GetComponent<KitCounter>()!.Enabled = false;
        screen.collectedTokensTxt = count.GetComponentInChildren<Text>();
        var collect = UIKit.MainButton("Collect", "Icon_Coin", KitColour.Gold, 520, 160);
        collect.Name = "CollectButton";
        ScreenFactory.Localised(collect, "map_collect");
        ScreenFactory.Put(available, collect, new Vector2(0.5f, 0), new Vector2(0, 10), new Vector2(0.5f, 0));
        ScreenFactory.ButtonOf(collect).OnClick += screen.TriggerBuildingSpecificAction;
        screen.tokensAvailable = available;
        var empty = ScreenFactory.Put(part, UIKit.Body("", new Vector2(600, 120)), new Vector2(0.5f, 0.5f), new Vector2(-60, 0));
        ScreenFactory.Localised(empty, "map_coins_filling");
        screen.tokensEmpty = empty;
        return part;
    }

    /// <summary>
    /// Shared by the bean and the paint. The name is a prefix, so "ClaimBean" gives "ClaimBeanPart"
    /// and "ClaimBeanButton"; label is a text key for Localised, not the words shown. The claim
    /// action becomes the button's click handler.
    /// </summary>
    private static SceneObject Claim(SceneObject card, string name, string label, out Text what, Action claim)
    {
        var part = Area(card, name + "Part");
        var text = ScreenFactory.Put(part, UIKit.Title("", new Vector2(820, 100), 64), new Vector2(0.5f, 1), new Vector2(0, -20), new Vector2(0.5f, 1));
        what = text.GetComponent<Text>()!;
        // Title makes its text white, so the gold has to be set after it is built.
        what.Colour = KitPalette.Gold;
        var button = UIKit.MainButton("Claim", "Icon_Gift", KitColour.Green, 560, 160);
        button.Name = name + "Button";
        ScreenFactory.Localised(button, label);
        ScreenFactory.Put(part, button, new Vector2(0.5f, 0), new Vector2(0, 10), new Vector2(0.5f, 0));
        ScreenFactory.ButtonOf(button).OnClick += claim;
        return part;
    }
}
