using System.Globalization;
using Glooby.Engine.Scenes;

namespace Glooby.Playtest.Scenarios.Towns;

/// <summary>
/// A wall clock that runs with the game's own frames (so a scripted minute is a minute of the game's day,
/// however fast the frames are played) and that a scenario can move, as a player changes the device's
/// date. A life can start shifted through the environment, so a later process sees a later (or earlier) day.
/// </summary>
public sealed class GameClock : TimeProvider
{
    public const string ShiftVariable = "GLOOBY_TOWN_CLOCK_SHIFT_MINUTES";
    public static readonly DateTimeOffset Morning = new(2026, 6, 3, 8, 0, 0, TimeSpan.Zero);

    private World? world;

    public TimeSpan Shift { get; set; } = TimeSpan.FromMinutes(double.TryParse(Environment.GetEnvironmentVariable(ShiftVariable), NumberStyles.Float, CultureInfo.InvariantCulture, out double m) ? m : 0);

    public void Follow(World w) => world = w;

    public override DateTimeOffset GetUtcNow() => Morning + Shift + TimeSpan.FromSeconds(world?.Time.UnscaledTime ?? 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public static World MakeWorld(WorldOptions options, GameClock clock)
    {
        var world = new World(options with { Clock = clock });
        clock.Follow(world);
        Content.GameContent.Boot(world);
        return world;
    }
}
