/*
 * Decides at start-up whether the game may go on, depending on access to its data file. OnStart
 * continues at once if the file can be read or the read permission is held; otherwise it shows a
 * popup whose buttons lead to RequestPermissions or Refuse. Each system answer is posted back to
 * the world's loop and ends in PermissionAnswered, which continues or refuses. Continuing means
 * telling the splash panel to finish its pre-idle stage.
 */
using System.Text;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Managers;
using Glooby.Game.Foundation.Async;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Core.UI;

/// <summary>
/// Makes sure the game's data file can be read before the game starts: if not, and the read permission
/// is missing, it asks; a refusal can only end in quitting.
/// </summary>
public sealed class ObbPermissionsPopup : Component
{
    public const string ReadPermission = LocalPermissions.ReadExternalStorage;
    public const string WritePermission = "android.permission.WRITE_EXTERNAL_STORAGE";
    public const string Title = "Enable Permissions";
    public const string AskMessage = "Gloobert 3 needs your permission to continue";
    public const string RefusalMessage = "We're sorry, unfortunately you must allow permissions to continue";
    public const string AnalyticsScreen = "OBBPermissions";

    /// <summary>
    /// Each entry is requested and answered separately, and a single refusal is enough to bring up
    /// the quit popup.
    /// </summary>
    public string[] permissionRequests = [ReadPermission];
    /// <summary>
    /// Starts as a logger of type None so the field is never null before OnStart replaces it.
    /// </summary>
    private DebugLogging logger = new(DebugLogging.DebugTypes.None);
    private PopupMessageBase? popupUI;

    protected override void OnStart()
    {
        Analytics.Init();
        logger = new DebugLogging(DebugLogging.DebugTypes.Console);
        var permissions = LocalDevice.Permissions;
        logger.Log($"is read external storage permission granted: {permissions.HasPermission(ReadPermission)}, write granted: {permissions.HasPermission(WritePermission)}");
        logger.Log($"obb primary path: {PrimaryPath()}, all paths: {AllPaths()}");
        // Either condition is enough: a file that can already be read needs no permission, so the
        // player is not asked.
        if (ObbExtensions.CanRead(true) || permissions.HasPermission(ReadPermission))
        {
            ContinueGame();
            return;
        }
        // Kept so that Refuse queues its message on the same popup window.
        popupUI = PreGameUIManager.Instance!.uiWindowPopup;
        popupUI.PopupOrQueue(new PopupMessageBase.PopupInfo(Title, null, AskMessage, "OK",
            PopupWindowContainer.PopupIDs.GenericDoubleButton, "", RequestPermissions, Refuse));
    }

    private static string PrimaryPath()
    {
        var path = ObbExtensions.GetPrimaryPath();
        return string.IsNullOrEmpty(path) ? "unknown" : path;
    }

    /// <summary>
    /// Builds text for the log only, with a placeholder for each empty path so that gaps stay
    /// visible.
    /// </summary>
    private static string AllPaths()
    {
        if (ObbExtensions.GetAllPaths() is not { } paths) return "none found";
        var text = new StringBuilder();
        foreach (var path in paths) text.Append(string.IsNullOrEmpty(path) ? "unknown" : path).Append(", ");
        return text.ToString();
    }

    private void RequestPermissions()
    {
        // Taken while the component is still in its world, so the late answer does not have to
        // read World from it.
        var world = World;
        foreach (var permission in permissionRequests)
        {
            // The system answers off the main loop; the answer is handled on it.
            LocalDevice.Permissions.RequestPermission(permission, granted =>
                Dispatcher.Post(world, () => PermissionAnswered(permission, granted)));
        }
    }

    private void PermissionAnswered(string permission, bool granted)
    {
        logger.Log($"permission {permission} granted: {granted}");
        if (!granted)
        {
            Refuse();
            return;
        }
        AnalyticEvents.SendButtonPressEvent(AnalyticsScreen, "Accept");
        // Waits for the next engine update instead of continuing from inside the answer's handler.
        Dispatcher.For(World).OnNextEngineUpdate(ContinueGame);
    }

    private void Refuse()
    {
        // An answer can arrive after this component is gone, when there is no world left to quit
        // from here.
        if (!this.IsAlive()) return;
        var world = World;
        (popupUI ?? PreGameUIManager.Instance!.uiWindowPopup).PopupOrQueue(new PopupMessageBase.PopupInfo(Title, null, RefusalMessage, "QUIT",
            PopupWindowContainer.PopupIDs.Default, "", world.Quit, world.Quit));
        // Sent for both ways of refusing, the popup's second button and a denied system request.
        AnalyticEvents.SendButtonPressEvent(AnalyticsScreen, "Deny");
    }

    /// <summary>
    /// Does nothing if the panel manager or the splash panel is absent.
    /// </summary>
    private static void ContinueGame() =>
        PanelManager.Instance?.GetPanelComponent<UISplash>(PanelID.Splash)?.FinishPreIdle();
}
