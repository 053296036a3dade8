namespace Glooby.Game.Minigames.Arcade.ZerizaroVivev;

/// <summary>The kitchen appliances that ride the belt and must be let past.</summary>
public enum RythmObstacleType
{
    ZerizaroVivev_CoffeeMachine = 0,
    ZerizaroVivev_WaffleMaker = 1,
    ZerizaroVivev_EggBeater = 2,
    ZerizaroVivev_Kettle = 3,
    ZerizaroVivev_Toaster = 4,
}
