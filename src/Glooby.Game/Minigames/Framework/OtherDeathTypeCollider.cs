using Glooby.Engine.Physics;

namespace Glooby.Game.Minigames.Framework;

/// <summary>A collider of an obstacle that kills as another kind (the blade of a trap, the flame over a grate).</summary>
public sealed class OtherDeathTypeCollider
{
    public Collider collider = null!;
    public ObstacleType type;
}
