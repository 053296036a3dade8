using Glooby.Content.Beans;
using Glooby.Content.Beans.Costumes;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens.Rewards;

namespace Glooby.Content.Screens.Rewards;

/// <summary>Wires the stores' hooks to the progression screens of this scene: sounds, the chest screen, costumes on fresh beans.</summary>
public sealed class ProgressionHooks : Component
{
    public PanelManager panels = null!;
    public UI_Unlock unlock = null!;

    protected override void OnCreate()
    {
        CoreHooks.PlaySound = name => World.Audio.Play(name);
        CoreHooks.OpenUnlock = (request, immediate) =>
        {
            panels.EnableScreen(PanelID.Unlock);
            unlock.InitUnlock(request, immediate);
        };
        CoreHooks.ShowCostume = (bean, mesh) =>
        {
            if (bean.GetComponent<BeanRig>() is { } rig) BeanCostumes.Wear(rig, mesh);
        };
    }

    protected override void OnDestroy()
    {
        CoreHooks.PlaySound = null;
        CoreHooks.OpenUnlock = null;
        CoreHooks.ShowCostume = null;
    }
}
