/*
 * Kills a saving child process again and again and checks that the preferences it leaves can still
 * be loaded. Each round starts a child on the same folder, lets it save for a short random time,
 * kills it, then takes the lock and opens the store in this process. The folder and lastCount
 * carry over between rounds, so each child continues from what the one before it left.
 */
using System.Diagnostics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Storage;

namespace Glooby.Engine.Tests.Storage;

[Collection(LogCollection.Name)]
public sealed class PreferenceCrashTests : IDisposable
{
    private const int Kills = 60;
    private const int LongestWaitMs = 40;
    private const int Seed = 3141;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void KillingTheGameWhileItSavesAlwaysLeavesAGoodFile()
    {
        var random = new Random(Seed);
        int lastCount = 0;
        for (int kill = 0; kill < Kills; kill++)
        {
            using Process child = StartupHook.StartSaveLoop(folder.Path);
            try
            {
                if (kill == 0)
                {
                    // The child holds the lock while it saves, which also shows that the lock
                    // works between processes.
                    Assert.Null(DataFolderLock.TryAcquire(folder.Path, out string refusal));
                    Assert.Contains("already running", refusal, StringComparison.Ordinal);
                }
                // The upper bound is exclusive, so the wait is 0 to 39 ms.
                Thread.Sleep(random.Next(LongestWaitMs));
            }
            finally
            {
                child.Kill(); // SIGKILL: no handler, no flush, no clean-up
                // Kill does not wait for the process to end, and until it has ended the folder may
                // still be locked.
                child.WaitForExit();
            }

            using LogCapture log = Log.Capture();
            using DataFolderLock? held = DataFolderLock.TryAcquire(folder.Path, out string notFreed);
            Assert.True(held is not null, $"after kill {kill}: {notFreed}");
            PreferenceStore store = PreferenceStore.Open(folder.Path);

            // An empty log shows that opening found nothing to report, such as a damaged file it
            // had to set aside.
            Assert.Empty(log.Entries);
            Assert.Null(SaveLoopState.Disagreement(store));
            int count = store.GetInt(SaveLoopState.CountKey);
            Assert.True(count >= lastCount, $"after kill {kill} the count went back from {lastCount} to {count}");
            lastCount = count;
        }
        Assert.DoesNotContain(folder.Names(), n => n.Contains(".damaged", StringComparison.Ordinal));
        // Each life has saved at least once before its kill and goes on saving without pause until it.
        Assert.True(lastCount >= Kills, $"only {lastCount} saves happened; the kills did not land during saving");
    }
}
