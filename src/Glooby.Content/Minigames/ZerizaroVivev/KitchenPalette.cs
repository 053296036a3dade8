/*
 * Holds the kitchen's colours as shared read-only values, each parsed from its hex string when the
 * class is initialised. No colour is worked out from another, so changing a base shade leaves its
 * darker partner as it was, and the two must be adjusted together.
 */
using Glooby.Engine.Maths;

namespace Glooby.Content.Minigames.ZerizaroVivev;

/// <summary>
/// The kitchen's colours: mint tiles and butter walls behind, honey wood for what is safe, a dark belt
/// so food pops on it, and hot red and chrome for the appliances that bite.
/// </summary>
public static class KitchenPalette
{
    public static readonly Colour Sky = Colour.Hex("#FFE3B8");
    public static readonly Colour SkyTop = Colour.Hex("#FFC98F");
    public static readonly Colour Tile = Colour.Hex("#9ED9C8");
    public static readonly Colour Grout = Colour.Hex("#E9F6EF");
    public static readonly Colour Wall = Colour.Hex("#FFF1D6");
    public static readonly Colour Floor = Colour.Hex("#E8B07A");
    /// <summary>
    /// Darker by 31, 37 and 47 in red, green and blue than Floor, so it is warmer as well as
    /// deeper, not an even dimming.
    /// </summary>
    public static readonly Colour FloorDark = Colour.Hex("#C98B4B");
    public static readonly Colour Wood = Colour.Hex("#D9A066");
    public static readonly Colour WoodDark = Colour.Hex("#A8703F");
    public static readonly Colour Board = Colour.Hex("#F2C48A");
    public static readonly Colour Belt = Colour.Hex("#4A4E69");
    public static readonly Colour BeltDark = Colour.Hex("#32344A");
    public static readonly Colour Rail = Colour.Hex("#C9D3DD");
    public static readonly Colour Chrome = Colour.Hex("#DCE4EC");
    public static readonly Colour ChromeDark = Colour.Hex("#8D99A6");
    public static readonly Colour Danger = Colour.Hex("#E8413A");
    public static readonly Colour DangerDeep = Colour.Hex("#A82A27");
    public static readonly Colour Spark = Colour.Hex("#FFE24D");
    public static readonly Colour Sweet = Colour.Hex("#FFD23F");
    /// <summary>
    /// KitchenView draws the beam in this at 0.55 alpha. The build-up sparkles in KitchenEffects
    /// repeat the same hex by hand, so change both to keep them matched.
    /// </summary>
    public static readonly Colour Beam = Colour.Hex("#7FF2E0");
    public static readonly Colour Glass = Colour.Hex("#CFEFFF");
    public static readonly Colour Leaf = Colour.Hex("#5BB04C");
    public static readonly Colour LeafDark = Colour.Hex("#3E8A3A");
    public static readonly Colour Pot = Colour.Hex("#F2685A");
    public static readonly Colour Ink = Colour.Hex("#3A2C4A");
    public static readonly Colour Cream = Colour.Hex("#FFF6E3");
}
