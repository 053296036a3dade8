/*
 * Pins down the conventions of the engine's space: left-handed axes, angles in degrees, the
 * viewport and parent-child poses. The rotation test works on bare vectors, while the camera and
 * reparenting tests build a World and read results back through transforms. Computed vectors
 * mostly pass through Round before comparison, because rotations leave small float errors.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Tests.Scenes;

public class SpaceTests
{
    [Fact]
    public void Space_is_left_handed_with_y_up_and_z_forward()
    {
        // A yaw of 90 degrees carries forward (+z) onto +x, and the pitch below carries up onto
        // forward. A flipped sign in either would mean a right-handed space.
        Assert.Equal(Vector3.UnitX, Round(Vector3.Transform(Vector3.UnitZ, Rotation.Euler(0, 90, 0))));
        Assert.Equal(Vector3.UnitZ, Round(Vector3.Transform(Vector3.UnitY, Rotation.Euler(90, 0, 0))));
        // ToEuler reports angles from zero upwards, so a roll of -10 comes back as 350.
        Assert.Equal(new Vector3(30, 200, 350), Round(Rotation.ToEuler(Rotation.Euler(30, 200, -10))));
        var look = Rotation.LookRotation(new Vector3(1, 0, 0));
        Assert.Equal(Vector3.UnitX, Round(Rotation.Forward(look)));
        Assert.Equal(Vector3.UnitY, Round(Rotation.Up(look)));
    }

    [Fact]
    public void An_unrotated_camera_sees_plus_x_on_its_right_and_plus_y_up()
    {
        var world = new World();
        var cam = world.Create("cam").AddComponent<Camera>();
        cam.Transform.Position = new Vector3(0, 0, -10);
        var right = cam.WorldToViewportPoint(new Vector3(1, 0, 0));
        var up = cam.WorldToViewportPoint(new Vector3(0, 1, 0));
        Assert.True(right.X > 0.5f && MathF.Abs(right.Y - 0.5f) < 1e-5f);
        Assert.True(up.Y > 0.5f);
        // The viewport's z is distance along the view: the camera stands at z = -10 and the point
        // at z = 0, giving 10.
        Assert.Equal(10f, right.Z, 4);
        // round trip, and depth 0 is the camera itself
        var back = cam.ViewportToWorldPoint(right);
        Assert.Equal(new Vector3(1, 0, 0), Round(back));
        Assert.Equal(cam.Transform.Position, cam.ViewportToWorldPoint(new Vector3(0.8f, 0.1f, 0)));
        // turned to look along +x, world +z is now on its left
        cam.Transform.Rotation = Rotation.Euler(0, 90, 0);
        cam.Transform.Position = new Vector3(-10, 0, 0);
        Assert.True(cam.WorldToViewportPoint(new Vector3(0, 0, 1)).X < 0.5f);
    }

    [Fact]
    public void Reparenting_keeps_world_or_local_pose_as_asked()
    {
        var world = new World();
        var a = world.Create("a");
        a.Transform.Position = new Vector3(5, 0, 0);
        a.Transform.Rotation = Rotation.Euler(0, 90, 0);
        a.Transform.LocalScale = new Vector3(2, 2, 2);
        var b = world.Create("b");
        b.Transform.Position = new Vector3(1, 2, 3);
        b.Transform.SetParent(a.Transform, keepWorldPose: true);
        Assert.Equal(new Vector3(1, 2, 3), Round(b.Transform.Position));
        var c = world.Create("c");
        c.Transform.LocalPosition = new Vector3(1, 0, 0);
        c.Transform.SetParent(a.Transform, keepWorldPose: false);
        Assert.Equal(new Vector3(1, 0, 0), c.Transform.LocalPosition);
        // The kept local (1, 0, 0) is doubled by the parent's scale to (2, 0, 0), turned by its
        // yaw to (0, 0, -2), then moved by (5, 0, 0).
        Assert.Equal(new Vector3(5, 0, -2), Round(c.Transform.Position));
    }

    /// <summary>
    /// Three decimals absorb float error, and adding 0f turns a rounded negative zero into plain
    /// zero.
    /// </summary>
    private static Vector3 Round(Vector3 v) =>
        new(MathF.Round(v.X, 3) + 0f, MathF.Round(v.Y, 3) + 0f, MathF.Round(v.Z, 3) + 0f);
}
