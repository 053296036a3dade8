/*
 * Checks where the follow camera puts its rig, when it follows the player's height, and how its
 * field of view narrows and widens. Rig builds a player, a camera rig and a Driven component in a
 * headless world; each test puts an UpdateCamera call in Driven.Step and runs frames. The
 * arguments stay the same until Step is replaced, so a test changes phase by setting a new one.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Platform;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Tests.Minigames;

public class FollowCameraTests
{
    /// <summary>
    /// Calls the camera from inside a frame's step, so that the update runs with that frame's time
    /// and not between frames.
    /// </summary>
    private sealed class Driven : Component
    {
        public Action? Step;

        protected override void OnStep() => Step?.Invoke();
    }

    private static (HeadlessHost, ThirdPersonFollowCamera, Driven, Transform) Rig()
    {
        var world = new World();
        var player = new SceneObject("Player");
        var rig = new SceneObject("Rig");
        var camera = new SceneObject("Camera");
        camera.AddComponent(new Camera());
        rig.Add(camera);
        var follow = rig.AddComponent(new ThirdPersonFollowCamera { offsetFromTarget = new Vector3(0, 3, -6), offsetInterpolationSpeedMultiplier = new Vector3(5, 5, 5) });
        follow.target = player.Transform;
        var driven = rig.AddComponent(new Driven());
        world.Add(player);
        world.Add(rig);
        var host = new HeadlessHost(world);
        host.Frame();
        return (host, follow, driven, player.Transform);
    }

    [Fact]
    public void An_immediate_update_puts_the_rig_at_the_turned_offset()
    {
        var (host, follow, driven, _) = Rig();
        var turn = Rotation.Euler(0, 90, 0);
        driven.Step = () => follow.UpdateCamera(true, true, Vector3.Zero, new Vector3(10, 0, 5), turn, 0f);
        host.Frame();
        // The quarter turn swings the offset (0, 3, -6) round to (-6, 3, 0), which puts the rig at
        // about (4, 3, 5).
        var expected = new Vector3(10, 0, 5) + Vector3.Transform(new Vector3(0, 3, -6), turn);
        Assert.True(Vector3.Distance(expected, follow.Transform.Position) < 1e-3f);
    }

    [Fact]
    public void An_airborne_player_inside_the_dead_zone_leaves_the_height_alone_and_a_grounded_one_pulls_it()
    {
        var (host, follow, driven, _) = Rig();
        driven.Step = () => follow.UpdateCamera(true, true, Vector3.Zero, Vector3.Zero, Quaternion.Identity, 0f);
        host.Frame();
        float height = follow.Transform.Position.Y;
        // Same half-unit rise in both calls; the second argument alone differs, false for airborne
        // and true for grounded.
        driven.Step = () => follow.UpdateCamera(false, false, Vector3.Zero, new Vector3(0, 0.5f, 0), Quaternion.Identity, 0f);
        host.Frame();
        Assert.Equal(height, follow.Transform.Position.Y, 4);
        driven.Step = () => follow.UpdateCamera(false, true, Vector3.Zero, new Vector3(0, 0.5f, 0), Quaternion.Identity, 0f);
        host.Frame();
        Assert.True(follow.Transform.Position.Y > height);
    }

    [Fact]
    public void Facing_sideways_without_boost_the_view_narrows_back_in_a_second()
    {
        var (host, follow, driven, player) = Rig();
        player.LocalRotation = Rotation.Euler(0, 90, 0);
        // Starts with the view fully widened, so the fall to 65 degrees is a real change and not
        // the resting value.
        follow.currentFovShiftProgress = follow.fovShiftDuration;
        driven.Step = () => follow.UpdateCamera(false, true, Vector3.Zero, Vector3.Zero, Quaternion.Identity, 0f);
        host.Seconds(1.1f);
        Assert.Equal(65f, follow.cam!.FieldOfView, 2);
        // The last argument is now 0.5 instead of 0, and that is enough to widen the view again.
        driven.Step = () => follow.UpdateCamera(false, true, Vector3.Zero, Vector3.Zero, Quaternion.Identity, 0.5f);
        host.Seconds(0.5f);
        Assert.True(follow.cam.FieldOfView > 65f);
    }
}
