using Glooby.Engine.Diagnostics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;

namespace Glooby.Game.Hub.Screens;

/// <summary>
/// A photo of the town: the buttons step aside behind the game's logo, the screen flashes, and the
/// picture comes back as a preview that can be kept in the gallery folder. Sharing needs a device's
/// share sheet, which a desktop has not: the request is only written to the log.
/// </summary>
public sealed partial class UIMap
{
    public const float PhotoDelaySeconds = 0.25f;
    public const string ShareText = "Check out Gloobert 3! #glooby3 ";

    public SceneObject? takePhotoBtn;
    public SceneObject? screenshotLogo;
    public SceneObject? photoHierarchy;
    public SceneObject? shareHierarchy;
    public Image? screenShotPreviewImg;
    public string pathToLatestScreenshot = "";

    public void TakeScreenshot()
    {
        screenshotLogo?.SetActive(true);
        ToggleParentHierarchies(ParentHierarchies.None);
        StartRoutine(Photograph());
    }

    private IEnumerator<object?> Photograph()
    {
        yield return Wait.Seconds(PhotoDelaySeconds);
        if (ManagersMaster.LiveUIMaster?.ScreenshotUtil is { } shots) shots.TakeScreenshot(OnScreenshotComplete, PhotoFailed);
        else PhotoFailed();
    }

    /// <summary>No picture: the logo goes and the town's buttons come back as they were.</summary>
    private void PhotoFailed()
    {
        screenshotLogo?.SetActive(false);
        ToggleParentHierarchies(ParentHierarchies.HUD);
    }

    public void OnScreenshotComplete(Texture texture, string path)
    {
        if (screenShotPreviewImg is not null) screenShotPreviewImg.Sprite = Sprite.Whole(texture);
        pathToLatestScreenshot = path;
        screenshotLogo?.SetActive(false);
        ToggleParentHierarchies(ParentHierarchies.SharePhoto);
    }

    public void SaveScreenshot()
    {
        if (ManagersMaster.LiveUIMaster?.ScreenshotUtil is not { } shots) return;
        shots.SaveToGallery(pathToLatestScreenshot, () => PhotoSaved("ar_photo_saved_success"), () => PhotoSaved("ar_photo_saved_fail"));
    }

    private static void PhotoSaved(string textId) => ManagersMaster.LiveUIMaster?.UIWindowPopup.PopupOrQueue(new PopupMessageBase.PopupInfo("", null,
        LocManager.Translate(textId, true), LocManager.Translate("generic_ok", true), PopupWindowContainer.PopupIDs.GenericSingleButton, "", null, null));

    public void ShareImage()
    {
        if (string.IsNullOrEmpty(pathToLatestScreenshot) || !File.Exists(pathToLatestScreenshot))
        {
            Log.Info("No image found to share");
            return;
        }
        Log.Info("Sharing has no target on this desktop; the picture stays at " + pathToLatestScreenshot + " (" + ShareText + ")");
    }

    /// <summary>Back from the preview to the town.</summary>
    public void ClosePhoto() => ToggleParentHierarchies(ParentHierarchies.HUD);
}
