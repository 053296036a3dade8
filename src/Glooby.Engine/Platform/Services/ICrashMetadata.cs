namespace Glooby.Engine.Platform.Services;

/// <summary>Keys and texts that a crash report carries with it.</summary>
public interface ICrashMetadata
{
    /// <summary>Stores the text under the key, or clears the key when the text is null.</summary>
    void Set(string key, string? value);
    string? Get(string key);
}
