namespace Glooby.Game.Hub.Screens.Hospital;

public sealed partial class UIHospital
{
    /// <summary>Bit 1 shows the can-afford objects of the upgrade popup, bit 4 the cannot-afford ones.</summary>
    [Flags]
    public enum Hierarchies { None = 1, CanAfford = 1, CannotAfford = 4 }
}
