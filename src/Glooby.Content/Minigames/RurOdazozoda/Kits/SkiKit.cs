using System.Collections.Concurrent;
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Content.Minigames.RurOdazozoda.Obstacles;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Components;
using Glooby.Game.Minigames.Arcade.RurOdazozoda;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.RurOdazozoda.SnowPalette;

namespace Glooby.Content.Minigames.RurOdazozoda.Kits;

/// <summary>
/// A slope kit written as rows, the first row uphill, as the skier meets them: nine cells across, one
/// row every <see cref="SkiTuning.Row"/> units down the slope. <c>.</c> snow, <c>c</c> a coin,
/// <c>F</c> a gate centred on its cell with a coin in its middle, and a letter for each obstacle (see <see cref="Kind"/>). Pines,
/// mounds and a cabin or two line both sides, out of the way, so the slope never looks bare.
/// </summary>
public static class SkiKit
{
    private const float CoinHeight = 0.6f;

    public static Template Make(string name, params string[] rows)
    {
        PlanSides(name, rows);
        return new(name, () => Build(name, rows, null));
    }

    /// <summary>A wind zone: its markers warn at the top, start the wind a quarter down, fade it at three quarters and end it at the bottom.</summary>
    public static Template Wind(string name, RurOdazozodaWindManager.WindDirection direction, bool blizzard, float strength, params string[] rows)
    {
        PlanSides(name, rows);
        return new(name, () => Build(name, rows, (direction, blizzard, strength)));
    }

    // The edges and snow of a kit: a few looks for each kit length, each one mesh baked once by whoever
    // asks first. Kits come in random order, so a handful of looks never shows as a repeat, and the round
    // holds and bakes a handful of meshes rather than one per kit.
    private const int SideLooks = 4;
    private static readonly ConcurrentDictionary<string, Lazy<Mesh>> sides = new(StringComparer.Ordinal);
    private static int bakingStarted;

    private static string SideKey(string name, int rows) => rows + "/" + Seed(name) % SideLooks;

    private static void PlanSides(string name, string[] rows)
    {
        float length = rows.Length * SkiTuning.Row;
        int look = Seed(name) % SideLooks;
        sides.TryAdd(SideKey(name, rows.Length), new Lazy<Mesh>(() => Sides(look * 7919 + rows.Length, length), LazyThreadSafetyMode.ExecutionAndPublication));
    }

    /// <summary>
    /// Bakes every kit's edges and snow on a background task, once, as the round loads. A kit's mesh is
    /// taken when the kit first shows, so the load waits only for the few kits laid at the start (which
    /// the two of them bake side by side), and the rest are ready long before the skier reaches them.
    /// </summary>
    public static void BakeSidesInBackground()
    {
        if (Interlocked.Exchange(ref bakingStarted, 1) == 1) return;
        var all = sides.Values.ToArray();
        _ = Task.Run(() => { foreach (var mesh in all) _ = mesh.Value; });
    }

    // The kit's look comes from its name, the same in every run (a string's own hash changes per process).
    private static int Seed(string name)
    {
        uint hash = 2166136261;
        foreach (char c in name) hash = (hash ^ c) * 16777619;
        return (int)(hash & 0x7FFFFFFF);
    }

    private static SceneObject Build(string name, string[] rows, (RurOdazozodaWindManager.WindDirection Dir, bool Blizzard, float Strength)? wind)
    {
        float length = rows.Length * SkiTuning.Row;
        var root = new SceneObject(name);
        RurOdazozodaKit kit = wind is { } w
            ? root.AddComponent(new RurOdazozodaWindKit { windDirection = w.Dir, isBlizzard = w.Blizzard, windStrength = w.Strength })
            : root.AddComponent(new RurOdazozodaKit());
        root.Point("Start", Vector3.Zero).Point("End", new Vector3(0, 0, -length));
        kit.startPosition = root.Child("Start").Transform;
        kit.endPosition = root.Child("End").Transform;
        for (int r = 0; r < rows.Length; r++)
        {
            if (rows[r].Length != SkiTuning.Columns) throw new ArgumentException($"Kit {name}, row {r}: {rows[r].Length} cells, not {SkiTuning.Columns}.");
            float z = -(r + 0.5f) * SkiTuning.Row;
            for (int c = 0; c < SkiTuning.Columns; c++)
            {
                char ch = rows[r][c];
                var at = new Vector3((c - SkiTuning.Columns / 2) * SkiTuning.Cell, 0, z);
                switch (ch)
                {
                    case '.': break;
                    case 'c': Put(root, "Pickup", at + new Vector3(0, CoinHeight, 0)).AddComponent(new PickupLocator()); break;
                    case 'F':
                        Put(root, "Gate", at).AddComponent(new RurOdazozodaFlagLocator { distance = SkiTuning.GateWidth });
                        // Coins trace the good line: one in the middle of every gate.
                        Put(root, "Pickup", at + new Vector3(0, CoinHeight, 0)).AddComponent(new PickupLocator());
                        break;
                    default: Put(root, Kind(ch).ToString(), at).AddComponent(new ObstacleLocator { type = Kind(ch) }); break;
                }
            }
        }
        if (wind is not null)
        {
            var triggers = new List<RurOdazozodaWindZoneTrigger>();
            float[] at = [0.02f, 0.25f, 0.75f, 0.98f];
            for (int i = 0; i < 4; i++)
            {
                var marker = new SceneObject(((RurOdazozodaWindZoneTrigger.WindTrigger)i).ToString()) { Layer = (int)Layer.ObstacleTrigger };
                marker.Transform.LocalPosition = new Vector3(0, 0.5f, -length * at[i]);
                marker.AddComponent(new BoxCollider { Size = new Vector3(60f, 2f, 0.6f), IsTrigger = true });
                triggers.Add(marker.AddComponent(new RurOdazozodaWindZoneTrigger { stateToTrigger = (RurOdazozodaWindZoneTrigger.WindTrigger)i }));
                root.Add(marker);
            }
            ((RurOdazozodaWindKit)kit).windZoneTriggers = [.. triggers];
            root.Add(WindSigns(length, wind.Value.Dir));
        }
        var edges = new SceneObject("Sides");
        var look = sides[SideKey(name, rows.Length)];
        edges.AddComponent(new MeshWhenShown { target = edges.AddComponent(new MeshRenderer { SharedMaterial = Materials.Toon }), mesh = () => look.Value });
        root.Add(edges);
        root.Box(Layer.KitNotifier, new Vector3(60f, 2f, 0.6f), new Vector3(0, 0.5f, -length * 0.5f), trigger: true, "Reached");
        root.Child("Reached").AddComponent(new KitReachedNotifier());
        return root;
    }

    private static SceneObject Put(SceneObject root, string name, Vector3 at)
    {
        var o = new SceneObject(name);
        o.Transform.LocalPosition = at;
        root.Add(o);
        return o;
    }

    public static ObstacleType Kind(char c) => c switch
    {
        'r' => ObstacleType.Ski_Rock,
        'p' => ObstacleType.Ski_Pond,
        'P' => ObstacleType.Ski_Pond_Med,
        'O' => ObstacleType.Ski_Pond_Large,
        'T' => ObstacleType.Ski_Tree_Group_Tall,
        't' => ObstacleType.Ski_Tree_Group_Short,
        'I' => ObstacleType.Ski_Tree_Single_Tall,
        'i' => ObstacleType.Ski_Tree_Single_Short,
        'W' => ObstacleType.Ski_Single_Wind,
        'l' => ObstacleType.Ski_Log,
        'L' => ObstacleType.Ski_Log2,
        '<' => ObstacleType.Ski_LeftBean,
        '>' => ObstacleType.Ski_RightBean,
        'n' => ObstacleType.Ski_Obstacle_Penguin_Standing,
        _ => throw new ArgumentException("No slope obstacle is written '" + c + "'."),
    };

    /// <summary>
    /// Both edges of the run: a thick wood whose nearest pines stand half in view at the screen's sides,
    /// framing the piste, a bank of heaped snow along its foot, and taller pines behind; placed by the
    /// look's seed, so each look keeps its own woods.
    /// </summary>
    private static Mesh Sides(int seed, float length)
    {
        var random = new Random(seed);
        float R(float from, float to) => from + (float)random.NextDouble() * (to - from);
        var parts = new List<Shape>();
        float edge = SkiTuning.Columns / 2 * SkiTuning.Cell + SkiTuning.EdgeGap;
        foreach (float side in new[] { -1f, 1f })
        {
            // The front row, spaced evenly with a wobble, so the frame has no gaps.
            for (int i = 0; i < FrontPines; i++)
            {
                float z = -(i + R(0.15f, 0.85f)) * length / FrontPines;
                float x = side * (edge + R(0f, 0.9f));
                float h = R(2.4f, 3.6f);
                parts.Add(EdgePine(seed + i * 13 + (side > 0 ? 5 : 0)).Scale(1f, h / EdgePineHeight, 1f).Move(x, 0, z));
            }
            for (int i = 0; i < BackRow; i++)
            {
                float z = -(i + R(0f, 1f)) * length / BackRow;
                float x = side * (edge + R(1.6f, 3.4f));
                float h = R(3.4f, 4.8f);
                parts.Add(BackPine(seed + i * 29 + (side > 0 ? 3 : 0)).Scale(1.2f, h / EdgePineHeight, 1.2f).Move(x, 0, z));
            }
            // The snow bank the groomers pushed up along the piste's edge.
            for (int i = 0; i < Banks; i++)
                parts.Add(SnowShapes.Mound(seed + i, R(0.7f, 1.2f)).Scale(1f, 0.7f, 1.5f).Move(side * (edge - R(0.2f, 0.6f)), 0, -(i + R(0f, 1f)) * length / Banks));
        }
        Underfoot(parts, random, length, edge);
        return Shape.Group(parts).Bake("SkiSides");
    }

    private const int FrontPines = 8, BackRow = 4, Banks = 4;

    /// <summary>
    /// The snow itself: blue shadows of the pines on the sunny side reaching into the run, wind-combed
    /// ripples and now and then a penguin's prints, so the slope is never a blank sheet and shows how fast
    /// it runs past.
    /// </summary>
    private static void Underfoot(List<Shape> parts, Random random, float length, float edge)
    {
        float R(float from, float to) => from + (float)random.NextDouble() * (to - from);
        // Long blue shadows from the right-hand pines reach across the run.
        for (int i = 0; i < 6; i++)
        {
            float z = -R(0f, length), reach = R(2.2f, 3.6f);
            parts.Add(PineShadow(reach, R(0.45f, 0.6f)).Turn(0, 180f + 38f, 0).Move(edge + 0.4f, 0.012f, z));
        }
        for (int i = 0; i < 4; i++)
        {
            float x = R(-edge + 1f, edge - 1f), z = -R(0f, length), w = R(0.8f, 1.6f);
            for (int k = 0; k < 3; k++)
                parts.Add(Shape.Ellipsoid(w * (1f - k * 0.2f), 0.012f, 0.05f, 8, 2).Paint(P.SnowDeep).Move(x + k * 0.12f, 0.014f, z - k * 0.22f));
        }
        // Now and then a penguin waddled across: a dotted line of little forked prints.
        if (random.Next(2) == 0)
        {
            float z0 = -R(length * 0.2f, length * 0.8f), tilt = R(-0.25f, 0.25f);
            for (float x = -edge; x < edge; x += 0.6f)
            {
                float foot = (int)((x + edge) / 0.6f) % 2 == 0 ? 0.14f : -0.14f;
                parts.Add(PenguinPrint().Move(x, 0.013f, z0 + x * tilt + foot));
            }
        }
    }

    // The edge forests repeat a handful of pines, each stretched to its own height: the same woods to the
    // eye, and a kit's edges bake in a fraction of the time.
    private const float EdgePineHeight = 3.4f;
    private const int EdgePineKinds = 8;
    private static readonly Lazy<Shape>[] EdgePines = [.. Enumerable.Range(0, EdgePineKinds).Select(k => new Lazy<Shape>(() => SnowShapes.Pine(k * 101 + 7, EdgePineHeight, 0.9f, tiers: 3, segments: 7)))];

    private static Shape EdgePine(int seed) => EdgePines[(int)((uint)seed % EdgePineKinds)].Value;

    // The row behind, half hidden by the front one, is drawn plainer.
    private static readonly Lazy<Shape>[] BackPines = [.. Enumerable.Range(0, EdgePineKinds).Select(k => new Lazy<Shape>(() => SnowShapes.Pine(k * 113 + 3, EdgePineHeight, 0.9f, tiers: 3, segments: 6)))];

    private static Shape BackPine(int seed) => BackPines[(int)((uint)seed % EdgePineKinds)].Value;

    private static readonly Lazy<Shape> Print = new(() => Shape.Group(
        Shape.Ellipsoid(0.05f, 0.006f, 0.035f, 6, 2).Move(-0.03f, 0, 0),
        Shape.Box(0.09f, 0.008f, 0.018f).Turn(0, 30f, 0).Move(0.05f, 0, 0.025f),
        Shape.Box(0.09f, 0.008f, 0.018f).Move(0.06f, 0, 0),
        Shape.Box(0.09f, 0.008f, 0.018f).Turn(0, -30f, 0).Move(0.05f, 0, -0.025f)).Scale(1.7f, 1f, 1.7f).Paint(P.SnowTrack));

    /// <summary>One penguin footprint, toes pointing along +x, the way it walked.</summary>
    private static Shape PenguinPrint() => Print.Value;

    /// <summary>A pine's shadow lying flat on the snow: tiers of jagged edges tapering to its tip, along +x from the trunk.</summary>
    private static Shape PineShadow(float length, float width)
    {
        const int steps = 8;
        var outline = new List<Vector2>();
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            outline.Add(new Vector2(t * length, width * (1f - t) * (i % 2 == 0 ? 1f : 0.72f) + 0.04f));
        }
        for (int i = steps; i >= 0; i--)
        {
            float t = i / (float)steps;
            outline.Add(new Vector2(t * length, -(width * (1f - t) * (i % 2 == 0 ? 1f : 0.72f) + 0.04f)));
        }
        return Shape.Extrude(outline, 0.01f).Turn(90f, 0, 0).Paint(P.SnowShadow);
    }

    private static readonly Lazy<Mesh> WindSign = new(() => Shape.Group(
        Shape.Cylinder(0.07f, 1.6f, 6).Paint(P.Pole),
        Shape.Cone(0.28f, 1.1f, 10, tipRadius: 0.12f).Turn(0, 0, -90).Paint(P.Accent).Move(0.05f, 1.45f, 0),
        Shape.Torus(0.27f, 0.04f, 10, 4).Turn(0, 0, 90).Paint(P.Pole).Move(0.35f, 1.45f, 0),
        Shape.Torus(0.2f, 0.04f, 10, 4).Turn(0, 0, 90).Paint(P.Pole).Move(0.75f, 1.45f, 0)).Bake("SkiWindSock"));

    /// <summary>Wind socks at the zone's top, both sides, blowing the way the wind will.</summary>
    private static SceneObject WindSigns(float length, RurOdazozodaWindManager.WindDirection direction)
    {
        var o = new SceneObject("WindSigns");
        float edge = SkiTuning.Columns / 2 * SkiTuning.Cell + 1.2f;
        float yaw = direction == RurOdazozodaWindManager.WindDirection.Right ? 0f : 180f;
        foreach (float side in new[] { -1f, 1f })
            foreach (float z in new[] { -0.5f, -length * 0.5f })
            {
                var sock = new SceneObject("WindSock");
                sock.Transform.LocalPosition = new Vector3(side * edge, 0, z);
                sock.Transform.LocalRotation = Glooby.Engine.Maths.Rotation.Euler(0, yaw, 0);
                sock.AddComponent(new MeshRenderer { Mesh = WindSign.Value, SharedMaterial = Materials.Toon });
                o.Add(sock);
            }
        return o;
    }
}
