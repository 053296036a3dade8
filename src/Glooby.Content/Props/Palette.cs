/*
 * Holds the shared colours that the prop builders and the reward models paint with, each parsed
 * from hex once when the type is initialised. Several are reused across unrelated models, so a
 * change to one can recolour more than its name suggests.
 */
using Glooby.Engine.Maths;

namespace Glooby.Content.Props;

/// <summary>The home town's paints: its four set colours, and the wood, stone and leaf tones mixed to sit with them.</summary>
internal static class Palette
{
    public static readonly Colour Sky = Colour.Hex("#8FD8F7");
    public static readonly Colour Grass = Colour.Hex("#8CCB5E");
    public static readonly Colour Cream = Colour.Hex("#FFF1D6");
    /// <summary>
    /// Besides flower heads, this paints the fence's post caps, the round tree's fruit and the epic
    /// chest's jewel.
    /// </summary>
    public static readonly Colour Roof = Colour.Hex("#F2685A");

    public static readonly Colour RoofDeep = Colour.Hex("#D9504A");
    /// <summary>
    /// Also the planks of any chest that is neither rare nor epic.
    /// </summary>
    public static readonly Colour Wood = Colour.Hex("#C98A56");
    public static readonly Colour WoodDark = Colour.Hex("#8A5A3B");
    public static readonly Colour FreshWood = Colour.Hex("#E8B77D");
    public static readonly Colour Stone = Colour.Hex("#CFC6B8");
    public static readonly Colour StoneDark = Colour.Hex("#9E958A");
    public static readonly Colour Brick = Colour.Hex("#D98A6C");
    public static readonly Colour Glass = Colour.Hex("#BFE8FF");
    public static readonly Colour White = Colour.Hex("#FFFFFF");
    public static readonly Colour Ink = Colour.Hex("#3A2C4A");
    public static readonly Colour Metal = Colour.Hex("#5C5F73");
    public static readonly Colour Glow = Colour.Hex("#FFE8A0");

    public static readonly Colour Leaf = Colour.Hex("#5DB84A");
    public static readonly Colour LeafDeep = Colour.Hex("#3E8F45");
    public static readonly Colour LeafLight = Colour.Hex("#9AD95E");
    public static readonly Colour Pine = Colour.Hex("#2F7D5B");
    public static readonly Colour PineLight = Colour.Hex("#4FA872");
    public static readonly Colour Trunk = Colour.Hex("#9A6440");

    /// <summary>
    /// Blossoms below reads Gold, Gem, Blue, Roof and White in its initialiser. Static fields
    /// initialise in textual order, so those five must stay above it, or it would pick up unset
    /// values.
    /// </summary>
    public static readonly Colour Gold = Colour.Hex("#FFC531");
    public static readonly Colour GoldDeep = Colour.Hex("#E3981C");
    public static readonly Colour Gem = Colour.Hex("#B06BF2");
    public static readonly Colour GemLight = Colour.Hex("#D9B3FF");
    public static readonly Colour Blue = Colour.Hex("#3FA9F5");

    /// <summary>Flower heads, picked from by seed.</summary>
    public static readonly Colour[] Blossoms = [Roof, Gold, Gem, White, Blue, Colour.Hex("#FF9BC2")];
}
