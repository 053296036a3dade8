/*
 * Checks the two camera shakes and a billboard. DirectionalCameraShake moves a camera that it
 * finds by type and runs one shake at a time; AdditiveScreenShake moves its own node by the sum of
 * its active shakes. Hosts step 60 frames to the second, so frame counts stand for times: 30
 * frames are half of a one-second shake. The billboard test places two cameras so that facing one
 * or the other gives a different yaw.
 */
using System.Numerics;
using Glooby.Engine.Platform;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Effects;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Tests.Foundation;

public class CameraShakeTests
{
    /// <summary>
    /// Not the origin, so a camera put back at zero instead of its start position would be noticed.
    /// </summary>
    private static readonly Vector3 Rest = new(0, 3, -10);

    private static (HeadlessHost, DirectionalCameraShake, Transform) Directional()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        // The type is what links the two objects: the shaker gets no reference to the camera, only
        // the same value in cameraToShake.
        var cam = new SceneObject("cam").With<Camera>(c => c.CameraType = (int)CameraTypes.VivedirOvizoMiniGame);
        cam.Transform.LocalPosition = Rest;
        world.Add(cam);
        var shake = world.Create("shaker").AddComponent<DirectionalCameraShake>();
        shake.cameraToShake = CameraTypes.VivedirOvizoMiniGame;
        return (host, shake, cam.Transform);
    }

    /// <summary>
    /// Two bounces share one second, so each lasts 0.5 s: the first goes out and the second comes
    /// back. The peak is 0.5 * 0.5 = 0.25. Equal ends of the range pin the count.
    /// </summary>
    private static DirectionalCameraShake.ShakeInfo Hit() => new()
    {
        shakeDuration = 1f,
        shakeAmountHorizontal = 0.5f,
        numberOfShakes = new RangeOfIntegers(2, 2),
    };

    [Fact]
    public void Directional_shake_peaks_at_amount_times_bounce_length_and_comes_back()
    {
        var (host, shake, cam) = Directional();
        shake.Init(Hit());
        host.World.Time.TimeScale = 0f; // keeps shaking while paused
        float peak = 0f;
        for (int i = 0; i < 30; i++)
        {
            host.Frame();
            peak = MathF.Max(peak, cam.LocalPosition.X);
            Assert.True(cam.LocalPosition.X >= 0f); // one-sided
        }
        // After 30 frames the first bounce has just ended, so the highest value seen and the
        // current one are both 0.25.
        Assert.Equal(0.25f, peak, 0.01f);
        Assert.Equal(0.25f, cam.LocalPosition.X, 0.01f);
        // 59 frames in all, just short of the end, so the offset is nearly zero but the shake may
        // still run. Three more frames pass the full second, after which the position must equal
        // Rest exactly.
        host.Frames(29);
        Assert.Equal(0f, cam.LocalPosition.X, 0.02f);
        host.Frames(3);
        Assert.False(shake.IsShaking);
        Assert.Equal(Rest, cam.LocalPosition);
    }

    [Fact]
    public void A_running_shake_ignores_a_new_one_until_stopped_and_stopping_when_idle_moves_nothing()
    {
        var (host, shake, cam) = Directional();
        shake.ForceStop(); // before any shake: the start position is still zero
        Assert.Equal(Rest, cam.LocalPosition);

        shake.Init(Hit());
        host.Frames(10);
        shake.Init(new DirectionalCameraShake.ShakeInfo { shakeDuration = 5f, shakeAmountVertical = 3f, numberOfShakes = new RangeOfIntegers(1, 1) });
        // The second Init was dropped whole, so the vertical amount is still the 0 of the first
        // hit, not 3.
        Assert.Equal(0f, shake.shakeAmountVertical);
        shake.ForceStop();
        Assert.Equal(Rest, cam.LocalPosition);
        // Accepted because the shake was stopped. This overload takes the amounts as a vector,
        // with Y as the vertical one.
        shake.Init(new Vector2(0f, 1f));
        Assert.True(shake.IsShaking);
        Assert.Equal(1f, shake.shakeAmountVertical);
    }

    [Fact]
    public void No_bounce_count_is_taken_as_one()
    {
        var (host, shake, cam) = Directional();
        var info = Hit();
        info.numberOfShakes = new RangeOfIntegers(0, 0);
        shake.Init(info);
        host.Frames(30);
        // Sharing the duration among zero bounces would divide by zero, and the offset would be
        // infinite or not a number.
        Assert.True(float.IsFinite(cam.LocalPosition.X));
        // A single bounce only goes out, towards 0.5 * 1 = 0.5, so at half time the camera is
        // halfway there.
        Assert.Equal(0.25f, cam.LocalPosition.X, 0.01f); // one bounce over the whole second
    }

    [Fact]
    public void Additive_shakes_add_up_and_a_repeated_id_takes_the_old_place()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var node = world.Create("shake node");
        var shaker = node.AddComponent<AdditiveScreenShake>();
        // The two shakes use different axes at the same speed, so the part of each can be read off
        // the summed offset.
        var a = new AdditiveScreenShake.ShakeInfo { ShakeMagnitude = new(1, 0), shakeSpeed = 4f, totalShakeTime = 10f, uniqueID = "a" };
        var b = new AdditiveScreenShake.ShakeInfo { ShakeMagnitude = new(0, 2), shakeSpeed = 4f, totalShakeTime = 10f, uniqueID = "b" };
        shaker.Init(a, false);
        shaker.Init(b, false);
        host.Frame();
        Assert.Equal(Vector3.Zero, node.Transform.LocalPosition); // the wave starts at zero
        host.Frames(15); // a quarter period: the top of the wave
        Assert.Equal(new Vector3(1, 2, 0), node.Transform.LocalPosition);

        // The clone keeps the id "a", so it takes the first place in the list instead of going
        // behind b. With the time reset off it also carries on from the time a had reached.
        var a2 = a.Clone();
        a2.ShakeMagnitude = new(3, 0);
        shaker.Init(a2, timeResetOnDuplicateShakes: false);
        Assert.Equal([a2, b], shaker.activeShakes);
        Assert.Equal(a.currentShakeTime, a2.currentShakeTime);
        shaker.StopShake("b");
        host.Frame();
        Assert.Equal(0f, node.Transform.LocalPosition.Y);
    }

    [Fact]
    public void An_additive_shake_counts_in_the_frame_it_expires_and_is_gone_after()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var shaker = world.Create("node").AddComponent<AdditiveScreenShake>();
        // 0.01 s is shorter than one frame of about 0.0167 s, so the shake runs out in its first
        // frame.
        var still = new AdditiveScreenShake.ShakeInfo { ShakeMagnitude = new(5, 5), shakeSpeed = 0f, totalShakeTime = 0.01f, uniqueID = "still" };
        shaker.Init(still, true);
        host.Frame();
        Assert.Empty(shaker.activeShakes);
        Assert.Equal(Vector3.Zero, shaker.Transform.LocalPosition); // speed 0 holds the offset at 0
    }

    [Fact]
    public void A_billboard_faces_the_interface_camera_until_told_which_camera_to_face()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        // Seen from the shadow at the origin, this camera lies along +X, a yaw of 90 degrees, and
        // the map camera along +Z, a yaw of 0.
        Camera(world, CameraTypes.UI, new Vector3(10, 0, 0));
        Camera(world, CameraTypes.Map, new Vector3(0, 0, 10));
        var shadow = new SceneObject("shadow").With<ShadowFaceCamera>(s => s.rotationMode = ShadowFaceCamera.RotMode.YOnly);
        world.Add(shadow);
        host.Frame();
        Assert.Equal(90f, shadow.Transform.LocalEulerAngles.Y, 0.01f);
        shadow.GetComponent<ShadowFaceCamera>()!.SetCameraToFace(CameraTypes.Map);
        host.Frame();
        Assert.Equal(0f, shadow.Transform.LocalEulerAngles.Y, 0.01f);
    }

    private static void Camera(World world, CameraTypes type, Vector3 at)
    {
        var o = new SceneObject(type.ToString()).With<Camera>(c => c.CameraType = (int)type);
        o.Transform.LocalPosition = at;
        world.Add(o);
    }
}
