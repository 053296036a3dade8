/*
 * Assembles the collapsed cottage by reusing the standing cottage's parts, moved, tilted or
 * shrunk, and adding broken walls, roof shards and rubble. Ruin is the entry point and passes one
 * seeded random stream to those helpers in turn. The reused parts lie the same way for every seed.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Props;

public static partial class Cottage
{
    private const float WallThickness = 0.2f;
    private const int WallChunksAcross = 4;
    private const int WallChunksDeep = 3;
    private const int RubbleCount = 14;

    /// <summary>
    /// The same cottage, fallen down: jagged walls, the roof slid off in pieces, the door hanging by a hinge,
    /// the chimney toppled (sock still on) and rubble all round. The seed shuffles the damage.
    /// </summary>
    public static Shape Ruin(int seed = 0)
    {
        // Shared parts such as the roof slab and ridge cap come already raised to their place, so
        // they are lowered to the origin before being scaled or turned, then moved to where they
        // fell. The stream is drawn on in argument order: walls, two shards, rubble. Reordering
        // those changes the ruin a seed gives.
        var random = new GameRandom(seed);
        return Shape.Group(
            Plinth(),
            BrokenWalls(random),
            CornerPost().Mirror(Axis.X).Move(0, 0, -Depth),
            CornerPost().Scale(1, 0.55f, 1).Move(0, 0.14f, 0),
            CornerPost().Move(-Width / 2f, -PlinthHeight - WallHeight / 2f, -FrontZ).Turn(0, 0, 84).Move(-Width / 2f - 0.25f, 0.11f, FrontZ + 0.4f),
            FrontDoor(Palette.Wood).Move(-DoorWidth / 2f, 0, 0).Turn(0, 0, -22).Move(DoorWidth / 2f, PlinthHeight - 0.05f, FrontZ + 0.05f),
            Window(glazed: false).Move(WindowX, WindowY - 0.2f, FrontZ),
            Window(glazed: false).Turn(0, 0, 14).Turn(-80, 0, 0).Move(-WindowX - 0.9f, 0.1f, FrontZ + 0.9f),
            RoofSlab().Move(0, -RidgeY, 0).Scale(0.6f, 1, 0.8f).Turn(0, 195, 0).Move(0.5f, 1.55f, 0.3f),
            RoofShard(random).Move(1.9f, 0.12f, 0.6f),
            RoofShard(random).Turn(0, 70, 0).Move(-2.1f, 0.12f, -0.4f),
            RidgeCap().Move(0, -RidgeY - RoofThickness + 0.14f, 0).Scale(0.4f, 1, 1).Turn(0, 50, 0).Move(-1.9f, 0, FrontZ + 0.9f),
            CrookedChimney().Turn(0, 0, 95).Turn(0, 30, 0).Move(2.4f, 0.23f, -0.3f),
            HangingSign().Move(0, -WallTop + 0.45f, 0.25f).Turn(-8, 0, 0),
            Rubble(random));
    }

    /// <summary>Each wall as a row of chunks of random height, so the tops are jagged and some gaps reach the plinth.</summary>
    private static Shape BrokenWalls(GameRandom random)
    {
        var chunks = new List<Shape>();
        // Lays a row of chunks along x, centred on the origin and standing on the plinth; place
        // then moves the row to its wall, turning it first for the sides.
        void WallRow(int count, float length, Func<float, Shape, Shape> place)
        {
            float width = length / count;
            for (int i = 0; i < count; i++)
            {
                // With a wall height of 1.7, chunks stand between about 0.26 and 1.62 tall.
                float height = WallHeight * random.Range(0.15f, 0.95f);
                // For the front row, four chunks of 0.75 have their centres at -1.125, -0.375,
                // 0.375 and 1.125.
                float along = -length / 2f + width * (i + 0.5f);
                // The extra 2% makes neighbours overlap slightly. Each chunk is tilted about the
                // middle of its foot, before it is moved along the row.
                var chunk = Shape.RoundedBox(width * 1.02f, height, WallThickness, radius: 0.04f, segments: 1)
                    .Paint(Palette.Cream).Move(0, height / 2f, 0).Turn(0, 0, random.Range(-4f, 4f))
                    .Move(along, PlinthHeight, 0);
                chunks.Add(place(along, chunk));
            }
        }
        WallRow(WallChunksAcross, Width, (_, c) => c.Move(0, 0, FrontZ - WallThickness / 2f));
        WallRow(WallChunksAcross, Width, (_, c) => c.Move(0, 0, -FrontZ + WallThickness / 2f));
        // Side rows are shorter by two wall thicknesses, 2.0 instead of 2.4, so they fit between
        // the front and back rows. Shifting by half a thickness keeps outer faces on the cottage's
        // outline.
        WallRow(WallChunksDeep, Depth - 2f * WallThickness, (_, c) => c.Turn(0, 90, 0).Move(Width / 2f - WallThickness / 2f, 0, 0));
        WallRow(WallChunksDeep, Depth - 2f * WallThickness, (_, c) => c.Turn(0, 90, 0).Move(-Width / 2f + WallThickness / 2f, 0, 0));
        return Shape.Group(chunks).DarkenBase(0.2f, 0.5f);
    }

    private static Shape RoofShard(GameRandom random)
    {
        Vector2[] outline = [new(-0.5f, -0.3f), new(0.45f, -0.35f), new(0.3f, 0.1f), new(0.55f, 0.35f), new(-0.2f, 0.3f)];
        // The outline is extruded upright, so a turn near 90 degrees lays it flat. Shards share
        // one outline and differ only in tilt and heading.
        return Shape.Extrude(outline, RoofThickness, bevel: 0.03f).Paint(Palette.Roof).Turn(90 + random.Range(-10f, 10f), random.Range(0f, 360f), 0);
    }

    /// <summary>Broken bricks and stones scattered round the plinth, each chipped its own way.</summary>
    private static Shape Rubble(GameRandom random)
    {
        var pieces = new List<Shape>();
        for (int i = 0; i < RubbleCount; i++)
        {
            // Pieces are about 0.45 radians apart and stray by at most 0.2, so they keep their
            // order round the ring.
            float angle = MathF.Tau * i / RubbleCount + random.Range(-0.2f, 0.2f);
            float reach = random.Range(1.6f, 2.2f);
            var spot = new Vector3(MathF.Cos(angle) * reach * 1.1f, 0, MathF.Sin(angle) * reach * 0.95f);
            float size = random.Range(0.14f, 0.3f);
            // Half the pieces come out cream, a quarter brick and a quarter stone on average. The
            // second chance is drawn only if the first fails, so the number of draws varies from
            // piece to piece.
            var paint = random.Chance(0.5f) ? Palette.Cream : random.Chance(0.5f) ? Palette.Brick : Palette.Stone;
            var piece = Shape.Ellipsoid(size * 0.8f, size * 0.5f, size * 0.6f, segments: 5, rings: 3)
                .Lumpy(random.Range(0, 1000), size * 0.15f).Faceted().Paint(paint)
                .Turn(random.Range(-15f, 15f), random.Range(0f, 360f), random.Range(-15f, 15f))
                .Move(spot + new Vector3(0, size * 0.35f, 0));
            pieces.Add(piece);
        }
        return Shape.Group(pieces);
    }
}
