using Glooby.Engine.Diagnostics;

namespace Glooby.Engine.Platform.Services;

/// <summary>
/// Opens only http and https addresses, and writes down each one; a host may hand them on to the
/// system's browser through <see cref="Launch"/>. Store and settings schemes never reach the desktop.
/// </summary>
public sealed class LocalLinkOpener : ILinkOpener
{
    private readonly List<string> opened = [];

    public IReadOnlyList<string> Opened => opened;

    /// <summary>What the host does with an accepted address; nothing by default.</summary>
    public Action<string>? Launch { get; set; }

    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    public bool Open(string url)
    {
        if (!IsWebAddress(url))
        {
            Log.Warning($"Not opening '{url}': only http and https addresses are opened.");
            return false;
        }
        opened.Add(url);
        Launch?.Invoke(url);
        return true;
    }
}
