/*
 * Builds the photo controls and wires each button to a method of UIMap, which does the actual
 * work. The camera button goes on the HUD, while the logo and the share layer hang on the map
 * itself, so hiding the HUD leaves them free to show. Both start inactive, and the screen gets
 * references to them and to the preview image.
 */
using System.Numerics;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Hub.Screens;

namespace Glooby.Content.Screens.Map;

/// <summary>
/// The town's photo corner: a camera button on the map, the logo that signs the picture while it is
/// taken, and the preview card with Save, Share and a close.
/// </summary>
public static class MapPhoto
{
    public const string CameraButtonName = "MapPhotoButton";
    public const string SaveButtonName = "MapPhotoSave";
    public const string ShareButtonName = "MapPhotoShare";
    public const string CloseButtonName = "MapPhotoClose";
    private static readonly Vector2 PreviewSize = new(720, 1100);

    public static void Build(SceneObject map, SceneObject hud, UIMap screen)
    {
        var camera = UIKit.RoundButton("Icon_Camera", KitColour.Gold);
        camera.Name = CameraButtonName;
        // Sits in the same corner as the map's settings button, lower by one round button and 30
        // units, so the two have to be moved together.
        ScreenFactory.Put(hud, camera, new Vector2(1, 1), new Vector2(-KitMetrics.Margin, -KitMetrics.Margin - KitMetrics.RoundButtonSize - 30));
        ScreenFactory.ButtonOf(camera).OnClick += screen.TakeScreenshot;

        // While the picture is taken only the game's name shows, low in the corner.
        var logo = ScreenFactory.Put(map, GloobyLogo.Build(), new Vector2(0.5f, 0), new Vector2(0, 170), new Vector2(0.5f, 0));
        logo.Name = "ScreenshotLogo";
        logo.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        logo.SetActive(false);
        screen.screenshotLogo = logo;

        var share = UIKit.Fill("SharePhoto", map);
        // The shade takes hits, so taps beside the card do not reach the map, and it is added
        // before the card to lie behind it.
        UIKit.Picture(UIKit.Fill("Shade", share), "Panel", KitPalette.Ink.WithAlpha(0.6f), sliced: true, hits: true);
        // The card is 780 by 1400. The preview hangs 30 from its top and leaves 30 at each side,
        // with 270 below it; the buttons, 140 high and 60 from the bottom, end at 200 and keep a
        // gap of 70.
        var card = ScreenFactory.Put(share, UIKit.Card(PreviewSize + new Vector2(60, 300), "PhotoCard"), new Vector2(0.5f, 0.5f), new Vector2(0, 40));
        var frame = ScreenFactory.Put(card, UIKit.Node("Preview", size: PreviewSize), new Vector2(0.5f, 1), new Vector2(0, -30), new Vector2(0.5f, 1));
        screen.screenShotPreviewImg = frame.AddComponent(new Image { Colour = Colour.White, PreserveAspect = true, RaycastTarget = false });

        var save = UIKit.MainButton("Save photo", "Icon_Check", KitColour.Green, 340, 140);
        save.Name = SaveButtonName;
        ScreenFactory.Localised(save, "ar_save_photo");
        // Buttons 340 wide centred at -180 and 180 leave 20 units between them.
        ScreenFactory.ButtonOf(ScreenFactory.Put(card, save, new Vector2(0.5f, 0), new Vector2(-180, 60), new Vector2(0.5f, 0))).OnClick += screen.SaveScreenshot;
        var send = UIKit.MainButton("Share", "Icon_Share", KitColour.Blue, 340, 140);
        send.Name = ShareButtonName;
        ScreenFactory.Localised(send, "map_photo_share");
        ScreenFactory.ButtonOf(ScreenFactory.Put(card, send, new Vector2(0.5f, 0), new Vector2(180, 60), new Vector2(0.5f, 0))).OnClick += screen.ShareImage;
        var close = UIKit.CloseButton();
        close.Name = CloseButtonName;
        ScreenFactory.ButtonOf(ScreenFactory.Put(card, close, new Vector2(1, 1), new Vector2(20, 20))).OnClick += screen.ClosePhoto;
        share.SetActive(false);
        screen.shareHierarchy = share;
    }
}
