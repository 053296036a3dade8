namespace Glooby.Game.Minigames.Arcade.ZerizaroVivev;

/// <summary>What rides the belt to be chopped: eighteen foods, the coin and the token-rush totem.</summary>
public enum RythmTargetType
{
    ZerizaroVivev_Apple = 0,
    ZerizaroVivev_KiwiFruit = 1,
    ZerizaroVivev_Onion = 2,
    ZerizaroVivev_Orange = 3,
    ZerizaroVivev_Peach = 4,
    ZerizaroVivev_Tomato = 5,
    ZerizaroVivev_Broccoli = 6,
    ZerizaroVivev_Carrot = 7,
    ZerizaroVivev_Eggplant = 8,
    ZerizaroVivev_Fish = 9,
    ZerizaroVivev_Salami = 10,
    ZerizaroVivev_Cabbage = 11,
    ZerizaroVivev_Baguette = 12,
    ZerizaroVivev_BlueBerryPie = 13,
    ZerizaroVivev_Cake = 14,
    ZerizaroVivev_Cheese = 15,
    ZerizaroVivev_Pumpkin = 16,
    ZerizaroVivev_Watermelon = 17,
    ZerizaroVivev_Coin = 18,
    ZerizaroVivev_Totem = 19,
}
