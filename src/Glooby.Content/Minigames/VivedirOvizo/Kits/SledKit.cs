/*
 * Turns rows of characters into sled kits. Make and Start return templates, so nothing is built
 * until a template is used; Build then lays down ground colliders, obstacle and pickup locators
 * and a respawn point, while LookShape makes the scenery as one baked mesh. Both sides read the
 * same rows, which keeps what is seen in step with what is solid. Baked meshes are shared through
 * a cache keyed by kit name. Rows need at least three characters, and a kit needs at least one
 * row.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Content.Minigames.VivedirOvizo.Scenery;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VivedirOvizo;

namespace Glooby.Content.Minigames.VivedirOvizo.Kits;

/// <summary>
/// A sled kit written as rows of three lanes, left to right, nearest row first, four units a row:
/// <c>.</c> snow, <c>c</c> a coin, <c>t</c> a place for a totem, <c>*</c> a crystal, <c>&gt;</c> a boost pad,
/// <c>R</c> a ramp, <c>F</c> a snow fence, <c>B</c> a snow block, <c>W</c> an ice wall, <c>^</c> a spike pit,
/// <c>S</c> a spike block, <c>P</c> a press, <c>U</c> a snowman, <c>D</c> a spiked gate, <c>X</c> a firework
/// crate, <c>l</c> a low deck, <c>h</c> a high shelf, <c>o</c> a spiked log, <c>I</c> an ice pillar, <c>i</c> a
/// broken one, <c>A</c> a swinging blade, <c>~</c> a stream, and <c>_</c> a crevasse where the snow is missing.
/// </summary>
public static class SledKit
{
    public const float Row = 4f;
    /// <summary>
    /// The scenery and the arrival trigger are sized from this, whereas lane positions and ground
    /// boxes come from SledTuning.LaneWidth. Change the lane width and this has to be checked
    /// against it.
    /// </summary>
    public const float TrackHalfWidth = 3.3f;
    private const float CoinHeight = 0.8f;
    private const float GroundDepth = 1f;
    private const float ArchSpacing = 6f;
    private const float ArchHeight = 5.6f;

    /// <summary>
    /// Keyed by name alone, so a name must stand for one layout: a second kit with the same name
    /// would show the first one's mesh over its own colliders. "Slope" is taken by the start hill.
    /// </summary>
    private static readonly Dictionary<string, Mesh> Baked = [];

    /// <summary>
    /// Lanes 0, 1 and 2 give minus one lane width, 0 and plus one lane width, so the middle lane
    /// runs along x = 0.
    /// </summary>
    public static float LaneX(int lane) => (lane - 1) * SledTuning.LaneWidth;

    /// <summary>
    /// The rows are read when the template is built, so an unknown character throws then and not
    /// here.
    /// </summary>
    public static Template Make(string name, bool tunnel, params string[] rows) => new(name, () => Build(name, rows, tunnel, start: false));

    /// <summary>The start kit: the slope the bean rides in on, then a clear stretch.</summary>
    public static Template Start(string name, float slopeLength, float slopeHeight, params string[] rows) =>
        new(name, () => BuildStart(name, rows, slopeLength, slopeHeight));

    /// <summary>
    /// The kit runs from z = 0 to its length, with six rows ending at 24. The Start and End points
    /// mark that span, so a kit's length follows from its row count alone.
    /// </summary>
    private static SceneObject Build(string name, string[] rows, bool tunnel, bool start)
    {
        float length = rows.Length * Row;
        var root = new SceneObject(name);
        var kit = root.AddComponent(new VivedirOvizoKit());
        root.Point("Start", Vector3.Zero).Point("End", new Vector3(0, 0, length));
        kit.startPosition = root.Child("Start").Transform;
        kit.endPosition = root.Child("End").Transform;
        root.Model(Look(name, rows, tunnel), "Look");
        AddGround(root, rows, 0f);
        for (int r = 0; r < rows.Length; r++)
            for (int lane = 0; lane < 3; lane++)
                Fill(root, rows, r, lane, 0f);
        var respawn = new SceneObject("Respawn");
        // 1.5 units in lies within the first row, which covers z 0 to 4. ClearLane picks a lane
        // where that row is free.
        respawn.Transform.LocalPosition = new Vector3(LaneX(ClearLane(rows)), 0, 1.5f);
        root.Add(respawn);
        kit.respawnPoint = respawn.Transform;
        if (!start)
        {
            // The box reaches from z 0 to 2.5 and from y -10 to 30, and is 8.6 wide, so a sled
            // that is airborne or off to one side still touches it on entering the kit. The start
            // kit is built without one.
            root.Box(Layer.KitNotifier, new Vector3(TrackHalfWidth * 2f + 2f, 40f, 2.5f), new Vector3(0, 10f, 1.25f), trigger: true, "Reached");
            root.Child("Reached").AddComponent(new KitReachedNotifier());
        }
        return root;
    }

    /// <summary>
    /// Builds an ordinary kit and adds the hill on the negative z side, so the kit's own Start
    /// point and rows keep their places.
    /// </summary>
    private static SceneObject BuildStart(string name, string[] rows, float slopeLength, float slopeHeight)
    {
        var root = Build(name, rows, tunnel: false, start: true);
        var kit = root.GetComponent<VivedirOvizoKit>()!;
        var slope = new SceneObject("Slope");
        slope.Transform.LocalPosition = new Vector3(0, 0, 0);
        // Four points form a single curve: the first and last are its ends, the middle two its
        // handles. It starts at the top of the hill and finishes flat at z 0.5, just inside the
        // first row, where the ground box takes over.
        var spline = slope.AddComponent(new Glooby.Game.Foundation.Splines.BezierSpline
        {
            points =
            [
                new Vector3(0, slopeHeight, -slopeLength), new Vector3(0, slopeHeight * 0.55f, -slopeLength * 0.65f),
                new Vector3(0, 0.05f, -slopeLength * 0.3f), new Vector3(0, 0f, 0.5f),
            ],
            modes = [Glooby.Game.Foundation.Splines.BezierControlPointMode.Free, Glooby.Game.Foundation.Splines.BezierControlPointMode.Free],
            jumps = [false, false],
        });
        var follower = slope.AddComponent(new TransformFollowSpline { spline = spline, duration = SledTuning.IntroSeconds, speedCurve = SledTuning.IntroCurve() });
        slope.Model(SlopeMesh(slopeLength, slopeHeight), "Hill");
        root.Add(slope);
        // Set here and nowhere else in the kit builders, so other kits keep the field's default.
        kit.transformSplineFollower = follower;
        return root;
    }

    /// <summary>
    /// Tries the middle, then left, then right. The first row must be snow or a coin, and the
    /// second must not be a crevasse, stream or spike pit; other obstacles there are accepted. With
    /// "c.F" then "._.", the middle fails on the crevasse and the left lane is returned. If no lane
    /// passes, the middle is used anyway.
    /// </summary>
    private static int ClearLane(string[] rows)
    {
        foreach (int lane in new[] { 1, 0, 2 })
            if (rows[0][lane] is '.' or 'c' && (rows.Length < 2 || rows[1][lane] is not ('_' or '~' or '^'))) return lane;
        return 1;
    }

    /// <summary>One solid box per unbroken run of snow in each lane, its top at y = 0.</summary>
    private static void AddGround(SceneObject root, string[] rows, float z0)
    {
        for (int lane = 0; lane < 3; lane++)
        {
            int from = -1;
            // Runs one step past the last row, where snow is false, so that a run reaching the end
            // of the kit is closed as well. A lane reading "..._." gives a box 12 long centred at
            // z 6 and one 4 long centred at z 18. Joining rows avoids seams between boxes inside a
            // run.
            for (int r = 0; r <= rows.Length; r++)
            {
                // A crevasse alone breaks the ground; streams and spike pits keep a solid floor.
                bool snow = r < rows.Length && rows[r][lane] != '_';
                if (snow && from < 0) from = r;
                if (!snow && from >= 0)
                {
                    float depth = (r - from) * Row;
                    root.Box(Layer.Ground, new Vector3(SledTuning.LaneWidth, GroundDepth, depth), new Vector3(LaneX(lane), -GroundDepth / 2f, z0 + from * Row + depth / 2f), trigger: false, "Ground");
                    from = -1;
                }
            }
        }
    }

    private static void Fill(SceneObject root, string[] rows, int r, int lane, float z0)
    {
        char c = rows[r][lane];
        // Centres the item in its cell: row 2 lands at z 10.
        var at = new Vector3(LaneX(lane), 0, z0 + (r + 0.5f) * Row);
        switch (c)
        {
            case '.' or '_': return;
            // One coin a row: a pair a row paid the sled several times what the other minigames pay a minute.
            case 'c': Locator<PickupLocator>(root, at + new Vector3(0, CoinHeight, 0)); return;
            case 't': Locator<CoinEventTotemLocator>(root, at + new Vector3(0, CoinHeight, 0)); return;
            case 'l': Place(root, ObstacleType.VivedirOvizo_Platform_Low, at); return;
            case 'h': Place(root, ObstacleType.VivedirOvizo_Platform_High, at); return;
        }
        // The characters handled above never reach Kind, which throws on anything it does not
        // know, so a new symbol needs an entry in one of the two.
        Place(root, Kind(c), at);
    }

    private static ObstacleType Kind(char c) => c switch
    {
        '*' => ObstacleType.VivedirOvizo_Crystal,
        '>' => ObstacleType.VivedirOvizo_BoostZone,
        'R' => ObstacleType.VivedirOvizo_Ramp,
        'F' => ObstacleType.VivedirOvizo_BasicBlock,
        'B' => ObstacleType.VivedirOvizo_Block_Basic,
        'W' => ObstacleType.VivedirOvizo_ConstructionWall,
        '^' => ObstacleType.VivedirOvizo_SpikePit,
        'S' => ObstacleType.VivedirOvizo_SpikeBlocks,
        'P' => ObstacleType.VivedirOvizo_MachinePress,
        'U' => ObstacleType.VivedirOvizo_UfoBlock,
        'D' => ObstacleType.VivedirOvizo_SpikeDoor,
        'X' => ObstacleType.VivedirOvizo_ExplosiveCrate,
        'o' => ObstacleType.VivedirOvizo_SpikeHole,
        'I' => ObstacleType.VivedirOvizo_Pillar,
        'i' => ObstacleType.VivedirOvizo_Pillar_Broken,
        'A' => ObstacleType.VivedirOvizo_SwingingAxe,
        '~' => ObstacleType.VivedirOvizo_Stream,
        _ => throw new ArgumentException("No sled obstacle is written '" + c + "'."),
    };

    /// <summary>
    /// Leaves a marker holding the obstacle's type, not the obstacle itself; its origin is at
    /// ground level in the middle of the cell.
    /// </summary>
    private static void Place(SceneObject root, ObstacleType type, Vector3 at)
    {
        var o = new SceneObject(type.ToString());
        o.Transform.LocalPosition = at;
        o.AddComponent(new ObstacleLocator { type = type });
        root.Add(o);
    }

    private static void Locator<T>(SceneObject root, Vector3 at) where T : Component, new()
    {
        var o = new SceneObject(typeof(T).Name);
        o.Transform.LocalPosition = at;
        o.AddComponent(new T());
        root.Add(o);
    }

    // ---- The look: snow, lane grooves, banks, woods along both sides, and for tunnels the ice gallery ----

    private static Mesh Look(string name, string[] rows, bool tunnel)
    {
        // The lock covers the baking too, so two threads asking for the same kit bake it once, and
        // the dictionary is never changed by both at a time.
        lock (Baked)
        {
            if (Baked.TryGetValue(name, out var mesh)) return mesh;
            mesh = LookShape(name, rows, tunnel).Bake("Kit_" + name);
            Baked[name] = mesh;
            return mesh;
        }
    }

    private static Shape LookShape(string name, string[] rows, bool tunnel)
    {
        float length = rows.Length * Row;
        // Seeded from the name, so a kit grows the same woods each time. The draws below form one
        // sequence: adding, removing or reordering one changes the scenery that follows it.
        var random = new GameRandom(StableSeed(name));
        var parts = new List<Shape>();
        for (int r = 0; r < rows.Length; r++)
            for (int lane = 0; lane < 3; lane++)
            {
                float z = (r + 0.5f) * Row;
                float x = LaneX(lane);
                if (rows[r][lane] == '_')
                {
                    // A gap has no snow, just a wall at its near and far edge, going from y 0 down
                    // to -14.
                    parts.Add(Shape.Box(SledTuning.LaneWidth, 14f, 0.3f).Gradient(SnowPalette.Coal, SnowPalette.IceDeep).Move(x, -7f, z - Row / 2f + 0.15f));
                    parts.Add(Shape.Box(SledTuning.LaneWidth, 14f, 0.3f).Gradient(SnowPalette.Coal, SnowPalette.IceDeep).Move(x, -7f, z + Row / 2f - 0.15f));
                    continue;
                }
                // Alternating two close shades in a checkerboard makes the rows and lanes
                // readable.
                var snow = (r + lane) % 2 == 0 ? SnowPalette.Snow : SnowPalette.Snow.Shade(0.97f);
                parts.Add(Shape.Box(SledTuning.LaneWidth, 0.5f, Row).Paint(snow).Move(x, -0.25f, z));
                parts.Add(Shape.Box(SledTuning.LaneWidth, 4f, Row).Paint(SnowPalette.SnowDeep).Move(x, -2.5f, z));
            }
        // Two grooves, at plus and minus half a lane width. They rise to y 0.02, which keeps them
        // from flickering against the snow at y 0.
        for (int lane = 0; lane < 2; lane++)
            parts.Add(Shape.Box(0.08f, 0.02f, length).Paint(SnowPalette.SnowShade).Move((lane - 0.5f) * SledTuning.LaneWidth, 0.01f, length / 2f));
        foreach (float side in new[] { -1f, 1f })
        {
            float edge = side * (TrackHalfWidth + 0.5f);
            parts.Add(Shape.Box(1.2f, 1.0f, length).Paint(SnowPalette.Snow).Move(edge, -0.2f, length / 2f));
            for (float z = 0; z < length; z += 8f) parts.Add(SnowProps.Bank(8.6f, 0.7f, 1.6f).Move(edge + side * 0.2f, 0.1f, z + 4f));
            // The forest floor spans 3.8 to 17.8 units from the centre, with its top at y 0.6.
            // Props stand between 5.8 and 15.3 and are set at y 0.5, slightly sunk into it.
            parts.Add(Shape.Box(14f, 1f, length).Paint(SnowPalette.Snow).Move(side * (TrackHalfWidth + 7.5f), 0.1f, length / 2f));
            for (float z = 2f; z < length; z += 8f) parts.Add(SnowProps.Flag(random.Range(0, 100)).Move(edge + side * 0.5f, 0.4f, z));
            // The step is drawn afresh after each prop, so spacing varies between 4.5 and 7 units.
            for (float z = 1f; z < length; z += random.Range(4.5f, 7f))
            {
                float x = side * random.Range(TrackHalfWidth + 2.5f, TrackHalfWidth + 12f);
                int pick = random.Range(0, 20);
                // Picks 0 to 5 give the rarer props; the remaining numbers fall through to a pine.
                var prop = pick switch
                {
                    0 => SnowProps.Cabin(random.Range(0, 1000)).Turn(0, side > 0 ? -90 : 90, 0),
                    1 or 2 => SnowProps.LittleSnowman(random.Range(0, 1000)).Turn(0, side > 0 ? -60 : 60, 0),
                    3 or 4 => SnowProps.Boulder(random.Range(0, 1000)),
                    5 => SnowProps.Lantern(),
                    _ => SnowProps.Pine(random.Range(3f, 6.5f), random.Range(0, 1000)),
                };
                parts.Add(prop.Move(x, 0.5f, z));
            }
        }
        // Starting half a gap in lets arches carry on evenly across kits: a 24 unit tunnel has
        // them at 3, 9, 15 and 21, so the next tunnel's first arch is again 6 away.
        if (tunnel)
            for (float z = ArchSpacing / 2f; z < length; z += ArchSpacing) parts.Add(SnowProps.IceArch(TrackHalfWidth + 0.6f, ArchHeight).Move(0, 0, z));
        return Shape.Group(parts);
    }

    private static Mesh SlopeMesh(float length, float height)
    {
        lock (Baked)
        {
            // Cached under one key whatever the length and height, so start kits share the hill
            // that was baked first.
            if (!Baked.TryGetValue("Slope", out var mesh)) Baked["Slope"] = mesh = SlopeLook(length, height).Bake("KitSlope");
            return mesh;
        }
    }

    private static Shape SlopeLook(float length, float height)
    {
        var parts = new List<Shape>();
        int steps = 8;
        for (int i = 0; i < steps; i++)
        {
            float t = (i + 0.5f) / steps;
            // Falls as a square, steep at the top and level at the bottom: with eight steps the
            // first slab sits at about 0.88 of the height and the last at about 0.004.
            float y = height * (1f - t) * (1f - t);
            // The extra 0.2 makes neighbouring slabs overlap, which closes the gaps between steps.
            parts.Add(Shape.Box(TrackHalfWidth * 2f + 2f, 1f, length / steps + 0.2f).Paint(SnowPalette.Snow).Move(0, y - 0.55f, -length + t * length));
            // Being height + 4 tall, this fill reaches below y -5 at every step, so the hill has
            // no visible underside.
            parts.Add(Shape.Box(TrackHalfWidth * 2f + 2f, height + 4f, length / steps + 0.2f).Paint(SnowPalette.SnowDeep).Move(0, y - 1f - (height + 4f) / 2f, -length + t * length));
        }
        for (int i = 0; i < 6; i++)
            parts.Add(SnowProps.Pine(4f + i % 3, i * 13).Move((i % 2 == 0 ? -1f : 1f) * (TrackHalfWidth + 2.5f + i % 3), height * 0.6f * (1f - i / 6f), -length + i * length / 6f));
        return Shape.Group(parts);
    }

    /// <summary>
    /// string.GetHashCode differs between runs of .NET, so the seed is computed by hand. "ab" gives
    /// (17 * 31 + 97) * 31 + 98 = 19442.
    /// </summary>
    private static int StableSeed(string name)
    {
        int h = 17;
        foreach (char ch in name) h = h * 31 + ch;
        // Long names wrap round and may turn negative; clearing the sign bit keeps the seed at
        // zero or above.
        return h & 0x7FFFFFFF;
    }
}
