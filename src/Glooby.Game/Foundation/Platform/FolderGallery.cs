using Glooby.Engine.Diagnostics;

namespace Glooby.Game.Foundation.Platform;

/// <summary>
/// The gallery is a folder named "Gallery" beside the image (in the data folder): the picture is copied
/// there and the answer is saved at once. A missing picture is not saved yet, as the device would say.
/// </summary>
public sealed class FolderGallery : IGalleryPlugin
{
    public const string FolderName = "Gallery";

    public int AddImageToGallery(string path)
    {
        if (!File.Exists(path)) return (int)ScreenshotUtil.SaveStatus.NOTSAVED;
        try
        {
            var folder = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path))!, FolderName);
            Directory.CreateDirectory(folder);
            File.Copy(path, Path.Combine(folder, Path.GetFileName(path)), overwrite: true);
            return (int)ScreenshotUtil.SaveStatus.SAVED;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture could not be added to the gallery: {e.Message}");
            return (int)ScreenshotUtil.SaveStatus.DENIED;
        }
    }
}
