namespace Glooby.Playtest.Driving;

/// <summary>
/// A scenario the bench can measure (<c>bench --scene NAME</c>): it brings its scene to steady play,
/// then keeps playing it by pointer while the bench times every frame.
/// </summary>
public interface IBenchStage
{
    /// <summary>Reaches steady play; returns the seconds a minigame took to load, when it loaded one.</summary>
    double? ReachSteadyPlay(Driver d);

    /// <summary>Plays on for about this many seconds, framing through the driver; replays after a death.</summary>
    void KeepPlaying(Driver d, float seconds);
}
