using Glooby.Engine.Maths;

namespace Glooby.Content.Minigames.VivedirOvizo;

/// <summary>
/// The snowy run's colours: bright snow and pale ice for what is safe, pine green for the woods, and hot
/// reds and oranges for what hurts, so the bean in its wooden sled and every hazard read at a glance.
/// </summary>
public static class SnowPalette
{
    public static readonly Colour Sky = Colour.Hex("#BFE3FF");
    public static readonly Colour SkyTop = Colour.Hex("#7DBEF2");
    public static readonly Colour Snow = Colour.Hex("#F4F9FF");
    public static readonly Colour SnowShade = Colour.Hex("#D6E6F5");
    public static readonly Colour SnowDeep = Colour.Hex("#B4CCE4");
    public static readonly Colour Ice = Colour.Hex("#A8E4F5");
    public static readonly Colour IceDeep = Colour.Hex("#5FB8DA");
    public static readonly Colour Pine = Colour.Hex("#3F7F6E");
    public static readonly Colour PineDark = Colour.Hex("#2C5E51");
    public static readonly Colour Bark = Colour.Hex("#7A4A2B");
    public static readonly Colour Wood = Colour.Hex("#C07A3E");
    public static readonly Colour WoodDark = Colour.Hex("#8A5227");
    public static readonly Colour Accent = Colour.Hex("#F0566B");
    public static readonly Colour Danger = Colour.Hex("#E8322E");
    public static readonly Colour DangerDeep = Colour.Hex("#A81E24");
    public static readonly Colour Flame = Colour.Hex("#FF8A1F");
    public static readonly Colour Gold = Colour.Hex("#FFC531");
    public static readonly Colour Steel = Colour.Hex("#C9D3DD");
    public static readonly Colour SteelDark = Colour.Hex("#6B7784");
    public static readonly Colour Water = Colour.Hex("#2FA3E0");
    public static readonly Colour Crystal = Colour.Hex("#9EF3FF");
    public static readonly Colour CrystalDeep = Colour.Hex("#39C7F0");
    public static readonly Colour Boost = Colour.Hex("#FFD23F");
    public static readonly Colour Rock = Colour.Hex("#8E98A8");
    public static readonly Colour Coal = Colour.Hex("#2E2A38");
    public static readonly Colour Carrot = Colour.Hex("#FF8C2B");
    public static readonly Colour Mountain = Colour.Hex("#9FB9DA");
    public static readonly Colour MountainFar = Colour.Hex("#B9CFEA");
}
