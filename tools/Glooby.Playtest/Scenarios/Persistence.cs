using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Tutorial;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios;

/// <summary>
/// Progress outlives the process: a first life earns coins and gems, collects a bean and a costume and
/// moves an achievement and a trophy, then quits from the quit prompt; a second life, started fresh under
/// a German system locale, finds all of it again, under the same keys.
/// </summary>
public sealed class Persistence : Scenario
{
    private const string Bean = "Drossel";
    private const string Costume = "wobbin_shades";
    private const string Trophy = "open_lootbox";
    private const int Coins = 1234;
    private const int Gems = 56;

    public override string Name => "persistence";
    public override string Summary => "wallet, beans, costumes, achievements and trophies survive a real restart, also in German";
    public override int Lives => 2;
    public override void Play(Driver d) => PlayLife(d, 1);

    public override IReadOnlyDictionary<string, string> LifeEnvironment(int life) =>
        life == 2 ? new Dictionary<string, string> { ["LANG"] = "de_DE.UTF-8", ["LC_ALL"] = "de_DE.UTF-8" } : new Dictionary<string, string>();

    public override void PlayLife(Driver d, int life)
    {
        d.Named($"life {life}: into the game");
        d.WaitFor(() => d.World.CurrentScene == GameScene.Name, 8f, "the scene \"Game\"");
        d.WaitFor(() => ManagersMaster.Exists && ManagersMaster.instance!.initialisationRoutineComplete, 2f, "the start-up sequence");
        d.Wait(1f);
        d.TapButton("Play");
        var panels = ManagersMaster.UIMaster.PanelManager;
        d.WaitFor(() => panels.IsScreenEnabled(PanelID.Map), 3f, "the map");
        d.Wait(0.8f);
        // A returning player may be greeted with a prompt (reminders, rate-me): it is answered no.
        for (int i = 0; i < 4 && panels.IsScreenEnabled(PanelID.Popups); i++)
        {
            d.TapButton(d.CanTap("Cancel") ? "Cancel" : "Confirm");
            d.Wait(0.6f);
        }
        if (life == 1) Earn(d); else FindAgain(d);
        d.Shot($"life-{life}-map");

        d.Named($"life {life}: quit from the prompt");
        d.Back();
        d.WaitFor(() => panels.IsScreenEnabled(PanelID.Popups), 2f, "the quit prompt");
        d.TapButton("Yes");
        d.WaitFor(() => d.World.QuitRequested, 2f, "the game to quit");
        d.World.Shutdown();
    }

    private static void Earn(Driver d)
    {
        d.Named("life 1: prepare the progress");
        // A finished tutorial, so that the game's own flushes write, as they would for any player by now.
        FTUEManager.SetAllComplete();
        Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, Coins);
        Inventory.Currencies.Add(Inventory.CurrencyTypes.PlatinumCurrency, Gems);
        CharacterManager.UnlockCharacter(Bean);
        CosmeticSystem.UnlockCosmetic(Costume, true);
        AchievementManager.RegisterCoinAchievement(MiniGameType.VuvevudOvu, 30);
        TrophyManager.GetTrophyData(Trophy)!.IncrementTrophyProgress();
        d.Frames(2);
    }

    private static void FindAgain(Driver d)
    {
        d.Named("life 2: everything is back");
        Check(Inventory.CurrentTokenAmount >= Coins, $"coins came back ({Inventory.CurrentTokenAmount})");
        Check(Inventory.CurrentPlatinumAmount >= Gems, $"gems came back ({Inventory.CurrentPlatinumAmount})");
        Check(CharacterManager.IsCharacterUnlocked(Bean), "the bean is still collected");
        Check(CosmeticSystem.IsCosmeticUnlocked(Costume), "the costume is still owned");
        Check(TrophyManager.GetTrophyData(Trophy)!.CurrentCount >= 1, "the trophy kept its count");
        Check(AchievementManager.AchievementsIterator.Any(a => a.gameType == MiniGameType.VuvevudOvu && (a.FillProgress > 0 || a.AchievementState != AchievementState.NotAchieved)), "the coin achievement kept its progress");
        // Read the file on disk afresh: the wallet sits under its exact keys, back-quotes and plus signs included.
        var onDisk = Glooby.Engine.Storage.PreferenceStore.Open(d.DataFolder);
        foreach (var key in new[] { "Inventory_Inventory+Collection`1[Inventory+CurrencyTypes]_Tokens", "Inventory_Inventory+Collection`1[Inventory+CurrencyTypes]_PlatinumCurrency" })
            Check(onDisk.HasKey(key) && onDisk.GetInt(key) >= (key.EndsWith("Tokens") ? Coins : Gems), $"the save holds the key {key}");
    }
}
