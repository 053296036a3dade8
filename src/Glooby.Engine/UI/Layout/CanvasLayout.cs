/*
 * Walks the canvas depth first, parents before children, because a child's place depends on its
 * parent's rectangle and on what the parent's layout group has just set. The inherited clip, alpha
 * and flags travel down in a State passed by value, so what one branch changes never reaches its
 * siblings. Visiting order is also the order of RaycastTargets, which EventSystem reads from the
 * end to find the topmost widget.
 */
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.UI;

/// <summary>
/// One walk down a canvas in drawing order: places each rectangle under its parent, lets layout
/// groups arrange their children, hands every renderer the clip of the masks above it, multiplies
/// group alphas, and lists the widgets that can take rays.
/// </summary>
internal static class CanvasLayout
{
    private readonly record struct State(Rect? Clip, float Alpha, bool Interactable, bool BlocksRaycasts);

    public static void Run(Canvas canvas)
    {
        canvas.RaycastTargets.Clear();
        // Comes before the walk, since the root rectangle's size is set from the screen here.
        if (canvas.Object.World is { } world) canvas.FitScreen(world.Screen);
        Walk(canvas, canvas.Object, new State(null, 1f, true, true));
    }

    private static void Walk(Canvas canvas, SceneObject o, State s)
    {
        // A detached canvas has no world, so there ActiveSelf alone decides; skipping an object
        // skips its whole subtree.
        if (!o.ActiveInHierarchy && o.World is not null) return;
        if (!o.ActiveSelf) return;
        var components = o.Components;
        UIRect? rect = null;
        LayoutGroup? group = null;
        Mask? mask = null;
        // Gathers first, so a group or mask counts whatever its place among the components.
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case UIRect r: rect = r; break;
                case CanvasGroup { Enabled: true } g:
                    // Ignoring parents resets alpha and flags but keeps the clip: below a 0.5
                    // group, a 0.5 group gives 0.5 instead of 0.25.
                    s = g.IgnoreParentGroups
                        ? new State(s.Clip, g.Alpha, g.Interactable, g.BlocksRaycasts)
                        : new State(s.Clip, s.Alpha * g.Alpha, s.Interactable && g.Interactable, s.BlocksRaycasts && g.BlocksRaycasts);
                    break;
                case LayoutGroup { Enabled: true } lg: group = lg; break;
                case Mask { Enabled: true } m: mask = m; break;
            }
        }
        rect?.Apply();
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Renderer r) continue;
            r.ClipRect = s.Clip;
            if (r is Graphic g)
            {
                g.GroupAlpha = s.Alpha;
                g.GroupInteractable = s.Interactable;
                g.HiddenByMask = mask is { ShowMaskGraphic: false };
                if (g.RaycastTarget && s.BlocksRaycasts && g.IsActiveAndEnabled) canvas.RaycastTargets.Add(g);
            }
        }
        group?.Arrange();
        // Narrowed after the object's own renderers took their clip, so a mask cuts its
        // descendants, not its own image.
        if (mask is not null && rect is not null)
        {
            var area = rect.ScreenRect;
            s = s with { Clip = s.Clip is { } outer ? outer.Intersect(area) : area };
        }
        var children = o.Transform.Children;
        for (int i = 0; i < children.Count; i++) Walk(canvas, children[i].Object, s);
    }
}
