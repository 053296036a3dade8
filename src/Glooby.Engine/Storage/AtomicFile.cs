namespace Glooby.Engine.Storage;

/// <summary>
/// Replaces a file so that a crash at any moment leaves either the old content or the new, never a mix:
/// the new bytes go to a temporary file beside it, reach the disk, and only then take the file's name.
/// </summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    /// <summary>
    /// Writes <paramref name="content"/> to <paramref name="path"/>, creating its folder. When
    /// <paramref name="backupPath"/> is given, the file being replaced stays there as the previous copy.
    /// A failure throws and leaves the existing file as it was.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backupPath = null)
    {
        ArgumentNullException.ThrowIfNull(path);
        string folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        Directory.CreateDirectory(folder);
        string temporary = path + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            if (backupPath is not null && File.Exists(path))
                File.Replace(temporary, path, backupPath);
            else
                File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A temporary file that cannot be removed is overwritten by the next write.
        }
    }
}
