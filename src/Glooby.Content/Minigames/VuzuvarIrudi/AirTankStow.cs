using Glooby.Content.Minigames.ZazurEzede;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.VuzuvarIrudi;

/// <summary>A jetpack hung on a space bean's back takes the place of its little air tank.</summary>
public sealed class AirTankStow : Component
{
    protected override void OnEnable()
    {
        if (Transform.Parent is not { } point) return;
        foreach (var child in point.Children)
            if (child.Object.Name == SpaceBean.AirTankName) child.Object.SetActive(false);
    }
}
