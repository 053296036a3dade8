namespace Glooby.Game.Foundation.Platform;

/// <summary>On this machine the game's content ships beside it, so the expansion file is always readable.</summary>
public sealed class LocalExpansionFile : IExpansionFilePlugin
{
    private const string MainFileName = "main.glooby3.obb";

    public bool CanReadObb(bool primaryOnly) => true;

    public string GetPrimaryObbPath() => Path.Combine(AppContext.BaseDirectory, MainFileName);

    public string[]? GetAllObbPaths() => [GetPrimaryObbPath()];
}
