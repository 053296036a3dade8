namespace Glooby.Game.Minigames.Runners.ZoravOvaredez;

/// <summary>What the bean bounces on down the tower: most beans a pogo stick, one a big spring.</summary>
public enum VehicleToUse
{
    Pogo = 0,
    Spring = 1,
}
