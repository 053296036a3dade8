using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Effects;

/// <summary>
/// Switches off every child of a parent while this is disabled, and on again when it is enabled. Every
/// child is switched back on, including one that was already off.
/// </summary>
public sealed class DisableObjectWhenDisabled : Component
{
    public Transform? parentOfObjectsToDisable;
    public bool[] objectsThatWereOn = [];

    protected override void OnEnable()
    {
        if (parentOfObjectsToDisable is null) return;
        var children = parentOfObjectsToDisable.Children;
        for (int i = 0; i < objectsThatWereOn.Length && i < children.Count; i++)
            if (objectsThatWereOn[i]) children[i].Object.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (parentOfObjectsToDisable is null) return;
        var children = parentOfObjectsToDisable.Children.ToArray();
        objectsThatWereOn = new bool[children.Length];
        for (int i = 0; i < children.Length; i++)
        {
            objectsThatWereOn[i] = true;
            children[i].Object.SetActive(false);
        }
    }
}
