using System.Numerics;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RuvuderorAravid.Obstacles;

/// <summary>A fast plane's heading and speed, the wait from its warning to take-off, and the kit trigger that announces it.</summary>
public sealed class FastPlaneEditorData : EditorObstacleData
{
    public Vector2 direction = new(-1f, 0f);
    public float speed = 10f;
    public float moveDelay = 1f;
    public ObstacleTrigger? triggerCol;
}
