/*
 * Holds the colours of each town as one immutable record and picks the record by map type. The
 * fourteen constructor colours are written out per town, the deep and dark tones are computed from
 * them on each read, and Ink to White are the same in all palettes. Lawn is copied from Ground at
 * construction, so a with expression that changes Ground leaves Lawn as it was.
 */
using Glooby.Engine.Maths;
using Glooby.Game.Core;

namespace Glooby.Content.Towns;

/// <summary>
/// One town's paints: its four set colours (sky, ground, main, accent) and the trim, wood, stone, leaf,
/// path, sea and parched-ground tones mixed to sit with them.
/// </summary>
public sealed record TownPalette(
    Colour Sky, Colour Ground, Colour Main, Colour Accent,
    Colour Trim, Colour Wood, Colour Stone, Colour Path, Colour Leaf, Colour Sea, Colour Parched,
    Colour HillNear, Colour HillFar, Colour Glass)
{
    /// <summary>The colour of the lawn when fully restored; the ground colour unless the town sits on sand.</summary>
    public Colour Lawn { get; init; } = Ground;

    /// <summary>
    /// Computed on read, so a copy made with another Accent gets a matching deep tone.
    /// </summary>
    public Colour AccentDeep => Accent.Shade(0.8f);
    public Colour WoodDark => Wood.Shade(0.7f);
    public Colour StoneDark => Stone.Shade(0.78f);
    public Colour LeafDeep => Leaf.Shade(0.75f);
    public Colour Ink { get; } = Colour.Hex("#3A2C4A");
    public Colour Metal { get; } = Colour.Hex("#5C5F73");
    public Colour Gold { get; } = Colour.Hex("#FFC531");
    public Colour Glow { get; } = Colour.Hex("#FFE8A0");
    public Colour White { get; } = Colour.White;

    /// <summary>
    /// The arguments are matched by position and all have one type, so a swapped pair still
    /// compiles; Path comes before Leaf. This palette is also the fallback in For.
    /// </summary>
    public static readonly TownPalette Darorazada = new(
        Colour.Hex("#8FD8F7"), Colour.Hex("#8CCB5E"), Colour.Hex("#FFF1D6"), Colour.Hex("#F2685A"),
        Colour.Hex("#FFFFFF"), Colour.Hex("#C98A56"), Colour.Hex("#CFC6B8"), Colour.Hex("#F3DDB3"), Colour.Hex("#5DB84A"),
        Colour.Hex("#4FC3F0"), Colour.Hex("#B9C173"), Colour.Hex("#9FD77A"), Colour.Hex("#C4E8B0"), Colour.Hex("#BFE8FF"));

    public static readonly TownPalette Egypt = new(
        Colour.Hex("#FFD9A0"), Colour.Hex("#EBC074"), Colour.Hex("#C98B4B"), Colour.Hex("#1FB5AD"),
        Colour.Hex("#F6E2B3"), Colour.Hex("#8A5A3B"), Colour.Hex("#E3BE82"), Colour.Hex("#F6E0B0"), Colour.Hex("#6DAA45"),
        Colour.Hex("#2BB8C9"), Colour.Hex("#D8A45E"), Colour.Hex("#F0C98A"), Colour.Hex("#F8DDB0"), Colour.Hex("#9BE3DE"));

    public static readonly TownPalette Snow = new(
        Colour.Hex("#BFE3FF"), Colour.Hex("#DCE8F4"), Colour.Hex("#3F7F6E"), Colour.Hex("#F0566B"),
        Colour.Hex("#FFFFFF"), Colour.Hex("#A8734A"), Colour.Hex("#B9C6D3"), Colour.Hex("#E6D2BC"), Colour.Hex("#2F7D5B"),
        Colour.Hex("#8FD3F2"), Colour.Hex("#D5DEE8"), Colour.Hex("#E4F1FC"), Colour.Hex("#D2E8FA"), Colour.Hex("#FFE9A8"));

    /// <summary>
    /// Accent, Leaf and Sea are the same colour here, so AccentDeep and LeafDeep differ only by
    /// their shade factors, 0.8 and 0.75.
    /// </summary>
    public static readonly TownPalette Space = new(
        Colour.Hex("#1D1A4B"), Colour.Hex("#7C74B5"), Colour.Hex("#E6E9F7"), Colour.Hex("#49E6D0"),
        Colour.Hex("#B9BDE6"), Colour.Hex("#6A6FB0"), Colour.Hex("#9B94CF"), Colour.Hex("#A9A3DB"), Colour.Hex("#49E6D0"),
        Colour.Hex("#49E6D0"), Colour.Hex("#5E578F"), Colour.Hex("#5B5496"), Colour.Hex("#3A3577"), Colour.Hex("#9FF5EA"));

    /// <summary>
    /// Ground equals Sea here, #2BA9D6, so Lawn is overridden below; without that the restored lawn
    /// would take the water's colour.
    /// </summary>
    public static readonly TownPalette Water = new(
        Colour.Hex("#9BE7F2"), Colour.Hex("#2BA9D6"), Colour.Hex("#F7E3A8"), Colour.Hex("#FF7F6B"),
        Colour.Hex("#FFFFFF"), Colour.Hex("#B57A4A"), Colour.Hex("#E9DAB2"), Colour.Hex("#C99A63"), Colour.Hex("#4DB860"),
        Colour.Hex("#2BA9D6"), Colour.Hex("#DCC48C"), Colour.Hex("#7CC98A"), Colour.Hex("#B5E6D8"), Colour.Hex("#CFF6FF"))
    {
        Lawn = Colour.Hex("#F3E0A6"),
    };

    public static readonly TownPalette Medieval = new(
        Colour.Hex("#C9C3F2"), Colour.Hex("#6FAE62"), Colour.Hex("#A9A7B5"), Colour.Hex("#C8423F"),
        Colour.Hex("#F2E8D4"), Colour.Hex("#7A5236"), Colour.Hex("#B3B1BE"), Colour.Hex("#CDBD9A"), Colour.Hex("#4E9A4A"),
        Colour.Hex("#5FA8D8"), Colour.Hex("#A3A86A"), Colour.Hex("#86BD78"), Colour.Hex("#B7B3E0"), Colour.Hex("#FFE1A0"));

    /// <summary>
    /// Hands out the shared instance. A map type without its own arm gets Darorazada and no error,
    /// so a new town needs an arm here to show its own colours.
    /// </summary>
    public static TownPalette For(MapType town) => town switch
    {
        MapType.Egypt => Egypt,
        MapType.Snow => Snow,
        MapType.Space => Space,
        MapType.Water => Water,
        MapType.Medieval => Medieval,
        _ => Darorazada,
    };
}
