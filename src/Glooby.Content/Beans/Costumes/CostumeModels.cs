/*
 * Builds one fixed list that ties each costume's mesh name to a body slot, the function that
 * models it and a few fitting options. The list is filled once, when the class is first
 * initialised, and callers read it through a read-only interface. Hats go through a small helper
 * that adds their rim and sprout settings, while the other slots construct their designs directly.
 * Modelling functions are handed over as delegates, so building the list makes no shapes itself.
 */
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Beans.Costumes;

/// <summary>Every costume the catalogue names, by the mesh name the table gives it.</summary>
internal static partial class CostumeModels
{
    /// <summary>
    /// The mesh name's first word and the slot have to agree: Glasses goes with Face, Cape and
    /// Scarf with Neck, Backpack with Back, Boots with Feet. Stretches is set one entry at a time,
    /// on the capes, the apron and the umbrella, so a new cape does not get it from its name or
    /// slot.
    /// </summary>
    public static readonly IReadOnlyList<CostumeDesign> All =
    [
        Hat("Hat_DevilHorns", DevilHorns, rim: 0.31f, keepsSprout: true),
        Hat("Hat_FlowerCrown", FlowerCrown, rim: 0.3f, keepsSprout: true),
        Hat("Hat_Wizard", Wizard, rim: 0.27f),
        Hat("Hat_HardHat", HardHat, rim: 0.31f),
        Hat("Hat_Party", PartyHat, rim: 0.16f),
        Hat("Hat_FrogCrown", FrogCrown, rim: 0.24f, keepsSprout: true),
        Hat("Hat_KnightHelm", KnightHelm, rim: 0.34f),
        Hat("Hat_FestiveHat", FestiveHat, rim: 0.29f),
        Hat("Hat_Elf", Elf, rim: 0.28f),
        Hat("Hat_PilotCap", PilotCap, rim: 0.32f),
        Hat("Hat_Beret", Beret, rim: 0.25f),
        Hat("Hat_Bowler", Bowler, rim: 0.25f),
        Hat("Hat_Moss", MossBeanie, rim: 0.32f),
        Hat("Hat_Sweatband", Sweatband, rim: 0.34f, keepsSprout: true),
        Hat("Hat_Cloud", Cloud, rim: 0.2f),
        Hat("Hat_Chimney", Chimney, rim: 0.21f),
        Hat("Hat_Sunhat", Sunhat, rim: 0.27f),
        Hat("Hat_Chef", ChefHat, rim: 0.27f),
        Hat("Hat_Nightcap", Nightcap, rim: 0.3f),
        new("Glasses_Shades", CostumeSlot.Face, Shades),
        new("Glasses_Visor", CostumeSlot.Face, Visor),
        new("Glasses_Hearts", CostumeSlot.Face, HeartGlasses),
        new("Glasses_Diving", CostumeSlot.Face, DivingMask),
        new("Glasses_Monocle", CostumeSlot.Face, MonocleAndMoustache),
        new("Glasses_Goggles", CostumeSlot.Face, WindGoggles),
        new("Glasses_Stars", CostumeSlot.Face, StarGlasses),
        new("Cape_Stars", CostumeSlot.Neck, StarCape) { Stretches = true },
        new("Cape_Raincoat", CostumeSlot.Neck, RainCape) { Stretches = true },
        new("Cape_Ink", CostumeSlot.Neck, InkCape) { Stretches = true },
        new("Cape_Champion", CostumeSlot.Neck, ChampionRobe) { Stretches = true },
        new("Cape_Magician", CostumeSlot.Neck, MagicianCape) { Stretches = true },
        new("Cape_Apron", CostumeSlot.Neck, Apron) { Stretches = true },
        new("Scarf_Knitted", CostumeSlot.Neck, KnittedScarf),
        new("Scarf_Bells", CostumeSlot.Neck, BellScarf),
        new("Scarf_Kelp", CostumeSlot.Neck, KelpScarf),
        new("Backpack_Satchel", CostumeSlot.Back, Satchel),
        new("Backpack_Shield", CostumeSlot.Back, ShieldPack),
        new("Backpack_Kite", CostumeSlot.Back, KitePack),
        new("Backpack_PiggyBank", CostumeSlot.Back, PiggyBank),
        new("Backpack_Umbrella", CostumeSlot.Back, Parasol) { Stretches = true },
        new("Backpack_Rocket", CostumeSlot.Back, RocketPack),
        new("Backpack_Shell", CostumeSlot.Back, ShellPack),
        new("Backpack_MothWings", CostumeSlot.Back, MothWings),
        new("Boots_Springs", CostumeSlot.Feet, SpringBoots),
        new("Boots_Racing", CostumeSlot.Feet, RacingBoots),
        new("Boots_Flippers", CostumeSlot.Feet, Flippers),
        new("Boots_Stone", CostumeSlot.Feet, StoneClogs),
        new("Boots_Wellies", CostumeSlot.Feet, Wellies),
    ];

    /// <summary>
    /// Fixes the slot to Hat and makes rim a required argument, so a hat cannot be listed here
    /// without one. Leaving out keepsSprout means false: Hat_Party ends up with Rim 0.16 and
    /// KeepsSprout false, Hat_FrogCrown with 0.24 and true.
    /// </summary>
    private static CostumeDesign Hat(string meshName, Func<Shape> model, float rim, bool keepsSprout = false) =>
        new(meshName, CostumeSlot.Hat, model) { Rim = rim, KeepsSprout = keepsSprout };
}
