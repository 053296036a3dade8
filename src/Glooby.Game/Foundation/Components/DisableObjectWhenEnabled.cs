using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Components;

/// <summary>
/// Switches the listed objects off while this is enabled, and back on afterwards: only those that were
/// on, so one that was already off stays off.
/// </summary>
public sealed class DisableObjectWhenEnabled : Component
{
    public SceneObject?[] objectsToDisable = [];
    public bool[] objectsThatWereOn = [];

    protected override void OnEnable()
    {
        objectsThatWereOn = new bool[objectsToDisable.Length];
        for (int i = 0; i < objectsToDisable.Length; i++)
        {
            if (objectsToDisable[i] is not { } o || !o.IsAlive()) continue;
            objectsThatWereOn[i] = o.ActiveSelf;
            o.SetActive(false);
        }
    }

    protected override void OnDisable()
    {
        for (int i = 0; i < objectsToDisable.Length && i < objectsThatWereOn.Length; i++)
            if (objectsThatWereOn[i] && objectsToDisable[i] is { } o && o.IsAlive()) o.SetActive(true);
    }
}
