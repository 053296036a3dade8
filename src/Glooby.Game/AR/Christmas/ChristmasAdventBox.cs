using System.Globalization;
using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Game.AR.Screens;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Assets;
using Glooby.Game.Hub.Screens;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.AR.Christmas;

/// <summary>
/// A door of the advent calendar: it opens from the first moment of its December day, and gives an
/// ornament for the tree, gems or coins, once.
/// </summary>
public sealed class ChristmasAdventBox : Component
{
    public enum AdventReward { Ornament = 0, Gems = 1, Coins = 2 }

    public const string GemModel = "AR/AdventCalanderPrefabs/Premium_Gem_AdventCalendar", CoinModel = "AR/AdventCalanderPrefabs/Coin_AdventCalendar";
    public const float PopupDelaySeconds = 1f;

    public AdventReward adventReward;
    public int dateToUnlock = 1;
    public float scaleFactor = 1f;
    public Vector3 positionOffset;
    public string ornamentName = "";
    public string ornamentToGive = "";
    public int gemOrCoinsToGive;
    public SceneObject? readyPFX, openPFX;
    public DateTime unlockDate;
    public bool claimed;
    public Animator? animator;
    public SceneObject? ornamentToSpawn;

    public int DateToUnlock => dateToUnlock;
    public string OramentName => ornamentName;
    public AdventReward CurrentAdventReward => adventReward;

    public string SaveKey => "AdventCalendar_" + dateToUnlock.ToString(CultureInfo.InvariantCulture);

    private DateTime Now => World.Clock.GetLocalNow().DateTime;

    /// <summary>The saved claim is read before the effects are set, so a claimed door never glows as ready.</summary>
    protected override void OnEnable()
    {
        animator = GetComponent<Animator>();
        unlockDate = new DateTime(Now.Year, 12, Math.Clamp(dateToUnlock, 1, 31), 0, 0, 0, DateTimeKind.Local);
        bool isClaimed = IsClaimed();
        UpdatePFX();
        if (isClaimed) animator?.SetBool("Claimed", true);
    }

    protected override void OnStart() => SpawnOrnament();

    public bool IsReady() => unlockDate < Now;

    public bool IsClaimed() => claimed = SaveHandler.GetBool(SaveKey, false);

    public void UpdatePFX() => readyPFX?.SetActive(IsReady() && !claimed);

    /// <summary>The reward's little model sits inside the door.</summary>
    public void SpawnOrnament()
    {
        string? path = adventReward switch
        {
            AdventReward.Ornament => ARChristmasTree.TemplateFolder + ornamentToGive,
            AdventReward.Gems => GemModel,
            AdventReward.Coins => CoinModel,
            _ => null,
        };
        if (path is not null && GameObjectManager.GetPrefab(path) is { } template) ornamentToSpawn = template.Instantiate(World);
        if (ornamentToSpawn is null) return;
        // Beside the door, in the calendar's own units, so it grows and shrinks with the calendar.
        if (Transform.Parent is { } parent) ornamentToSpawn.Transform.SetParent(parent, keepWorldPose: false);
        ornamentToSpawn.Transform.LocalPosition = Transform.LocalPosition + positionOffset;
        ornamentToSpawn.Transform.LocalScale *= scaleFactor;
        ornamentToSpawn.Transform.LocalRotation = Rotation.Euler(0, 180, 0);
        // The prize is seen once its door stands open.
        ornamentToSpawn.SetActive(claimed);
    }

    /// <summary>
    /// Opens a ready door that is not yet claimed and pays it; anything else (a locked door, one already
    /// opened, a second press) does nothing. Returns whether it paid.
    /// </summary>
    public bool Claim()
    {
        if (!IsReady() || IsClaimed()) return false;
        if (adventReward == AdventReward.Ornament)
        {
            var catalogue = ChristmasDecorationTable.FromJson(SaveHandler.GetString(ARChristmasTree.OrnamentsKey, ""), ARChristmasTree.OrnamentsKey) is { Count: > 0 } saved
                ? MergeOver(saved) : ChristmasDecorationTable.CreateTempDecorations();
            foreach (var d in catalogue) if (d.path == ornamentToGive) d.ornamentClaimed = true;
            SaveHandler.SetString(ARChristmasTree.OrnamentsKey, ChristmasDecorationTable.ToJson(catalogue, pretty: false));
            StartRoutine(PopupAfterDelay());
        }
        else CollectCoinsOrGems(Transform.Position);
        animator?.SetTrigger("DoorOpen");
        ornamentToSpawn?.SetActive(true);
        if (openPFX is not null) { openPFX.SetActive(false); openPFX.SetActive(true); }
        claimed = true;
        UpdatePFX();
        SaveHandler.SetBool(UIARHub.OrnamentNewKey, true);
        Save();
        World.Audio.Play("UI_World_HouseComplete");
        return true;
    }

    /// <summary>The saved flags laid over a fresh catalogue, so rows the table gained since are there too.</summary>
    private static List<ChristmasDecoration> MergeOver(List<ChristmasDecoration> saved)
    {
        var fresh = ChristmasDecorationTable.CreateTempDecorations();
        for (int i = 0; i < Math.Min(saved.Count, fresh.Count); i++)
        {
            fresh[i].ornamentClaimed = saved[i].ornamentClaimed;
            fresh[i].ornamentUsed = saved[i].ornamentUsed;
        }
        return fresh;
    }

    private IEnumerator<object?> PopupAfterDelay()
    {
        yield return Wait.Seconds(PopupDelaySeconds);
        ShowPopup();
    }

    public void ShowPopup()
    {
        if (!ManagersMaster.Exists) return;
        ManagersMaster.UIMaster.UIWindowPopup.PopupOrQueue(new PopupMessageBase.PopupInfo(LocManager.Translate("generic_congratulations", true), null,
            LocManager.Translate("christmas_aradvent_open", true).Replace("{name0}", LocManager.Translate(ornamentName, true), StringComparison.Ordinal),
            LocManager.Translate("generic_ok", true), PopupWindowContainer.PopupIDs.Default, "", null, null));
    }

    /// <summary>
    /// Gems or coins fly to the counter. The fly-out pays as its pieces arrive when the game has one;
    /// without it the amount is paid at once, so the claim is never empty.
    /// </summary>
    public void CollectCoinsOrGems(Vector3 pos)
    {
        var currency = adventReward == AdventReward.Gems ? Inventory.CurrencyTypes.PlatinumCurrency : Inventory.CurrencyTypes.Tokens;
        int before = Inventory.Currencies.Get(currency);
        if (Flyout?.Invoke(this, pos, currency, gemOrCoinsToGive, before) == true) return;
        Pay(currency, gemOrCoinsToGive, before);
    }

    /// <summary>One arrival of the fly-out (or the whole amount): the counter moves and the wallet grows by the share.</summary>
    public static void Pay(Inventory.CurrencyTypes currency, int share, int counterBefore)
    {
        if (currency == Inventory.CurrencyTypes.PlatinumCurrency) ManagersMaster.LiveUIMaster?.UICurrency.UpdatePlatinumDisplay(counterBefore + share);
        else ManagersMaster.LiveUIMaster?.UICurrency.UpdateTokenDisplay(counterBefore + share, counterBefore);
        Inventory.Currencies.Add(currency, share);
        AnalyticEvents.SendSourceTransactionEvent("ChristmasAdventBox", [TransactionItem.FromCurrency(currency, share, 1)], null);
    }

    /// <summary>The scene's fly-out: true when it took the payment over, paying each piece through <see cref="Pay"/> as it lands.</summary>
    public static Func<ChristmasAdventBox, Vector3, Inventory.CurrencyTypes, int, int, bool>? Flyout;

    public void Save() => SaveHandler.SetBool(SaveKey, claimed);
}
