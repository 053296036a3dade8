/*
 * Lets one carousel button serve two screens. Init stores the bean id and the screens it may talk
 * to, and Select asks the hub at press time which one is active. The id then goes to that screen
 * alone.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.AR.Screens;
using Glooby.Game.Core.Characters;

namespace Glooby.Game.AR.Beans;

/// <summary>A bean in the room scenes' carousel: it serves the bean screen or the tower, whichever the hub opened.</summary>
public sealed class UIARCharacterSelectButton : Component
{
    public Image? characterIcon;
    public Button? button;
    public string characterToSelect = "";
    public UIARCharacterPlace? uiARCharacterPlaced;
    public UIARHub? uiARHub;
    public UIARZoravOvaredez? uiARZoravOvaredez;

    public string CharacterToSelect => characterToSelect;

    public void Init(string id, UIARCharacterPlace? beans, UIARHub? hub, UIARZoravOvaredez? tower)
    {
        characterToSelect = id;
        // An unknown id is only logged; it is still stored and passed on when the button is
        // pressed.
        if (!CharacterManager.HasCharacter(id)) Log.Error("Incorrect character id entered into ARCharacters.csv. Character id is " + id);
        uiARCharacterPlaced = beans;
        uiARHub = hub;
        uiARZoravOvaredez = tower;
    }

    public void Select()
    {
        // With no hub, or with another screen active, no case matches and the press does nothing.
        switch (uiARHub?.CurrentActiveScreen)
        {
            case UIARHub.ActiveScreen.ZoravOvaredez: uiARZoravOvaredez?.InitNewCharacter(characterToSelect, false); break;
            case UIARHub.ActiveScreen.CharacterPlace: uiARCharacterPlaced?.InitNewCharacter(characterToSelect, true); break;
        }
    }

    public void ToggleInteractable(bool state)
    {
        if (button is not null) button.Interactable = state;
    }
}
