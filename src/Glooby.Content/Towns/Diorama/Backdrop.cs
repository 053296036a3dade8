/*
 * Makes the scenery and the light around a town. Lighting derives sky and fog from the town's
 * palette; Near lays a broad disc of sea or land with a ring of hills on it; Far sets taller
 * shapes further out, with planets and stars or clouds above. Near and Far each pick spots around
 * a circle and ask NearFeature or FarFeature for a shape that suits the town. Both seed their own
 * random source from the town's name, so a town gets the same scenery on each build, and the
 * number and order of random draws are part of the result.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Game.Core;

namespace Glooby.Content.Towns.Diorama;

/// <summary>
/// The two layers round a town, so the island never floats in a void: a near ring (water or low land
/// with hills, dunes, drifts or craters) and a far, paler ring (peaks, pyramids, planets, islands, a castle).
/// </summary>
public static class Backdrop
{
    /// <summary>
    /// Distances from the island's centre. Jitter puts near features 42 to 56 out and far ones 95
    /// to 115, so the centres of both rings stay on the apron.
    /// </summary>
    private const float ApronRadius = 150f;
    private const float NearRing = 48f;
    private const float FarRing = 105f;
    private const int NearHills = 12;

    /// <summary>
    /// Fetches the palette itself, unlike Near and Far, which are given one.
    /// </summary>
    public static Lighting Lighting(MapType town)
    {
        var p = TownPalette.For(town);
        // Space keeps a fixed violet horizon; elsewhere the sky's colour goes 60% of the way to
        // white. The fog below goes 60% of the way from sky to horizon, which outside Space makes
        // it 0.6 x 0.6 = 36% of the way to white.
        var horizon = town == MapType.Space ? Colour.Hex("#5B4FA0") : Colour.Lerp(p.Sky, Colour.White, 0.6f);
        // The type is written with its namespace because this method's own name hides it here. The
        // with expression copies the default and replaces only the values listed.
        return Engine.Rendering.Lighting.Default with
        {
            SkyTop = p.Sky,
            SkyHorizon = horizon,
            Fog = Colour.Lerp(p.Sky, horizon, 0.6f),
            FogStart = 105f,
            FogEnd = 260f,
            // The ground is the biggest surface in view: keep its foot-shade light, or snow turns grey.
            GroundDarkAmount = town == MapType.Snow ? 0.04f : 0.12f,
            Shadow = town == MapType.Space ? Colour.Hex("#6A5FB8") : Engine.Rendering.Lighting.Default.Shadow,
        };
    }

    /// <summary>The apron the island sits in, and a ring of low hills or their town's likeness.</summary>
    public static Shape Near(MapType town, TownPalette p)
    {
        // The suffix gives this ring a different seed string from the far one. A new draw anywhere
        // shifts those after it: in wet towns the ripples use 90 draws before the first hill, so
        // changing their number also moves the hills.
        var random = new GameRandom(TownBuilding.StableSeed(town + "near"));
        bool wet = town is MapType.Darorazada or MapType.Water or MapType.Medieval;
        var apronColour = wet ? p.Sea : Colour.Lerp(p.Ground, p.HillNear, 0.5f).Shade(0.92f);
        // The disc is 0.2 thick and grows upwards, so its surface is at -0.8 for water and -0.7
        // for land. The foam and ripples rely on the water level: the foam ring's crest is at
        // -0.75, just above it.
        var apron = Shape.Cylinder(ApronRadius, 0.2f, segments: 40).Paint(apronColour).Move(0, wet ? -1.0f : -0.9f, 0);
        // The hills go down first and the apron after them, so the water behind a hill is never shaded.
        var hills = new List<Shape>();
        var parts = new List<Shape> { apron };
        if (wet)
        {
            // Ripples and a foam collar round the island.
            parts.Add(Shape.Torus(1f, 0.1f, segments: 40, sides: 4).Scale(TownLayout.IslandHalfWidth + 0.8f, 1, TownLayout.IslandHalfDepth + 0.8f).Paint(Colour.Lerp(p.Sea, Colour.White, 0.7f)).Move(0, -0.85f, 0));
            for (int i = 0; i < 30; i++)
            {
                // The result is a point on the ground, so its Y is used as Z.
                var spot = Around(random, 24f, 46f);
                parts.Add(Shape.Capsule(0.15f, random.Range(1.5f, 4f), segments: 5, capRings: 1).Turn(0, 0, 90).Paint(Colour.Lerp(p.Sea, Colour.White, 0.35f)).Move(spot.X, -0.78f, spot.Y));
            }
        }
        for (int i = 0; i < NearHills; i++)
        {
            // Hills are 30 degrees apart, about 0.52 radians, and the jitter is at most 0.1 either
            // way, so neighbours can't swap places or land on one spot.
            float angle = MathF.Tau * i / NearHills + random.Range(-0.1f, 0.1f);
            float reach = NearRing + random.Range(-6f, 8f);
            // X is drawn in to 0.85, making the ring an oval that is longer along Z. The drop of 1
            // puts the origin of each feature below the apron's surface, so no edge hovers.
            var at = new Vector3(MathF.Cos(angle) * reach * 0.85f, -1f, MathF.Sin(angle) * reach);
            hills.Add(NearFeature(town, p, random).Move(at));
        }
        return Shape.Group(hills.Concat(parts));
    }

    /// <summary>
    /// Returns one feature around the origin, for Near to move into place. Width and height are
    /// drawn before the switch, so they use two draws in any town, while the later draws differ
    /// from case to case.
    /// </summary>
    private static Shape NearFeature(MapType town, TownPalette p, GameRandom random)
    {
        float w = random.Range(8f, 14f), h = random.Range(3f, 7f);
        switch (town)
        {
            case MapType.Egypt:
                return Shape.Ellipsoid(w, h * 0.6f, w * 0.55f, segments: 14, rings: 6).Gradient(p.Ground.Shade(0.9f), p.HillNear).Turn(0, random.Range(0f, 180f), 0);
            case MapType.Snow:
                return Shape.Ellipsoid(w, h, w * 0.7f, segments: 14, rings: 6).Gradient(p.HillNear.Shade(0.92f), Colour.White)
                    + Flora.SnowyPine(p, random.Range(0, 99)).Scale(2.5f).Move(random.Range(-3f, 3f), h * 0.7f, random.Range(-2f, 0f));
            case MapType.Space:
                var rock = Shape.Ellipsoid(w * 0.6f, h * 0.7f, w * 0.5f, segments: 9, rings: 5).Lumpy(random.Range(0, 999), 0.8f).Faceted().Gradient(p.HillNear.Shade(0.8f), p.HillNear);
                var crater = Shape.Torus(w * 0.3f, 0.8f, segments: 12, sides: 4).Scale(1, 0.5f, 1).Paint(p.HillNear.Shade(1.15f)).Move(w * 0.9f, 0.3f, 0);
                return rock + crater;
            case MapType.Water:
                var isle = Shape.Ellipsoid(w * 0.35f, h * 0.3f, w * 0.3f, segments: 12, rings: 5).Gradient(p.Main.Shade(0.9f), p.Main);
                return isle + Flora.Palm(p, random.Range(0, 99)).Scale(1.6f).Move(0, h * 0.25f, 0) + Flora.Palm(p, random.Range(0, 99)).Scale(1.3f).Move(1.5f, h * 0.2f, 0.5f);
            default:
                var hill = Shape.Ellipsoid(w, h, w * 0.6f, segments: 14, rings: 6).Gradient(p.HillNear.Shade(0.85f), p.HillNear);
                // The tree's foot is set at 0.75 of h, not at h, because the tree is also shifted
                // sideways to where the slope is lower: with h = 4 it stands at 3.
                var tree = town == MapType.Medieval ? Flora.SnowyPine(p, random.Range(0, 99)).Scale(1.8f) : Flora.RoundTree(p, random.Range(0, 99)).Scale(2f);
                return hill + tree.Move(random.Range(-3f, 3f), h * 0.75f, random.Range(-2f, 0f));
        }
    }

    /// <summary>The far ring: taller, paler shapes that close off the horizon.</summary>
    public static Shape Far(MapType town, TownPalette p)
    {
        var random = new GameRandom(TownBuilding.StableSeed(town + "far"));
        var parts = new List<Shape>();
        int count = 14;
        for (int i = 0; i < count; i++)
        {
            // Fourteen features are spaced about 0.45 radians apart, and the jitter of 0.08 keeps
            // them in order around the circle.
            float angle = MathF.Tau * i / count + random.Range(-0.08f, 0.08f);
            float reach = FarRing + random.Range(-10f, 10f);
            var at = new Vector3(MathF.Cos(angle) * reach, -1.5f, MathF.Sin(angle) * reach);
            parts.Add(FarFeature(town, p, random, i).Move(at));
        }
        if (town == MapType.Space)
        {
            // Planets and stars hang in the black sky above the far rocks.
            parts.Add(Planet(p.Accent, 14f, true).Move(-45f, 30f, 125f));
            parts.Add(Planet(Colour.Hex("#FF9BC2"), 8f, false).Move(40f, 22f, 115f));
            parts.Add(Planet(Colour.Hex("#FFC531"), 4f, true).Move(8f, 36f, 140f));
            for (int i = 0; i < 90; i++)
            {
                var dir = random.OnUnitSphere();
                // Squeezes the height into 0.03 to 0.48, which keeps stars above the horizon, and
                // the next line folds those behind to the +Z side. The direction then no longer
                // has length 1, so it is normalised again before being pushed out to 150. For
                // example (0, -0.8, -0.6) becomes (0, 0.39, 0.6) and lands at a height of about
                // 82. As Y is at least 0.03, there is no zero vector to normalise.
                dir.Y = 0.03f + MathF.Abs(dir.Y) * 0.45f;
                if (dir.Z < 0f) dir.Z = -dir.Z;
                parts.Add(Shape.Star(4, random.Range(0.4f, 1.1f), thickness: 0.1f, bevel: 0f).Paint(Colour.Hex("#FFF6D8")).Move(Vector3.Normalize(dir) * 150f));
            }
        }
        else
        {
            for (int i = 0; i < 6; i++)
            {
                var cloud = Shape.Group(Shape.Sphere(5f, segments: 9, rings: 5), Shape.Sphere(3.8f, segments: 8, rings: 5).Move(4.8f, -0.8f, 0.5f), Shape.Sphere(3.2f, segments: 8, rings: 5).Move(-4.5f, -1f, 0.3f))
                    .Scale(1, 0.7f, 0.8f).Paint(Colour.White);
                // The clouds step from -70 to 70 in X, 28 apart, and the jitter of 6 leaves at
                // least 16 between the centres of neighbours.
                parts.Add(cloud.Move(-70f + i * 28f + random.Range(-6f, 6f), 30f + random.Range(-4f, 10f), 120f + random.Range(-10f, 20f)));
            }
        }
        return Shape.Group(parts);
    }

    /// <summary>
    /// The index chooses special shapes and seeds the lumps of rocks and peaks, so those depend on
    /// the place in the ring as well as on the random draws.
    /// </summary>
    private static Shape FarFeature(MapType town, TownPalette p, GameRandom random, int index)
    {
        float w = random.Range(16f, 26f), h = random.Range(14f, 26f);
        var far = p.HillFar;
        switch (town)
        {
            case MapType.Egypt:
                // Indices 0, 3, 6, 9 and 12 become pyramids, four-sided cones turned by about 45
                // degrees; the other nine are dunes.
                if (index % 3 == 0)
                    return Shape.Cone(w * 0.7f, h * 1.1f, segments: 4).Turn(0, 45 + random.Range(-10f, 10f), 0).Faceted().Gradient(far.Shade(0.85f), far) + Shape.Cone(w * 0.12f, h * 0.2f, segments: 4).Turn(0, 45, 0).Paint(p.Gold).Move(0, h * 0.9f, 0);
                return Shape.Ellipsoid(w * 1.3f, h * 0.45f, w * 0.6f, segments: 14, rings: 6).Gradient(far.Shade(0.92f), far);
            case MapType.Snow:
            case MapType.Medieval:
                var peak = Shape.Cone(w, h * 1.4f, segments: 7, tipRadius: 1f).Lumpy(index, 1.2f).Faceted().Gradient(far.Shade(0.82f), far);
                var cap = Shape.Cone(w * 0.42f, h * 0.6f, segments: 7, tipRadius: 1f).Paint(Colour.White).Move(0, h * 0.82f, 0);
                // One medieval peak carries the castle in place of a snow cap. Index 3 lies about
                // 77 degrees round, close to +Z. The peak is flattened to 1.4 x 0.6 = 0.84 of h
                // and the castle's foot is at 0.8, so it beds into the summit.
                if (town == MapType.Medieval && index == 3) return peak.Scale(1, 0.6f, 1) + Castle(p).Scale(3.2f).Move(0, h * 0.8f, 0);
                return peak + cap;
            case MapType.Space:
                return Shape.Ellipsoid(w, h * 0.5f, w * 0.6f, segments: 9, rings: 5).Lumpy(index, 1.5f).Faceted().Gradient(far.Shade(0.8f), far);
            case MapType.Water:
                return Shape.Ellipsoid(w * 0.8f, h * 0.35f, w * 0.5f, segments: 12, rings: 5).Gradient(far.Shade(0.9f), far);
            default:
                return Shape.Ellipsoid(w * 1.2f, h * 0.6f, w * 0.7f, segments: 14, rings: 6).Gradient(far.Shade(0.9f), far);
        }
    }

    private static Shape Planet(Colour colour, float radius, bool ringed)
    {
        var ball = Shape.Sphere(radius, segments: 16, rings: 10).Gradient(colour.Shade(0.7f), colour);
        // The ring's inner edge is at 1.6 - 0.12 = 1.48 times the radius, clear of the ball. It is
        // flattened before it is tilted, so the thinning follows the ring's own plane.
        return ringed ? ball + Shape.Torus(radius * 1.6f, radius * 0.12f, segments: 24, sides: 4).Scale(1, 0.3f, 1).Turn(18, 0, 12).Paint(colour.Shade(1.2f)) : ball;
    }

    private static Shape Castle(TownPalette p)
    {
        // A box is centred on the origin, so it is lifted by half its height to stand on the
        // ground; the towers already grow from there.
        var keep = Shape.Box(3f, 3f, 2.5f).Paint(p.HillFar.Shade(1.1f)).Move(0, 1.5f, 0);
        var tower = Shape.Cylinder(0.7f, 4.2f, segments: 8).Paint(p.HillFar.Shade(1.1f)) + Shape.Cone(0.9f, 1.6f, segments: 8).Paint(p.Accent.Shade(0.9f)).Move(0, 4.2f, 0);
        return keep + tower.Move(-1.8f, 0, 0) + tower.Move(1.8f, 0, 0) + tower.Scale(1, 1.3f, 1).Move(0, 0, -1f);
    }

    /// <summary>
    /// Picks an angle, then a distance between the two bounds. The distance is spread evenly, not
    /// by area, so points fall more densely towards the inner edge.
    /// </summary>
    private static Vector2 Around(GameRandom random, float from, float to)
    {
        float a = random.Range(0f, MathF.Tau), r = random.Range(from, to);
        return new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
    }
}
