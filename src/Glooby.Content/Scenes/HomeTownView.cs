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
            townHalfWidth = TownView.HalfWidth,
            townNear = TownView.Near,
            townFar = TownView.Far,
            widePitch = TownView.WidePitch,
            cameraDistance = TownView.CameraDistance,
            closePitch = TownView.ClosePitch,
            defaultPos = new System.Numerics.Vector3(0, 0, TownView.DefaultFocusZ),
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
