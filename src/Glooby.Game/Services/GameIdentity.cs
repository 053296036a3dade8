namespace Glooby.Game.Services;

/// <summary>What the running application says of itself.</summary>
public static class GameIdentity
{
    public const string ProductName = "Glooby 3";
    public const string ApplicationIdentifier = "com.glooby.three";

    /// <summary>This build runs on a desktop, never on the phone system the store links are for.</summary>
    public const bool IsAndroid = false;
}
