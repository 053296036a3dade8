using Glooby.Content.Towns;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Effects;
using Glooby.Game.Hub.Map;

namespace Glooby.Content.Scenes;

/// <summary>
/// The hub world: the camera rig over the towns (a point on the ground with the camera held back along a
/// pitch), and the six towns in their unlock order, each made inactive until the map shows it.
/// </summary>
public static class HomeTownView
{
    /// <summary>How far the view may wander: a little past the island, never past the backdrop.</summary>
    private const float ViewHalfWidth = 23f;
    private const float ViewNear = -31f;
    private const float ViewFar = 27f;
    /// <summary>Steeper when wide, so the whole town sits between the title card and the play button.</summary>
    private const float WidePitch = 50f;
    private const float ClosePitch = 36f;
    private const float DefaultFocusZ = 3.4f;
    private const float CameraDistance = 96f;

    public static void Build(SceneObject hub, MapManager map)
    {
        var rig = new SceneObject("MapCameraRig");
        var cameraObject = new SceneObject("MapCamera");
        var camera = cameraObject.AddComponent(new Camera { FieldOfView = 30f, Far = 400f, Lighting = Towns.Diorama.Backdrop.Lighting(Game.Core.MapType.Darorazada), CullingMask = ~Engine.UI.UILayer.Mask });
        cameraObject.AddComponent(new CameraMapper { cameraType = CameraTypes.Map, cam = camera });
        rig.Add(cameraObject);
        var zoom = rig.AddComponent(new PinchZoom
        {
            childCamera = camera,
            townHalfWidth = ViewHalfWidth,
            townNear = ViewNear,
            townFar = ViewFar,
            widePitch = WidePitch,
            cameraDistance = CameraDistance,
            closePitch = ClosePitch,
            defaultPos = new System.Numerics.Vector3(0, 0, DefaultFocusZ),
        });
        hub.Add(rig);
        var container = hub.Add(new SceneObject("Towns"));
        map.mapContainer = container.Transform;
        map.cameraParent = rig;
        map.pinchZoom = zoom;
        map.mapCamera = camera;
        map.mapPrefabs = [.. TownCatalogue.Towns.Select(TownMap.TemplateFor)];
        rig.Transform.LocalPosition = zoom.defaultPos;
    }
}
