using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Physics;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Minigames.Framework;

/// <summary>
/// A coin or gem placed by a kit: it resets when placed, keeps a shadow on the ground, flies to the bean
/// while the Magnet perk is on, and is marked collected by the round's contact handler.
/// </summary>
public class Pickup : Component
{
    public const float ShadowRayLength = 20f;
    public const float PopInSeconds = 0.5f;

    public Transform? shadow;
    public Vector3 shadowRayDirection = -Vector3.UnitY;
    public int shadowRayMask = -1;
    public Curve magnetSpeed = Curve.Constant(12f);
    public bool ignoreUpdateLoop;
    public bool alignRotationToParent = true;
    /// <summary>Bounces up from nothing each time it comes out of the pool.</summary>
    public bool scaleAnimationOnEnable;
    public float distanceScale = 1f;
    public bool collected;
    public float magnetDist;
    private Vector3 cachedPos = new(float.NaN);
    private Routine? activeScaleAnimationRoutine;

    /// <summary>Whether the pop-in is still running.</summary>
    public bool IsPoppingIn => activeScaleAnimationRoutine is not null;

    /// <summary>Raised when taken: hides the art and plays the sparkle. The collider goes off here so it is never taken twice.</summary>
    public event Action? onCollect;

    /// <summary>Raised when placed: shows the art again and turns the collider back on.</summary>
    public event Action? onInit;

    protected override void OnEnable()
    {
        if (!scaleAnimationOnEnable) return;
        StopRoutine(activeScaleAnimationRoutine);
        activeScaleAnimationRoutine = null;
        activeScaleAnimationRoutine = StartRoutine(PopIn());
    }

    // It stops a frame short of the end, just under full size, as the bounce has all but landed by then.
    private IEnumerator<object?> PopIn()
    {
        float elapsed = 0f;
        while (elapsed < PopInSeconds)
        {
            float b = Math.Clamp(EasingFunction.EaseOutBounce(0f, 1f, elapsed / PopInSeconds), 0f, 1f);
            Transform.LocalScale = new Vector3(b);
            elapsed += Time.Delta;
            yield return null;
        }
        activeScaleAnimationRoutine = null;
    }

    public virtual void Init()
    {
        onInit?.Invoke();
        SetCollidersEnabled(true);
        collected = false;
        Transform.LocalPosition = Vector3.Zero;
        if (alignRotationToParent) Transform.LocalRotation = Quaternion.Identity;
    }

    public void Collect()
    {
        SetCollidersEnabled(false);
        onCollect?.Invoke();
        collected = true;
    }

    private void SetCollidersEnabled(bool on)
    {
        foreach (var c in GetComponentsInChildren<Collider>(true)) c.Enabled = on;
    }

    protected override void OnUpdate() => UpdatePickup();

    protected virtual void UpdatePickup()
    {
        if (collected || ignoreUpdateLoop) return;
        var position = Transform.Position;
        if (shadow is not null && Vector3.DistanceSquared(position, cachedPos) >= 1e-10f || shadow is not null && float.IsNaN(cachedPos.X))
        {
            bool hit = PhysicsSystem.For(World).Raycast(position, shadowRayDirection, out var info, ShadowRayLength, shadowRayMask, QueryTriggers.Ignore);
            if (hit) shadow.Position = info.Point;
            if (shadow.Object.ActiveSelf != hit) shadow.Object.SetActive(hit);
            cachedPos = position;
        }
        magnetDist = PerkManager.Current is { } perks && PerksStats.statsById.ContainsKey(PerkTypes.Magnet)
            ? perks.GetActivePerkAmount(PerkTypes.Magnet) * distanceScale : 0f;
        if (magnetDist <= 0f) return;
        if (MinigameManager.Current?.currentMiniGame is not { } game || !game.CanAttractPickups || game.artContainer is null) return;
        var target = game.artContainer.Position;
        float d2 = Vector3.DistanceSquared(position, target);
        if (magnetDist * magnetDist <= d2) return;
        float speed = magnetSpeed.Evaluate(d2 / (magnetDist * magnetDist));
        var toTarget = target - position;
        var direction = toTarget.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(toTarget);
        Transform.Position = position + direction * (speed * Time.Delta * distanceScale);
    }
}
