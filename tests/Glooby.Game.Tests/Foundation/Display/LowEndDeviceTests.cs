/*
 * Checks how a screen's pixel size, density and physical size are converted into one another, what
 * resolution is requested on a weak device, and how a component rewrites a mesh's bounds. The
 * screen tests put a ScreenInfo into the shared LocalDevice display, call LowEndDevice and read
 * back the recorded request or the result. Because that device is static, it is reset before and
 * after each test, and the class joins the shared collection so that it does not run in parallel
 * with the others there.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Platform;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Display;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Tests.Foundation.Platform;

namespace Glooby.Game.Tests.Foundation.Display;

[Collection(SharedLogCollection.Name)]
public sealed class LowEndDeviceTests : IDisposable
{
    public LowEndDeviceTests() => LocalDevice.Reset();

    public void Dispose() => LocalDevice.Reset();

    [Theory]
    [InlineData(1440, 2960, 400f, 1008, 2072)] // dense: lowered to 280 dpi
    [InlineData(1080, 1920, 300f, 1008, 1792)] // exactly 300 counts as dense
    [InlineData(1080, 1920, 120f, 1260, 2240)] // sparse: raised to 140 dpi
    [InlineData(1080, 1920, 320f, 945, 1680)]  // the desktop's logical screen
    public void DownResAsksForTheTargetDensityAtTheSameSizeAndAspect(int w, int h, float dpi, int expectedW, int expectedH)
    {
        LocalDevice.Display.Screen = new ScreenInfo(w, h, dpi);

        LowEndDevice.DownRes();

        var asked = LocalDevice.Display.RequestedResolution!.Value;
        // One pixel of slack absorbs rounding: 1440 * 280 / 400 gives 1008, but other ratios need
        // not be exact in floating point.
        Assert.InRange(asked.Width, expectedW - 1, expectedW + 1);
        Assert.InRange(asked.Height, expectedH - 1, expectedH + 1);
        Assert.True(asked.FullScreen);
        Assert.Equal(60, asked.RefreshRate);
    }

    [Fact]
    public void AScreenWithoutADensityAsksForTheSmallestIntegerRatherThanThrowing()
    {
        LocalDevice.Display.Screen = new ScreenInfo(1080, 1920, 0f);

        LowEndDevice.DownRes();

        // Scaling by a density of zero has no finite result, so the test pins the value that
        // reaches the request.
        Assert.Equal(int.MinValue, LocalDevice.Display.RequestedResolution!.Value.Width);
    }

    [Fact]
    public void DensityFromResolutionUndoesResolutionFromDensity()
    {
        LocalDevice.Display.Screen = new ScreenInfo(1440, 2960, 400f);
        var size = LowEndDevice.PhysicalScreenSize;

        // The diagonal of 1440 by 2960 is about 3291.7 pixels, and 3291.7 / 400 gives 8.229
        // inches.
        Assert.Equal(8.229f, size, 0.001f);
        Assert.Equal(210f, LowEndDevice.DpiFromResolution(LowEndDevice.DpiToResolution(210f), size), 0.01f);
    }

    [Fact]
    public void MeshBoundsTakeTheNewHalfSizesWhereGivenAndKeepTheirCentre()
    {
        var world = new World();
        var mesh = new Mesh("rock");
        mesh.Set([new Vector3(-1, 0, -2), new Vector3(3, 2, 2)], [Vector3.UnitY, Vector3.UnitY], [Colour.White, Colour.White], [0, 1, 0]);
        var rock = new SceneObject("rock").With<MeshRenderer>(r => r.Mesh = mesh).With<MeshBoundsAdjuster>();

        world.Add(rock);
        new HeadlessHost(world).Frame();

        Assert.Equal(new Vector3(1, 1, 0), mesh.Bounds.Center);
        // The vertices alone give half sizes (2, 1, 2); only Y is replaced, by 100, while X and Z
        // stay as measured.
        Assert.Equal(new Vector3(2, 100, 2), mesh.Bounds.Extents);
    }
}
