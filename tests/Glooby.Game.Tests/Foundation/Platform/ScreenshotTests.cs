/*
 * Checks screenshot naming, capture and the copy to the gallery, using a world whose data folder
 * is a temporary directory on disk. TakeScreenshot and SaveToGallery return at once and finish
 * over later frames, so the tests advance the host and then look at which callback ran. Scripted
 * capture and gallery objects are put into LocalDevice to force timeouts and refusals. LocalDevice
 * and the colon switch are static and are restored in Dispose.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Platform;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Platform;

namespace Glooby.Game.Tests.Foundation.Platform;

[Collection(SharedLogCollection.Name)]
public sealed class ScreenshotTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("glooby-shots").FullName;
    private readonly World world;
    private readonly HeadlessHost host;
    private readonly ScreenshotUtil shots;

    public ScreenshotTests()
    {
        LocalDevice.Reset();
        world = new World(new WorldOptions { DataFolder = folder });
        host = new HeadlessHost(world);
        shots = world.Add(new SceneObject("Shots").With<ScreenshotUtil>()).GetComponent<ScreenshotUtil>()!;
    }

    public void Dispose()
    {
        LocalDevice.Reset();
        // The naming test changes this static switch, so it goes back to the value that fits the
        // running platform.
        ScreenshotUtil.ColonsForbidden = OperatingSystem.IsWindows();
        world.Shutdown();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(false, "Gloobert32024-03-07-09:05:04.png")]
    [InlineData(true, "Gloobert32024-03-07-09.05.04.png")]
    public void TheNameCarriesTheTimeOnA24HourClockWithColonsExceptWhereForbidden(bool forbidden, string expected)
    {
        ScreenshotUtil.ColonsForbidden = forbidden;
        Assert.Equal(expected, ScreenshotUtil.ScreenshotName(new DateTime(2024, 3, 7, 9, 5, 4)));
        // "09" occurs just once in the name, as the hour, so the replacement turns 09 into 21 and
        // leaves the rest alone.
        Assert.Equal(expected.Replace("09", "21"), ScreenshotUtil.ScreenshotName(new DateTime(2024, 3, 7, 21, 5, 4)));
    }

    [Fact]
    public void ACaptureLandsInTheDataFolderAndComesBackAsTheReusedTexture()
    {
        Texture? texture = null;
        string? path = null;

        shots.TakeScreenshot((t, p) => (texture, path) = (t, p), () => Assert.Fail("the capture failed"));
        host.Frame();

        Assert.NotNull(path);
        Assert.Equal(folder, Path.GetDirectoryName(path));
        Assert.True(File.Exists(path));
        Assert.Same(shots.GeneratedTexture, texture);
        Assert.Equal(0xE3, texture!.Pixels[2]); // the stand-in capture's cream, read back from the file
    }

    private sealed class NeverCaptures : IScreenCapture
    {
        /// <summary>
        /// Writes no file, so the wait for the capture can end only by running out of attempts.
        /// </summary>
        public void Capture(string fullPath) { }
    }

    [Fact]
    public void ACaptureThatNeverAppearsFailsAfter300Frames()
    {
        LocalDevice.ScreenCapture = new NeverCaptures();
        using var log = Log.Capture();
        int failed = 0;

        shots.TakeScreenshot((_, _) => Assert.Fail("nothing was captured"), () => failed++);
        // 299 frames stay one short of the limit of 300 attempts, so failure must not be reported
        // yet; two more frames carry it past the limit.
        host.Frames(299);
        Assert.Equal(0, failed);
        host.Frames(2);

        Assert.Equal(1, failed);
        Assert.Contains("FAILING TO SAVE SCREENSHOT", log.Messages);
        Assert.Contains("EXISTS = False", log.Messages);
        Assert.Contains("NUMBER OF ATTEMPTS = 300", log.Messages);
    }

    private sealed class ScriptedGallery(params ScreenshotUtil.SaveStatus[] answers) : IGalleryPlugin
    {
        public int Calls;
        /// <summary>
        /// Call n gets answer n, and calls past the end repeat the last answer. With NOTSAVED then
        /// DENIED, the second call ends the attempt; with NOTSAVED twice, the refusals go on until
        /// the limit of 300.
        /// </summary>
        public int AddImageToGallery(string path) => (int)answers[Math.Min(Calls++, answers.Length - 1)];
    }

    [Fact]
    public void TheGalleryCopyReportsAfterHalfASecondOfRealTimeEvenWhilePaused()
    {
        var picture = Path.Combine(folder, "picture.png");
        File.WriteAllBytes(picture, [1, 2, 3]);
        // At scale 0 game time stands still, so a wait measured in scaled time would never end.
        world.Time.TimeScale = 0f;
        bool saved = false;

        shots.SaveToGallery(picture, () => saved = true, () => Assert.Fail("the gallery refused"));
        // 0.45 seconds is just short of the half second; another 0.1 makes 0.55 and passes it.
        host.Seconds(0.45f);
        Assert.False(saved);
        host.Seconds(0.1f);

        Assert.True(saved);
        Assert.True(File.Exists(Path.Combine(folder, FolderGallery.FolderName, "picture.png")));
    }

    [Theory]
    [InlineData(ScreenshotUtil.SaveStatus.DENIED, 2)]
    [InlineData(ScreenshotUtil.SaveStatus.NOTSAVED, 300)]
    public void ARefusalFailsAtOnceAndAGalleryThatNeverSavesTimesOut(ScreenshotUtil.SaveStatus lastAnswer, int expectedCalls)
    {
        var gallery = new ScriptedGallery(ScreenshotUtil.SaveStatus.NOTSAVED, lastAnswer);
        LocalDevice.Gallery = gallery;
        int failed = 0;

        shots.SaveToGallery("anything.png", () => Assert.Fail("nothing was saved"), () => failed++);
        // Leaves room for 300 attempts even at half a second apiece, which is 150 seconds.
        host.Seconds(160f);

        Assert.Equal(1, failed);
        Assert.Equal(expectedCalls, gallery.Calls);
    }
}
