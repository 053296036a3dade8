/*
 * Takes every look in BeanLooks.All through the start of a space round and checks its helmet, its
 * row of parameters and that it can be controlled. One SpaceRound serves all the beans: each pass
 * sets the ID, enters play, checks, then resets the round and gives it three frames. Errors are
 * gathered over the whole loop and judged once at the end.
 */
using Glooby.Content.Beans;
using Glooby.Engine.Diagnostics;
using Glooby.Game.Core.Characters;
using Glooby.Game.Minigames.Arcade.ZazurEzede;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Tests.Minigames.ZazurEzede;

[Collection(Scenes.SceneCollection.Name)]
public class SpaceBeanTests
{
    [Fact]
    public void Every_bean_starts_a_round_in_its_helmet_with_its_own_row()
    {
        using var log = Log.Capture();
        using var round = new SpaceRound(start: false);
        foreach (var look in BeanLooks.All)
        {
            // The ID has to be set before the state changes to InPlay, since the helmet and row
            // checked below belong to the bean chosen here.
            CharacterManager.CurrentCharacterID = look.Id;
            round.Game.SetState(MiniGameStates.InPlay);
            round.Host.Seconds(0.5f);
            var game = round.Game;
            Assert.NotNull(game.characterArt);
            Assert.True(game.characterArt!.helmet!.ActiveSelf, look.Id + " wears its helmet");
            Assert.Same(ZazurEzedeMiniGame.characterData[look.Id], game.zazurEzedeCharacterParams);
            Assert.Equal(game.zazurEzedeCharacterParams!.helmetRemovedAllowance, game.helmetRemovedCached);
            Assert.Equal(ZazurEzedeMiniGame.CharacterState.Controllable, game.currentCharacterState);
            // A quit reloads the round, as the pause screen's quit does, which takes the bean's perk off.
            round.Manager.ResetCurrentMiniGame();
            round.Host.Frames(3);
        }
        // Trophies and achievements are not loaded here; nothing of the round's own may fail.
        var own = log.Errors.Where(e => e.Contains("ZazurEzede", StringComparison.Ordinal) || e.Contains("space", StringComparison.OrdinalIgnoreCase)).ToList();
        Assert.True(own.Count == 0, string.Join("\n", own.Distinct()));
    }
}
