using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Platform;

/// <summary>
/// The phone's own services as the game sees them, each a small local stand-in that keeps everything on
/// this machine: the expansion file is readable, permissions are granted, the gallery is a folder in the
/// data folder, vibrations are only written down. Tests and hosts swap any piece for their own.
/// </summary>
public static class LocalDevice
{
    /// <summary>What a phone of a recent system version reports about itself.</summary>
    public const string DefaultSystemDescription = "Android OS 11 / API-30 (RP1A.200720.012/desktop)";

    /// <summary>The operating system's own description; haptics read the API level from it.</summary>
    public static string SystemDescription { get; set; } = DefaultSystemDescription;

    /// <summary>True only inside an editor, where the device features are never real.</summary>
    public static bool IsEditor { get; set; }

    public static LocalPermissions Permissions { get; set; } = new();
    public static IExpansionFilePlugin ExpansionFile { get; set; } = new LocalExpansionFile();
    public static IGalleryPlugin Gallery { get; set; } = new FolderGallery();
    public static IScreenCapture ScreenCapture { get; set; } = new PlainScreenCapture();
    public static VibrationLog Vibrations { get; } = new();
    public static DisplayRequests Display { get; } = new();

    /// <summary>
    /// The persistent data folder: the world's own, or a folder under the temporary files for a world
    /// that keeps its data in memory.
    /// </summary>
    public static string PersistentDataPath(World world) =>
        world.Options.DataFolder ?? Path.Combine(Path.GetTempPath(), "Glooby3", "data");

    /// <summary>Puts every piece back to its local default (tests do this between cases).</summary>
    public static void Reset()
    {
        SystemDescription = DefaultSystemDescription;
        IsEditor = false;
        Permissions = new LocalPermissions();
        ExpansionFile = new LocalExpansionFile();
        Gallery = new FolderGallery();
        ScreenCapture = new PlainScreenCapture();
        Vibrations.Clear();
        Display.Reset();
    }
}
