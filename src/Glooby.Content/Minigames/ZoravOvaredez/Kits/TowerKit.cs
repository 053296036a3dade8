using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Content.Minigames.ZoravOvaredez.Art;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.ZoravOvaredez;

namespace Glooby.Content.Minigames.ZoravOvaredez.Kits;

/// <summary>
/// A storey of the tower written as rows, each at a height below the storey's top and twelve letters
/// round the ring, one a 30° segment, the first centred in front of the camera and the rest going round
/// to the bean's right. Floor rows: <c>#</c> stone ledge, <c>.</c> a gap, <c>w</c> a wooden plank, <c>s</c> a short
/// plank, <c>L</c> lava, <c>W</c> stone with a wall at its start, <c>B</c> a springboard, <c>C</c> a
/// chest, <c>M</c> a mimic, <c>P</c> a princess, <c>^</c> a sliding spike block (each of those on
/// stone). Air rows: <c>c</c> a coin, <c>o</c> a coin's place left bare (it keeps the storey's draws
/// as they were when a coin hung there, so thinning coins leaves the tower's storeys alone), <c>t</c> a totem's place, <c>A</c> an acid pipe, <c>S</c> a spike
/// window, <c>D</c> a dragon window, <c>U</c> a flying saucer.
/// </summary>
public static class TowerKit
{
    private const string FloorLetters = "#wsLWBCMP^";
    private static readonly Dictionary<string, Mesh> Meshes = [];

    public static Template Make(string name, params (float Height, string Row)[] rows)
    {
        foreach (var (_, row) in rows)
            if (!EveryPenHasAWayDown(row)) throw new ArgumentException($"Storey {name}: the row \"{row}\" walls the bean into a stretch with no gap.");
        return new(name, () => Build(name, rows, null));
    }

    /// <summary>
    /// A wall stops the bean going round, so two walls on one floor shut a stretch of it off: each such
    /// stretch needs a gap of its own, or a bean that drops into it rides it off the top.
    /// </summary>
    public static bool EveryPenHasAWayDown(string row)
    {
        var walls = new List<int>();
        for (int i = 0; i < row.Length; i++)
            if (row[i] == 'W') walls.Add(i);
        if (walls.Count < 2) return true;
        for (int k = 0; k < walls.Count; k++)
        {
            int from = walls[k], to = k + 1 < walls.Count ? walls[k + 1] : walls[0] + row.Length;
            bool gap = false;
            for (int i = from; i < to && !gap; i++) gap = row[i % row.Length] == '.';
            if (!gap) return false;
        }
        return true;
    }

    /// <summary>The first storey: the bean waits in a cage at <paramref name="cageHeight"/> until the cage floor breaks.</summary>
    public static Template Start(string name, float cageHeight, params (float Height, string Row)[] rows) =>
        new(name, () => Build(name, rows, cageHeight));

    private static SceneObject Build(string name, (float Height, string Row)[] rows, float? cageHeight)
    {
        var root = new SceneObject(name);
        root.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false, Interpolate = true });
        var kit = root.AddComponent(new ZoravOvaredezKit { applyRandomRotation = cageHeight is null });
        root.Point("Top", Vector3.Zero).Point("Bottom", new Vector3(0, -TowerTuning.StoreyHeight, 0));
        kit.top = root.Child("Top").Transform;
        kit.bottom = root.Child("Bottom").Transform;

        if (!Meshes.TryGetValue(name, out var mesh)) Meshes[name] = mesh = Storey(rows).Bake("Storey_" + name);
        root.Model(mesh, "Storey");

        foreach (var (height, row) in rows)
        {
            bool floor = row.Any(c => FloorLetters.Contains(c));
            for (int i = 0; i < row.Length && i < TowerTuning.Segments; i++)
            {
                float yaw = i * TowerTuning.SegmentDegrees;
                char c = row[i];
                if (floor)
                {
                    if (c is '#' or 'W' or 'B' or 'C' or 'M' or 'P' or '^') LedgeCollider(root, yaw, height);
                    if (c == 'W') WallCollider(root, yaw - TowerTuning.SegmentDegrees / 2f, height);
                    if (KindOnFloor(c) is { } kind) Locator(root, kind, yaw, height);
                }
                else
                {
                    switch (c)
                    {
                        case 'c': Point<PickupLocator>(root, "Coin", TowerTuning.OnRing(yaw, height)); break;
                        case 'o': Point<PickupLocator>(root, "BareCoin", TowerTuning.OnRing(yaw, height)).AddComponent(new BareCoinPlace()); break;
                        case 't': Point<CoinEventTotemLocator>(root, "Totem", TowerTuning.OnRing(yaw, height + 0.2f)); break;
                        case '.': break;
                        default: Locator(root, KindInAir(c), yaw, height); break;
                    }
                }
            }
        }
        if (cageHeight is { } h) Cage(root, kit, h);
        return root;
    }

    private static ObstacleType? KindOnFloor(char c) => c switch
    {
        'w' => ObstacleType.ZoravOvaredez_WoodPlatform_Regular,
        's' => ObstacleType.ZoravOvaredez_WoodPlatform_Small,
        'L' => ObstacleType.ZoravOvaredez_Lava,
        'B' => ObstacleType.ZoravOvaredez_SpringBoard,
        'C' => ObstacleType.ZoravOvaredez_Chest,
        'M' => ObstacleType.ZoravOvaredez_MimicChest,
        'P' => ObstacleType.ZoravOvaredez_Princess,
        '^' => ObstacleType.ZoravOvaredez_MovingSpikePlatform,
        _ => null,
    };

    private static ObstacleType KindInAir(char c) => c switch
    {
        'A' => ObstacleType.ZoravOvaredez_AcidPipe,
        'S' => ObstacleType.ZoravOvaredez_SpikeWindow,
        'D' => ObstacleType.ZoravOvaredez_DragonWindow,
        'U' => ObstacleType.ZoravOvaredez_UFO,
        _ => throw new ArgumentException("No tower piece is written '" + c + "'."),
    };

    private static void LedgeCollider(SceneObject root, float yaw, float height)
    {
        var o = new SceneObject("Ledge") { Layer = (int)Layer.Ground };
        o.Transform.LocalPosition = new Vector3(0, height, 0);
        o.Transform.LocalRotation = Rotation.Euler(0, yaw, 0);
        float width = 2f * TowerTuning.OrbitRadius * MathF.Sin(MathF.PI / TowerTuning.Segments) + 0.02f;
        float depth = TowerTuning.LedgeOuter - TowerTuning.LedgeInner;
        o.AddComponent(new BoxCollider
        {
            Size = new Vector3(width, TowerTuning.FloorThickness, depth),
            Center = new Vector3(0, -TowerTuning.FloorThickness / 2f, TowerTuning.LedgeInner + depth / 2f),
        });
        root.Add(o);
    }

    public const float WallHeight = 1.9f;
    public const float WallThickness = 0.34f;

    private static void WallCollider(SceneObject root, float yaw, float height)
    {
        var o = new SceneObject("Wall") { Layer = (int)Layer.Ground };
        o.Transform.LocalPosition = new Vector3(0, height, 0);
        o.Transform.LocalRotation = Rotation.Euler(0, yaw, 0);
        float depth = TowerTuning.LedgeOuter - TowerTuning.LedgeInner;
        o.AddComponent(new BoxCollider
        {
            Size = new Vector3(WallThickness, WallHeight, depth),
            Center = new Vector3(0, WallHeight / 2f, TowerTuning.LedgeInner + depth / 2f),
        });
        root.Add(o);
    }

    private static void Locator(SceneObject root, ObstacleType kind, float yaw, float height)
    {
        var o = new SceneObject(kind.ToString());
        o.Transform.LocalPosition = new Vector3(0, height, 0);
        o.Transform.LocalRotation = Rotation.Euler(0, yaw, 0);
        o.AddComponent(new ObstacleLocator { type = kind });
        root.Add(o);
    }

    private static SceneObject Point<T>(SceneObject root, string name, Vector3 at) where T : Component, new()
    {
        var o = new SceneObject(name);
        o.Transform.LocalPosition = at;
        o.AddComponent(new T());
        root.Add(o);
        return o;
    }

    /// <summary>Iron bars round the bean, on a trapdoor that breaks when the descent begins.</summary>
    private static void Cage(SceneObject root, ZoravOvaredezKit kit, float height)
    {
        root.Point("Spawn", new Vector3(0, height, 0));
        kit.playerSpawnLocator = root.Child("Spawn").Transform;
        var centre = TowerTuning.OnRing(0, height);
        root.Model(CageBars.Value, "Cage", centre);
        var floor = new SceneObject("CageFloor") { Layer = (int)Layer.Ground };
        floor.Transform.LocalPosition = centre + new Vector3(0, -0.08f, 0);
        floor.AddComponent(new MeshRenderer { Mesh = CageFloorMesh.Value, SharedMaterial = Materials.Toon });
        var collider = floor.AddComponent(new BoxCollider { Size = new Vector3(1.3f, 0.16f, 1.3f), Center = new Vector3(0, -0.08f, 0) });
        root.Add(floor);
        kit.cageFloor = floor;
        kit.cageFloorCollider = collider;
    }

    private static readonly Lazy<Mesh> CageBars = new(() => Shape.Group(
        Shape.Cylinder(0.04f, 1.7f, segments: 6).Paint(TowerPalette.Iron).Move(0.6f, 0, 0).RepeatAround(10),
        Shape.Torus(0.62f, 0.05f).Paint(TowerPalette.Iron).Move(0, 1.7f, 0),
        Shape.Cone(0.7f, 0.45f, segments: 10).Paint(TowerPalette.Roof).Move(0, 1.72f, 0),
        Shape.Sphere(0.1f).Paint(TowerPalette.Gold).Move(0, 2.2f, 0),
        Shape.Box(0.06f, 0.06f, 1.0f).Paint(TowerPalette.Iron).Turn(-50, 0, 0).Move(0, 2.1f, -0.55f)).Bake("CageBars"));

    private static readonly Lazy<Mesh> CageFloorMesh = new(() => Shape.Group(
        Shape.Cylinder(0.66f, 0.14f, segments: 12).Paint(TowerPalette.WoodDark).Move(0, -0.14f, 0),
        Shape.Box(1.1f, 0.04f, 0.1f).Paint(TowerPalette.Iron).Move(0, 0.01f, 0).Repeat(3, new(0, 0, 0.35f)).Move(0, 0, -0.35f)).Bake("CageFloor"));

    /// <summary>The storey's stone: a slice of the core with its courses, windows and flags, and every ledge and wall.</summary>
    private static Shape Storey((float Height, string Row)[] rows)
    {
        float h = TowerTuning.StoreyHeight;
        var parts = new List<Shape>
        {
            Shape.Cylinder(TowerTuning.CoreRadius, 1f, segments: TowerTuning.Segments * 2).Paint(TowerPalette.Stone).Move(0, -h, 0).Repeat(4, new Vector3(0, 2f, 0)),
            Shape.Cylinder(TowerTuning.CoreRadius, 1f, segments: TowerTuning.Segments * 2).Paint(TowerPalette.StoneBand).Move(0, -h + 1f, 0).Repeat(4, new Vector3(0, 2f, 0)),
            Shape.Cylinder(TowerTuning.CoreRadius + 0.04f, 0.07f, segments: TowerTuning.Segments * 2).Paint(TowerPalette.Mortar)
                .Move(0, -h + 0.97f, 0).Repeat(4, new Vector3(0, 2f, 0)),
        };
        for (int k = 0; k < 6; k++)
        {
            float yaw = k * 60f + 15f;
            parts.Add(TowerShapes.OnRing(Brick(k), yaw + 20f, TowerTuning.CoreRadius, -h + 1.6f + k % 3 * 2.1f));
        }
        foreach (var (height, row) in rows)
        {
            bool floor = row.Any(c => FloorLetters.Contains(c));
            if (!floor) continue;
            for (int i = 0; i < row.Length && i < TowerTuning.Segments; i++)
            {
                char c = row[i];
                float from = (i - 0.5f) * TowerTuning.SegmentDegrees, to = from + TowerTuning.SegmentDegrees;
                if (c is '#' or 'W' or 'B' or 'C' or 'M' or 'P' or '^')
                {
                    // Grey stone under a cap of turf: the green reads as "land here" against the core.
                    parts.Add(TowerShapes.Wedge(TowerTuning.LedgeInner, TowerTuning.LedgeOuter, from, to, TowerTuning.FloorThickness - 0.1f)
                        .Paint(i % 2 == 0 ? TowerPalette.Ledge : TowerPalette.StoneLight).Move(0, height - 0.1f, 0));
                    parts.Add(TowerShapes.Wedge(TowerTuning.LedgeInner, TowerTuning.LedgeOuter + 0.05f, from, to, 0.14f)
                        .Paint(i % 2 == 0 ? TowerPalette.Grass : TowerPalette.GrassLight).Move(0, height + 0.02f, 0));
                    parts.Add(TowerShapes.OnRing(Shape.Cone(0.2f, 0.5f, segments: 6).Paint(TowerPalette.StoneDark).Turn(180, 0, 0),
                        (from + to) / 2f, TowerTuning.CoreRadius + 0.3f, height - TowerTuning.FloorThickness));
                }
                if (c == 'W')
                {
                    parts.Add(TowerShapes.OnRing(Shape.RoundedBox(WallThickness, WallHeight, TowerTuning.LedgeOuter - TowerTuning.LedgeInner, 0.05f)
                        .Paint(TowerPalette.StoneDark).Move(0, WallHeight / 2f, 0), from, (TowerTuning.LedgeInner + TowerTuning.LedgeOuter) / 2f, height));
                    parts.Add(TowerShapes.OnRing(Shape.Box(WallThickness + 0.08f, 0.12f, TowerTuning.LedgeOuter - TowerTuning.LedgeInner + 0.08f)
                        .Paint(TowerPalette.Tile), from, (TowerTuning.LedgeInner + TowerTuning.LedgeOuter) / 2f, height + WallHeight));
                }
            }
        }
        return Shape.Group(parts);
    }

    /// <summary>A little thing on the core between ledges: an arched window, a banner or an ivy patch, by turn.</summary>
    private static Shape Brick(int k) => (k % 3) switch
    {
        0 => Shape.Group(
            Shape.RoundedBox(0.55f, 0.8f, 0.2f, 0.1f).Paint(TowerPalette.Window),
            Shape.Box(0.7f, 0.1f, 0.26f).Paint(TowerPalette.StoneDark).Move(0, -0.45f, 0),
            Shape.Cylinder(0.32f, 0.22f, segments: 10).Paint(TowerPalette.StoneDark).Turn(90, 0, 0).Move(0, 0.4f, 0)),
        1 => Shape.Group(
            Shape.Box(0.5f, 1.1f, 0.06f).Paint(TowerPalette.Banner).Move(0, 0, 0.08f),
            Shape.Cone(0.25f, 0.3f, segments: 3).Paint(TowerPalette.Banner).Turn(180, 0, 0).Move(0, -0.55f, 0.08f),
            Shape.Box(0.7f, 0.06f, 0.1f).Paint(TowerPalette.GoldDeep).Move(0, 0.55f, 0.08f),
            Shape.Star(5, 0.15f, thickness: 0.04f).Paint(TowerPalette.Gold).Move(0, 0.1f, 0.12f)),
        _ => Shape.Group(
            Shape.Sphere(0.22f).Paint(TowerPalette.RoofLight).Move(-0.2f, 0, 0.05f),
            Shape.Sphere(0.18f).Paint(TowerPalette.Roof).Move(0.15f, 0.2f, 0.05f),
            Shape.Sphere(0.16f).Paint(TowerPalette.RoofLight).Move(0.05f, -0.25f, 0.05f)),
    };
}
