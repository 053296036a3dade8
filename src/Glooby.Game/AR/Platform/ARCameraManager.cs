using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;

namespace Glooby.Game.AR.Platform;

/// <summary>
/// The room camera. Without a camera device it films nothing and never moves by itself: the scene
/// (or a test) aims it, and the content is drawn over a soft backdrop in its place.
/// </summary>
public sealed class ARCameraManager : Component
{
    public Camera? m_camera;
    public int startAlignment;
    public bool sessionStarted;
    public int planeDetection;
    public bool getPointCloud = true, enableLightEstimation = true, enableAutoFocus = true;

    public Camera? ARCamera => m_camera;

    /// <summary>Would start the device camera, relocalising against the named room map; nothing to start here.</summary>
    public void Init(Action<string>? onARInitFailure, string worldMapName) { }

    /// <summary>Would keep the current room map under the name; there is none.</summary>
    public void SaveWorldMap(string name) { }

    /// <summary>Puts the camera at a point looking at another, as a player would by walking and turning the phone.</summary>
    public void Aim(Vector3 position, Vector3 lookAt)
    {
        if (m_camera is null) return;
        m_camera.Transform.Position = position;
        var forward = lookAt - position;
        if (forward.LengthSquared() > 1e-10f) m_camera.Transform.Rotation = Rotation.LookRotation(Vector3.Normalize(forward), Vector3.UnitY);
    }
}
