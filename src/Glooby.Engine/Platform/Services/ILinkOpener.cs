namespace Glooby.Engine.Platform.Services;

/// <summary>Opens a web address with the system's handler; false when it refuses.</summary>
public interface ILinkOpener
{
    bool Open(string url);
}
