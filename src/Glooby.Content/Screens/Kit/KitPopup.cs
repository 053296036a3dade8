using Glooby.Engine.Diagnostics;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Kit;

/// <summary>
/// A card over a dimmed screen. <see cref="Open"/> pops the card in with a slight overshoot while the
/// dim fades up; <see cref="Close"/> shrinks it away and switches the popup off.
/// </summary>
public sealed class KitPopup : Component
{
    private Routine? motion;

    public SceneObject Card { get; internal set; } = null!;
    /// <summary>Where the popup's own widgets go: inside the card, under the title.</summary>
    public SceneObject Content { get; internal set; } = null!;
    public Text? Title { get; internal set; }
    public Button? CloseButton { get; internal set; }
    public CanvasGroup Group => GetComponent<CanvasGroup>()!;
    public bool IsOpen { get; private set; }

    public event Action? Closed;

    /// <summary>Shows the popup (activating it if needed) and pops the card in.</summary>
    public void Open()
    {
        Object.SetActive(true);
        IsOpen = true;
        StopRoutine(motion);
        Group.Interactable = true;
        motion = StartRoutine(KitTween.PopIn(World, Card.Transform, KitMetrics.PopSeconds, KitMetrics.PopStartScale, a => Group.Alpha = a));
    }

    /// <summary>Pops the card out, then switches the popup off and tells whoever listens.</summary>
    public void Close()
    {
        if (!IsOpen || Object.World is null) return;
        IsOpen = false;
        StopRoutine(motion);
        Group.Interactable = false;
        motion = StartRoutine(KitTween.PopOut(World, Card.Transform, KitMetrics.PopSeconds * 0.7f, 0.85f, a => Group.Alpha = a, Finish));
    }

    private void Finish()
    {
        Object.SetActive(false);
        try { Closed?.Invoke(); }
        catch (Exception e) { Log.Exception(e, $"popup '{Name}'"); }
    }

    protected override void OnCreate()
    {
        if (CloseButton is not null) CloseButton.OnClick += Close;
    }
}
