using Glooby.Engine.Diagnostics;

namespace Glooby.Engine.Platform.Services;

/// <summary>
/// A stable id for this install: a random one kept in a small file of the data folder, so that wiping
/// the preferences keeps it. A world without a folder gets one id for the whole process.
/// </summary>
public static class LocalDeviceIdentity
{
    public const string FileName = "device-id.txt";

    private static readonly string processId = Guid.NewGuid().ToString("N");

    public static string Read(string? dataFolder)
    {
        if (dataFolder is null) return processId;
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            if (File.Exists(path))
            {
                var kept = File.ReadAllText(path).Trim();
                if (kept.Length > 0) return kept;
            }
            var id = Guid.NewGuid().ToString("N");
            Directory.CreateDirectory(dataFolder);
            File.WriteAllText(path, id);
            return id;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device id could not be kept: {e.Message}");
            return processId;
        }
    }
}
