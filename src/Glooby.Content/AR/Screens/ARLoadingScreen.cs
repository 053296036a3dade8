/*
 * Builds a passive waiting panel with no buttons or handlers; its one moving piece is a spinner
 * driven by a Turntable, and the caller gets the panel back.
 */
using System.Numerics;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Content.Screens.Rewards;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.UI;

namespace Glooby.Content.AR.Screens;

/// <summary>The wait before a room scene: a warm card, a turning bean and a line of cheer.</summary>
public static class ARLoadingScreen
{
    public static SceneObject Build(SceneObject parent)
    {
        // History is turned off here, while the room panels keep the default.
        var screen = ScreenFactory.Panel(PanelID.ARLoading, parent, history: false);
        var sky = UIKit.Fill("Sky", screen);
        // The backdrop is a raycast target, so taps during the wait stop here.
        sky.AddComponent(new Image { Colour = ARPalette.WallTop, RaycastTarget = true });
        var card = ScreenFactory.Put(screen, UIKit.Card(new Vector2(860, 560), "LoadingCard"), new Vector2(0.5f, 0.5f), Vector2.Zero);
        var spinner = ScreenFactory.Put(card, UIKit.Node("Spinner", size: new Vector2(200)), new Vector2(0.5f, 1), new Vector2(0, -60), new Vector2(0.5f, 1));
        UIKit.Picture(spinner, "Icon_Bean", KitPalette.Green);
        // Turns about z only, so the icon spins flat to the screen, one round in 360 / 140, about
        // 2.6 seconds.
        spinner.AddComponent(new Turntable { degreesPerSecond = new Vector3(0, 0, 140) });
        ScreenFactory.Localised(ScreenFactory.Put(card, UIKit.Title("Getting your room ready...", new Vector2(780, 130), 64), new Vector2(0.5f, 0), new Vector2(0, 80), new Vector2(0.5f, 0)), "ar_loading");
        return screen;
    }
}
