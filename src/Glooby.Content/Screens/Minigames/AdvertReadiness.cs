using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// Keeps an advert button in step with the advert service: it takes presses only while a video is
/// ready, and not again once pressed until the screen arms it anew.
/// </summary>
public sealed class AdvertReadiness : Component
{
    public Button button = null!;
    public bool Used { get; private set; }

    public static AdvertReadiness On(Button button)
    {
        var ready = button.Object.AddComponent(new AdvertReadiness { button = button });
        button.OnClick += () => ready.Used = true;
        return ready;
    }

    /// <summary>Offers the advert again (a new popup, a new screen).</summary>
    public void Arm()
    {
        Used = false;
        button.Interactable = MinigameScreenRig.AdvertReady();
    }

    /// <summary>Takes the offer away (the choice was made elsewhere).</summary>
    public void Disarm()
    {
        Used = true;
        button.Interactable = false;
    }

    protected override void OnUpdate() => button.Interactable = !Used && MinigameScreenRig.AdvertReady();
}
