using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Tutorial;

/// <summary>
/// Bodkin, the town's cook, who shows a newcomer around: a card with the bean leaning out of it, a short
/// line, and sometimes a button of its own.
/// </summary>
public static class TutorialGuide
{
    public const string GuideBean = "Bodkin";
    public const string ButtonName = "TutorialNext";
    public static readonly Vector2 CardSize = new(1080 - 2 * KitMetrics.Margin, 330);
    private const float BeanScale = 190f;
    private const float TextLeft = 300f;

    public enum Place { Top, Middle, Bottom }

    /// <summary>The guide's card under a screen; the button, when it has one, is returned for wiring.</summary>
    public static SceneObject Build(SceneObject screen, string lineId, Place at, string? buttonId, bool wall, out Button? button, Func<bool>? shownWhen = null)
    {
        var guide = UIKit.Fill("Guide", screen);
        if (wall) guide.AddComponent(new Image { Colour = Colour.Clear, RaycastTarget = true });
        // A button sits under the line, clear of its last row.
        float height = CardSize.Y + (buttonId is null ? 0 : KitMetrics.MainButtonHeight + 40);
        var (anchor, y) = at switch
        {
            Place.Top => (new Vector2(0.5f, 1), -(Map.MapScreen.TopBarHeight + 10)),
            Place.Bottom => (new Vector2(0.5f, 0), KitMetrics.Margin + 470f),
            _ => (new Vector2(0.5f, 0.5f), 0f),
        };
        var card = ScreenFactory.Put(guide, UIKit.Card(new Vector2(CardSize.X, height), "GuideCard"), anchor, new Vector2(0, y), anchor);
        var name = ScreenFactory.Put(card, UIKit.Title(GuideBean, new Vector2(260, 70), 52), new Vector2(0, 1), new Vector2(30, -16), new Vector2(0, 1));
        name.Name = "GuideName";
        name.AddComponent(new TutorialLine { lineId = "ftue_guide_name" });
        var line = ScreenFactory.Put(card, UIKit.Body("", new Vector2(CardSize.X - TextLeft - 40, CardSize.Y - 50), 44, Alignment.MiddleLeft), new Vector2(0, 1), new Vector2(TextLeft, -25), new Vector2(0, 1));
        line.Name = "GuideLine";
        // The guide talks in sentences, not in the capitals of titles and buttons.
        line.AddComponent(new TutorialLine { lineId = lineId });
        var stage = ScreenFactory.Put(card, UIKit.Node("GuideFigure", size: new Vector2(10)), new Vector2(0, 1), new Vector2(150, -CardSize.Y + 40));
        Bean(stage.Transform);
        button = null;
        if (buttonId is not null)
        {
            var next = UIKit.MainButton("OK", "Icon_Play", KitColour.Green, 520, KitMetrics.MainButtonHeight);
            next.Name = ButtonName;
            ScreenFactory.Localised(next, buttonId);
            ScreenFactory.Put(card, next, new Vector2(0.5f, 0), new Vector2(60, 28), new Vector2(0.5f, 0));
            button = ScreenFactory.ButtonOf(next);
        }
        guide.AddComponent(new TutorialGuidePop { shownWhen = shownWhen });
        return guide;
    }

    /// <summary>The cook himself, from the same rig as every bean, standing in the card's corner.</summary>
    private static void Bean(Transform stage)
    {
        var bean = BeanRig.Build(BeanLooks.For(GuideBean));
        bean.Transform.Find("Shadow")?.Object.SetActive(false);
        bean.Transform.LocalScale = new Vector3(BeanScale);
        bean.Transform.LocalPosition = new Vector3(0, 0, -260);
        bean.Transform.LocalRotation = Rotation.Euler(4, 200, 0);
        Game.Foundation.Util.CoreUtil.SetLayerRecursive(bean, (int)Game.Foundation.Layer.UI);
        stage.Object.Add(bean);
    }
}
