namespace Glooby.Game.Minigames.Arcade.RurOdazozoda;

public sealed partial class RurOdazozodaMiniGame
{
    /// <summary>The skier always turns one way or the other; Turning while the finger is down, Moving after.</summary>
    public enum CharacterState
    {
        TurningLeft = 0,
        MovingLeft = 1,
        TurningRight = 2,
        MovingRight = 3,
        Dead = 4,
    }

    public enum DeathType
    {
        Default = 0,
        OffScreen = 1,
        Pond = 2,
        Animal = 3,
        Ragdoll = 4,
        Split = 5,
    }
}
