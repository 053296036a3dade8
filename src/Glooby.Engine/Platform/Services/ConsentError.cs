namespace Glooby.Engine.Platform.Services;

/// <summary>Why the consent service could not answer.</summary>
public sealed record ConsentError(int ErrorCode, string Message);
