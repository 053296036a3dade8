/*
 * Names the phases that steer a round: the physics step branches on the character phase, a fling
 * waits for Released, and the camera climbs only once Scrolling; a round reset restores each zero
 * value.
 */
namespace Glooby.Game.Minigames.Arcade.ZazurEzede;

public sealed partial class ZazurEzedeMiniGame
{
    public enum CharacterState
    {
        Launching = 0,
        Controllable = 1,
        Abducting = 2,
        NotControllable = 3,
        BlackHoleAbsorbtion = 4,
        Stunned = 5,
    }

    public enum TouchState
    {
        WaitingForInput = 0,
        Dragging = 1,
        Released = 2,
    }

    public enum CameraState
    {
        Start = 0,
        Scrolling = 1,
    }

    /// <summary>The four ways a space round ends.</summary>
    public enum DeathKind
    {
        None = 0,
        HeadExplosion = 1,
        BelowScreen = 2,
        BlackHole = 3,
        Abducted = 4,
    }
}
