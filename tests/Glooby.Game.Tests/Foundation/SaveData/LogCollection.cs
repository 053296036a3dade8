namespace Glooby.Game.Tests.Foundation.SaveData;

/// <summary>The name under which older tests join the one collection for process-wide state.</summary>
public static class LogCollection
{
    public const string Name = SharedLogCollection.Name;
}
