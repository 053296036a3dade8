namespace Glooby.Content.Screens.Kit;

/// <summary>The sounds kit widgets name when pressed; the game's sound player plays them.</summary>
public static class KitSounds
{
    public const string Select = "UI_Select";
    public const string Back = "UI_Back";
    public const string Tab = "UI_Tab";
}
