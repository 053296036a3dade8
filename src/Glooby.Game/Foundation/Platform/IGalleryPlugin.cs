namespace Glooby.Game.Foundation.Platform;

/// <summary>The device gallery: adds an image and answers with a <see cref="ScreenshotUtil.SaveStatus"/> number.</summary>
public interface IGalleryPlugin
{
    int AddImageToGallery(string path);
}
