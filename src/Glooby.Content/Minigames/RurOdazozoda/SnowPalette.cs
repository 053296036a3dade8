/*
 * Holds fixed colours, each parsed from a hex string when the class is initialised and read-only
 * from then on. No field refers to another, so roles that share a colour repeat the same string,
 * and recolouring such a group means editing every entry in it.
 */
using Glooby.Engine.Maths;

namespace Glooby.Content.Minigames.RurOdazozoda;

/// <summary>The snowy mountain's colours: pale blue sky, blue-white snow, pine green, and a warm red for flags and danger.</summary>
public static class SnowPalette
{
    public static readonly Colour Sky = Colour.Hex("#BFE3FF");
    public static readonly Colour SkyHigh = Colour.Hex("#8CC8F5");
    /// <summary>
    /// The lightest of the snow tones. They darken from here through SnowSunlit, SnowShade,
    /// SnowShadow, SnowDeep, SnowGround and SnowTrack to SkiTrail, which is not the order they are
    /// listed in: SnowShadow (#BCD3F2) is slightly lighter than SnowDeep (#B5CFEA).
    /// </summary>
    public static readonly Colour Snow = Colour.Hex("#F4F9FF");
    public static readonly Colour SnowGround = Colour.Hex("#A9C5EC");
    public static readonly Colour SnowSunlit = Colour.Hex("#DCEAFA");
    public static readonly Colour SnowShade = Colour.Hex("#D5E6F7");
    public static readonly Colour SnowDeep = Colour.Hex("#B5CFEA");
    public static readonly Colour SnowShadow = Colour.Hex("#BCD3F2");
    public static readonly Colour SnowTrack = Colour.Hex("#9DB9E3");
    public static readonly Colour SkiTrail = Colour.Hex("#7C9CD6");
    public static readonly Colour Pine = Colour.Hex("#3F7F6E");
    public static readonly Colour PineDark = Colour.Hex("#2C5E55");
    public static readonly Colour PineLight = Colour.Hex("#5C9E7F");
    public static readonly Colour Bark = Colour.Hex("#7A4E36");
    public static readonly Colour BarkLight = Colour.Hex("#A0704C");
    /// <summary>
    /// Accent, Flag and Roof hold the same #F0566B as separate values, so changing this one leaves
    /// flags and roofs as they were.
    /// </summary>
    public static readonly Colour Accent = Colour.Hex("#F0566B");
    public static readonly Colour Flag = Colour.Hex("#F0566B");
    public static readonly Colour FlagBlue = Colour.Hex("#3F8CF0");
    public static readonly Colour Pole = Colour.Hex("#FFF6E3");
    public static readonly Colour Rock = Colour.Hex("#8A8AA3");
    public static readonly Colour RockDark = Colour.Hex("#5E5F7A");
    public static readonly Colour Ice = Colour.Hex("#9FDDF2");
    public static readonly Colour IceDeep = Colour.Hex("#4FA8D6");
    public static readonly Colour IceCrack = Colour.Hex("#E9FAFF");
    public static readonly Colour Gold = Colour.Hex("#FFC531");
    public static readonly Colour Ink = Colour.Hex("#3A2C4A");
    public static readonly Colour PenguinBlack = Colour.Hex("#2E3348");
    public static readonly Colour PenguinBelly = Colour.Hex("#FFFDF5");
    public static readonly Colour Beak = Colour.Hex("#FF9F2E");
    /// <summary>
    /// Equal to Gold, so a scarf cannot be told from gold by colour alone.
    /// </summary>
    public static readonly Colour Scarf = Colour.Hex("#FFC531");
    public static readonly Colour Juice = Colour.Hex("#8FD14F");
    public static readonly Colour Mountain = Colour.Hex("#6F96CC");
    public static readonly Colour MountainFar = Colour.Hex("#C9DDF2");
    public static readonly Colour Cabin = Colour.Hex("#C9744A");
    public static readonly Colour Roof = Colour.Hex("#F0566B");
    public static readonly Colour Window = Colour.Hex("#FFD978");
}
