/*
 * Builds the screen for decorating a Christmas tree in the room around one UIARChristmasTree
 * component. Build creates the component first, then makes each part, hooks its buttons to the
 * component's methods and stores the pieces the component has to change in its fields. BuyCard and
 * PresentCard add their cards to the placed part, and ScrollRow makes its two lists.
 * DecorationButton is passed to the component as a function, so list entries can be made later
 * from decoration data. The hierarchies table at the end ties each state to the parts that belong
 * to it.
 */
using System.Numerics;
using Glooby.Content.Icons;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.AR.Christmas;
using Glooby.Game.Core.UI;
using static Glooby.Content.AR.Screens.ARScreenParts;
using Bits = Glooby.Game.AR.Christmas.UIARChristmasTree;

namespace Glooby.Content.AR.Screens;

/// <summary>
/// The tree in the room: place it, then two lists along the bottom (decorations to buy, ornaments won),
/// a buy card, the bin that shows while something is held, and the present card.
/// </summary>
public static class ARTreeScreen
{
    public static UIARChristmasTree Build(SceneObject parent)
    {
        var screen = Panel(PanelID.ARChristmasTree, parent);
        // The sprites function checks the atlas first and answers null for a name it lacks, so
        // whoever calls it has to allow for null. DecorationButton does its own check and falls
        // back to the gift icon instead.
        var tree = screen.AddComponent(new UIARChristmasTree
        {
            rigPrefab = new Template("ARTreeRig", () => ARTemplates.Rig<ARChristmasTree>("ARTreeRig", new Vector3(0, 1.6f, -3.5f), new Vector3(0, 0.75f, 0),
                t => t.placementSFXPrefab = ResourceLibrary.Load<Template>("AR/PlacementSparkle"))),
            sprites = name => GameSprites.Atlas.Has(name) ? GameSprites.Get(name) : null,
            makeDecorationButton = DecorationButton,
        });

        var scanning = Part(screen, "Scanning");
        Hint(scanning, "ar_tree_scan_hint", "Find a cosy corner, then tap Place.");
        Main(scanning, "PlaceTree", "ar_place_tree", "Place tree", "Icon_Star").OnClick += tree.SpawnTree;

        // This part is filed under WorldMapScan below, and its button opens the same restart popup
        // as the round button in the placed part.
        var saved = Part(screen, "SavedTree");
        Hint(saved, "ar_tree_saved", "Your tree is waiting in the room you saved it in. Start a new one here?", 300, 260);
        Main(saved, "RestartTree", "christmas_artree_restart", "Start again", "Icon_Back", KitColour.Red).OnClick += tree.OpenRestartPopup;

        var placed = Part(screen, "Placed");
        var lists = ScreenFactory.Put(placed, UIKit.Node("Lists", size: new Vector2(984, 420)), new Vector2(0.5f, 0), new Vector2(0, KitMetrics.Margin), new Vector2(0.5f, 0));
        UIKit.Picture(lists, "Panel", KitPalette.Cream.WithAlpha(0.92f), sliced: true, hits: true);
        var heading = ScreenFactory.Put(lists, UIKit.Body("", new Vector2(900, 70), 40), new Vector2(0.5f, 1), new Vector2(0, -14), new Vector2(0.5f, 1));
        // The heading is built empty, and the component gets its Text to write into.
        tree.selectDecorationText = heading.GetComponent<Text>();
        // Both rows are put in the same spot on the panel, so they would overlap if shown
        // together. The component therefore gets each row's object as well as its content, and the
        // tabs below call GoToOrnaments to pick between them.
        var decorations = ScrollRow(lists, "DecorationList");
        var ornaments = ScrollRow(lists, "OrnamentList");
        tree.decorationList = decorations.Object;
        tree.ornamentList = ornaments.Object;
        tree.decorationContent = decorations.Content;
        tree.ornamentContent = ornaments.Content;
        // The panel is 984 wide. This tab covers 24 to 464 from the left and the ornaments tab 520
        // to 960, which leaves a gap of 56; widening either one eats into that gap.
        var decoTab = ScreenFactory.Put(lists, UIKit.MainButton("Decorations", "Icon_Gift", KitColour.Green, 440, KitMetrics.MinTarget + 10), new Vector2(0, 0), new Vector2(24, 14), new Vector2(0, 0));
        decoTab.Name = "DecorationsTab";
        ScreenFactory.Localised(decoTab, "ar_decorations");
        // GoToOrnaments takes a flag, so each tab wraps it in a lambda: false for decorations,
        // true for ornaments.
        ScreenFactory.ButtonOf(decoTab).OnClick += () => tree.GoToOrnaments(false);
        var ornTab = ScreenFactory.Put(lists, UIKit.MainButton("Ornaments", "Icon_Star", KitColour.Gold, 440, KitMetrics.MinTarget + 10), new Vector2(1, 0), new Vector2(-24, 14), new Vector2(1, 0));
        ornTab.Name = "OrnamentsTab";
        ScreenFactory.Localised(ornTab, "generic_ornaments");
        ScreenFactory.ButtonOf(ornTab).OnClick += () => tree.GoToOrnaments(true);
        // Anchored to the tab's top right corner by its own centre, so the badge straddles the
        // corner and doesn't sit inside it.
        var badge = ScreenFactory.Put(ornTab, UIKit.Badge("!"), new Vector2(1, 1), new Vector2(0, 0), new Vector2(0.5f, 0.5f));
        tree.ornamentNewContainer = badge;
        Round(placed, "RestartTreeNow", "Icon_Back", KitColour.Red, new Vector2(0, 1), new Vector2(KitMetrics.Margin + 60, -KitMetrics.Margin - 300)).OnClick += tree.OpenRestartPopup;
        var approach = Hint(placed, "ar_tree_presents_hint", "Peek at the presents under the tree!", 200, 150);
        tree.approachTrophyToViewHierarchy = approach;

        var bin = ScreenFactory.Put(placed, UIKit.Node("DeleteArea", size: new Vector2(300, 300)), new Vector2(0.5f, 1), new Vector2(0, -380), new Vector2(0.5f, 1));
        UIKit.Picture(bin, "Disc", KitPalette.Red.WithAlpha(0.85f));
        ScreenFactory.Put(bin, UIKit.Node("Icon", size: new Vector2(150)), new Vector2(0.5f, 0.5f), new Vector2(0, 14)).AddComponent(new Image { Sprite = GameSprites.Get("Icon_Close"), Colour = Colour.White, PreserveAspect = true });
        ScreenFactory.Localised(ScreenFactory.Put(bin, UIKit.Body("Drop here to remove", new Vector2(300, 60), 38), new Vector2(0.5f, 0), new Vector2(0, -70), new Vector2(0.5f, 0)), "ar_drop_to_remove");
        // Hidden from the start; the component holds the bin in deleteButtonContainer to bring it
        // up.
        bin.SetActive(false);
        tree.deleteButtonContainer = bin;

        // The cards go in after the lists and the bin, so they come later among the children of
        // the placed part.
        BuyCard(placed, tree);
        PresentCard(placed, tree);

        var share = Share(screen);
        Main(share, "SavePhoto", "ar_save_photo", "Save photo", "Icon_Check").OnClick += tree.SaveScreenshot;
        var permissions = Permissions(screen);
        var settings = Settings(screen, PanelID.ARChristmasTree);

        tree.hierarchies[Bits.Scanning] = [scanning];
        // Placement has no parts of its own, but an empty list still gives the state an entry, so
        // looking it up finds a key.
        tree.hierarchies[Bits.Placement] = [];
        tree.hierarchies[Bits.Placed] = [placed];
        tree.hierarchies[Bits.ShareScreen] = [share];
        tree.hierarchies[Bits.Permissions] = [permissions];
        tree.hierarchies[Bits.Settings] = [settings];
        tree.hierarchies[Bits.WorldMapScan] = [saved];
        return tree;
    }

    /// <summary>
    /// Returns the row's object, for showing or hiding it whole, together with the transform inside
    /// it that takes the entries. Adding entries to the row's object itself would bypass the
    /// scrolled content.
    /// </summary>
    private static (SceneObject Object, Transform Content) ScrollRow(SceneObject lists, string name)
    {
        // The row starts 90 below the panel's top, just under the heading that ends at 84, and
        // ends at 310. That leaves 110 of the panel's 420 for the tabs.
        var list = ScreenFactory.Put(lists, UIKit.ScrollList(new Vector2(940, 220), horizontal: true, spacing: 18, padding: 10), new Vector2(0.5f, 1), new Vector2(0, -90), new Vector2(0.5f, 1));
        list.Name = name;
        return (list, list.GetComponent<KitScrollList>()!.Content.Transform);
    }

    /// <summary>A square of the list: the thing's icon on a coloured tile, and its price or "free".</summary>
    public static UIARChristmasDecorationButton DecorationButton(ChristmasDecoration d, Transform parent)
    {
        var root = UIKit.Node("Deco_" + d.path, size: new Vector2(190, 200));
        // The preferred size repeats the node's own size for the row's layout to use. The height
        // of 200 is what a row of 220 has left after a padding of 10 above and below, so change
        // these numbers together.
        root.AddComponent(new LayoutElement { PreferredWidth = 190, PreferredHeight = 200 });
        var tile = UIKit.Picture(root, "Panel", d.isOrnament ? KitPalette.Gold.WithAlpha(0.35f) : KitPalette.Green.WithAlpha(0.3f), sliced: true, hits: true);
        var icon = ScreenFactory.Put(root, UIKit.Node("Icon", size: new Vector2(120)), new Vector2(0.5f, 1), new Vector2(0, -12), new Vector2(0.5f, 1));
        var image = UIKit.Picture(icon, GameSprites.Atlas.Has(d.spritePath) ? d.spritePath : "Icon_Gift");
        // The invariant culture keeps the digits the same whatever the device's language, so a
        // cost of 250 reads "250". An ornament starts with an empty label, which is then localised
        // with the decoration's name as its key.
        string price = d.isOrnament ? "" : d.cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var label = ScreenFactory.Put(root, UIKit.Body(price, new Vector2(180, 56), 40), new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(0.5f, 0));
        if (d.isOrnament) ScreenFactory.Localised(label, d.name);
        var button = root.AddComponent(new Button { TargetGraphic = tile, PressSound = KitSounds.Select });
        var deco = root.AddComponent(new UIARChristmasDecorationButton { spriteImage = image, button = button });
        button.OnClick += deco.Select;
        // The square joins the list only once its picture, label and click handler are in place,
        // and the caller doesn't have to parent it.
        parent.Object.Add(root);
        return deco;
    }

    /// <summary>The card over the lists for the chosen thing: its name, its price, and Buy (or Hang for an ornament).</summary>
    private static void BuyCard(SceneObject placed, UIARChristmasTree tree)
    {
        // The same size, anchor and margin as the Lists panel, so the card covers it exactly; if
        // one is moved or resized, the other has to follow.
        var card = ScreenFactory.Put(placed, UIKit.Card(new Vector2(984, 420), "SelectedDecoration"), new Vector2(0.5f, 0), new Vector2(0, KitMetrics.Margin), new Vector2(0.5f, 0));
        var icon = ScreenFactory.Put(card, UIKit.Node("Icon", size: new Vector2(200)), new Vector2(0, 0.5f), new Vector2(50, 30), new Vector2(0, 0.5f));
        tree.selectedImage = UIKit.Picture(icon, "Icon_Gift");
        // The name is 640 wide and ends 40 from the right edge, so it starts at 304 on a card of
        // 984. The icon ends at 250, which leaves 54 between them.
        var name = ScreenFactory.Put(card, UIKit.Title("", new Vector2(640, 100), 64), new Vector2(1, 1), new Vector2(-40, -40), new Vector2(1, 1));
        tree.selectedNameText = name.GetComponent<Text>();
        var cost = ScreenFactory.Put(card, UIKit.Counter("Icon_Coin", 0, 260), new Vector2(1, 1), new Vector2(-200, -160), new Vector2(1, 1));
        tree.costText = cost.GetComponentInChildren<Text>();
        var buy = ScreenFactory.Put(card, UIKit.CoinButton("Buy", 380), new Vector2(1, 0), new Vector2(-40, 40), new Vector2(1, 0));
        buy.Name = "BuyDecoration";
        ScreenFactory.Localised(buy, "ar_buy");
        ScreenFactory.ButtonOf(buy).OnClick += tree.BuyDecoration;
        tree.buyButton = buy;
        // Shares the corner and the click method of the buy button, so an ornament goes through
        // BuyDecoration just as a purchase does. The component holds both buttons, since only one
        // of them can use that corner at a time.
        var free = ScreenFactory.Put(card, UIKit.MainButton("Hang it", "Icon_Star", KitColour.Green, 380, KitMetrics.SmallButtonHeight + 10), new Vector2(1, 0), new Vector2(-40, 40), new Vector2(1, 0));
        free.Name = "HangOrnament";
        ScreenFactory.Localised(free, "ar_hang");
        ScreenFactory.ButtonOf(free).OnClick += tree.BuyDecoration;
        tree.freeButton = free;
        var close = ScreenFactory.Put(card, UIKit.CloseButton(100), new Vector2(0, 1), new Vector2(10, -10), new Vector2(0, 1));
        close.Name = "CloseSelected";
        ScreenFactory.ButtonOf(close).OnClick += tree.CloseSelectingUI;
        // Starts hidden, as there is no chosen thing to show yet.
        card.SetActive(false);
        tree.selectedContainer = card;
    }

    private static void PresentCard(SceneObject placed, UIARChristmasTree tree)
    {
        // The contents go on the card, while the component gets the holder around it and the
        // animation.
        var (holder, card, anim) = DescriptionCard(placed, 400);
        ScreenFactory.Put(card, UIKit.Node("Icon", size: new Vector2(170)), new Vector2(0, 0.5f), new Vector2(50, 0), new Vector2(0, 0.5f)).AddComponent(new Image { Sprite = GameSprites.Get("Icon_Gift"), PreserveAspect = true });
        ScreenFactory.Localised(ScreenFactory.Put(card, UIKit.Title("A present!", new Vector2(620, 110), 70), new Vector2(1, 1), new Vector2(-40, -40), new Vector2(1, 1)), "ar_present_title");
        var open = ScreenFactory.Put(card, UIKit.MainButton("Open", "Icon_Gift", KitColour.Green, 460), new Vector2(1, 0), new Vector2(-40, 40), new Vector2(1, 0));
        open.Name = "OpenPresent";
        ScreenFactory.Localised(open, "ar_present_open");
        ScreenFactory.ButtonOf(open).OnClick += tree.ClaimPresent;
        tree.presentDescription = holder;
        tree.trophyDescriptionAnim = anim;
    }
}
