namespace Glooby.Game.Core.Economy;

public static partial class Inventory
{
    /// <summary>The value names are part of the save keys: keep their odd spellings.</summary>
    public enum CurrencyTypes
    {
        Invalid = -1,
        Tokens = 0,
        CurrentScore = 1,
        VuvevudOvu_HighScore = 2,
        ZazurEzede_HighScore = 3,
        RuvuderorAravid_HighScore = 4,
        RurOdazozoda_Highscore = 5,
        ZerizaroVivev_HighScore = 6,
        VuzuvarIrudi_HighScore = 7,
        VivedirOvizo_HighScore = 8,
        ZoravOvaredez_HighScore = 9,
        AllMinigamesHighscore = 10,
        VivizIvarodoveHighscore = 11,
        CurrentScoreUnModified = 12,
        PlatinumCurrency = 13,
    }
}
