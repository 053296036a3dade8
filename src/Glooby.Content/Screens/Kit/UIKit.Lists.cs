/*
 * Builds the kit's composite widgets: a switch, a tab row, a scrolling list and a popup. Each
 * factory makes a tree of plain nodes and pictures, then puts a behaviour component on the root
 * and gives it the children it works on. Rows and popup contents are not passed in: callers add
 * them later under the child named Content. The switch and the tabs come with their press handling
 * wired, so a caller only listens for the change.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Kit;

public static partial class UIKit
{
    /// <summary>A switch: a green track with the knob right ("On") or a grey one with the knob left ("Off").</summary>
    public static SceneObject Toggle(bool on, float width = KitMetrics.ToggleWidth, float height = KitMetrics.ToggleHeight)
    {
        // Only the height is raised to MinTarget; the width is used as given.
        var root = Node("Toggle", size: new Vector2(width, MathF.Max(height, KitMetrics.MinTarget)));
        var onState = ToggleState(root, "On", KitPalette.Green, knobRight: true);
        var offState = ToggleState(root, "Off", KitPalette.Grey, knobRight: false);
        root.AddComponent(new Button { PressSound = KitSounds.Select });
        // KitToggle looks for the Button on its own object in OnCreate, so the Button is added
        // first. The starting value is set without notice, as nobody has asked for a change yet.
        root.AddComponent(new KitToggle { OnState = onState, OffState = offState }).SetWithoutNotify(on);
        return root;
    }

    /// <summary>
    /// Builds one whole look of the switch. Both looks fill the root in the same place, and
    /// KitToggle activates one at a time.
    /// </summary>
    private static SceneObject ToggleState(SceneObject root, string name, Colour track, bool knobRight)
    {
        var state = Fill(name, root);
        var trackObject = Fill("Track", state, 0, 16, 0, 16);
        Picture(trackObject, "PillOutlined", track, sliced: true, hits: true);
        var knob = Node("Knob", state);
        // Read from the root's SizeDelta, so the root must have a fixed size and not be stretched.
        // A height of 100 gives a 92-unit knob over a 68-unit track, standing out 12 above and
        // below.
        float size = RectOf(root).SizeDelta.Y - 8;
        // Anchor and pivot share the same side, which puts the knob flush with that end at any
        // width.
        RectOf(knob).Place(new Vector2(knobRight ? 1 : 0, 0.5f), new Vector2(size), Vector2.Zero, new Vector2(knobRight ? 1 : 0, 0.5f));
        Picture(knob, "DiscOutlined", KitPalette.Cream);
        if (knobRight)
        {
            var mark = Fill("Check", knob, size * 0.22f, size * 0.22f, size * 0.22f, size * 0.22f);
            Picture(mark, "Icon_Check", KitPalette.Green);
        }
        return state;
    }

    /// <summary>Tabs side by side across a width; each names <see cref="KitSounds.Tab"/> when pressed.</summary>
    public static SceneObject TabBar(IReadOnlyList<string> labels, IReadOnlyList<string?>? icons = null, float width = 1080 - 2 * KitMetrics.Margin)
    {
        const float gap = 12;
        var root = Node("TabBar", size: new Vector2(width, KitMetrics.TabHeight));
        root.AddComponent(new HorizontalLayoutGroup { Spacing = gap, StretchChildren = true, ChildAlignment = Alignment.LowerCenter });
        var bar = root.AddComponent(new KitTabBar());
        // The gaps lie only between tabs: 1000 units and 4 labels give (1000 - 36) / 4 = 241 each.
        // With no labels the float division throws nothing, and the loop then makes no tab.
        float tabWidth = (width - gap * (labels.Count - 1)) / labels.Count;
        for (int i = 0; i < labels.Count; i++)
        {
            var tab = Node($"Tab{i}", root, new Vector2(tabWidth, KitMetrics.TabHeight));
            tab.AddComponent(new LayoutElement { PreferredWidth = tabWidth });
            var face = Fill("Face", tab);
            var image = Picture(face, "Tab", KitPalette.Cream, sliced: true, hits: true);
            // The icon list may be missing, shorter than the labels or hold nulls; such a tab gets
            // its label alone.
            string? icon = icons is not null && i < icons.Count ? icons[i] : null;
            float left = 16;
            if (icon is not null)
            {
                var iconObject = Node("Icon", face);
                RectOf(iconObject).Place(new Vector2(0, 0.5f), new Vector2(72), new Vector2(16, 0), new Vector2(0, 0.5f));
                Picture(iconObject, icon);
                // 16 of inset, 72 of icon and 8 of space.
                left = 96;
            }
            var label = Fill("Label", face, left, 12, 16, 12);
            label.AddComponent(new Text
            {
                Value = labels[i],
                Font = UIFont.ExtraBold,
                Size = 44,
                Colour = KitPalette.Ink,
                BestFit = true,
                MinSize = 26,
                Wrap = false,
            });
            // PressSink is 0 because KitTabBar sets the face's position itself to raise the chosen
            // tab. It also tints the TargetGraphic, so both must be given here.
            var button = tab.AddComponent(new Button { TargetGraphic = image, Face = RectOf(face), PressSink = 0, PressSound = KitSounds.Tab });
            // A tab's index is the order of these calls, which keeps it equal to the label's
            // index.
            bar.AddTab(button);
        }
        return root;
    }

    /// <summary>A masked list that scrolls with the finger, coasting and springing at its ends.</summary>
    public static SceneObject ScrollList(Vector2 size, bool horizontal = false, float spacing = 24, float padding = 24)
    {
        var root = Node("ScrollList", size: size);
        // Clear but hit: the whole list area takes drags, also between rows.
        root.AddComponent(new Image { Colour = Colour.Clear, RaycastTarget = true });
        root.AddComponent(new Mask());
        var content = Node("Content", root);
        var rect = RectOf(content);
        if (horizontal)
        {
            // Pinned to the left edge and as tall as the list, with the pivot on the left, so the
            // content grows to the right as items are added.
            rect.AnchorMin = new Vector2(0, 0);
            rect.AnchorMax = new Vector2(0, 1);
            rect.Pivot = new Vector2(0, 0.5f);
            rect.SizeDelta = new Vector2(size.X, 0);
            content.AddComponent(new HorizontalLayoutGroup { Spacing = spacing, Padding = Padding.All(padding), FitContent = true, ChildAlignment = Alignment.MiddleLeft });
        }
        else
        {
            // Pinned to the top edge and as wide as the list, with the pivot at the top, so the
            // content grows downwards and the first row stays at the top.
            rect.AnchorMin = new Vector2(0, 1);
            rect.AnchorMax = new Vector2(1, 1);
            rect.Pivot = new Vector2(0.5f, 1);
            rect.SizeDelta = new Vector2(0, size.Y);
            content.AddComponent(new VerticalLayoutGroup { Spacing = spacing, Padding = Padding.All(padding), FitContent = true, StretchChildren = true, ChildAlignment = Alignment.UpperCenter });
        }
        rect.AnchoredPosition = Vector2.Zero;
        // One axis only: the content is stretched to the list's size on the other, so there is
        // nothing to scroll there.
        root.AddComponent(new ScrollView { Content = rect, Horizontal = horizontal, Vertical = !horizontal });
        root.AddComponent(new KitScrollList { Content = content });
        return root;
    }

    /// <summary>
    /// A popup: the screen dimmed behind (which takes every tap), a card in the middle with a title,
    /// a close button on its corner, and a content area with the kit's margins. Starts closed.
    /// </summary>
    public static SceneObject Popup(string title, Vector2 cardSize, bool closeButton = true)
    {
        var root = Node("Popup");
        RectOf(root).Stretch();
        root.AddComponent(new CanvasGroup { Alpha = 0 });
        var dim = Fill("Dim", root);
        dim.AddComponent(new Image { Colour = KitPalette.Dim, RaycastTarget = true });
        var card = Card(cardSize);
        root.Add(card);
        // The width leaves out both margins and one round button, which keeps a long title clear
        // of the close button in the corner.
        var heading = Title(title, new Vector2(cardSize.X - 2 * KitMetrics.Margin - KitMetrics.RoundButtonSize, 120));
        RectOf(heading).Place(new Vector2(0.5f, 1), RectOf(heading).SizeDelta, new Vector2(0, -KitMetrics.PopupTitleGap), new Vector2(0.5f, 1));
        card.Add(heading);
        // The top inset is the gap above the title, its 120 units of height and 24 below it. A
        // change to the title's height must be made here too.
        var content = Fill("Content", card, KitMetrics.Margin, KitMetrics.Margin, KitMetrics.Margin, KitMetrics.PopupTitleGap + 120 + 24);
        var popup = new KitPopup { Card = card, Content = content, Title = heading.GetComponent<Text>() };
        if (closeButton)
        {
            var close = CloseButton();
            // The pivot is the button's centre, which lands 24 units inside the corner; a 100-unit
            // button then stands 26 past the top and right edges.
            RectOf(close).Place(new Vector2(1, 1), RectOf(close).SizeDelta, new Vector2(-24, -24), new Vector2(0.5f, 0.5f));
            card.Add(close);
            popup.CloseButton = close.GetComponent<Button>();
        }
        // Added once its references are filled in; CloseButton is left unset when the popup has
        // none.
        root.AddComponent(popup);
        root.SetActive(false);
        return root;
    }
}
