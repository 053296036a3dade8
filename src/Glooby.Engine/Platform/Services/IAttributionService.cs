namespace Glooby.Engine.Platform.Services;

/// <summary>An install-attribution service: started with a token, it answers later with a record and its own device id.</summary>
public interface IAttributionService
{
    void Start(string appToken);
    event Action<AttributionRecord>? AttributionChanged;
    void RequestDeviceId(Action<string> callback);
}
