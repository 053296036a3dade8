using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.VivizIvarodove.Obstacles;

/// <summary>Every obstacle of the lagoon, one pool each.</summary>
public static class WaterObstacles
{
    public static Template[] All =>
    [
        Bank.Template, Island.Template, Barrel.Template, SpeedRing.Template, Ramp.Template,
        Shark.Template, Whirlpool.Template, Penguin.Template, Rocks.Template, Shipwreck.Template,
    ];
}
