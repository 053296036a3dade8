/*
 * Builds the remains of a ruined building as separate shapes: straight or round wall stumps, a
 * fallen door and scattered rubble. The wall methods start their chunks at Parts.PlinthHeight and
 * so expect a plinth beneath them, while the door and rubble lie near y = 0. Variation comes from
 * the caller's GameRandom, which the methods advance as they go, so the order of calls and of
 * draws inside them shapes the result.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Towns.Kit;

/// <summary>What is left of a fallen building: jagged wall stumps, a door flat on the ground, and rubble.</summary>
public static class Wreckage
{
    /// <summary>
    /// Walls are inset by half of this, which keeps their outer faces on the building's footprint.
    /// </summary>
    private const float WallThickness = 0.22f;
    private const int RubbleCount = 12;

    /// <summary>Four walls as rows of chunks of random height, so the tops are jagged and some gaps reach the plinth.</summary>
    public static Shape BrokenWalls(Colour wall, float width, float depth, float height, GameRandom random)
    {
        // Collects the chunks of all four rows, so the darkening at the base is applied once to
        // the whole group.
        var chunks = new List<Shape>();
        void Row(float length, Func<Shape, Shape> place)
        {
            // Chunks are about 0.9 long, with at least two to a row: length 4 gives 4 chunks of
            // 1.0.
            int count = Math.Max(2, (int)MathF.Round(length / 0.9f));
            float w = length / count;
            for (int i = 0; i < count; i++)
            {
                // With height 3 a stump is between 0.36 and 1.86 tall, so even the lowest chunk
                // keeps some wall.
                float h = height * random.Range(0.12f, 0.62f);
                // Raised by half its height first, so the tilt pivots on the chunk's foot, and
                // only then slid along the row. The extra 2% of width overlaps neighbours to hide
                // the seams.
                var chunk = Shape.Box(w * 1.02f, h, WallThickness)
                    .Move(0, h / 2f, 0).Turn(0, 0, random.Range(-4f, 4f)).Move(-length / 2f + w * (i + 0.5f), Parts.PlinthHeight, 0);
                chunks.Add(place(chunk.Paint(wall.Shade(random.Range(0.88f, 1.04f)))));
            }
        }
        Row(width, c => c.Move(0, 0, depth / 2f - WallThickness / 2f));
        Row(width, c => c.Move(0, 0, -depth / 2f + WallThickness / 2f));
        // Side rows are shortened by both wall thicknesses to fit between the front and back rows;
        // depth 3 leaves 2.56. Depth must therefore exceed 0.44.
        Row(depth - 2f * WallThickness, c => c.Turn(0, 90, 0).Move(width / 2f - WallThickness / 2f, 0, 0));
        Row(depth - 2f * WallThickness, c => c.Turn(0, 90, 0).Move(-width / 2f + WallThickness / 2f, 0, 0));
        return Shape.Group(chunks).DarkenBase(0.22f, 0.6f);
    }

    /// <summary>A round wall broken into stumps of random height.</summary>
    public static Shape BrokenRing(Colour wall, float radius, float height, GameRandom random)
    {
        const int Pieces = 9;
        var chunks = new List<Shape>();
        // This is the arc length per piece, slightly more than the straight chord: radius 2 gives
        // 1.40 against 1.37. With the 5% added below, the flat boxes overlap at the joints.
        float chord = MathF.Tau * radius / Pieces;
        for (int i = 0; i < Pieces; i++)
        {
            float h = height * random.Range(0.12f, 0.75f);
            float angle = 360f * i / Pieces;
            // Pushed out along +z and then turned about the centre in steps of 40 degrees.
            chunks.Add(Shape.Box(chord * 1.05f, h, WallThickness).Move(0, h / 2f + Parts.PlinthHeight, radius - WallThickness / 2f).Turn(0, angle, 0));
        }
        return Shape.Group(chunks).Paint(wall).DarkenBase(0.22f, 0.6f);
    }

    /// <summary>A plank door lying flat, a hinge still on it.</summary>
    public static Shape FallenDoor(TownPalette p, GameRandom random)
    {
        var door = Shape.RoundedBox(0.7f, 0.08f, 1.1f, radius: 0.03f, segments: 1).Paint(p.Wood);
        var planks = Shape.Box(0.03f, 0.02f, 1.05f).Paint(p.WoodDark).Repeat(3, new Vector3(0.2f, 0, 0)).Move(-0.2f, 0.05f, 0);
        var hinge = Shape.RoundedBox(0.25f, 0.04f, 0.08f, radius: 0.01f, segments: 1).Paint(p.Metal).Move(-0.25f, 0.05f, 0.35f);
        // Turned about its own centre before being lifted; the last angle is at least 2 degrees,
        // so the door never lies quite level.
        return (door + planks + hinge).Turn(random.Range(-4f, 4f), random.Range(0f, 360f), random.Range(2f, 6f)).Move(0, 0.05f, 0);
    }

    /// <summary>Chipped lumps of wall, stone and roof around the footprint, and a couple of loose planks.</summary>
    public static Shape Rubble(TownPalette p, Colour wall, float width, float depth, GameRandom random)
    {
        var pieces = new List<Shape>();
        for (int i = 0; i < RubbleCount; i++)
        {
            // Steps of 30 degrees with up to about 11 degrees of jitter either way, so neighbours
            // keep their order round the ring.
            float angle = MathF.Tau * i / RubbleCount + random.Range(-0.2f, 0.2f);
            var spot = new Vector3(MathF.Cos(angle) * (width * 0.5f + random.Range(0.2f, 0.8f)), 0, MathF.Sin(angle) * (depth * 0.5f + random.Range(0.2f, 0.8f)));
            float size = random.Range(0.14f, 0.3f);
            // Half the lumps take the wall colour and a quarter each the accent and stone. The
            // second chance is drawn only when the first fails, so the number of draws varies.
            var paint = random.Chance(0.5f) ? wall : random.Chance(0.5f) ? p.Accent : p.Stone;
            pieces.Add(Shape.Ellipsoid(size * 0.8f, size * 0.5f, size * 0.6f, segments: 5, rings: 3)
                .Lumpy(random.Range(0, 1000), size * 0.15f).Faceted().Paint(paint)
                .Turn(random.Range(-15f, 15f), random.Range(0f, 360f), random.Range(-15f, 15f)).Move(spot + new Vector3(0, size * 0.3f, 0)));
        }
        // The two loose planks land 0.3 in front of the front face, anywhere along its width.
        for (int i = 0; i < 2; i++)
            pieces.Add(Shape.RoundedBox(0.12f, 0.08f, 1.3f, radius: 0.02f, segments: 1).Paint(p.Wood)
                .Turn(random.Range(-8f, 8f), random.Range(0f, 360f), 0).Move(random.Range(-width / 2f, width / 2f), 0.06f, depth / 2f + 0.3f));
        return Shape.Group(pieces);
    }
}
