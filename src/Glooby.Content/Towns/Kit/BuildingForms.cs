using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Towns.Kit;

/// <summary>
/// Makes the three looks of a building from its parts: finished; fallen down with its top slid off
/// into the rubble; and mended, walls up in scaffolding while a little crane swings the top back on.
/// </summary>
public static class BuildingForms
{
    private const float TopHoist = 1.1f;
    private const float TopSwing = 7f;

    public static Shape Make(BuildingParts parts, TownPalette palette, BuildingForm form, int seed) => form switch
    {
        BuildingForm.Ruined => Ruined(parts, palette, seed),
        BuildingForm.Repairing => Repairing(parts, palette, seed),
        _ => Built(parts),
    };

    public static Shape Built(BuildingParts parts) => Shape.Group(parts.Base, parts.Body, parts.Top, parts.Dressing);

    public static Shape Repairing(BuildingParts parts, TownPalette palette, int seed)
    {
        var random = new GameRandom(seed);
        var top = parts.Top.Bounds;
        var hoisted = parts.Top.Move(-top.Center.X, 0, -top.Center.Z).Turn(0, 0, TopSwing).Move(top.Center.X, TopHoist, top.Center.Z);
        float topHeight = top.Max.Y + TopHoist;
        return Shape.Group(
            parts.Base,
            parts.Body,
            parts.Dressing,
            hoisted,
            Scaffold.Front(palette, parts.Width, parts.Depth, parts.Height),
            Scaffold.Crane(palette, new Vector3(-parts.Width / 2f - 0.9f, 0, -parts.Depth / 2f + 0.2f), new Vector3(top.Center.X, topHeight, top.Center.Z)),
            Scaffold.Timber(palette, random).Move(parts.Width / 2f + 0.9f, 0, parts.Depth / 2f + 0.3f),
            Scaffold.Bucket(palette).Move(-parts.Width / 2f + 0.4f, 0, parts.Depth / 2f + 1.1f));
    }

    public static Shape Ruined(BuildingParts parts, TownPalette palette, int seed)
    {
        var random = new GameRandom(seed);
        var top = parts.Top.Bounds;
        float side = random.Chance(0.5f) ? 1f : -1f;
        // The top slides off whole, a size smaller, and lands askew beside the walls: it keeps the outline readable.
        var fallen = parts.Top.Move(-top.Center.X, -top.Min.Y, -top.Center.Z).Scale(0.62f)
            .Turn(random.Range(8f, 16f) * side, random.Range(-40f, 40f), random.Range(10f, 18f) * -side)
            .Move(side * (parts.Width * 0.45f + 0.3f), 0, parts.Depth * 0.25f);
        // Half buried in the rubble, never sunk out of sight.
        fallen = fallen.Move(0, -0.25f - fallen.Bounds.Min.Y, 0);
        return Shape.Group(
            parts.Base,
            parts.Round ? Wreckage.BrokenRing(parts.Wall, parts.Width / 2f, parts.Height, random) : Wreckage.BrokenWalls(parts.Wall, parts.Width, parts.Depth, parts.Height, random),
            parts.Survivors,
            fallen,
            Wreckage.FallenDoor(palette, random).Move(-side * 0.5f, 0.02f, parts.Depth / 2f + 0.6f),
            Wreckage.Rubble(palette, parts.Wall, parts.Width, parts.Depth, random));
    }
}
