using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Platform;

namespace Glooby.Content.Screens.Rewards;

/// <summary>While its screen is on, the back key does this screen's own back action (close, return to the shelves...).</summary>
public sealed class BackKeyAction : Component
{
    public Action action = () => { };
    private int id;

    protected override void OnEnable() => id = AndroidBackButtonHandler.AddBackFunc(() => action());

    protected override void OnDisable() => AndroidBackButtonHandler.RemoveBackFunc(id);
}
