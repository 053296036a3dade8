using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Animation;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.UI;

namespace Glooby.Content.Scenes;

/// <summary>Screen objects as the scenes lay them out: a full-screen panel with its animator and canvas group.</summary>
public static class ScreenFactory
{
    /// <summary>A screen stretched over its parent, inactive until turned on.</summary>
    public static SceneObject Panel(PanelID id, SceneObject parent, AnimatorController? clips = null, bool history = true)
    {
        var o = UIKit.Fill(id.ToString(), parent);
        o.AddComponent(new CanvasGroup { Alpha = 0, Interactable = false, BlocksRaycasts = false });
        o.AddComponent(new Animator { Controller = clips ?? ScreenClips.Screen, UpdateMode = AnimatorUpdateMode.UnscaledTime });
        o.AddComponent(new Panel { id = id, addToNavigationHistory = history });
        o.SetActive(false);
        return o;
    }

    public static SceneObject Put(SceneObject parent, SceneObject widget, Vector2 anchor, Vector2 position, Vector2? pivot = null)
    {
        var rect = UIKit.RectOf(widget);
        rect.Place(anchor, rect.SizeDelta, position, pivot ?? anchor);
        parent.Add(widget);
        return widget;
    }

    /// <summary>Makes a label show a text id in the player's language, refreshed when the language changes.</summary>
    public static SceneObject Localised(SceneObject widget, string stringID, bool allowScaling = true)
    {
        var label = widget.GetComponent<Text>() is not null ? widget : widget.GetComponentInChildren<Text>(includeInactive: true)!.Object;
        label.AddComponent(new UILocTextLabel { stringID = stringID, allowScaling = allowScaling });
        return widget;
    }

    public static Button ButtonOf(SceneObject o) => o.GetComponent<Button>()!;
}
