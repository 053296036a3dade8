namespace Glooby.Engine.Platform.Services;

/// <summary>Nothing is attributed on this machine: the service starts and never answers.</summary>
public sealed class LocalAttribution : IAttributionService
{
    public string? StartedWithToken { get; private set; }

    public event Action<AttributionRecord>? AttributionChanged { add { } remove { } }

    public void Start(string appToken) => StartedWithToken = appToken;

    public void RequestDeviceId(Action<string> callback) { }
}
