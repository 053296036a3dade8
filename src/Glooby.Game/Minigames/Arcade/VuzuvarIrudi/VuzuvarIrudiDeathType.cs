namespace Glooby.Game.Minigames.Arcade.VuzuvarIrudi;

/// <summary>How a jetpack round ended, so that each end can be shown its own way.</summary>
public enum VuzuvarIrudiDeathType
{
    None,
    /// <summary>Left behind by the camera, off the top of the screen.</summary>
    OffTop,
    Laser,
    Electrified,
    Tentacle,
    Acid,
    /// <summary>Any other deadly solid: a bonk.</summary>
    Crash,
}
