/*
 * Takes a photo through the map's own buttons and follows the picture from the flash to the
 * preview, the saved copy and back to the map. `Play` is one straight run that mostly waits for a
 * panel or object to change before it taps again. The flash is too short to catch with a single
 * look, so its brightness is sampled again and again while the code waits for the preview and for
 * a little while after.
 */
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Map;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Overlays;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Hub.Screens;
using Glooby.Game.Hub.Tutorial;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios.Towns;

/// <summary>
/// A photo of the town by pointer: the camera button hides the buttons behind the logo, the screen
/// flashes white, the preview shows the picture, Save keeps it in the gallery folder with a notice,
/// Share only logs on a desktop, and the close brings the town's buttons back.
/// </summary>
public sealed class MapPhotoScenario : Scenario
{
    public override string Name => "map-photo";
    public override string Summary => "a photo of the town: flash, preview, saved to the gallery folder, share logged, back to the town";

    private readonly GameClock clock = new();

    public override World MakeWorld(WorldOptions options) => GameClock.MakeWorld(options, clock);

    /// <summary>
    /// Looked up afresh at each use, so the managers must exist by then; `Play` waits for them
    /// before it first reads this.
    /// </summary>
    private static PanelManager Panels => ManagersMaster.UIMaster.PanelManager;

    public override void Play(Driver d)
    {
        d.Named("the town, its prompts answered");
        d.WaitFor(() => d.World.CurrentScene == GameScene.Name, 10f, "the scene \"Game\"");
        d.WaitFor(() => ManagersMaster.Exists && ManagersMaster.instance!.initialisationRoutineComplete, 3f, "the start-up sequence");
        d.Wait(0.6f);
        FTUEManager.SetAllComplete();
        d.TapButton("PlayButton");
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Map), 3f, "the map");
        d.Wait(1f);
        // Cards can come up one after another, so the back key is pressed until none is showing.
        // Six tries bound the loop, and the 0.8 seconds give the next card time to appear before
        // the test is made again.
        for (int i = 0; i < 6 && Panels.IsScreenEnabled(PanelID.Popups); i++)
        {
            d.Back();
            d.Wait(0.8f);
        }
        var map = ManagersMaster.UIMaster.UIMap;
        var fader = ManagersMaster.UIMaster.UIDarkonator!;

        d.Named("the photo");
        d.TapButton(MapPhoto.CameraButtonName);
        Check(map.screenshotLogo!.ActiveSelf && !map.hud!.ActiveSelf, "the buttons step aside behind the logo");
        float brightest = 0f;
        // Keeps the highest alpha seen, and counts it only while the fader's image is enabled and
        // white, so a dark fade cannot pass for the flash.
        void Look()
        {
            if (fader.image!.Enabled && fader.image.Colour == UIDarkonator.White) brightest = MathF.Max(brightest, fader.canvasGroup!.Alpha);
        }
        // The condition calls `Look` on its way to the answer, so the flash is sampled as often as
        // the preview is tested.
        d.WaitFor(() => { Look(); return map.shareHierarchy!.ActiveSelf; }, 5f, "the preview");
        // The flash outlives the capture: up and down again in a fifth of a second.
        for (int i = 0; i < 30; i++)
        {
            d.Frame();
            Look();
        }
        Check(brightest > 0.5f, $"the screen flashed white (alpha {brightest:0.00})");
        Check(File.Exists(map.pathToLatestScreenshot), "the picture is in the data folder");
        Check(map.screenShotPreviewImg!.Sprite is not null && !map.screenshotLogo.ActiveSelf, "the preview shows the picture, the logo is gone");
        d.Wait(0.5f);
        d.Shot("preview");

        d.Named("save, share, close");
        d.TapButton(MapPhoto.SaveButtonName);
        d.WaitFor(() => Panels.IsScreenEnabled(PanelID.Popups), 3f, "the saved notice");
        // The copy keeps the picture's file name and lies in the gallery folder beside the
        // picture, so its path is built from that of the latest screenshot.
        var copy = Path.Combine(Path.GetDirectoryName(map.pathToLatestScreenshot)!, FolderGallery.FolderName, Path.GetFileName(map.pathToLatestScreenshot));
        Check(File.Exists(copy), "the gallery folder holds the picture");
        d.Wait(0.5f);
        d.Shot("saved");
        d.TapButton("OK");
        d.WaitFor(() => !Panels.IsScreenEnabled(PanelID.Popups), 3f, "the notice to close");
        d.TapButton(MapPhoto.ShareButtonName);
        d.TapButton(MapPhoto.CloseButtonName);
        d.WaitFor(() => map.hud!.ActiveSelf && !map.shareHierarchy!.ActiveSelf, 2f, "the town's buttons");
        d.Shot("back");
    }
}
