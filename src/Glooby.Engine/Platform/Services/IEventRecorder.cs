namespace Glooby.Engine.Platform.Services;

/// <summary>The engine's analytics service: started once with an environment name, then records named events.</summary>
public interface IEventRecorder
{
    ServicesState State { get; }
    Task InitialiseAsync(string environmentName);
    void RecordEvent(string name, IReadOnlyList<KeyValuePair<string, object?>> parameters);
}
