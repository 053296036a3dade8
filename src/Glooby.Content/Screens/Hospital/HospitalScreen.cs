/*
 * Assembles the ward's widget tree and connects it to UIHospital, which receives its labels, popup
 * parts and callbacks from Build. Bed, Entry and Patient don't run while Build lays out the
 * screen: they are handed over as callbacks that make a bed row, a waiting entry or a sleeping
 * bean on request. UpgradePopup makes the hidden purchase card inside the same screen, and Build
 * joins its buttons to the finished UIHospital. SpeedUpPopup stands apart, adding its card to a
 * PopupWindowUI given by the caller and sharing no state with Build.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Content.Icons;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Content.Screens.Rewards;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Hub.Screens.Hospital;
using Layout = Glooby.Game.Core.UI.PopupWindowContainer.PopupIDs;

namespace Glooby.Content.Screens.Hospital;

/// <summary>
/// The hospital ward: counters of beds and waiting beans, ten beds in a scrolling list (the bought ones
/// with a bandaged bean asleep, its time, bar and price to heal now), the waiting list, and the button
/// that buys more beds.
/// </summary>
public static class HospitalScreen
{
    /// <summary>
    /// The height also sizes the bed picture: 230 - 48 leaves a frame 182 high. The width is only a
    /// starting value, since the list stretches its rows.
    /// </summary>
    public static readonly Vector2 BedSize = new(960, 230);
    private const float CountersTop = ProgressParts.TitleTop + 140;
    private const float BedWidth = 380;
    /// <summary>
    /// The texts' left edge, 24 + 380 + 30 = 434: the bed frame's offset from the row's edge, its
    /// width, then a gap. The first 24 must match the offset given to the frame in Bed.
    /// </summary>
    private const float TextLeft = 24 + BedWidth + 30;
    private const float NameWidth = 300;

    public static UIHospital Build(SceneObject parent, PanelManager panels)
    {
        var screen = ProgressParts.Screen(PanelID.Hospital, parent, panels, "hospital_title", "Hospital");
        var counters = ScreenFactory.Put(screen, UIKit.Card(new Vector2(984, 130), "Counters"), new Vector2(0.5f, 1), new Vector2(0, -CountersTop));
        var occupied = Counter(counters, "Icon_Hospital", "hospital_beds", "Beds", new Vector2(30, 0), out var occupiedText, out var unlockedText);
        _ = occupied;
        var waiting = Counter(counters, "Icon_Clock", "hospital_waiting", "Waiting", new Vector2(520, 0), out var waitingText, out var spare);
        // Waiting beans have no upper limit to show, so the second number goes. The slash is a
        // child of that number and disappears with it.
        spare.Object.SetActive(false);
        _ = waiting;

        // The counters card is 130 high, so 150 leaves a gap of 20 beneath it.
        float listTop = CountersTop + 150;
        // The 480 kept free at the bottom is the waiting card's offset plus its height, 230 + 250,
        // on a screen 1920 high. Move or resize that card and this number must follow.
        var list = ScreenFactory.Put(screen, UIKit.ScrollList(new Vector2(1080, 1920 - listTop - 480), spacing: 18, padding: 18), new Vector2(0.5f, 1), new Vector2(0, -listTop));
        list.Name = "Beds";
        var rows = list.GetComponent<KitScrollList>()!;

        var queue = ScreenFactory.Put(screen, UIKit.Card(new Vector2(984, 250), "WaitingList"), new Vector2(0.5f, 0), new Vector2(0, 230), new Vector2(0.5f, 0));
        var queueTitle = ScreenFactory.Put(queue, UIKit.Body("Waiting for a bed", new Vector2(900, 60), 40), new Vector2(0.5f, 1), new Vector2(0, -10));
        ScreenFactory.Localised(queueTitle, "hospital_waiting_list");
        var entries = ScreenFactory.Put(queue, UIKit.Node("Entries", size: new Vector2(940, 170)), new Vector2(0.5f, 0), new Vector2(0, 10), new Vector2(0.5f, 0));
        // Entries are 170 wide with gaps of 12, so five take 5 * 170 + 4 * 12 = 898 of the 940
        // available, while six would need 1080.
        entries.AddComponent(new HorizontalLayoutGroup { Spacing = 12, ChildAlignment = Alignment.MiddleCenter });

        var more = ScreenFactory.Put(screen, UIKit.MainButton("More beds", "Icon_Plus"), new Vector2(0.5f, 0), new Vector2(0, KitMetrics.Margin), new Vector2(0.5f, 0));
        more.Name = "MoreBeds";
        ScreenFactory.Localised(more, "hospital_more_beds");

        // Built after the other widgets so that it is drawn over them. The out values are the
        // parts that UIHospital and the click handlers below need.
        var popup = UpgradePopup(screen, out var popupText, out var buy, out var cannot, out var costs, out var close);
        var hospital = screen.AddComponent(new UIHospital
        {
            upgradePopup = popup,
            uiHospitalBedItemPrefab = b => Bed(rows, b),
            bedsOccupiedDisplay = occupiedText,
            bedsUnlockedDisplay = unlockedText,
            waitingListDisplay = waitingText,
            upgradePopupText = popupText,
            waitingListParent = entries.Transform,
            waitingListPrefab = _ => Entry(),
            canAffordUpgradeHierarchies = [buy],
            cannotAffordUpgradeHierarchies = [cannot],
            upgradeCostsText = costs,
            spawnPatient = Patient,
            uiBedScrollRect = list.GetComponent<ScrollView>(),
        });
        // Assigned after construction because the callback reads hospital.beds, and the variable
        // can't be used inside its own initialiser.
        hospital.unlockBedEffect = b =>
        {
            // Looks the burst up by the name Bed gives it, so the two strings must stay equal. A
            // row without such a child simply gets no effect.
            if (hospital.beds[b].Object.Transform.Find("Cheer")?.Object is { } cheer) Restart(cheer);
        };
        // The handlers are joined here, once UIHospital exists, because UpgradePopup builds its
        // buttons before there is anything for them to call.
        ScreenFactory.ButtonOf(more).OnClick += hospital.InitUpgradePopup;
        ScreenFactory.ButtonOf(buy).OnClick += hospital.TryUnlockBed;
        ScreenFactory.ButtonOf(close).OnClick += () => popup.SetActive(false);
        return hospital;
    }

    /// <summary>
    /// Switches the object off and on so that its components are enabled afresh. SetActive(true)
    /// alone would change nothing on a burst left active by an earlier purchase.
    /// </summary>
    private static void Restart(SceneObject o)
    {
        o.SetActive(false);
        o.SetActive(true);
    }

    /// <summary>
    /// Builds one "icon, label, value / of" group and returns its holder. The caller gets both
    /// number labels and fills them; hiding the object of the second also hides the slash.
    /// </summary>
    private static SceneObject Counter(SceneObject card, string icon, string textId, string english, Vector2 at, out Text value, out Text of)
    {
        var holder = ScreenFactory.Put(card, UIKit.Node(english, size: new Vector2(440, 110)), new Vector2(0, 0.5f), at, new Vector2(0, 0.5f));
        UIKit.Picture(ScreenFactory.Put(holder, UIKit.Node("Icon", size: new Vector2(84)), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(0, 0.5f)), icon);
        var label = ScreenFactory.Put(holder, UIKit.Body(english, new Vector2(190, 80), 40, Alignment.MiddleLeft), new Vector2(0, 0.5f), new Vector2(96, 0), new Vector2(0, 0.5f));
        ScreenFactory.Localised(label, textId);
        var n = ScreenFactory.Put(holder, UIKit.Title("0", new Vector2(70, 80), 56), new Vector2(0, 0.5f), new Vector2(292, 0), new Vector2(0, 0.5f));
        var slash = ScreenFactory.Put(holder, UIKit.Title("/", new Vector2(30, 80), 56), new Vector2(0, 0.5f), new Vector2(356, 0), new Vector2(0, 0.5f));
        var m = ScreenFactory.Put(holder, UIKit.Title("0", new Vector2(70, 80), 56), new Vector2(0, 0.5f), new Vector2(382, 0), new Vector2(0, 0.5f));
        value = n.GetComponent<Text>()!;
        of = m.GetComponent<Text>()!;
        // Moves the slash from the holder to the second number, so that both are shown or hidden
        // together.
        of.Object.Add(slash);
        // Placed again because the offset now counts from the second number's left edge: 382 - 28
        // = 354 in the holder, about where it stood before.
        UIKit.RectOf(slash).Place(new Vector2(0, 0.5f), new Vector2(30, 80), new Vector2(-28, 0), new Vector2(0, 0.5f));
        return holder;
    }

    /// <summary>
    /// Builds the row for one bed with all its states on top of each other; UIHospitalBedItem gets
    /// the lists of objects belonging to each state. Layers added later are drawn over earlier
    /// ones, so the order of the blocks matters.
    /// </summary>
    private static UIHospitalBedItem Bed(KitScrollList rows, int index)
    {
        var row = UIKit.Card(BedSize, "Bed" + index);
        rows.Add(row);
        var locked = UIKit.Fill("Locked", row);
        UIKit.Picture(ScreenFactory.Put(locked, UIKit.Node("Lock", size: new Vector2(110)), new Vector2(0.5f, 0.5f), new Vector2(-200, 0)), "Icon_Lock", KitPalette.Ink.WithAlpha(0.5f));
        // The pivot is on the text's left edge, so the text starts beside the lock whatever the
        // length of the translation.
        var lockedText = ScreenFactory.Put(locked, UIKit.Body("Buy more beds to use this one", new Vector2(560, 100), 40, Alignment.MiddleLeft), new Vector2(0.5f, 0.5f), new Vector2(-120, 0), new Vector2(0, 0.5f));
        ScreenFactory.Localised(lockedText, "hospital_bed_locked");

        // The list stretches its rows to its own width, so the bed keeps a fixed width and the texts start after it.
        var bedFrame = ScreenFactory.Put(row, UIKit.Node("BedFrame", size: new Vector2(BedWidth, BedSize.Y - 48)), new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(0, 0.5f));
        UIKit.Picture(bedFrame, "Panel", Colour.Hex("#DDEBF7"), sliced: true);
        var pillow = ScreenFactory.Put(bedFrame, UIKit.Node("Pillow", size: new Vector2(120, 80)), new Vector2(0, 0.5f), new Vector2(64, 10), new Vector2(0, 0.5f));
        UIKit.Picture(pillow, "PillOutlined", Colour.White, sliced: true);
        // A layer without a picture or children.
        var empty = UIKit.Fill("Empty", row);
        // Attached to the row and not to the occupied layer, because the name label belongs to
        // both the unlocked and the occupied state.
        var name = ScreenFactory.Put(row, UIKit.Title("", new Vector2(NameWidth, 80), 52), new Vector2(0, 1), new Vector2(TextLeft, -22), new Vector2(0, 1));
        name.GetComponent<Text>()!.Alignment = Alignment.MiddleLeft;
        var occupied = UIKit.Fill("Occupied", row);
        // Only a mounting point: Patient hangs the bean here, and the bean's size comes from its
        // own scale, not from this node's 10 units.
        var locator = ScreenFactory.Put(occupied, UIKit.Node("Patient", size: new Vector2(10)), new Vector2(0, 0.5f), new Vector2(290, -20));
        var bandage = ScreenFactory.Put(occupied, UIKit.Node("Bandage", size: new Vector2(70)), new Vector2(0, 1), new Vector2(330, -20), new Vector2(0, 1));
        UIKit.Picture(bandage, "Icon_Hospital");
        var time = ScreenFactory.Put(occupied, UIKit.Title("00:00", new Vector2(190, 70), 50), new Vector2(0, 0), new Vector2(TextLeft, 86), new Vector2(0, 0));
        time.Name = "TimeLeft";
        var bar = ScreenFactory.Put(occupied, UIKit.Node("Bar", size: new Vector2(200, 36)), new Vector2(0, 0), new Vector2(TextLeft, 36), new Vector2(0, 0));
        UIKit.Picture(bar, "Pill", KitPalette.Ink.WithAlpha(0.12f), sliced: true);
        // Inset by 4 on each side, so a full bar measures 192 by 28 inside its 200 by 36 track.
        var fill = UIKit.Fill("Fill", bar, 4, 4, 4, 4);
        // The Filled type reveals part of the sprite horizontally, which lets the remaining time
        // be shown without resizing the rectangle.
        var fillImage = fill.AddComponent(new Image { Sprite = GameSprites.Get("Pill"), Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, Colour = KitPalette.Green });
        var heal = ScreenFactory.Put(occupied, UIKit.CoinButton("0", 290), new Vector2(1, 0.5f), new Vector2(-24, 0), new Vector2(1, 0.5f));
        heal.Name = "Heal" + index;
        var cheer = ScreenFactory.Put(row, UIKit.Node("Cheer", size: new Vector2(10)), new Vector2(0.5f, 0.5f), Vector2.Zero);
        cheer.AddComponent(new RewardBurst { colours = [KitPalette.Green, Colour.White, KitPalette.Gold], count = 14, distance = 300 });
        // Starts inactive so that building the row plays no burst; the unlock effect in Build
        // switches it on.
        cheer.SetActive(false);
        var item = row.AddComponent(new UIHospitalBedItem
        {
            lockedState = [locked],
            unlockedState = [empty, bedFrame, name],
            occupiedState = [occupied, bedFrame, name],
            characterLocator = locator.Transform,
            beanNameText = name.GetComponent<Text>(),
            timeRemainingText = time.GetComponent<Text>(),
            timeRemainingSlider = fillImage,
            SpeedUpCost = ProgressParts.TextOf(heal),
        });
        // Joined last because the handler belongs to the item, which itself needs the button's
        // label first.
        ScreenFactory.ButtonOf(heal).OnClick += item.RequestHeal;
        return item;
    }

    /// <summary>A bean asleep in its bed: lying back on the pillow, smaller, in the interface's layer.</summary>
    private static void Patient(string id, Transform locator)
    {
        var bean = BeanRig.Build(BeanLooks.For(id));
        // A ground shadow makes no sense for a bean lying in bed. The lookup tolerates a model
        // without one.
        bean.Transform.Find("Shadow")?.Object.SetActive(false);
        // Scales the model up to interface units; the negative depth below sets it apart from the
        // plane of the widgets.
        bean.Transform.LocalScale = new Vector3(150);
        bean.Transform.LocalPosition = new Vector3(-40, 0, -200);
        bean.Transform.LocalRotation = Rotation.Euler(0, 150, -80);
        Bandage.Wrap(bean.GetComponent<BeanRig>()!);
        // Must come after the bandage is tied on, because the recursion reaches only children
        // already attached; a later bandage would keep its own layer.
        CoreUtil.SetLayerRecursive(bean, (int)Game.Foundation.Layer.UI);
        locator.Object.Add(bean);
    }

    /// <summary>
    /// Builds an empty place in the waiting list. The name and the bean come later, through
    /// nameText and the spawnFigure callback.
    /// </summary>
    private static UIWaitingListEntry Entry()
    {
        var entry = UIKit.Node("Waiting", size: new Vector2(170, 170));
        // Tells the horizontal group how much width to reserve, as the bean itself is a model and
        // has no layout size.
        entry.AddComponent(new LayoutElement { PreferredWidth = 170 });
        var figure = ScreenFactory.Put(entry, UIKit.Node("Figure", size: new Vector2(10)), new Vector2(0.5f, 0.5f), new Vector2(0, 20));
        var name = ScreenFactory.Put(entry, UIKit.Body("", new Vector2(170, 50), 38), new Vector2(0.5f, 0), Vector2.Zero, new Vector2(0.5f, 0));
        return entry.AddComponent(new UIWaitingListEntry
        {
            nameText = name.GetComponent<Text>(),
            characterParent = figure.Transform,
            spawnFigure = (id, parent) =>
            {
                var bean = BeanRig.Build(BeanLooks.For(id));
                bean.Transform.Find("Shadow")?.Object.SetActive(false);
                bean.Transform.LocalScale = new Vector3(95);
                bean.Transform.LocalPosition = new Vector3(0, -60, -150);
                // Turned to face the viewer and tipped by 4 degrees, standing upright, unlike the
                // patients in bed.
                bean.Transform.LocalRotation = Rotation.Euler(4, 180, 0);
                Bandage.Wrap(bean.GetComponent<BeanRig>()!);
                CoreUtil.SetLayerRecursive(bean, (int)Game.Foundation.Layer.UI);
                parent.Object.Add(bean);
            },
        });
    }

    /// <summary>
    /// Builds the purchase card over a dimmed screen and returns its root, switched off. No clicks
    /// are joined here; the caller does that with the buttons it gets back.
    /// </summary>
    private static SceneObject UpgradePopup(SceneObject screen, out Text text, out SceneObject buy, out SceneObject cannot, out Text[] costs, out SceneObject close)
    {
        var box = UIKit.Fill("UpgradePopup", screen);
        var dim = UIKit.Fill("Dim", box);
        // Fills the screen and takes the touches, so the beds and buttons behind can't be pressed
        // while the popup is open.
        dim.AddComponent(new Image { Colour = KitPalette.Dim, RaycastTarget = true });
        var card = ScreenFactory.Put(box, UIKit.Card(new Vector2(880, 620), "UpgradeCard"), new Vector2(0.5f, 0.5f), Vector2.Zero);
        var title = ScreenFactory.Put(card, UIKit.Title("More beds", new Vector2(640, 120)), new Vector2(0.5f, 1), new Vector2(0, -KitMetrics.PopupTitleGap));
        ScreenFactory.Localised(title, "hospital_more_beds");
        close = ScreenFactory.Put(card, UIKit.CloseButton(), new Vector2(1, 1), new Vector2(-24, -24));
        close.Name = "CloseUpgrade";
        var message = ScreenFactory.Put(card, UIKit.Body("", new Vector2(780, 180), 44), new Vector2(0.5f, 1), new Vector2(0, -180));
        text = message.GetComponent<Text>()!;
        buy = ScreenFactory.Put(card, UIKit.CoinButton("0", 420), new Vector2(0.5f, 0), new Vector2(0, KitMetrics.Margin), new Vector2(0.5f, 0));
        buy.Name = "BuyBeds";
        cannot = ScreenFactory.Put(card, UIKit.MainButton("0", "Icon_Coin", KitColour.Grey, 420, KitMetrics.SmallButtonHeight + 10), new Vector2(0.5f, 0), new Vector2(0, KitMetrics.Margin), new Vector2(0.5f, 0));
        cannot.Name = "CannotBuyBeds";
        // The grey button only displays the price that can't be paid, so it doesn't react to
        // presses.
        ScreenFactory.ButtonOf(cannot).Interactable = false;
        // Both labels are handed over together, so the price can be written to whichever button is
        // showing.
        costs = [ProgressParts.TextOf(buy), ProgressParts.TextOf(cannot)];
        box.SetActive(false);
        return box;
    }

    /// <summary>The hurry-up popup in the popup window: its message is the coin button's label; its second button is the advert.</summary>
    public static void SpeedUpPopup(PopupWindowUI window)
    {
        // The window must already have a child named "Cards"; without it this line throws.
        var cards = window.Object.Transform.Find("Cards")!.Object;
        var card = UIKit.Card(new Vector2(880, 640), Layout.SpeedUpHealing.ToString());
        UIKit.RectOf(card).Place(new Vector2(0.5f, 0.5f), new Vector2(880, 640), Vector2.Zero);
        cards.Add(card);
        var title = ScreenFactory.Put(card, UIKit.Title("Heal now?", new Vector2(640, 120)), new Vector2(0.5f, 1), new Vector2(0, -KitMetrics.PopupTitleGap));
        ScreenFactory.Localised(title, "hospital_heal_now");
        var close = ScreenFactory.Put(card, UIKit.CloseButton(), new Vector2(1, 1), new Vector2(-24, -24));
        close.Name = "CloseHeal";
        ScreenFactory.ButtonOf(close).OnClick += window.PopupDismissed;
        UIKit.Picture(ScreenFactory.Put(card, UIKit.Node("Icon", size: new Vector2(150)), new Vector2(0.5f, 1), new Vector2(0, -180)), "Icon_Heart");
        var buttons = ScreenFactory.Put(card, UIKit.Node("Buttons", size: new Vector2(800, 150)), new Vector2(0.5f, 0), new Vector2(0, KitMetrics.Margin), new Vector2(0.5f, 0));
        // Two buttons of 370 and the gap of 30 take 770 of the 800 available.
        buttons.AddComponent(new HorizontalLayoutGroup { Spacing = 30, ChildAlignment = Alignment.MiddleCenter });
        var coins = UIKit.CoinButton("0", 370);
        coins.Name = "HealForCoins";
        coins.AddComponent(new LayoutElement { PreferredWidth = 370 });
        buttons.Add(coins);
        var advert = UIKit.AdButton("Watch", 370);
        advert.Name = "HealForAdvert";
        ScreenFactory.Localised(advert, "free_watch");
        var advertLayout = advert.AddComponent(new LayoutElement { PreferredWidth = 370 });
        buttons.Add(advert);
        // The window's three outcomes are used as three choices: confirmed pays with coins,
        // cancelled picks the advert, and only the close button dismisses.
        ScreenFactory.ButtonOf(coins).OnClick += window.PopupConfirmed;
        ScreenFactory.ButtonOf(advert).OnClick += window.PopupCancelled;
        var message = ProgressParts.TextOf(coins);
        // The container's message and the coin button's label are the same Text, so a message
        // written by the window appears on the button.
        card.AddComponent(new PopupWindowContainer { popupId = Layout.SpeedUpHealing, messageText = message });
        card.AddComponent(new SpeedUpHealingPopup { coinButtonText = message, adButton = advert, adButtonLayout = advertLayout });
        // Stays hidden until the card is activated.
        card.SetActive(false);
    }
}
