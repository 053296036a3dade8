namespace Glooby.Desktop;

/// <summary>The display is set but would not give us a window.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
