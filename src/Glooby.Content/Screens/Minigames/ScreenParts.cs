using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Minigames;

/// <summary>Placing kit widgets on a minigame screen: by anchor and offset, with their text and button at hand.</summary>
public static class ScreenParts
{
    public static SceneObject Put(SceneObject parent, SceneObject widget, Vector2 anchor, Vector2 position)
    {
        var rect = UIKit.RectOf(widget);
        rect.Place(anchor, rect.SizeDelta, position, anchor);
        parent.Add(widget);
        return widget;
    }

    public static Text TextOf(SceneObject widget) => widget.GetComponentInChildren<Text>(true)!;

    public static Button ButtonOf(SceneObject widget) => widget.GetComponent<Button>()!;

    /// <summary>A full-screen layer that starts hidden.</summary>
    public static SceneObject Layer(SceneObject canvas, string name)
    {
        var layer = UIKit.Fill(name, canvas);
        layer.SetActive(false);
        return layer;
    }

    /// <summary>A dark veil behind a popup that also stops taps reaching the round.</summary>
    public static void Veil(SceneObject layer, float alpha = 0.55f) =>
        UIKit.Picture(UIKit.Fill("Veil", layer), "Panel", new Engine.Maths.Colour(0.05f, 0.03f, 0.08f, alpha), sliced: true, hits: true);
}
