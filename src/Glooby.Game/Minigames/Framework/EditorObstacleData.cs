namespace Glooby.Game.Minigames.Framework;

/// <summary>Per-placement settings a kit hands to one obstacle (its path, its speed, its wind); each kind reads its own subclass.</summary>
public abstract class EditorObstacleData;
