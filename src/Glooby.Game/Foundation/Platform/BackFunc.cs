namespace Glooby.Game.Foundation.Platform;

/// <summary>One registered answer to the back key, with the id that removes it again.</summary>
public sealed class BackFunc(Action? func, int uniqueID)
{
    public Action? func = func;
    public int uniqueID = uniqueID;
}
