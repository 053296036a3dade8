using Glooby.Content.Screens.Kit;
using Glooby.Engine.Animation;
using Glooby.Engine.UI;

namespace Glooby.Content.Scenes;

/// <summary>
/// How screens come and go: "On" fades the canvas group up and pops the screen with a slight overshoot,
/// "Off" fades it away and ends by switching the screen off. Both run on real time, so the pause screen
/// and popups animate while the game stands still.
/// </summary>
public static class ScreenClips
{
    public const float OnSeconds = KitMetrics.PopSeconds;
    public const float OffSeconds = 0.16f;
    public const float PopFrom = 0.94f;
    public const float PopupPopFrom = KitMetrics.PopStartScale;

    private static readonly FloatBinding Alpha = Bind.To<CanvasGroup>("alpha", (g, v) => g.Alpha = v, g => g.Alpha);
    private static readonly FloatBinding Interactable = Bind.Flag<CanvasGroup>("interactable", (g, on) => g.Interactable = on, g => g.Interactable);
    private static readonly FloatBinding Blocks = Bind.Flag<CanvasGroup>("blocksRaycasts", (g, on) => g.BlocksRaycasts = on, g => g.BlocksRaycasts);

    /// <summary>A whole screen that pops from nearly full size.</summary>
    public static readonly AnimatorController Screen = Controller("Screen", "", PopFrom);

    /// <summary>A popup: the dim fades while the cards under "Cards" pop from well below full size.</summary>
    public static readonly AnimatorController Popup = Controller("Popup", "Cards", PopupPopFrom);

    /// <summary>An overlay such as the currency bar: fades only.</summary>
    public static readonly AnimatorController Overlay = Controller("Overlay", null, 1f);

    private static AnimatorController Controller(string name, string? popPath, float popFrom)
    {
        var c = new AnimatorController(name);
        var idle = c.BaseLayer.AddState("Idle");
        c.BaseLayer.DefaultState = idle;
        var on = new Clip("On")
            .Float("", Alpha, Curve.Linear(0, 0, OnSeconds * 0.6f, 1))
            .Float("", Interactable, Curve.Constant(1, OnSeconds))
            .Float("", Blocks, Curve.Constant(1, OnSeconds))
            .Event(OnSeconds, "TransitionComplete");
        if (popPath is not null) on.UniformScale(popPath, Curve.Pop(OnSeconds, popFrom, 1f));
        var off = new Clip("Off")
            .Float("", Alpha, Curve.Linear(0, 1, OffSeconds, 0))
            .Float("", Interactable, Curve.Constant(0, OffSeconds))
            // The clip writes both flags itself: a flag it left alone would keep the animator's last value,
            // and a screen shown a second time would let taps through.
            .Float("", Blocks, Curve.Constant(0, OffSeconds))
            .Event(OffSeconds, "DisablePanel");
        if (popPath is not null) off.UniformScale(popPath, Curve.Linear(0, 1, OffSeconds, 0.97f));
        c.BaseLayer.AddState("On", on);
        c.BaseLayer.AddState("Off", off);
        return c;
    }
}
