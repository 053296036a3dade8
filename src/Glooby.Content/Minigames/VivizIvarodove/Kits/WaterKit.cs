using System.Numerics;
using Glooby.Content.Minigames.VivizIvarodove.Obstacles;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.VivizIvarodove;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.VivizIvarodove.WaterPalette;
using T = Glooby.Content.Minigames.VivizIvarodove.WaterTuning;

namespace Glooby.Content.Minigames.VivizIvarodove.Kits;

/// <summary>
/// A course kit written as rows, the farthest row first, as the player sees it up the screen: seven lanes
/// across, one row every three units. Banks line both sides of every kit. <c>.</c> open water, <c>c</c> a
/// coin, <c>t</c> a place for the rush totem, and a letter for each obstacle (see <see cref="Kind"/>).
/// A shark (<c>K</c> swims right first, <c>k</c> left) patrols its whole row.
/// </summary>
public static class WaterKit
{
    public const float SharkLegSeconds = 2.4f;

    public static Template Make(string name, params string[] rows) => new(name, () => Build(name, rows));

    private static SceneObject Build(string name, string[] rows)
    {
        if (rows.Length != T.RowsPerKit) throw new ArgumentException($"Kit {name}: {rows.Length} rows, not {T.RowsPerKit}.");
        var root = new SceneObject(name);
        var kit = root.AddComponent(new Kit());
        var start = Put(root, "Start", Vector3.Zero);
        var end = Put(root, "End", new Vector3(0, 0, T.KitLength));
        kit.startPosition = start.Transform;
        kit.endPosition = end.Transform;
        float bankX = T.BankInner + Bank.Width / 2f;
        Put(root, "BankLeft", new Vector3(-bankX, 0, 0)).AddComponent(new ObstacleLocator { type = ObstacleType.VivizIvarodove_Side });
        Put(root, "BankRight", new Vector3(bankX, 0, 0)).AddComponent(new ObstacleLocator { type = ObstacleType.VivizIvarodove_Side });
        for (int r = 0; r < rows.Length; r++)
        {
            if (rows[r].Length != T.Lanes) throw new ArgumentException($"Kit {name}, row {r}: {rows[r].Length} lanes, not {T.Lanes}.");
            float z = T.KitLength - (r + 0.5f) * T.RowLength;
            for (int c = 0; c < T.Lanes; c++)
            {
                char ch = rows[r][c];
                var at = new Vector3(LaneX(c), 0, z);
                switch (ch)
                {
                    case '.': break;
                    case 'c': Put(root, "Pickup", at + new Vector3(0, 0.55f, 0)).AddComponent(new PickupLocator()); break;
                    case 't': Put(root, "Totem", at + new Vector3(0, 0.3f, 0)).AddComponent(new CoinEventTotemLocator()); break;
                    case 'K' or 'k': PlaceShark(root, at with { X = 0 }, ch == 'K'); break;
                    default: Put(root, Kind(ch).ToString(), at).AddComponent(new ObstacleLocator { type = Kind(ch) }); break;
                }
            }
        }
        var ripples = Put(root, "Ripples", Vector3.Zero);
        ripples.AddComponent(new Engine.Rendering.MeshRenderer { Mesh = Ripples(name.GetHashCode(StringComparison.Ordinal)), SharedMaterial = Obstacles.WaterObstacle.Glow });
        var reached = new SceneObject("Reached") { Layer = (int)Layer.KitNotifier };
        reached.AddComponent(new Engine.Physics.BoxCollider { Size = new Vector3(20f, 4f, 0.6f), Center = new Vector3(0, 0.5f, 0.5f), IsTrigger = true });
        reached.AddComponent(new KitReachedNotifier());
        root.Add(reached);
        return root;
    }

    private static readonly Dictionary<int, Engine.Rendering.Mesh> ripples = [];

    /// <summary>Flecks of foam on the water, placed by the kit's own seed, so the lagoon shows it flows past.</summary>
    private static Engine.Rendering.Mesh Ripples(int seed)
    {
        if (ripples.TryGetValue(seed, out var mesh)) return mesh;
        var random = new Random(seed);
        var parts = new List<Engine.Rendering.Modelling.Shape>();
        for (int i = 0; i < 26; i++)
        {
            float x = (float)(random.NextDouble() * 2 - 1) * (T.BankInner - 0.2f), z = (float)(random.NextDouble() * T.KitLength);
            float w = 0.25f + (float)random.NextDouble() * 0.5f;
            parts.Add(Engine.Rendering.Modelling.Shape.Ellipsoid(w, 0.01f, 0.06f, 6, 2).Paint(i % 3 == 0 ? P.Foam : P.WaterShallow).Move(x, 0.005f, z));
        }
        mesh = Engine.Rendering.Modelling.Shape.Group(parts).Bake("Ripples");
        ripples[seed] = mesh;
        return mesh;
    }

    public static float LaneX(int lane) => (lane - T.Lanes / 2) * T.LaneWidth;

    /// <summary>A shark crosses from one side of its row to the other and back.</summary>
    private static void PlaceShark(SceneObject root, Vector3 at, bool rightFirst)
    {
        var locator = Put(root, "Shark", at);
        locator.AddComponent(new ObstacleLocator { type = ObstacleType.VivizIvarodove_Shark });
        float edge = LaneX(T.Lanes - 1);
        var from = Put(locator, "SharkStart", new Vector3(rightFirst ? -edge : edge, 0, 0));
        var to = Put(locator, "SharkEnd", new Vector3(rightFirst ? edge : -edge, 0, 0));
        // The first leg runs back to the start, so the end named here is where it begins.
        locator.AddComponent(new WhirlpoolSharkEditorData { speed = SharkLegSeconds, start = to.Transform, end = from.Transform });
    }

    private static SceneObject Put(SceneObject parent, string name, Vector3 at)
    {
        var o = new SceneObject(name);
        o.Transform.LocalPosition = at;
        parent.Add(o);
        return o;
    }

    public static ObstacleType Kind(char c) => c switch
    {
        'I' => ObstacleType.VivizIvarodove_Island,
        'B' => ObstacleType.VivizIvarodove_Barrel,
        'S' => ObstacleType.VivizIvarodove_SpeedRing,
        'J' => ObstacleType.VivizIvarodove_Jump,
        'O' => ObstacleType.VivizIvarodove_Whirlpool,
        'P' => ObstacleType.VivizIvarodove_Penguin,
        'R' => ObstacleType.VivizIvarodove_Rocks,
        'W' => ObstacleType.VivizIvarodove_Shipwreck,
        _ => throw new ArgumentException("No lagoon obstacle is written '" + c + "'."),
    };
}
