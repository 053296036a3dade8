using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;

namespace Glooby.Game.Hub.Screens.CharacterSelect;

/// <summary>
/// A row of beans to play as. A bean's button works only when it is collected, not already the one
/// playing and not lying in hospital.
/// </summary>
public sealed class UICharacterSelect : Component
{
    public UICharacterSelectButton[] charSelectButtons = [];
    /// <summary>Lays out one button per bean of the catalogue, which is read only after the scene is built.</summary>
    public Func<UICharacterSelect, UICharacterSelectButton[]>? spawnButtons;

    protected override void OnCreate()
    {
        if (charSelectButtons.Length == 0 && spawnButtons is not null) charSelectButtons = spawnButtons(this);
    }

    protected override void OnEnable() => RefreshButtons();

    public void RefreshButtons()
    {
        foreach (var button in charSelectButtons) button.SetUsable(CanPlayAs(button.id));
    }

    public void SetID(string id)
    {
        if (string.IsNullOrEmpty(id)) return;
        CharacterManager.CurrentCharacterID = id;
        RefreshButtons();
    }

    public static bool CanPlayAs(string id) =>
        id != CharacterManager.CurrentCharacterID
        && CharacterManager.IsCharacterUnlocked(id)
        && CharacterManager.GetCharacterStats(id) is { Hospitalized: false };
}
