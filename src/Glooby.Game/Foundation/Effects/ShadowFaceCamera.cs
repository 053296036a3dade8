/*
 * Each frame this first settles which camera to face, then turns the object toward it. The choice
 * is kept between frames and made again only when the camera is gone or its object is inactive,
 * unless a fixed kind is set, which is looked up every frame. The direction becomes Euler angles,
 * of which the mode applies one or all, plus the offset.
 */
using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Effects;

/// <summary>Turns its object to face the camera in use: a fixed kind when told, else the round's, the interface's or the map's.</summary>
public sealed class ShadowFaceCamera : Component
{
    public enum RotMode
    {
        XOnly = 0,
        YOnly = 1,
        ZOnly = 2,
        All = 3,
    }

    public Vector3 offsetRot;
    public RotMode rotationMode;
    public CameraTypes cameraToFace;
    public bool OverrideCameraToUse;
    public Camera? cameraChoice;
    private Transform trans = null!;

    protected override void OnCreate() => trans = Transform;

    public void SetCameraToFace(CameraTypes type)
    {
        cameraToFace = type;
        // Makes the next update look up the new kind even while the camera already chosen is still
        // usable.
        OverrideCameraToUse = true;
    }

    protected override void OnUpdate()
    {
        // A working choice is kept, so a new round camera is not noticed while the old one's
        // object stays active.
        if (!cameraChoice.IsAlive() || !cameraChoice.Object.ActiveInHierarchy) cameraChoice = ChooseCamera();
        else if (OverrideCameraToUse) cameraChoice = GameCameras.Find(World, cameraToFace);

        if (cameraChoice is null)
        {
            Log.Error("Camera object in shadow face camera is null. This shouldnt Happen fix it!");
            return;
        }

        var look = Rotation.LookRotation(cameraChoice.Transform.Position - trans.Position, Vector3.UnitY);
        var e = Rotation.ToEuler(look);
        switch (rotationMode)
        {
            // The X and Y modes write local angles, so a parent's turn adds to them; the other two
            // write world rotation. With e.Y at 90 and an offset of 10, YOnly gives (0, 100, 0).
            case RotMode.XOnly: trans.LocalEulerAngles = new Vector3(e.X + offsetRot.X, 0f, 0f); break;
            case RotMode.YOnly: trans.LocalEulerAngles = new Vector3(0f, e.Y + offsetRot.Y, 0f); break;
            case RotMode.ZOnly: trans.Rotation = Rotation.Euler(0f, 0f, e.Z + offsetRot.Z); break;
            case RotMode.All: trans.Rotation = Rotation.Euler(e + offsetRot); break;
        }
    }

    private Camera? ChooseCamera()
    {
        if (OverrideCameraToUse) return GameCameras.Find(World, cameraToFace);
        // A fixed or round kind returns its lookup even when that is null; the interface and map
        // cameras are tried only when neither is set.
        if (GameCameras.CurrentMinigameCamera?.Invoke() is { } roundCamera) return GameCameras.Find(World, roundCamera);
        if (Usable(GameCameras.Find(World, CameraTypes.UI)) is { } ui) return ui;
        if (Usable(GameCameras.Find(World, CameraTypes.Map)) is { } map) return map;
        var cameras = World.Rendering.Cameras;
        return cameras.Count > 0 ? cameras[0] : null;
    }

    private static Camera? Usable(Camera? c) => c is { IsActiveAndEnabled: true } ? c : null;
}
