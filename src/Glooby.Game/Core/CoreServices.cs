using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Save;

namespace Glooby.Game.Core;

/// <summary>
/// The world's clock, dice and preference store as the static stores see them. Each run has one game
/// world, attached at start-up; until then the stores use the system clock and a fixed seed.
/// </summary>
public static class CoreServices
{
    public static GameRandom Random { get; private set; } = new(1);
    public static TimeProvider Clock { get; private set; } = TimeProvider.System;

    public static DateTime LocalNow => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static void Attach(World world)
    {
        Random = world.Random;
        Clock = world.Clock;
        SaveHandler.Attach(world.Preferences);
    }

    internal static void Use(GameRandom random, TimeProvider clock)
    {
        Random = random;
        Clock = clock;
    }
}
