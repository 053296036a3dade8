using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Foundation.Effects;

/// <summary>
/// Bounces a camera away from where it stood a random number of times, one shake at a time, on
/// unscaled time. The push is one-sided, toward the sign of each amount, and peaks at
/// amount × duration / bounces. A new shake while one runs is ignored: stop the old one first.
/// </summary>
public sealed class DirectionalCameraShake : Component
{
    public sealed class ShakeInfo
    {
        public float shakeDuration;
        /// <summary>Kept with the settings; the shake does not read it.</summary>
        public float shakeSpeed;
        public float shakeAmountHorizontal;
        public float shakeAmountVertical;
        public RangeOfIntegers numberOfShakes = new(1, 1);
    }

    private const float Idle = -1f;

    public CameraTypes cameraToShake;
    public ShakeInfo defaultShake = new();
    public Vector3 shakeOffset;
    public Vector3 startPosition;
    public float shakeTimeTracker = Idle;
    public float shakeAmountHorizontal;
    public float shakeAmountVertical;
    public int numberOfShakes;
    public ShakeInfo? currentShake;
    private Transform? cachedTransform;

    public bool IsShaking => shakeTimeTracker != Idle;

    public Transform? CachedTransform => cachedTransform.IsAlive() ? cachedTransform : cachedTransform = GameCameras.Find(World, cameraToShake)?.Transform;

    /// <summary>The default shake with the direction's x and y as its amounts.</summary>
    public void Init(Vector2 dir) => Begin(defaultShake, dir.X, dir.Y);

    public void Init(ShakeInfo shakeInfo) => Begin(shakeInfo, shakeInfo.shakeAmountHorizontal, shakeInfo.shakeAmountVertical);

    /// <summary>Ends a running shake and puts the camera back; does nothing when no shake runs.</summary>
    public void ForceStop()
    {
        if (!IsShaking) return;
        shakeOffset = Vector3.Zero;
        if (CachedTransform is { } t) t.LocalPosition = startPosition;
        shakeTimeTracker = Idle;
    }

    private void Begin(ShakeInfo info, float horizontal, float vertical)
    {
        if (IsShaking) return;
        var cam = CachedTransform;
        if (cam is null) return;
        currentShake = info;
        startPosition = cam.LocalPosition;
        shakeAmountHorizontal = horizontal;
        shakeAmountVertical = vertical;
        shakeTimeTracker = 0f;
        // At least one bounce, or the bounce length would divide by zero.
        numberOfShakes = Math.Max(1, info.numberOfShakes.Rand(World.Random));
    }

    protected override void OnLateUpdate()
    {
        if (!IsShaking || currentShake is null) return;
        var cam = CachedTransform;
        shakeTimeTracker += Time.UnscaledDelta;
        if (shakeTimeTracker > currentShake.shakeDuration)
        {
            shakeOffset = Vector3.Zero;
            if (cam is not null) cam.LocalPosition = startPosition;
            shakeTimeTracker = Idle;
            return;
        }
        float bounce = currentShake.shakeDuration / numberOfShakes;
        float push = Mathf.PingPong(shakeTimeTracker, bounce);
        if (shakeAmountHorizontal != 0f) shakeOffset.X = shakeAmountHorizontal * push;
        if (shakeAmountVertical != 0f) shakeOffset.Y = shakeAmountVertical * push;
        if (cam is not null) cam.LocalPosition = startPosition + shakeOffset;
    }
}
