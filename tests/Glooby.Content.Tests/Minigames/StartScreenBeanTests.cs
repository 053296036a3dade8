/*
 * Checks the start screen's lookup of ground templates, the beans in its carousel and the card
 * that explains a perk. The lookup test needs only a bare screen, while the others go through
 * StartScreen, which loads a headless temple round and presses its tile on the select screen.
 * Those tests mark the tutorial finished in the save and change bean stats, both shared by the
 * process, so they set them back at the end and run in the collection that allows no parallel
 * tests.
 */
using Glooby.Content.Design;
using Glooby.Content.Screens.Minigames;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Foundation.Display;

namespace Glooby.Content.Tests.Minigames;

/// <summary>The start screen's beans: the ground each stands on, and the perk card behind the badge.</summary>
[Collection("Static game state")]
public class StartScreenBeanTests
{
    /// <summary>A temple round's start screen, reached from the select screen as a player reaches it.</summary>
    private static (TempleRound Round, UIMiniGameStart Start) StartScreen()
    {
        // The bean table and the texts have to exist before the minigame loads, so they are made
        // in the callback that TempleRound runs just before loading.
        var round = new TempleRound(withScreens: true, beforeLoading: world =>
        {
            CharacterManager.Init();
            var texts = world.Create("Texts").AddComponent<LocManager>();
            ContentResources.UseShippedTexts(texts);
            texts.Init();
        });
        // This must be set before the tile is pressed: with the tutorial unfinished, the press
        // leads straight into a round and the start screen does not show.
        Game.Core.Save.SaveHandler.SetInt(Game.Hub.Tutorial.FTUEManager.FinishedAllKey, 1);
        var rig = round.Rig!;
        rig.ShowSelect();
        rig.Select.Buttons[MiniGameType.VuvevudOvu].InvokeClick();
        // Long enough for the fade to black, the load behind it and the fade back.
        round.Host.Seconds(1.4f);
        Assert.True(rig.Start.Object.ActiveInHierarchy);
        return (round, rig.Start);
    }

    [Fact]
    public void Every_minigame_has_a_ground_of_its_own_and_the_first_row_for_a_minigame_wins()
    {
        var screen = new UIMiniGameStart { characterShadowPrefabs = StartScreenShadows.Templates };
        // Walks the whole enum, so a minigame added without a ground template fails here.
        foreach (var type in Enum.GetValues<MiniGameType>())
            Assert.Equal(type, screen.GetCharacterShadowPrefab(type)?.Peek<CharacterShadowMap>()?.miniGame);

        var first = StartScreenShadows.Templates[0];
        // Carries the same minigame as the first template but is a different object, so the Same
        // check below shows that list order decides and that the later row is ignored.
        var second = new Template("Another", () => { var o = new SceneObject("Another"); o.AddComponent(new CharacterShadowMap { miniGame = first.Peek<CharacterShadowMap>()!.miniGame }); return o; });
        screen.characterShadowPrefabs = [second, first];
        Assert.Same(second, screen.GetCharacterShadowPrefab(first.Peek<CharacterShadowMap>()!.miniGame));
        screen.characterShadowPrefabs = [];
        Assert.Null(screen.GetCharacterShadowPrefab(MiniGameType.VuvevudOvu));
    }

    [Fact]
    public void Each_bean_in_the_carousel_stands_on_the_temples_ground_on_the_interface_layer()
    {
        var (round, start) = StartScreen();
        using var _ = round;
        // Single also checks the carousel's shape: a slot with no bean, or with two, throws here.
        var beans = start.Picker.Stage.Transform.Children.Select(slot => slot.Children.Single().Object).ToList();
        Assert.NotEmpty(beans);
        foreach (var bean in beans)
        {
            var ground = bean.GetComponentInChildren<CharacterShadowMap>(includeInactive: true);
            Assert.Equal(MiniGameType.VuvevudOvu, ground?.miniGame);
            Assert.Equal((int)Game.Foundation.Layer.UI, ground!.Object.Layer);
        }
        Game.Core.Save.SaveHandler.SetInt(Game.Hub.Tutorial.FTUEManager.FinishedAllKey, 0);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(CharacterStats.MaxLevel, true)]
    public void The_badge_opens_the_perks_card_with_what_the_level_gives_and_waits_until_it_closes(int level, bool top)
    {
        var (round, start) = StartScreen();
        using var _ = round;
        // These are the live stats that the card reads, not a copy for the test, hence the restore
        // in the finally block.
        var stats = CharacterManager.GetCharacterStats(CharacterManager.CurrentCharacterID)!;
        int before = stats.currentLevel;
        stats.currentLevel = level;
        try
        {
            start.perkAdditionalInfo.InvokeClick();
            round.Host.Seconds(0.4f);
            Assert.True(start.PerkInfo.Popup.IsOpen);
            Assert.False(start.perkAdditionalInfo.Interactable);
            // A second press while the card is open must change nothing; the checks that follow
            // still expect the same open card.
            start.perkAdditionalInfo.InvokeClick();
            Assert.Equal(CharacterManager.GetCharacterParams(stats.id)!.LocalisedPerk, start.PerkInfo.Popup.Title!.Value);
            // LevelShare also tells whether the perk raises score or tokens, which picks the word
            // expected before the number.
            var (now, _, score) = PerkInfoCard.LevelShare(CharacterManager.GetCharacterParams(stats.id)!, stats);
            Assert.EndsWith(LocManager.Translate(score ? "generic_score" : "generic_tokens", true) + " x" + UIEOR.Number(now), start.PerkInfo.Level.Value);
            // The top level note must show at MaxLevel and be absent at level 0.
            Assert.Equal(top, start.PerkInfo.Next.Value == LocManager.Translate("perk_info_top", true));

            start.PerkInfo.Popup.CloseButton!.InvokeClick();
            round.Host.Seconds(0.4f);
            Assert.False(start.PerkInfo.Object.ActiveSelf);
            Assert.True(start.perkAdditionalInfo.Interactable);
        }
        finally
        {
            stats.currentLevel = before;
            Game.Core.Save.SaveHandler.SetInt(Game.Hub.Tutorial.FTUEManager.FinishedAllKey, 0);
        }
    }
}
