using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Minigames;

/// <summary>Placing kit widgets on a minigame screen: by anchor and offset, with their text and button at hand.</summary>
public static class ScreenParts
{
    public static SceneObject Put(SceneObject parent, SceneObject widget, Vector2 anchor, Vector2 position) =>
        Scenes.ScreenFactory.Put(parent, widget, anchor, position);

    public static Text TextOf(SceneObject widget) => widget.GetComponentInChildren<Text>(true)!;

    public static Button ButtonOf(SceneObject widget) => Scenes.ScreenFactory.ButtonOf(widget);

    /// <summary>A full-screen layer that starts hidden.</summary>
    public static SceneObject Layer(SceneObject canvas, string name)
    {
        var layer = UIKit.Fill(name, canvas);
        layer.SetActive(false);
        return layer;
    }

    /// <summary>
    /// A full-screen screen of the game's navigation: a panel by its id, hidden until the panel manager
    /// turns it on. The round's own screens stay out of the history.
    /// </summary>
    public static SceneObject Layer(SceneObject canvas, Game.Core.UI.PanelID id, bool history = false) =>
        Scenes.ScreenFactory.Panel(id, canvas, history: history);

    /// <summary>
    /// Turns a screen on or off: through the panel manager above it when the screen is a panel, so its
    /// clips play; a plain layer is simply switched. Turning on a screen already shown does nothing.
    /// </summary>
    public static void Turn(Component screen, bool on)
    {
        var o = screen.Object;
        if (o.GetComponent<Game.Core.UI.Panel>() is not { } panel || o.Parent?.GetComponentInParent<Game.Core.UI.PanelManager>() is not { } panels)
        {
            o.SetActive(on);
            return;
        }
        string state = o.ActiveSelf ? panel.anim?.GetCurrentState(0).Name ?? "" : "";
        if (on && state != panel.defaultOnTransition) panels.EnableScreen(panel.id);
        else if (!on && o.ActiveSelf && state != panel.defaultOffTransition) panels.DisableScreen(panel.id);
    }

    /// <summary>A dark veil behind a popup that also stops taps reaching the round.</summary>
    public static void Veil(SceneObject layer, float alpha = 0.55f) =>
        UIKit.Picture(UIKit.Fill("Veil", layer), "Panel", new Engine.Maths.Colour(0.05f, 0.03f, 0.08f, alpha), sliced: true, hits: true);
}
