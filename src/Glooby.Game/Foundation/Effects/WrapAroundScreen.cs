/*
 * Each frame the object's position is converted to viewport coordinates and compared with two
 * bounds. Past one bound, it is placed at the other through the inverse conversion, and its trail,
 * if it has one, is switched off for a moment. The camera is looked up by kind and cached, and
 * without one nothing moves.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Effects;

/// <summary>
/// An object that leaves the screen on one side comes back on the other at the same height. Play is on
/// the plane z = 0, seen by a camera at negative z that is registered before this is created.
/// </summary>
public sealed class WrapAroundScreen : Component
{
    private const float TrailHiddenSeconds = 0.5f;

    public SceneObject? playerTrail;
    public CameraTypes cameraToUse;
    /// <summary>
    /// Bounds are fractions of the screen width, with 0 at the left edge and 1 at the right, so the
    /// object goes a tenth of a width out of view before it wraps.
    /// </summary>
    public float leftBound = -0.1f;
    public float rightBound = 1.1f;
    public Vector3 currentScreenPos;
    public Vector3 leftBoundPosition;
    public Vector3 rightBoundPosition;
    public float cachedCameraZ;
    private Transform cachedTransform = null!;
    private Camera? cam;
    private Routine? trailRoutine;

    public Vector2 ScreenPos => Cam is { } c ? ToVector2(c.WorldToViewportPoint(cachedTransform.Position)) : Vector2.Zero;

    private Camera? Cam => cam.IsAlive() ? cam : cam = GameCameras.Find(World, cameraToUse);

    protected override void OnCreate()
    {
        cachedTransform = Transform;
        if (Cam is not { } c) return;
        float z = c.Transform.Position.Z;
        leftBoundPosition = new Vector3(leftBound, 0f, -z);
        rightBoundPosition = new Vector3(rightBound, 0f, -z);
        // Read once here: a camera at z = -10 gives a depth of 10, the distance to the plane z =
        // 0. Moving the camera along z later does not update it.
        cachedCameraZ = z;
    }

    protected override void OnUpdate()
    {
        if (Cam is not { } c) return;
        var v = c.WorldToViewportPoint(cachedTransform.Position);
        currentScreenPos = new Vector3(v.X, v.Y, 0f);
        float depth = -cachedCameraZ;
        // At v.X = -0.12 the object is below -0.1 and reappears at 1.1 with the same v.Y.
        if (v.X < leftBound) WrapTo(c.ViewportToWorldPoint(new Vector3(rightBound, v.Y, depth)));
        else if (v.X > rightBound) WrapTo(c.ViewportToWorldPoint(new Vector3(leftBound, v.Y, depth)));
    }

    private void WrapTo(Vector3 position)
    {
        cachedTransform.Position = position;
        if (playerTrail is null) return;
        // An earlier hide must end first, or it would show the trail too soon: with wraps at 0 and
        // 0.3 seconds, at 0.5 instead of 0.8.
        StopRoutine(trailRoutine);
        trailRoutine = StartRoutine(HideTrail(playerTrail));
    }

    private static IEnumerator<object?> HideTrail(SceneObject trail)
    {
        trail.SetActive(false);
        yield return Wait.Seconds(TrailHiddenSeconds);
        trail.SetActive(true);
    }

    private static Vector2 ToVector2(Vector3 v) => new(v.X, v.Y);
}
