/*
 * Holds the shared colours of the space round as fixed values parsed from hex strings when the
 * type is first initialised. The scene and its overlay read them through the alias P, so a change
 * here shows in each mesh, light and line that uses the colour.
 */
using Glooby.Engine.Maths;

namespace Glooby.Content.Minigames.ZazurEzede;

/// <summary>
/// Space's colours: a deep indigo sky with pale lilac dust for what is safe, hot reds, oranges and a
/// sour green for what hurts, and teal glows for the gadgets, so the bean and the hazards stand out.
/// </summary>
public static class SpacePalette
{
    /// <summary>
    /// Also the fog colour in the scene's lighting, where SkyHigh is the top of the sky and SkyLow
    /// the horizon, so the three need to blend.
    /// </summary>
    public static readonly Colour Sky = Colour.Hex("#1D1A4B");
    public static readonly Colour SkyHigh = Colour.Hex("#0E0C2E");
    public static readonly Colour SkyLow = Colour.Hex("#3A2F78");
    public static readonly Colour Dust = Colour.Hex("#7C74B5");
    public static readonly Colour DustPale = Colour.Hex("#A9A2DA");
    public static readonly Colour Main = Colour.Hex("#E6E9F7");
    /// <summary>
    /// Marks the full end of the air gauge as well as the shield ring and the whole aiming arrow.
    /// </summary>
    public static readonly Colour Accent = Colour.Hex("#49E6D0");
    public static readonly Colour AccentDeep = Colour.Hex("#22A99A");
    public static readonly Colour Star = Colour.Hex("#FFF6D8");
    public static readonly Colour Steel = Colour.Hex("#C9CEE0");
    public static readonly Colour SteelDark = Colour.Hex("#6E7391");
    public static readonly Colour Rock = Colour.Hex("#8A6E62");
    public static readonly Colour RockDark = Colour.Hex("#5B463F");
    /// <summary>
    /// The empty end of the air gauge; FillGauge blends from here to Accent, so the two must stay
    /// easy to tell apart.
    /// </summary>
    public static readonly Colour Danger = Colour.Hex("#F0362B");
    /// <summary>
    /// Colours the vignette, whose mesh sets its own alpha for each ring.
    /// </summary>
    public static readonly Colour DangerDeep = Colour.Hex("#A8211C");
    public static readonly Colour Flame = Colour.Hex("#FF8A1F");
    public static readonly Colour FlameCore = Colour.Hex("#FFE14D");
    public static readonly Colour Alien = Colour.Hex("#9BEA3C");
    public static readonly Colour AlienDeep = Colour.Hex("#4E9E28");
    public static readonly Colour Violet = Colour.Hex("#B06BF2");
    public static readonly Colour VioletDeep = Colour.Hex("#6B3BB0");
    public static readonly Colour Void = Colour.Hex("#0A0614");
    public static readonly Colour Ocean = Colour.Hex("#3FA9F5");
    public static readonly Colour Land = Colour.Hex("#5BC24C");
    public static readonly Colour Cream = Colour.Hex("#FFF1D6");
    /// <summary>
    /// Used for the pointer to the loose helmet and for the collar and star of the gold helmet.
    /// </summary>
    public static readonly Colour Gold = Colour.Hex("#FFC531");
    public static readonly Colour Fur = Colour.Hex("#C98B4B");
    /// <summary>
    /// Paints the loose helmets' spheres; their transparency comes from the renderer's tint and not
    /// from this colour.
    /// </summary>
    public static readonly Colour Glass = Colour.Hex("#D8F6FF");
    public static readonly Colour Ink = Colour.Hex("#3A2C4A");
    public static readonly Colour NebulaViolet = Colour.Hex("#6A3FB8");
    public static readonly Colour NebulaTeal = Colour.Hex("#2A8C9E");
    public static readonly Colour NebulaRose = Colour.Hex("#A8457F");
    public static readonly Colour Giant = Colour.Hex("#C9A8E8");
    public static readonly Colour GiantDeep = Colour.Hex("#7E6BC0");
    public static readonly Colour GiantBand = Colour.Hex("#E8C9F0");
    public static readonly Colour Moon = Colour.Hex("#9890CC");
    public static readonly Colour MoonDeep = Colour.Hex("#5E5699");
}
