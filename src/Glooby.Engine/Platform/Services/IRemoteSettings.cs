namespace Glooby.Engine.Platform.Services;

/// <summary>Values a server may send: an update event, then values by key.</summary>
public interface IRemoteSettings
{
    event Action? Updated;
    bool GetBool(string key, bool defaultValue);
    int GetInt(string key, int defaultValue);
    string GetString(string key, string defaultValue);
}
