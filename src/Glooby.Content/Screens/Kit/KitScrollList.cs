using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Kit;

/// <summary>A masked, scrolling list whose content grows with its rows.</summary>
public sealed class KitScrollList : Component
{
    public SceneObject Content { get; internal set; } = null!;
    public ScrollView Scroll => GetComponent<ScrollView>()!;

    /// <summary>Adds a row (or a card, in a horizontal list) at the end.</summary>
    public SceneObject Add(SceneObject item)
    {
        Content.Add(item);
        return item;
    }

    /// <summary>Removes every row at the end of this frame.</summary>
    public void Clear()
    {
        foreach (var child in Content.Children.ToArray())
        {
            if (Object.World is { } world) world.Destroy(child);
            else child.Transform.SetParent(null, keepWorldPose: false);
        }
    }
}
