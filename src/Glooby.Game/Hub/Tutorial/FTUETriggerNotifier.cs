using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Hub.Tutorial;

/// <summary>A trigger volume that finishes the current step the first time anything enters it.</summary>
public sealed class FTUETriggerNotifier : Component
{
    public bool hasBeenTriggered;
    public FTUEManager? ftueManager;

    protected override void OnStart() => ftueManager ??= World.FindFirst<FTUEManager>(includeInactive: true);

    protected override void OnTriggerEnter(Collider other) => Trigger();

    public void Trigger()
    {
        if (hasBeenTriggered) return;
        (ftueManager ?? FTUEManager.Instance)?.CompleteFTUEScreenIfNecessary();
        hasBeenTriggered = true;
    }
}
