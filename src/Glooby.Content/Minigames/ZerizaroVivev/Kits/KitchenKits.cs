using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.ZerizaroVivev.Kits;

/// <summary>
/// The belt's kits, bar by bar. Easy kits put food on half notes and quarters; harder ones add eighths,
/// off-beats, and appliances tucked two cells from food. An appliance never sits closer than that to a
/// food, so there is always a moment to chop the one without touching the other.
/// </summary>
public static class KitchenKits
{
    private static Template K(string name, string layout) => KitchenKit.Make(name, layout);

    public static readonly Template Start = K("Kit_Start", ".................." + "a...r...p...t...a.$.o...T...g...........$.$.....");

    public static readonly Template[] VeryEasy =
    [
        K("Kit_VE_Fruit", "a...o...r...p..."),
        K("Kit_VE_Greens", "b.......g...c..."),
        K("Kit_VE_Coins", "t...$.$.k...a..."),
        K("Kit_VE_Bakery", "B.......K...h..."),
        K("Kit_VE_Totem", "p...T...r...o..."),
        K("Kit_VE_Melon", "w.......u...t..."),
    ];

    public static readonly Template[] Easy =
    [
        K("Kit_E_Kettle", "a...r.......4.......t...p......."),
        K("Kit_E_Pairs", "a.o.....r.t.....p.a.....$.$....."),
        K("Kit_E_Toaster", "B...5.......h...K..............."),
        K("Kit_E_Veg", "c...e...b...g.......s...f......."),
        K("Kit_E_Waffle", "t.......2.......o...r...T......."),
    ];

    public static readonly Template[] Medium =
    [
        K("Kit_M_Off", "a..o..r.p...1...t.a.o..........."),
        K("Kit_M_Run", "a.r.p.t.....3.....k.o.g........."),
        K("Kit_M_Between", "r...4...a...5...p...$.$.$......."),
        K("Kit_M_Deli", "s.f.s...2...B.h.K...T...w......."),
        K("Kit_M_Syncop", ".a..r..p.t..4.....u...g...e....."),
    ];

    public static readonly Template[] Hard =
    [
        K("Kit_H_Gallop", "a.ro.pt...1...ar.ko...3...g.w..."),
        K("Kit_H_Slalom", "t...2...a...5...r...4...p...1..."),
        K("Kit_H_Eighths", "a.o.r.p.t.k.....3.....b.g.c.e..."),
        K("Kit_H_Traps", "B..1..K..2..h..3..s..4..f..5...."),
        K("Kit_H_Feast", "w.u.g...$.$.$.T.P.K.h...1...a.r."),
    ];

    public static readonly Template[] VeryHard =
    [
        K("Kit_VH_Storm", "aorp..1..tkob..2..gcef..3..sBK.."),
        K("Kit_VH_Zig", "a..5..o..4..r..3..p..2..t..1...."),
        K("Kit_VH_Rush", "a.o.r.p.t.k.o.b.g.c.e.f.s.B....."),
        K("Kit_VH_Mix", "w..1..u..2..g.a.r..4..K.h.P..5.."),
        K("Kit_VH_Tight", "ar..3..ot..5..pk..1..gw..2..T..."),
    ];

    public static readonly Template[] CoinOnly =
    [
        K("Kit_Coin_Line", "$.$.$.$.$.$.$.$."),
        K("Kit_Coin_Beat", "$...$.$.$...$.$."),
    ];
}
