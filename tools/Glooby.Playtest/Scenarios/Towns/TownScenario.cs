/*
 * Plays a morning in the home town by pointer, then checks in a second life that the results were
 * kept. `FirstLife` hands the player coins, a paint and a statue and runs the walks in a fixed
 * order, from looking around to a trip into a minigame. The walks share the wallet, the selection
 * and the camera, so those that open a building's card close it again and wait for the widest
 * view, from which the next one starts. `SecondLife` makes no repairs or purchases; it goes to the
 * map and reads back what the first life left.
 */
using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Map;
using Glooby.Game.Hub.Screens;
using Glooby.Playtest.Driving;
using static Glooby.Playtest.Scenarios.Towns.TownStage;

namespace Glooby.Playtest.Scenarios.Towns;

/// <summary>
/// A morning in the home town: look around (zoom with the wheel and with two fingers, pan with momentum), pick the cottage,
/// repair it, speed it up with an advert, welcome its bean; repair the bakery, collect its coins, paint
/// it; set a statue on a plinth; off to the minigames and back; and after a real restart all of it
/// still stands.
/// </summary>
public sealed class TownScenario : Scenario
{
    private const string Cottage = "darorazada_cottage";
    private const string Bakery = "darorazada_bakery";
    private const string Plinth = "darorazada_statue_1";
    private const string Statue = "statue_acorn";
    private const string Paint = "paint_mahogany";
    private const string CottageBean = "Munkle";

    private readonly GameClock clock = new();

    public override string Name => "town";
    public override string Summary => "pan, zoom, select, repair, speed up, claim, collect, paint, statue, play and back; a restart keeps it";
    public override int Lives => 2;
    public override World MakeWorld(WorldOptions options) => GameClock.MakeWorld(options, clock);
    public override void Play(Driver d) => PlayLife(d, 1);

    /// <summary>
    /// Life 2 starts two hours after `GameClock.Morning`, whatever life 1 added to its own clock.
    /// Those two hours have to reach beyond the moment life 1 emptied the bakery, or there would be
    /// no closed time for it to earn in.
    /// </summary>
    public override IReadOnlyDictionary<string, string> LifeEnvironment(int life) =>
        new Dictionary<string, string> { [GameClock.ShiftVariable] = life == 2 ? "120" : "0" };

    public override void PlayLife(Driver d, int life)
    {
        if (life == 1) FirstLife(d);
        else SecondLife(d);
    }

    private void FirstLife(Driver d)
    {
        d.Named("life 1: to the map with some coins");
        d.WaitFor(() => ManagersMaster.Exists && ManagersMaster.instance!.initialisationRoutineComplete, 10f, "start-up");
        // This has to cover the cottage, the bakery and the plinth together; the coins collected
        // from the bakery come on top.
        Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, 3000);
        PaintSystem.UnlockPaintItem(Paint, true);
        OrnamentSystem.UnlockOrnament(Statue, true);
        ToTheMap(d);
        d.Shot("darorazada-far");
        Check(Hub.ActiveMap == MapType.Darorazada, "the map opens on the home town");
        // Six towns times eight buildings is 48. Items whose `Counts` is false are left out of the
        // sum.
        Check(Hub.MapItems.Count(i => i.Counts) == 48, $"six towns of eight buildings ({Hub.MapItems.Count(i => i.Counts)})");
        Check(d.CanTap("ArrowRight") && !d.CanTap("ArrowLeft"), "only the arrow to the next town shows on the first town");

        LookAround(d);
        RepairTheCottage(d);
        BakeryCoinsAndPaint(d);
        StatueOnThePlinth(d);
        PlayAndBack(d);

        d.Named("life 1: quit");
        d.World.Shutdown();
    }

    /// <summary>
    /// Needs the widest view with nothing selected, and ends in the widest view too. A smaller
    /// `FieldOfView` means closer in, so `maxZoom` is the widest view and `minZoom` the closest.
    /// </summary>
    private static void LookAround(Driver d)
    {
        var zoom = Hub.PinchZoom!;
        d.Named("the wheel zooms in over the town");
        d.Wheel(new Vector2(540, 1000), 3);
        d.Frames(2);
        Check(zoom.FieldOfView < zoom.maxZoom - 1, $"zoomed in ({zoom.FieldOfView:0.0})");
        Check(!d.CanTap("ArrowRight"), "no arrows while zoomed in");

        d.Named("a drag pans and the town carries on gliding after the finger lifts");
        // The view is zoomed in at this point, and the pan is measured from here as a change in
        // the camera's local position.
        var before = zoom.Transform.LocalPosition;
        d.Drag(new Vector2(380, 1000), new Vector2(680, 1060), 0.2f);
        // Taken straight after the drag, before another frame is asked for. Movement during the
        // four frames that follow can then come only from the glide, not from the finger.
        var atRelease = zoom.Transform.LocalPosition;
        Check(Vector3.Distance(before, atRelease) > 1f, $"the view moved ({before} to {atRelease})");
        d.Frames(4);
        Check(Vector3.Distance(atRelease, zoom.Transform.LocalPosition) > 0.05f, "the pan has momentum");
        d.Wait(1f);
        d.Shot("darorazada-zoomed");

        d.Named("the wheel zooms back out to exactly the widest view");
        // Twenty notches out are far more than the three in, so the zoom must stop at its limit.
        // The check below asks for exact equality with `maxZoom`, and a zoom that ran past it
        // would fail as well.
        d.Wheel(new Vector2(540, 1000), -20);
        d.Wait(0.5f);
        Check(zoom.FieldOfView == zoom.maxZoom, $"back to the widest view ({zoom.FieldOfView})");
        Check(d.CanTap("ArrowRight"), "the arrow returns at the widest view");

        d.Named("two fingers spread zoom in, and pinched together zoom back out");
        float widest = zoom.FieldOfView;
        // The fingers go from 200 apart to 600, which must narrow the field of view by more than
        // 1. The later pinch runs from 600 to 250.
        d.Pinch(new Vector2(540, 1000), 200, 600);
        float spread = zoom.FieldOfView;
        Check(spread < widest - 1, $"a spread zooms in ({widest:0.0} to {spread:0.0})");
        d.Wait(1f);
        d.Pinch(new Vector2(540, 1000), 600, 250);
        d.Wait(1f);
        Check(zoom.FieldOfView > spread + 1, $"a pinch zooms out ({spread:0.0} to {zoom.FieldOfView:0.0})");
        // The pinch is checked only for zooming out by more than 1, not for reaching the limit, so
        // the wheel makes sure of the widest view that the next walk starts from.
        d.Wheel(new Vector2(540, 1000), -20);
        d.Wait(0.5f);
    }

    /// <summary>
    /// Takes the cottage from ruin to `Built` by way of `Repairing` and `BuiltWithCharLocked`,
    /// checking each state as it comes. Here the time is shortened by the advert and not by moving
    /// the clock, which is why this walk can be static.
    /// </summary>
    private static void RepairTheCottage(Driver d)
    {
        var cottage = Item(Cottage);
        var zoom = Hub.PinchZoom!;
        d.Named("tapping the cottage glides in and opens its card");
        TapBuilding(d, cottage);
        Check(ManagersMaster.UIMaster.UIMap.CurrentMapItem == cottage, "the cottage is selected");
        // The glide has to be over and the zoom exactly at its closest, or the picture would show
        // the camera on its way.
        d.WaitFor(() => !zoom.IsSnapping && zoom.FieldOfView == zoom.minZoom, 2f, "the close view");
        d.Shot("cottage-ruined-near");

        d.Named("repairing the cottage");
        // Read after the cottage is selected and before the button is pressed, so that the
        // difference is the price of the repair alone.
        int coins = Inventory.CurrentTokenAmount;
        d.TapButton("RepairButton");
        Check(cottage.CurrentMapItemState == MapItem.MapItemState.Repairing, "the cottage is being repaired");
        Check(Inventory.CurrentTokenAmount == coins - cottage.Info!.costToRepair, "the repair was paid");
        d.Wait(0.5f);
        d.Shot("cottage-repairing");

        d.Named("an advert speeds the repair up");
        var endBefore = cottage.endBuildTime;
        d.TapButton("SpeedUpButton", 8f);
        // The reward can be collected only when the advert has run, so the time allowed is the
        // card's own length plus three seconds.
        d.TapButton("Collect", Glooby.Engine.Platform.Services.LocalAdMediation.CardSeconds + 3f);
        // Either outcome counts: the advert may end a short repair outright, in which case the
        // state has already moved on, or it brings the end time forward.
        Check(cottage.CurrentMapItemState != MapItem.MapItemState.Repairing || cottage.endBuildTime < endBefore, "the speed-up took time off");

        d.Named("the repair finishes and the bean waits to be welcomed");
        d.WaitFor(() => cottage.CurrentMapItemState == MapItem.MapItemState.BuiltWithCharLocked, 10f, "the finished cottage");
        d.Wait(0.6f);
        d.Shot("cottage-finished");
        d.TapButton("ClaimBeanButton");
        Check(CharacterManager.IsCharacterUnlocked(CottageBean), "the cottage's bean joined the collection");
        Check(cottage.CurrentMapItemState == MapItem.MapItemState.Built, "the cottage is built");
        Check(ManagersMaster.UIMaster.UIUnlock.txtRewardName?.Value == CharacterManager.GetCharacterParams(CottageBean)!.LocalisedName, "the reward screen names the bean");
        // The reward screen has to be cleared before the card's close button is tapped.
        Progression.ProgressSteps.ClaimShownReward(d, "bean-claimed");
        d.Named("the close button glides back out");
        d.TapButton("CloseButton");
        WaitForWidestView(d);
        Check(ManagersMaster.UIMaster.UIMap.CurrentMapItem is null, "nothing is selected");
    }

    /// <summary>
    /// Follows the bakery through repair, earning, collection and paint on a single open card,
    /// which is closed only at the end. It moves the clock twice, so it needs the instance's
    /// `clock`.
    /// </summary>
    private void BakeryCoinsAndPaint(Driver d)
    {
        var bakery = (CashGeneratingMapItem)Item(Bakery);
        d.Named("repair the bakery; the clock moves on past its repair");
        TapBuilding(d, bakery);
        d.TapButton("RepairButton");
        Check(bakery.CurrentMapItemState == MapItem.MapItemState.Repairing, "the bakery is being repaired");
        clock.Shift += TimeSpan.FromMinutes(bakery.Info!.timeToRepair) + TimeSpan.FromSeconds(2);
        d.WaitFor(() => bakery.IsBuilt, 2f, "the bakery to stand");
        d.Named("ten minutes later the bakery holds coins");
        clock.Shift += TimeSpan.FromMinutes(10);
        d.Wait(0.2f);
        int held = (int)bakery.currentCashAmount;
        int rate = bakery.CashInfo!.cashGenerationPerMinute;
        // Allows one coin either way, because `held` drops the fraction and the waits add a few
        // seconds of earnings. At 6 coins a minute, 59 to 61 would pass.
        Check(held >= rate * 10 - 1 && held <= rate * 10 + 1, $"ten minutes of coins ({held}, {rate} a minute)");
        d.Shot("bakery-coins");
        // Read after the waits, so that the growth of the wallet is compared with `held` alone.
        int coins = Inventory.CurrentTokenAmount;
        d.TapButton("CollectButton");
        Check(Inventory.CurrentTokenAmount == coins + held, $"the coins went to the wallet ({Inventory.CurrentTokenAmount - coins} of {held})");
        Check(bakery.currentCashAmount == 0, "the bakery is empty");
        d.Wait(0.3f);
        d.Shot("coins-flying");
        d.Wait(1f);

        d.Named("paint the bakery");
        d.TapButton("PaintBucket");
        d.Wait(0.3f);
        // The same paint goes by three names that must change together: the id in `Paint`,
        // unlocked in `FirstLife`, this button's name, and `PaintType.Mahogany`.
        d.TapButton("Paint_Mahogany");
        Check(bakery.currentColour == PaintSystem.PaintType.Mahogany, "the bakery wears its new paint");
        d.Shot("bakery-painted");
        d.TapButton("PaintBucket");
        d.TapButton("CloseButton");
        WaitForWidestView(d);
    }

    /// <summary>
    /// A plinth differs from the other buildings: it stands as soon as the repair button is
    /// pressed, so the clock is not moved. The statue must have been unlocked before, which
    /// `FirstLife` does.
    /// </summary>
    private static void StatueOnThePlinth(Driver d)
    {
        var plinth = (OrnamentMapItem)Item(Plinth);
        d.Named("build the plinth and set a statue on it");
        TapBuilding(d, plinth);
        d.TapButton("RepairButton");
        Check(plinth.IsBuilt, "a plinth stands at once");
        d.Wait(0.4f);
        d.TapButton("Statue_" + Statue);
        Check(plinth.CurrentOrnament == Statue, "the statue is chosen");
        // Exactly one child means that the statue was spawned and that no second one was put on
        // top of it.
        Check(plinth.ornamentArtContainer!.ChildCount == 1, "the statue stands on the plinth");
        d.Wait(0.6f);
        d.Shot("statue-placed");
        d.TapButton("CloseButton");
        WaitForWidestView(d);
        d.Shot("darorazada-after");
    }

    private static void PlayAndBack(Driver d)
    {
        d.Named("the play button opens the minigames; a round starts and the player comes home");
        Stage.MinigameStage.OpenFromSelect(d, MiniGameType.VuvevudOvu, "minigame-select");
        var rig = Stage.MinigameStage.Rig(d);
        Stage.MinigameStage.Press(d, rig.Start.Play, "Play");
        // The how-to card may or may not come before the round, so the wait accepts either, and
        // the card is answered only if it is there.
        d.WaitFor(() => rig.HowTo.Object.ActiveInHierarchy || InPlay(), 3f, "the round or its how-to card");
        if (rig.HowTo.Object.ActiveInHierarchy) Stage.MinigameStage.Press(d, rig.HowTo.Ok, "OK");
        d.WaitFor(InPlay, 4f, "the round in play");
        d.Wait(1.5f);
        d.Shot("in-a-round");
        Stage.MinigameStage.Press(d, rig.Hud.Pause, "Pause");
        Stage.MinigameStage.Press(d, rig.Pause.Quit, "Quit");
        d.WaitFor(() => rig.Start.Object.ActiveInHierarchy, 3f, "the start screen again");
        d.Wait(0.5f);
        Stage.MinigameStage.Press(d, rig.Start.Home, "the start screen's home");
        // The select screen must be on and the start screen gone; waiting for the first alone
        // could let the next press land while both are up.
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.MiniGame_Select) && !Panels.IsScreenEnabled(PanelID.MiniGame_Start), 3f, "the select screen");
        d.Wait(0.5f);
        Stage.MinigameStage.Press(d, rig.Select.Home, "the select screen's home");
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Map) && !Panels.IsScreenEnabled(PanelID.MiniGame_Select), 3f, "the map again");
        d.Wait(0.6f);
        // Coming back to the map can bring up greeting cards, which would cover the town in the
        // picture.
        DismissPopups(d);
        Check(Hub.ActiveMap == MapType.Darorazada, "still the home town");
        d.Shot("home-again");
    }

    /// <summary>
    /// With no minigame manager or no current game the left side is null, which does not equal
    /// `InPlay`, so the result is false and the method can be polled before a round exists.
    /// </summary>
    private static bool InPlay() =>
        Glooby.Game.Minigames.Framework.MinigameManager.Current?.currentMiniGame?.state == Glooby.Game.Minigames.Framework.MiniGameStates.InPlay;

    private static void SecondLife(Driver d)
    {
        d.Named("life 2: everything still stands");
        ToTheMap(d);
        d.Shot("after-restart");
        Check(Item(Cottage).CurrentMapItemState == MapItem.MapItemState.Built, "the cottage stands");
        Check(CharacterManager.IsCharacterUnlocked(CottageBean), "the bean is still ours");
        var bakery = (CashGeneratingMapItem)Item(Bakery);
        Check(bakery.IsBuilt && bakery.currentColour == PaintSystem.PaintType.Mahogany, "the bakery stands in its paint");
        // Life 1 emptied the bakery, so a full store cannot be expected here; more than 0 is
        // enough to show that it kept earning.
        Check(bakery.currentCashAmount > 0, "the bakery made coins while the game was closed");
        Check(Item(Plinth).CurrentOrnament == Statue, "the statue is on its plinth");
    }
}
