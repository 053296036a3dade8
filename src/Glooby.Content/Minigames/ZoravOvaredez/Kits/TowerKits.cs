using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.ZoravOvaredez.Kits;

/// <summary>
/// The tower's storeys, easiest first. Each has two floors, at 3 and 7 below its top; coins float a
/// unit over a ledge or hang in a gap to mark the way down. The start storey's gap is close and wide,
/// so the first seconds are safe; later storeys narrow the gaps and put hazards beside them, never in
/// the only way through. A hazard in the air always hangs over a gap in the floor below it, so a
/// bean bouncing on that floor never meets it from underneath, and a gap under a hazard has a clear
/// neighbour the bean can reach without passing beneath it; no beam or stream reaches past the gap
/// into the storey below.
/// </summary>
public static class TowerKits
{
    public static readonly Template Start = TowerKit.Start("Start", -1.0f,
        (-5f, "###...######"),
        (-4f, ".cc........."),
        (-6.3f, "...cc......."));

    public static readonly Template[] VeryEasy =
    [
        TowerKit.Make("VeryEasy_Ring",
            (-3f, "##...#######"), (-2f, "cc........t."), (-4.5f, "...c........"),
            (-7f, "#######...##"), (-6f, ".....cc.....")),
        TowerKit.Make("VeryEasy_Steps",
            (-3f, "#####..#####"), (-4.5f, ".....cc....."),
            (-7f, "##..########"), (-6f, "c.........o."), (-2f, "...t........")),
        TowerKit.Make("VeryEasy_Planks",
            (-3f, "###ww..#####"), (-2f, "...cc......."),
            (-7f, "######..####"), (-5.5f, "......c.....")),
        TowerKit.Make("VeryEasy_Wide",
            (-3f, "#.....######"), (-4.5f, "..coc......."),
            (-7f, "###.....####"), (-6f, "........t...")),
        TowerKit.Make("VeryEasy_Chest",
            (-3f, "####C...####"), (-2f, "...c........"),
            (-7f, "##....######"), (-6f, "..cco.......")),
    ];

    public static readonly Template[] Easy =
    [
        TowerKit.Make("Easy_Walls",
            (-3f, "W###..#W##.#"), (-2f, "..c.....t..."),
            (-7f, "###W#...####"), (-6f, "......c.....")),
        TowerKit.Make("Easy_Acid",
            (-3f, "###...######"), (-3.5f, "....A......."), (-4.5f, "...c.c......"),
            (-7f, "####.##..###")),
        TowerKit.Make("Easy_Spring",
            (-3f, "#B#####..###"), (-2f, ".......cc..."),
            (-7f, "####..######"), (-6f, ".c.o.o......")),
        TowerKit.Make("Easy_Princess",
            (-3f, "#P##...#####"), (-4.5f, "....cc......"),
            (-7f, "######...###"), (-6f, "..t.........")),
        TowerKit.Make("Easy_Planks",
            (-3f, "##wwww.#####"), (-2f, "..cooc......"),
            (-7f, "ss...#######"), (-5.5f, "...c........")),
    ];

    public static readonly Template[] Medium =
    [
        TowerKit.Make("Medium_Lava",
            (-3f, "###...L#####"), (-4.5f, "...cc......."),
            (-7f, "#LL##...####"), (-6f, ".....oc.....")),
        TowerKit.Make("Medium_SpikeWindow",
            (-3f, "####...#####"), (-5f, ".....S......"), (-4.5f, "....c.c....."),
            (-7f, "#..##.#####."), (-6f, ".co........o")),
        TowerKit.Make("Medium_Movers",
            (-3f, "##^##..#####"), (-4.5f, ".....c......"),
            (-7f, "######..#^##"), (-6f, "......c.....")),
        TowerKit.Make("Medium_Mimic",
            (-3f, "#M##C...####"), (-4.5f, ".....cc....."),
            (-7f, "###...######"), (-6f, "...t........")),
        TowerKit.Make("Medium_Saucer",
            (-3f, "#####...####"), (-4.2f, "......U....."), (-4.5f, ".....c.c...."),
            (-7f, "######...###")),
    ];

    public static readonly Template[] Hard =
    [
        TowerKit.Make("Hard_Dragon",
            (-3f, "###...######"), (-5f, "....D......."), (-4.5f, "...c.c......"),
            (-7f, "L#....##LL##")),
        TowerKit.Make("Hard_Maze",
            (-3f, "W.##W..#W#.L"), (-4.5f, ".....cc....."),
            (-7f, "#..W####..##"), (-6f, "........c...")),
        TowerKit.Make("Hard_Gauntlet",
            (-3f, "##^#....####"), (-5f, "....S......."), (-3.6f, ".......A...."), (-4.5f, ".....co....."),
            (-7f, "####..#.L###")),
        TowerKit.Make("Hard_LavaSaucer",
            (-3f, "##LL..######"), (-4.2f, ".....U......"), (-4.5f, "....c......."),
            (-7f, "###L...#####")),
        TowerKit.Make("Hard_Narrow",
            (-3f, "#####.##M###"), (-4.5f, ".....c......"), (-5.2f, "..D........."),
            (-7f, "##..########")),
    ];

    public static readonly Template[] CoinOnly =
    [
        TowerKit.Make("Coins_Shower",
            (-3f, "##........##"), (-4f, "..cccccccc.."), (-5.5f, "..cccccccc.."),
            (-7f, "####.....###")),
        TowerKit.Make("Coins_Spiral",
            (-3f, "#...#...#..."), (-2f, "c...c...c..."), (-5f, ".cc..cc..cc."),
            (-7f, "..#...#...#.")),
    ];
}
