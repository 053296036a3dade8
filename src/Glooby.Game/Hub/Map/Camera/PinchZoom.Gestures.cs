/*
 * Turns touches and the wheel into movement of the camera rig, and holds the geometry and limits
 * which that movement obeys. In a frame without a glide, Zoom runs before Pan, so a second finger
 * cancels the pan before Pan looks at the touches. Both are small state machines: Down records
 * each frame's step in a ring, RecentlyUp plays on their decaying mean, and None waits. Pitch,
 * ground per pixel and bounds all derive from the field of view, so a zoom changes how far a drag
 * moves and how far it may go.
 */
using System.Numerics;
using Glooby.Engine.Input;

namespace Glooby.Game.Hub.Map;

public sealed partial class PinchZoom
{
    /// <summary>One finger pans; lifted, the pan carries on at the mean of the last steps, slowing each frame.</summary>
    private void Pan(InputSystem input, bool free)
    {
        bool oneFinger = input.TouchCount == 1;
        switch (touchStateOneFinger)
        {
            case TouchStates.RecentlyUp:
                if (free && oneFinger && input.GetTouch(0).Phase == TouchPhase.Began) { ResetPanMomentum(); touchStateOneFinger = TouchStates.Down; lastPointer = input.GetTouch(0).Position; }
                else AdvancePanMomentum();
                break;
            case TouchStates.Down:
                // Losing free alone, as over the UI, does not stop a drag under way; a second
                // finger, a lock or a selected building does.
                if (!oneFinger || MovementLocked || !free && MapManager.Instance?.ActiveItem is not null) { StartPanMomentum(); break; }
                var p = input.GetTouch(0).Position;
                // Last minus current, so the rig moves against the finger and the ground seems to
                // follow it.
                if (lastPointer is { } last) PanBy(last - p);
                lastPointer = p;
                if (input.GetTouch(0).Phase is TouchPhase.Ended or TouchPhase.Canceled) StartPanMomentum();
                break;
            default:
                // Only a fresh touch starts a pan, so the finger left over from a pinch does not
                // drag the town.
                if (free && !MovementLocked && oneFinger && input.GetTouch(0).Phase == TouchPhase.Began)
                {
                    ResetPanMomentum();
                    touchStateOneFinger = TouchStates.Down;
                    lastPointer = input.GetTouch(0).Position;
                }
                break;
        }
    }

    private void PanBy(Vector2 screenDelta)
    {
        float perPixel = GroundPerPixel();
        var right = GroundRight;
        var forward = GroundForward;
        float pitch = CurrentPitch * MathF.PI / 180f;
        // The ground is seen at a slant, so a vertical pixel covers more of it: at a pitch of 30
        // degrees, twice as much. The floor of 0.3 keeps a flat pitch from making the step huge.
        var move = right * (panSpeed.X * screenDelta.X * perPixel) + forward * (panSpeed.Y * screenDelta.Y * perPixel / MathF.Max(0.3f, MathF.Sin(pitch)));
        var before = Transform.LocalPosition;
        Transform.LocalPosition = before + move;
        LimitBounds();
        // Records the step left after the limit, so a drag pushed against the town's edge stores
        // no movement there.
        panVels[panVelsSaved] = Transform.LocalPosition - before;
        panVelsSaved = (panVelsSaved + 1) % RingSize;
    }

    private void StartPanMomentum()
    {
        // Only the ring entries before the write position count, as the ring was always read.
        int n = Math.Min(RingSize, panVelsSaved);
        var sum = Vector3.Zero;
        for (int i = 0; i < n; i++) sum += panVels[i];
        avePanVel = n == 0 ? Vector3.Zero : sum / n;
        touchStateOneFinger = TouchStates.RecentlyUp;
        lastPointer = null;
    }

    private void AdvancePanMomentum()
    {
        // The velocity is a step per frame: at a rate of 0.85, a step of 1 becomes 0.85, then
        // 0.7225, and the pan ends once it is shorter than 0.02.
        avePanVel *= panDecelRate;
        Transform.LocalPosition += avePanVel;
        LimitBounds();
        if (avePanVel.LengthSquared() < PanStopSquared) ResetPanMomentum();
    }

    /// <summary>Two fingers zoom by the change of their distance; the wheel stands for them on a desktop.</summary>
    private void Zoom(InputSystem input, bool free)
    {
        if (free && !MovementLocked && input.Wheel != 0)
        {
            float before = FieldOfView;
            SetZoom(Math.Clamp(before - input.Wheel * wheelStep, minZoom, maxZoom));
            RecordZoom(FieldOfView - before);
            // The wheel has no release, so Down is set for it; the next frame without wheel or
            // pinch then starts the momentum.
            touchStateTwoFingers = TouchStates.Down;
            return;
        }
        if (input.TouchCount != 2 || MovementLocked || !free)
        {
            if (touchStateTwoFingers == TouchStates.RecentlyUp) AdvanceZoomMomentum();
            else if (touchStateTwoFingers == TouchStates.Down) StartZoomMomentum();
            return;
        }
        var p0 = input.GetTouch(0).Position;
        var p1 = input.GetTouch(1).Position;
        float distance = Vector2.Distance(p0, p1);
        // The first frame of a pinch only notes the distance, because there is no earlier one to
        // compare with and a stale one would make the zoom jump.
        if (touchStateTwoFingers != TouchStates.Down)
        {
            ResetPanMomentum();
            ResetZoomMomentum();
            touchStateTwoFingers = TouchStates.Down;
            oldTouchDistance = distance;
            return;
        }
        // Fingers almost touching would divide by nearly zero, so such a frame only updates the
        // distance.
        if (distance > 1f)
        {
            float before = FieldOfView;
            // Spreading the fingers narrows the view: from 200 to 250 pixels apart, a field of 30
            // becomes 24.
            SetZoom(Math.Clamp(before * (oldTouchDistance / distance), minZoom, maxZoom));
            RecordZoom(FieldOfView - before);
        }
        oldTouchDistance = distance;
    }

    private void RecordZoom(float change)
    {
        zoomVels[zoomVelsSaved] = change;
        zoomVelsSaved = (zoomVelsSaved + 1) % RingSize;
    }

    private void StartZoomMomentum()
    {
        int n = Math.Min(RingSize, zoomVelsSaved);
        float sum = 0;
        for (int i = 0; i < n; i++) sum += zoomVels[i];
        aveZoomVel = n == 0 ? 0 : sum / n;
        touchStateTwoFingers = TouchStates.RecentlyUp;
    }

    private void AdvanceZoomMomentum()
    {
        aveZoomVel *= zoomDecelRate;
        SetZoom(Math.Clamp(FieldOfView + aveZoomVel, minZoom, maxZoom));
        if (MathF.Abs(aveZoomVel) < ZoomStop) ResetZoomMomentum();
    }

    /// <summary>Keeps what the camera sees inside the town: the wider the view, the less it may move.</summary>
    public bool LimitBounds()
    {
        var p = Transform.LocalPosition;
        float halfFov = FieldOfView * 0.5f * MathF.PI / 180f;
        float seenHalfHeight = cameraDistance * MathF.Tan(halfFov);
        float seenHalfWidth = seenHalfHeight * (childCamera?.Aspect ?? 0.5625f);
        float pitch = CurrentPitch * MathF.PI / 180f;
        float seenHalfDepth = seenHalfHeight / MathF.Max(0.3f, MathF.Sin(pitch));
        float mid = (townNear + townFar) * 0.5f;
        // A view larger than the town leaves no room rather than a negative one, which would make
        // Math.Clamp throw. At the default widest zoom the seen half depth is about 31 against 23
        // of town, so z is held at the middle, -1.
        float xRoom = MathF.Max(0, townHalfWidth - seenHalfWidth);
        float zRoom = MathF.Max(0, (townFar - townNear) * 0.5f - seenHalfDepth);
        var clamped = new Vector3(Math.Clamp(p.X, -xRoom, xRoom), 0, Math.Clamp(p.Z, mid - zRoom, mid + zRoom));
        // Tiny differences count as inside; true means the position was moved.
        if (Vector3.DistanceSquared(clamped, p) < 1e-10f) return false;
        Transform.LocalPosition = clamped;
        return true;
    }

    /// <summary>The tilt follows the zoom: steeper when wide, flatter when close.</summary>
    public float CurrentPitch
    {
        get
        {
            // 0 at the widest zoom and 1 at the closest: with the defaults, a field of 21 gives
            // 0.5 and a pitch of 38.
            float t = 1 - (FieldOfView - minZoom) / (maxZoom - minZoom);
            return float.Lerp(widePitch, closePitch, Math.Clamp(t, 0, 1));
        }
    }

    private static Vector3 GroundRight => Vector3.UnitX;
    private static Vector3 GroundForward => Vector3.UnitZ;

    /// <summary>
    /// The height seen at the look-at distance, shared over the screen's pixels: a field of 30 at
    /// distance 78 over 1920 pixels gives about 0.022 units each.
    /// </summary>
    private float GroundPerPixel()
    {
        float halfFov = FieldOfView * 0.5f * MathF.PI / 180f;
        return 2f * cameraDistance * MathF.Tan(halfFov) / MathF.Max(1, childCamera?.PixelHeight ?? 1920);
    }

    /// <summary>
    /// Needs the final zoom and rig position of the frame, since the pitch comes from the zoom and
    /// the camera is aimed at the rig.
    /// </summary>
    private void PlaceCamera()
    {
        if (childCamera is null) return;
        float pitch = CurrentPitch * MathF.PI / 180f;
        childCamera.Transform.LocalPosition = new Vector3(0, MathF.Sin(pitch), -MathF.Cos(pitch)) * cameraDistance;
        childCamera.Transform.LookAt(Transform.Position);
    }
}
