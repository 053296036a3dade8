/*
 * Draws the course as text maps, each passed with a name to K.Make as the class initialises, so
 * the fields hold finished templates. Each map is ten strings of seven characters: a string is a
 * row across the water, three units long, and a character is one lane. The boat meets the last
 * string first, so read a kit from the bottom up. The fields group the kits by stage, and nothing
 * here chooses between them.
 */
using Glooby.Engine.Scenes;
using K = Glooby.Content.Minigames.VivizIvarodove.Kits.WaterKit;

namespace Glooby.Content.Minigames.VivizIvarodove.Kits;

/// <summary>
/// The course, easiest first, each kit thirty units of lagoon, the farthest row on top. The start is open
/// water with a line of coins. Barrels, islands and rocks come first; rings and ramps when the boat picks
/// up speed; sharks and whirlpools in the middle; wrecks and two hazards at a time at the end. Each new
/// difficulty opens with an introduction kit that shows its new hazard on its own.
/// </summary>
public static class WaterKits
{
    /// <summary>
    /// The three nearest rows are empty, which gives nine units of clear water before the first
    /// coin.
    /// </summary>
    public static readonly Template Start = K.Make("Start",
        "...c...", ".......", "...c...", ".......", "...c...", ".......", "...c...", ".......", ".......", ".......");

    /// <summary>
    /// In this and the later obstacle kits the farthest row is empty and the nearest holds at most
    /// one c or t. Keep it so: with two kits end to end, a hazard in the second row of one and
    /// another in the ninth row of the next are still three rows, or nine units, apart.
    /// </summary>
    public static readonly Template[] VeryEasy =
    [
        K.Make("VeryEasy_Barrels", ".......", "..c....", ".B...B.", ".......", "...c...", ".......", "....B..", "...c...", ".......", "......."),
        K.Make("VeryEasy_Island", ".......", "c......", ".c.....", ".......", "....I..", ".......", "..c....", ".......", "......c", "......."),
        K.Make("VeryEasy_Penguin", ".......", "...c...", ".......", ".B...P.", ".......", "...c...", ".......", ".P.....", ".......", "......."),
        K.Make("VeryEasy_Rocks", ".......", "....c..", "R......", ".......", "..c....", ".....R.", ".......", "...c...", ".......", "......."),
        K.Make("VeryEasy_Bay", ".......", "......c", ".I.....", ".......", "...c...", ".......", ".....B.", ".c.....", ".......", "...t..."),
    ];

    /// <summary>
    /// From the bottom up, the boat meets the ramp, then a barrel row with its three middle lanes
    /// open, then the ring. The gap lets a boat that missed the ramp through.
    /// </summary>
    public static readonly Template[] EasyIntro =
    [
        K.Make("EasyIntro_RampAndRing", ".......", "...c...", "...S...", ".......", ".......", "BB.c.BB", ".......", "...J...", ".......", "......."),
    ];

    /// <summary>
    /// In Easy_Ramp the barrels fill all seven lanes, so the hop is the way past them. The J must
    /// stay in a row below the wall, since the boat has to reach the ramp first.
    /// </summary>
    public static readonly Template[] Easy =
    [
        K.Make("Easy_Ramp", ".......", ".c...c.", ".......", "BBBBBBB", "...J...", "...c...", ".......", "...c...", ".......", "......."),
        K.Make("Easy_Ring", ".......", ".R...I.", ".......", ".......", "...c...", "...S...", ".......", ".B...B.", "...c...", "......."),
        K.Make("Easy_Zigzag", ".......", ".....I.", ".......", "..c....", ".I.....", ".......", "....c..", ".....I.", ".......", "......."),
        K.Make("Easy_Rescue", ".......", "..B....", ".....P.", ".......", "..c....", ".P...B.", ".......", "...c...", ".......", "...t..."),
        K.Make("Easy_Swirl", ".......", "c......", ".......", "...O...", ".......", "c.....c", ".......", "..B.B..", ".......", "......."),
    ];

    public static readonly Template[] MediumIntro =
    [
        K.Make("MediumIntro_SharkAndSwirl", ".......", "...c...", ".......", "K......", ".......", ".......", ".O...O.", "...c...", ".......", "......."),
    ];

    /// <summary>
    /// Both K and k serve as marks in these maps, so keep the case when copying a row.
    /// </summary>
    public static readonly Template[] Medium =
    [
        K.Make("Medium_Shark", ".......", "...c...", ".......", "k......", ".......", ".......", "..R....", "....c..", ".....R.", "......."),
        K.Make("Medium_Whirlpools", ".......", ".O...c.", ".......", ".....O.", ".c.....", ".......", "..O.O..", ".......", "...c...", "......."),
        K.Make("Medium_Wreck", ".......", "...c...", ".......", "....W..", ".......", ".c.....", ".......", "..W....", ".....c.", "......."),
        K.Make("Medium_Slalom", ".......", "R...R..", ".......", ".c.....", "....R.R", ".......", "..c....", "R...R..", ".......", "......."),
        K.Make("Medium_RingRun", ".......", "I.....I", ".......", "...c...", "...S...", ".......", ".B...B.", "...J...", ".......", "...t..."),
    ];

    /// <summary>
    /// A wreck spans three lanes around its mark. The nearer W, in the second lane, covers lanes
    /// one to three, and the coin a row before it lies in lane five, on the open side.
    /// </summary>
    public static readonly Template[] HardIntro =
    [
        K.Make("HardIntro_Wrecks", ".......", "..c....", "....W..", ".......", ".......", ".W.....", "....c..", ".......", ".......", "......."),
    ];

    /// <summary>
    /// Hard_Gauntlet makes the boat change lanes: RR...RR leaves the middle open, but two hazard
    /// rows later R..R..R blocks the centre, so following the centre coins straight on ends on a
    /// rock.
    /// </summary>
    public static readonly Template[] Hard =
    [
        K.Make("Hard_Sharks", ".......", "...c...", "K......", ".......", ".......", "k......", ".......", "...c...", ".......", "......."),
        K.Make("Hard_WreckSwirl", ".......", ".O.....", "....c..", "....W..", ".......", "..c....", ".W...O.", ".......", ".......", "......."),
        K.Make("Hard_Gauntlet", ".......", "R.R...R", ".......", ".....c.", "R..R..R", ".......", ".B.c.B.", ".......", "RR...RR", "...c..."),
        K.Make("Hard_BarrelWall", ".......", "..I....", ".......", "BBBBBBB", "...J...", "...c...", ".......", ".......", ".O...O.", "......."),
        K.Make("Hard_Lagoon", ".......", "..c..I.", ".......", "K......", ".......", ".P...O.", ".......", "..W....", "....c..", "...t..."),
    ];

    /// <summary>
    /// Neighbouring coins in Coins_Weave are one lane apart, and its top coin is one lane from its
    /// bottom one, so two weaves in a row join without a jump.
    /// </summary>
    public static readonly Template[] CoinOnly =
    [
        K.Make("Coins_Line", "...c...", "...c...", "...c...", "...c...", "...c...", "...c...", "...c...", "...c...", "...c...", "...c..."),
        K.Make("Coins_Weave", ".c.....", "..c....", "...c...", "....c..", ".....c.", "....c..", "...c...", "..c....", ".c.....", "..c...."),
    ];
}
