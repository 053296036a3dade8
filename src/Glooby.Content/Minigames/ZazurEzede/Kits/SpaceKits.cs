/*
 * Lays out every stretch of the climb as a small text map handed to SpaceKit.Make, which turns it
 * into a Template. A kit has a name and eight rows of nine characters, where a dot is an empty
 * cell, c is a coin and the other signs stand for things placed in the way. The kits are grouped
 * by difficulty into static arrays, all built together when the class is initialised. Keep the row
 * count and width when adding a kit, since all of them share that grid.
 */
using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.ZazurEzede.Kits;

/// <summary>
/// The climb's kits, easiest first, each a screen tall. The start kit is bare but for a line of coins,
/// so the first seconds are safe; later kits bring televisions and vortices, then rockets, saucers and
/// black holes, and at last two of them at a time.
/// </summary>
public static class SpaceKits
{
    /// <summary>
    /// Three coins sit in the middle column (index 4 of 0 to 8) on every second row, and the last
    /// two rows stay empty.
    /// </summary>
    public static readonly Template Start = SpaceKit.Make("Start",
        ".........",
        "....c....",
        ".........",
        "....c....",
        ".........",
        "....c....",
        ".........",
        ".........");

    /// <summary>
    /// Between one and three obstacles per kit, with coins set in rows or columns clear of them.
    /// </summary>
    public static readonly Template[] VeryEasy =
    [
        SpaceKit.Make("VeryEasy_Meteors", ".........", "..c......", "......M..", ".........", "..m...c..", ".........", "....c....", "........."),
        SpaceKit.Make("VeryEasy_Planet", ".........", "......c..", "..P......", ".........", "......c..", ".........", "...c.....", "........."),
        SpaceKit.Make("VeryEasy_Junk", "....c....", ".........", ".j.....k.", ".........", "....c....", ".........", "..c...m..", "........."),
        SpaceKit.Make("VeryEasy_Teddy", ".........", "...c.c...", ".........", "......b..", ".........", ".m.......", "....c....", "........."),
        SpaceKit.Make("VeryEasy_Satellite", ".........", "......c..", "...s.....", ".........", ".c.....c.", ".........", "....Q....", "........."),
    ];

    /// <summary>
    /// Two or three obstacles per kit, still spread out so that rows with something in them are
    /// mostly parted by empty ones.
    /// </summary>
    public static readonly Template[] Easy =
    [
        SpaceKit.Make("Easy_Television", ".........", "..c...T..", ".........", "....M....", ".........", ".T....c..", ".........", "....c...."),
        SpaceKit.Make("Easy_Vortex", ".........", "....c....", ".>.......", ".........", "......<..", ".........", "..c.m....", "........."),
        SpaceKit.Make("Easy_Rocket", "....c....", ".........", "....1....", ".........", "..c...c..", ".........", ".........", ".j......."),
        SpaceKit.Make("Easy_Tentacle", ".........", "......c..", ".A.......", ".........", "......E..", ".........", "..c......", "........."),
        SpaceKit.Make("Easy_Appliances", ".........", "...c.....", "......f..", ".........", "..w......", ".........", "......c..", "........."),
    ];

    /// <summary>
    /// Medium_Rockets puts its two numbered signs four rows apart, at rows 1 and 5 counting from 0,
    /// with a pair of coins between them.
    /// </summary>
    public static readonly Template[] Medium =
    [
        SpaceKit.Make("Medium_Saucer", ".........", "....U....", ".........", ".........", "..c...c..", ".........", ".m.....M.", "........."),
        SpaceKit.Make("Medium_BlackHole", ".........", "c.......c", ".........", "....O....", ".........", ".........", "..c...c..", "........."),
        SpaceKit.Make("Medium_Rockets", ".........", "....2....", ".........", "..c...c..", ".........", "....1....", ".........", "....c...."),
        SpaceKit.Make("Medium_Planets", ".........", "..R......", ".........", "......c..", "..c......", "......P..", ".........", "..T......"),
        SpaceKit.Make("Medium_Satellites", ".........", ".d.....s.", ".........", "....c....", "...<.....", ".........", ".k.....H.", "........."),
    ];

    /// <summary>
    /// Four to eight obstacles per kit. The paired ones keep their distance: u and U in
    /// Hard_Saucers, like 2 and 1 in Hard_Gauntlet, stand at rows 0 and 4.
    /// </summary>
    public static readonly Template[] Hard =
    [
        SpaceKit.Make("Hard_Saucers", "....u....", ".........", ".........", "..c...c..", "....U....", ".........", ".........", ".M.....m."),
        SpaceKit.Make("Hard_Hole", ".........", "....3....", ".........", ".O.....c.", ".........", "...c..T..", ".........", "..H......"),
        SpaceKit.Make("Hard_Gauntlet", "....2....", ".........", ".m..c..M.", ".........", "....1....", ".........", ".>..c..j.", "........."),
        SpaceKit.Make("Hard_Junkyard", ".........", ".f..w..b.", ".........", "...c.c...", ".k..H..d.", ".........", "....c....", ".T.....T."),
        SpaceKit.Make("Hard_Worlds", ".........", "..E...u..", ".........", ".........", "....c....", "......A..", ".R.......", "........."),
    ];

    /// <summary>
    /// The zigzag's columns run 2, 3, 4, 5, 6, 5, 4, 3, so a second copy starting at 2 carries the
    /// line on without a jump.
    /// </summary>
    public static readonly Template[] CoinOnly =
    [
        SpaceKit.Make("Coins_Column", "....c....", "....c....", "....c....", "....c....", "....c....", "....c....", "....c....", "....c...."),
        SpaceKit.Make("Coins_Zigzag", "..c......", "...c.....", "....c....", ".....c...", "......c..", ".....c...", "....c....", "...c....."),
    ];
}
