/*
 * Holds the letter layouts a temple run is built from, sorted into a bare opener, four rising
 * grades and hazard-free coin stretches. TempleKit.Make only wraps the string in a build delegate,
 * so setting up these tables parses nothing, and an unknown letter throws when that kit is built.
 * Each layout begins and ends with floor, so no gap is split across two kits.
 */
using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.VuvevudOvu.Kits;

/// <summary>
/// The temple's kits, easiest first. The start kit is long and bare so the first seconds are safe;
/// every hazard follows a stretch of floor long enough to see it coming.
/// </summary>
public static class TempleKits
{
    /// <summary>
    /// Twenty-two letters at 2 units each give 44 units; the first coin, at index 14, stands at x =
    /// 29.
    /// </summary>
    public static readonly Template Start = TempleKit.Make("Start", "______________c_c_c___");

    /// <summary>
    /// A sliding gap needs at least two letters: hh is 4 wide and gives (2 - 0.6 - 0.5) / 0.75 =
    /// 1.2 for the slab's gap size, while a lone h would come out negative.
    /// </summary>
    public static readonly Template[] VeryEasy =
    [
        TempleKit.Make("VeryEasy_Rubble", "___c_c___R____c_c__"),
        TempleKit.Make("VeryEasy_Crate", "____cc____X____t___"),
        TempleKit.Make("VeryEasy_Pit", "___c_c___pp____c___"),
        TempleKit.Make("VeryEasy_Wall", "____c____W___c_c___"),
        TempleKit.Make("VeryEasy_Spikes", "___cc_____S____c___"),
        TempleKit.Make("VeryEasy_Slab", "___c_c____hh____c___"),
    ];

    public static readonly Template[] Easy =
    [
        TempleKit.Make("Easy_Water", "___c____ww____R____"),
        TempleKit.Make("Easy_Fire", "____c___F_____cC___"),
        TempleKit.Make("Easy_Mummy", "___cc____M____X____"),
        TempleKit.Make("Easy_Spike", "____c____L___t_W___"),
        TempleKit.Make("Easy_Saw", "___c_____B____pp___"),
        TempleKit.Make("Easy_Snake", "____c____n_____vv____"),
    ];

    public static readonly Template[] Medium =
    [
        TempleKit.Make("Medium_Axe", "____c____A______S____"),
        TempleKit.Make("Medium_Pits", "___pp____C___ww____"),
        TempleKit.Make("Medium_Fire", "___F_____F___cc__M__"),
        TempleKit.Make("Medium_Crates", "___X____R_____B_____"),
        TempleKit.Make("Medium_Mix", "___W____pp___t_L____"),
        TempleKit.Make("Medium_Slabs", "___kk_____n_____yy____"),
    ];

    public static readonly Template[] Hard =
    [
        TempleKit.Make("Hard_Axes", "___A______A_____pp___"),
        TempleKit.Make("Hard_Gauntlet", "___S___F___B____M___"),
        TempleKit.Make("Hard_Water", "__ww___X____ww___W__"),
        TempleKit.Make("Hard_Spikes", "___L___S____F___pp__"),
        TempleKit.Make("Hard_Saws", "__B____B_____A_____R_"),
        TempleKit.Make("Hard_Slabs", "___HH______n____VV_____"),
    ];

    public static readonly Template[] CoinOnly =
    [
        TempleKit.Make("Coins_Line", "_cccccccccc_cccccccc_"),
        TempleKit.Make("Coins_Arc", "_ccCCCcc__ccCCCcc____"),
    ];
}
