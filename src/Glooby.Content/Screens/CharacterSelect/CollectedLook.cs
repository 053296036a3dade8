using Glooby.Content.Screens.Collections;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;

namespace Glooby.Content.Screens.CharacterSelect;

/// <summary>A select tile's figure in its own colours once the bean is collected, a dark shape before; checked at each showing.</summary>
public sealed class CollectedLook : Component
{
    public string id = "";
    public SceneObject figure = null!;

    protected override void OnEnable()
    {
        var tint = CharacterManager.IsCharacterUnlocked(id) ? Colour.White : CollectionFigure.LockedTint;
        foreach (var renderer in figure.GetComponentsInChildren<MeshRenderer>(includeInactive: true)) renderer.Tint = tint;
    }
}
