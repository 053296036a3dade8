/*
 * Builds a tap-catching full-screen root and passes placing and button look-ups on to
 * ScreenFactory, so the service screens can call one short set of helpers.
 */
using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Services;

/// <summary>Small placing helpers the service screens share.</summary>
internal static class ScreenParts
{
    public static SceneObject Put(SceneObject parent, SceneObject widget, Vector2 anchor, Vector2 position) =>
        Scenes.ScreenFactory.Put(parent, widget, anchor, position);

    /// <summary>A full-screen root that takes every tap, dimmed or clear.</summary>
    public static SceneObject Blocker(string name, Colour colour)
    {
        var root = UIKit.Node(name);
        UIKit.RectOf(root).Stretch();
        var dim = UIKit.Fill("Dim", root);
        dim.AddComponent(new Image { Colour = colour, RaycastTarget = true });
        return root;
    }

    /// <summary>
    /// The object must carry a Text: the ! checks nothing at run time, so a missing one shows only
    /// when the caller uses the result.
    /// </summary>
    public static Text TextOf(SceneObject o) => o.GetComponent<Text>()!;

    public static Button ButtonOf(SceneObject widget) => Scenes.ScreenFactory.ButtonOf(widget);
}
