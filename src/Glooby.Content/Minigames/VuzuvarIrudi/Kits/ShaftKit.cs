/*
 * Turns rows of text into a kit of the shaft. Make and MakeStart wrap Build in a template, so the
 * rows are parsed when the template is built, and a badly written kit throws then. Build sets the
 * start and end points, adds the walls, walks the grid placing a locator for each piece, and
 * closes with a trigger near the bottom. Obstacles are not created here; a locator holds just a
 * type and a position.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Content.Minigames.VuzuvarIrudi.Obstacles;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuzuvarIrudi.Kits;

/// <summary>
/// A stretch of shaft written as rows read top to bottom, nine cells across, each row
/// <see cref="Row"/> units deep. <c>.</c> is open space, <c>o</c> a coin, <c>t</c> a place for a totem;
/// free pieces stand at their cell: <c>s</c> small and <c>L</c> large platform, <c>E</c> lift, <c>C</c>
/// reactor block, <c>B</c> cleaning drone, <c>F</c> penguin. Wall pieces go on the nearer wall:
/// <c>e</c> ledge, <c>Z</c> laser, <c>M</c> screen, <c>A</c> robot arm, <c>T</c> tentacle, <c>b</c>
/// bent pipe, <c>W</c> sparking window, <c>P</c> acid pipe.
/// </summary>
public static class ShaftKit
{
    public const float Row = 1.6f;
    /// <summary>
    /// An odd count gives a true middle column, number 4, which ColumnX puts at x = 0.
    /// </summary>
    public const int Columns = 9;
    public const float Cell = 0.9f;

    /// <summary>
    /// Integer division makes the middle index 4, so columns 0, 4 and 8 land at -3.6, 0 and 3.6.
    /// </summary>
    public static float ColumnX(int column) => (column - Columns / 2) * Cell;

    public static Template Make(string name, params string[] rows) => new(name, () => Build(name, rows, null));

    /// <summary>
    /// The hatch is built inside the lambda, so each built kit gets its own object instead of
    /// sharing one between parents.
    /// </summary>
    public static Template MakeStart(string name, params string[] rows) => new(name, () => Build(name, rows, StartHatch.Build()));

    private static SceneObject Build(string name, string[] rows, SceneObject? hatch)
    {
        float length = rows.Length * Row;
        var root = new SceneObject(name);
        var kit = root.AddComponent(new Kit());
        // Start and End are fetched again by name just below, so the names must match. The kit
        // runs downwards: ten rows make a length of 16 and put End at y = -16.
        root.Point("Start", Vector3.Zero).Point("End", new Vector3(0, -length, 0));
        kit.startPosition = root.Child("Start").Transform;
        kit.endPosition = root.Child("End").Transform;
        ShaftWalls.Add(root, length);
        if (hatch is not null) root.Add(hatch);

        for (int r = 0; r < rows.Length; r++)
        {
            string row = rows[r];
            // Checked before any cell of the row is read: a short row would run past its end, and
            // a long one would silently lose its extra cells.
            if (row.Length != Columns) throw new ArgumentException($"Kit {name} row {r} is {row.Length} cells, not {Columns}.");
            // The half step centres pieces in their row: row 0 sits at -0.8 and row 1 at -2.4.
            float y = -(r + 0.5f) * Row;
            for (int c = 0; c < Columns; c++)
            {
                char ch = row[c];
                var at = new Vector3(ColumnX(c), y, 0);
                // Wall pieces keep their row but not their exact column. Columns 0 to 4, the
                // middle included, go to the left wall and 5 to 8 to the right.
                var wall = new Vector3(c <= Columns / 2 ? -ShaftTuning.HalfWidth : ShaftTuning.HalfWidth, y, 0);
                // Letters are case-sensitive, and several pairs differ by case alone: e and E, b
                // and B, t and T. A new piece needs an unused letter and a choice between at and
                // wall.
                switch (ch)
                {
                    case '.': break;
                    case 'o': Locator<PickupLocator>(root, "Coin", at); break;
                    case 't': Locator<CoinEventTotemLocator>(root, "Totem", at); break;
                    case 's': Place(root, ObstacleType.VuzuvarIrudi_FlatPlatform_Small, at); break;
                    case 'L': Place(root, ObstacleType.VuzuvarIrudi_FlatPlatform_Large, at); break;
                    case 'E': Place(root, ObstacleType.VuzuvarIrudi_Elevator, at); break;
                    case 'C': Place(root, ObstacleType.VuzuvarIrudi_Center, at); break;
                    case 'B': Place(root, ObstacleType.VuzuvarIrudi_CleanBot, at); break;
                    case 'F': Place(root, ObstacleType.VuzuvarIrudi_FuelPenguin, at); break;
                    case 'e': Place(root, ObstacleType.VuzuvarIrudi_FlatPlatform_Edge, wall); break;
                    case 'Z': Place(root, ObstacleType.VuzuvarIrudi_LaserBeam, wall); break;
                    case 'M': Place(root, ObstacleType.VuzuvarIrudi_Monitor, wall); break;
                    case 'A': Place(root, ObstacleType.VuzuvarIrudi_RobotArm, wall); break;
                    case 'T': Place(root, ObstacleType.VuzuvarIrudi_Tenticle, wall); break;
                    case 'b': Place(root, ObstacleType.VuzuvarIrudi_Bend, wall); break;
                    case 'W': Place(root, ObstacleType.VuzuvarIrudi_BrokenWindow, wall); break;
                    case 'P': Place(root, ObstacleType.VuzuvarIrudi_AcidPipe, wall); break;
                    // An unknown letter stops the build, so a typing slip cannot pass as open
                    // space.
                    default: throw new ArgumentException($"No shaft piece is written '{ch}' (kit {name}).");
                }
            }
        }
        var reached = new SceneObject("Reached") { Layer = (int)Layer.KitNotifier };
        // One row above the end, so the trigger is met before the kit runs out: at -14.4 in a kit
        // of length 16.
        reached.Transform.LocalPosition = new Vector3(0, -length + Row, 0);
        // Reaches one unit past the wall line on both sides, so a body inside the shaft cannot
        // slip by beside it.
        reached.AddComponent(new Engine.Physics.BoxCollider { Size = new Vector3(ShaftTuning.HalfWidth * 2f + 2f, 0.6f, 3f), IsTrigger = true });
        reached.AddComponent(new KitReachedNotifier());
        root.Add(reached);
        return root;
    }

    /// <summary>
    /// Stores the type on a locator and names the object after it, which shows the piece in the
    /// scene tree.
    /// </summary>
    private static void Place(SceneObject root, ObstacleType type, Vector3 at)
    {
        var o = new SceneObject(type.ToString());
        o.Transform.LocalPosition = at;
        o.AddComponent(new ObstacleLocator { type = type });
        root.Add(o);
    }

    /// <summary>
    /// The new() constraint lets one helper make any locator that needs no settings; obstacles go
    /// through Place because theirs needs a type.
    /// </summary>
    private static void Locator<T>(SceneObject root, string name, Vector3 at) where T : Component, new()
    {
        var o = new SceneObject(name);
        o.Transform.LocalPosition = at;
        o.AddComponent(new T());
        root.Add(o);
    }
}
