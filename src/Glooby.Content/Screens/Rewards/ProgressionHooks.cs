using Glooby.Content.Beans;
using Glooby.Content.Beans.Costumes;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens.Rewards;
using Glooby.Game.Services;

namespace Glooby.Content.Screens.Rewards;

/// <summary>Wires the stores' hooks to the progression screens of this scene (sounds, the chest screen, costumes on fresh beans, the coin counter) and to the services.</summary>
public sealed class ProgressionHooks : Component
{
    public PanelManager panels = null!;
    public UI_Unlock unlock = null!;
    public CoinFlyout flyout = null!;
    public Glooby.Game.Hub.Screens.Hospital.UIHospital hospital = null!;
    public Glooby.Game.Hub.Screens.Collections.UIFreeCharacter freeBeans = null!;
    public Glooby.Game.Hub.Screens.Achievements.UIAchievementUnlocked banner = null!;

    /// <summary>The stores' hooks, set with the scene's creation; the screens themselves start up with the root.</summary>
    protected override void OnCreate()
    {
        CoreHooks.SendToHospital = id =>
        {
            Glooby.Game.Hub.Screens.Hospital.UIHospital.AddToWaitingList(id);
            hospital.UpdateBeds();
        };
        CoreHooks.PlaySound = name => World.Audio.Play(name);
        CoreHooks.OpenUnlock = (request, immediate) =>
        {
            panels.EnableScreen(PanelID.Unlock);
            unlock.InitUnlock(request, immediate);
        };
        CoreHooks.FlyCoins = flyout.Fly;
        CoreHooks.IsCharacterOfferedFree = freeBeans.Offers;
        CoreHooks.ShowBanner = (text, type) =>
        {
            banner.Init(text, type);
            // A goal or trophy reached under the player's eyes marks its button on the map at once.
            RefreshMapMarkers();
        };
        CoreHooks.ShowCostume = (bean, mesh) =>
        {
            if (bean.GetComponent<BeanRig>() is { } rig) BeanCostumes.Wear(rig, mesh);
        };
        CoreHooks.ShowTokenChange = (now, before) => ManagersMaster.LiveUIMaster?.UICurrency.UpdateTokenDisplay(now, before);
        // A prize claimed over the map (a goal's chest, say) may have been the last thing its button was marked for.
        unlock.ClaimEnded += RefreshMapMarkers;
        ServiceHooks.Wire();
    }

    private static void RefreshMapMarkers() => ManagersMaster.LiveUIMaster?.UIMap.InitNotifications();

    protected override void OnDestroy()
    {
        unlock.ClaimEnded -= RefreshMapMarkers;
        CoreHooks.PlaySound = null;
        CoreHooks.OpenUnlock = null;
        CoreHooks.ShowCostume = null;
        CoreHooks.FlyCoins = null;
        CoreHooks.SendToHospital = null;
        CoreHooks.IsCharacterOfferedFree = _ => false;
        CoreHooks.ShowBanner = null;
        CoreHooks.ShowTokenChange = null;
        ServiceHooks.Unwire();
    }

    /// <summary>Puts the coin fly-out on the currency bar, over every screen, aimed at its coin counter.</summary>
    public static CoinFlyout AttachFlyout(SceneObject currencyBar)
    {
        var layer = Kit.UIKit.Fill("CoinFlyout", currencyBar);
        return layer.AddComponent(new CoinFlyout { target = Kit.UIKit.RectOf(currencyBar.Transform.Find("Coins")!.Object) });
    }
}
