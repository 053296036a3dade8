/*
 * Builds a panel that lists beans a player can earn by watching adverts, and wires it to the
 * game's own components. Build makes the screen, attaches a UIFreeCharacter, then adds one card
 * per entry of Offer to that component's list, in the same order. Card lays out a figure, name,
 * progress bar and count, and hands the changing parts to a UIFreeCharacterButton. Nothing here
 * works out progress or which bean is next: the bar and texts start at placeholder values, and the
 * open and closed faces are both built.
 */
using System.Numerics;
using Glooby.Content.Icons;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Content.Screens.Rewards;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens.Collections;

namespace Glooby.Content.Screens.Collections;

/// <summary>Beans for adverts: a card per bean with its figure and bar; the next in line has the advert button, the others a lock.</summary>
public static class FreeBeansScreen
{
    /// <summary>The beans on offer, in order, and the adverts each needs.</summary>
    public static readonly (string Id, int Adverts)[] Offer = [("Sorrel", 2), ("Quillaby", 3), ("Wyndle", 4)];
    /// <summary>
    /// The height also sets the spacing of the list, since Card steps down by this height plus 30.
    /// </summary>
    public static readonly Vector2 CardSize = new(984, 400);

    public static UIFreeCharacter Build(SceneObject parent, PanelManager panels)
    {
        // The component has to exist before the loop, because each card keeps it as its owner.
        var screen = ProgressParts.Screen(PanelID.FreeCharacters, parent, panels, "free_title", "Free Beans");
        var free = screen.AddComponent(new UIFreeCharacter());
        for (int i = 0; i < Offer.Length; i++) free.uiFreeCharacterButtons.Add(Card(screen, free, i));
        return free;
    }

    private static UIFreeCharacterButton Card(SceneObject screen, UIFreeCharacter owner, int index)
    {
        var (id, adverts) = Offer[index];
        // Cards stack downwards from the title at a step of 400 + 30 = 430, so the three sit 150,
        // 580 and 1010 below TitleTop.
        var card = ScreenFactory.Put(screen, UIKit.Card(CardSize, "Free" + id), new Vector2(0.5f, 1), new Vector2(0, -(ProgressParts.TitleTop + 150 + index * (CardSize.Y + 30))));
        var stage = ScreenFactory.Put(card, UIKit.Node("Stage", size: new Vector2(300, 360)), new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(0, 0.5f));
        var bean = CollectionFigure.Spawn(id, collected: true, stage.Transform);
        // Spawn may return null, and then the card is still built, with an empty stage.
        if (bean is not null)
        {
            bean.Transform.LocalScale = new System.Numerics.Vector3(200);
            bean.Transform.LocalPosition = new System.Numerics.Vector3(150, -150, -200);
        }
        var name = ScreenFactory.Put(card, UIKit.Title(id, new Vector2(600, 90), 64), new Vector2(0, 1), new Vector2(340, -30), new Vector2(0, 1));
        name.GetComponent<Text>()!.Alignment = Alignment.MiddleLeft;
        // A bean's id is also the id of its name.
        ScreenFactory.Localised(name, id);
        var bar = ScreenFactory.Put(card, UIKit.Node("Bar", size: new Vector2(440, 50)), new Vector2(0, 1), new Vector2(340, -150), new Vector2(0, 1));
        UIKit.Picture(bar, "Pill", KitPalette.Ink.WithAlpha(0.12f), sliced: true);
        var fill = UIKit.Fill("Fill", bar, 5, 5, 5, 5);
        var fillImage = fill.AddComponent(new Image { Sprite = GameSprites.Get("Pill"), Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, Colour = KitPalette.Blue });
        // The bar ends at 340 + 440 = 780, so the count, slash and total start at 800, 870 and 900
        // to its right. Only the two numbers are handed on; the slash never changes.
        var built = ScreenFactory.Put(card, UIKit.Title("0", new Vector2(80, 60), 48), new Vector2(0, 1), new Vector2(800, -146), new Vector2(0, 1));
        ScreenFactory.Put(card, UIKit.Title("/", new Vector2(30, 60), 48), new Vector2(0, 1), new Vector2(870, -146), new Vector2(0, 1));
        var total = ScreenFactory.Put(card, UIKit.Title("0", new Vector2(60, 60), 48), new Vector2(0, 1), new Vector2(900, -146), new Vector2(0, 1));
        // Open and Closed cover the same card and use the same lower strip, so only one should be
        // active at a time.
        var open = UIKit.Fill("Open", card);
        var watch = ScreenFactory.Put(open, UIKit.AdButton("Watch", 440), new Vector2(0, 0), new Vector2(340, 36), new Vector2(0, 0));
        watch.Name = "WatchForBean";
        ScreenFactory.Localised(watch, "free_watch");
        var closed = UIKit.Fill("Closed", card);
        var lockIcon = ScreenFactory.Put(closed, UIKit.Node("Lock", size: new Vector2(110)), new Vector2(0, 0), new Vector2(340, 40), new Vector2(0, 0));
        UIKit.Picture(lockIcon, "Icon_Lock");
        var after = ScreenFactory.Put(closed, UIKit.Body("Next in line", new Vector2(480, 90), 40, Alignment.MiddleLeft), new Vector2(0, 0), new Vector2(470, 50), new Vector2(0, 0));
        ScreenFactory.Localised(after, "free_next");
        var button = card.AddComponent(new UIFreeCharacterButton
        {
            id = id,
            adCount = adverts,
            builtCountTxt = built.GetComponent<Text>(),
            totalCountTxt = total.GetComponent<Text>(),
            fillBar = fillImage,
            unlockedState = open,
            lockedState = closed,
            owner = owner,
        });
        // Wired last because the click calls a method on the component, which itself needs the
        // finished parts.
        ScreenFactory.ButtonOf(watch).OnClick += button.WatchAd;
        return button;
    }
}
