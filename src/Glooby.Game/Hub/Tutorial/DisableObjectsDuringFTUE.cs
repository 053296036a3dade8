using Glooby.Engine.Scenes;

namespace Glooby.Game.Hub.Tutorial;

/// <summary>Keeps its objects hidden until the tutorial is finished.</summary>
public sealed class DisableObjectsDuringFTUE : Component
{
    public SceneObject[] objectsToDisable = [];

    protected override void OnEnable()
    {
        foreach (var o in objectsToDisable)
            if (o.IsAlive()) o.SetActive(FTUEManager.IsFTUECompleted);
    }
}
