/*
 * Checks the two ribbon renderers, the trail that records where its object has been and the line
 * drawn through given points. Both tests put a camera in the world, run frames through a headless
 * host, and read the resulting mesh from the first draw list. The trail test is one sequence of
 * moving, stopping and switching off, so its steps depend on their order.
 */
using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Platform;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Lines;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Tests.Particles;

public class TrailRendererTests
{
    [Fact]
    public void A_trail_follows_its_object_and_shortens_once_it_stops()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        world.Add(new SceneObject("Camera").With<Camera>());
        var comet = world.Add(new SceneObject("Comet").With<TrailRenderer>(t => { t.Lifetime = 0.5f; t.MinVertexDistance = 0.05f; }));
        comet.Transform.LocalPosition = new Vector3(0, 0, 10);
        var trail = comet.GetComponent<TrailRenderer>()!;
        for (int i = 0; i < 30; i++)
        {
            // Each move of 0.1 is longer than the minimum vertex distance of 0.05, so a frame is
            // enough to add a point.
            comet.Transform.LocalPosition += new Vector3(0.1f, 0, 0);
            host.Frame();
        }
        int full = trail.PositionCount;
        Assert.InRange(full, 25, 32);
        var mesh = Assert.Single(world.Rendering.DrawList[0].Items).Mesh;
        Assert.True(mesh.Bounds.Size.X > 2f);
        host.Seconds(0.25f);
        // Half the lifetime has passed without movement, so about half the points have expired.
        // The extra 2 allows for rounding at the ends.
        Assert.InRange(trail.PositionCount, 1, full / 2 + 2);
        host.Seconds(0.5f);
        Assert.Equal(1, trail.PositionCount); // only where it stands
        // A single point has no length to draw, so no item is made for it.
        Assert.Empty(world.Rendering.DrawList[0].Items);

        trail.Emitting = false;
        // Longer than the 0.5 second lifetime, so the point left at the object expires as well.
        host.Seconds(0.6f);
        Assert.Equal(0, trail.PositionCount);
    }

    [Fact]
    public void A_line_faces_the_camera_and_narrows_along_its_width_curve()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        world.Add(new SceneObject("Camera").With<Camera>());
        var o = world.Add(new SceneObject("Aim").With<LineRenderer>(l =>
        {
            l.Width = 0.4f;
            l.WidthCurve = Curve.Linear(0f, 1f, 1f, 0f);
            l.ColourGradient = Gradient.FadeOut(Colour.White);
            l.SetPositions([new Vector3(-1, 0, 5), new Vector3(0, 0, 5), new Vector3(1, 0, 5)]);
        }));
        host.Frame();
        var item = Assert.Single(world.Rendering.DrawList[0].Items);
        var mesh = item.Mesh;
        Assert.Equal(5f, item.World.Translation.Z, 4);
        // The three points make two segments of four vertices each. Vertices 0 and 1 are the lower
        // and upper corners at the start, and 6 and 7 the upper and lower corners at the end.
        Assert.Equal(0.4f, mesh.Positions[1].Y - mesh.Positions[0].Y, 4); // full width at the start, up on screen
        Assert.Equal(0f, mesh.Positions[6].Y - mesh.Positions[7].Y, 4);   // none at the end
        Assert.All(mesh.Positions.Take(8), p => Assert.Equal(0f, p.Z, 4)); // flat to a camera looking along +z
        Assert.Equal(0f, mesh.Colours[6].A, 4);
        // Clockwise as the camera sees it: lower left, upper left, upper right.
        var (a, b, c) = (mesh.Positions[0], mesh.Positions[1], mesh.Positions[2]);
        // The sign of the cross product gives the winding, negative being clockwise with y up.
        // Here b - a is (0, 0.4) and c - a is (1, 0.3), which gives 0 * 0.3 - 0.4 * 1 = -0.4.
        Assert.True((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) < 0f);
        _ = o;
    }
}
