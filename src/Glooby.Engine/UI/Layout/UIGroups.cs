using Glooby.Engine.Scenes;

namespace Glooby.Engine.UI;

/// <summary>What the canvas groups above an object allow.</summary>
public static class UIGroups
{
    /// <summary>False when any group above (up to one that ignores its parents) is not interactable.</summary>
    public static bool AllowsInteraction(SceneObject o)
    {
        for (var p = o; p is not null; p = p.Parent)
        {
            var components = p.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not CanvasGroup { Enabled: true } g) continue;
                if (!g.Interactable) return false;
                if (g.IgnoreParentGroups) return true;
            }
        }
        return true;
    }
}
