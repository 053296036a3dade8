/*
 * Represents something to be chopped, with the slices it breaks into, its flash and its swelling.
 * Init saves the whole's scale and each slice's local pose once, and the reset methods later
 * restore from these. A chop needs EnableFoodSliceRigidbodies(true) before ApplyForceToSlices,
 * since pinned slices are kinematic and do not react to forces. The pool calls Reset when a target
 * comes back, and the kit resets the slices again when it places one. Targets without slices, such
 * as those with an empty array, skip the flash and the slice reset.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Arcade.ZerizaroVivev;

/// <summary>
/// A food (or a coin, or the totem) on the belt. Food is built of slices that sit in place on the whole
/// and fly apart when it is chopped; the pool puts them back before the next use.
/// </summary>
public sealed class RythmTarget : Component
{
    public const string FlashFloat = "_Flash";
    public const float FlashSeconds = 0.2f;
    public const float SliceBurstStrength = 2.5f;
    public const float SliceBurstRadius = 2.5f;
    public const float SliceBurstUpwards = 0.5f;

    public RythmTargetType targetType;
    public RythmKit? parentKit;
    public int scoreValue = 1;
    public int perfectChopCoinValue = 1;
    public Transform[] foodSlices = [];
    /// <summary>
    /// Runs parallel to foodSlices, index by index, and is filled by Init.
    /// </summary>
    public Vector3[] initialFoodSlicePositions = [];
    public Quaternion[] initialFoodSliceRotations = [];
    public Transform? shadowTransform;
    public Colour decalColour = Colour.White;
    public bool hasDecal;
    public Collider? sweetSpot;
    public Vector3 initialScale = Vector3.One;
    public Collider? hitbox;
    public Routine? activeFlashRoutine;
    public List<MeshRenderer> sliceMeshRenderers = [];

    private bool initialised;

    public bool IsCoin => targetType == RythmTargetType.ZerizaroVivev_Coin;
    public bool IsTotem => targetType == RythmTargetType.ZerizaroVivev_Totem;
    public bool HasFoodSlices => foodSlices is { Length: > 0 };

    /// <summary>
    /// The last value written to the slice materials, from 0 for none to 1 at the peak.
    /// </summary>
    public float FlashValue { get; private set; }

    protected override void OnCreate() => Init();

    protected override void OnEnable() => EnableFoodSliceRigidbodies(false);

    public void Init()
    {
        // Runs once per object: a second pass after a chop would save scattered slices as the
        // resting pose.
        if (initialised) return;
        initialised = true;
        initialScale = Transform.LocalScale;
        sliceMeshRenderers.Clear();
        foreach (var slice in foodSlices)
            if (slice?.Object.GetComponent<MeshRenderer>() is { } r) sliceMeshRenderers.Add(r);
        if (!HasFoodSlices) return;
        initialFoodSlicePositions = new Vector3[foodSlices.Length];
        initialFoodSliceRotations = new Quaternion[foodSlices.Length];
        for (int i = 0; i < foodSlices.Length; i++)
        {
            // A missing slice leaves its entry unset; ResetFoodSlices skips the same index, so the
            // entry is not read.
            if (foodSlices[i] is not { } s) continue;
            initialFoodSlicePositions[i] = s.LocalPosition;
            initialFoodSliceRotations[i] = s.LocalRotation;
        }
        EnableFoodSliceRigidbodies(false);
    }

    public Transform[] GetFoodSlices() => foodSlices;

    public void EnableShadow(bool on) => shadowTransform?.Object.SetActive(on);

    /// <summary>
    /// Switching on frees the slices to fall and collide. Switching off pins them and clears their
    /// speed, so no leftover motion carries into the next use. A slice without a Rigidbody is
    /// skipped, its collider included.
    /// </summary>
    public void EnableFoodSliceRigidbodies(bool on)
    {
        foreach (var slice in foodSlices)
        {
            if (slice?.Object.GetComponent<Rigidbody>() is not { } body) continue;
            body.IsKinematic = !on;
            body.UseGravity = on;
            if (!on) { body.Velocity = Vector3.Zero; body.AngularVelocity = Vector3.Zero; }
            if (slice.Object.GetComponentInChildren<Collider>(true) is { } c) c.Enabled = on;
        }
    }

    public void ResetFoodSlices()
    {
        // Running routines stop first, or a flash still under way could write to the materials
        // after they are cleared.
        StopAllRoutines();
        activeFlashRoutine = null;
        ApplyFlash(false);
        if (!HasFoodSlices) return;
        for (int i = 0; i < foodSlices.Length; i++)
        {
            if (foodSlices[i] is not { } s) continue;
            // A slice may have been moved to another parent; the saved pose is local to the
            // target, so the parent must be right before it is applied.
            if (s.Parent != Transform) s.SetParent(Transform, keepWorldPose: false);
            s.LocalPosition = initialFoodSlicePositions[i];
            s.LocalRotation = initialFoodSliceRotations[i];
            // Init does not save slice scales, so slices have to be built at a scale of one to
            // look the same after a reset.
            s.LocalScale = Vector3.One;
        }
    }

    /// <summary>Back to how the pool made it: loose, its own size, slices in place.</summary>
    public void Reset()
    {
        Transform.SetParent(null, keepWorldPose: true);
        Transform.LocalScale = initialScale;
        if (HasFoodSlices) ResetFoodSlices();
    }

    /// <summary>The slices burst away from a point half a unit behind the food, seen along the direction.</summary>
    public void ApplyForceToSlices(Vector3 direction)
    {
        // Normalising a zero vector gives no usable direction, so a tiny one counts as none and
        // the burst starts at the target's own position. A direction of (0, 0, 4) becomes (0, 0,
        // 1), which puts the centre 0.5 behind on Z and drives the slices forward.
        var dir = direction.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(direction);
        var centre = Transform.Position - dir * 0.5f;
        foreach (var slice in foodSlices)
            slice?.Object.GetComponent<Rigidbody>()?.AddExplosionForce(SliceBurstStrength, centre, SliceBurstRadius, SliceBurstUpwards, ForceMode.Impulse);
    }

    public void ApplyFlash(bool on)
    {
        if (!HasFoodSlices) return;
        // A new flash replaces a running one and starts again from 0, so two routines do not write
        // to the same materials.
        StopRoutine(activeFlashRoutine);
        activeFlashRoutine = null;
        SetFlash(0f);
        if (on) activeFlashRoutine = StartRoutine(Flash());
    }

    private IEnumerator<object?> Flash()
    {
        float half = FlashSeconds / 2f;
        for (float t = 0f; t < half; t += Time.Delta) { SetFlash(t / half); yield return null; }
        // Sets the exact peak, which frame steps may miss. Over 0.2 seconds the value climbs to
        // 0.5 at 0.05 and 1 at 0.1, then falls back at the same rate.
        SetFlash(1f);
        for (float t = 0f; t < half; t += Time.Delta) { SetFlash(1f - t / half); yield return null; }
        SetFlash(0f);
        activeFlashRoutine = null;
    }

    private void SetFlash(float value)
    {
        FlashValue = value;
        foreach (var r in sliceMeshRenderers)
        {
            var m = r.Material;
            m.SetFloat(FlashFloat, value);
            m.Emission = value;
        }
    }

    /// <summary>Swells to twice its size and snaps back: the beat of a chop before the slices fly.</summary>
    public IEnumerator<object?> HitFeedbackCoroutine(float duration)
    {
        var big = initialScale * 2f;
        // The swell takes four fifths of the time and the return one fifth: the beam's 0.15
        // seconds split into 0.12 and 0.03. A duration of 0 skips both loops, so nothing is
        // divided by zero.
        for (float t = 0f; t < duration * 0.8f; t += Time.Delta)
        {
            Transform.LocalScale = Vector3.Lerp(initialScale, big, Math.Clamp(t / (duration * 0.8f), 0f, 1f));
            yield return null;
        }
        for (float t = 0f; t < duration * 0.2f; t += Time.Delta)
        {
            Transform.LocalScale = Vector3.Lerp(big, initialScale, Math.Clamp(t / (duration * 0.2f), 0f, 1f));
            yield return null;
        }
        Transform.LocalScale = initialScale;
    }
}
