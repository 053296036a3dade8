/*
 * Plays the room scenes in one long session, where each step builds on what the ones before it
 * left. Play opens the hub by hand, then runs a helper per scene; each helper starts with the hub
 * showing, goes in with Enter and comes back with Leave, so a new step must do the same. The steps
 * share the token balance and the save, and a restart in the middle makes the later checks depend
 * on saved values alone. Checks on money compare against a balance read just before the action,
 * not against fixed sums.
 */
using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Scenes;
using Glooby.Game.AR.Beans;
using Glooby.Game.AR.Christmas;
using Glooby.Game.AR.Screens;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;
using static Glooby.Playtest.Scenarios.AR.ARStage;
using static Glooby.Playtest.Scenarios.Progression.ProgressSteps;

namespace Glooby.Playtest.Scenarios.AR;

/// <summary>
/// The room scenes, on a device without a room camera: no way in shows in ordinary play; then, the hub
/// switched on by the scenario itself, each scene is entered from it by pointer and does its job: a
/// bean poses, a door of the advent house pays once however often it is pressed, the tree is decorated
/// and saved (a restart finds it), a trophy moves up a tier, and the tower is played.
/// </summary>
public sealed class ARScenario : Scenario
{
    /// <summary>
    /// Must be an id TrophyManager knows: UpgradeATrophy uses the looked-up data without a null
    /// check.
    /// </summary>
    private const string TrophyId = "open_lootbox";
    /// <summary>
    /// The door checks rest on this date. On 10 December the doors of the 1st, 2nd and 3rd are due
    /// while the 20th's is still locked; moving the date before the 3rd or past the 19th breaks
    /// them.
    /// </summary>
    private readonly MovableClock clock = new(new DateTimeOffset(2026, 12, 10, 9, 0, 0, TimeSpan.Zero));

    public override string Name => "ar";
    public override string Summary => "room scenes hidden in play; opened by hand, each does its job: pose, advent door once, tree saved, trophy up, tower played";

    /// <summary>
    /// The scenario's clock replaces whatever clock the options carry; the other options pass
    /// through unchanged.
    /// </summary>
    public override World MakeWorld(WorldOptions options) => MinigameStage.MakeWorld(options with { Clock = clock });

    public override void Play(Driver d)
    {
        d.Named("no way into the room scenes in ordinary play");
        d.Wait(0.5f);
        EntriesHidden(d);
        d.Shot("map-without-room-entry");
        // Set, not added, so the balance is 1000 whatever a new save starts with. The snowman is
        // bought from it later.
        Inventory.Currencies.Set(Inventory.CurrencyTypes.Tokens, 1000);

        var hub = OpenHub(d);
        d.Shot("hub");
        PoseABean(d);
        // Has to run before DecorateTree: the 1st's door wins the ornament that is then hung on
        // the tree.
        ClaimDoors(d);
        DecorateTree(d);

        d.Named("after a restart the tree is found saved");
        d.Restart();
        d.Wait(0.5f);
        // Asked again on a save that now holds opened doors and a tree: having used the scenes
        // must not bring a way in to light.
        EntriesHidden(d);
        OpenHub(d);
        var tree = Enter<UIARChristmasTree>(d, "ARTree", PanelID.ARChristmasTree, "");
        // With a saved tree the scene opens on WorldMapScan; on the first visit, with none,
        // DecorateTree finds it on Scanning.
        Check(tree.HasFlag(UIARChristmasTree.WorldMapScan), "the saved tree offers its room again");
        var saved = SaveHandler.GetString(ARChristmasTree.DecorationsKey, "");
        // Looks only for the two names in the saved text, so the layout's format may change
        // without touching this check. The message gives the length instead of the whole text.
        Check(saved.Contains("ChristmasTree", StringComparison.Ordinal) && saved.Contains("Ornament_Red", StringComparison.Ordinal), "the saved layout holds the tree and its ornament: " + saved.Length + " characters");
        d.Shot("tree-saved");
        d.TapButton("RestartTree");
        d.WaitFor(() => d.CanTap("Confirm"), 2f, "the restart question");
        d.TapButton("Confirm");
        d.WaitFor(() => tree.HasFlag(UIARChristmasTree.Scanning), 2f, "placing again");
        Check(!ARChristmasTree.HasWorldMap, "the saved tree is forgotten");
        // Claimed but not used is the state in which an ornament can be hung again. Forgetting the
        // tree must free the ornament without taking back the prize won from the door.
        Check(tree.Tree!.decorations.Any(x => x.path == "Ornament_Red" && x.ornamentClaimed && !x.ornamentUsed), "the ornament stays won and waits in its list");
        Leave(d, PanelID.ARChristmasTree);

        d.Named("after the restart an opened door stays open, without its glow");
        var calendar = Enter<UIARChristmasCalendar>(d, "ARCalendar", PanelID.ARChristmasCalendar, "");
        d.TapButton("PlaceCalendar");
        d.WaitFor(() => calendar.HasFlag(UIARChristmasCalendar.Placed), 1f, "the calendar to stand");
        d.Wait(0.8f);
        var opened = calendar.Calendar!.boxes.First(b => b.DateToUnlock == 2);
        // The property patterns also fail on null, so a door without a glow object does not pass
        // as one whose glow is off.
        Check(opened.IsClaimed() && opened.readyPFX is { ActiveSelf: false } && opened.ornamentToSpawn is { ActiveSelf: true }, "the 2nd's door: opened, no glow, its prize showing");
        // The counterpart to the check above: the 3rd is due too but was never opened, so its glow
        // shows that only the opened door went dark.
        Check(calendar.Calendar.boxes.First(b => b.DateToUnlock == 3).readyPFX is { ActiveSelf: true }, "the 3rd's door still glows");
        d.Shot("calendar-after-restart");
        Leave(d, PanelID.ARChristmasCalendar);

        UpgradeATrophy(d);
        PlayTheTower(d);
    }

    private static void PoseABean(Driver d)
    {
        d.Named("a bean in the room, posed");
        var beans = Enter<UIARCharacterPlace>(d, "ARBeans", PanelID.MainAR, "beans");
        Check(beans.HasFlag(UIARCharacterPlace.Scanning) && beans.HasFlag(UIARCharacterPlace.Settings), "the scene opens scanning, with its settings");
        Check(beans.uiARCharSelectButtons.Count == 4, "the carousel holds the table's four beans: " + beans.uiARCharSelectButtons.Count);
        d.Shot("beans-scanning");
        d.TapButton("PlaceBean");
        d.WaitFor(() => beans.HasFlag(UIARCharacterPlace.CharacterSelect), 1f, "the carousel");
        d.Wait(0.3f);
        d.Shot("beans-carousel");
        d.TapButton("Bean_Pimbly");
        // Kept because spawnedContent points to the next bean once Drossel is chosen; without this
        // reference the first one's removal could not be checked.
        var first = beans.spawnedContent;
        Check(first.IsAlive(), "the bean stands in the room");
        d.TapButton("ChangeBean");
        d.TapButton("PlaceBean");
        d.TapButton("Bean_Drossel");
        // Gives the swap two frames to take effect before both beans are looked at.
        d.Frames(2);
        Check(!first.IsAlive() && beans.spawnedContent.IsAlive(), "the bean chosen before is gone, the new one stands");
        d.WaitFor(() => beans.waitForIntroHierarchy is { ActiveSelf: false }, 4f, "the entrance to end");
        d.Wait(0.3f);
        d.Shot("bean-placed");
        // Made ready before the tap, since the locked pose answers with an advert question.
        AdvertReady(d);
        d.TapButton("Pose1");
        d.WaitFor(() => d.CanTap("WatchForTrophy"), 2f, "the advert question for a locked pose");
        d.TapButton("WatchForTrophy");
        WatchAdvert(d);
        // The key is made from the bean and the pose number, so this wait holds only while Drossel
        // is the bean standing in the room.
        d.WaitFor(() => SaveHandler.HasKey(UIARCharacterPoseButton.PoseKey("Drossel", 1)), 2f, "the pose to unlock");
        var animator = beans.spawnedContent!.GetComponent<Animator>()!;
        // Saving the unlock and striking the pose are separate results, so the animator is asked
        // as well as the save.
        d.WaitFor(() => animator.GetCurrentState(0).IsName("Pose_1"), 2f, "the bean to strike the pose");
        d.Wait(0.6f);
        d.Shot("bean-posed");
        Leave(d, PanelID.MainAR);
        Check(!beans.spawnedContent.IsAlive(), "closing takes the bean away");
    }

    private static void ClaimDoors(Driver d)
    {
        d.Named("the advent house: a door pays once");
        var calendar = Enter<UIARChristmasCalendar>(d, "ARCalendar", PanelID.ARChristmasCalendar, "calendar");
        d.Shot("calendar-scanning");
        d.TapButton("PlaceCalendar");
        d.WaitFor(() => calendar.HasFlag(UIARChristmasCalendar.Placed), 1f, "the calendar to stand");
        d.Wait(0.5f);
        d.Shot("calendar-placed");
        var boxes = calendar.Calendar!.boxes;
        Check(boxes.Length == 24, "24 doors: " + boxes.Length);
        var coins = boxes.First(b => b.DateToUnlock == 2);
        // Aiming the camera is what selects a door; nothing is tapped. With the default distance
        // 0.6 and height 0.1, a camera at (0, 1.5, 2) and a door at (0, 1, 0) put the camera at
        // (0, 1.1, 0.6), looking at the door.
        WalkUpTo(d, calendar, coins.Transform.Position);
        d.WaitFor(() => calendar.currentBox == coins && d.CanTap("ClaimBox"), 2f, "the card of the 2nd's door with its claim");
        d.Wait(0.4f);
        d.Shot("calendar-door-ready");
        int tokens = Inventory.CurrentTokenAmount;
        DoubleTap(d, "ClaimBox");
        d.Wait(0.5f);
        // Exact equality is what catches a double payment: with 1000 in hand and a gift of 50, the
        // two taps must leave 1050, and 1100 fails.
        Check(Inventory.CurrentTokenAmount == tokens + coins.gemOrCoinsToGive, $"the door paid {coins.gemOrCoinsToGive} once: {tokens} -> {Inventory.CurrentTokenAmount}");
        Check(coins.IsClaimed() && SaveHandler.GetBool(coins.SaveKey, false), "the door is saved as opened");
        // The camera still faces the door during these frames, so the card would come back if an
        // opened door could still be selected.
        d.Frames(10);
        Check(calendar.currentBox is null, "an opened door no longer opens the card");

        var later = boxes.First(b => b.DateToUnlock == 20);
        WalkUpTo(d, calendar, later.Transform.Position);
        d.WaitFor(() => calendar.currentBox == later, 2f, "the card of the 20th's door");
        // Lets the card settle first; otherwise the missing claim button could just mean that the
        // card was not up yet.
        d.Wait(0.4f);
        Check(!d.CanTap("ClaimBox"), "a door of a later day cannot be claimed");
        d.Shot("calendar-door-locked");

        var ornament = boxes.First(b => b.DateToUnlock == 1);
        WalkUpTo(d, calendar, ornament.Transform.Position);
        d.WaitFor(() => d.CanTap("ClaimBox"), 2f, "the 1st's door");
        d.Wait(0.4f);
        d.TapButton("ClaimBox");
        d.Frames(3);
        d.WaitFor(() => d.CanTap("Confirm"), 3f, "the ornament popup");
        d.Wait(0.5f);
        d.Shot("calendar-ornament-won");
        d.TapButton("Confirm");
        Leave(d, PanelID.ARChristmasCalendar);
    }

    private static void DecorateTree(Driver d)
    {
        d.Named("the tree: placed, decorated, an ornament hung, something taken away");
        var tree = Enter<UIARChristmasTree>(d, "ARTree", PanelID.ARChristmasTree, "tree");
        Check(tree.HasFlag(UIARChristmasTree.Scanning), "no tree yet: placing");
        d.TapButton("PlaceTree");
        d.WaitFor(() => tree.HasFlag(UIARChristmasTree.Placed), 8f, "the tree to stand");
        var rig = tree.Tree!;
        Check(rig.Tree is { GO: not null } && rig.hasRelocalised, "the tree stands and will be saved");
        d.Wait(0.5f);
        d.Shot("tree-placed");

        int tokens = Inventory.CurrentTokenAmount;
        d.TapButton("Deco_Snowman");
        d.TapButton("BuyDecoration");
        // Relies on a new decoration being added at the end of the list; the path in the next
        // check confirms that it is the right one.
        var snowman = rig.currentDecorations.Last();
        Check(snowman.path == "Snowman" && Inventory.CurrentTokenAmount == tokens - snowman.cost, "the snowman is bought and stands");
        d.TapButton("OrnamentsTab");
        d.TapButton("Deco_Ornament_Red");
        d.TapButton("HangOrnament");
        var bauble = rig.currentDecorations.Last();
        // Both end points of the array are ruled out: with 10 points, indexes 1 to 8 pass and 0
        // and 9 fail.
        Check(bauble.path == "Ornament_Red" && bauble.ornamentIndex > 0 && bauble.ornamentIndex < rig.ornamentPoints.Length - 1, "the bauble hangs on a free point: " + bauble.ornamentIndex);
        d.Wait(0.5f);
        d.Shot("tree-decorated");

        d.Named("a tap on a hung ornament leaves it on its point");
        int point = bauble.ornamentIndex;
        // Aims a little below the ornament's origin, by 0.08 of its scale. The same screen point
        // serves for press and release, so the gesture is a tap and not a drag.
        var on = OnScreen(tree, bauble.GO!.Transform.Position + new Vector3(0, -0.08f * Glooby.Content.AR.ARTemplates.OrnamentScale, 0));
        d.PointerDown(on);
        d.Frames(2);
        Check(tree.selectedDecoration == bauble, "the tap picks the bauble up");
        d.PointerUp(on);
        d.Frames(2);
        Check(bauble.ornamentIndex == point && tree.selectedDecoration is null && !tree.deleteButtonContainer!.ActiveSelf, $"it keeps its point {point}: {bauble.ornamentIndex}");
        rig.UpdateUsedPoints();
        // Zero would mean the point counts as free while the bauble hangs there; two would mean
        // that picking it up and letting go entered it twice.
        Check(rig.usedIndexs.Count(i => i == point) == 1, "its point is used once");

        d.Named("the snowman dropped on the bin pays three quarters back");
        tokens = Inventory.CurrentTokenAmount;
        // By its head: its feet are behind the lists.
        var from = OnScreen(tree, snowman.GO!.Transform.Position + new Vector3(0, 0.45f, 0));
        var bin = tree.deleteButtonContainer!;
        d.PointerDown(from);
        d.Frames(2);
        Check(bin.ActiveSelf, "holding the snowman shows the bin");
        d.Shot("tree-holding");
        var to = bin.GetComponent<Glooby.Engine.UI.UIRect>()!.ScreenCentre;
        // Moves in twelve steps with a frame after each, so the drag is seen along the way: step 6
        // is halfway and step 12 is exactly the bin's centre, where the pointer is released.
        for (int i = 1; i <= 12; i++) { d.PointerMove(Vector2.Lerp(from, to, i / 12f)); d.Frame(); }
        d.PointerUp(to);
        d.Frames(2);
        d.WaitFor(() => d.CanTap("Confirm"), 2f, "the question before taking it away");
        d.Wait(0.5f);
        d.Shot("tree-remove-question");
        d.TapButton("Confirm");
        // The expected sum comes from the game's own Refund, so a new share needs no change here.
        // At three quarters, a cost of 200 gives 150 back.
        Check(Inventory.CurrentTokenAmount == tokens + ARChristmasTree.Refund(snowman.cost), $"refund of {ARChristmasTree.Refund(snowman.cost)}: {tokens} -> {Inventory.CurrentTokenAmount}");
        Check(!rig.currentDecorations.Contains(snowman), "the snowman is gone");
        Leave(d, PanelID.ARChristmasTree);
        // Can be checked only after Leave, as closing the scene does the saving. The restart steps
        // in Play depend on it.
        Check(ARChristmasTree.HasWorldMap, "closing saved the tree");
    }

    private static void UpgradeATrophy(Driver d)
    {
        d.Named("a trophy in the room moves up a tier");
        var data = TrophyManager.GetTrophyData(TrophyId)!;
        // Puts the count exactly on the first tier's threshold, which must already be enough to
        // await the unlock.
        data.OverrideCount(data.TierCounts[0]);
        Check(data.AwaitingUnlock, "the trophy waits to be unlocked");
        var trophies = Enter<UIARTrophyCase>(d, "ARTrophies", PanelID.ARTrophyCase, "trophies");
        d.TapButton("PlaceTrophyCase");
        d.WaitFor(() => trophies.HasFlag(UIARTrophyCase.TrophyCasePlaced), 1f, "the cabinet to stand");
        d.Wait(0.5f);
        d.Shot("trophies-placed");
        var trophy = trophies.spawnedContent!.GetComponentsInChildren<Glooby.Game.Hub.Screens.Trophies.TrophyObject>().First(t => t.TrophyData == data);
        // One raised point serves both for aiming and for the later taps, so a tap lands where the
        // camera looks. The camera ends up 0.5 away and 0.07 above the trophy's origin (0.05 +
        // 0.02).
        var at = trophy.Transform.Position + new Vector3(0, 0.05f, 0);
        WalkUpTo(d, trophies, at, 0.5f, 0.02f);
        d.WaitFor(() => trophies.currentTrophy == trophy && d.CanTap("UpgradeTrophyInRoom"), 2f, "the trophy's card");
        d.Wait(0.4f);
        d.Shot("trophy-card");
        // Read once for both adverts: the bronze total further down is then right only if the
        // skipped advert paid nothing.
        int tokens = Inventory.CurrentTokenAmount;

        d.Named("an advert closed early upgrades nothing and frees the choice");
        AdvertReady(d);
        d.Tap(OnScreen(trophies, at));
        d.WaitFor(() => d.CanTap("WatchForTrophy"), 2f, "the advert question");
        d.TapButton("WatchForTrophy");
        // Inactive objects are included because the card may not be showing yet; the wait below is
        // for it to appear.
        var advert = d.World.FindFirst<Glooby.Content.Screens.Services.AdvertCardView>(includeInactive: true)!;
        d.WaitFor(() => advert.Object.ActiveInHierarchy, 3f, "the advert");
        d.Wait(0.5f);
        MinigameStage.Press(d, advert.closeButton!, "the advert's close");
        d.WaitFor(() => !trophies.adInProgress, 3f, "the choice to be free after the skipped advert");
        Check(data.AwaitingUnlock && Inventory.CurrentTokenAmount == tokens, "nothing was paid for a skipped advert");

        d.Named("an advert watched to its end moves the trophy up");
        AdvertReady(d);
        d.Tap(OnScreen(trophies, at));
        d.WaitFor(() => d.CanTap("WatchForTrophy"), 2f, "the advert question");
        d.TapButton("WatchForTrophy");
        WatchAdvert(d);
        d.WaitFor(() => data.CurrentState == TrophyManager.TrophyData.TrophyState.Bronze, 3f, "bronze");
        Check(Inventory.CurrentTokenAmount == tokens + TrophyManager.GetRewardAmount(TrophyManager.TrophyData.TrophyState.Bronze), "bronze paid its coins");
        d.WaitFor(() => !trophies.adInProgress, 2f, "the choice to be free again");
        d.Wait(1.2f);
        d.Shot("trophy-bronze");
        Leave(d, PanelID.ARTrophyCase);
    }

    private static void PlayTheTower(Driver d)
    {
        d.Named("the tower in the room, played");
        var tower = Enter<UIARZoravOvaredez>(d, "ARTower", PanelID.ARZoravOvaredez, "tower");
        Check(tower.uiARCharSelectButtons.Count == CharacterManager.CollectedCharactersIterator.Count, "a button per collected bean");
        d.TapButton("PlaceTower");
        d.WaitFor(() => tower.HasFlag(UIARZoravOvaredez.CharacterSelect), 2f, "the bean choice");
        d.Wait(0.5f);
        d.Shot("tower-placed");
        // The tower stands in the room while a bean is chosen: its first storeys are up, in view of the room's camera.
        var standing = tower.Round!.zoravOvaredezKitManager.activeKits;
        // The pattern "is var p" matches whatever the value and only names the screen point. One
        // active storey between the bottom and top edge of the screen is enough.
        Check(standing.Count > 0 && standing.Any(k => k.Object.ActiveInHierarchy && d.ScreenPointOf(k.Transform.Position) is var p && p.Y > 0 && p.Y < d.World.Input.Screen.Height),
            "the tower stands in view before a bean is chosen");
        var bean = tower.uiARCharSelectButtons[0].CharacterToSelect;
        d.TapButton("Bean_" + bean);
        var round = tower.Round!;
        // The tower's first round anywhere holds under its how-to card, in the room as on the map.
        var howTo = MinigameStage.Rig(d).HowTo;
        d.WaitFor(() => howTo.Object.ActiveInHierarchy, 2f, "the first round's how-to card");
        Check(round.state == MiniGameStates.Paused, "the round holds under the how-to card");
        d.Wait(0.4f);
        d.Shot("tower-how-to");
        MinigameStage.Press(d, howTo.Ok, "OK");
        d.WaitFor(() => round.state == MiniGameStates.InPlay, 2f, "the round to start");
        Check(MinigameManager.Current!.currentMiniGame == round, "the tower in the room is the current minigame");
        d.Wait(3f);
        d.Shot("tower-playing");
        var centre = new Vector2(540, 900);
        // Swings right and left in turn, from x 540 to 800 and then to 280, for at most 20 drags,
        // and stops as soon as the round leaves play.
        for (int i = 0; i < 20 && round.state == MiniGameStates.InPlay; i++) d.Drag(centre, centre + new Vector2(i % 2 == 0 ? 260 : -260, 0), 0.4f);
        // A popup may cover the end of the round, so either the round's card or the popup panel
        // ends this wait.
        d.WaitFor(() => tower.roundOver is { ActiveSelf: true } || ARStage.Panels.IsScreenEnabled(PanelID.Popups), 60f, "the round to end");
        // Clears up to three popups, one per pass, until the round's card shows. A pass that finds
        // neither button just waits a second.
        for (int i = 0; i < 3 && !tower.roundOver!.ActiveSelf; i++)
        {
            if (d.CanTap("Cancel")) d.TapButton("Cancel");
            else if (d.CanTap("CloseJackpot")) d.TapButton("CloseJackpot");
            d.Wait(1f);
        }
        d.WaitFor(() => tower.roundOver is { ActiveSelf: true }, 5f, "the round's card in the room");
        d.Wait(0.5f);
        d.Shot("tower-round-over");
        d.TapButton("PlayTowerAgain");
        // Waits on the round object held since the bean was chosen, so playing again has to reuse
        // it rather than build another.
        d.WaitFor(() => round.state == MiniGameStates.InPlay, 2f, "the same tower to play again");
        d.Wait(2f);
        d.Shot("tower-again");
        // Mid-round the way out is to take the tower away; then the scene's close shows again.
        d.TapButton("MoveTower");
        d.WaitFor(() => tower.HasFlag(UIARZoravOvaredez.Scanning) && !tower.spawnedContent.IsAlive(), 2f, "the tower to go");
        Leave(d, PanelID.ARZoravOvaredez);
        Check(MinigameManager.Current!.currentMiniGame is null, "closing unloads the tower");
    }
}
