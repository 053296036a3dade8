using Glooby.Engine.Maths;

namespace Glooby.Content.Minigames.VivizIvarodove;

/// <summary>
/// The lagoon's colours: turquoise water under a pale aqua sky, warm sand and palms on the banks, and
/// hot coral, red and tar black for what hurts, so the bean's boat and the hazards read at a glance.
/// </summary>
public static class WaterPalette
{
    public static readonly Colour Sky = Colour.Hex("#9BE7F2");
    public static readonly Colour SkyHigh = Colour.Hex("#6FD0EA");
    public static readonly Colour SkyLow = Colour.Hex("#D8F7F4");
    public static readonly Colour Water = Colour.Hex("#2BA9D6");
    public static readonly Colour WaterDeep = Colour.Hex("#1C86B8");
    public static readonly Colour WaterShallow = Colour.Hex("#5CCFE0");
    public static readonly Colour Foam = Colour.Hex("#F2FCFF");
    public static readonly Colour Sand = Colour.Hex("#F7E3A8");
    public static readonly Colour SandDark = Colour.Hex("#E2C27E");
    public static readonly Colour Palm = Colour.Hex("#4FB85A");
    public static readonly Colour PalmDark = Colour.Hex("#2F8C46");
    public static readonly Colour Trunk = Colour.Hex("#B07A4A");
    public static readonly Colour Accent = Colour.Hex("#FF7F6B");
    public static readonly Colour Hot = Colour.Hex("#F2474A");
    public static readonly Colour Hull = Colour.Hex("#FFF8EE");
    public static readonly Colour Wood = Colour.Hex("#B5733F");
    public static readonly Colour WoodDark = Colour.Hex("#7A4A2A");
    public static readonly Colour Rock = Colour.Hex("#7D8794");
    public static readonly Colour RockDark = Colour.Hex("#56606E");
    public static readonly Colour Shark = Colour.Hex("#6E8496");
    public static readonly Colour Belly = Colour.Hex("#E9F1F4");
    public static readonly Colour Ink = Colour.Hex("#2A2433");
    public static readonly Colour Gold = Colour.Hex("#FFC531");
    public static readonly Colour Ice = Colour.Hex("#E4F7FF");
    public static readonly Colour Glass = Colour.Hex("#BFEFFF");
    public static readonly Colour Hill = Colour.Hex("#8FD39A");
    public static readonly Colour HillFar = Colour.Hex("#B7E6D8");
}
