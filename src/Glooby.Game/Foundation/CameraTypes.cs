namespace Glooby.Game.Foundation;

/// <summary>The kinds of camera the game looks up; each camera carries its kind as its camera type.</summary>
public enum CameraTypes
{
    UI = 0,
    Map = 1,
    PyramidMiniGame = 2,
    ZazurEzedeMiniGame = 3,
    RuvuderorAravidMiniGame = 4,
    RurOdazozodaMiniGame = 5,
    SelectedBuilding = 6,
    ZerizaroVivevMiniGame = 7,
    VuzuvarIrudiMiniGame = 8,
    VivedirOvizoMiniGame = 9,
    ZoravOvaredezMiniGame = 10,
    ZoravOvaredezMiniGameAR = 11,
    VivizIvarodoveMiniGame = 12,
}
