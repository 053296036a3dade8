namespace Glooby.Engine.Tests.Storage;

/// <summary>
/// The log is one for the whole process, so tests that look at what was logged run alone, or they would
/// also see what tests beside them logged.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LogCollection
{
    public const string Name = "Watches the log";
}
