/*
 * Points the static DataIOUtility.PersistentDataFolder at a new, uniquely named temporary path for
 * each test object, gives derived tests the paths inside it, and deletes the whole tree on
 * Dispose.
 */
using Glooby.Game.Foundation.SaveData;

namespace Glooby.Game.Tests.Foundation.SaveData;

/// <summary>A persistent data folder of its own for each test, removed afterwards.</summary>
public abstract class SaveFolderFixture : IDisposable
{
    protected readonly string folder = Path.Combine(Path.GetTempPath(), "glooby-managers-" + Guid.NewGuid().ToString("N"));

    protected SaveFolderFixture() => DataIOUtility.PersistentDataFolder = folder;

    protected string SaveFolder => Path.Combine(folder, "SaveData");

    protected string FileOf(string name) => Path.Combine(SaveFolder, name + ".data");

    public virtual void Dispose()
    {
        // The constructor only sets the path, so a test that wrote nothing has no folder to
        // delete.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    public sealed class GardenProfile : DataProfile
    {
        public int flowers;
    }
}
