namespace Glooby.Game.Core;

/// <summary>The nine minigames. The value names are written into save keys and tuning keys.</summary>
public enum MiniGameType
{
    VuvevudOvu = 0,
    ZazurEzede = 1,
    RuvuderorAravid = 2,
    RurOdazozoda = 3,
    ZerizaroVivev = 4,
    VuzuvarIrudi = 5,
    VivedirOvizo = 6,
    ZoravOvaredez = 7,
    VivizIvarodove = 8,
}
