/*
 * Builds the kit's pressable buttons from one recipe: a root of fixed size, a lip that fills it
 * and takes the touches, and a face set above the bottom edge that carries the icon or label and
 * sinks when pressed. The coloured variants call one of the two full builders with other arguments
 * and rename the result. The returned root has its Button and press sound but no click handler;
 * the caller adds that.
 */
using System.Numerics;
using Glooby.Content.Icons;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Kit;

public static partial class UIKit
{
    /// <summary>The one main action of a screen: green, large, an icon and a label on a face that sinks onto its lip.</summary>
    public static SceneObject MainButton(string label, string? icon = "Icon_Play", KitColour colour = KitColour.Green,
        float width = KitMetrics.MainButtonWidth, float height = KitMetrics.MainButtonHeight, string sound = KitSounds.Select)
    {
        // Raised to the minimum first, because the icon and label sizes below are worked out from
        // it.
        height = MathF.Max(height, KitMetrics.MinTarget);
        var root = Node("MainButton", size: new Vector2(MathF.Max(width, KitMetrics.MinTarget), height));
        var lip = Fill("Lip", root);
        // Only the lip is a raycast target. It fills the root and is not the part that sinks, so
        // the touch area stays put during a press.
        Picture(lip, GameSprites.Lip(colour), sliced: true, hits: true);
        var face = Fill("Face", root, bottom: KitMetrics.LipHeight);
        var faceImage = Picture(face, GameSprites.Face(colour), sliced: true);
        float left = KitMetrics.ButtonInset;
        if (icon is not null)
        {
            // The icon must fit the face, which is the height less the lip, with 24 units to
            // spare; on a low button it shrinks below ButtonIconSize.
            float iconSize = MathF.Min(KitMetrics.ButtonIconSize, height - KitMetrics.LipHeight - 24);
            var iconObject = Node("Icon", face);
            RectOf(iconObject).Place(new Vector2(0, 0.5f), new Vector2(iconSize), new Vector2(KitMetrics.ButtonInset, 2), new Vector2(0, 0.5f));
            Picture(iconObject, icon);
            // Without an icon the label starts at ButtonInset; a 90-unit icon moves its start to
            // ButtonInset + 98.
            left += iconSize + 8;
        }
        var labelObject = Fill("Label", face, left, 10, KitMetrics.ButtonInset, 6);
        // The size is capped at half the face's height, so a 100-unit face gives 50 at most, and
        // BestFit has a floor of 28.
        labelObject.AddComponent(new Text
        {
            Value = label,
            Font = UIFont.ExtraBold,
            Size = MathF.Min(KitMetrics.ButtonLabelSize, (height - KitMetrics.LipHeight) * 0.5f),
            Colour = Colour.White,
            OutlineColour = KitPalette.Ink,
            OutlineWidth = KitMetrics.ButtonLabelOutline,
            BestFit = true,
            MinSize = 28,
            Wrap = false,
        });
        root.AddComponent(new Button { TargetGraphic = faceImage, Face = RectOf(face), PressSink = KitMetrics.PressSink, PressSound = sound });
        return root;
    }

    /// <summary>Watch an advert for a reward: blue, with a film-camera icon.</summary>
    public static SceneObject AdButton(string label, float width = KitMetrics.MainButtonWidth) =>
        Renamed(MainButton(label, "Icon_Video", KitColour.Blue, width), "AdButton");

    /// <summary>Spend or earn coins: gold, with a coin.</summary>
    public static SceneObject CoinButton(string amount, float width = 360) =>
        Renamed(MainButton(amount, "Icon_Coin", KitColour.Gold, width, KitMetrics.SmallButtonHeight + 10), "CoinButton");

    /// <summary>Spend or earn gems: violet, with a gem.</summary>
    public static SceneObject GemButton(string amount, float width = 360) =>
        Renamed(MainButton(amount, "Icon_Gem", KitColour.Violet, width, KitMetrics.SmallButtonHeight + 10), "GemButton");

    /// <summary>A round button with one icon.</summary>
    public static SceneObject RoundButton(string icon, KitColour colour, float size = KitMetrics.RoundButtonSize, string sound = KitSounds.Select)
    {
        size = MathF.Max(size, KitMetrics.MinTarget);
        var root = Node("RoundButton", size: new Vector2(size));
        var lip = Fill("Lip", root);
        Picture(lip, GameSprites.RoundLip(colour), hits: true);
        var face = Fill("Face", root, bottom: KitMetrics.LipHeight * 0.8f, left: 0, right: 0, top: 0);
        var faceImage = Picture(face, GameSprites.RoundFace(colour));
        var iconObject = Node("Icon", face);
        // A fifth comes off each side: at size 200 the insets are 40, which leaves 120 across.
        RectOf(iconObject).Stretch(size * 0.2f, size * 0.2f, size * 0.2f, size * 0.2f);
        Picture(iconObject, icon);
        // The sink is scaled by the same 0.8 as the lip above, so the travel stays in proportion
        // to it.
        root.AddComponent(new Button { TargetGraphic = faceImage, Face = RectOf(face), PressSink = KitMetrics.PressSink * 0.8f, PressSound = sound });
        return root;
    }

    /// <summary>Red and round with a white cross; sounds like going back.</summary>
    public static SceneObject CloseButton(float size = KitMetrics.RoundButtonSize) =>
        Renamed(RoundButton("Icon_Close", KitColour.Red, size, KitSounds.Back), "CloseButton");

    public static SceneObject BackButton(float size = KitMetrics.RoundButtonSize) =>
        Renamed(RoundButton("Icon_Back", KitColour.Blue, size, KitSounds.Back), "BackButton");

    /// <summary>
    /// Changes the given object itself and returns it, which lets the variants stay single
    /// expressions; child names are left as built.
    /// </summary>
    private static SceneObject Renamed(SceneObject o, string name)
    {
        o.Name = name;
        return o;
    }
}
