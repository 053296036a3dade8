using Glooby.Engine.Maths;

namespace Glooby.Content.Minigames.VuvevudOvu;

/// <summary>
/// The temple's colours: calm sand and stone for what is safe, hot reds and oranges for what hurts, so
/// that the bean and the hazards stand out against the walls.
/// </summary>
public static class TemplePalette
{
    public static readonly Colour Sand = Colour.Hex("#E9C98B");
    public static readonly Colour SandDeep = Colour.Hex("#C99A5B");
    public static readonly Colour Stone = Colour.Hex("#9C8A74");
    public static readonly Colour StoneDark = Colour.Hex("#6E5F50");
    public static readonly Colour Wood = Colour.Hex("#9A6234");
    public static readonly Colour Steel = Colour.Hex("#D7DDE3");
    public static readonly Colour Danger = Colour.Hex("#F0362B");
    public static readonly Colour DangerDeep = Colour.Hex("#B01E1A");
    public static readonly Colour Flame = Colour.Hex("#FF8A1F");
    public static readonly Colour FlameCore = Colour.Hex("#FFE14D");
    public static readonly Colour Water = Colour.Hex("#2FA8D8");
    public static readonly Colour WaterDeep = Colour.Hex("#12507A");
    public static readonly Colour Foam = Colour.Hex("#8EDDF2");
    public static readonly Colour Wrap = Colour.Hex("#EFE6D2");
    public static readonly Colour Gloom = Colour.Hex("#2A1E18");
    public static readonly Colour Abyss = Colour.Hex("#0D0907");
    public static readonly Colour Accent = Colour.Hex("#1FB5AD");
    public static readonly Colour Gold = Colour.Hex("#F2B632");
    public static readonly Colour SkyTop = Colour.Hex("#FFC77D");
    public static readonly Colour SkyHorizon = Colour.Hex("#FFE9C4");
    public static readonly Colour Dune = Colour.Hex("#EBC074");
    public static readonly Colour PyramidFar = Colour.Hex("#E0B47C");
}
