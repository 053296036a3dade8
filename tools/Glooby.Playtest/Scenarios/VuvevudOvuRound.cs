/*
 * Takes a player's path through the temple game, from the select screen to the checks after the
 * round, with presses, taps and drags as its only input. Choosing a bean comes first, because the
 * start screen must be up for it; then a single round is held in one variable through the how-to
 * card, two spells of bot play, a pause and a death. Rig, Game and Press are short forms for the
 * MinigameStage calls. FinishRound gets the wallet amount from before play, to settle the coins
 * against.
 */
using Glooby.Content.Minigames.VuvevudOvu;
using Glooby.Content.Screens.Minigames;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VuvevudOvu;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios;

/// <summary>
/// One whole temple round by pointer only: the start screen, play, coins, a pause and resume, a death,
/// the claim, the tally, a replay, leaving; after a restart the coins and the best score are still there.
/// </summary>
public sealed class VuvevudOvuRound : Scenario
{
    public override string Name => "vuvevud-ovu";
    public override string Summary => "a temple round by pointer: start, play, pause, die, claim, tally, replay, restart";

    public override World MakeWorld(WorldOptions options) => MinigameStage.MakeWorld(options);

    private static MinigameScreenRig Rig(Driver d) => MinigameStage.Rig(d);

    private static VuvevudOvuMiniGame Game(Driver d) => MinigameStage.Round<VuvevudOvuMiniGame>();

    private static void Press(Driver d, Button button, string what) => MinigameStage.Press(d, button, what);

    public override void Play(Driver d)
    {
        d.Named("select");
        MinigameStage.OpenFromSelect(d, MiniGameType.VuvevudOvu);

        d.Named("start screen");
        Check(!MinigameStage.TownShown(), "the town and its camera stand down while the minigame is loaded");
        d.Wait(0.5f);
        d.Shot("start");
        string bean = CharacterManager.CurrentCharacterID;
        Press(d, Rig(d).Start.Picker.Next, "the next bean");
        d.Wait(0.3f);
        d.Shot("start-other-bean");
        // With a single bean collected there is no other to move to, so this check and the whole
        // carousel section are skipped.
        if (CharacterManager.CollectedCharactersIterator.Count > 1) Check(CharacterManager.CurrentCharacterID != bean, "another bean is chosen");
        // Looked up after the press, so the perk text is compared with the bean now chosen,
        // whether or not it changed.
        var shown = CharacterManager.GetCharacterParams(CharacterManager.CurrentCharacterID)!;
        Check(Rig(d).Start.PerkName.Value == shown.LocalisedPerk && Rig(d).Start.PerkDescription.Value == shown.LocalisedPerkDescription,
            $"the start screen tells the chosen bean's perk ({Rig(d).Start.PerkName.Value})");
        Check(Rig(d).Start.NextGoals.Rows[0].Row.ActiveSelf || Rig(d).Start.NextGoals.AllDone.ActiveSelf, "the start screen shows the next goals or that all are done");
        if (CharacterManager.CollectedCharactersIterator.Count > 1)
        {
            d.Named("drag the carousel");
            string before = CharacterManager.CurrentCharacterID;
            var picker = Rig(d).Start.Picker;
            int at = picker.Current;
            var centre = picker.GetComponent<UIRect>()!.ScreenCentre;
            // A swipe of most of a slot settles on the neighbouring bean (leftwards for the next one).
            int by = at + 1 < picker.Count ? 1 : -1;
            // On bean 0 of 3, by is 1 and the finger goes from 180 right of centre to 180 left,
            // which brings bean 1. On bean 2 of 3 there is no next one, so by is -1, the drag runs
            // the other way and bean 1 is expected again.
            var swipe = new System.Numerics.Vector2(180 * by, 0);
            d.Drag(centre + swipe, centre - swipe, 0.35f);
            d.Wait(0.5f);
            d.Shot("start-dragged");
            Check(picker.Current == at + by && CharacterManager.CurrentCharacterID != before, "dragging the carousel snaps to the neighbouring bean");
        }
        // Read before Play is pressed, so that no coin from this round is already in it.
        int walletBefore = Inventory.CurrentTokenAmount;

        d.Named("play");
        Press(d, Rig(d).Start.Play, "Play");
        var game = Game(d);
        d.Named("how to play");
        d.WaitFor(() => Rig(d).HowTo.Object.ActiveInHierarchy, 2f, "the first round's how-to card");
        // The round exists as soon as Play is pressed but stays paused until OK, so the card costs
        // the bean no running time.
        Check(game.state == MiniGameStates.Paused, "the round holds under the how-to card");
        MinigameStage.HowToSettled(d);
        d.Shot("how-to");
        Press(d, Rig(d).HowTo.Ok, "OK");
        Check(game.state == MiniGameStates.InPlay, "the round is in play");
        d.Wait(1.2f);
        d.Shot("play");
        Check(!game.IsDead(), "the first seconds are safe");

        d.Named("run and collect");
        var bot = new TempleBot(d, game);
        bot.Play(6f);
        d.Shot("running");
        Check(!game.IsDead(), "the bot survives the first kits");

        d.Named("pause and resume");
        Press(d, Rig(d).Hud.Pause, "Pause");
        Check(game.state == MiniGameStates.Paused, "the round pauses");
        d.Wait(0.35f);
        d.Shot("paused");
        // Taken once the pause has had time to settle, then compared exactly after another half
        // second: any movement at all fails.
        float x = game.player.Transform.Position.X;
        d.Wait(0.5f);
        Check(game.player.Transform.Position.X == x, "nothing moves while paused");
        Press(d, Rig(d).Pause.Resume, "Resume");
        // Long enough for the countdown to be on screen for the picture; the wait after it then
        // covers the rest.
        d.Wait(0.6f);
        d.Shot("countdown");
        d.WaitFor(() => game.state == MiniGameStates.InPlay, 2f, "the countdown to end");

        d.Named("run on");
        // Death within these 50 seconds is allowed, unlike in the first 6, as the next section
        // needs a dead bean anyway.
        bool alive = bot.Play(50f);
        d.Shot("later");
        Check(game.tokensCollectedThisGame > 0, "coins were collected");

        d.Named("die");
        // A bean the bot kept alive gets no more input and has 40 seconds to run into something.
        // If the bot already lost it, this wait is skipped.
        if (alive) d.WaitFor(() => game.IsDead(), 40f, "a bean left alone to meet a hazard");
        d.Wait(0.5f);
        d.Shot("death");
        d.WaitFor(() => game.state == MiniGameStates.EOR, 5f, "the round to end");

        MinigameStage.FinishRound(d, Inventory.CurrencyTypes.VuvevudOvu_HighScore, walletBefore, home: true);
    }
}
