/*
 * Lays out the pieces of track the run is built from, each as rows of three characters with one
 * character per lane. SledKit turns each list of rows into a Template, and the templates are
 * grouped by difficulty, with the tunnel pieces in groups of their own. The fields are filled
 * once, when the class is initialised, and keep nothing about a run in progress.
 */
using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.VivedirOvizo.Kits;

/// <summary>
/// The run's kits, easiest first, each row three lanes wide and written nearest first. The start kit is a
/// long clear stretch after the slope, so the first seconds are safe; every hazard row has a free lane, and
/// rows that need a lane change or a jump have room before them for the speed at which the kit appears.
/// Every tunnel kit carries a boost pad, since the speed only rises at boosts.
/// </summary>
public static class SledKits
{
    /// <summary>
    /// Goes to the start kit together with the height: 7 over 26 is an average grade of about 0.27,
    /// so changing one without the other makes the slope steeper or flatter.
    /// </summary>
    public const float SlopeLength = 26f;
    public const float SlopeHeight = 7f;

    /// <summary>
    /// Holds only coins marked 'c' and empty lanes after the slope, twelve rows in all, the same
    /// count as the open hazard kits below.
    /// </summary>
    public static readonly Template Start = SledKit.Start("Start", SlopeLength, SlopeHeight,
        "...", "...", "...", ".c.", ".c.", ".c.", "...", "...", "c.c", "c.c", "...", "...");

    /// <summary>
    /// Each kit opens with an empty row. That keeps a clear row at the seam even when the kit
    /// before it ends with something in a lane, as Easy_Walls does with "..t".
    /// </summary>
    public static readonly Template[] VeryEasy =
    [
        SledKit.Make("VeryEasy_Fences", false, "...", ".c.", ".c.", "...", "F.F", ".c.", "...", "...", "c..", "c..", "...", "..."),
        SledKit.Make("VeryEasy_Blocks", false, "...", "c..", "c..", "...", ".B.", "...", "..c", "..c", "...", "B..", ".t.", "..."),
        SledKit.Make("VeryEasy_Snowmen", false, "...", ".c.", "...", "U..", "...", ".*.", "...", "..U", "...", "c..", "...", "..."),
        SledKit.Make("VeryEasy_Crystals", false, "...", "*..", "...", "..*", "...", ".c.", ".c.", "...", ".o.", "...", "c.c", "..."),
        SledKit.Make("VeryEasy_Stream", false, "...", ".c.", ".c.", "...", "...", "~~~", "...", ".t.", "...", "c.c", "...", "..."),
    ];

    /// <summary>
    /// A row such as "~~~" fills all three lanes, so a change of lane can't get round it; keep
    /// clear rows before it for the jump.
    /// </summary>
    public static readonly Template[] Easy =
    [
        SledKit.Make("Easy_Walls", false, "...", "c..", "...", ".W.", "...", "..c", "..c", "...", "W..", "...", ".*.", "..t"),
        SledKit.Make("Easy_Pits", false, "...", ".c.", "...", "^..", "...", "..^", ".c.", "...", ".^.", "...", "c.c", "..."),
        SledKit.Make("Easy_Deck", false, "...", ".c.", "...", ".l.", ".c.", ".l.", "...", "...", "S..", "...", "..c", "..."),
        SledKit.Make("Easy_Pillars", false, "...", "c..", "...", ".I.", "..c", "...", "I..", "...", ".t.", "..i", "...", "..."),
        SledKit.Make("Easy_Crates", false, "...", ".c.", "...", "X..", "...", "..X", ".c.", "...", "~~~", "...", "*..", "..."),
    ];

    /// <summary>
    /// In Medium_Shelf the 'R' and the two 'h' rows follow each other in the middle lane. A high
    /// shelf is reached from a ramp, so move these rows together.
    /// </summary>
    public static readonly Template[] Medium =
    [
        SledKit.Make("Medium_Gates", false, "...", ".c.", "...", "D.D", "...", "...", ".D.", "c.c", "...", "...", "B.B", ".t."),
        SledKit.Make("Medium_Press", false, "...", "c..", "...", ".P.", "...", "...", "..o", ".c.", "...", "U..", "...", "..."),
        SledKit.Make("Medium_Crevasse", false, "...", ".c.", "...", "_._", "...", "...", "..S", "c..", "...", "ooo", "...", "..."),
        SledKit.Make("Medium_Shelf", false, "...", ".c.", ".R.", ".h.", ".h.", ".c.", "...", "...", "W.W", "...", "..*", "..."),
        SledKit.Make("Medium_Swing", false, "...", "..c", "...", "A..", "...", ".t.", "...", "..A", "...", "c..", "...", "..."),
    ];

    /// <summary>
    /// Hard_Slalom shows the pattern: ".SB", "B.S" and "SB." leave the first, then the middle, then
    /// the last lane open, so the sled shifts by one lane each time, with empty rows between to do
    /// it in.
    /// </summary>
    public static readonly Template[] Hard =
    [
        SledKit.Make("Hard_Slalom", false, "...", "c..", "...", ".SB", "...", "...", "B.S", ".c.", "...", "...", "SB.", "..."),
        SledKit.Make("Hard_Presses", false, "...", ".c.", "...", "P.P", "...", "...", ".X.", "c.c", "...", "...", "I.^", "..."),
        SledKit.Make("Hard_Chasm", false, "...", ".c.", "...", "___", "...", "...", "D.D", ".c.", "...", "~~~", "...", "..."),
        SledKit.Make("Hard_Decks", false, "...", "..c", "...", "l.X", "l.c", "l..", "...", "...", ".A.", "...", "c..", "..."),
        SledKit.Make("Hard_Axes", false, "...", "c..", "...", "A.A", "...", "...", ".U.", "..c", "...", "...", "ooo", "..."),
    ];

    /// <summary>
    /// The true flag marks the tunnel kits, which have ten rows, not twelve. Their pad '&gt;' sits
    /// in the third row.
    /// </summary>
    public static readonly Template[] VeryEasyTunnel =
    [
        SledKit.Make("Tunnel_VeryEasy_Boost", true, "...", ".c.", ".>.", ".c.", ".c.", "...", "*.*", "...", "...", "..."),
        SledKit.Make("Tunnel_VeryEasy_Glow", true, "...", "c..", ">..", "c..", "...", ".*.", "...", "..c", ".t.", "..."),
    ];

    public static readonly Template[] EasyTunnel =
    [
        SledKit.Make("Tunnel_Easy_Boost", true, "...", ".c.", ".>.", ".c.", "...", "F.F", "...", "..*", "...", "..."),
        SledKit.Make("Tunnel_Easy_Sides", true, "...", "..c", "..>", "..c", "...", ".B.", "...", "*..", "..t", "..."),
    ];

    public static readonly Template[] MediumTunnel =
    [
        SledKit.Make("Tunnel_Medium_Boost", true, "...", ".c.", ".>.", "...", "...", "S.S", "...", ".*.", "...", "..."),
        SledKit.Make("Tunnel_Medium_Fence", true, "...", "c..", ">..", "...", "FIF", "...", "...", "..*", "...", "..."),
    ];

    /// <summary>
    /// Both kits put three rows between the pad and the first hazard, less one for the row of the
    /// hazard itself: pad in row 3, hazard in row 6.
    /// </summary>
    public static readonly Template[] HardTunnel =
    [
        SledKit.Make("Tunnel_Hard_Boost", true, "...", ".c.", ".>.", "...", "...", "W.W", "...", "...", "*.*", "..."),
        SledKit.Make("Tunnel_Hard_Split", true, "...", "..c", "..>", "...", "...", ".D.", "...", "*..", "...", "..."),
    ];

    /// <summary>
    /// Coins_Zigzag leads the sled across and back, two rows to a lane: first, middle, last,
    /// middle, then one row in the first again.
    /// </summary>
    public static readonly Template[] CoinOnly =
    [
        SledKit.Make("Coins_Lanes", false, "...", "c.c", "c.c", "c.c", ".c.", ".c.", ".c.", "c.c", "c.c", "c.c"),
        SledKit.Make("Coins_Zigzag", false, "...", "c..", "c..", ".c.", ".c.", "..c", "..c", ".c.", ".c.", "c.."),
    ];
}
