namespace Glooby.Game.Minigames.Arcade.RuvuderorAravid;

/// <summary>What the plane is doing. A round uses Idle, MovingUp, MovingDown, Dead and RagdollDeath; the rest keep their numbers.</summary>
public enum RuvuderorAravidPlayerState
{
    Dead = 0,
    Idle = 1,
    MovingUp = 2,
    MovingDown = 3,
    InWindZone = 4,
    Dying = 5,
    Stunned = 6,
    RagdollDeath = 7,
}
