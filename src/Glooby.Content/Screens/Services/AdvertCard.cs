using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Screens.Services;

/// <summary>The full-screen card the local advert service shows: a cheerful word from the town, a countdown and a close button.</summary>
public static class AdvertCard
{
    public const string Path = "Screens/Services/AdvertCard";
    public const string Heading = "Glooby Corner";
    public const string Pitch = "The bakery beans are testing a brand-new jelly bun. Hold tight, it wobbles!";
    public const string WaitingText = "Your reward is on its way…";
    public const string EarnedText = "Reward earned! Off you go!";
    private static readonly Vector2 CardSize = new(960, 1300);

    public static SceneObject Build()
    {
        var root = ScreenParts.Blocker("AdvertCard", KitPalette.Ink.WithAlpha(0.85f));
        var card = ScreenParts.Put(root, UIKit.Card(CardSize), new(0.5f, 0.5f), Vector2.Zero);
        ScreenParts.Put(card, UIKit.Title(Heading, new(640, 130)), new(0.5f, 1), new(0, -50));
        var art = ScreenParts.Put(card, UIKit.Node("Art", size: new(360, 360)), new(0.5f, 1), new(0, -210));
        UIKit.Picture(art, "Icon_Gift");
        ScreenParts.Put(card, UIKit.Body(Pitch, new(820, 200)), new(0.5f, 1), new(0, -600));
        var barBack = ScreenParts.Put(card, UIKit.Node("Bar", size: new(760, 60)), new(0.5f, 0), new(0, 430));
        UIKit.Picture(barBack, "Pill", KitPalette.Grey, sliced: true);
        var track = UIKit.Fill("Track", barBack, 6, 6, 6, 6);
        var fill = UIKit.Fill("Fill", track);
        UIKit.Picture(fill, "Pill", KitPalette.Blue, sliced: true);
        UIKit.RectOf(fill).AnchorMax = new Vector2(0, 1);
        var number = ScreenParts.Put(card, UIKit.Title("5", new(300, 150), 120), new(0.5f, 0), new(0, 260));
        var caption = ScreenParts.Put(card, UIKit.Body(WaitingText, new(820, 100)), new(0.5f, 0), new(0, 170));
        var collect = ScreenParts.Put(card, UIKit.MainButton("Collect", "Icon_Check"), new(0.5f, 0), new(0, 40));
        collect.Name = "Collect";
        collect.SetActive(false);
        var close = ScreenParts.Put(card, UIKit.CloseButton(), new(1, 1), new(-30, -30));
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
