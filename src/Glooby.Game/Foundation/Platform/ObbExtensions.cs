namespace Glooby.Game.Foundation.Platform;

/// <summary>Reads the application's expansion file through the system's helper.</summary>
public static class ObbExtensions
{
    public static bool CanRead(bool primaryOnly) => LocalDevice.ExpansionFile.CanReadObb(primaryOnly);

    public static string GetPrimaryPath() => LocalDevice.ExpansionFile.GetPrimaryObbPath();

    public static string[]? GetAllPaths() => LocalDevice.ExpansionFile.GetAllObbPaths();
}
