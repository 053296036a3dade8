namespace Glooby.Game.Core.Localisation;

public sealed partial class LocManager
{
    // The per-language fonts and the label refresh live with the interface labels; until they are wired
    // a language change swaps no font.
    public static Func<bool> FontSwap = () => false;
    public static Action FontSetUp = () => { };

    private bool LoadNewFonts() => FontSwap();

    private void InitialiseFonts() => FontSetUp();
}
