/*
 * Builds the advert card, hidden, and gives AdvertCardView the parts that change: the number,
 * caption, bar and collect button. Follow on that view switches the card on, and its updates drive
 * it until the show closes.
 */
using System.Numerics;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Screens.Services;

/// <summary>The full-screen card the local advert service shows: a cheerful word from the town, a countdown and a close button.</summary>
public static class AdvertCard
{
    public const string Path = "Screens/Services/AdvertCard";
    private static readonly Vector2 CardSize = new(960, 1300);

    public static SceneObject Build()
    {
        var root = ScreenParts.Blocker("AdvertCard", KitPalette.Ink.WithAlpha(0.85f));
        var card = ScreenParts.Put(root, UIKit.Card(CardSize), new(0.5f, 0.5f), Vector2.Zero);
        ScreenFactory.Localised(ScreenParts.Put(card, UIKit.Title("", new(640, 130)), new(0.5f, 1), new(0, -50)), "advert_heading");
        var art = ScreenParts.Put(card, UIKit.Node("Art", size: new(320, 320)), new(0.5f, 1), new(0, -200));
        UIKit.Picture(art, "Icon_Gift");
        ScreenFactory.Localised(ScreenParts.Put(card, UIKit.Body("", new(820, 180)), new(0.5f, 1), new(0, -550)), "advert_pitch");
        var barBack = ScreenParts.Put(card, UIKit.Node("Bar", size: new(760, 60)), new(0.5f, 0), new(0, 470));
        UIKit.Picture(barBack, "Pill", KitPalette.Grey, sliced: true);
        var track = UIKit.Fill("Track", barBack, 6, 6, 6, 6);
        var fill = UIKit.Fill("Fill", track);
        UIKit.Picture(fill, "Pill", KitPalette.Blue, sliced: true);
        // Zero width at first. AdvertCardView moves this right anchor with the countdown: with 2
        // of 5 seconds left it is 1 - 2/5 = 0.6, so the fill covers 60 per cent of the track,
        // whatever the track's width.
        UIKit.RectOf(fill).AnchorMax = new Vector2(0, 1);
        var number = ScreenParts.Put(card, UIKit.Title("5", new(300, 140), 120), new(0.5f, 0), new(0, 310));
        var caption = ScreenParts.Put(card, UIKit.Body("", new(820, 80)), new(0.5f, 0), new(0, 215));
        var collect = ScreenParts.Put(card, UIKit.MainButton("", "Icon_Check"), new(0.5f, 0), new(0, 40));
        collect.Name = "Collect";
        ScreenFactory.Localised(collect, "advert_collect");
        // Stays hidden until the show has finished, and then appears only for the rewarded format;
        // the view checks both at each refresh.
        collect.SetActive(false);
        // On the corner, as on every popup, clear of the heading.
        var close = UIKit.CloseButton();
        // The centre pivot puts the button's middle, not its edge, 24 units in from the corner.
        UIKit.RectOf(close).Place(new(1, 1), UIKit.RectOf(close).SizeDelta, new(-24, -24), new(0.5f, 0.5f));
        card.Add(close);
        root.AddComponent(new AdvertCardView
        {
            countdown = ScreenParts.TextOf(number),
            caption = ScreenParts.TextOf(caption),
            progress = UIKit.RectOf(fill),
            collectButton = collect,
            closeButton = ScreenParts.ButtonOf(close),
        });
        root.SetActive(false);
        return root;
    }
}
