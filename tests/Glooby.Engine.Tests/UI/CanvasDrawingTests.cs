/*
 * Checks that widgets are drawn by the camera of their nearest canvas, with canvases side by side
 * and one nested in another. It builds the tree, runs one frame to fill the draw list, then reads
 * each camera's pass back as widget names.
 */
using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Engine.Tests.UI;

public class CanvasDrawingTests
{
    [Fact]
    public void Each_interface_camera_draws_its_own_canvas_only_even_when_one_canvas_sits_inside_another()
    {
        var ui = new UIFixture();
        var overlay = Canvas.Create("Overlay", sortOrder: 5);
        ui.World.Add(overlay.Object);
        // A canvas placed under another one's root still belongs to its own camera, and its parent's
        // widgets after it are the parent's again.
        var nested = Canvas.Create("Nested", sortOrder: 9);
        ui.Canvas.Object.Add(nested.Object);
        UIFixture.Panel(ui.Canvas.Object, "main", new(0.5f, 0.5f), new(300, 300));
        UIFixture.Panel(overlay.Object, "over", new(0.5f, 0.5f), new(300, 300));
        UIFixture.Panel(nested.Object, "inner", new(0.5f, 0.5f), new(300, 300));
        UIFixture.Panel(ui.Canvas.Object, "main-last", new(0.5f, 0.5f), new(300, 300));
        ui.Host.Frame();

        // Draw items carry meshes, not names, so each is matched to the Image with that mesh.
        // Single also fails if a camera has no pass or several.
        string[] DrawnBy(Canvas c) => ui.World.Rendering.DrawList.Passes.Single(p => p.Camera == c.Camera).Items
            .Select(i => ui.World.FindAll<Image>().Single(img => img.Mesh == i.Mesh).Object.Name).ToArray();
        // The comparison is ordered, so main-last must follow main although the nested canvas was
        // added before both.
        Assert.Equal(["main", "main-last"], DrawnBy(ui.Canvas));
        Assert.Equal(["over"], DrawnBy(overlay));
        Assert.Equal(["inner"], DrawnBy(nested));
    }
}
