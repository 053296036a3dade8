/*
 * Checks components that copy state from one object to another while the world runs: a marker that
 * follows a world object, blend weights driven by a transform, and cameras and labels that set
 * themselves up. Each test builds its scene, runs `host.Frame()` so the components do their work,
 * and compares the result with a value worked out by hand or by the camera. Destruction is also
 * followed by a frame before its effect is checked.
 */
using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Platform;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Effects;
using Glooby.Game.Foundation.Environment;
using Glooby.Game.Foundation.Motion;

namespace Glooby.Game.Tests.Foundation;

/// <summary>
/// xUnit runs the classes of one collection one after another, so a log captured here does not pick
/// up lines from another class in it.
/// </summary>
[Collection(SharedLogCollection.Name)]
public sealed class TrackerAndHolderTests
{
    [Fact]
    public void A_marker_stays_over_its_world_object_through_the_layout_and_stops_when_it_is_gone()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        // The tracker is given a camera type and not a camera, so this must match the type passed
        // to `SetLocator`.
        var eye = new SceneObject("Map camera").With<Camera>(c => c.CameraType = (int)CameraTypes.Map);
        eye.Transform.LocalPosition = new Vector3(0, 0, -10);
        world.Add(eye);
        var canvas = Canvas.Create("Screens");
        var marker = new SceneObject("Marker").With<UIRect>(r => r.Place(new Vector2(0.5f), new Vector2(40, 40))).With<LocatorTracker>();
        canvas.Object.Add(marker);
        world.Add(canvas.Object);
        var house = world.Create("House");
        house.Transform.LocalPosition = new Vector3(2, 1, 0);

        var tracker = marker.GetComponent<LocatorTracker>()!;
        tracker.SetLocator(house.Transform, CameraTypes.Map);
        host.Frame();

        var camera = eye.GetComponent<Camera>()!;
        var v = camera.WorldToViewportPoint(house.Transform.Position);
        var size = canvas.Size;
        // Viewport coordinates run from 0 to 1 from a corner, while the marker is placed from the
        // canvas centre, so half the size is taken off. A viewport x of 0.75 on a canvas 1000 wide
        // gives 750 - 500 = 250.
        var expected = new Vector2(v.X * size.X - size.X / 2, v.Y * size.Y - size.Y / 2);
        // The house is right of and above the camera's axis. Without this check, a marker left at
        // the centre could match an expected zero.
        Assert.True(expected.X > 0 && expected.Y > 0);
        Assert.Equal(expected.X, marker.Transform.LocalPosition.X, 1e-2f);
        Assert.Equal(expected.Y, marker.Transform.LocalPosition.Y, 1e-2f);

        world.Destroy(house);
        // This frame lets the destruction take effect. The position is read after it, so the
        // comparison covers a full frame in which the target is gone.
        host.Frame();
        var before = marker.Transform.LocalPosition;
        host.Frame();
        Assert.Equal(before, marker.Transform.LocalPosition);
    }

    [Fact]
    public void Blend_weights_follow_the_reference_and_a_missing_holder_names_the_root()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var rig = world.Create("Rig");
        var jaw = new SceneObject("Jaw");
        rig.Add(jaw);
        jaw.Transform.LocalPosition = new Vector3(0, 0.25f, 0.5f);
        var weights = world.Create("Face").AddComponent<BlendShapeWeights>();
        // The weight is the chosen axis of the reference times the multiplier: z 0.5 × 100 = 50.
        // Using y by mistake would give 25, so the two values are kept different.
        var driven = new BlendShapeFromTranslation.BlendShapeTranslation
        {
            referenceObject = jaw.Transform,
            axis = BlendShapeFromTranslation.Axis.Z,
            meshRenderer = weights,
            scaleMultiplier = 100f,
            blendShapeIndex = 2,
        };
        // This one has a reference but no renderer, and is reported under `Rig`, the root above
        // `Jaw`. The empty effector beside it has neither and must be passed over silently, which
        // is why exactly one error is expected.
        var unheld = new BlendShapeFromTranslation.BlendShapeTranslation { referenceObject = jaw.Transform };
        world.Create("Driver").AddComponent(new BlendShapeFromTranslation { effectors = [driven, unheld, new()] });

        using var log = Log.Capture();
        host.Frame();
        Assert.Equal(50f, weights.GetBlendShapeWeight(2));
        Assert.Equal(0f, weights.GetBlendShapeWeight(0));
        Assert.Equal(["No meshRenderer assigned to BlendShapeFromTranslation script on Rig"], log.Errors);
    }

    [Fact]
    public void A_camera_records_its_depth_texture_request_and_its_mapping_and_a_version_label_shows_the_build()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        // The mapper's fields are set before the object joins the world, because `addOnCreation`
        // makes it register the camera without a further call.
        var eye = new SceneObject("Eye").With<Camera>().With<CameraMapper>(m => { m.cameraType = CameraTypes.Map; m.addOnCreation = true; }).With<CameraDepthTextureControl>(c => c.depthTextureMode = DepthTextureMode.Depth | DepthTextureMode.DepthNormals);
        var label = new SceneObject("Version").With<Text>().With<VersionNumber.Display>();
        // A display without a `Text` beside it must get through the frame without throwing.
        var bare = new SceneObject("No label").With<VersionNumber.Display>();
        world.Add(eye);
        world.Add(label);
        world.Add(bare);
        host.Frame();

        Assert.Equal(DepthTextureMode.Depth | DepthTextureMode.DepthNormals, eye.GetComponent<CameraDepthTexture>()!.Mode);
        // The version is written out here, so changing the one shown means changing this line too.
        Assert.Equal("v1.1\n" + VersionNumber.SSH_ID, label.GetComponent<Text>()!.Value);

        Assert.Same(eye.GetComponent<Camera>(), GameCameras.Find(world, CameraTypes.Map));
        // Only the mapper is destroyed. The camera itself lives on, so a null result shows that
        // the mapping was removed and not just that the camera died.
        world.Destroy(eye.GetComponent<CameraMapper>()!);
        host.Frame();
        Assert.Null(GameCameras.Find(world, CameraTypes.Map));
    }
}
