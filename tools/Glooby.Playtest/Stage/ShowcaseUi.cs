/*
 * Assembles the showcase's canvas: counters and a settings button along the top, and a card at the
 * bottom holding the titles, the greeting list and two buttons. Build makes the widgets, hangs
 * each on its parent through Put, and adds the finished tree to the world last. Row makes each
 * list entry from a bean and a line, and the returned Widgets gives callers the parts they can
 * drive.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Util;

namespace Glooby.Playtest.Stage;

/// <summary>
/// The interface over the showcase: the wallet, a welcome card with buttons, and a list of greetings in
/// the six languages, each row with a live 3D bean clipped by the list.
/// </summary>
internal static class ShowcaseUi
{
    public static readonly (string Bean, string Line)[] Greetings =
    [
        ("Drossel", "Hello! Tap a bean to knock it over."),
        ("Munkle", "Hallo! Tipp eine Bohne an – sie fällt um!"),
        ("Tiberoo", "Salut ! Touche un haricot pour le renverser."),
        ("Flossy", "Olá! Toque num feijão para o derrubar."),
        ("Gribbet", "你好！点一下豆子，它就会摔倒。"),
        ("Nuppin", "你好！點一下豆子，它就會跌倒。"),
    ];

    private const float BeanPortraitScale = 96f;
    private const float RowHeight = 132f;

    public sealed record Widgets(Canvas Canvas, Button Play, Button Advert, ScrollView List);

    public static Widgets Build(World world)
    {
        var canvas = Canvas.Create("Showcase UI");
        var root = canvas.Object;
        const float m = KitMetrics.Margin;
        // Anchors are fractions of the parent with y upwards, so offsets from a top corner need a
        // negative y to come inside.
        Put(root, UIKit.Counter("Icon_Coin", 12500, 320), new(0, 1), new(m, -m));
        Put(root, UIKit.Counter("Icon_Gem", 340, 250), new(0, 1), new(m + 350, -m));
        Put(root, UIKit.RoundButton("Icon_Settings", KitColour.Blue), new(1, 1), new(-m, -m));

        var card = Put(root, UIKit.Card(new(1080 - 2 * m, 860)), new(0.5f, 0), new(0, m));
        Put(card, UIKit.Title("Welcome to Darorazada!", new(900, 110), 72), new(0.5f, 1), new(0, -28));
        Put(card, UIKit.Body("Rebuild the town, one <color=#F2685A>bean</color> at a time.", new(900, 70)), new(0.5f, 1), new(0, -140));

        // Six rows of 132 with five gaps of 16 come to 872, more than the 400 shown, so the list
        // has something to scroll and clip.
        var list = Put(card, UIKit.ScrollList(new(900, 400), spacing: 16, padding: 12), new(0.5f, 1), new(0, -222));
        var rows = list.GetComponent<KitScrollList>()!;
        foreach (var (bean, line) in Greetings) rows.Add(Row(bean, line));

        var advert = Put(card, UIKit.AdButton("Free gems!", 400), new(0, 0), new(m, 40));
        var play = Put(card, UIKit.MainButton("PLAY", width: 430), new(1, 0), new(-m, 40));
        world.Add(root);
        return new Widgets(canvas, play.GetComponent<Button>()!, advert.GetComponent<Button>()!, list.GetComponent<ScrollView>()!);
    }

    private static SceneObject Row(string beanId, string line)
    {
        // 876 is the list's 900 less its padding of 12 on both sides.
        var row = UIKit.Card(new(876, RowHeight), "Row " + beanId);
        var portrait = UIKit.Node("Portrait", row, new(120, RowHeight));
        UIKit.RectOf(portrait).Place(new(0, 0.5f), new(120, RowHeight), new(14, 0), new(0, 0.5f));
        var bean = BeanRig.Build(BeanLooks.For(beanId));
        bean.Transform.Find("Shadow")?.Object.SetActive(false);
        // Model units become layout units through the scale of 96. The x of 60 is half the
        // portrait's width, and the y of about -62 puts the bean's origin low in the 132 high row.
        bean.Transform.LocalPosition = new Vector3(60, -RowHeight * 0.47f, -60);
        bean.Transform.LocalScale = new Vector3(BeanPortraitScale);
        bean.Transform.LocalRotation = Rotation.Euler(8, 200, 0);
        // Runs once the rig is complete, so its child parts change layer too.
        CoreUtil.SetLayerRecursive(bean, (int)Layer.UI);
        portrait.Add(bean);

        var text = UIKit.Body(line, new(700, RowHeight - 16), 38, Alignment.MiddleLeft);
        // The portrait ends at 14 + 120 = 134, so text from 150 clears it by 16 and stops at 850,
        // inside the row.
        UIKit.RectOf(text).Place(new(0, 0.5f), new(700, RowHeight - 16), new(150, 0), new(0, 0.5f));
        row.Add(text);
        return row;
    }

    private static SceneObject Put(SceneObject parent, SceneObject widget, Vector2 anchor, Vector2 position) =>
        Content.Scenes.ScreenFactory.Put(parent, widget, anchor, position);
}
