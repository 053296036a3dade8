using System.Numerics;
using Glooby.Content.Props;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Game.Core.Economy.ChestSystem;

namespace Glooby.Content.Rewards;

/// <summary>
/// The treasure chests, one per rarity: a plain oak chest with iron bands, a blue chest with silver
/// corners and a violet chest with gold trim and a gem. Each comes in two pieces, so the lid can shake
/// and fly open: the box on the origin facing +z, and the lid with its hinge at its own origin.
/// </summary>
public static class Chests
{
    public const float Width = 1.0f;
    public const float Depth = 0.7f;
    public const float BoxHeight = 0.5f;
    /// <summary>Where the lid's hinge sits on the box: top of the back edge.</summary>
    public static readonly Vector3 Hinge = new(0, BoxHeight, -Depth / 2f);

    private sealed record Look(Colour Wood, Colour Band, Colour Trim, Colour Jewel);

    private static Look LookOf(ChestRarities rarity) => rarity switch
    {
        ChestRarities.Rare => new(Palette.Blue, RewardColours.Steel, RewardColours.Steel, Palette.White),
        ChestRarities.Epic => new(Palette.Gem, Palette.Gold, Palette.Gold, Palette.Roof),
        _ => new(Palette.Wood, Palette.Metal, RewardColours.SteelDark, Palette.Gold),
    };

    /// <summary>The box: planks, bands, feet and the lock plate that the lid's hasp closes onto.</summary>
    public static Shape Box(ChestRarities rarity)
    {
        var look = LookOf(rarity);
        var box = Shape.RoundedBox(Width, BoxHeight, Depth, radius: 0.05f, segments: 2).Paint(look.Wood).DarkenBase(0.2f).Move(0, BoxHeight / 2f, 0);
        var seams = Shape.Box(Width + 0.01f, 0.015f, Depth + 0.01f).Paint(look.Wood.Shade(0.75f)).Move(0, BoxHeight * 0.36f, 0)
            + Shape.Box(Width + 0.01f, 0.015f, Depth + 0.01f).Paint(look.Wood.Shade(0.75f)).Move(0, BoxHeight * 0.68f, 0);
        var band = Shape.RoundedBox(0.1f, BoxHeight + 0.02f, Depth + 0.04f, radius: 0.02f, segments: 1).Paint(look.Band).Move(Width * 0.3f, BoxHeight / 2f, 0).Mirror(Axis.X);
        var rim = Shape.RoundedBox(Width + 0.04f, 0.06f, Depth + 0.04f, radius: 0.02f, segments: 1).Paint(look.Trim).Move(0, BoxHeight - 0.03f, 0);
        var corners = Shape.RoundedBox(0.1f, 0.1f, 0.1f, radius: 0.03f, segments: 1).Paint(look.Trim).Move(Width / 2f - 0.03f, 0.05f, Depth / 2f - 0.03f).Mirror(Axis.X).Mirror(Axis.Z);
        var plate = Shape.RoundedBox(0.2f, 0.22f, 0.04f, radius: 0.03f, segments: 1).Paint(look.Trim).Move(0, BoxHeight - 0.12f, Depth / 2f + 0.02f);
        var keyhole = Shape.Cylinder(0.025f, 0.02f, segments: 8).Turn(90, 0, 0).Paint(Palette.Ink).Move(0, BoxHeight - 0.1f, Depth / 2f + 0.045f)
            + Shape.Box(0.02f, 0.05f, 0.02f).Paint(Palette.Ink).Move(0, BoxHeight - 0.14f, Depth / 2f + 0.045f);
        // Dark inside, seen only once the lid is up.
        var inside = Shape.Box(Width - 0.12f, 0.01f, Depth - 0.12f).Paint(look.Wood.Shade(0.3f)).Move(0, BoxHeight + 0.002f, 0);
        var parts = box + seams + band + rim + corners + plate + keyhole + inside;
        if (rarity != ChestRarities.Common)
        {
            var stud = Shape.Sphere(0.03f, segments: 6, rings: 4).Paint(look.Trim);
            parts += stud.Move(Width * 0.3f, BoxHeight * 0.25f, Depth / 2f + 0.03f).Mirror(Axis.X) + stud.Move(Width * 0.3f, BoxHeight * 0.65f, Depth / 2f + 0.03f).Mirror(Axis.X);
        }
        return parts;
    }

    /// <summary>The lid: a rounded barrel top, hinge along x at the origin, front edge toward +z.</summary>
    public static Shape Lid(ChestRarities rarity)
    {
        var look = LookOf(rarity);
        float radius = Depth / 2f;
        var barrel = Shape.Cylinder(radius, Width, segments: 16, edgeRadius: 0.04f).Turn(0, 0, 90).Move(Width / 2f, 0, 0).Scale(1f, 0.7f, 1f);
        var top = (barrel + Shape.Box(Width, 0.06f, Depth).Move(0, 0.03f, 0)).Paint(look.Wood.Shade(1.06f));
        var band = Shape.Cylinder(radius + 0.02f, 0.1f, segments: 16, edgeRadius: 0.02f).Turn(0, 0, 90).Move(0.05f, 0, 0).Scale(1f, 0.7f, 1f).Paint(look.Band)
            .Move(Width * 0.3f, 0, 0).Mirror(Axis.X);
        var hasp = Shape.RoundedBox(0.12f, 0.16f, 0.04f, radius: 0.02f, segments: 1).Paint(look.Trim).Move(0, -0.02f, Depth / 2f + 0.02f);
        var jewel = rarity == ChestRarities.Common
            ? Shape.Sphere(0.035f, segments: 6, rings: 4).Paint(look.Jewel).Move(0, -0.02f, Depth / 2f + 0.05f)
            : Shape.Lathe([new(0, 0), new(0.07f, 0.04f), new(0.05f, 0.07f), new(0, 0.07f)], 8).Faceted().Paint(look.Jewel).Turn(90, 0, 0).Move(0, 0.16f, Depth / 2f - 0.05f);
        var lid = top + band + hasp + jewel;
        if (rarity == ChestRarities.Epic)
            lid += Shape.Star(5, 0.08f, thickness: 0.03f, bevel: 0.01f).Paint(Palette.Gold).Turn(-90, 0, 0).Move(0, radius * 0.7f + 0.01f, 0);
        // The lid was drawn about its middle; its hinge is the back edge.
        return lid.Move(0, 0, Depth / 2f);
    }
}
