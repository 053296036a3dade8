using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuvevudOvu.Kits;

/// <summary>
/// A temple kit written as one line, two units a letter, read left to right as the bean runs:
/// <c>_</c> floor, <c>c</c> a coin at head height, <c>C</c> a coin high up, <c>t</c> a place for a totem,
/// <c>S</c> spikes, <c>L</c> a last spike, <c>R</c> rubble, <c>X</c> a powder crate, <c>M</c> a mummy,
/// <c>W</c> a wall, <c>A</c> a swinging axe, <c>B</c> a floor saw, <c>F</c> a fire grate, <c>n</c> a snake,
/// and, where the floor is missing, <c>pp</c> a pit, <c>ww</c> water, or a pit crossed by a slab that
/// slides (<c>h</c>, <c>k</c>, <c>H</c>: easy, medium, hard) or rises and sinks (<c>v</c>, <c>y</c>, <c>V</c>).
/// </summary>
public static class TempleKit
{
    public const float Cell = 2f;
    public const float FloorDepth = 1f;
    private const float LowCoin = 1.0f, HighCoin = 2.3f;

    // The floor stands on deep masonry, so a gap reads as a hole and not as the end of a bridge.
    private static readonly Lazy<Mesh> FloorTile = new(() => Shape.Group(
        Shape.Box(Cell, FloorDepth, 2f).Paint(TemplePalette.Sand).Move(0, -FloorDepth / 2f, 0),
        Shape.Box(Cell - 0.1f, 0.06f, 2.02f).Paint(TemplePalette.SandDeep).Move(0, -0.2f, 0),
        Shape.Box(Cell, MasonryDepth, 2f).Paint(TemplePalette.StoneDark).Move(0, -FloorDepth - MasonryDepth / 2f, 0)).Bake("TempleFloor"));

    private const float MasonryDepth = 8f;

    public static Template Make(string name, string layout) => new(name, () => Build(name, layout));

    private static SceneObject Build(string name, string layout)
    {
        float length = layout.Length * Cell;
        var root = new SceneObject(name);
        var kit = root.AddComponent(new Kit());
        root.Point("Start", Vector3.Zero).Point("End", new Vector3(length, 0, 0));
        kit.startPosition = root.Child("Start").Transform;
        kit.endPosition = root.Child("End").Transform;

        for (int i = 0; i < layout.Length; i++)
        {
            char c = layout[i];
            float x = (i + 0.5f) * Cell;
            if (i % 2 == 0) root.Model(i % 4 == 0 ? TempleWalls.Carved.Value : TempleWalls.Bannered.Value, "Wall", new Vector3(x + Cell / 2f, 0, 0));
            if (IsGap(c))
            {
                if (i > 0 && layout[i - 1] == c) continue;
                int run = 1;
                while (i + run < layout.Length && layout[i + run] == c) run++;
                PlaceGap(root, c, i * Cell + run * Cell / 2f, run * Cell);
                continue;
            }
            root.Model(FloorTile.Value, "Floor", new Vector3(x, 0, 0));
            switch (c)
            {
                case 'c': Pickup(root, new Vector3(x, LowCoin, 0)); break;
                case 'C': Pickup(root, new Vector3(x, HighCoin, 0)); break;
                case 't': Totem(root, new Vector3(x, LowCoin, 0)); break;
                case '_': break;
                default: Place(root, Kind(c), new Vector3(x, 0, 0)); break;
            }
        }
        AddGround(root, layout);
        root.Box(Layer.KitNotifier, new Vector3(0.5f, 20f, 4f), new Vector3(length - Cell, 5f, 0), trigger: true, "Reached");
        root.Child("Reached").AddComponent(new KitReachedNotifier());
        return root;
    }

    /// <summary>One solid box per unbroken run of floor, its top at y = 0.</summary>
    private static void AddGround(SceneObject root, string layout)
    {
        int start = -1;
        for (int i = 0; i <= layout.Length; i++)
        {
            bool floor = i < layout.Length && !IsGap(layout[i]);
            if (floor && start < 0) start = i;
            if (!floor && start >= 0)
            {
                float width = (i - start) * Cell;
                root.Box(Layer.Ground, new Vector3(width, FloorDepth, 2f), new Vector3(start * Cell + width / 2f, -FloorDepth / 2f, 0), trigger: false, "Ground");
                start = -1;
            }
        }
    }

    private static bool IsGap(char c) => c is 'p' or 'w' or 'h' or 'k' or 'H' or 'v' or 'y' or 'V';

    // A sliding slab's carry zone reaches half its travel past the slab; it must stay inside the pit,
    // or a bean still on the lip would be counted aboard.
    private const float SlideClearance = 0.6f, LiftTravel = 2f;

    /// <summary>A hole in the floor: water, or a pit as wide as the hole, maybe with a slab crossing it.</summary>
    private static void PlaceGap(SceneObject root, char c, float centre, float width)
    {
        if (c == 'w')
        {
            Place(root, ObstacleType.Pyramid_Water, new Vector3(centre, 0, 0));
            return;
        }
        bool lift = c is 'v' or 'y' or 'V';
        // Under a lift the lethal depth starts below the lift's lowest stop, so riding it down is safe.
        Place(root, ObstacleType.Pyramid_Pit, new Vector3(centre, lift ? -LiftTravel : 0f, 0)).Transform.LocalScale = new Vector3(width / Obstacles.Pit.Width, 1, 1);
        if (c == 'p') return;
        var kind = c switch
        {
            'h' => ObstacleType.Pyramid_Moving_X_Easy,
            'k' => ObstacleType.Pyramid_Moving_X_Medium,
            'H' => ObstacleType.Pyramid_Moving_X_Hard,
            'v' => ObstacleType.Pyramid_Moving_Y_Easy,
            'y' => ObstacleType.Pyramid_Moving_Y_Medium,
            _ => ObstacleType.Pyramid_Moving_Y_Hard,
        };
        float gap = lift ? LiftTravel : (width / 2f - SlideClearance - Obstacles.MovingPlatform.SlideDeckWidth / 2f) / 0.75f;
        var slab = Place(root, kind, new Vector3(centre, lift ? -LiftTravel / 2f : 0f, 0));
        var locator = slab.GetComponent<ObstacleLocator>()!;
        locator.platformAxis = lift ? 1 : 0;
        locator.platformGapSize = gap;
    }

    private static ObstacleType Kind(char c) => c switch
    {
        'S' => ObstacleType.Pyramid_Obstacle_SpikesMED,
        'L' => ObstacleType.Pyramid_LastSpike,
        'R' => ObstacleType.Pyramid_Rock,
        'X' => ObstacleType.Pyramid_Crate,
        'M' => ObstacleType.Pyramid_Mummy,
        'W' => ObstacleType.Pyramid_Wall,
        'A' => ObstacleType.Pyramid_Axe,
        'B' => ObstacleType.Pyramid_Obstacle_FloorBlade,
        'F' => ObstacleType.Pyramid_Obstacle_FireTrapSM,
        'n' => ObstacleType.Pyramid_Snake,
        _ => throw new ArgumentException("No temple obstacle is written '" + c + "'."),
    };

    private static SceneObject Place(SceneObject root, ObstacleType type, Vector3 at)
    {
        var o = new SceneObject(type.ToString());
        o.Transform.LocalPosition = at;
        o.AddComponent(new ObstacleLocator { type = type });
        root.Add(o);
        return o;
    }

    private static void Pickup(SceneObject root, Vector3 at)
    {
        var o = new SceneObject("Pickup");
        o.Transform.LocalPosition = at;
        o.AddComponent(new PickupLocator());
        root.Add(o);
    }

    private static void Totem(SceneObject root, Vector3 at)
    {
        var o = new SceneObject("Totem");
        o.Transform.LocalPosition = at;
        o.AddComponent(new CoinEventTotemLocator());
        root.Add(o);
    }
}
