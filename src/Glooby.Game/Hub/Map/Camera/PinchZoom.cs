using System.Numerics;
using Glooby.Engine.Input;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Input;

namespace Glooby.Game.Hub.Map;

/// <summary>
/// The hub's camera rig. Its transform is the point on the ground the camera looks at; the child camera
/// sits back along a pitch that steepens as the view widens. A drag pans and a pinch (or the wheel)
/// zooms, both carrying on with momentum; the view never leaves the town; glides take it to a
/// building and back, ending in a small wobble of the zoom.
/// </summary>
public sealed partial class PinchZoom : Component
{
    public enum TouchStates { None = 0, Down = 1, RecentlyUp = 2 }

    public Camera? childCamera;
    public Vector2 panSpeed = new(1, 1);
    public float panDecelRate = 0.85f;
    public float minZoom = 12f;
    public float maxZoom = 30f;
    public float zoomDecelRate = 0.85f;
    public float snapTime = 1f;
    public float wobbleTime = 0.45f;
    public float cameraDistance = 78f;
    public float widePitch = 42f;
    public float closePitch = 34f;
    /// <summary>Half the width and the near and far edges of the town on the ground, which the view stays inside.</summary>
    public float townHalfWidth = 26f;
    public float townNear = -24f;
    public float townFar = 22f;
    public float wheelStep = 2.2f;
    public Vector3 defaultPos = new(0, 0, -1.5f);

    private TouchStates touchStateOneFinger;
    private TouchStates touchStateTwoFingers;
    private Vector2? lastPointer;
    private float oldTouchDistance;
    private readonly Vector3[] panVels = new Vector3[RingSize];
    private int panVelsSaved;
    private Vector3 avePanVel;
    private readonly float[] zoomVels = new float[RingSize];
    private int zoomVelsSaved;
    private float aveZoomVel;
    private int inputBlockers;

    private Vector3? snapToDestination;
    private float snapToZoom;
    private float zoomBeforeSnapping;
    private Vector3 posBeforeSnapping;
    private float snapTracker;
    private float snapTimeTracker;
    private Action? onSnapComplete;
    private bool holdsMapBlock;
    private float wobbleLeft;
    private float wobbleStart;
    private Func<float, float>? wobbleCurve;

    private const int RingSize = 10;
    private const float PanStopSquared = 0.0004f;
    private const float ZoomStop = 0.001f;

    public Camera? PinchCamera => childCamera;
    public float FieldOfView => childCamera?.FieldOfView ?? maxZoom;
    public bool IsSnapping => snapToDestination is not null || snapToZoom != 0;
    public bool MovementLocked => inputBlockers > 0;
    public int InputBlockers => inputBlockers;

    public void Init()
    {
        ResetPanMomentum();
        ResetZoomMomentum();
        SetDefault();
    }

    public void SetDefault()
    {
        Transform.LocalPosition = defaultPos;
        SetZoom(maxZoom);
        PlaceCamera();
    }

    public void SetZoom(float fov)
    {
        if (childCamera is not null) childCamera.FieldOfView = fov;
    }

    public void SetPosition(Vector3 position) => Transform.LocalPosition = position;

    public void BlockInput() => inputBlockers++;

    public void UnblockInput() { if (inputBlockers > 0) inputBlockers--; }

    public void ResetPanMomentum()
    {
        Array.Clear(panVels);
        panVelsSaved = 0;
        avePanVel = Vector3.Zero;
        touchStateOneFinger = TouchStates.None;
        lastPointer = null;
    }

    public void ResetZoomMomentum()
    {
        Array.Clear(zoomVels);
        zoomVelsSaved = 0;
        aveZoomVel = 0;
        touchStateTwoFingers = TouchStates.None;
    }

    /// <summary>
    /// Glides to a ground point and a zoom (0 keeps the zoom; -1 time is the default). The glide holds
    /// exactly one block on the town input, its own, and releases only that.
    /// </summary>
    public void StartSnappingTo(Vector3? position, float zoom, float time, Action? callback)
    {
        if (!holdsMapBlock)
        {
            MapManager.Instance?.BlockInput();
            holdsMapBlock = true;
        }
        snapToDestination = position is { } p ? p with { Y = 0 } : null;
        snapToZoom = zoom;
        zoomBeforeSnapping = FieldOfView;
        posBeforeSnapping = Transform.LocalPosition;
        snapTracker = snapTimeTracker = time < 0 ? snapTime : time;
        onSnapComplete = callback;
        wobbleLeft = 0;
        ResetPanMomentum();
        ResetZoomMomentum();
    }

    public void ActivateZoomedInWobble() => StartWobble(ZoomedInWobble);

    public void ActivateZoomedOutWobble() => StartWobble(ZoomedOutWobble);

    /// <summary>The wobbles are exactly 0 at their end, so the widest view comes back to exactly the widest zoom.</summary>
    public static float ZoomedInWobble(float remaining) => -1.6f * MathF.Sin(remaining * MathF.PI * 2f) * remaining;

    public static float ZoomedOutWobble(float remaining) => MathF.Abs(MathF.Sin(remaining * MathF.PI * 2f)) * remaining * -1.2f;

    private void StartWobble(Func<float, float> curve)
    {
        wobbleCurve = curve;
        wobbleLeft = wobbleTime;
        wobbleStart = FieldOfView;
    }

    protected override void OnUpdate()
    {
        if (childCamera is null) return;
        if (IsSnapping) AdvanceGlide(Time.Delta);
        else
        {
            AdvanceWobble(Time.Delta);
            bool free = InputUtil.IsWorldHovered(World) && MapManager.Instance?.ActiveItem is null && wobbleLeft <= 0;
            var input = World.Input;
            Zoom(input, free);
            Pan(input, free);
        }
        LimitBounds();
        PlaceCamera();
    }

    private void AdvanceGlide(float delta)
    {
        snapTracker -= delta;
        if (snapTracker > 0)
        {
            float t = Math.Clamp((snapTimeTracker - snapTracker) / snapTimeTracker, 0, 1);
            float eased = t * t * (3 - 2 * t);
            if (snapToDestination is { } to) Transform.LocalPosition = Vector3.Lerp(posBeforeSnapping, to, eased);
            if (snapToZoom != 0) SetZoom(float.Lerp(zoomBeforeSnapping, snapToZoom, eased));
            return;
        }
        if (snapToDestination is { } end) Transform.LocalPosition = end;
        if (snapToZoom != 0) SetZoom(snapToZoom);
        snapToDestination = null;
        snapToZoom = 0;
        var callback = onSnapComplete;
        onSnapComplete = null;
        if (holdsMapBlock)
        {
            holdsMapBlock = false;
            MapManager.Instance?.UnblockInput();
        }
        callback?.Invoke();
    }

    private void AdvanceWobble(float delta)
    {
        if (wobbleLeft <= 0 || wobbleCurve is null) return;
        wobbleLeft -= delta;
        float remaining = Math.Max(0, wobbleLeft) / wobbleTime;
        SetZoom(Math.Clamp(wobbleStart + wobbleCurve(wobbleLeft > 0 ? remaining : 0), minZoom, maxZoom));
        if (wobbleLeft <= 0) SetZoom(wobbleStart);
    }

    protected override void OnDisable()
    {
        if (holdsMapBlock)
        {
            holdsMapBlock = false;
            MapManager.Instance?.UnblockInput();
        }
        snapToDestination = null;
        snapToZoom = 0;
        onSnapComplete = null;
    }
}
