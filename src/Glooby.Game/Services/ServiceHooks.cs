using Glooby.Engine.Platform.Services;
using Glooby.Game.Core;
using Glooby.Game.Core.Economy;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Services;

/// <summary>Hands the stores' reports to the services: coins and gifts earned, trophies climbed, a happy buzz, a link to open.</summary>
public static class ServiceHooks
{
    public static void Wire()
    {
        CoreHooks.CurrencySource = SendSource;
        CoreHooks.TrophyUpgraded = id =>
        {
            AnalyticEvents.SendProgressionEvent("Trophy", "Trophy", id);
            Analytics.ClearParamsDict();
        };
        CoreHooks.SuccessHaptic = () => Haptics.Play(HapticTypes.Success);
        CoreHooks.OpenLink = url => OutsideServices.Links.Open(url);
    }

    public static void Unwire()
    {
        CoreHooks.CurrencySource = null;
        CoreHooks.TrophyUpgraded = null;
        CoreHooks.SuccessHaptic = null;
        CoreHooks.OpenLink = null;
    }

    /// <summary>
    /// One source item: a wallet currency by its name and amount; a token rush as its own kind, counted
    /// once; anything else (a chest, a costume) by its kind.
    /// </summary>
    public static void SendSource(string source, string what, int amount)
    {
        TransactionItem item = what == TokenRush ? new() { type = TokenRush, value = 1 }
            : Enum.TryParse(what, out Inventory.CurrencyTypes currency) ? TransactionItem.FromCurrency(currency, amount, 1)
            : new() { type = what, value = amount };
        AnalyticEvents.SendSourceTransactionEvent(source, [item], null);
    }

    private const string TokenRush = "TokenRush";
}
