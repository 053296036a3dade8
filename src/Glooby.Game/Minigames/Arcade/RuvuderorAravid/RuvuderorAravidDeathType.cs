namespace Glooby.Game.Minigames.Arcade.RuvuderorAravid;

/// <summary>How a flight ended. Default winds the propeller down; the others leave it turning.</summary>
public enum RuvuderorAravidDeathType
{
    Default = 0,
    HitPalmTree = 1,
    HitPlane = 2,
    HitBird = 3,
    HitCeiling = 4,
    HitTurbine = 5,
    HitBomb = 6,
}
