namespace Glooby.Game.Foundation.Platform;

/// <summary>The expansion-file helper of the system: can the file be read, and where is it.</summary>
public interface IExpansionFilePlugin
{
    bool CanReadObb(bool primaryOnly);
    string GetPrimaryObbPath();
    /// <summary>Every expansion file's path, or nothing when the system gives no answer.</summary>
    string[]? GetAllObbPaths();
}
