using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Hub.Screens.CharacterSelect;

/// <summary>One bean's button in the select row; its label shows the bean's id.</summary>
public sealed class UICharacterSelectButton : Component
{
    public string id = "";
    private Button? button;

    public Button? Button => button ??= GetComponent<Button>();

    protected override void OnCreate()
    {
        if (GetComponentInChildren<Text>(includeInactive: true) is { } label) label.Value = id;
    }

    public void SetUsable(bool usable)
    {
        if (Button is { } b) b.Interactable = usable;
    }
}
