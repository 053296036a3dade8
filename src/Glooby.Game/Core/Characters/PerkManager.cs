using Glooby.Engine.Scenes;

namespace Glooby.Game.Core.Characters;

/// <summary>
/// The perks of the bean and costume in play. Minigames ask for the combined amount of a kind, and
/// apply movement perks to their own values with Change and undo them with Reset.
/// </summary>
public sealed class PerkManager : Component
{
    private const string UnhandledCombination = "Unhandled perk combination type!";

    public readonly List<Perk> activePerks = [];

    /// <summary>The manager of the living game scene; beans ask it for their extra lives.</summary>
    public static PerkManager? Current { get; private set; }

    public void Init()
    {
        Current = this;
        PerksStats.Init();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Current, this)) Current = null;
    }

    public void AddPerk(PerkTypes type, float amount) => activePerks.Add(new Perk(type, amount));

    public void RemovePerk(PerkTypes type, float amount)
    {
        int index = activePerks.FindIndex(p => p.type == type && p.amount == amount);
        if (index >= 0) activePerks.RemoveAt(index);
    }

    /// <summary>The same for every bean: the forced bean is accepted and not looked at.</summary>
    public float GetActivePerkAmount(PerkTypes type, CharacterParams? forcedCharacter = null)
    {
        PerkCombinations combination = PerksStats.statsById[type].CombinationType;
        float value = combination switch
        {
            PerkCombinations.Additive => 0f,
            PerkCombinations.Multiplicative => 1f,
            PerkCombinations.Unique => 0f,
            _ => throw new InvalidOperationException(UnhandledCombination),
        };
        foreach (Perk perk in activePerks)
        {
            if (perk.type != type) continue;
            switch (combination)
            {
                case PerkCombinations.Additive: value += perk.amount; break;
                case PerkCombinations.Multiplicative: value *= perk.amount; break;
                default: return 1f;
            }
        }
        return value;
    }

    public void ChangeValueByActivePerkAmount(PerkTypes type, ref float value)
    {
        float amount = GetActivePerkAmount(type);
        value = PerksStats.statsById[type].CombinationType switch
        {
            PerkCombinations.Multiplicative => value * amount,
            PerkCombinations.Additive => value + amount,
            _ => throw new InvalidOperationException(UnhandledCombination),
        };
    }

    public void ResetValueByActivePerkAmount(PerkTypes type, ref float value)
    {
        float amount = GetActivePerkAmount(type);
        value = PerksStats.statsById[type].CombinationType switch
        {
            PerkCombinations.Multiplicative => value / amount,
            PerkCombinations.Additive => value - amount,
            _ => throw new InvalidOperationException(UnhandledCombination),
        };
    }
}
