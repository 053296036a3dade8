/*
 * Picks the data folder from an override or the platform's default, creates it, and returns its
 * absolute path.
 */
namespace Glooby.Desktop.Platform;

/// <summary>Where saves, the log and screenshots live, by each platform's convention.</summary>
public static class DataFolder
{
    public static string Resolve(string? overridePath)
    {
        string folder = overridePath ?? Default();
        // Does nothing when the folder already exists.
        Directory.CreateDirectory(folder);
        return Path.GetFullPath(folder);
    }

    private static string Default()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Glooby3");
        if (OperatingSystem.IsMacOS())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support", "Glooby3");
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // An empty XDG_DATA_HOME counts as unset: with home /home/me the result is
        // /home/me/.local/share/glooby3, while /data gives /data/glooby3.
        return Path.Combine(string.IsNullOrEmpty(xdg) ? Path.Combine(home, ".local", "share") : xdg, "glooby3");
    }
}
