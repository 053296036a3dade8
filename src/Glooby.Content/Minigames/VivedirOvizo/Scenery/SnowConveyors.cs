using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Runners.VivedirOvizo;

namespace Glooby.Content.Minigames.VivedirOvizo.Scenery;

/// <summary>
/// The backdrop that rides along with the sled: rolling wooded hills on both sides and a far range of
/// peaks, each on a conveyor that drifts it slowly past, and a chair lift whose chairs climb beside the run.
/// </summary>
public static class SnowConveyors
{
    public const float HillPiece = 40f;
    public const float PeakPiece = 90f;

    /// <summary>Far ahead of the sled, where new pieces join; pieces leave well behind the camera.</summary>
    public const float Ahead = 190f;
    public const float Behind = 30f;

    private static readonly Lazy<Mesh> HillsMesh = new(() => Shape.Group(
        SnowProps.Hill(HillPiece, 8f, 3, SnowPalette.Snow).Move(-46f, -2f, 0),
        SnowProps.Hill(HillPiece * 0.8f, 6f, 5, SnowPalette.Snow).Move(44f, -2f, 8f),
        SnowProps.Pine(6f, 11, SnowProps.FarPineSides).Move(-20f, 0, -8f), SnowProps.Pine(5f, 12, SnowProps.FarPineSides).Move(21f, 0, 10f),
        SnowProps.Pine(7f, 13, SnowProps.FarPineSides).Move(-23f, 0, 12f), SnowProps.Pine(5.5f, 14, SnowProps.FarPineSides).Move(24f, 0, -12f)).Bake("SnowHills"));

    private static readonly Lazy<Mesh> PeaksMesh = new(() => Shape.Group(
        SnowProps.Peak(38f, 1).Move(-85f, -6f, 0), SnowProps.Peak(52f, 2).Move(-130f, -8f, 30f),
        SnowProps.Peak(44f, 3).Move(90f, -6f, -10f), SnowProps.Peak(34f, 4).Move(135f, -4f, 25f)).Bake("SnowPeaks"));

    public static readonly Template HillPieceTemplate = new("HillPiece", () => Piece("HillPiece", HillsMesh.Value, HillPiece));
    public static readonly Template PeakPieceTemplate = new("PeakPiece", () => Piece("PeakPiece", PeaksMesh.Value, PeakPiece));

    private static SceneObject Piece(string name, Mesh mesh, float length)
    {
        var root = new SceneObject(name).Model(mesh).Point("Front", new Vector3(0, 0, length / 2f)).Point("Back", new Vector3(0, 0, -length / 2f));
        root.AddComponent(new BgMeshScrollItem { frontLocator = root.Child("Front").Transform, backLocator = root.Child("Back").Transform });
        return root;
    }

    /// <summary>A conveyor turned to face back up the run, so its pieces come from far ahead toward the camera.</summary>
    public static (SceneObject Root, BgMeshScroller Scroller) Conveyor(string name, Template piece, float speed, Transform follow, float height)
    {
        var root = new SceneObject(name);
        root.Transform.LocalRotation = Rotation.Euler(0, 180, 0);
        root.Point("End", new Vector3(0, 0, Ahead + Behind));
        var scroller = root.AddComponent(new BgMeshScroller
        {
            prefabs = [piece],
            scrollSpeedMuliplier = speed,
            endPoint = root.Child("End").Transform,
            followTarget = follow,
            offsetFromFollowTarget = new Vector3(0, height, Ahead),
        });
        root.Transform.LocalPosition = new Vector3(0, height, Ahead);
        return (root, scroller);
    }

    // ---- Clouds drifting across the sky ----

    public const float CloudLength = 34f;

    private static readonly Lazy<Mesh> CloudMesh = new(() => Shape.Group(
        Shape.Ellipsoid(9f, 3.2f, 5f, segments: 10, rings: 6).Paint(Colour.White).Move(0, 0, 0),
        Shape.Ellipsoid(6f, 4f, 4f, segments: 10, rings: 6).Paint(Colour.White).Move(-5f, 1.5f, 1f),
        Shape.Ellipsoid(5f, 3f, 4f, segments: 10, rings: 6).Paint(SnowPalette.Sky.Shade(1.08f)).Move(6f, 0.8f, -1f)).Bake("Cloud"));

    public static readonly Template CloudTemplate = new("Cloud", () =>
    {
        var root = new SceneObject("Cloud").Model(CloudMesh.Value).Point("Front", new Vector3(0, 0, CloudLength / 2f)).Point("Back", new Vector3(0, 0, -CloudLength / 2f));
        root.Transform.GetChild(0).LocalRotation = Rotation.Euler(0, -90, 0);
        root.AddComponent(new TransformCarouselItem { front = root.Child("Front").Transform, back = root.Child("Back").Transform });
        return root;
    });

    /// <summary>Clouds float across the sky from left to right, far ahead of the sled and carried along with it.</summary>
    public static SceneObject Clouds(Transform follow, float height, float ahead)
    {
        var root = new SceneObject("Clouds");
        root.AddComponent(new Game.Foundation.Motion.FollowTransformUntilDisabled { followZ = true }).SetTarget(follow);
        root.Point("From", new Vector3(-40f, height, ahead)).Point("To", new Vector3(110f, height, ahead));
        root.Child("From").Transform.LocalRotation = Rotation.Euler(0, 90, 0);
        root.AddComponent(new TransformCarousel
        {
            speed = 3f,
            kitPrefab = CloudTemplate,
            startPoint = root.Child("From").Transform,
            endPoint = root.Child("To").Transform,
        });
        return root;
    }
}
