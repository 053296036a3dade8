/*
 * Builds the strip of day cards, keeps their scale and the two buttons in step with scrolling, and
 * pays out today's prizes. Init must run before the object is enabled, because it loads the rows
 * that OnEnable turns into cards. A routine then sizes the list and jumps to today, and each
 * update passes every card its offset from the centre. Claiming and opening a link act on
 * currentIndex, which is today's card and does not follow the player's scrolling. The saved
 * highest claimed day decides which cards start completed and whether the calendar opens by
 * itself.
 */
using System.Globalization;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Platform.Services;
using Glooby.Engine.Resources;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Scrolling;
using Glooby.Game.Hub.Screens;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Services.Calendar;

/// <summary>
/// The December calendar: one card a day in a horizontal snap list that opens on today's card. Today's
/// card of this game can be claimed once; a card of another title invites the player to it. Progress is
/// one number, the highest day claimed.
/// </summary>
public sealed class UI_AdventCalendar : Component
{
    public const string dataPath = "CSVs/AdventData";
    /// <summary>
    /// Holds a day number counted from 1; 0 means nothing has been claimed.
    /// </summary>
    public const string claimedItemsKey = "HighestClaimedDay";
    /// <summary>The map shows the calendar's button only in this month.</summary>
    public const int SeasonYear = 2019;
    public const int SeasonMonth = 12;
    private const int DaysInDecember = 31;

    /// <summary>
    /// The first calendar to run Init holds this until it is destroyed.
    /// </summary>
    public static UI_AdventCalendar? instance { get; private set; }

    public Template? adventCardPrefab;
    public Transform? adventCardParent;
    public ScrollSnap? scrollSnap;
    public Text? daysRemainingText;
    public SceneObject? claimButton;
    public SceneObject? playButton;
    /// <summary>The distance between two cards in the list.</summary>
    public float cardSpacing = 620f;
    public List<AdventData> allAdventData = [];
    public List<AdventCard> activeAdventCards = [];
    public int currentIndex;

    private static int Today => CoreServices.LocalNow.Day;

    public static bool IsCalendarSeason(DateTime localNow) => localNow.Year == SeasonYear && localNow.Month == SeasonMonth;

    public string DaysRemainingText { get; private set; } = "";

    public void Init()
    {
        instance ??= this;
        allAdventData = AdventData.PopulateFromCSV(ResourceLibrary.LoadText(dataPath), true, dataPath);
        if (scrollSnap is not null)
        {
            // Removing the handler before adding it keeps a single subscription when Init runs
            // more than once.
            scrollSnap.OnValueChange -= SnappedTo;
            scrollSnap.OnValueChange += SnappedTo;
        }
        if (!SaveHandler.Preferences.HasKey(claimedItemsKey)) SaveHandler.Preferences.SetInt(claimedItemsKey, 0);
    }

    /// <summary>Opens the calendar by itself while a day up to today is still unclaimed.</summary>
    public static void CheckForShowOnLaunch()
    {
        if (SaveHandler.Preferences.GetInt(claimedItemsKey, 0) < Today) PanelManager.Instance?.EnableScreen(PanelID.AdventCalendar);
    }

    public static bool WouldShowOnLaunch => SaveHandler.Preferences.GetInt(claimedItemsKey, 0) < Today;

    protected override void OnEnable()
    {
        SpawnCards();
        StartRoutine(JumpToToday());
        int today = Today;
        // On the 5th this gives "26 Days Left!" and on the 31st "0 Days Left!"; only the 30th
        // needs the singular.
        DaysRemainingText = today == 30 ? "1 Day Left!" : string.Format(CultureInfo.InvariantCulture, "{0} Days Left!", DaysInDecember - today);
        if (daysRemainingText is not null) daysRemainingText.Value = DaysRemainingText;
    }

    protected override void OnDisable()
    {
        // Returns the list to today's card, so a day the player scrolled to is not kept.
        scrollSnap?.SetScrollPos(Today - 1, false);
        scrollSnap?.StopAllRoutines();
    }

    protected override void OnUpdate() => ReportPositions();

    private void SpawnCards()
    {
        // Cards are built once; enabling the panel again reuses them with the state they already
        // have.
        if (activeAdventCards.Count > 0 || adventCardPrefab is null) return;
        int highest = SaveHandler.Preferences.GetInt(claimedItemsKey, 0);
        for (int i = 0; i < allAdventData.Count; i++)
        {
            var card = adventCardPrefab.Instantiate(World, adventCardParent ?? Transform);
            if (card.GetComponent<UIRect>() is { } rect) rect.AnchoredPosition = new(CardX(i), 0f);
            var advent = card.GetComponent<AdventCard>() ?? card.AddComponent<AdventCard>();
            // The saved day counts from 1 and i from 0, so a saved 5 marks indexes 0 to 4 as
            // claimed.
            advent.Init(allAdventData[i], i, i < highest);
            activeAdventCards.Add(advent);
        }
    }

    /// <summary>The strip of cards is centre-anchored; card i sits this far from its middle.</summary>
    private float StripWidth => cardSpacing * Math.Max(1, allAdventData.Count);

    /// <summary>
    /// With 31 rows at 620 apart the strip is 19220 wide: card 0 sits at -9300, card 15 at 0 and
    /// card 30 at 9300.
    /// </summary>
    private float CardX(int i) => -StripWidth / 2f + cardSpacing / 2f + cardSpacing * i;

    private IEnumerator<object?> JumpToToday()
    {
        yield return Wait.EndOfFrame;
        if (scrollSnap?.rect?.Content is { } strip) strip.SizeDelta = new(StripWidth, strip.SizeDelta.Y);
        // The strip's width and the last index are set before the jump below, which depends on
        // them. The list's own OnValueChange is passed back in, so the handler added by Init is
        // carried along.
        scrollSnap?.Init(StripWidth, cardSpacing, Math.Max(0, activeAdventCards.Count - 1), scrollSnap.OnValueChange);
        currentIndex = Today - 1;
        scrollSnap?.SetScrollPos(currentIndex, false);
        yield return Wait.EndOfFrame;
        ReportPositions();
    }

    /// <summary>
    /// Without a scroll list, today's card counts as the snapped one.
    /// </summary>
    private int SnappedIndex => scrollSnap?.currentPos ?? currentIndex;

    private void SnappedTo(int index) { }

    private void ReportPositions()
    {
        // A card's distance from the centre is the strip's shift plus the card's place on the
        // strip. Without a content rectangle the assumed shift puts the current card at 0 and its
        // neighbours one spacing away.
        float offset = scrollSnap?.content?.AnchoredPosition.X ?? -CardX(currentIndex);
        foreach (var card in activeAdventCards)
            OnItemPosChanged(card, offset + CardX(card.index));
    }

    public void OnItemPosChanged(AdventCard card, float relPosX)
    {
        card.OnPosChanged(relPosX);
        // Only the snapped card may set the buttons; otherwise the last card in the loop would
        // decide them for the whole list.
        if (card.index == SnappedIndex) ShowButtonsFor(card);
    }

    private void ShowButtonsFor(AdventCard card)
    {
        // Index 4 is day 5. On any other day's card both buttons are hidden, and on today's card
        // the title decides which one can show.
        bool today = card.index + 1 == Today;
        claimButton?.SetActive(today && card.isCurrentGame && !card.isClaimed);
        playButton?.SetActive(today && !card.isCurrentGame);
    }

    public bool ClaimVisible => claimButton?.ActiveSelf ?? false;
    public bool PlayVisible => playButton?.ActiveSelf ?? false;

    public void ClaimPrize()
    {
        if (currentIndex < 0 || currentIndex >= activeAdventCards.Count) return;
        var card = activeAdventCards[currentIndex];
        if (card.isClaimed || !card.isCurrentGame || card.currentData is not { } row) return;
        // Progress is saved and the card marked as claimed before any prize is paid, so a second
        // call stops at the isClaimed check above. As only the highest day is kept, the days
        // before it count as claimed too.
        SaveHandler.Preferences.SetInt(claimedItemsKey, row.day);
        card.Init(row, currentIndex, true);
        // Uses the zero-based index, so the prize of day 5 is reported as "AdventPrize_4".
        var source = string.Format(CultureInfo.InvariantCulture, "AdventPrize_{0}", currentIndex);
        foreach (var reward in row.rewards)
        {
            var amount = AdventData.AmountOf(reward);
            // A prize such as "coins.50" splits into the kind "coins" and the amount "50". The
            // kind is compared in lower case, and one not listed here is passed over.
            switch (AdventData.KindOf(reward))
            {
                case "coins":
                    int coins = int.Parse(amount, CultureInfo.InvariantCulture);
                    // Runs before Add because it needs both the new and the old total: with 100
                    // held and 50 won it passes 150 and 100.
                    ManagersMaster.LiveUIMaster?.UICurrency.UpdateTokenDisplay(Inventory.CurrentTokenAmount + coins, Inventory.CurrentTokenAmount);
                    Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, coins);
                    AnalyticEvents.SendSourceTransactionEvent(source, [TransactionItem.FromCurrency(Inventory.CurrencyTypes.Tokens, coins, 1)], null);
                    break;
                case "gems":
                    int gems = int.Parse(amount, CultureInfo.InvariantCulture);
                    // Here the balance is raised first, since the display call below reads the
                    // current amount.
                    Inventory.Currencies.Add(Inventory.CurrencyTypes.PlatinumCurrency, gems);
                    ManagersMaster.LiveUIMaster?.UICurrency.UpdatePlatinumDisplay(Inventory.CurrentPlatinumAmount);
                    AnalyticEvents.SendSourceTransactionEvent(source, [TransactionItem.FromCurrency(Inventory.CurrencyTypes.PlatinumCurrency, gems, 1)], null);
                    break;
                case "costume":
                    CosmeticSystem.UnlockCosmetic(amount, true);
                    AnalyticEvents.SendSourceTransactionEvent(source, [new TransactionItem { name = amount, type = "Cosmetic" }], null);
                    break;
            }
        }
        Log.Info("Claim Prize!");
        // Hides the claim button at once instead of at the next position report.
        ShowButtonsFor(card);
    }

    public void OpenGameLink()
    {
        if (currentIndex < 0 || currentIndex >= allAdventData.Count) return;
        var link = AdventTitle.LinkOf(allAdventData[currentIndex].game);
        Log.Info("Opening Game Link: " + link);
        // The link is empty when the title is outside 1 to 4 or the settings hold no address for
        // it; then nothing is opened.
        if (link.Length > 0) OutsideServices.Links.Open(link);
    }

    public void ClosePanel() => Object.SetActive(false);

    protected override void OnDestroy()
    {
        // A calendar that is not the registered one must leave the reference alone.
        if (instance == this) instance = null;
    }
}
