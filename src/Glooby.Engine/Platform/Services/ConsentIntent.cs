namespace Glooby.Engine.Platform.Services;

/// <summary>What the player has said about one use of their data: nothing yet, yes, or no.</summary>
public enum ConsentIntent { Unknown, Granted, Denied }
