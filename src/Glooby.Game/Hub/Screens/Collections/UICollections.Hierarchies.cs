/*
 * Page bits that ToggleHierarchies tests; None has its own bit.
 */
namespace Glooby.Game.Hub.Screens.Collections;

public sealed partial class UICollections
{
    [Flags]
    public enum Hierarchies { None = 1, Collections = 2, Equip = 4 }
}
