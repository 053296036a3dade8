namespace Glooby.Game.Hub.Map;

// Only the stored coins and their cap; the coin building's own work completes it.
public sealed class CashGeneratingMapItem : MapItem
{
    public int storedCoins;
    public int maxStoredCoins;
}
