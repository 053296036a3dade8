using Glooby.Engine.Maths;

namespace Glooby.Content.Minigames.ZoravOvaredez;

/// <summary>
/// The sky tower's colours: a frosty blue sky and snow-capped lilac stone for what is safe, honey wood
/// for what breaks, and hot reds, lava oranges and acid greens for what hurts, so the bean and the
/// hazards stand out against the pale castle.
/// </summary>
public static class TowerPalette
{
    public static readonly Colour SkyTop = Colour.Hex("#7FC4F5");
    public static readonly Colour SkyHorizon = Colour.Hex("#E6F5FF");
    public static readonly Colour Fog = Colour.Hex("#D4ECFB");
    public static readonly Colour Stone = Colour.Hex("#B9B2D6");
    public static readonly Colour StoneLight = Colour.Hex("#D8D3EE");
    public static readonly Colour StoneDark = Colour.Hex("#7F78A6");
    public static readonly Colour Mortar = Colour.Hex("#9C95C2");
    public static readonly Colour Snow = Colour.Hex("#F7FBFF");
    public static readonly Colour Ledge = Colour.Hex("#E9E3F7");
    public static readonly Colour Roof = Colour.Hex("#3F7F6E");
    public static readonly Colour RoofLight = Colour.Hex("#5FA38E");
    public static readonly Colour Banner = Colour.Hex("#F0566B");
    public static readonly Colour Gold = Colour.Hex("#FFC531");
    public static readonly Colour GoldDeep = Colour.Hex("#E3981C");
    public static readonly Colour Wood = Colour.Hex("#D69A5B");
    public static readonly Colour WoodDark = Colour.Hex("#9A6234");
    public static readonly Colour Iron = Colour.Hex("#4E4A66");
    public static readonly Colour Steel = Colour.Hex("#DCE3EC");
    public static readonly Colour Danger = Colour.Hex("#F2362B");
    public static readonly Colour DangerDeep = Colour.Hex("#A81D1A");
    public static readonly Colour Lava = Colour.Hex("#FF6A1F");
    public static readonly Colour LavaCore = Colour.Hex("#FFD23F");
    public static readonly Colour Acid = Colour.Hex("#7CF03A");
    public static readonly Colour AcidDeep = Colour.Hex("#3BA82A");
    public static readonly Colour Laser = Colour.Hex("#FF3DD2");
    public static readonly Colour Ufo = Colour.Hex("#8FE3E0");
    public static readonly Colour Dragon = Colour.Hex("#58B85C");
    public static readonly Colour DragonBelly = Colour.Hex("#F3E08A");
    public static readonly Colour Window = Colour.Hex("#2C2547");
    public static readonly Colour Glow = Colour.Hex("#FFE8A0");
    public static readonly Colour Cloud = Colour.Hex("#FFFFFF");
    public static readonly Colour Hill = Colour.Hex("#A9D4F2");
    public static readonly Colour HillFar = Colour.Hex("#C8E4F8");
    public static readonly Colour Princess = Colour.Hex("#FF9BC2");
    public static readonly Colour Ink = Colour.Hex("#3A2C4A");
}
