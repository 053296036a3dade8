/*
 * Builds the objects that the tutorial hangs over a pointed-at element, in code rather than from
 * stored assets. Equip gives the manager five factories, so nothing is built until one is called,
 * and each call makes a new object tree. Highlight makes a centred hole with optional sheets and a
 * frame as its children, so these move and resize with it. Arrow nests its pictures under an inner
 * node, apart from the root that carries the follow script.
 */
using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Hub.Tutorial;

namespace Glooby.Content.Screens.Tutorial;

/// <summary>
/// The highlight (a gold frame round the hole, over a dark veil or none, letting presses through the hole
/// only or everywhere) and the bobbing arrow that the tutorial's screens hang over what they point at.
/// </summary>
public static class TutorialOverlays
{
    /// <summary>Far enough to cover the whole screen from any hole.</summary>
    private const float VeilReach = 4000f;
    public const float FrameThickness = 12f;
    /// <summary>
    /// Bars are centred on the frame's edge, so at rest their inner side sits 14 - 6 = 8 units
    /// outside the hole and their outer side 20.
    /// </summary>
    public const float FramePadding = 14f;
    public static readonly Colour Veil = KitPalette.Ink.WithAlpha(0.62f);

    public static void Equip(FTUEManager manager)
    {
        manager.highlightPrefab = () => Highlight("Highlight", dark: false, blocks: false);
        manager.highlightWithDarkonatorPrefab = () => Highlight("HighlightDark", dark: true, blocks: false);
        manager.highlightWithBlockerPrefab = () => Highlight("HighlightBlocker", dark: false, blocks: true);
        manager.highlightWithDarkonatorBlockerPrefab = () => Highlight("HighlightDarkBlocker", dark: true, blocks: true);
        manager.arrowPrefab = Arrow;
    }

    public static SceneObject Highlight(string name, bool dark, bool blocks)
    {
        var hole = UIKit.Node(name, size: new Vector2(200));
        var rect = hole.GetComponent<UIRect>()!;
        rect.Anchor = new Vector2(0.5f);
        rect.Pivot = new Vector2(0.5f);
        var follow = hole.AddComponent(new StickToOtherTransformsPosition());
        // The highlight script gets this same follow component and rect, so both must exist before
        // it is made.
        hole.AddComponent(new UI_FTUEHighlight { followScript = follow, rectTransform = rect });
        if (dark || blocks)
        {
            // Blocking without darkness still needs the sheets: they are drawn clear but catch
            // presses. With neither flag there are no sheets at all.
            var colour = dark ? Veil : Colour.Clear;
            // Four sheets round the hole: below, above, left and right of it.
            Sheet(hole, "VeilBelow", new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 1), new Vector2(VeilReach * 2, VeilReach), colour, blocks);
            // The sheets above and below add 8000 to the hole's width, 4000 on each side, which
            // covers the corners. The side sheets are therefore only as tall as the hole, and no
            // two sheets overlap and darken twice.
            Sheet(hole, "VeilAbove", new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 0), new Vector2(VeilReach * 2, VeilReach), colour, blocks);
            Sheet(hole, "VeilLeft", new Vector2(0, 0), new Vector2(0, 1), new Vector2(1, 0.5f), new Vector2(VeilReach, 0), colour, blocks);
            Sheet(hole, "VeilRight", new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 0.5f), new Vector2(VeilReach, 0), colour, blocks);
        }
        var frame = UIKit.Fill("Frame", hole, -FramePadding, -FramePadding, -FramePadding, -FramePadding);
        foreach (var (side, min, max) in new[]
        {
            ("Bottom", new Vector2(0, 0), new Vector2(1, 0)), ("Top", new Vector2(0, 1), new Vector2(1, 1)),
            ("Left", new Vector2(0, 0), new Vector2(0, 1)), ("Right", new Vector2(1, 0), new Vector2(1, 1)),
        })
        {
            var bar = UIKit.Node(side, frame);
            var r = bar.GetComponent<UIRect>()!;
            r.AnchorMin = min;
            r.AnchorMax = max;
            r.Pivot = new Vector2(0.5f);
            r.SizeDelta = min.X == max.X ? new Vector2(FrameThickness, FrameThickness) : new Vector2(FrameThickness, FrameThickness);
            bar.AddComponent(new Image { Sprite = Icons.GameSprites.Get("Pill"), Type = ImageType.Sliced, Colour = KitPalette.Gold, RaycastTarget = false });
        }
        // The pulse scales the frame alone; on the hole it would scale the sheets too, and the
        // opening with them.
        frame.AddComponent(new TutorialPulse());
        return hole;
    }

    /// <summary>
    /// Anchors pin the sheet to one edge of the hole and the pivot lies on that same edge, so the
    /// size grows outwards only and the opening stays clear.
    /// </summary>
    private static void Sheet(SceneObject hole, string name, Vector2 min, Vector2 max, Vector2 pivot, Vector2 size, Colour colour, bool blocks)
    {
        var sheet = UIKit.Node(name, hole);
        var r = sheet.GetComponent<UIRect>()!;
        r.AnchorMin = min;
        r.AnchorMax = max;
        r.Pivot = pivot;
        r.SizeDelta = size;
        sheet.AddComponent(new Image { Colour = colour, RaycastTarget = blocks });
    }

    public static SceneObject Arrow()
    {
        var arrow = UIKit.Node("TutorialArrow", size: new Vector2(10));
        var rect = arrow.GetComponent<UIRect>()!;
        rect.Anchor = new Vector2(0.5f);
        arrow.AddComponent(new StickToOtherTransformsPosition());
        var bob = UIKit.Node("Bob", arrow, new Vector2(150));
        bob.GetComponent<UIRect>()!.Anchor = new Vector2(0.5f);
        var shadow = UIKit.Node("Shadow", bob, new Vector2(150));
        shadow.GetComponent<UIRect>()!.Anchor = new Vector2(0.5f);
        // The offset is in the bob's space, so the half turn below carries (6, -8) to (-6, 8) on
        // an unturned arrow.
        shadow.GetComponent<UIRect>()!.AnchoredPosition = new Vector2(6, -8);
        UIKit.Picture(shadow, "Icon_ArrowUp", KitPalette.Ink.WithAlpha(0.35f));
        var face = UIKit.Node("Face", bob, new Vector2(150));
        face.GetComponent<UIRect>()!.Anchor = new Vector2(0.5f);
        UIKit.Picture(face, "Icon_ArrowUp", KitPalette.Gold);
        // The picture points up; turned over, it points at what lies below it when the arrow is unturned.
        bob.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        arrow.AddComponent(new TutorialArrow { bob = bob.GetComponent<UIRect>()! });
        return arrow;
    }
}
