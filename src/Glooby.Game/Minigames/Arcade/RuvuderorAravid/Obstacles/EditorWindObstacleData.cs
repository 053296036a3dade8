using System.Numerics;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RuvuderorAravid.Obstacles;

/// <summary>Where a wind field blows and how hard.</summary>
public sealed class EditorWindObstacleData : EditorObstacleData
{
    public Vector2 windFacingDirection = Vector2.UnitY;
    public float windforce = 1f;
}
