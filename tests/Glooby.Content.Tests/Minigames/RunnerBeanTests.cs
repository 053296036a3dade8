/*
 * Walks each bean in BeanLooks.All through a single tower or sled round, choosing the bean through
 * the static CharacterManager.CurrentCharacterID before each start and resetting the minigame
 * after its checks. The theory method picks the walk by runner name, captures the log around it
 * and then judges the logged errors. Since the current bean is static state, the method saves it
 * first and restores it even when a walk fails.
 */
using Glooby.Content.Beans;
using Glooby.Content.Tests.Minigames.VivedirOvizo;
using Glooby.Content.Tests.Minigames.ZoravOvaredez;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VivedirOvizo;
using Glooby.Game.Minigames.Runners.ZoravOvaredez;

namespace Glooby.Content.Tests.Minigames;

/// <summary>
/// Every bean starts a round of the tower and of the sled, on its own ride: the same walk over the
/// bean looks as the arcade games make, one row per runner.
/// </summary>
[Collection("Static game state")]
public class RunnerBeanTests
{
    public static TheoryData<string> Runners => ["tower", "sled"];

    [Theory]
    [MemberData(nameof(Runners))]
    public void Every_bean_starts_a_round_on_its_own_ride(string runner)
    {
        // Capture begins before the round is built, so errors logged while it loads are judged
        // too.
        using var log = Log.Capture();
        string before = CharacterManager.CurrentCharacterID;
        try
        {
            // Any name but "tower" runs the sled, so a new row in Runners needs a branch of its
            // own here.
            if (runner == "tower") EveryBeanInTheTower();
            else EveryBeanOnTheSled();
        }
        finally { CharacterManager.CurrentCharacterID = before; }
        // Reached only when the walk passed, as a failed assertion leaves through the finally
        // above.
        var own = log.Errors.Where(e => e.Contains("Zorav", StringComparison.Ordinal) || e.Contains("Vivedir", StringComparison.Ordinal)
            || e.Contains("bean", StringComparison.OrdinalIgnoreCase)).ToList();
        Assert.True(own.Count == 0, string.Join("\n", own.Distinct()));
    }

    private static void EveryBeanInTheTower()
    {
        var round = new TowerRound(withBeans: true);
        foreach (var look in BeanLooks.All)
        {
            CharacterManager.CurrentCharacterID = look.Id;
            var game = round.Start();
            Assert.True(game.CurrentPlayerState == ZoravOvaredezManager.PlayerState.Playing, look.Id + " leaves the cage");
            Assert.True(game.characterArtObject is { } art && art.IsAlive() && art.ActiveInHierarchy, look.Id + " is on show");
            // Only Tazzle rides the spring; a bean after it that kept that vehicle would fail
            // here.
            Assert.Equal(look.Id == "Tazzle" ? VehicleToUse.Spring : VehicleToUse.Pogo, game.player.vehicleToUse);
            // One round serves all beans, so it is reset and given three frames before the next
            // start.
            round.Manager.ResetCurrentMiniGame();
            round.Host.Frames(3);
        }
    }

    private static void EveryBeanOnTheSled()
    {
        var round = new SledRound(withBeans: true);
        foreach (var look in BeanLooks.All)
        {
            CharacterManager.CurrentCharacterID = look.Id;
            round.StartAndRideIn();
            var game = round.Game;
            // A null spline shows the ride-in is over and the sled has left its guided path.
            Assert.True(game.state == MiniGameStates.InPlay && round.Sled.splineToFollow is null, look.Id + " rides onto the run");
            Assert.True(game.loadedPlayerArtPrefab is { } art && art.IsAlive() && art.ActiveInHierarchy, look.Id + " sits in the sled");
            Assert.Equal(look.Id == "Tazzle" ? VivedirOvizoPlayerController.SarcophagusType.CharacterIsSarcophagus : VivedirOvizoPlayerController.SarcophagusType.DefaultSarcophagus,
                round.Sled.sarcophagusType);
            round.Manager.ResetCurrentMiniGame();
            round.Host.Frames(3);
        }
    }
}
