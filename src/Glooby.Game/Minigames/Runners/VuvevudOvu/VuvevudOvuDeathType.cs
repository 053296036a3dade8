namespace Glooby.Game.Minigames.Runners.VuvevudOvu;

/// <summary>The ten ways the runner ends.</summary>
public enum VuvevudOvuDeathType
{
    RunIntoObstacle = 0,
    LastSpike = 1,
    Drown = 2,
    Axe = 3,
    Sawblade = 4,
    TripDeath = 5,
    Spikes = 6,
    Fire = 7,
    Fall = 8,
    Explosion = 9,
}
