/*
 * Builds the logo as a tree of UI nodes with no behaviour of its own: Build makes the root and its
 * children, and PeekingBean and Badge each hang one ornament on it. Children are added back to
 * front, so the order of calls sets what covers what: glow, beans, letters, badge. Positions are
 * offsets inside a root of the given Size, which lets a caller move or scale the whole logo
 * through the root.
 */
using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Scenes;

/// <summary>
/// The game's logo: "GLOOBY" in chunky letters of toy-box colours, each tilted a little as if stacked by
/// hand, two beans peeking over the top, and a big gold "3" badge stamped on the corner.
/// </summary>
public static class GloobyLogo
{
    public const string Word = "GLOOBY";
    public static readonly Vector2 Size = new(980, 560);
    private const float LetterSize = 236f;
    private const float LetterWidth = 150f;
    private const float LetterOutline = 16f;

    /// <summary>
    /// The three tables run parallel to Word, one entry per letter and read by the same index. A
    /// longer word needs longer tables, or Build throws an index error.
    /// </summary>
    private static readonly string[] LetterColours = ["#F2685A", "#FFC531", "#5BC24C", "#3FA9F5", "#B06BF2", "#FF8F3F"];
    private static readonly float[] LetterTilts = [-7f, 5f, -3f, 6f, -5f, 4f];
    private static readonly float[] LetterLifts = [6f, -10f, 8f, -6f, 10f, -4f];

    public static SceneObject Build()
    {
        var logo = UIKit.Node("Logo", size: Size);
        // A soft glow behind, so the letters stand off any backdrop.
        var glow = UIKit.Node("Glow", logo, new Vector2(1100, 760));
        UIKit.Picture(glow, "Glow", Colour.White.WithAlpha(0.85f));

        // The beans go in before the letters, so the letters hide their lower parts and the beans
        // seem to peek from behind.
        PeekingBean(logo, new Vector2(-150, 150), -16f, mirrored: false);
        PeekingBean(logo, new Vector2(214, 160), 14f, mirrored: true);

        // Centres the row, then shifts it 40 left to leave room for the badge: six letters give
        // -(5 × 150) / 2 - 40 = -415 for the first and 335 for the last.
        float start = -(Word.Length - 1) * LetterWidth / 2f - 40f;
        for (int i = 0; i < Word.Length; i++)
        {
            // The index keeps names apart where a letter repeats, as in "Letter O2" and "Letter
            // O3".
            var letter = UIKit.Node($"Letter {Word[i]}{i}", logo, new Vector2(LetterWidth + 60, LetterSize + 40));
            UIKit.RectOf(letter).AnchoredPosition = new Vector2(start + i * LetterWidth, 40 + LetterLifts[i]);
            letter.Transform.LocalRotation = Rotation.Euler(0, 0, LetterTilts[i]);
            letter.AddComponent(new Text
            {
                Value = Word[i].ToString(),
                Font = UIFont.ExtraBold,
                Size = LetterSize,
                Colour = Colour.Hex(LetterColours[i]),
                OutlineColour = KitPalette.Ink,
                OutlineWidth = LetterOutline,
                ShadowColour = KitPalette.Ink.WithAlpha(0.45f),
                ShadowOffset = new Vector2(0, -14),
                Wrap = false,
                RichText = false,
            });
        }
        Badge(logo);
        return logo;
    }

    private static void PeekingBean(SceneObject logo, Vector2 at, float tilt, bool mirrored)
    {
        var bean = UIKit.Node("Peeking bean", logo, new Vector2(170));
        UIKit.RectOf(bean).AnchoredPosition = at;
        bean.Transform.LocalRotation = Rotation.Euler(0, 0, tilt);
        // A negative X scale flips the picture, so one bean icon serves both sides.
        if (mirrored) bean.Transform.LocalScale = new Vector3(-1, 1, 1);
        UIKit.Picture(bean, "Icon_Bean");
    }

    private static void Badge(SceneObject logo)
    {
        var badge = UIKit.Node("Three", logo, new Vector2(250));
        UIKit.RectOf(badge).AnchoredPosition = new Vector2(360, -150);
        badge.Transform.LocalRotation = Rotation.Euler(0, 0, -12f);
        UIKit.Picture(badge, "DiscOutlined", KitPalette.Gold);
        var shine = UIKit.Node("Shine", badge, new Vector2(70, 40));
        UIKit.RectOf(shine).AnchoredPosition = new Vector2(-52, 62);
        UIKit.Picture(shine, "SoftCircle", Colour.White.WithAlpha(0.7f));
        // The label is added after the shine, so the digit draws over the highlight.
        var three = UIKit.Fill("Label", badge, 10, 22, 10, 6);
        three.AddComponent(new Text
        {
            Value = "3",
            Font = UIFont.ExtraBold,
            Size = 190,
            Colour = Colour.White,
            OutlineColour = KitPalette.Ink,
            OutlineWidth = 14,
            ShadowColour = KitPalette.Ink.WithAlpha(0.4f),
            ShadowOffset = new Vector2(0, -9),
            Wrap = false,
        });
    }
}
