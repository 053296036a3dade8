using Glooby.Engine.Scenes;

namespace Glooby.Playtest.Scenarios.Journey;

/// <summary>
/// The device's clock over the player's whole life: it runs with the game's frames, stands still while the
/// game is closed, and jumps on when the player waits for a repair or comes back another day. Every life
/// reads where the last one left it from the ledger.
/// </summary>
public sealed class JourneyClock : TimeProvider
{
    /// <summary>The first morning: a Wednesday, so the first week's event day comes on the sixth session.</summary>
    public static readonly DateTimeOffset FirstMorning = new(2026, 6, 3, 8, 0, 0, TimeSpan.Zero);

    private World? world;

    /// <summary>Where this life's clock began, measured from the first morning.</summary>
    public TimeSpan LifeStart { get; set; }

    /// <summary>How far the player has moved the clock on during this life.</summary>
    public TimeSpan Moved { get; set; }

    public void Follow(World w) => world = w;

    public TimeSpan SincePlayBegan => TimeSpan.FromSeconds(world?.Time.UnscaledTime ?? 0);

    public DateTimeOffset Now => FirstMorning + LifeStart + Moved + SincePlayBegan;

    public override DateTimeOffset GetUtcNow() => Now;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
}
