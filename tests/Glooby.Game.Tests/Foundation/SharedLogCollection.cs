namespace Glooby.Game.Tests.Foundation;

/// <summary>
/// Tests that read the process-wide log or static caches run alone, so another test's lines or
/// entries never show up in theirs.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SharedLogCollection
{
    public const string Name = "Shared log";
}
