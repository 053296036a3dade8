/*
 * Builds the overlay panel that covers the view while the town changes: a sky-coloured band with
 * nine clouds and an icon as its children, and a UITravelTransition that is handed the band's rect
 * to work with.
 */
using System.Numerics;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens;

namespace Glooby.Content.Screens.Travel;

/// <summary>The wipe between towns: a wide band of sky with clouds on it sweeps across and the town changes behind it.</summary>
public static class TravelWipe
{
    public static SceneObject Build(SceneObject parent)
    {
        var screen = ScreenFactory.Panel(PanelID.TravelTransition, parent, ScreenClips.Overlay, history: false);
        var band = UIKit.Node("Band", screen, new Vector2(1700, 2200));
        UIKit.RectOf(band).Place(new Vector2(0.5f, 0.5f), new Vector2(1700, 2200));
        band.AddComponent(new Image { Colour = Colour.Hex("#8FD8F7"), RaycastTarget = true });
        var rng = new GameRandom(3);
        for (int i = 0; i < 9; i++)
        {
            var cloud = UIKit.Node("Cloud", band, new Vector2(rng.Range(260f, 420f), rng.Range(150f, 220f)));
            // Only x is random. The rows lie 220 apart, from -900 for the first cloud to 860 for
            // the ninth, so they spread over a band that reaches 1100 either way from its middle.
            UIKit.RectOf(cloud).Place(new Vector2(0.5f, 0.5f), UIKit.RectOf(cloud).SizeDelta, new Vector2(rng.Range(-650f, 650f), -900 + i * 220));
            UIKit.Picture(cloud, "Disc", Colour.White.WithAlpha(0.9f)).PreserveAspect = false;
        }
        var logo = UIKit.Node("Lock", band, new Vector2(260));
        UIKit.Picture(logo, "Icon_Home");
        screen.AddComponent(new UITravelTransition { band = UIKit.RectOf(band) });
        return screen;
    }
}
