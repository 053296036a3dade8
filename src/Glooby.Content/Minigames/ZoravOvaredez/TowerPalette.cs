/*
 * Holds the minigame's shared colours, parsed from hex once when the class is first used. The
 * obstacle builders paint their shapes with them before baking. Several entries serve unrelated
 * models, so a change to one can show up in more places than its name suggests.
 */
using Glooby.Engine.Maths;

namespace Glooby.Content.Minigames.ZoravOvaredez;

/// <summary>
/// The sky tower's colours: a periwinkle sky over pale peaks, banded lilac-grey stone for the core,
/// grassy ledges that read as "land here" against it, red-capped walls, honey wood for what breaks,
/// and hot reds, lava oranges and acid greens for what hurts.
/// </summary>
public static class TowerPalette
{
    public static readonly Colour SkyTop = Colour.Hex("#5577DD");
    public static readonly Colour SkyHorizon = Colour.Hex("#D3CDF4");
    /// <summary>
    /// Slightly darker than SkyHorizon, by 8 in red and green and 4 in blue; keep the two close if
    /// distant shapes are to fade into the horizon.
    /// </summary>
    public static readonly Colour Fog = Colour.Hex("#CBC5F0");
    public static readonly Colour Stone = Colour.Hex("#7C7FB0");
    public static readonly Colour StoneLight = Colour.Hex("#7674A0");
    public static readonly Colour StoneDark = Colour.Hex("#4A4772");
    /// <summary>
    /// Stone with 36 taken from each channel, as StoneBand is Stone with 14 added to each. Move the
    /// three together to keep the tint even.
    /// </summary>
    public static readonly Colour Mortar = Colour.Hex("#585B8C");
    public static readonly Colour StoneBand = Colour.Hex("#8A8DBE");
    public static readonly Colour Grass = Colour.Hex("#6FAE62");
    public static readonly Colour GrassLight = Colour.Hex("#86C46F");
    public static readonly Colour Tile = Colour.Hex("#C8423F");
    /// <summary>
    /// Also the mimic's teeth and the springboard's stripes.
    /// </summary>
    public static readonly Colour Snow = Colour.Hex("#F7FBFF");
    public static readonly Colour Ledge = Colour.Hex("#6B6A96");
    public static readonly Colour Roof = Colour.Hex("#3F7F6E");
    public static readonly Colour RoofLight = Colour.Hex("#5FA38E");
    public static readonly Colour Banner = Colour.Hex("#F0566B");
    /// <summary>
    /// Used across the obstacles: spike block trim, crown, spring coils and saucer lights.
    /// </summary>
    public static readonly Colour Gold = Colour.Hex("#FFC531");
    public static readonly Colour GoldDeep = Colour.Hex("#E3981C");
    public static readonly Colour Wood = Colour.Hex("#D69A5B");
    public static readonly Colour WoodDark = Colour.Hex("#9A6234");
    public static readonly Colour Iron = Colour.Hex("#4E4A66");
    public static readonly Colour Steel = Colour.Hex("#DCE3EC");
    public static readonly Colour Danger = Colour.Hex("#F2362B");
    public static readonly Colour DangerDeep = Colour.Hex("#A81D1A");
    public static readonly Colour Lava = Colour.Hex("#FF6A1F");
    /// <summary>
    /// Also the mimic's eyes, besides the lava's bubbles.
    /// </summary>
    public static readonly Colour LavaCore = Colour.Hex("#FFD23F");
    public static readonly Colour Acid = Colour.Hex("#7CF03A");
    public static readonly Colour AcidDeep = Colour.Hex("#3BA82A");
    public static readonly Colour Laser = Colour.Hex("#FF3DD2");
    public static readonly Colour Ufo = Colour.Hex("#8FE3E0");
    public static readonly Colour Dragon = Colour.Hex("#58B85C");
    public static readonly Colour DragonBelly = Colour.Hex("#F3E08A");
    /// <summary>
    /// The dark opening behind the window spikes, so it has to stay well apart from Danger.
    /// </summary>
    public static readonly Colour Window = Colour.Hex("#2C2547");
    public static readonly Colour Glow = Colour.Hex("#FFE8A0");
    public static readonly Colour Cloud = Colour.Hex("#FFFFFF");
    public static readonly Colour Hill = Colour.Hex("#A7ADE6");
    /// <summary>
    /// Paler than Hill and nearer to SkyHorizon, which makes it read as further away.
    /// </summary>
    public static readonly Colour HillFar = Colour.Hex("#C2C0EE");
    /// <summary>
    /// The princess's dress and also the mimic's tongue.
    /// </summary>
    public static readonly Colour Princess = Colour.Hex("#FF9BC2");
    /// <summary>
    /// Used for the pupils and eyes of the mimic, the princess and the saucer.
    /// </summary>
    public static readonly Colour Ink = Colour.Hex("#3A2C4A");
}
