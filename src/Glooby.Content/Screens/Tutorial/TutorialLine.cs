using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Localisation;

namespace Glooby.Content.Screens.Tutorial;

/// <summary>The guide's words (and name) in the player's language, read afresh each time its step shows.</summary>
public sealed class TutorialLine : Component
{
    public string lineId = "";

    protected override void OnEnable()
    {
        if ((GetComponent<Text>() ?? Object.GetComponentInChildren<Text>(includeInactive: true)) is { } text) text.Value = LocManager.Translate(lineId, true);
    }
}
