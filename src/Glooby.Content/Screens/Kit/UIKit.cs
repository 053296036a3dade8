using System.Numerics;
using Glooby.Content.Icons;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Kit;

/// <summary>
/// The game's one widget kit. Every factory returns a detached object with its rectangle sized and
/// centred; the caller places and anchors it, then parents it under a canvas or a card.
/// </summary>
public static partial class UIKit
{
    /// <summary>A bare rectangle of a size, optionally under a parent.</summary>
    public static SceneObject Node(string name, SceneObject? parent = null, Vector2? size = null)
    {
        var o = new SceneObject(name);
        var rect = o.AddComponent(new UIRect());
        if (size is { } s) rect.SizeDelta = s;
        parent?.Add(o);
        return o;
    }

    public static UIRect RectOf(SceneObject o) => o.GetComponent<UIRect>()!;

    /// <summary>A node stretched over its parent with insets (left, bottom, right, top).</summary>
    public static SceneObject Fill(string name, SceneObject parent, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        var o = Node(name, parent);
        RectOf(o).Stretch(left, bottom, right, top);
        return o;
    }

    public static Image Picture(SceneObject o, string sprite, Colour? colour = null, bool sliced = false, bool hits = false)
    {
        var image = o.AddComponent(new Image
        {
            Sprite = GameSprites.Get(sprite),
            Type = sliced ? ImageType.Sliced : ImageType.Simple,
            PreserveAspect = !sliced,
            Colour = colour ?? Colour.White,
            RaycastTarget = hits,
        });
        return image;
    }

    /// <summary>A cream card with a 36-unit radius and a soft shadow just below it.</summary>
    public static SceneObject Card(Vector2 size, string name = "Card")
    {
        var card = Node(name, size: size);
        float m = FramePainter.CardShadowMargin;
        var frame = Fill("Frame", card, -m, -m, -m, -m);
        // The card stops the finger: taps on it never reach the world or the screen behind.
        Picture(frame, "Card", KitPalette.Cream, sliced: true, hits: true);
        return card;
    }

    /// <summary>Extra bold, white with an ink outline and a soft drop; shrinks to fit, never clips.</summary>
    public static SceneObject Title(string text, Vector2 size, float fontSize = KitMetrics.TitleSize)
    {
        var o = Node("Title", size: size);
        o.AddComponent(new Text
        {
            Value = text,
            Font = UIFont.ExtraBold,
            Size = fontSize,
            Colour = Colour.White,
            OutlineColour = KitPalette.Ink,
            OutlineWidth = KitMetrics.TitleOutline,
            ShadowColour = KitPalette.Ink.WithAlpha(0.35f),
            ShadowOffset = new Vector2(0, -7),
            BestFit = true,
            MinSize = fontSize * 0.5f,
        });
        return o;
    }

    /// <summary>Ink body text, at least 38 units, wrapped in its box.</summary>
    public static SceneObject Body(string text, Vector2 size, float fontSize = KitMetrics.BodySize, Alignment alignment = Alignment.MiddleCenter)
    {
        var o = Node("Body", size: size);
        o.AddComponent(new Text
        {
            Value = text,
            Font = UIFont.SemiBold,
            Size = MathF.Max(fontSize, KitMetrics.MinBodySize),
            Colour = KitPalette.Ink,
            Alignment = alignment,
            BestFit = true,
            MinSize = KitMetrics.MinBodySize,
        });
        return o;
    }

    /// <summary>A small red disc with a white number, for what waits to be seen; ignored by layout groups.</summary>
    public static SceneObject Badge(string text)
    {
        var o = Node("Badge", size: new Vector2(KitMetrics.BadgeSize));
        o.AddComponent(new LayoutElement { IgnoreLayout = true });
        Picture(o, "DiscOutlined", KitPalette.Red);
        var label = Fill("Label", o, 4, 6, 4, 4);
        label.AddComponent(new Text
        {
            Value = text,
            Font = UIFont.ExtraBold,
            Size = 38,
            Colour = Colour.White,
            OutlineColour = KitPalette.Ink,
            OutlineWidth = 3,
            BestFit = true,
            MinSize = 20,
            Wrap = false,
        });
        return o;
    }

    /// <summary>An icon and a number on a cream pill; the number counts up when it grows.</summary>
    public static SceneObject Counter(string icon, long value, float width = 300)
    {
        var o = Node("Counter", size: new Vector2(width, KitMetrics.CounterHeight));
        var pill = Fill("Back", o, 30, 12, 0, 12);
        Picture(pill, "PillOutlined", KitPalette.Cream, sliced: true, hits: true);
        var iconObject = Node("Icon", o, new Vector2(KitMetrics.CounterHeight));
        RectOf(iconObject).Place(new Vector2(0, 0.5f), new Vector2(KitMetrics.CounterHeight), Vector2.Zero, new Vector2(0, 0.5f));
        Picture(iconObject, icon);
        var label = Fill("Label", o, KitMetrics.CounterHeight + 4, 16, 24, 16);
        var text = label.AddComponent(new Text
        {
            Font = UIFont.ExtraBold,
            Size = KitMetrics.CounterTextSize,
            Colour = KitPalette.Ink,
            Alignment = Alignment.MiddleRight,
            BestFit = true,
            MinSize = 30,
            Wrap = false,
        });
        o.AddComponent(new KitCounter { Label = text }).Show(value, countUp: false);
        return o;
    }
}
