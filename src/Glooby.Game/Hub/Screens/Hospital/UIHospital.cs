/*
 * Runs the hospital ward from saved settings: which bean lies in which bed, when each bed frees
 * up, and who is waiting. Init must succeed first, since it loads the prices, creates the beds and
 * raises ready. After that each update calls UpdateBeds, which takes every unlocked bed through
 * UpdateBedCounter to heal, refill and draw it. Healing by coins or advert ends in ForceHeal,
 * which only moves the free-up time to now; a later update then empties the bed or gives it to the
 * next in line. The upgrade popup prices the next bed count and Unlock raises it.
 */
using System.Globalization;
using Glooby.Engine.Animation;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Config;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens.Store;
using Glooby.Game.Services.Ads;
using Glooby.Game.Services.Tracking;
using Layout = Glooby.Game.Core.UI.PopupWindowContainer.PopupIDs;

namespace Glooby.Game.Hub.Screens.Hospital;

/// <summary>
/// The hospital: ten beds, two usable at first and more bought with coins, the beans in them healing
/// for a time, and the waiting list. The screen's update both shows and moves the ward on. A heal can
/// be hurried for coins (the very first one in bed 0 is free) or for an advert.
/// </summary>
public sealed partial class UIHospital : Component
{
    public const string TablePath = "Design/CSV/HospitalParams";
    public const int TotalBeds = 10;
    public const int StartingBeds = 2;
    public const string BedsKey = "NumUnlockedBeds";
    public const string WaitingKey = "WaitingList";
    public const string AssignmentKey = "BedAssignment";
    public const string VacationKey = "BedVacationTime";
    public const string FirstKey = "FirstHospitalized";
    public const string StepKey = "ExtraHospitalBedsPerUpgrade";

    public Animator? upgradePopupAnimator;
    public SceneObject? upgradePopup;
    /// <summary>
    /// Init calls this once for each of the ten beds, so it must be set before Init runs.
    /// </summary>
    public Func<int, UIHospitalBedItem> uiHospitalBedItemPrefab = null!;
    public Button? upgradeOkButton;
    public Text? bedsOccupiedDisplay;
    public Text? bedsUnlockedDisplay;
    public Text? waitingListDisplay;
    public Text? upgradePopupText;
    public Transform? waitingListParent;
    public Func<string, UIWaitingListEntry>? waitingListPrefab;
    public SceneObject[] canAffordUpgradeHierarchies = [];
    public SceneObject[] cannotAffordUpgradeHierarchies = [];
    public Text[] upgradeCostsText = [];
    public Action<int>? unlockBedEffect;
    /// <summary>The content lays the bean down in its bed with a bandage.</summary>
    public Action<string, Transform> spawnPatient = (_, _) => { };
    public ScrollView? uiBedScrollRect;

    public readonly UIHospitalBedItem[] beds = new UIHospitalBedItem[TotalBeds];
    /// <summary>
    /// In-memory copy of the saved free-up times, and the one the healing rule compares.
    /// SetBedVacationTime writes the save alone, so code that changes a time has to set both.
    /// </summary>
    private readonly DateTime[] cachedBedVacationTimes = new DateTime[TotalBeds];
    /// <summary>
    /// Recounted on every UpdateBeds pass: zeroed there, then raised by UpdateBedDisplay for each
    /// occupied bed it draws.
    /// </summary>
    public int occupiedBeds;
    /// <summary>
    /// Keyed by the total number of beds after the upgrade, not by the number of beds added.
    /// </summary>
    public readonly Dictionary<int, float> upgradeCosts = [];
    /// <summary>
    /// The waiting ids as of the last UpdateWaitingList, kept so that CharacterInHospitalList need
    /// not split the saved string.
    /// </summary>
    public readonly List<string> waitingListIDs = [];
    /// <summary>
    /// Stays false until Init has filled the beds array, which UpdateBeds indexes without null
    /// checks.
    /// </summary>
    private bool ready;

    public static int NumUnlockedBeds
    {
        // Capped on reading as well as on writing, so a saved 12 still reads as 10 and cannot
        // index past the bed arrays.
        get => Math.Min(TotalBeds, SaveHandler.GetInt(BedsKey, StartingBeds));
        set => SaveHandler.SetInt(BedsKey, Math.Min(TotalBeds, value));
    }

    public static string WaitingList
    {
        // The list is stored as ids each followed by a comma, such as "a,b,". Leading commas are
        // cut so that the first entry is a real id.
        get => SaveHandler.GetString(WaitingKey, "").TrimStart(',');
        set
        {
            SaveHandler.SetString(WaitingKey, value.TrimStart(','));
            // Every write redraws the list through the live screen, which also refreshes
            // waitingListIDs.
            ManagersMaster.LiveUIMaster?.UIHospital.UpdateWaitingList();
        }
    }

    public static bool IsFirstHospitalized
    {
        // A save without this key counts as first, so a new player gets the free heal.
        get => SaveHandler.GetInt(FirstKey, 1) == 1;
        set => SaveHandler.SetInt(FirstKey, value ? 1 : 0);
    }

    public static int WaitingListLength
    {
        get
        {
            var entries = WaitingList.Split(',');
            if (entries.Length == 0 || entries[0].Length == 0) return 0;
            // "a,b," splits into three entries, the last one empty, and counts as 2. An empty list
            // splits into one empty entry and is caught above as 0.
            return entries.Length - (entries[^1].Length == 0 ? 1 : 0);
        }
    }

    public static bool WaitingListEmpty => WaitingListLength == 0;

    public static void AddToWaitingList(string id)
    {
        // Whole entries are compared, so "bean1" does not clash with "bean10". An id must not
        // contain a comma, as it would split into two entries.
        if (WaitingList.Split(',').Contains(id))
        {
            Log.Error("Hospital waiting list already contains " + id + ", character should not have been selected");
            return;
        }
        WaitingList += id + ",";
    }

    public static string DequeueNextWaiting()
    {
        var entries = WaitingList.Split(',');
        string first = entries.Length > 0 ? entries[0] : "";
        // Writes back what follows the first entry, with a comma after each id: "a,b,c," returns
        // "a" and leaves "b,c,". An empty list returns an empty string.
        WaitingList = string.Concat(entries.Skip(1).Where(e => e.Length > 0).Select(e => e + ","));
        return first;
    }

    public static string GetBedAssignment(int bedIndex) => SaveHandler.GetString(AssignmentKey + bedIndex.ToString(CultureInfo.InvariantCulture), "");

    public static void SetBedAssignment(int bedIndex, string id)
    {
        SaveHandler.SetString(AssignmentKey + bedIndex.ToString(CultureInfo.InvariantCulture), id);
        SaveHandler.Flush(false);
    }

    public static DateTime GetBedVacationTime(int bedIndex)
    {
        string key = VacationKey + bedIndex.ToString(CultureInfo.InvariantCulture);
        return SavedDates.ReadPacked(key, SaveHandler.GetString(key, "0"), DateTime.MinValue);
    }

    public static void SetBedVacationTime(int bedIndex, DateTime time)
    {
        // ToBinary packs the date's kind together with its ticks, and the number is stored as
        // text. GetBedVacationTime reads the same key.
        SaveHandler.SetString(VacationKey + bedIndex.ToString(CultureInfo.InvariantCulture), time.ToBinary().ToString(CultureInfo.InvariantCulture));
        SaveHandler.Flush(false);
    }

    public void Init()
    {
        string? text = ResourceLibrary.LoadText(TablePath);
        // Without the table Init stops before any bed is made, and ready stays false, so
        // UpdateBeds does nothing.
        if (text is null)
        {
            Log.Error("No csv found in location " + TablePath);
            return;
        }
        upgradeCosts.Clear();
        // The first row is a header. Rows with fewer than two cells or an empty first cell are
        // passed over, but a cell that is not a number makes Parse throw.
        foreach (var raw in text.Split('\n').Skip(1))
        {
            var line = raw.TrimEnd('\r');
            var cells = line.Split(',');
            if (cells.Length < 2 || cells[0].Length == 0) continue;
            int count = int.Parse(cells[0], CultureInfo.InvariantCulture);
            // TryAdd keeps the first price when a bed count appears twice.
            if (!upgradeCosts.TryAdd(count, float.Parse(cells[1], CultureInfo.InvariantCulture))) Log.Error("Duplicate entry found in HospitalParams.csv");
        }
        for (int b = 0; b < TotalBeds; b++)
        {
            var bed = uiHospitalBedItemPrefab(b);
            bed.BedIndex = b;
            bed.Hospital = this;
            beds[b] = bed;
        }
        // Locked beds hold MinValue until Unlock reads their saved time.
        for (int b = 0; b < TotalBeds; b++) cachedBedVacationTimes[b] = b < NumUnlockedBeds ? GetBedVacationTime(b) : DateTime.MinValue;
        // Raised only once the beds and their times are in place.
        ready = true;
        UpdateWaitingList();
    }

    protected override void OnEnable()
    {
        // The screen can be enabled before Init, when the array still holds nulls, hence the null
        // check.
        foreach (var bed in beds) bed?.SetTrigger("Hospital");
        // Scrolling is locked while the FTUE panel is up. Comparing with true leaves it on when
        // there is no PanelManager.
        if (uiBedScrollRect is not null) uiBedScrollRect.Vertical = PanelManager.Instance?.IsScreenEnabled(PanelID.FTUE) != true;
        upgradePopup?.SetActive(false);
        UpdateWaitingList();
    }

    protected override void OnDisable()
    {
        if (uiBedScrollRect?.Content is { } content) content.AnchoredPosition = System.Numerics.Vector2.Zero;
        World.Audio.Stop("UI_Hospital_Lp");
    }

    protected override void OnUpdate() => UpdateBeds();

    public void UpdateWaitingList()
    {
        waitingListIDs.Clear();
        // Loops over a copy, because destroying children can change the collection being walked.
        if (waitingListParent is not null)
            foreach (var child in waitingListParent.Object.Children.ToArray()) World.Destroy(child);
        foreach (var id in WaitingList.Split(',').Where(e => e.Length > 0))
        {
            if (waitingListPrefab is not null && waitingListParent is not null)
            {
                var entry = waitingListPrefab(id);
                entry.Object.Transform.SetParent(waitingListParent, false);
                entry.Init(id);
            }
            // Recorded even when no prefab or parent is set, so the lookup by name works without
            // the visual list.
            waitingListIDs.Add(id);
        }
    }

    public void UpdateBeds()
    {
        if (!ready) return;
        occupiedBeds = 0;
        var seen = new List<string>();
        for (int b = 0; b < TotalBeds; b++)
        {
            if (b < NumUnlockedBeds)
            {
                string id = GetBedAssignment(b);
                if (id.Length == 0 || seen.Contains(id)) beds[b].SetBedState(UIHospitalBedItem.BedState.Unlocked);
                else
                {
                    beds[b].SetBedState(UIHospitalBedItem.BedState.Occupied);
                    // Remembers ids already met on this pass; a later bed with the same id is set
                    // to Unlocked at this step.
                    seen.Add(id);
                }
                // Comes after the state is set, because it may empty or refill the bed;
                // UpdateBedDisplay then sets the state again from the resulting id.
                UpdateBedCounter(b);
            }
            else beds[b].SetBedState(UIHospitalBedItem.BedState.Locked);
        }
        if (bedsOccupiedDisplay is not null) bedsOccupiedDisplay.Value = occupiedBeds.ToString(CultureInfo.InvariantCulture);
        if (bedsUnlockedDisplay is not null) bedsUnlockedDisplay.Value = NumUnlockedBeds.ToString(CultureInfo.InvariantCulture);
        if (waitingListDisplay is not null) waitingListDisplay.Value = WaitingListLength.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The healing rule for one bed. The free-up time is read again after every turn of the bed.</summary>
    public void UpdateBedCounter(int b)
    {
        string id = GetBedAssignment(b);
        var now = CoreServices.LocalNow;
        bool turnedOver = false;
        // The stay is over and nobody waits, so the bed is emptied. ForceHeal has to come before
        // the assignment is cleared, since it finds the patient through it.
        if (id.Length > 0 && cachedBedVacationTimes[b] < now && WaitingListEmpty)
        {
            ForceHeal(b);
            SetBedAssignment(b, "");
            // Ends the free heal that PriceOf gives bed 0.
            if (b == 0) IsFirstHospitalized = false;
        }
        else
        {
            // A free bed, or one whose stay is over, takes the next in line. Each turn removes an
            // entry, so the loop stops when a new stay reaches past now or the list runs out. A
            // stay of 5 minutes ends it after one turn.
            while ((id.Length == 0 || cachedBedVacationTimes[b] < now) && !WaitingListEmpty)
            {
                id = RotateBed(b);
                turnedOver = true;
            }
            if (turnedOver) SetBedVacationTime(b, cachedBedVacationTimes[b]);
        }
        // Only the drawing needs the screen active. As occupied beds are counted there,
        // occupiedBeds stays 0 after a pass on a hidden screen.
        if (Object.ActiveInHierarchy) UpdateBedDisplay(b, turnedOver, id);
    }

    public string RotateBed(int b)
    {
        string leaving = GetBedAssignment(b);
        // The bean leaving is healed, so its death count starts again from zero.
        if (leaving.Length > 0 && CharacterManager.GetCharacterStats(leaving) is { } healed) healed.numberOfDeaths = 0;
        string next = DequeueNextWaiting();
        SetBedAssignment(b, next);
        // A bean without parameters gets a stay of 0 minutes, so its time is up as soon as the
        // clock moves on.
        float minutes = CharacterManager.GetCharacterParams(next)?.HospitalisationMinutes ?? 0;
        cachedBedVacationTimes[b] = CoreServices.LocalNow.AddMinutes(minutes);
        SetBedVacationTime(b, cachedBedVacationTimes[b]);
        return next;
    }

    public void UpdateBedDisplay(int b, bool turnOver, string charId)
    {
        var bed = beds[b];
        bed.SetBedState(b >= NumUnlockedBeds ? UIHospitalBedItem.BedState.Locked : charId.Length > 0 ? UIHospitalBedItem.BedState.Occupied : UIHospitalBedItem.BedState.Unlocked);
        if (charId.Length == 0)
        {
            bed.RefreshData(null, TimeSpan.Zero);
            return;
        }
        // The figure is rebuilt only on a change of patient or when the bed has none, as this runs
        // on every update. The test must precede RefreshData, which overwrites characterID.
        if (turnOver || !bed.characterLocator.Object.Children.Any() || bed.characterID != charId)
        {
            foreach (var child in bed.characterLocator.Object.Children.ToArray()) World.Destroy(child);
            spawnPatient(charId, bed.characterLocator);
        }
        // The time left can be negative here; the bed item clamps it to zero.
        bed.RefreshData(CharacterManager.GetCharacterParams(charId), cachedBedVacationTimes[b] - CoreServices.LocalNow);
        occupiedBeds++;
    }

    public void ForceHeal(int b)
    {
        string id = GetBedAssignment(b);
        if (id.Length == 0) return;
        if (CharacterManager.GetCharacterStats(id) is { } stats) stats.numberOfDeaths = 0;
        // The bean stays assigned. Once the clock has passed this time, UpdateBedCounter sees the
        // stay as over and frees or refills the bed.
        cachedBedVacationTimes[b] = CoreServices.LocalNow;
        SetBedVacationTime(b, cachedBedVacationTimes[b]);
        if (PanelManager.Instance?.IsScreenEnabled(PanelID.FTUE) == true) Tutorial.FTUEManager.Instance?.CompleteFTUEScreenIfNecessary();
    }

    public bool CharacterInHospitalList(string charName)
    {
        // Beds are read from the save, the waiting beans from the list built by the last
        // UpdateWaitingList.
        for (int b = 0; b < NumUnlockedBeds; b++) if (GetBedAssignment(b) == charName) return true;
        return waitingListIDs.Contains(charName);
    }

    /// <summary>What healing a bed now costs: nothing for bed 0's first patient, else the bean's revive cost.</summary>
    public int PriceOf(int b)
    {
        // Tested before the assignment is read, so bed 0 is priced at 0 even when it is empty.
        if (b == 0 && IsFirstHospitalized) return 0;
        string id = GetBedAssignment(b);
        return id.Length == 0 ? CharacterParams.ReviveCostTokens : CharacterManager.GetCharacterParams(id)?.ReviveCost ?? CharacterParams.ReviveCostTokens;
    }

    public void RequestHeal(int b)
    {
        if (GetBedAssignment(b).Length == 0) return;
        int price = PriceOf(b);
        string text = price == 0 ? LocManager.Translate("generic_free", true) : Amounts.Format(price);
        // The callbacks carry only the bed index. RequestCoinHeal works out patient and price
        // again, since the bed may have changed hands while the popup was open or queued.
        Popups?.PopupOrQueue(new PopupMessageBase.PopupInfo("", null, text, "", Layout.SpeedUpHealing, "", () => RequestCoinHeal(b), () => RequestAdHeal(b)));
    }

    public void RequestCoinHeal(int b)
    {
        if (GetBedAssignment(b).Length == 0) return;
        int price = PriceOf(b);
        int tokens = Inventory.CurrentTokenAmount;
        if (tokens < price)
        {
            ManagersMaster.LiveUIMaster?.UIStore.ShowNotEnoughCoinsPopupAndOpen(() => PanelManager.Instance?.DisableScreen(PanelID.Hospital));
            return;
        }
        // Takes the new balance first and the old one second: with 50 coins and a price of 20 it
        // gets 30 and 50.
        ManagersMaster.LiveUIMaster?.UICurrency.UpdateTokenDisplay(tokens - price, tokens);
        Inventory.Currencies.Subtract(Inventory.CurrencyTypes.Tokens, price);
        ForceHeal(b);
        World.Audio.Play("UI_Hospital_Heal");
    }

    /// <summary>
    /// The heal runs from the callback and applies to whoever is in the bed by then; ForceHeal
    /// returns at once if the bed is empty.
    /// </summary>
    public void RequestAdHeal(int b) => AdManagerWrapper.Current?.ShowIncentivized("DefaultRewardedVideo", () => ForceHeal(b), null);

    /// <summary>
    /// At least 1, so a zero or negative setting still moves the bed count on.
    /// </summary>
    private int Step => Math.Max(1, DefaultVariables.GetInt(StepKey));

    /// <summary>
    /// The bed count after the next upgrade, and the key into upgradeCosts. With a step of 2, 4
    /// beds lead to 6, and 9 lead to 10 because of the cap.
    /// </summary>
    private int NextCount => Math.Max(StartingBeds, Math.Min(NumUnlockedBeds + Step, TotalBeds));

    public void InitUpgradePopup()
    {
        upgradePopup?.SetActive(true);
        // More than 9 means all ten beds are open; the popup then shows a message and the
        // cannot-afford objects instead of a price.
        if (NumUnlockedBeds > 9)
        {
            if (upgradePopupText is not null) upgradePopupText.Value = LocManager.Translate("hospital_fully_upgraded", true);
            upgradePopupAnimator?.SetTrigger("In");
            ToggleUpgradeHierarchies(Hierarchies.CannotAfford);
            return;
        }
        if (!upgradeCosts.TryGetValue(NextCount, out float cost))
        {
            Log.Error("No upgrade defined for " + NextCount);
            return;
        }
        // Table prices may have fractions and are rounded down, so 199.9 costs 199. TryUnlockBed
        // and Unlock round the same way, which keeps the shown and charged prices equal.
        int price = (int)MathF.Floor(cost);
        if (upgradePopupText is not null) upgradePopupText.Value = LocManager.Translate("hospital_upgrade_message", true);
        upgradePopupAnimator?.SetTrigger("In");
        foreach (var t in upgradeCostsText) t.Value = Amounts.Format(price);
        ToggleUpgradeHierarchies(Inventory.CurrentTokenAmount < price ? Hierarchies.CannotAfford : Hierarchies.CanAfford);
    }

    public void TryUnlockBed()
    {
        if (NumUnlockedBeds > 9) return;
        bool tutorial = PanelManager.Instance?.IsScreenEnabled(PanelID.FTUE) == true;
        // During the tutorial the price is 0 so that this check passes for any balance; Unlock
        // then tries the table price.
        int price = tutorial ? 0 : (int)MathF.Floor(upgradeCosts.GetValueOrDefault(NextCount));
        if (Inventory.CurrentTokenAmount >= price)
        {
            Unlock();
            World.Audio.Play("UI_Hospital_Upgrade");
            upgradePopup?.SetActive(false);
        }
        else
        {
            ManagersMaster.LiveUIMaster?.UIStore.ShowNotEnoughCoinsPopupAndOpen(() => PanelManager.Instance?.DisableScreen(PanelID.Hospital));
            World.Audio.Play("UI_Fail");
        }
    }

    /// <summary>
    /// One more step of beds. The coins are taken when the wallet has them; during the tutorial it may
    /// not, the bed is then free, and the bar shows the real balance, never a negative one.
    /// </summary>
    public void Unlock()
    {
        // The old count is kept because it is the index of the first new bed in the loop below.
        int n = NumUnlockedBeds;
        if (n > 9) return;
        NumUnlockedBeds = NextCount;
        // NumUnlockedBeds is already raised here, so it is the right key: going from 2 to 3 beds
        // charges row 3. NextCount would now point to the row after it.
        int price = (int)MathF.Floor(upgradeCosts.GetValueOrDefault(NumUnlockedBeds));
        int tokens = Inventory.CurrentTokenAmount;
        bool paid = Inventory.Currencies.Subtract(Inventory.CurrencyTypes.Tokens, price);
        ManagersMaster.LiveUIMaster?.UICurrency.UpdateTokenDisplay(Inventory.CurrentTokenAmount, tokens);
        // Only a purchase that took coins is reported.
        if (paid)
            AnalyticEvents.SendTransactionEvent("Hospital", [TransactionItem.FromCurrency(Inventory.CurrencyTypes.Tokens, price, 1)], [new TransactionItem { name = "MAP", type = "Hospital" }], null);
        // A step can open several beds: from 2 to 4 this handles indexes 2 and 3, bringing in each
        // saved time and playing its effect.
        for (int b = n; b < NumUnlockedBeds; b++)
        {
            cachedBedVacationTimes[b] = GetBedVacationTime(b);
            unlockBedEffect?.Invoke(b);
        }
    }

    public void ToggleUpgradeHierarchies(Hierarchies h)
    {
        // The two bits are tested separately, so showing one group also hides the other unless
        // both bits are set.
        foreach (var o in canAffordUpgradeHierarchies) o.SetActive(((int)h & 1) != 0);
        foreach (var o in cannotAffordUpgradeHierarchies) o.SetActive(((int)h & 4) != 0);
    }

    /// <summary>
    /// Null before the managers exist, in which case RequestHeal opens no popup.
    /// </summary>
    private static PopupMessageBase? Popups => ManagersMaster.Exists ? ManagersMaster.UIMaster.UIWindowPopup : null;
}
