namespace Glooby.Game.Foundation.Platform;

/// <summary>
/// The system's permission dialogue. By default every permission is held already; a test that wants
/// the game to ask, or the player to refuse, turns the two switches.
/// </summary>
public sealed class LocalPermissions
{
    /// <summary>The permission the expansion file needs on older systems.</summary>
    public const string ReadExternalStorage = "android.permission.READ_EXTERNAL_STORAGE";

    private readonly List<string> requests = [];

    /// <summary>Whether permissions are held before anyone asks.</summary>
    public bool AlreadyGranted { get; set; } = true;

    /// <summary>What the player answers when asked.</summary>
    public bool GrantWhenAsked { get; set; } = true;

    private readonly HashSet<string> granted = new(StringComparer.Ordinal);

    /// <summary>Every permission asked for, in order.</summary>
    public IReadOnlyList<string> Requests => requests;

    public bool HasPermission(string permission) => AlreadyGranted || granted.Contains(permission);

    /// <summary>Shows the dialogue; the answer comes back through <paramref name="answered"/> at once.</summary>
    public void RequestPermission(string permission, Action<bool>? answered)
    {
        requests.Add(permission);
        if (GrantWhenAsked) granted.Add(permission);
        answered?.Invoke(GrantWhenAsked);
    }
}
