/*
 * Names the trophy case's view groups as combinable bits.
 */
namespace Glooby.Game.Hub.Screens.Trophies;

public sealed partial class UITrophyCase
{
    [Flags]
    public enum Hierarchies { None = 1, Background = 2, ShelfView = 4, DescriptionHierarchy = 8, UpgradingCharacter = 16 }
}
