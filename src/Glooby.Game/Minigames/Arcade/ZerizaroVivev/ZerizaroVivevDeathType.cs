namespace Glooby.Game.Minigames.Arcade.ZerizaroVivev;

/// <summary>How the kitchen round ended: a shock from a chopped appliance, or the processor blowing up.</summary>
public enum ZerizaroVivevDeathType
{
    None = 0,
    Electrocution = 1,
    Explosion = 2,
}
