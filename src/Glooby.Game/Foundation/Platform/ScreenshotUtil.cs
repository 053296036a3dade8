using System.Globalization;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using SkiaSharp;

namespace Glooby.Game.Foundation.Platform;

/// <summary>
/// Photos of the screen: a white flash, a PNG in the data folder handed back as a texture, and a copy
/// added to the device gallery. Both jobs poll, a frame or half a second at a time, and give up after
/// 300 tries.
/// </summary>
public sealed partial class ScreenshotUtil : Component
{
    public const int NumberOfAllowedAttempts = 300;
    private const float FlashSeconds = 0.1f;
    private const float GalleryRetrySeconds = 0.5f;
    private const string NamePrefix = "Gloobert3";
    private const string TimeFormat = "yyyy-MM-dd-HH:mm:ss";
    /// <summary>Windows allows no colon in a file name; there alone the clock's colons become dots.</summary>
    private const char WindowsTimeSeparator = '.';

    public delegate void OnScreenshotComplete(Texture generatedTexture, string pathToImage);

    private int numberOfAttempts;
    private Texture? generatedTexture;

    /// <summary>Whether file names must avoid colons; the running system decides, tests may choose.</summary>
    public static bool ColonsForbidden { get; set; } = OperatingSystem.IsWindows();

    /// <summary>The picture of the last capture, one texture of the screen's size for every capture.</summary>
    internal Texture GeneratedTexture =>
        generatedTexture ??= new Texture("Screenshot", LocalDevice.Display.Screen.Width, LocalDevice.Display.Screen.Height);

    public int NumberOfAttempts => numberOfAttempts;

    /// <summary>The file name of a capture taken at <paramref name="localTime"/>.</summary>
    public static string ScreenshotName(DateTime localTime)
    {
        var stamp = localTime.ToString(TimeFormat, CultureInfo.InvariantCulture);
        if (ColonsForbidden) stamp = stamp.Replace(':', WindowsTimeSeparator);
        return NamePrefix + stamp + ".png";
    }

    public void TakeScreenshot(OnScreenshotComplete? onComplete, Action? onFail)
    {
        FlashScreen();
        StartRoutine(Capture(onComplete, onFail));
    }

    public void SaveToGallery(string pathToImage, Action? onComplete, Action? onFail) =>
        StartRoutine(AddToGallery(pathToImage, onComplete, onFail));

    private IEnumerator<object?> Capture(OnScreenshotComplete? onComplete, Action? onFail)
    {
        var name = ScreenshotName(World.Clock.GetLocalNow().DateTime);
        var fullPath = Path.Combine(LocalDevice.PersistentDataPath(World), name);
        numberOfAttempts = 0;
        LocalDevice.ScreenCapture.Capture(fullPath);
        bool exists = File.Exists(fullPath);
        while (!exists && numberOfAttempts < NumberOfAllowedAttempts)
        {
            yield return null;
            exists = File.Exists(fullPath);
            numberOfAttempts++;
        }
        if (exists)
        {
            Log.Info("Captured screenshot " + name + " and sent to path " + fullPath);
            LoadInto(GeneratedTexture, fullPath);
            onComplete?.Invoke(GeneratedTexture, fullPath);
        }
        else
        {
            Log.Info("FAILING TO SAVE SCREENSHOT");
            Log.Info("EXISTS = " + (exists ? "True" : "False"));
            Log.Info("NUMBER OF ATTEMPTS = " + numberOfAttempts.ToString(CultureInfo.InvariantCulture));
            onFail?.Invoke();
        }
    }

    private IEnumerator<object?> AddToGallery(string pathToImage, Action? onComplete, Action? onFail)
    {
        numberOfAttempts = 0;
        var status = SaveStatus.NOTSAVED;
        while (true)
        {
            if (numberOfAttempts >= NumberOfAllowedAttempts)
            {
                onFail?.Invoke();
                yield break;
            }
            numberOfAttempts++;
            status = (SaveStatus)LocalDevice.Gallery.AddImageToGallery(pathToImage);
            yield return Wait.RealSeconds(GalleryRetrySeconds);
            if (status == SaveStatus.SAVED)
            {
                onComplete?.Invoke();
                yield break;
            }
            if (status != SaveStatus.NOTSAVED)
            {
                onFail?.Invoke();
                yield break;
            }
        }
    }

    /// <summary>Decodes the file into the reused texture, scaled to its size when the capture differs.</summary>
    private static void LoadInto(Texture texture, string path)
    {
        using var decoded = SKBitmap.Decode(path);
        if (decoded is null) return;
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var sized = decoded.Width == texture.Width && decoded.Height == texture.Height && decoded.ColorType == SKColorType.Rgba8888
            ? decoded.Copy()
            : decoded.Resize(info, new SKSamplingOptions(SKFilterMode.Linear));
        if (sized is null) return;
        var bytes = sized.Bytes;
        int count = Math.Min(bytes.Length, texture.Pixels.Length);
        Array.Copy(bytes, texture.Pixels, count);
        // A photo of the screen is opaque, whatever the window's buffer kept in its alpha.
        for (int i = 3; i < count; i += 4) texture.Pixels[i] = 255;
        texture.MarkChanged();
    }

    partial void FlashScreen();
}
