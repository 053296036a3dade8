/*
 * Names the colours that the room models, the templates and the camera rig paint with, so a shade
 * changed here changes wherever that name is used. Some names share a value, such as Trunk with
 * WoodDark and RugEdge with Cream, which lets either be changed without the other.
 */
using Glooby.Engine.Maths;

namespace Glooby.Content.AR;

/// <summary>The room scenes' colours: a warm living room stands in for the camera's picture.</summary>
public static class ARPalette
{
    /// <summary>
    /// The rig's camera also takes WallTop for its sky and WallLow for its horizon and fog, so
    /// these two have to suit both the wall and the distance behind it.
    /// </summary>
    public static readonly Colour WallTop = Colour.Hex("#F6E2C8");
    public static readonly Colour WallLow = Colour.Hex("#FBEFDD");
    /// <summary>
    /// The floor model lays alternate planks in this colour and in a 0.94 shade of it.
    /// </summary>
    public static readonly Colour Floor = Colour.Hex("#D9A86C");
    public static readonly Colour Rug = Colour.Hex("#E9766A");
    public static readonly Colour RugEdge = Colour.Hex("#FFF1D6");
    public static readonly Colour Pine = Colour.Hex("#2F8F5B");
    public static readonly Colour PineLight = Colour.Hex("#5CC27A");
    public static readonly Colour Trunk = Colour.Hex("#8A5A3B");
    public static readonly Colour Pot = Colour.Hex("#C8423F");
    public static readonly Colour Gold = Colour.Hex("#FFC531");
    public static readonly Colour GoldDeep = Colour.Hex("#E09A1B");
    public static readonly Colour Red = Colour.Hex("#F0566B");
    public static readonly Colour Blue = Colour.Hex("#3FA9F5");
    public static readonly Colour Violet = Colour.Hex("#B06BF2");
    public static readonly Colour Snow = Colour.Hex("#F4F9FF");
    public static readonly Colour Ink = Colour.Hex("#3A2C4A");
    public static readonly Colour Carrot = Colour.Hex("#FF8A3D");
    public static readonly Colour Wood = Colour.Hex("#C98A56");
    public static readonly Colour WoodDark = Colour.Hex("#8A5A3B");
    public static readonly Colour Cream = Colour.Hex("#FFF1D6");
    public static readonly Colour Mint = Colour.Hex("#49E6D0");
    public static readonly Colour Ginger = Colour.Hex("#C77B3E");
}
