/*
 * Builds the animator controllers for an achievement row and for the banner. The clips move things
 * through two shared bindings, Drop and Alpha, and call back into the row or banner component by
 * method name at set times. The timing constants feed both the curves and the events, so motion
 * and callback stay in step.
 */
using Glooby.Engine.Animation;
using Glooby.Engine.UI;
using Glooby.Game.Hub.Screens.Achievements;

namespace Glooby.Content.Screens.Achievements;

/// <summary>
/// A row's motions: ready rows breathe; a tapped row pops, pays as it swells, and shrinks away into
/// the archive; collected rows sit back. The banner drops from the top, waits, and lifts away.
/// </summary>
public static class AchievementClips
{
    public const float CollectAt = 0.18f;
    /// <summary>
    /// The row reaches zero alpha and its Destroy event fires at this same moment, so it is not
    /// removed while still visible.
    /// </summary>
    public const float SwitchSeconds = 0.55f;
    public const float BannerIn = 0.3f;
    public const float BannerHold = 2.2f;
    public const float BannerOut = 0.3f;
    public const float BannerHeight = 300f;

    /// <summary>
    /// Writes Y alone and keeps the current X, so a sideways offset survives the drop.
    /// </summary>
    private static readonly FloatBinding Drop = Bind.To<UIRect>("anchoredY", (r, v) => r.AnchoredPosition = new System.Numerics.Vector2(r.AnchoredPosition.X, v), r => r.AnchoredPosition.Y);
    private static readonly FloatBinding Alpha = Bind.To<CanvasGroup>("alpha", (g, v) => g.Alpha = v, g => g.Alpha);

    /// <summary>
    /// Each state sets both the alpha and the scale of Body, so a row that ended Switch at alpha 0
    /// and scale 0.85 gets both back in its next state.
    /// </summary>
    public static AnimatorController Row()
    {
        var c = new AnimatorController("AchievementRow").Trigger("Collect").Trigger("Archived").Trigger("Switch");
        var layer = c.BaseLayer;
        layer.DefaultState = layer.AddState("Idle", new Clip("Idle").Float("", Alpha, Curve.Constant(1, 0.1f)).UniformScale("Body", Curve.Constant(1, 0.1f)));
        // The curve starts and ends at scale 1, so the loop has no jump.
        var ready = layer.AddState("Collect", new Clip("Collect") { Loop = true }
            .Float("", Alpha, Curve.Constant(1, 1.2f))
            .UniformScale("Body", new Curve(Keyframe.Smooth(0, 1), Keyframe.Smooth(0.6f, 1.025f), Keyframe.Smooth(1.2f, 1))));
        var archived = layer.AddState("Archived", new Clip("Archived").Float("", Alpha, Curve.Constant(0.8f, 0.1f)).UniformScale("Body", Curve.Constant(1, 0.1f)));
        var switching = layer.AddState("Switch", new Clip("Switch")
            .Float("", Alpha, new Curve(Keyframe.Smooth(0, 1), Keyframe.Smooth(0.3f, 1), Keyframe.Smooth(SwitchSeconds, 0)))
            .UniformScale("Body", new Curve(Keyframe.Smooth(0, 1), Keyframe.Smooth(CollectAt, 1.08f), Keyframe.Smooth(SwitchSeconds, 0.85f)))
            .Event(CollectAt, nameof(UIAchievementItem.CollectReward))
            .Event(SwitchSeconds, nameof(UIAchievementItem.Destroy)));
        layer.FromAny(ready).When("Collect");
        layer.FromAny(archived).When("Archived");
        layer.FromAny(switching).When("Switch");
        return c;
    }

    public static AnimatorController Banner()
    {
        var c = new AnimatorController("AchievementBanner");
        var layer = c.BaseLayer;
        layer.DefaultState = layer.AddState("Hidden", new Clip("Hidden").Float("", Drop, Curve.Constant(BannerHeight, 0.1f)));
        float end = BannerIn + BannerHold + BannerOut;
        // The keys fall at 0 s (300 up), 0.24 s (14 below rest), 0.3 s (at rest), 2.5 s (still at
        // rest) and 2.8 s (300 up again), when DisableOrQueueNext is called.
        layer.AddState(UIAchievementUnlocked.BannerTrigger, new Clip(UIAchievementUnlocked.BannerTrigger)
            .Float("", Drop, new Curve(Keyframe.Smooth(0, BannerHeight), Keyframe.Smooth(BannerIn * 0.8f, -14), Keyframe.Smooth(BannerIn, 0),
                Keyframe.Smooth(BannerIn + BannerHold, 0), Keyframe.Smooth(end, BannerHeight)))
            .Event(end, nameof(UIAchievementUnlocked.DisableOrQueueNext)));
        return c;
    }
}
