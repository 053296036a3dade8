using System.Numerics;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Overlays;

namespace Glooby.Content.Screens.Overlays;

/// <summary>
/// The full-screen layers that sit over every screen: the black fader (and white photo flash), the
/// darkened edge some rounds put on, the ring of off-screen warning icons, and the loading screen.
/// None of them takes a tap: the player's finger always reaches the screen below.
/// </summary>
public static class OverlayScreens
{
    public const float WarningIconSize = 120f;
    private static readonly Colour VignetteInk = new(0.03f, 0.02f, 0.08f, 0.9f);

    public sealed record Built(UIDarkonator Darkonator, UIVignette Vignette, UIWarningObject Warnings, UIInitialLoadingScreen Loading);

    /// <summary>
    /// Builds all four under the interface root. The edge and the warning icons go in first, so the
    /// round's screens built after them draw on top; the loader and the fader are brought over everything.
    /// </summary>
    public static Built Build(SceneObject root)
    {
        var vignette = Vignette(root);
        var warnings = Warnings(root);
        var loading = Loading(root);
        var darkonator = Darkonator(root);
        return new Built(darkonator, vignette, warnings, loading);
    }

    /// <summary>The loader, then the fader, over every screen built so far.</summary>
    public static void BringToFront(Built built)
    {
        built.Loading.Object.Transform.SetAsLastSibling();
        built.Darkonator.Object.Transform.SetAsLastSibling();
    }

    /// <summary>The black fader, clear and hidden until a load or a photo asks for it.</summary>
    public static UIDarkonator Darkonator(SceneObject root)
    {
        var layer = UIKit.Fill("Darkonator", root);
        var group = layer.AddComponent(new CanvasGroup { Alpha = 0f, Interactable = false, BlocksRaycasts = false });
        var image = layer.AddComponent(new Image { Colour = UIDarkonator.Black, RaycastTarget = false });
        image.Enabled = false;
        return layer.AddComponent(new UIDarkonator { canvasGroup = group, image = image });
    }

    /// <summary>The soft dark edge; hidden until a round shows it.</summary>
    private static UIVignette Vignette(SceneObject root)
    {
        var layer = UIKit.Fill("Vignette", root);
        var image = UIKit.Picture(layer, "Vignette", VignetteInk);
        image.PreserveAspect = false;
        var vignette = layer.AddComponent(new UIVignette { VignetteImage = image });
        layer.SetActive(false);
        return vignette;
    }

    /// <summary>The ring of warning icons: a red disc with a white "!" that pops when it appears.</summary>
    private static UIWarningObject Warnings(SceneObject root)
    {
        var layer = UIKit.Fill("WarningIcons", root);
        // Kept far enough in that a whole icon shows at the edge.
        return layer.AddComponent(new UIWarningObject { warningIcon = new Template("WarningIcon", WarningIcon), urgentColor = KitPalette.Red, inset = new Vector2(0.08f, 0.06f) });
    }

    private static SceneObject WarningIcon()
    {
        var icon = UIKit.Node("WarningIcon", size: new Vector2(WarningIconSize));
        var rect = UIKit.RectOf(icon);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        var disc = UIKit.Fill("Disc", icon);
        UIKit.Picture(disc, "DiscOutlined", Colour.White);
        var mark = UIKit.Title("!", new Vector2(WarningIconSize), 84);
        icon.Add(mark);
        icon.AddComponent(new Animator { Controller = PopController.Value, UpdateMode = AnimatorUpdateMode.UnscaledTime });
        icon.SetActive(false);
        return icon;
    }

    /// <summary>"Pop": a quick overshoot in size, then rest at full size.</summary>
    private static readonly Lazy<AnimatorController> PopController = new(() =>
    {
        var c = new AnimatorController("WarningIcon").Trigger(UIWarningObject.PopTrigger);
        var layer = c.BaseLayer;
        layer.DefaultState = layer.AddState("Idle", new Clip("Idle").UniformScale("", Curve.Constant(1, 0.1f)));
        var pop = layer.AddState(UIWarningObject.PopTrigger, new Clip(UIWarningObject.PopTrigger)
            .UniformScale("", new Curve(Keyframe.Smooth(0, 0.6f), Keyframe.Smooth(0.15f, 1.25f), Keyframe.Smooth(0.3f, 1f))));
        layer.FromAny(pop).When(UIWarningObject.PopTrigger);
        return c;
    });

    /// <summary>The sky and logo of the splash with a row of bouncing dots; scene data shows and hides it.</summary>
    private static UIInitialLoadingScreen Loading(SceneObject root)
    {
        var layer = UIKit.Fill("InitialLoadingScreen", root);
        SplashScreen.Backdrop(layer);
        ScreenFactory.Put(layer, GloobyLogo.Build(), new Vector2(0.5f, 0.5f), new Vector2(0, 200));
        var text = ScreenFactory.Put(layer, UIKit.Title("LOADING...", new Vector2(700, 110), 64), new Vector2(0.5f, 0), new Vector2(0, 420), new Vector2(0.5f, 0));
        ScreenFactory.Localised(text, "generic_loading");
        var screen = layer.AddComponent(new UIInitialLoadingScreen());
        layer.SetActive(false);
        return screen;
    }
}
