/*
 * Runs one boat round through every look in BeanLooks.All, checking that each bean's art is
 * loaded, alive and wired to the game, and then scans the captured log. One BoatRound serves the
 * whole loop, so the reset at the end of each pass has to clear the last bean before the next ID
 * is set.
 */
using Glooby.Content.Beans;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Tests.Minigames.VivizIvarodove;

[Collection(Scenes.SceneCollection.Name)]
public class BoatBeanTests
{
    [Fact]
    public void Every_bean_takes_the_wheel_with_its_colliders_off_and_its_blink_and_ragdoll_found()
    {
        using var log = Log.Capture();
        using var round = new BoatRound(start: false);
        foreach (var look in BeanLooks.All)
        {
            CharacterManager.CurrentCharacterID = look.Id;
            round.Game.SetState(MiniGameStates.InPlay);
            round.Host.Seconds(0.3f);
            var game = round.Game;
            Assert.NotNull(game.loadedPlayerArtPrefab);
            Assert.True(game.loadedPlayerArtPrefab!.IsAlive(), look.Id + " is aboard");
            Assert.Same(game.loadedPlayerArtPrefab.GetComponent<Glooby.Game.Minigames.Rig.CharacterFlash>(), game.characterFlash);
            Assert.NotNull(game.ragdoll);
            Assert.All(game.loadedPlayerArtPrefab.GetComponentsInChildren<Engine.Physics.Collider>(true), c => Assert.False(c.Enabled));
            round.Manager.ResetCurrentMiniGame();
            round.Host.Frames(3);
        }
        // Only errors naming Viviz or a bean count; the failure message lists each distinct one
        // once.
        var own = log.Errors.Where(e => e.Contains("Viviz", StringComparison.Ordinal) || e.Contains("bean", StringComparison.OrdinalIgnoreCase)).ToList();
        Assert.True(own.Count == 0, string.Join("\n", own.Distinct()));
    }
}
