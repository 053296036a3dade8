namespace Glooby.Game.Minigames.Arcade.VivizIvarodove;

/// <summary>What the boat is doing. A round uses Running and Dead; the others keep their numbers.</summary>
public enum VivizIvarodovePlayerState
{
    Running = 0,
    Jumping = 1,
    Dying = 2,
    RagdollDeath = 3,
    Dead = 4,
}
