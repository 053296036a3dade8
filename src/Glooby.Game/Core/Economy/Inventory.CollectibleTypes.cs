/*
 * Counters loaded and saved with the wallet, under keys containing these names.
 */
namespace Glooby.Game.Core.Economy;

public static partial class Inventory
{
    public enum CollectibleTypes { ReplaceMeWithSomething = 0, ReplaceMeWithSomethingElse = 1 }
}
