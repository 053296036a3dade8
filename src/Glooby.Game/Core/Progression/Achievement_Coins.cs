/*
 * Supplies the coin number and requirement that the inherited Refresh, progress bar and completion
 * work with. AchievementManager calls Register on open goals of the reporting minigame, then
 * Refresh.
 */
namespace Glooby.Game.Core.Progression;

/// <summary>Collect coins: in one round, or (accumulative) pickups over many rounds.</summary>
public sealed class Achievement_Coins : CountedAchievement
{
    private int coinsRequired;
    public int savedCoins;

    protected override int Saved { get => savedCoins; set => savedCoins = value; }

    protected override int Needed => CoinsRequired;

    public int CoinsRequired => Required(coinsRequired);

    public override string DisplayString => Fill(isAccumulative ? "ach_coin_accumulative" : "ach_coin", CoinsRequired);

    public override void Init(string[] _csvData)
    {
        // The base call already reads the remote multiplier, before coinsRequired is set; that
        // works because CoinsRequired multiplies only when it is read.
        base.Init(_csvData);
        coinsRequired = DesignTable.ParseInt(_csvData[5]);
        isAccumulative = _csvData.Length > 6 && _csvData[6].Length > 0;
    }

    public override void UpdateRemoteVariables() => ReadMultiplier("achievement_coins_required_multiplier");

    /// <summary>Accumulative achievements count pickups, not their value.</summary>
    public void Register(int coinsThisRound)
    {
        // Reports of 1, 2 and 3 coins in a round add 3 pickups here, while a single-round goal
        // keeps the highest value, also 3.
        if (isAccumulative) savedCoins++;
        else savedCoins = Math.Max(savedCoins, coinsThisRound);
    }

    public override void ReadSaveData(string _serializedData)
    {
        if (ReadRecord<AchievementCoinSaveData>(_serializedData) is { } record) savedCoins = record.savedCoins;
    }

    public override string Serialize() => Write(new AchievementCoinSaveData { savedCoins = savedCoins });
}
