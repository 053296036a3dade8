namespace Glooby.Engine.Platform.Services;

/// <summary>Where a test device pretends to be, for the consent service.</summary>
public enum DebugGeography { Disabled, EEA, NotEEA }
