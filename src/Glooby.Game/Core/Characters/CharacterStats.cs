using System.Globalization;
using Glooby.Engine.Storage;
using Glooby.Game.Core.Config;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Save;

namespace Glooby.Game.Core.Characters;

/// <summary>The saved progress of one collected bean, stored as JSON with these fields in this order.</summary>
public sealed class CharacterStats
{
    public const int MaxLevel = 5;

    public string id = "";
    public int tokensCollected;
    public int gamesPlayed;
    public int numberOfDeaths;
    public string currentCostumeID = "";
    public int cosmeticCount;
    public int cosmeticCountTracker;
    public int currentLevel;
    public float currentXP;
    public float currentLevelMultiplier;
    public int platinumCollected;
    public string timeHospitalizedString = "";

    public CharacterStats() { }

    public CharacterStats(string id) { this.id = id; }

    public CharacterParams? characterParams => CharacterManager.GetCharacterParams(id);

    public int LivesLeft => (characterParams?.NumberOfAllowedDeaths ?? 0) - numberOfDeaths;
    public bool Hospitalized => numberOfDeaths >= (characterParams?.NumberOfAllowedDeaths ?? 0);
    public bool HasLivesRemaining => numberOfDeaths < (characterParams?.NumberOfAllowedDeaths ?? 0);

    /// <summary>Stored as the decimal text of the date's packed 64-bit form; blank until the bean first goes to hospital.</summary>
    public DateTime TimeHospitalized
    {
        get => timeHospitalizedString.Length == 0 ? DateTime.MinValue : SavedDates.ReadPacked($"timeHospitalized of bean '{id}'", timeHospitalizedString, DateTime.MinValue);
        set => timeHospitalizedString = value.ToBinary().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Experience fills towards the next level and stops at 1; the level itself is bought.</summary>
    public void AddXP(float _score)
    {
        float divisor = DefaultVariables.Get("XPDifficulty_" + currentLevel.ToString(CultureInfo.InvariantCulture))
            * DefaultVariables.Get("XP" + CoreHooks.CurrentMiniGame());
        currentXP = MathF.Min(currentXP + _score / divisor, 1f);
    }

    public bool IsReadyToLevelUp() => currentXP >= 1f && currentLevel < MaxLevel;

    public void LevelUp()
    {
        if (currentLevel > MaxLevel - 1) return;
        currentLevel++;
        currentXP = 0f;
    }

    /// <summary>True while the bean has lives; otherwise it goes to hospital and the answer is false.</summary>
    public bool HospitaliseIfDead()
    {
        if (HasLivesRemaining) return true;
        TimeHospitalized = CoreServices.LocalNow;
        CoreHooks.SendToHospital?.Invoke(id);
        return false;
    }

    public bool HasNewCosmetic()
    {
        int owned = CosmeticSystem.GetAllItemsOfCharacter(id).Count(c => CosmeticSystem.IsCosmeticUnlocked(c.id));
        bool differs = owned != cosmeticCount;
        if (differs) cosmeticCountTracker = owned;
        return differs;
    }

    public string Serialize() => FieldJson.Serialize(this) + ";";
}
