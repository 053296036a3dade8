namespace Glooby.Game.Minigames.Framework;

/// <summary>A round that counts the obstacles the runner gets past (its feat).</summary>
public interface IPassableRound
{
    bool PlayerHasPassed(float obstacleX);

    void CountObstaclePassed();
}
