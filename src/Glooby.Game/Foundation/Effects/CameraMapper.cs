using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Effects;

/// <summary>Registers a camera under its game kind, so rules can find it by <see cref="CameraTypes"/>.</summary>
public sealed class CameraMapper : Component
{
    public CameraTypes cameraType;
    /// <summary>The camera it stands for; the one on this object when not set.</summary>
    public Camera? cam;
    public bool addOnCreation;

    public Camera? Camera => cam ?? GetComponent<Camera>();

    protected override void OnCreate()
    {
        if (addOnCreation) Register();
    }

    /// <summary>The kind a camera has when no mapper stands for it: no lookup by type finds it.</summary>
    public const int Unmapped = -1;

    protected override void OnDestroy()
    {
        if (addOnCreation && Camera.IsAlive() && Camera.CameraType == (int)cameraType) Camera.CameraType = Unmapped;
    }

    /// <summary>Gives the camera its kind; the game root calls this for mappers that do not register themselves.</summary>
    public void Register()
    {
        if (Camera is { } c) c.CameraType = (int)cameraType;
    }
}
