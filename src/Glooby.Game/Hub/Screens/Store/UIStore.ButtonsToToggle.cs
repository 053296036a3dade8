namespace Glooby.Game.Hub.Screens.Store;

public sealed partial class UIStore
{
    /// <summary>Which tab buttons can be pressed: the one of the page not on show.</summary>
    [Flags]
    public enum ButtonsToToggle { None = 1, Coins = 2, Gifts = 4 }
}
