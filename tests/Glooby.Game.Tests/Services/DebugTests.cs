/*
 * Calls the developer actions of the debug menu and the debug console and checks their effect on
 * the game's real state: wallet, characters, map, panels, preferences and saves. The menu is a
 * component and needs its map and minigame managers in the scene, while the console is built on a
 * world directly. Both act on the same shared state, so an action done through one can be read
 * through the other. The remaining tests cover the reset, the consent test option across two
 * starts, and the screenshot's file name.
 */
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Save;
using Glooby.Game.Hub.Map;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Services.Debug;
using Glooby.Game.Services.Privacy;
using Glooby.Game.Tests.Foundation.SaveData;

namespace Glooby.Game.Tests.Services;

[Collection(LogCollection.Name)]
public class DebugTests
{
    [Fact]
    public void Each_debug_action_does_what_it_says()
    {
        using var game = new ServicesWorld(developer: true);
        var root = new SceneObject("Debug");
        root.With<UIDebugMenu>().With<MapManager>().With<MinigameManager>();
        // Two buildings with the same storage limit differ only in state, so the fill below shows
        // which state it depends on.
        var built = new SceneObject("Bakery").With<CashGeneratingMapItem>(c => { c.state = MapItem.MapItemState.Built; c.maxStoredCoins = 300; });
        var ruin = new SceneObject("Mill").With<CashGeneratingMapItem>(c => { c.state = MapItem.MapItemState.Repairing; c.maxStoredCoins = 300; });
        built.Transform.SetParent(root.Transform, false);
        ruin.Transform.SetParent(root.Transform, false);
        var panel = new SceneObject("Panel");
        panel.Transform.SetParent(root.Transform, false);
        game.World.Add(root);
        var menu = root.GetComponent<UIDebugMenu>()!;
        menu.panels.Add(panel);
        var map = root.GetComponent<MapManager>()!;
        map.mapItems.AddRange([built.GetComponent<CashGeneratingMapItem>()!, ruin.GetComponent<CashGeneratingMapItem>()!]);
        var console = new DebugManager.MainDebug(game.World);

        menu.AddTokens();
        console.Tokens += 5;
        // The menu's button accounts for 10,000 and the console's property for the other 5.
        Assert.Equal(10005, Inventory.CurrentTokenAmount);

        menu.SetAllCharacterLifeCount(0);
        Assert.All(CharacterManager.CollectedCharactersIterator, c => Assert.Equal(0, c.LivesLeft));
        console.SetAllCharacterLifeCount(99);
        // Lives are kept as a number of deaths, so giving 99 lives drives that number below zero.
        Assert.All(CharacterManager.CollectedCharactersIterator, c => Assert.True(c.numberOfDeaths < 0));

        menu.FillStorages();
        Assert.Equal(300, built.GetComponent<CashGeneratingMapItem>()!.storedCoins);
        // Filling skips a building still under repair. This has to be checked before the automatic
        // build, which turns the ruin into a built one.
        Assert.Equal(0, ruin.GetComponent<CashGeneratingMapItem>()!.storedCoins);
        menu.AutoBuildActiveMap();
        Assert.All(map.mapItems, m => Assert.Equal(MapItem.MapItemState.Built, m.state));

        menu.IncrementTokenRushDay();
        // The menu moved the day on and the console reads it, so both use the same value.
        Assert.Equal(1, console.TokenRushDay);
        menu.ToggleDebugPanel();
        Assert.False(panel.ActiveSelf);
        menu.NavigateToEgypt();
        Assert.Equal(Glooby.Game.Core.MapType.Egypt, map.ActiveMap);

        menu.UnlockAllCosmetics();
        Assert.True(CosmeticSystem.IsCosmeticUnlocked("krimble_christmas"));
    }

    [Fact]
    public void Reset_wipes_the_preferences_and_the_unflushed_saves_and_restores_the_speed()
    {
        using var game = new ServicesWorld(developer: true);
        game.World.Preferences.SetInt("HighestClaimedDay", 9);
        SaveHandler.SetInt("GamesPlayedForRateMe", 4);
        game.World.Time.TimeScale = 0f;
        new DebugManager.MainDebug(game.World).ResetData();
        // SetInt only queues the value, so a forced flush after the reset would write it to the
        // preferences if the reset had left it pending.
        SaveHandler.Flush(true);

        Assert.False(game.World.Preferences.HasKey("HighestClaimedDay"));
        Assert.False(game.World.Preferences.HasKey("GamesPlayedForRateMe"));
        Assert.Equal(1f, game.World.Time.TimeScale);
    }

    [Fact]
    public void The_EEA_test_device_option_brings_the_consent_form_at_the_next_start()
    {
        // The first world is disposed before the second is built, because both use the same static
        // consent state.
        using (var first = new ServicesWorld())
        {
            first.StartServices().SettleStartup();
            new DebugManager.MainDebug(first.World).EnableGDRPPromptNextLaunch();
            Assert.Equal(32, first.World.Preferences.GetString(Consent.TestDeviceKey).Length);
            Assert.False(Consent.GDPRApplies); // the option counts from the next start
        }
        using var next = new ServicesWorld();
        // The new world has its own preferences, so the option is written again by hand, with the
        // device's hash as its value.
        next.World.Preferences.SetString(Consent.TestDeviceKey, Consent.GetHashedDeviceId());
        bool asked = false;
        next.ConsentService.Present = form => { asked = true; form.Accept(); };
        next.StartServices().SettleStartup();
        Assert.True(asked);
        Assert.True(Consent.GDPRApplies);
    }

    [Fact]
    public void The_screenshot_name_keeps_the_whole_time_without_colons()
    {
        // The date part is month, day, year: 9 December 2019 gives 12092019, and 14:30:05 gives
        // 143005.
        Assert.Equal("Screenshot_12092019_143005.png", Screenshot.FileName(new DateTime(2019, 12, 9, 14, 30, 5)));
    }
}
