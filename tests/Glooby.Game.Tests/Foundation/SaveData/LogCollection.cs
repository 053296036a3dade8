namespace Glooby.Game.Tests.Foundation.SaveData;

/// <summary>The log is one for the whole process: tests that read it run alone so that they see only their own entries.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LogCollection
{
    public const string Name = "Watches the log";
}
