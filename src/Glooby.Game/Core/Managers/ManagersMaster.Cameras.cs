/*
 * Finds cameras by CameraTypes through one static map. MapCameras fills it when the root is
 * created, before the other start-up steps, and mappers can be added or removed later through the
 * static methods.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Rendering;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Effects;

namespace Glooby.Game.Core.Managers;

public sealed partial class ManagersMaster
{
    private static readonly Dictionary<CameraTypes, Camera> cameraMap = [];

    private void MapCameras()
    {
        // The map is static and outlives its root, so entries from an earlier scene are dropped
        // first.
        cameraMap.Clear();
        foreach (var mapper in worldSpaceMaster.GetComponentsInChildren<CameraMapper>(includeInactive: true)) AddCamera(mapper);
        foreach (var mapper in uIMaster.GetComponentsInChildren<CameraMapper>(includeInactive: true)) AddCamera(mapper);
    }

    public static void AddCamera(CameraMapper cameraMapper)
    {
        // The first mapper of a type keeps the place: a later one is logged and not registered, so
        // world-space cameras win over interface ones.
        if (cameraMap.ContainsKey(cameraMapper.cameraType))
        {
            Log.Error("Multiple Cameras marked with same CameraType. CameraType is " + cameraMapper.cameraType);
            return;
        }
        if (cameraMapper.Camera is not { } camera) return;
        cameraMapper.Register();
        cameraMap[cameraMapper.cameraType] = camera;
    }

    public static void RemoveCamera(CameraMapper cameraMapper) => cameraMap.Remove(cameraMapper.cameraType);

    public static Camera? GetCamera(CameraTypes cameraType)
    {
        if (cameraMap.TryGetValue(cameraType, out var camera)) return camera;
        Log.Error("No Camera mapped to CameraTypes " + cameraType + " this may be due to accessing it just before it has been added.");
        return null;
    }
}
