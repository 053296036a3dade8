namespace Glooby.Game.Tests.Foundation;

/// <summary>
/// The log, the save store, the device stand-ins, the back key's registrations, the button lock and the
/// static caches are one for the whole process: every test that reads or changes any of them runs in this
/// one collection, alone, so that no other test's lines, keys or registrations show up in its own.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SharedLogCollection
{
    public const string Name = "Process-wide log, save store and device";
}
