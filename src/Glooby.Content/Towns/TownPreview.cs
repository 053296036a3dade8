using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;

namespace Glooby.Content.Towns;

/// <summary>
/// A town on its own with a camera and its light, for looking at the art: far is the widest zoom over
/// the whole town, near is the closest zoom on a plot.
/// </summary>
public static class TownPreview
{
    public const float WidestFieldOfView = 30f;
    public const float ClosestFieldOfView = 12f;
    private const float Distance = 78f;
    private const float FarPitch = 42f;
    private const float NearPitch = 34f;

    public static SceneObject Build(World world, MapType town, float restoration, BuildingForm form, bool near = false, int plot = 0, float? pitchDegrees = null)
    {
        world.Rendering.Lighting = Diorama.Backdrop.Lighting(town);
        var root = TownDiorama.Build(town, restoration, form);
        world.Add(root);
        var camera = world.Create("Camera").AddComponent<Camera>();
        camera.FieldOfView = near ? ClosestFieldOfView : WidestFieldOfView;
        camera.Far = 400f;
        var target = near ? Diorama.TownLayout.Plots[plot].At + new Vector3(0, 1.2f, 0.5f) : new Vector3(0, 0, -1.5f);
        float pitch = float.DegreesToRadians(pitchDegrees ?? (near ? NearPitch : FarPitch));
        camera.Transform.Position = target + new Vector3(0, MathF.Sin(pitch), -MathF.Cos(pitch)) * Distance;
        camera.Transform.LookAt(target);
        return root;
    }
}
