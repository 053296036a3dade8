/*
 * Holds the fixed colours that the coast's backdrop, effects, scenery and balloon draw from, so
 * one edit here shows in several places. Each is parsed from its hex string when the class is
 * initialised and cannot be reassigned. Meshes are painted with these values before they are
 * baked.
 */
using Glooby.Engine.Maths;

namespace Glooby.Content.Minigames.RuvuderorAravid;

/// <summary>
/// The sunny coast the plane flies over: pale sky and sea, warm sand, leafy palms; what hurts is hot
/// red, orange and striped, what pays is gold, so both read against the calm backdrop.
/// </summary>
public static class CoastPalette
{
    public static readonly Colour Sky = Colour.Hex("#9BE7F2");
    public static readonly Colour SkyHigh = Colour.Hex("#5FC6E8");
    public static readonly Colour SkyLow = Colour.Hex("#E8FAFF");
    public static readonly Colour Sea = Colour.Hex("#2BA9D6");
    /// <summary>
    /// Paler than Sea to suggest distance. The backdrop's horizon slab uses this tone, and the
    /// water tiles behind the beach use Sea.
    /// </summary>
    public static readonly Colour SeaFar = Colour.Hex("#7FD3EC");
    public static readonly Colour Foam = Colour.Hex("#F2FCFF");
    public static readonly Colour Sand = Colour.Hex("#F7E3A8");
    public static readonly Colour SandDeep = Colour.Hex("#E2C07A");
    public static readonly Colour Accent = Colour.Hex("#FF7F6B");
    public static readonly Colour Hazard = Colour.Hex("#F0452E");
    /// <summary>
    /// Not reserved for danger: it colours the ring's sparkles as well as the balloon's stripes.
    /// </summary>
    public static readonly Colour Warning = Colour.Hex("#FFC531");
    public static readonly Colour Orange = Colour.Hex("#FF9A2E");
    /// <summary>
    /// The same pure white as White but a separate entry, so clouds can be tinted without touching
    /// foam-white details such as the parasol pole.
    /// </summary>
    public static readonly Colour Cloud = Colour.Hex("#FFFFFF");
    public static readonly Colour CloudShade = Colour.Hex("#D6ECF5");
    /// <summary>
    /// Used for crash smoke and, blended 70% towards CloudShade, for the underside of the cloud
    /// ceiling.
    /// </summary>
    public static readonly Colour Storm = Colour.Hex("#5D5A78");
    public static readonly Colour StormDeep = Colour.Hex("#3F3C58");
    /// <summary>
    /// Also paints the backdrop's sun and leads the spark burst, so a change made for lightning
    /// alters those too.
    /// </summary>
    public static readonly Colour Bolt = Colour.Hex("#FFE14D");
    public static readonly Colour Leaf = Colour.Hex("#4DB84A");
    public static readonly Colour LeafDeep = Colour.Hex("#2F8A3E");
    public static readonly Colour Trunk = Colour.Hex("#A8733F");
    public static readonly Colour TrunkDark = Colour.Hex("#7A5230");
    public static readonly Colour Rock = Colour.Hex("#A89C8E");
    public static readonly Colour RockDark = Colour.Hex("#7C7066");
    public static readonly Colour Island = Colour.Hex("#8CCFA0");
    /// <summary>
    /// IslandFar is the lighter of the two island greens, which makes the band at depth 120 look
    /// hazier than the Island band at 60.
    /// </summary>
    public static readonly Colour IslandFar = Colour.Hex("#B7E3D2");
    public static readonly Colour White = Colour.Hex("#FFFFFF");
    public static readonly Colour Ink = Colour.Hex("#3A2C4A");
    public static readonly Colour Metal = Colour.Hex("#C9D2DA");
    public static readonly Colour MetalDark = Colour.Hex("#6E7884");
    public static readonly Colour PlaneRed = Colour.Hex("#E84A3C");
    public static readonly Colour PlaneCream = Colour.Hex("#FFF1D6");
    public static readonly Colour SeaplaneYellow = Colour.Hex("#FFCB3D");
    public static readonly Colour SeaplaneBlue = Colour.Hex("#3FA9F5");
    public static readonly Colour Glass = Colour.Hex("#BFE8FF");
    public static readonly Colour Gull = Colour.Hex("#F4F4F0");
    public static readonly Colour GullGrey = Colour.Hex("#9AA3AD");
    public static readonly Colour Beak = Colour.Hex("#FFB02E");
    public static readonly Colour Bomber = Colour.Hex("#5B4A7A");
    public static readonly Colour Splat = Colour.Hex("#E9F0D0");
    public static readonly Colour Wind = Colour.Hex("#E6FBFF");
}
