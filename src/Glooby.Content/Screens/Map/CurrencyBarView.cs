/*
 * Mirrors the wallet in two counters: OnEnable sets the current amounts at once and subscribes to
 * changes, AmountChanged passes each new amount to its currency's counter, and OnDisable
 * unsubscribes.
 */
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;

namespace Glooby.Content.Screens.Map;

/// <summary>Shows the wallet's coins and gems on the bar, counting up whenever they change.</summary>
public sealed class CurrencyBarView : Component
{
    public KitCounter coins = null!;
    public KitCounter gems = null!;

    protected override void OnEnable()
    {
        // Read afresh on each enable, because changes made while the component was disabled did
        // not reach it.
        coins.Show(Inventory.CurrentTokenAmount, countUp: false);
        gems.Show(Inventory.CurrentPlatinumAmount, countUp: false);
        Inventory.Currencies.AmountChangedEvent += AmountChanged;
    }

    protected override void OnDisable() => Inventory.Currencies.AmountChangedEvent -= AmountChanged;

    private void AmountChanged(Inventory.CurrencyTypes type, int newAmount, int oldAmount)
    {
        if (type == Inventory.CurrencyTypes.Tokens) coins.Show(newAmount);
        else if (type == Inventory.CurrencyTypes.PlatinumCurrency) gems.Show(newAmount);
    }
}
