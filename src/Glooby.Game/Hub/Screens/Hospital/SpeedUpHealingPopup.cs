using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Hub.Screens.Hospital;

/// <summary>The hurry-up popup: after a moment the advert button shows, unless the coin price reads "Free".</summary>
public sealed class SpeedUpHealingPopup : Component
{
    public const string FreeText = "Free";

    public Text? coinButtonText;
    public SceneObject? adButton;
    public LayoutElement? adButtonLayout;

    protected override void OnEnable()
    {
        adButton?.SetActive(false);
        StartRoutine(ShowAdvertButton());
    }

    private IEnumerator<object?> ShowAdvertButton()
    {
        yield return Wait.Seconds(0.1f);
        // The test reads the English word, as the shipped popup always has.
        bool free = coinButtonText?.Value == FreeText;
        adButton?.SetActive(!free);
        if (adButtonLayout is not null) adButtonLayout.IgnoreLayout = free;
    }
}
