/*
 * Checks that a data folder has one holder at a time and that a refusal comes back as null plus a
 * readable reason, not as an exception.
 */
using Glooby.Engine.Storage;

namespace Glooby.Engine.Tests.Storage;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ASecondHolderIsRefusedUntilTheFirstLetsGo()
    {
        using (DataFolderLock? first = DataFolderLock.TryAcquire(folder.Path, out string none))
        {
            Assert.NotNull(first);
            Assert.Equal("", none);

            // The first lock is still held here, so even the same process is refused. Leaving the
            // using block is what frees the folder for the attempt after it.
            Assert.Null(DataFolderLock.TryAcquire(folder.Path, out string refusal));
            Assert.Contains("already running", refusal, StringComparison.Ordinal);
            Assert.Contains(folder.Path, refusal, StringComparison.Ordinal);
        }
        using DataFolderLock? again = DataFolderLock.TryAcquire(folder.Path, out _);
        Assert.NotNull(again);
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsRefusedWithItsReason()
    {
        string file = folder.File("plain");
        File.WriteAllText(file, "");
        // No folder can be made beneath a plain file, so this fails whatever the user's
        // permissions are.
        Assert.Null(DataFolderLock.TryAcquire(Path.Combine(file, "data"), out string refusal));
        Assert.Contains("cannot be used", refusal, StringComparison.Ordinal);
    }
}
