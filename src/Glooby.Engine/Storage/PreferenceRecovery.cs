using Glooby.Engine.Diagnostics;

namespace Glooby.Engine.Storage;

/// <summary>
/// Chooses what to load at start: the file, else its backup. A damaged file is renamed out of the way
/// under a name no other file has, so that nothing that might still be rescued is ever overwritten.
/// </summary>
internal static class PreferenceRecovery
{
    public const string DamagedMark = ".damaged-";

    public static Dictionary<string, object> LoadBest(string path, string backupPath)
    {
        var (main, mainFault) = TryRead(path);
        if (main is not null) return main;

        var (backup, backupFault) = TryRead(backupPath);
        string? setAside = mainFault is null ? null : SetAside(path);
        if (backup is not null)
        {
            if (setAside is not null)
                Log.Warning($"The preferences file was damaged ({mainFault}); it was kept as '{setAside}' and the last good copy was loaded.");
            else
                Log.Warning("The preferences file was missing; its last good copy was loaded.");
            return backup;
        }

        if (backupFault is not null)
        {
            string? backupAside = SetAside(backupPath);
            Log.Error($"The preferences file and its backup were both damaged ({mainFault ?? "missing"}; {backupFault}); "
                + $"they were kept as '{setAside ?? "-"}' and '{backupAside ?? "-"}'. Starting with empty preferences.");
        }
        else if (mainFault is not null)
        {
            Log.Error($"The preferences file was damaged ({mainFault}) and has no good copy; it was kept as '{setAside ?? "-"}'. Starting with empty preferences.");
        }
        return new Dictionary<string, object>(StringComparer.Ordinal);
    }

    /// <summary>The values of a file, or nothing with a fault when it is damaged, or nothing without one when it is absent.</summary>
    private static (Dictionary<string, object>? Values, string? Fault) TryRead(string path)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return (null, null);
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, $"unreadable: {e.Message}");
        }
        try
        {
            return (PreferenceFile.Read(bytes), null);
        }
        catch (InvalidDataException e)
        {
            return (null, e.Message);
        }
    }

    private static string? SetAside(string path)
    {
        string folder = Path.GetDirectoryName(path) ?? ".";
        string stem = Path.GetFileNameWithoutExtension(path), extension = Path.GetExtension(path);
        for (int n = 1; ; n++)
        {
            string aside = Path.Combine(folder, $"{stem}{DamagedMark}{n}{extension}");
            if (File.Exists(aside)) continue;
            try
            {
                File.Move(path, aside, overwrite: false);
                return aside;
            }
            catch (IOException) when (File.Exists(aside))
            {
                // Taken between the look and the move: try the next number.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The damaged preferences file '{path}' could not be set aside: {e.Message}");
                return null;
            }
        }
    }
}
