namespace Glooby.Game.Minigames.Arcade.ZerizaroVivev;

/// <summary>The track's difficulty bands, walked in this order; CoinOnly is the token rush's.</summary>
public enum RythmKitDifficulty
{
    VeryEasy = 0,
    Easy = 1,
    Medium = 2,
    Hard = 3,
    VeryHard = 4,
    CoinOnly = 5,
}
