/*
 * Builds the collection screen and wires it to UICollections. The stage, the bean's name and the
 * rarity ribbons belong to the screen itself and stay for both pages, while the arrows and cards
 * belong to either the beans page or the costumes page, which can be hidden as a whole. Build
 * makes the objects first, passes them to UICollections in one initializer, and connects clicks,
 * touches and swipes last, since these call back into that component. Stat, Ribbon, Tile and
 * CostumeTile make the repeated pieces.
 */
using System.Numerics;
using Glooby.Content.Icons;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Content.Screens.Rewards;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens.Collections;

namespace Glooby.Content.Screens.Collections;

/// <summary>
/// The collection: the bean on a stage between two arrows, its name and rarity; below, the beans page
/// (perk, lives, costumes owned, level with its level-up) or the costumes page (the grid, worn at a tap).
/// </summary>
public static class CollectionsScreen
{
    /// <summary>
    /// Both pages use this size and the same bottom margin, so the card stays put when the page
    /// changes.
    /// </summary>
    public static readonly Vector2 CardSize = new(984, 720);
    public static readonly Vector2 TileSize = new(200, 200);
    private const float TabsTop = ProgressParts.TitleTop + 140;
    /// <summary>
    /// Seven costumes and the tile for no costume fill the grid of four columns and two rows. One
    /// more would start a third row, for which the grid's height has no room.
    /// </summary>
    public const int Tiles = 7;

    public static UICollections Build(SceneObject parent, PanelManager panels)
    {
        var screen = ProgressParts.Screen(PanelID.Collections, parent, panels, "collections_title", "Collection");
        var tabs = ScreenFactory.Put(screen, UIKit.TabBar(["Beans", "Costumes"], ["Icon_Bean", "Icon_Star"]), new Vector2(0.5f, 1), new Vector2(0, -TabsTop));
        var tabBar = tabs.GetComponent<KitTabBar>()!;
        // The tabs are looked up by the names that TabBar gave them and then renamed, so a later
        // search for Tab0 or Tab1 would find nothing. The clicks below use the Tabs list instead,
        // which does not depend on names.
        var beansTab = tabs.Transform.Find("Tab0")!.Object;
        var costumesTab = tabs.Transform.Find("Tab1")!.Object;
        beansTab.Name = "BeansTab";
        costumesTab.Name = "CostumesTab";
        ScreenFactory.Localised(beansTab, "collections_tab_beans");
        ScreenFactory.Localised(costumesTab, "collections_tab_costumes");

        var stage = ScreenFactory.Put(screen, UIKit.Node("Stage", size: new Vector2(600, 560)), new Vector2(0.5f, 1), new Vector2(0, -(TabsTop + KitMetrics.TabHeight + 10)));
        // A clear picture that still takes touches, covering the whole stage, so a finger can
        // start anywhere on it and not just on the bean.
        var touch = UIKit.Fill("SpinArea", stage);
        touch.AddComponent(new Image { Colour = Colour.Clear, RaycastTarget = true });
        var spot = ScreenFactory.Put(stage, UIKit.Node("Spot", size: new Vector2(460, 140)), new Vector2(0.5f, 0), new Vector2(0, 20));
        // With the aspect released, the round sprite stretches to 460 by 140 and reads as a flat
        // shadow under the bean.
        UIKit.Picture(spot, "SoftCircle", KitPalette.Ink.WithAlpha(0.18f)).PreserveAspect = false;
        // Figures are spawned under this node, and CarouselSwipe slides the node rather than the
        // bean. Spawn's own offsets therefore hold during a swipe, and a new bean appears wherever
        // the node is.
        var figureHolder = ScreenFactory.Put(stage, UIKit.Node("Figure", size: new Vector2(10)), new Vector2(0.5f, 0.5f), Vector2.Zero);
        var name = ScreenFactory.Put(screen, UIKit.Title("", new Vector2(760, 110), 76), new Vector2(0.5f, 1), new Vector2(0, -(TabsTop + KitMetrics.TabHeight + 560)));
        name.Name = "BeanName";
        // The three ribbons lie on one another in the same corner, so just one should be active at
        // a time. Their order of green, violet and gold matches the rarity dots in CostumeTile;
        // keep the two in step.
        var ribbons = new[] { ("Common", KitPalette.Green, "unlock_rarity_common"), ("Epic", KitPalette.Violet, "unlock_rarity_epic"), ("Legendary", KitPalette.Gold, "unlock_rarity_legendary") }
            .Select(r => Ribbon(stage, r.Item1, r.Item2, r.Item3)).ToArray();

        // Whatever belongs to the beans alone hangs under this page, so switching it off removes
        // the arrows, the free beans button and the card together.
        var beansPage = UIKit.Fill("BeansPage", screen);
        var previous = ScreenFactory.Put(beansPage, UIKit.RoundButton("Icon_ArrowLeft", KitColour.Blue), new Vector2(0, 1), new Vector2(KitMetrics.Margin, -(TabsTop + 400)));
        previous.Name = "PreviousBean";
        var next = ScreenFactory.Put(beansPage, UIKit.RoundButton("Icon_ArrowRight", KitColour.Blue), new Vector2(1, 1), new Vector2(-KitMetrics.Margin, -(TabsTop + 400)));
        next.Name = "NextBean";
        var free = ScreenFactory.Put(beansPage, UIKit.AdButton("Free beans", 300), new Vector2(0, 1), new Vector2(KitMetrics.Margin, -(TabsTop + KitMetrics.TabHeight + 24)));
        free.Name = "FreeBeans";
        ScreenFactory.Localised(free, "collections_free_beans");
        ScreenFactory.ButtonOf(free).OnClick += () => panels.EnableScreen(PanelID.FreeCharacters);
        var card = ScreenFactory.Put(beansPage, UIKit.Card(CardSize, "BeanCard"), new Vector2(0.5f, 0), new Vector2(0, KitMetrics.Margin), new Vector2(0.5f, 0));
        var perkIcon = ScreenFactory.Put(card, UIKit.Node("PerkIcon", size: new Vector2(110)), new Vector2(0, 1), new Vector2(36, -30), new Vector2(0, 1));
        var perkImage = UIKit.Picture(perkIcon, "Icon_Star");
        // The icon ends at 146 (36 + 110), so the perk's texts start at 170 and end at 950 on a
        // card 984 wide.
        var perk = ScreenFactory.Put(card, UIKit.Title("", new Vector2(780, 80), 54), new Vector2(0, 1), new Vector2(170, -24), new Vector2(0, 1));
        perk.GetComponent<Text>()!.Alignment = Alignment.MiddleLeft;
        var perkText = ScreenFactory.Put(card, UIKit.Body("", new Vector2(780, 70), 40, Alignment.MiddleLeft), new Vector2(0, 1), new Vector2(170, -104), new Vector2(0, 1));
        var lives = Stat(card, "Icon_Heart", new Vector2(36, -200), out var livesText);
        lives.Name = "Lives";
        var costumes = Stat(card, "Icon_Star", new Vector2(500, -200), out var ownedText);
        // The total is added to the costumes stat by hand, after the owned count that Stat made.
        // Together they read like "3/7".
        var totalText = ScreenFactory.Put(costumes, UIKit.Title("", new Vector2(140, 90), 60), new Vector2(0, 0.5f), new Vector2(190, 0), new Vector2(0, 0.5f));
        totalText.GetComponent<Text>()!.Alignment = Alignment.MiddleLeft;
        // The slash box ends at 190, where the total begins. The slash stays as it is, so it is
        // not passed to UICollections.
        var slash = ScreenFactory.Put(costumes, UIKit.Title("/", new Vector2(40, 90), 60), new Vector2(0, 0.5f), new Vector2(150, 0), new Vector2(0, 0.5f));
        _ = slash;

        // The stats above end 300 below the card's top (200 + 100), and the inset of 320 keeps
        // this block clear of them.
        var xp = UIKit.Fill("Level", card, 36, 36, 36, 320);
        var levelLabel = ScreenFactory.Put(xp, UIKit.Body("Level", new Vector2(260, 70), 44, Alignment.MiddleLeft), new Vector2(0, 1), Vector2.Zero, new Vector2(0, 1));
        ScreenFactory.Localised(levelLabel, "collections_level");
        var levelNow = ScreenFactory.Put(xp, UIKit.Title("1", new Vector2(110, 80), 64), new Vector2(0, 1), new Vector2(250, 4), new Vector2(0, 1));
        var arrow = ScreenFactory.Put(xp, UIKit.Node("Arrow", size: new Vector2(60)), new Vector2(0, 1), new Vector2(360, -8), new Vector2(0, 1));
        UIKit.Picture(arrow, "Icon_ArrowRight");
        var levelNext = ScreenFactory.Put(xp, UIKit.Title("2", new Vector2(160, 80), 64), new Vector2(0, 1), new Vector2(430, 4), new Vector2(0, 1));
        var bonus = ScreenFactory.Put(xp, UIKit.Body("", new Vector2(300, 60), 38, Alignment.MiddleRight), new Vector2(1, 1), new Vector2(0, -6), new Vector2(1, 1));
        var perkNow = ScreenFactory.Put(xp, UIKit.Body("x1", new Vector2(150, 60), 40), new Vector2(1, 1), new Vector2(-170, -66), new Vector2(1, 1));
        var perkNext = ScreenFactory.Put(xp, UIKit.Body("x1", new Vector2(150, 60), 40), new Vector2(1, 1), new Vector2(0, -66), new Vector2(1, 1));
        var bar = ScreenFactory.Put(xp, UIKit.Node("XpBar", size: new Vector2(560, 44)), new Vector2(0, 1), new Vector2(0, -100), new Vector2(0, 1));
        UIKit.Picture(bar, "Pill", KitPalette.Ink.WithAlpha(0.12f), sliced: true);
        // Inset by 5 on each side, so the track shows as a rim around the filled part.
        var fill = UIKit.Fill("Fill", bar, 5, 5, 5, 5);
        // The fill is cropped from the side rather than resized, so progress is a change of fill
        // amount and the layout stays still.
        var fillImage = fill.AddComponent(new Image { Sprite = GameSprites.Get("Pill"), Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, Colour = KitPalette.Violet });
        var levelUp = ScreenFactory.Put(xp, UIKit.GemButton("0", 420), new Vector2(0.5f, 0), Vector2.Zero, new Vector2(0.5f, 0));
        levelUp.Name = "LevelUp";
        // The burst is set up first and then switched off, so it waits until UICollections, which
        // gets it as upgradePFX, turns it on.
        var cheer = ScreenFactory.Put(xp, UIKit.Node("Cheer", size: new Vector2(10)), new Vector2(0.5f, 0), new Vector2(0, 70));
        cheer.AddComponent(new RewardBurst { colours = [KitPalette.Violet, KitPalette.Gold, Colour.White], count = 16, distance = 380 });
        cheer.SetActive(false);
        var shortGems = ScreenFactory.Put(xp, UIKit.Body("Not enough gems", new Vector2(300, 60), 38), new Vector2(1, 0), new Vector2(0, 150), new Vector2(1, 0));
        ScreenFactory.Localised(shortGems, "collections_not_enough_gems");
        // Has the same insets as the Level block and so covers the same area. UICollections gets
        // the two as xpContainer and xpLockedContainer, and both showing at once would overlap.
        // This one is passed as footerNote as well, so two fields switch the same object.
        var locked = UIKit.Fill("Locked", card, 36, 36, 36, 320);
        var lockIcon = ScreenFactory.Put(locked, UIKit.Node("Lock", size: new Vector2(120)), new Vector2(0.5f, 1), new Vector2(0, -20));
        UIKit.Picture(lockIcon, "Icon_Lock");
        var footer = ScreenFactory.Put(locked, UIKit.Body("", new Vector2(880, 160), 42), new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(0.5f, 0));
        footer.Name = "LockedFooter";

        var equipPage = UIKit.Fill("CostumesPage", screen);
        var equipCard = ScreenFactory.Put(equipPage, UIKit.Card(CardSize, "CostumeCard"), new Vector2(0.5f, 0), new Vector2(0, KitMetrics.Margin), new Vector2(0.5f, 0));
        var costumeTitle = ScreenFactory.Put(equipCard, UIKit.Title("", new Vector2(900, 90), 60), new Vector2(0.5f, 1), new Vector2(0, -24));
        var details = ScreenFactory.Put(equipCard, UIKit.Node("Details", size: new Vector2(900, 90)), new Vector2(0.5f, 1), new Vector2(0, -110));
        var costumeText = ScreenFactory.Put(details, UIKit.Body("", new Vector2(900, 90), 40), new Vector2(0.5f, 0.5f), Vector2.Zero);
        // A plain tag without a Button, although the field that receives it is called
        // lockedCosmeticBtn; a tap on it runs nothing set up here.
        var lockedTag = ScreenFactory.Put(equipCard, UIKit.Node("NotOwned", size: new Vector2(380, 60)), new Vector2(0.5f, 1), new Vector2(0, -204));
        UIKit.Picture(lockedTag, "PillOutlined", KitPalette.Grey, sliced: true);
        var lockedLabel = UIKit.Fill("Label", lockedTag, 20, 6, 20, 6);
        lockedLabel.AddComponent(new Text { Value = "Not yours yet", Font = UIFont.ExtraBold, Size = 40, Colour = Colour.White, OutlineColour = KitPalette.Ink, OutlineWidth = 4, BestFit = true, MinSize = 24, Wrap = false });
        ScreenFactory.Localised(lockedLabel, "collections_not_owned");
        // The size comes to 872 by 424: four tiles with three gaps across, two tiles with one gap
        // down. With the 20 below it, the grid reaches 444 up the card, and the tag above ends 456
        // from the bottom, which leaves 12 between them.
        var grid = ScreenFactory.Put(equipCard, UIKit.Node("Grid", size: new Vector2(4 * TileSize.X + 3 * 24, 2 * TileSize.Y + 24)), new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(0.5f, 0));
        grid.AddComponent(new GridLayoutGroup { CellSize = TileSize, Spacing = new Vector2(24, 24), Columns = 4 });
        // Made before the costume tiles so that it takes the first cell. It has no
        // UICollectionsItem; its highlight goes straight to UICollections and its click is wired
        // further down.
        var clear = Tile(grid, "NoCostume", out var clearHighlight);
        UIKit.Picture(ScreenFactory.Put(clear, UIKit.Node("Icon", size: new Vector2(120)), new Vector2(0.5f, 0.5f), Vector2.Zero), "Icon_Close", KitPalette.Ink.WithAlpha(0.5f));
        var items = new UICollectionsItem[Tiles];
        for (int i = 0; i < Tiles; i++) items[i] = CostumeTile(grid, i);
        // The screen opens on the beans page, so this one starts hidden.
        equipPage.SetActive(false);

        // UICollections gets finished objects and three functions: Spawn and Wear for the figure,
        // and a sprite lookup. A new control has to be built above this point to be assigned here.
        var collections = screen.AddComponent(new UICollections
        {
            cosmeticItems = items,
            clearCostumeHighlight = clearHighlight,
            rarityRibbons = ribbons,
            perkIcn = perkImage,
            collectionsHierarchy = beansPage,
            equipHierarchy = equipPage,
            lockedCosmeticBtn = lockedTag,
            equipBtnContainer = costumesTab,
            beanNames = [name.GetComponent<Text>()!],
            beanPerk = perk.GetComponent<Text>(),
            beanPerkDescription = perkText.GetComponent<Text>(),
            characterLivesCounter = livesText,
            ownedCosmeticCount = ownedText,
            totalCosmeticCount = totalText.GetComponent<Text>(),
            cosmeticTitle = costumeTitle.GetComponent<Text>(),
            cosmeticDescription = costumeText.GetComponent<Text>(),
            detailsPanel = details,
            footerNote = locked,
            footerText = footer.GetComponent<Text>(),
            xpCurrentLevel = levelNow.GetComponent<Text>(),
            xpNextLevel = levelNext.GetComponent<Text>(),
            xpCurrentPerk = perkNow.GetComponent<Text>(),
            xpNextPerk = perkNext.GetComponent<Text>(),
            xpCost = ProgressParts.TextOf(levelUp),
            bonusText = bonus.GetComponent<Text>(),
            xpContainer = xp,
            xpLockedContainer = locked,
            levelUpButton = ScreenFactory.ButtonOf(levelUp),
            xpSlider = fillImage,
            upgradePFX = [cheer],
            notEnoughGemsContainer = shortGems,
            stage = figureHolder.Transform,
            spawnFigure = CollectionFigure.Spawn,
            wearCostume = CollectionFigure.Wear,
            sprites = GameSprites.Get,
        });
        // Step takes 1 for the next bean and -1 for the one before. CarouselSwipe calls the same
        // method, so arrows and swipes move through the same order.
        ScreenFactory.ButtonOf(previous).OnClick += () => collections.Step(-1);
        ScreenFactory.ButtonOf(next).OnClick += () => collections.Step(1);
        ScreenFactory.ButtonOf(levelUp).OnClick += collections.LevelUpCharacter;
        ScreenFactory.ButtonOf(clear).OnClick += () => collections.SelectItem("");
        // Tabs 0 and 1 follow the order of the labels given to TabBar above; swapping the labels
        // means swapping these two lines.
        tabBar.Tabs[0].OnClick += collections.CollectionSelected;
        tabBar.Tabs[1].OnClick += collections.EquipSelected;
        // The press and the drag are both handled on the touch area. A press calls
        // StartRotationTouch on either page, while CarouselSwipe ignores a drag unless
        // currentState is 0.
        touch.AddComponent(new PointerDownAction { action = collections.StartRotationTouch });
        // The swipe takes the holder's position as its rest position when it is created, so the
        // holder has to be in place by now.
        touch.AddComponent(new CarouselSwipe { collections = collections, figure = UIKit.RectOf(figureHolder) });
        screen.AddComponent(new TabFollower { tabs = tabBar, costumes = equipPage });
        return collections;
    }

    /// <summary>
    /// Makes an icon with a number beside it, its top left corner at the given point of the card.
    /// The number's text comes back through the out parameter, because that is what UICollections
    /// updates; the returned object is for naming or adding to.
    /// </summary>
    private static SceneObject Stat(SceneObject card, string icon, Vector2 at, out Text value)
    {
        var stat = ScreenFactory.Put(card, UIKit.Node("Stat", size: new Vector2(420, 100)), new Vector2(0, 1), at, new Vector2(0, 1));
        UIKit.Picture(ScreenFactory.Put(stat, UIKit.Node("Icon", size: new Vector2(90)), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(0, 0.5f)), icon);
        var number = ScreenFactory.Put(stat, UIKit.Title("0", new Vector2(100, 90), 60), new Vector2(0, 0.5f), new Vector2(100, 0), new Vector2(0, 0.5f));
        value = number.GetComponent<Text>()!;
        value.Alignment = Alignment.MiddleLeft;
        return stat;
    }

    private static SceneObject Ribbon(SceneObject stage, string english, Colour colour, string textId)
    {
        var ribbon = ScreenFactory.Put(stage, UIKit.Node("Ribbon" + english, size: new Vector2(300, 76)), new Vector2(1, 1), new Vector2(40, -10), new Vector2(1, 1));
        UIKit.Picture(ribbon, "PillOutlined", colour, sliced: true);
        var label = UIKit.Fill("Label", ribbon, 20, 6, 20, 6);
        // Best fit lets a long translation shrink from 42 down to 22 on a single line instead of
        // running out of the ribbon.
        label.AddComponent(new Text { Value = english, Font = UIFont.ExtraBold, Size = 42, Colour = Colour.White, OutlineColour = KitPalette.Ink, OutlineWidth = 4, BestFit = true, MinSize = 22, Wrap = false });
        ScreenFactory.Localised(label, textId);
        return ribbon;
    }

    /// <summary>
    /// Makes the part that the empty tile and the costume tiles share: a backing that takes the
    /// touch, a highlight and a button. The highlight is handed back switched on, so its receiver
    /// has to hide it when the tile is not chosen.
    /// </summary>
    private static SceneObject Tile(SceneObject grid, string name, out SceneObject highlight)
    {
        var tile = UIKit.Node(name, grid, TileSize);
        var back = UIKit.Fill("Back", tile);
        var image = UIKit.Picture(back, "Panel", KitPalette.Ink.WithAlpha(0.07f), sliced: true, hits: true);
        // Negative insets make the highlight 6 larger on each side, 212 across. With 24 between
        // tiles, two neighbouring highlights would still be 12 apart.
        highlight = UIKit.Fill("Highlight", tile, -6, -6, -6, -6);
        UIKit.Picture(highlight, "Panel", KitPalette.Gold.WithAlpha(0.55f), sliced: true);
        // The highlight is made after the backing but must be drawn behind it, so that mainly its
        // rim shows; moving it to the first place does that.
        highlight.Transform.SetSiblingIndex(0);
        tile.AddComponent(new Button { TargetGraphic = image, PressSound = "UI_Select_Costume" });
        return tile;
    }

    /// <summary>
    /// The sprites and names set here are starting values. The tile is not tied to a fixed costume:
    /// the index just names the object, and UICollectionsItem gets the parts to show whichever
    /// costume it is given.
    /// </summary>
    private static UICollectionsItem CostumeTile(SceneObject grid, int index)
    {
        var tile = Tile(grid, "Costume" + index, out var highlight);
        var icon = ScreenFactory.Put(tile, UIKit.Node("Icon", size: new Vector2(160)), new Vector2(0.5f, 0.5f), Vector2.Zero);
        var iconImage = UIKit.Picture(icon, "Icon_Star");
        var lockIcon = ScreenFactory.Put(tile, UIKit.Node("Lock", size: new Vector2(70)), new Vector2(1, 0), new Vector2(-8, 8), new Vector2(1, 0));
        UIKit.Picture(lockIcon, "Icon_Lock");
        var fresh = UIKit.Badge("!");
        UIKit.RectOf(fresh).Place(new Vector2(1, 1), new Vector2(KitMetrics.BadgeSize), new Vector2(-6, -6), new Vector2(0.5f, 0.5f));
        tile.Add(fresh);
        // Three dots in the same bottom left corner, in the order green, violet, gold. The item
        // gets them as an array, so their order matters and one at a time should show.
        var rarities = new[] { KitPalette.Green, KitPalette.Violet, KitPalette.Gold }.Select((c, i) =>
        {
            var dot = ScreenFactory.Put(tile, UIKit.Node("Rarity" + i, size: new Vector2(40)), new Vector2(0, 0), new Vector2(12, 12), new Vector2(0, 0));
            UIKit.Picture(dot, "DiscOutlined", c);
            return dot;
        }).ToArray();
        var item = tile.AddComponent(new UICollectionsItem
        {
            unlockedButton = tile.GetComponent<Button>(),
            cosmeticImg = iconImage,
            lockedObject = lockIcon,
            newObject = fresh,
            highlight = highlight,
            rarityObjects = rarities,
            sprites = GameSprites.Get,
        });
        // The click goes to the item, unlike the tile for no costume, which calls UICollections
        // directly.
        ScreenFactory.ButtonOf(tile).OnClick += item.OnSelect;
        return item;
    }
}
