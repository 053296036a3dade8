namespace Glooby.Engine.Platform.Services;

/// <summary>Where the analytics service is in its start-up.</summary>
public enum ServicesState { Uninitialized, Initializing, Initialized }
