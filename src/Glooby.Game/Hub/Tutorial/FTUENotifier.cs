using Glooby.Engine.Scenes;
using Glooby.Game.Core.UI;

namespace Glooby.Game.Hub.Tutorial;

/// <summary>What buttons and clips call to finish the step they belong to, or to skip the whole tutorial.</summary>
public sealed class FTUENotifier : Component
{
    public FTUEManager? ftueManager;

    protected override void OnStart() => ftueManager ??= FTUEManager.Instance;

    public void FuncToComplete() => (ftueManager ?? FTUEManager.Instance)?.CompleteFTUEScreenIfNecessary();

    public void SkipAll()
    {
        PanelManager.Instance?.DisableScreen(PanelID.FTUE);
        if ((ftueManager ?? FTUEManager.Instance) is not { } manager) return;
        manager.CompleteFTUEScreenIfNecessary();
        FTUEManager.SetAllComplete();
    }
}
