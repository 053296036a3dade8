using System.Numerics;
using System.Text.Json.Serialization;
using Glooby.Engine.Scenes;

namespace Glooby.Game.AR.Christmas;

/// <summary>
/// One thing that can stand by the tree or hang on it: a row of the decoration table, and once placed,
/// where it stands. Ornaments are won in the calendar (claimed) and hang on a point of the tree (used).
/// </summary>
public sealed class ChristmasDecoration
{
    public const string StarPath = "Ornament_Star";

    public string path = "";
    public string spritePath = "";
    public string name = "";
    public int cost;
    [JsonIgnore] public SceneObject? GO;
    public SavedPosition position = new();
    public float yRotation;
    public bool isOrnament;
    public bool ornamentClaimed;
    public bool ornamentUsed;
    public int ornamentIndex;

    public bool IsStar => path == StarPath;

    /// <summary>A point in the saved layout, written with lower-case axes.</summary>
    public sealed class SavedPosition
    {
        public float x, y, z;

        public static SavedPosition From(Vector3 v) => new() { x = v.X, y = v.Y, z = v.Z };

        public Vector3 ToVector() => new(x, y, z);
    }
}
