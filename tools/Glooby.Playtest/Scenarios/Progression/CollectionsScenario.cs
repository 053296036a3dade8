/*
 * Walks through the bean collection as a player would: browsing, costumes, a level-up, a free bean
 * for adverts and the choice of the bean to play as. Play first sets up known progress (one owned
 * costume, a full level bar, 50 gems), and the later checks count on those exact values. Most
 * steps act through taps and drags and then read the screen's fields or the managers' state. A
 * final restart checks what was kept, using objects fetched anew.
 */
using Glooby.Engine.Storage;
using Glooby.Engine.UI;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens.Collections;
using Glooby.Game.Hub.Tutorial;
using Glooby.Playtest.Driving;
using static Glooby.Playtest.Scenarios.Progression.ProgressSteps;

namespace Glooby.Playtest.Scenarios.Progression;

/// <summary>
/// The collection: browse the beans (a locked one shows its note), try on a costume not owned (the bean
/// keeps its own), wear an owned one, level a bean up for gems, and earn a free bean by two adverts;
/// after a restart the costume, the level and the bean are still there.
/// </summary>
public sealed class CollectionsScenario : Scenario
{
    private const string Bean = "Wobbin";
    private const string Owned = "wobbin_shades";
    private const string NotOwned = "wobbin_devilhorns";

    public override string Name => "collections";
    public override string Summary => "browse, try and wear costumes, level up, earn a bean by adverts; kept over a restart";

    public override void Play(Driver d)
    {
        d.Named("into the collection");
        IntoMap(d);
        FTUEManager.SetAllComplete();
        CosmeticSystem.UnlockCosmetic(Owned, true);
        var wobbin = CharacterManager.GetCharacterStats(Bean)!;
        // 1 is a full bar, which makes the level-up further down possible; once it is done the
        // value must be back at 0.
        wobbin.currentXP = 1f;
        // Set to a fixed amount instead of added to, so that the gems left after the level-up can
        // be checked exactly as 50 minus the cost.
        Inventory.Currencies.Set(Inventory.CurrencyTypes.PlatinumCurrency, 50);
        Open(d, PanelID.Collections, "MapCollections");
        var screen = ManagersMaster.UIMaster.UICollections;
        Check(screen.selectedCharacterParams?.id == Bean, "the first bean is the first collected");
        d.Shot("collections-first");

        d.Named("browse: the next beans, a locked one among them");
        int beans = screen.sortedCharacterParams.Count;
        int collected = CharacterManager.CollectedCharactersIterator.Count;
        // The collected beans come first in the sorted list and browsing starts at index 0, so one
        // step for each of them ends on the first locked bean. With 3 collected out of 10, three
        // taps go from 0 to 3. At least one bean must still be locked for the checks below to
        // hold.
        for (int i = 0; i < collected; i++) d.TapButton("NextBean");
        Check(screen.current == collected % beans && screen.selectedCharacterStats is null, "past the collected beans the locked ones come");
        Check(screen.footerNote!.ActiveSelf && !screen.xpContainer!.ActiveSelf, "a locked bean shows its note, not its level");
        d.Wait(0.3f);
        d.Shot("collections-locked");
        // Takes the remaining steps, so that the two loops together make exactly one full round: 3
        // + 7 taps over 10 beans end at index 0 again.
        for (int i = 0; i < beans - collected; i++) d.TapButton("NextBean");
        Check(screen.current == 0, "the arrows wrap round to the first bean");
        var stageCentre = d.World.FindAll<Glooby.Content.Screens.Collections.CarouselSwipe>().First().GetComponent<UIRect>()!.ScreenCentre;
        // Full swipe length, 30% of the screen's width. The swipes run from half of it on one side
        // of the stage's centre to half on the other; on a screen 1000 wide that is from +150 to
        // -150.
        var sideways = new System.Numerics.Vector2(d.World.Screen.Width * 0.3f, 0);
        d.Drag(stageCentre + sideways * 0.5f, stageCentre - sideways * 0.5f, 0.3f);
        Check(screen.current == 1, "a swipe to the left brings the next bean");
        d.Drag(stageCentre - sideways * 0.5f, stageCentre + sideways * 0.5f, 0.3f);
        Check(screen.current == 0, "a swipe to the right goes back");
        // A fifth of the swipe length, 6% of the screen's width (60 on a screen 1000 wide), which
        // must stay below the distance that changes the bean.
        d.Drag(stageCentre, stageCentre + sideways * 0.2f, 0.3f);
        Check(screen.current == 0, "a short nudge keeps the bean");

        d.Named("costumes: one tried on, one worn");
        d.TapButton("CostumesTab");
        d.Wait(0.3f);
        // Tiles that are switched off stay in the screen's list, so they are left out before one
        // is picked to be tapped.
        var tiles = screen.cosmeticItems.Where(t => t.Object.ActiveSelf).ToList();
        var tryOn = tiles.First(t => t.Id == NotOwned);
        d.Tap(tryOn.GetComponent<UIRect>()!.ScreenCentre);
        // Trying on must leave the saved costume id alone and show the locked button instead. The
        // owned costume below does the reverse: it changes the id and hides the button.
        Check(wobbin.currentCostumeID != NotOwned && screen.lockedCosmeticBtn!.ActiveSelf, "a costume not owned is only tried on");
        d.Wait(0.3f);
        d.Shot("collections-try-on");
        var wear = tiles.First(t => t.Id == Owned);
        d.Tap(wear.GetComponent<UIRect>()!.ScreenCentre);
        Check(wobbin.currentCostumeID == Owned && !screen.lockedCosmeticBtn!.ActiveSelf, "an owned costume is worn at once");
        var spinArea = d.World.FindAll<Glooby.Content.Screens.Collections.PointerDownAction>().First().GetComponent<UIRect>()!.ScreenCentre;
        var before = screen.figure!.Transform.LocalRotation;
        d.Drag(spinArea, spinArea + new System.Numerics.Vector2(300, 0), 0.3f);
        Check(screen.figure!.Transform.LocalRotation != before, "a drag spins the bean");
        d.Shot("collections-wear");

        d.Named("level up for gems");
        d.TapButton("BeansTab");
        d.Wait(0.3f);
        // Asked before the tap, because the call takes the bean's live stats and the level-up
        // changes them.
        int cost = CharacterManager.GetLevelUpCost(wobbin, wobbin.characterParams!);
        DoubleTap(d, "LevelUp");
        // Levels are stored from 0 and shown from 1, so a stored 1 is the "2" on screen. The
        // second tap of the pair must find the bar empty and neither raise the level nor charge
        // again.
        Check(wobbin.currentLevel == 1 && wobbin.currentXP == 0, "the bean is level 2 (shown), once");
        Check(Inventory.CurrentPlatinumAmount == 50 - cost, $"it cost {cost} gems");
        Check(screen.xpCurrentLevel!.Value == "2" && !screen.levelUpButton!.Interactable, "level 2 shows; the bar is empty again");
        d.Wait(0.3f);
        d.Shot("collections-levelled");

        d.Named("a free bean for two adverts");
        d.TapButton("FreeBeans");
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.FreeCharacters), 2f, "the free beans");
        d.Wait(0.4f);
        d.Shot("free-beans");
        AdvertReady(d);
        d.TapButton("WatchForBean");
        WatchAdvert(d);
        // The count is read between the two adverts, as the second one completes the offer and
        // brings the bean's unlock screen.
        Check(d.World.FindFirst<UIFreeCharacter>()!.NumberOfAdsWatched == 1, "one advert counted");
        AdvertReady(d);
        d.TapButton("WatchForBean");
        WatchAdvert(d);
        OpenAndClaim(d, "free-bean");
        Check(CharacterManager.IsCharacterUnlocked("Sorrel"), "the bean is collected");

        d.Named("choose a bean to play as (the select row has no button of its own on the map)");
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Map), 3f, "the map again");
        d.Wait(0.5f);
        AnswerPrompts(d);
        // Opened through the panel manager, since no tap on the map leads here; the wait that
        // follows lets the panel finish its transition before its buttons are tested.
        Panels.EnableScreen(PanelID.CharacterSelect);
        d.WaitFor(() => !Panels.GetPanel(PanelID.CharacterSelect)!.transitioning, 2f, "the bean select");
        d.Wait(0.3f);
        Check(!d.CanTap("Select" + Bean) && !d.CanTap("SelectQuillaby"), "the bean playing and a bean not collected cannot be chosen");
        d.Shot("character-select");
        d.TapButton("SelectSorrel");
        Check(CharacterManager.CurrentCharacterID == "Sorrel" && d.CanTap("Select" + Bean) && !d.CanTap("SelectSorrel"), "the new bean plays; the old one can be chosen again");
        d.Back();
        d.WaitFor(() => !Panels.IsScreenEnabled(PanelID.CharacterSelect), 2f, "the bean select to close");

        d.Named("after a restart: costume, level and bean");
        d.Restart();
        IntoMap(d);
        // Fetched again, because the stats held in wobbin belong to the game before the restart.
        var again = CharacterManager.GetCharacterStats(Bean)!;
        Check(again.currentCostumeID == Owned && again.currentLevel == 1, "the costume and the level came back");
        Check(CharacterManager.IsCharacterUnlocked("Sorrel"), "the free bean came back");
        // The default of -1 tells a missing key from a saved 0, so this passes only if the reset
        // count was really written to disk.
        Check(PreferenceStore.Open(d.DataFolder).GetInt(UIFreeCharacter.SaveKey, -1) == 0, "the advert count starts again for the next bean");
    }
}
