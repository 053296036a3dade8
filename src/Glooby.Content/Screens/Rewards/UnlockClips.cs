/*
 * Builds two animator controllers in code, one for the unlock panel and one for the chest, whose
 * states share names so that both can be played together. The panel's clips fade it, scale the
 * rays and the item, and fire the events that call back into UI_Unlock; the chest's clips carry no
 * events. The timing constants tie the two together: the lid flies open just as the rays appear.
 * Shown and Closed add the curves that several clips have in common.
 */
using Glooby.Engine.Animation;
using Glooby.Engine.UI;
using Glooby.Game.Hub.Screens.Rewards;

namespace Glooby.Content.Screens.Rewards;

/// <summary>
/// The chest screen's motions. The panel's clips carry every event that moves the opening on, so the
/// chest's own clips, played alongside under the same names, only move the chest: it wobbles, shakes
/// harder, bursts its lid, and closes again for the next chest.
/// </summary>
public static class UnlockClips
{
    /// <summary>
    /// Rays and Item are paths below the panel's root and must match the names in its hierarchy, as
    /// the lid paths must match the chest's.
    /// </summary>
    public const string Rays = "Stage/Rays";
    public const string Item = "Card/Showcase";
    /// <summary>The lid of each chest, under the chest root.</summary>
    public static readonly string[] Lids = ["Common/ChestCommon/Lid", "Rare/ChestRare/Lid", "Epic/ChestEpic/Lid"];

    public const float FadeSeconds = 0.22f;
    public const float ShakeSeconds = 0.95f;
    /// <summary>
    /// The opening's events depend on the order BurstAt, RevealAt, ReadyAt; keep it when changing
    /// the times.
    /// </summary>
    public const float BurstAt = ShakeSeconds;
    public const float RevealAt = 1.35f;
    public const float ReadyAt = 1.85f;
    public const float RestartSeconds = 0.35f;
    public const float ClaimSeconds = 0.3f;
    public const float LidOpenAngle = -115f;

    /// <summary>
    /// These three are bound with an empty path, so they act on the CanvasGroup of the animated
    /// object itself.
    /// </summary>
    private static readonly FloatBinding Alpha = Bind.To<CanvasGroup>("alpha", (g, v) => g.Alpha = v, g => g.Alpha);
    private static readonly FloatBinding Interactable = Bind.Flag<CanvasGroup>("interactable", (g, on) => g.Interactable = on, g => g.Interactable);
    private static readonly FloatBinding Blocks = Bind.Flag<CanvasGroup>("blocksRaycasts", (g, on) => g.BlocksRaycasts = on, g => g.BlocksRaycasts);

    public static AnimatorController Panel()
    {
        // No transitions are declared, so a state is entered only by being played by name.
        var c = new AnimatorController("UnlockPanel");
        c.BaseLayer.DefaultState = c.BaseLayer.AddState("Idle");
        // Keeps the rays shrunk to almost nothing while the panel fades in, then reports the end
        // of the transition.
        c.BaseLayer.AddState("On", Shown(new Clip("On"), 0f)
            .UniformScale(Rays, Curve.Constant(0.001f, FadeSeconds))
            .Event(FadeSeconds, "TransitionComplete"));
        // Input is cut from the start of the fade, so a tap cannot land on a panel that is
        // leaving.
        c.BaseLayer.AddState("Off", new Clip("Off")
            .Float("", Alpha, Curve.Linear(0, 1, FadeSeconds, 0))
            .Float("", Interactable, Curve.Constant(0, FadeSeconds))
            .Float("", Blocks, Curve.Constant(0, FadeSeconds))
            .Event(FadeSeconds, "DisablePanel"));
        // The opening's timeline: particles at 0.9 s, first ProgressUnlock at the burst at 0.95 s,
        // second at the reveal at 1.35 s, particles stopped at 1.75 s and the finish at 1.85 s.
        // Rays grow from the burst on, the item from the reveal on.
        c.BaseLayer.AddState(UI_Unlock.OpenState, Shown(new Clip(UI_Unlock.OpenState), 1f)
            .UniformScale(Rays, new Curve(Keyframe.Smooth(0, 0.001f), Keyframe.Smooth(BurstAt, 0.001f), Keyframe.Smooth(BurstAt + 0.3f, 1.15f), Keyframe.Smooth(BurstAt + 0.5f, 1f)))
            .UniformScale(Item, new Curve(Keyframe.Smooth(0, 0.2f), Keyframe.Smooth(RevealAt, 0.2f), Keyframe.Smooth(RevealAt + 0.25f, 1.12f), Keyframe.Smooth(RevealAt + 0.4f, 1f)))
            .Event(BurstAt - 0.05f, nameof(UI_Unlock.PlayChestOpenPFX))
            .Event(BurstAt, nameof(UI_Unlock.ProgressUnlock))
            .Event(RevealAt, nameof(UI_Unlock.ProgressUnlock))
            .Event(ReadyAt - 0.1f, nameof(UI_Unlock.StopChestOpenPFX))
            .Event(ReadyAt, nameof(UI_Unlock.FinishedOpeningAnim)));
        // Stands in for "On" when the item shows at once, so it makes the panel visible and usable itself.
        c.BaseLayer.AddState(UI_Unlock.OpenIdleState, Shown(new Clip(UI_Unlock.OpenIdleState), 0f)
            .UniformScale(Rays, Curve.Pop(0.35f, 0.2f, 1f))
            .UniformScale(Item, Curve.Pop(0.35f, 0.3f, 1f)));
        // ProgressUnlock comes almost at once, but InitNextUnlock waits until the item has shrunk
        // to 0.01, so the change to the next prize is not seen.
        c.BaseLayer.AddState(UI_Unlock.RestartState, new Clip(UI_Unlock.RestartState)
            .Float("", Alpha, Curve.Constant(1, RestartSeconds))
            .UniformScale(Item, Curve.Linear(0, 1, RestartSeconds, 0.01f))
            .UniformScale(Rays, Curve.Linear(0, 1, RestartSeconds, 0.001f))
            .Event(0.02f, nameof(UI_Unlock.ProgressUnlock))
            .Event(RestartSeconds, nameof(UI_Unlock.InitNextUnlock)));
        // Claims right at the start and disables the panel only when the fade is over; input is
        // off throughout.
        c.BaseLayer.AddState(UI_Unlock.ClaimState, new Clip(UI_Unlock.ClaimState)
            .Float("", Alpha, Curve.Linear(0, 1, ClaimSeconds, 0))
            .Float("", Interactable, Curve.Constant(0, ClaimSeconds))
            .Float("", Blocks, Curve.Constant(0, ClaimSeconds))
            .UniformScale(Item, Curve.Linear(0, 1, ClaimSeconds, 1.3f))
            .Event(0.02f, nameof(UI_Unlock.ProgressUnlock))
            .Event(ClaimSeconds, "DisablePanel"));
        return c;
    }

    /// <summary>The chest: a gentle bob while it waits, then the shake, the burst and, on restart, the lid closing.</summary>
    public static AnimatorController Chest()
    {
        var c = new AnimatorController("UnlockChest");
        var idle = new Clip("Idle") { Loop = true }
            .Rotation("", z: Wobble(1.6f, 3f, 4))
            .UniformScale("", new Curve(Keyframe.Smooth(0, 1), Keyframe.Smooth(0.8f, 1.04f), Keyframe.Smooth(1.6f, 1)));
        c.BaseLayer.DefaultState = c.BaseLayer.AddState("Idle", Closed(idle));
        // Squeezes to 0.88 at 0.8 s, swells to 1.2 at the burst and settles at 1.05.
        var open = new Clip(UI_Unlock.OpenState)
            .Rotation("", z: Shake())
            .UniformScale("", new Curve(Keyframe.Smooth(0, 1), Keyframe.Smooth(BurstAt - 0.15f, 0.88f), Keyframe.Smooth(BurstAt, 1.2f), Keyframe.Smooth(BurstAt + 0.25f, 1.05f)));
        // The lid rattles twice, by 6 and then 8 degrees, and is shut again at the burst before it
        // swings to -115 in 0.18 s. All the lids are keyed, so one clip serves each rarity.
        foreach (var lid in Lids)
            open.Rotation(lid, x: new Curve(Keyframe.Smooth(0, 0), Keyframe.Smooth(BurstAt - 0.3f, -6), Keyframe.Smooth(BurstAt - 0.2f, 0), Keyframe.Smooth(BurstAt - 0.1f, -8), Keyframe.Smooth(BurstAt, 0), Keyframe.Smooth(BurstAt + 0.18f, LidOpenAngle)));
        c.BaseLayer.AddState(UI_Unlock.OpenState, open);
        c.BaseLayer.AddState(UI_Unlock.OpenIdleState, Closed(new Clip(UI_Unlock.OpenIdleState)));
        // Uses the panel's restart time, so the new chest has popped up when InitNextUnlock is
        // called.
        c.BaseLayer.AddState(UI_Unlock.RestartState, Closed(new Clip(UI_Unlock.RestartState)).UniformScale("", Curve.Pop(RestartSeconds, 0.5f, 1f)));
        c.BaseLayer.AddState(UI_Unlock.ClaimState, Closed(new Clip(UI_Unlock.ClaimState)));
        return c;
    }

    /// <summary>
    /// Adds the fade-in and makes the panel usable from the first frame; length is how long the
    /// input flags are keyed.
    /// </summary>
    private static Clip Shown(Clip clip, float length)
    {
        // Never shorter than the fade: 0 gives 0.22 s, while the opening's 1 stays 1 s.
        float l = MathF.Max(length, FadeSeconds);
        return clip
            .Float("", Alpha, Curve.Linear(0, 0, FadeSeconds, 1))
            .Float("", Interactable, Curve.Constant(1, l))
            .Float("", Blocks, Curve.Constant(1, l));
    }

    /// <summary>
    /// Keys the lids at 0, so entering such a state shuts a lid that the opening left at -115.
    /// </summary>
    private static Clip Closed(Clip clip)
    {
        foreach (var lid in Lids) clip.Rotation(lid, x: Curve.Constant(0, 0.1f));
        return clip;
    }

    /// <summary>
    /// Swings to one side, through the middle and to the other. With 1.6 s, 3 degrees and 4 steps
    /// the keys are 0, 3, 0, -3, 0 at every 0.4 s. An even step count ends at 0, which lets the
    /// idle clip loop without a jump.
    /// </summary>
    private static Curve Wobble(float seconds, float degrees, int steps)
    {
        var keys = new List<Keyframe>();
        for (int i = 0; i <= steps; i++) keys.Add(Keyframe.Smooth(seconds * i / steps, i % 2 == 0 ? 0 : (i % 4 == 1 ? degrees : -degrees)));
        return new Curve([.. keys]);
    }

    /// <summary>Side to side, ever faster and wider, until the burst.</summary>
    private static Curve Shake()
    {
        var keys = new List<Keyframe> { Keyframe.Smooth(0, 0) };
        float t = 0;
        int i = 0;
        while (t < BurstAt - 0.05f)
        {
            float k = t / BurstAt;
            // The gap between swings shrinks from 0.11 s towards 0.05 s as the burst nears.
            t += 0.11f - 0.06f * k;
            // Sides alternate while the swing grows from 4 degrees to about 15: the first keys are
            // +4 at 0.11 s and -5.4 at 0.21 s. The Min holds the last swing at 0.9 s, so the keys
            // stay in time order before the closing one.
            keys.Add(Keyframe.Smooth(MathF.Min(t, BurstAt - 0.05f), (i++ % 2 == 0 ? 1 : -1) * (4 + 12 * k)));
        }
        // Upright again exactly at the burst, when the lid opens.
        keys.Add(Keyframe.Smooth(BurstAt, 0));
        return new Curve([.. keys]);
    }
}
