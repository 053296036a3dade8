/*
 * Holds the shaft's colours in one place, so that meshes, particles and lighting agree. Shapes are
 * painted with them before baking, so a new value shows in a mesh only once it is baked again.
 * Several entries serve more than one purpose, and a change to one should be checked against its
 * other uses.
 */
using Glooby.Engine.Maths;

namespace Glooby.Content.Minigames.VuzuvarIrudi;

/// <summary>
/// The space station's shaft: pale lilac panels and violet girders for what is safe, teal lamps for
/// life, deep indigo space beyond the windows, and hot reds, yellows and lime for what hurts.
/// </summary>
public static class ShaftPalette
{
    /// <summary>
    /// Paints the backdrop's sky and is also the SkyTop of the shaft's lighting, so the two match
    /// wherever they meet.
    /// </summary>
    public static readonly Colour Space = Colour.Hex("#1D1A4B");
    /// <summary>
    /// Also the dark opening behind the bars of the tentacle's vent.
    /// </summary>
    public static readonly Colour SpaceDeep = Colour.Hex("#110F33");
    /// <summary>
    /// Mixed into Space at 20 to 40 percent to tint the backdrop's clouds.
    /// </summary>
    public static readonly Colour Girder = Colour.Hex("#7C74B5");
    public static readonly Colour GirderDark = Colour.Hex("#5A5290");
    public static readonly Colour Panel = Colour.Hex("#E6E9F7");
    public static readonly Colour PanelShade = Colour.Hex("#C3C4E4");
    /// <summary>
    /// Beyond the lamps it colours every ninth star of the backdrop, and it appears in the sparks
    /// of several effects.
    /// </summary>
    public static readonly Colour Lamp = Colour.Hex("#49E6D0");
    public static readonly Colour LampDeep = Colour.Hex("#23A894");
    public static readonly Colour Steel = Colour.Hex("#A9AEC8");
    public static readonly Colour Rubber = Colour.Hex("#3B3457");
    /// <summary>
    /// The hatch doors and the star bursts share this yellow.
    /// </summary>
    public static readonly Colour Stripe = Colour.Hex("#FFCB2E");
    public static readonly Colour Danger = Colour.Hex("#F23C4B");
    public static readonly Colour DangerDeep = Colour.Hex("#B3182A");
    /// <summary>
    /// Used for the electric crackle and for the laser's contact and death bursts.
    /// </summary>
    public static readonly Colour Spark = Colour.Hex("#FFE25A");
    public static readonly Colour Acid = Colour.Hex("#8CF23A");
    public static readonly Colour AcidDeep = Colour.Hex("#4DB31E");
    /// <summary>
    /// The tentacle's segments and its death puff take this colour together with TentacleDeep and
    /// Sucker, so the puff looks like pieces of the creature.
    /// </summary>
    public static readonly Colour Tentacle = Colour.Hex("#E84A8A");
    public static readonly Colour TentacleDeep = Colour.Hex("#A72463");
    public static readonly Colour Sucker = Colour.Hex("#FFC2DA");
    public static readonly Colour Screen = Colour.Hex("#2B6F8F");
    public static readonly Colour Planet = Colour.Hex("#F29A5C");
    public static readonly Colour PlanetRing = Colour.Hex("#F7D9A8");
    public static readonly Colour Star = Colour.Hex("#FFF6D8");
    public static readonly Colour Penguin = Colour.Hex("#2E2F4F");
    public static readonly Colour Belly = Colour.Hex("#FFFFFF");
    public static readonly Colour Beak = Colour.Hex("#FF9E2C");
    public static readonly Colour JetRed = Colour.Hex("#F2685A");
    public static readonly Colour JetWhite = Colour.Hex("#FFF6E3");
    public static readonly Colour PanelWarm = Colour.Hex("#EEE6F6");
    public static readonly Colour Grow = Colour.Hex("#D9A8FF");
    public static readonly Colour Sky = Colour.Hex("#7FC4F5");
    public static readonly Colour Leaf = Colour.Hex("#74CF7E");
    public static readonly Colour LeafDeep = Colour.Hex("#3F9E60");
    public static readonly Colour Pot = Colour.Hex("#9D95D8");
    public static readonly Colour Glass = Colour.Hex("#D4F4FA");
    public static readonly Colour Solar = Colour.Hex("#3A5FC4");
    public static readonly Colour SolarLine = Colour.Hex("#8DB2F5");
    public static readonly Colour Locker = Colour.Hex("#A8D3EE");
    public static readonly Colour LockerAlt = Colour.Hex("#BDB5EC");
    public static readonly Colour Bean = Colour.Hex("#A8E08F");
}
