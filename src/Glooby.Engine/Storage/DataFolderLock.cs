using System.Globalization;
using System.Text;

namespace Glooby.Engine.Storage;

/// <summary>
/// Keeps a second copy of the game off a data folder that one is already using: an exclusive lock file,
/// held open until disposed. The operating system drops the lock when the process ends in any way.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "instance.lock";

    private readonly FileStream stream;

    private DataFolderLock(string folder, FileStream stream)
    {
        Folder = folder;
        this.stream = stream;
    }

    public string Folder { get; }

    /// <summary>
    /// Takes the folder for this process. When that is refused, returns nothing and gives in
    /// <paramref name="refusal"/> a message to show the player.
    /// </summary>
    public static DataFolderLock? TryAcquire(string folder, out string refusal)
    {
        ArgumentNullException.ThrowIfNull(folder);
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            refusal = $"The data folder '{folder}' cannot be used: {e.Message}";
            return null;
        }
        FileStream stream;
        try
        {
            // The file is never deleted: removing it while another process waits to open it would let two hold it.
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException e)
        {
            refusal = $"The data folder '{folder}' cannot be used: {e.Message}";
            return null;
        }
        catch (IOException)
        {
            refusal = $"The game is already running with the data folder '{folder}'. Close the other window, or start with another data folder.";
            return null;
        }
        NoteOwner(stream);
        refusal = "";
        return new DataFolderLock(folder, stream);
    }

    public void Dispose() => stream.Dispose();

    // Only for a person looking at the folder; the lock itself is what counts.
    private static void NoteOwner(FileStream stream)
    {
        byte[] text = Encoding.UTF8.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n");
        stream.SetLength(0);
        stream.Write(text);
        stream.Flush();
    }
}
