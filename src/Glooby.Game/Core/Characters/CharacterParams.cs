/*
 * Holds one row of the bean table and derives from it the texts, lives and hospital time of that
 * bean. FromCells fills the fields by column position, so the column order of the table must match
 * it. The derived properties work out their result on each read and cache nothing, so changed
 * tuning values or perks show at the next read. Lives and hospital time are picked by rarity from
 * RQV.Active, and lives also count the perks held by PerkManager.Current.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Game.Core.Config;
using Glooby.Game.Core.Localisation;

namespace Glooby.Game.Core.Characters;

/// <summary>One bean of the catalogue. Its texts hang off its title id.</summary>
public sealed class CharacterParams
{
    public const int ReviveCostTokens = 1000;

    public string id = "";
    public string prefab = "";
    public Rarity rarity;
    public string localisedTitleID = "";
    public PerkTypes perkType;
    public float perkValue;
    public string perkSpriteName = "";
    public float weight;

    /// <summary>A row of the bean table: id, template, rarity, title id, perk, perk value, perk icon, weight.</summary>
    public static CharacterParams FromCells(string[] cells) => new()
    {
        id = cells[0],
        prefab = cells[1],
        rarity = DesignTable.ParseEnum<Rarity>(cells[2]),
        localisedTitleID = cells[3],
        perkType = DesignTable.ParseEnum<PerkTypes>(cells[4]),
        perkValue = DesignTable.ParseFloat(cells[5]),
        perkSpriteName = cells[6],
        // Read in the invariant format, so that "0.5" means a half on every system.
        weight = DesignTable.ParseFloat(cells[7]),
    };

    public string LocalisedName => LocManager.Translate(localisedTitleID, true);
    /// <summary>
    /// The suffix is joined to the title id to form the key: the id "bean_a" looks up
    /// "bean_a_blurb".
    /// </summary>
    public string LocalisedBlurb => LocManager.Translate(localisedTitleID + "_blurb", true);
    public string LocalisedDescription => LocManager.Translate(localisedTitleID + "_description", true);
    public string LocalisedPerk => LocManager.Translate(localisedTitleID + "_perk", true);
    public string LocalisedPerkDescription => LocManager.Translate(localisedTitleID + "_perk_description", true);

    /// <summary>
    /// The cast drops the fraction: 3 lives from the table and perks adding up to 1.5 give 4.
    /// Without a living manager the perks add 0; with one, the perk table must have a row for
    /// ExtraLives, because the manager's lookup throws on a missing kind.
    /// </summary>
    public int NumberOfAllowedDeaths => GetNumLives(rarity) + (int)(PerkManager.Current?.GetActivePerkAmount(PerkTypes.ExtraLives) ?? 0f);
    public float HospitalisationMinutes => GetHospitalDuration(rarity);
    public int ReviveCost => ReviveCostTokens;

    /// <summary>
    /// A key absent from the remote table reads 0 without an error. CharacterStats then counts a
    /// bean with 0 deaths as hospitalised, since 0 &gt;= 0, unless perks add lives.
    /// </summary>
    public static int GetNumLives(Rarity rarity)
    {
        switch (rarity)
        {
            case Rarity.Common: return RQV.Active.GetInt("num_character_lives_common");
            case Rarity.Epic: return RQV.Active.GetInt("num_character_lives_epic");
            case Rarity.Legendary: return RQV.Active.GetInt("num_character_lives_legendary");
            default:
                Log.Error("Unhandled character lives rarity " + rarity);
                return -1;
        }
    }

    public static int GetHospitalDuration(Rarity rarity)
    {
        switch (rarity)
        {
            case Rarity.Common: return RQV.Active.GetInt("bean_hospital_time_common");
            case Rarity.Epic: return RQV.Active.GetInt("bean_hospital_time_epic");
            case Rarity.Legendary: return RQV.Active.GetInt("bean_hospital_time_legendary");
            default:
                Log.Error("Unhandled hospital duration rarity " + rarity);
                return -1;
        }
    }
}
