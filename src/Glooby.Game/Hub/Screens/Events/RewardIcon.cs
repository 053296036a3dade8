using Glooby.Engine.Scenes;

namespace Glooby.Game.Hub.Screens.Events;

/// <summary>A reward's mark on a weekly bar: lit once the bar reaches it, with a chime the moment it does.</summary>
public sealed class RewardIcon
{
    public float progressRequiredToUnlock;
    public SceneObject[] activeHierarchies = [];
    public SceneObject[] inActiveHierachies = [];
    public float progressTracker;
    public Action? reached;

    /// <summary>Shows the mark for the bar's value; true when the bar has just reached it.</summary>
    public bool Refresh(float value)
    {
        bool on = value >= progressRequiredToUnlock;
        foreach (var o in activeHierarchies) o.SetActive(on);
        foreach (var o in inActiveHierachies) o.SetActive(!on);
        bool justReached = on && progressRequiredToUnlock > progressTracker;
        progressTracker = value;
        if (justReached) reached?.Invoke();
        return justReached;
    }
}
