using System.Numerics;

namespace Glooby.Game.Minigames.Runners.ZoravOvaredez;

/// <summary>
/// A springboard's launch: <see cref="direction"/> x is a turn in degrees a second about the tower,
/// y a climb in units a second; <see cref="strength"/> is both the seconds of flight left and the
/// factor on that speed, so the flight slows as it ends.
/// </summary>
public sealed class ThrustPackage
{
    public float strength = 1f;
    public Vector2 direction;

    public ThrustPackage Copy() => new() { strength = strength, direction = direction };
}
