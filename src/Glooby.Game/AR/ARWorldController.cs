using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.AR.Platform;

namespace Glooby.Game.AR;

/// <summary>
/// The root of a room rig: its camera, its placement point and the soft shadow under whatever is placed.
/// Each room scene has its own kind of rig with these in common.
/// </summary>
public abstract class ARWorldController : Component
{
    public const float ShadowScale = 0.3f;
    public const float NoDirection = 1e-5f;

    public ARCameraManager arCameraManager = null!;
    public Placement placementPlane = null!;
    public SceneObject? shadowPlane;
    public bool useShadowPlane;
    public Transform? shadowQuad;
    public Vector3 initialShadowScale = new(ShadowScale);
    public Transform? shadowFollowTransform;

    /// <summary>Told of a camera start failure: the owning screen shows its permission warning.</summary>
    public Action? cameraFailed;

    public Camera? ARCamera => arCameraManager.m_camera;
    public ARCameraManager ARCameraManager => arCameraManager;

    /// <summary>The name of the room map the rig relocalises against; only the tree keeps one.</summary>
    protected virtual string WorldMapName => "";

    protected override void OnStart() => arCameraManager.Init(OnARInitFailure, WorldMapName);

    protected override void OnEnable() => ToggleShadows(false);

    protected override void OnLateUpdate()
    {
        if (shadowQuad is not null && shadowQuad.Object.ActiveInHierarchy && shadowFollowTransform.IsAlive())
            shadowQuad.Position = shadowFollowTransform!.Position;
    }

    public void OnARInitFailure(string error)
    {
        Engine.Diagnostics.Log.Error(error);
        cameraFailed?.Invoke();
    }

    public void ToggleShadows(bool state)
    {
        shadowQuad?.Object.SetActive(state);
        if (useShadowPlane) shadowPlane?.SetActive(state);
    }

    public virtual void TogglePlacementPlane(bool state) { }

    public Vector3 GetPlacementLocation() => placementPlane.GetPosition();

    public Quaternion GetPlacementRotation() => placementPlane.GetRotation();

    public Transform CameraTransform => ARCamera!.Transform;

    public Vector3 GetCameraPosition() => CameraTransform.Position;

    public Vector3 GetCameraForward() => CameraTransform.Forward;

    /// <summary>The camera's yaw in degrees: content turns by it to face the player.</summary>
    public float CameraYaw => Rotation.ToEuler(CameraTransform.Rotation).Y;

    public void UpdateShadowScale(float newScale)
    {
        if (shadowQuad is not null) shadowQuad.LocalScale = initialShadowScale * newScale;
    }

    public void UpdateShadowPosition()
    {
        var at = GetPlacementLocation();
        if (shadowPlane is not null) shadowPlane.Transform.Position = at;
        if (shadowQuad is not null) shadowQuad.Position = at;
        ToggleShadows(true);
    }

    public void SetShadowFollowTransform(Transform? t)
    {
        if (shadowQuad is not null) shadowQuad.Position = Vector3.Zero;
        shadowFollowTransform = t;
    }

    /// <summary>Upright, from a point toward the camera with the height difference taken out.</summary>
    public Quaternion FacingCamera(Vector3 from)
    {
        var camera = GetCameraPosition();
        var flat = new Vector3(camera.X - from.X, 0f, camera.Z - from.Z);
        return flat.Length() <= NoDirection ? Quaternion.Identity : Rotation.LookRotation(Vector3.Normalize(flat), Vector3.UnitY);
    }
}
