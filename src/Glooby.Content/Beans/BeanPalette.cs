/*
 * Holds the bean family's named colours, each parsed from a hex string when the type is
 * initialised and then shared by the code that paints the models. No entry is computed from
 * another, so their order is free and a change to one leaves the rest alone.
 */
using Glooby.Engine.Maths;

namespace Glooby.Content.Beans;

/// <summary>The paints of the bean family: skins, eyes, boots and the bright colours of their things.</summary>
public static class BeanPalette
{
    public static readonly Colour Ink = Colour.Hex("#3A2C4A");
    /// <summary>
    /// EyeWhite, Gloss and White hold the same value under separate names, so one can be retuned
    /// without touching the others.
    /// </summary>
    public static readonly Colour EyeWhite = Colour.Hex("#FFFFFF");
    public static readonly Colour Gloss = Colour.Hex("#FFFFFF");
    public static readonly Colour MouthInside = Colour.Hex("#6B2440");
    public static readonly Colour Tongue = Colour.Hex("#FF7A8A");
    public static readonly Colour Cheek = Colour.Hex("#FF8FA3");
    public static readonly Colour Cream = Colour.Hex("#FFF1D6");
    public static readonly Colour White = Colour.Hex("#FFFFFF");
    /// <summary>
    /// BuildBoot mixes this half and half with a darkened boot colour, so soles still vary with the
    /// boots.
    /// </summary>
    public static readonly Colour Sole = Colour.Hex("#4A3A48");

    public static readonly Colour Green = Colour.Hex("#6CCB4E");
    /// <summary>
    /// The Deep colours are darker than their namesakes in all three channels: here 3E, 9B, 3A
    /// against 6C, CB, 4E.
    /// </summary>
    public static readonly Colour GreenDeep = Colour.Hex("#3E9B3A");
    public static readonly Colour Leaf = Colour.Hex("#57B947");
    public static readonly Colour LeafDeep = Colour.Hex("#3D8F3A");
    public static readonly Colour Pinto = Colour.Hex("#F2C99A");
    public static readonly Colour Kidney = Colour.Hex("#E0443E");
    public static readonly Colour Runner = Colour.Hex("#F7F3EA");

    public static readonly Colour IrisBrown = Colour.Hex("#7A4A2A");
    public static readonly Colour IrisBlue = Colour.Hex("#3FA9F5");
    public static readonly Colour IrisGreen = Colour.Hex("#3FAE5A");
    public static readonly Colour IrisViolet = Colour.Hex("#8A5BD6");
    public static readonly Colour IrisAmber = Colour.Hex("#D98A1C");

    public static readonly Colour Coral = Colour.Hex("#F2685A");
    public static readonly Colour Berry = Colour.Hex("#C2365A");
    /// <summary>
    /// Equal to IrisBlue but independent of it.
    /// </summary>
    public static readonly Colour Sky = Colour.Hex("#3FA9F5");
    public static readonly Colour Navy = Colour.Hex("#2E4A8C");
    public static readonly Colour Teal = Colour.Hex("#1FB5AD");
    public static readonly Colour Gold = Colour.Hex("#FFC531");
    public static readonly Colour GoldDeep = Colour.Hex("#E3981C");
    public static readonly Colour Gem = Colour.Hex("#B06BF2");
    public static readonly Colour Ruby = Colour.Hex("#E8344E");
    public static readonly Colour Pink = Colour.Hex("#FF9BC2");
    public static readonly Colour Orange = Colour.Hex("#FF9A3C");
    public static readonly Colour Brown = Colour.Hex("#8A5A3B");
    public static readonly Colour Charcoal = Colour.Hex("#3B3B4F");
    public static readonly Colour Steel = Colour.Hex("#9AA3B5");
    public static readonly Colour Glass = Colour.Hex("#BFE8FF");
}
