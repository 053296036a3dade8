/*
 * Turns rows of text into kit templates for the climb. Make wraps Build in a factory, so the rows
 * are checked when a kit is instantiated, not when it is declared. Build places a locator for each
 * filled cell, marked with the obstacle type from Kind or as a pickup, and adds start and end
 * points, a trigger halfway up and the scattered decoration. Scatter meshes are cached by seed, so
 * repeated copies of a kit share one.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Content.Minigames.ZazurEzede.Obstacles;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.ZazurEzede.SpacePalette;

namespace Glooby.Content.Minigames.ZazurEzede.Kits;

/// <summary>
/// A space kit written as rows, the top row first, as the player sees it: nine cells across the view,
/// two units a row. <c>.</c> empty, <c>c</c> a coin, and a letter for each obstacle (see <see cref="Kind"/>).
/// Each kit also scatters some pebbles and sparkles just behind the play plane, so the climb never feels empty.
/// </summary>
public static class SpaceKit
{
    /// <summary>
    /// Odd, so that a middle column falls exactly on x = 0.
    /// </summary>
    public const int Columns = 9;
    public const float Cell = 1f;
    public const float Row = 2f;
    private const int Pebbles = 9;

    public static Template Make(string name, params string[] rows) => new(name, () => Build(name, rows));

    private static SceneObject Build(string name, string[] rows)
    {
        // The kit's length follows from the number of rows, and its End point marks it; two units
        // a row.
        float height = rows.Length * Row;
        var root = new SceneObject(name);
        var kit = root.AddComponent(new Kit());
        root.Point("Start", Vector3.Zero).Point("End", new Vector3(0, height, 0));
        kit.startPosition = root.Child("Start").Transform;
        kit.endPosition = root.Child("End").Transform;
        for (int r = 0; r < rows.Length; r++)
        {
            // A row of the wrong length stops the build with the kit's name and the row's index,
            // counted from 0 at the top.
            if (rows[r].Length != Columns) throw new ArgumentException($"Kit {name}, row {r}: {rows[r].Length} cells, not {Columns}.");
            // Text runs downwards and the kit upwards, so the order is turned round. With three
            // rows the height is 6, the first row sits at 5 and the last at 1.
            float y = height - (r + 0.5f) * Row;
            for (int c = 0; c < Columns; c++)
            {
                char ch = rows[r][c];
                // The integer division gives 4, so columns 0 to 8 stand at x from -4 to 4.
                var at = new Vector3((c - Columns / 2) * Cell, y, 0);
                switch (ch)
                {
                    case '.': break;
                    case 'c': Put(root, "Pickup", at).AddComponent(new PickupLocator()); break;
                    // The locator only records which obstacle belongs here. An unknown letter
                    // makes Kind throw, so a typing slip fails the build instead of leaving a gap.
                    default: Put(root, Kind(ch).ToString(), at).AddComponent(new ObstacleLocator { type = Kind(ch) }); break;
                }
            }
        }
        // The name's hash is the seed. It is stable within one run of the program, so copies of a
        // kit built in that run match.
        root.Art(Scatter(name.GetHashCode(StringComparison.Ordinal), height), "Scatter", new Vector3(0, 0, 3f));
        // A thin trigger at half the kit's height, 30 units wide against the nine of the grid, so
        // it cannot easily be passed at the side.
        root.Box(Layer.KitNotifier, new Vector3(30f, 0.6f, 4f), new Vector3(0, height * 0.5f, 0), trigger: true, "Reached");
        root.Child("Reached").AddComponent(new KitReachedNotifier());
        return root;
    }

    /// <summary>
    /// Returns the new object so that the caller can attach the right locator to it.
    /// </summary>
    private static SceneObject Put(SceneObject root, string name, Vector3 at)
    {
        var o = new SceneObject(name);
        o.Transform.LocalPosition = at;
        root.Add(o);
        return o;
    }

    /// <summary>
    /// Case matters: M and m are different meteors, U and u opposite UFOs. The dot and c are
    /// handled in Build and would throw here.
    /// </summary>
    public static ObstacleType Kind(char c) => c switch
    {
        'm' => ObstacleType.ZazurEzede_MeteorLight,
        'M' => ObstacleType.ZazurEzede_Meteor,
        'H' => ObstacleType.ZazurEzede_MeteorHeavy,
        'j' => ObstacleType.ZazurEzede_Junk,
        's' => ObstacleType.ZazurEzede_SatelliteOne,
        'd' => ObstacleType.ZazurEzede_SatelliteTwo,
        'k' => ObstacleType.ZazurEzede_Sputnik,
        'b' => ObstacleType.ZazurEzede_Bear,
        'w' => ObstacleType.ZazurEzede_Machine,
        'f' => ObstacleType.ZazurEzede_Fridge,
        'T' => ObstacleType.ZazurEzede_TV,
        'P' => ObstacleType.ZazurEzede_PlanetOne,
        'Q' => ObstacleType.ZazurEzede_PlanetTwo,
        'R' => ObstacleType.ZazurEzede_PlanetThree,
        'E' => ObstacleType.ZazurEzede_Earth,
        'A' => ObstacleType.ZazurEzede_Tenticle,
        '1' => ObstacleType.ZazurEzede_RocketOne,
        '2' => ObstacleType.ZazurEzede_RocketTwo,
        '3' => ObstacleType.ZazurEzede_RocketThree,
        'U' => ObstacleType.ZazurEzede_UFO,
        'u' => ObstacleType.ZazurEzede_UFO_Opposite,
        'O' => ObstacleType.ZazurEzede_BlackHole,
        '<' => ObstacleType.ZazurEzede_VortexLeft,
        '>' => ObstacleType.ZazurEzede_VortexRight,
        _ => throw new ArgumentException("No space obstacle is written '" + c + "'."),
    };

    /// <summary>
    /// Keyed by the seed alone, not the height, so a kit name should go with one set of rows.
    /// </summary>
    private static readonly Dictionary<int, Mesh> scatters = [];

    /// <summary>Pebbles and twinkles behind the play plane, placed by the kit's own seed so each kit keeps its look.</summary>
    private static Mesh Scatter(int seed, float height)
    {
        if (scatters.TryGetValue(seed, out var mesh)) return mesh;
        var random = new Random(seed);
        var parts = new List<Shape>();
        // Indices 0, 3 and 6 become stars and the other six pebbles, dust coloured when even and
        // dark steel when odd.
        for (int i = 0; i < Pebbles; i++)
        {
            // Spreads pieces over x from -6 to 6 and the full height. Depth is 0 to 3, and the
            // offset of 3 given in Build puts them 3 to 6 behind the play plane.
            float x = (float)(random.NextDouble() * 12 - 6), y = (float)(random.NextDouble() * height), z = (float)(random.NextDouble() * 3);
            if (i % 3 == 0)
                parts.Add(Shape.Star(4, 0.12f + (float)random.NextDouble() * 0.1f, thickness: 0.02f).Paint(P.Star).Move(x, y, z));
            else
                parts.Add(Shape.Sphere(0.15f + (float)random.NextDouble() * 0.25f, 7, 5).Lumpy(i + seed, 0.06f).Paint(i % 2 == 0 ? P.Dust : P.SteelDark).Faceted().Move(x, y, z));
        }
        mesh = Shape.Group(parts).Bake("Scatter");
        scatters[seed] = mesh;
        return mesh;
    }
}
