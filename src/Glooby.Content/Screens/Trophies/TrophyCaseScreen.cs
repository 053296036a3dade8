/*
 * Builds the cabinet and its close-up view as one screen and hands their parts to a UITrophyCase,
 * which holds the state. Badge and Spawn go to that component as callbacks, for a badge picture
 * and for a trophy model. A press on a place passes its trophy's data to the close-up, from where
 * the card's buttons or the back key lead on. The handlers are wired after the component exists,
 * because they call into it. WatchAdPopup stands apart: it adds an advert card to a popup window
 * that already has its "Cards" child.
 */
using System.Numerics;
using Glooby.Content.Icons;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Content.Screens.Rewards;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Assets;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Hub.Screens.Trophies;
using Layout = Glooby.Game.Core.UI.PopupWindowContainer.PopupIDs;

namespace Glooby.Content.Screens.Trophies;

/// <summary>
/// The trophy case: a wooden cabinet of three shelves with three trophies each; a tap brings one close,
/// turning over a card with its name, goal, bar and badge, and the upgrade button when it has earned it.
/// </summary>
public static class TrophyCaseScreen
{
    public static readonly Colour Wood = Colour.Hex("#B97A4A");
    public static readonly Colour WoodDark = Colour.Hex("#8A5533");
    /// <summary>
    /// Places stand 20 wider apart than this, at -320, 0 and 320, so a row spans 940 and fits the
    /// 960 plank; widening the slots means widening the plank.
    /// </summary>
    public const float SlotWidth = 300f;
    /// <summary>
    /// The step from one shelf to the next, used for both planks and places. Planks sit at -370,
    /// -800 and -1230, places at -30, -460 and -890, so the two keep a constant distance of 340.
    /// </summary>
    public const float ShelfGap = 430f;

    public static UITrophyCase Build(SceneObject parent, PanelManager panels)
    {
        var screen = ProgressParts.Screen(PanelID.TrophyCase, parent, panels, "trophy_title", "Trophies");
        var back = UIKit.Fill("Cabinet", screen, 36, 60, 36, ProgressParts.TitleTop + 150);
        UIKit.Picture(back, "Panel", WoodDark, sliced: true);
        var inner = UIKit.Fill("Inside", back, 24, 24, 24, 24);
        UIKit.Picture(inner, "Panel", Wood.Shade(0.85f), sliced: true);
        var shelves = UIKit.Fill("Shelves", screen, 36, 60, 36, ProgressParts.TitleTop + 150);
        var slots = new List<Transform>();
        // Kept until the end, because a press needs the trophy case, and the trophy case in turn
        // needs the finished list of slots.
        var buttons = new List<(Button Button, int Index)>();
        for (int s = 0; s < 3; s++)
        {
            var plank = ScreenFactory.Put(shelves, UIKit.Node("Shelf" + s, size: new Vector2(960, 52)), new Vector2(0.5f, 1), new Vector2(0, -(ShelfGap * (s + 1) - 60)));
            UIKit.Picture(plank, "Pill", WoodDark, sliced: true);
            // The plank's sunlit top edge, so each shelf reads as a board with depth.
            UIKit.Picture(UIKit.Fill("Edge", plank, 10, 30, 10, 4), "Pill", Wood.Shade(1.2f), sliced: true);
            for (int k = 0; k < 3; k++)
            {
                // Counts along a shelf and then down: shelf 1, place 2 gives 5. The holders are
                // added in this same order, so the number also finds the holder in shelfSlots and
                // the trophy in the case's slots.
                int index = s * 3 + k;
                var slot = ScreenFactory.Put(shelves, UIKit.Node("Slot" + index, size: new Vector2(SlotWidth, 380)), new Vector2(0.5f, 1), new Vector2((k - 1) * (SlotWidth + 20), -(ShelfGap * s + 30)));
                // An invisible picture over the whole place, so that a press beside the trophy
                // still counts for the button.
                var hit = slot.AddComponent(new Image { Colour = Colour.Clear, RaycastTarget = true });
                // A warm pool of light behind each trophy, as if the cabinet had a lamp over every place.
                var light = ScreenFactory.Put(slot, UIKit.Node("Light", size: new Vector2(320)), new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(0.5f, 0));
                UIKit.Picture(light, "Glow", KitPalette.Cream.WithAlpha(0.45f));
                var button = slot.AddComponent(new Button { TargetGraphic = hit, PressSound = "UI_Select" });
                // This small node near the foot of the place, not the place itself, is what the
                // trophy case receives as its shelf slot.
                var holder = ScreenFactory.Put(slot, UIKit.Node("Holder", size: new Vector2(10)), new Vector2(0.5f, 0), new Vector2(0, 40));
                slots.Add(holder.Transform);
                buttons.Add((button, index));
            }
        }

        var closeUp = UIKit.Fill("CloseUp", screen);
        var dim = UIKit.Fill("Dim", closeUp);
        dim.AddComponent(new Image { Colour = KitPalette.Ink.WithAlpha(0.75f), RaycastTarget = true });
        dim.AddComponent(new Collections.PointerDownAction());
        var glow = ScreenFactory.Put(closeUp, UIKit.Node("Glow", size: new Vector2(820)), new Vector2(0.5f, 1), new Vector2(0, -200));
        UIKit.Picture(glow, "Glow", KitPalette.Gold.WithAlpha(0.45f));
        // A child of the screen rather than of the close-up, so switching the close-up off does
        // not switch off whatever stands on the stage.
        var stage = ScreenFactory.Put(screen, UIKit.Node("CloseUpStage", size: new Vector2(10)), new Vector2(0.5f, 1), new Vector2(0, -840));
        var card = ScreenFactory.Put(closeUp, UIKit.Card(new Vector2(984, 700), "TrophyCard"), new Vector2(0.5f, 0), new Vector2(0, KitMetrics.Margin), new Vector2(0.5f, 0));
        var badge = ScreenFactory.Put(card, UIKit.Node("Badge", size: new Vector2(130)), new Vector2(0, 1), new Vector2(30, -30), new Vector2(0, 1));
        var badgeImage = UIKit.Picture(badge, "Icon_Star");
        var name = ScreenFactory.Put(card, UIKit.Title("", new Vector2(760, 110), 72), new Vector2(0, 1), new Vector2(180, -34), new Vector2(0, 1));
        name.GetComponent<Text>()!.Alignment = Alignment.MiddleLeft;
        var goal = ScreenFactory.Put(card, UIKit.Body("", new Vector2(900, 110), 44), new Vector2(0.5f, 1), new Vector2(0, -190));
        var bar = ScreenFactory.Put(card, UIKit.Node("Bar", size: new Vector2(880, 50)), new Vector2(0.5f, 1), new Vector2(0, -320));
        UIKit.Picture(bar, "Pill", KitPalette.Ink.WithAlpha(0.12f), sliced: true);
        var fill = UIKit.Fill("Fill", bar, 5, 5, 5, 5);
        var fillImage = fill.AddComponent(new Image { Sprite = GameSprites.Get("Pill"), Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, Colour = KitPalette.Gold });
        var upgrade = ScreenFactory.Put(card, UIKit.AdButton("Upgrade", 560), new Vector2(0.5f, 0), new Vector2(80, KitMetrics.Margin), new Vector2(0.5f, 0));
        upgrade.Name = "UpgradeTrophy";
        var returnButton = ScreenFactory.Put(card, UIKit.BackButton(), new Vector2(0, 0), new Vector2(KitMetrics.Margin, KitMetrics.Margin + 10), new Vector2(0, 0));
        returnButton.Name = "ReturnToShelf";
        closeUp.SetActive(false);

        // Spawn divides by CloseUpGlitterScale, which equals the closeUpScale given here; change
        // the two together or the glitter no longer has its full reach close up.
        var trophyCase = screen.AddComponent(new UITrophyCase
        {
            backgroundHierarchy = back,
            shelfHierarchy = shelves,
            descriptionHierarchy = closeUp,
            nameTxt = name.GetComponent<Text>(),
            descriptionTxt = goal.GetComponent<Text>(),
            progressSlider = fillImage,
            upgradeButton = upgrade,
            badgeImg = badgeImage,
            upgradeButtonTxt = ProgressParts.TextOf(upgrade),
            sprites = Badge,
            spawnModel = Spawn,
            shelfSlots = [.. slots],
            shelfScale = 150f,
            closeUp = stage.Transform,
            closeUpScale = 380f,
        });
        foreach (var (button, index) in buttons)
        {
            button.Object.Name = "Trophy" + index;
            // The slot is read at the moment of the press, not when the screen is built, so the
            // trophies may arrive later. A slot that is still empty, or has no data, makes the
            // press do nothing.
            button.OnClick += () =>
            {
                if (trophyCase.slots[index]?.TrophyData is { } data) trophyCase.InitCloseUpModel(data);
            };
        }
        ScreenFactory.ButtonOf(upgrade).OnClick += trophyCase.UpgradeCurrentlySelected;
        ScreenFactory.ButtonOf(returnButton).OnClick += trophyCase.ReturnToShelf;
        dim.GetComponent<Collections.PointerDownAction>()!.action = trophyCase.StartRotationTouch;
        // In the close-up the back key returns to the shelves; only on the shelves does it leave the case.
        var leave = screen.GetComponent<BackKeyAction>()!;
        // The old action must be saved before it is replaced; read inside the new one, it would be
        // the new one calling itself without end.
        var navigate = leave.action;
        leave.action = () =>
        {
            // An upgrade in progress counts as the close-up here, so the back key does not leave
            // the screen in the middle of it.
            if (trophyCase.HasFlag(UITrophyCase.Hierarchies.DescriptionHierarchy) || trophyCase.HasFlag(UITrophyCase.Hierarchies.UpgradingCharacter)) trophyCase.ReturnToShelf();
            else navigate();
        };
        return trophyCase;
    }

    /// <summary>The model's scale close up, where the glitter has its full reach; on the shelf it shrinks with the model.</summary>
    private const float CloseUpGlitterScale = 380f;

    /// <summary>
    /// A name that has no tier picture gets the star, so the lookup is not made with null.
    /// </summary>
    private static Sprite? Badge(string name) => GameSprites.Get(RewardSprites.ForTier(name) ?? "Icon_Star");

    /// <summary>The trophy's model on a turning holder: the metal on the model's own renderer takes the level's material.</summary>
    private static TrophyObject? Spawn(TrophyManager.TrophyData data, Transform parent, float scale)
    {
        // Both checks come before anything is created, so a parent outside a world or a missing
        // prefab gives null and leaves nothing behind under the parent.
        if (parent.Object.World is not { } world || GameObjectManager.GetPrefab(data.prefabName) is not { } template) return null;
        var holder = new SceneObject("Trophy_" + data.id);
        holder.Transform.LocalScale = new Vector3(scale);
        holder.Transform.LocalPosition = new Vector3(0, 0, -300);
        // Three levels keep three jobs apart: the holder carries the scale and the offset, Spin is
        // the node the clips move by name, and the model keeps its own tilt. Renaming Spin would
        // cut the clips off from it.
        var spin = holder.Add(new SceneObject("Spin"));
        parent.Object.Add(holder);
        var model = template.Instantiate(world, spin.Transform);
        var tilt = Rotation.Euler(8, 180, 0);
        // Set on the model and not on Spin, whose rotation the clips overwrite.
        model.Transform.LocalRotation = tilt;
        // Hung beside the holder, not inside it, so that its distances are not multiplied by the
        // model's scale. It starts switched off and is handed to the trophy as its unlock effect.
        var burst = UIKit.Node("UnlockBurst", parent.Object, new Vector2(10));
        burst.AddComponent(new RewardBurst { colours = [KitPalette.Gold, Colour.White], count = 18, distance = 420 });
        burst.SetActive(false);
        // Runs on unscaled time, as the glitter does, so slowing or stopping the game's clock does
        // not hold the trophy's motion.
        var anim = holder.AddComponent(new Animator { Controller = TrophyClips.Controller(), UpdateMode = AnimatorUpdateMode.UnscaledTime });
        // The glitter is sized by the ratio to the close-up: a shelf scale of 150 gives about
        // 0.39, so a reach of 300 becomes about 118, while 380 gives 1. A model without a
        // MeshRenderer on its root gets an empty tint list.
        var trophy = holder.AddComponent(new TrophyObject
        {
            renderersToApplyTint = model.GetComponent<MeshRenderer>() is { } metal ? [metal] : [],
            anim = anim,
            unlockPFXContainer = burst,
            glitterByTier = TrophyGlitter.Build(parent.Object, scale / CloseUpGlitterScale),
        });
        // Done once Spin and the model are attached, so that they get the layer too. The burst and
        // the glitter are siblings of the holder and are not reached by this call.
        CoreUtil.SetLayerRecursive(holder, (int)Game.Foundation.Layer.UI);
        // Comes last, when the renderers, animator, burst and glitter that the trophy refers to
        // are in place.
        trophy.Init(data);
        return trophy;
    }

    /// <summary>The advert popup of the popup window: the message, a blue button to watch, and a close button that only dismisses.</summary>
    public static void WatchAdPopup(PopupWindowUI window)
    {
        var cards = window.Object.Transform.Find("Cards")!.Object;
        var size = new Vector2(880, 600);
        var card = UIKit.Card(size, Layout.Generic_WatchAd.ToString());
        UIKit.RectOf(card).Place(new Vector2(0.5f, 0.5f), size, Vector2.Zero);
        cards.Add(card);
        UIKit.Picture(ScreenFactory.Put(card, UIKit.Node("Icon", size: new Vector2(150)), new Vector2(0.5f, 1), new Vector2(0, -40)), "Icon_Trophy");
        var close = ScreenFactory.Put(card, UIKit.CloseButton(), new Vector2(1, 1), new Vector2(-24, -24));
        close.Name = "CloseWatchAd";
        ScreenFactory.ButtonOf(close).OnClick += window.PopupDismissed;
        var message = ScreenFactory.Put(card, UIKit.Body("", new Vector2(780, 180), 46), new Vector2(0.5f, 1), new Vector2(0, -210));
        var watch = ScreenFactory.Put(card, UIKit.AdButton("Watch", 480), new Vector2(0.5f, 0), new Vector2(0, KitMetrics.Margin), new Vector2(0.5f, 0));
        watch.Name = "WatchForTrophy";
        ScreenFactory.Localised(watch, "free_watch");
        ScreenFactory.ButtonOf(watch).OnClick += window.PopupConfirmed;
        // The id ties the card to its popup kind, and the message starts empty because its Text is
        // handed over here to be filled in.
        card.AddComponent(new PopupWindowContainer { popupId = Layout.Generic_WatchAd, messageText = message.GetComponent<Text>() });
        card.SetActive(false);
    }
}
