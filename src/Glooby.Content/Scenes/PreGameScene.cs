using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Layout = Glooby.Game.Core.UI.PopupWindowContainer.PopupIDs;

namespace Glooby.Content.Scenes;

/// <summary>
/// The first scene: the texts of the run, the splash, and the check that the game's data can be read,
/// with the permission dialogue when it cannot. The splash then hands over to the scene "Game".
/// </summary>
public static class PreGameScene
{
    public const string Name = "PreGame";

    public static void Register() => SceneRegistry.Register(Name, Build);

    public static void Build(World world)
    {
        var managers = new SceneObject("PreGameManagers");
        var texts = SceneTexts.Shipped(managers.AddComponent(new LocManager()));
        managers.AddComponent(new PreGameManagers { locManager = texts });
        world.Add(managers);

        var canvas = Canvas.Create("PreGame UI");
        var root = canvas.Object;
        var panels = root.AddComponent(new PanelManager { initialPanels = [PanelID.Splash], FallbackReturnToPanel = PanelID.Splash });
        SplashScreen.Build(root, withPlay: false, out _);
        var popups = PopupWindowLayouts.Build(root, Layout.Default, Layout.GenericDoubleButton);
        root.AddComponent(new PreGameUIManager { panelManager = panels, uiWindowPopup = popups });
        root.AddComponent<ObbPermissionsPopup>();
        world.Add(root);
    }
}
