using Glooby.Engine.Animation;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

/// <summary>
/// The crane over the run: when the sled comes within <see cref="dropDistance"/> the rope is cut and the
/// crate falls, speeding up, into the lane, and the scene hears both moments. Back in the pool, the
/// crate hangs again and waits for the next sled. A keyed clip may send the same two moments as events.
/// </summary>
public sealed class VivedirOvizoCraneObstacleTrigger : Component, IAnimationEventReceiver
{
    public const string RopeCutEvent = "RopeCut";
    public const string CrateLandedEvent = "CrateLanded";

    public event Action? onRopeCutTrigger;
    public event Action? onCrateLandTrigger;

    public Transform? crate;
    /// <summary>The length of rope the crate hangs by: gone once cut, back when the crane is used again.</summary>
    public SceneObject? rope;
    public float hangHeight = 3f;
    public float fallSeconds = 0.4f;
    /// <summary>How far ahead of the sled the rope is cut: far enough that the crate is down before it arrives.</summary>
    public float dropDistance = 40f;
    public bool Dropped { get; private set; }

    private float fallen = -1f;

    protected override void OnEnable()
    {
        Dropped = false;
        fallen = -1f;
        SetCrateHeight(hangHeight);
        rope?.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (Dropped) Fall();
        else if (MinigameManager.Current?.currentMiniGame is VivedirOvizoManager { PlayerController: { } sled })
        {
            float ahead = Transform.Position.Z - sled.Transform.Position.Z;
            if (ahead > dropDistance || ahead < 0f) return;
            Dropped = true;
            fallen = 0f;
            RopeCut();
        }
    }

    /// <summary>Falls as a dropped thing does, quicker and quicker, then lands once.</summary>
    private void Fall()
    {
        if (fallen < 0f) return;
        fallen += Time.Delta;
        float u = Math.Clamp(fallen / fallSeconds, 0f, 1f);
        SetCrateHeight(hangHeight * (1f - u * u));
        if (u < 1f) return;
        fallen = -1f;
        CrateLanded();
    }

    private void SetCrateHeight(float y)
    {
        if (crate is not null) crate.LocalPosition = crate.LocalPosition with { Y = y };
    }

    public void RopeCut()
    {
        rope?.SetActive(false);
        onRopeCutTrigger?.Invoke();
    }

    public void CrateLanded()
    {
        onCrateLandTrigger?.Invoke();
        Haptics.Play(HapticTypes.Warning);
    }

    public void OnAnimationEvent(AnimationEvent e)
    {
        if (e.Name == RopeCutEvent) RopeCut();
        else if (e.Name == CrateLandedEvent) CrateLanded();
    }
}
