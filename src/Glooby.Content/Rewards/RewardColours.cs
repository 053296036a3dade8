/*
 * Keeps the colours for rewards apart from the town's Palette, though the chests and the paint
 * bucket mix both sets. Each field is parsed from its own hex text when the type is initialised,
 * and none reads another, so their order is free.
 */
using Glooby.Engine.Maths;

namespace Glooby.Content.Rewards;

/// <summary>Paints for the prizes, mixed to sit beside the home town's own.</summary>
internal static class RewardColours
{
    /// <summary>
    /// The common chest's planks use Palette.Wood, so a change here leaves them alone.
    /// </summary>
    public static readonly Colour Oak = Colour.Hex("#B7793F");
    /// <summary>
    /// A separate value, not computed from Oak: its channels are roughly two thirds of Oak's, and
    /// retuning one does not move the other.
    /// </summary>
    public static readonly Colour OakDark = Colour.Hex("#7C4E2C");
    public static readonly Colour AcornCap = Colour.Hex("#8C5A33");
    public static readonly Colour Shell = Colour.Hex("#F29E4C");
    public static readonly Colour ShellDeep = Colour.Hex("#C96F2E");
    public static readonly Colour SnailSkin = Colour.Hex("#A8D672");
    /// <summary>
    /// Bands and trim of the rare chest, and also the pail's body and the brush's metal collar.
    /// </summary>
    public static readonly Colour Steel = Colour.Hex("#B9C3D6");
    /// <summary>
    /// Trim of the common chest, whose bands are Palette.Metal, and the two rings around the pail.
    /// </summary>
    public static readonly Colour SteelDark = Colour.Hex("#7E8AA3");
    public static readonly Colour Teal = Colour.Hex("#3CC2B4");
    public static readonly Colour Pink = Colour.Hex("#FF8FB8");
    public static readonly Colour Duck = Colour.Hex("#FFD43B");
    public static readonly Colour Beak = Colour.Hex("#FF8A2A");
    public static readonly Colour Navy = Colour.Hex("#2E3D7A");
    public static readonly Colour Water = Colour.Hex("#5CC8F2");
    public static readonly Colour WaterLight = Colour.Hex("#BDEBFF");
    public static readonly Colour Frog = Colour.Hex("#5CC85A");
    public static readonly Colour FrogBelly = Colour.Hex("#D9F29B");
    public static readonly Colour LilyPad = Colour.Hex("#3E9E4F");
    public static readonly Colour Cheese = Colour.Hex("#FFCF4D");
    public static readonly Colour CheeseDeep = Colour.Hex("#E8A923");
    public static readonly Colour Moon = Colour.Hex("#FFE98A");
    public static readonly Colour Night = Colour.Hex("#4B4FA8");
    public static readonly Colour Tin = Colour.Hex("#D7DEE8");
    public static readonly Colour Dragon = Colour.Hex("#6CCB8E");
    public static readonly Colour DragonBelly = Colour.Hex("#F7E3A1");
    public static readonly Colour Velvet = Colour.Hex("#C2245A");
    public static readonly Colour Porcelain = Colour.Hex("#F4F7FF");
    public static readonly Colour Marble = Colour.Hex("#E9E4DA");
    /// <summary>
    /// The epic chest takes its bands and trim from Palette.Gold, not from this.
    /// </summary>
    public static readonly Colour EpicTrim = Colour.Hex("#9B6BEA");

    /// <summary>Bean skins for the statues that show beans, each its own.</summary>
    public static readonly Colour BeanRed = Colour.Hex("#FF6B6B");
    public static readonly Colour BeanBlue = Colour.Hex("#5AA9FF");
    public static readonly Colour BeanGreen = Colour.Hex("#7BD66B");
    public static readonly Colour BeanOrange = Colour.Hex("#FFA94D");
    public static readonly Colour BeanPurple = Colour.Hex("#B57BFF");
}
