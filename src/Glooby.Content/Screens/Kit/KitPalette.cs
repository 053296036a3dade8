/*
 * Defines each kit colour once, as a hex constant and as a Colour parsed from it. Code that draws
 * uses the Colour fields, while the constants suit places that need text, such as colour tags in
 * labels.
 */
using Glooby.Engine.Maths;

namespace Glooby.Content.Screens.Kit;

/// <summary>The widget kit's colours: cream cards, ink lines, and one colour per kind of action.</summary>
public static class KitPalette
{
    public const string CreamHex = "#FFF6E3";
    public const string InkHex = "#3A2C4A";
    public const string GreenHex = "#5BC24C";
    public const string BlueHex = "#3FA9F5";
    /// <summary>
    /// The body text in KitShowcase repeats this value inside a colour tag, so change both
    /// together.
    /// </summary>
    public const string RedHex = "#F2685A";
    public const string GoldHex = "#FFC531";
    public const string VioletHex = "#B06BF2";
    public const string GreyHex = "#B9B2C2";

    public static readonly Colour Cream = Colour.Hex(CreamHex);
    public static readonly Colour Ink = Colour.Hex(InkHex);
    public static readonly Colour Green = Colour.Hex(GreenHex);
    public static readonly Colour Blue = Colour.Hex(BlueHex);
    public static readonly Colour Red = Colour.Hex(RedHex);
    public static readonly Colour Gold = Colour.Hex(GoldHex);
    public static readonly Colour Violet = Colour.Hex(VioletHex);
    public static readonly Colour Grey = Colour.Hex(GreyHex);
    /// <summary>Behind popups: the game shows through, darkened.</summary>
    public static readonly Colour Dim = Colour.Hex(InkHex).WithAlpha(0.6f);
}
