using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Beans.Costumes;

/// <summary>
/// The named child under a bean's "Cosmetics" node that stands for one costume. Its pieces hang on the
/// rig's points so they follow the head, body and boots; switching this object on or off shows or hides
/// them, and hides whatever the costume covers (the sprout under a hat, the bean's own boots).
/// </summary>
public sealed class CostumeSwitch : Component
{
    private readonly List<SceneObject> pieces = [];
    private readonly List<MeshRenderer> covered = [];

    public string MeshName => Object.Name;
    public bool Showing { get; private set; }
    public IReadOnlyList<SceneObject> Pieces => pieces;

    internal void Hold(SceneObject piece) => pieces.Add(piece);
    internal void Cover(MeshRenderer? renderer)
    {
        if (renderer is not null) covered.Add(renderer);
    }

    /// <summary>Shows or hides the pieces; also called by the world when this object is switched on or off.</summary>
    public void Show(bool worn)
    {
        Showing = worn;
        foreach (var piece in pieces)
            if (piece.IsAlive()) piece.SetActive(worn);
        foreach (var renderer in covered) renderer.Visible = !worn && !CoveredByAnother(renderer);
    }

    private bool CoveredByAnother(MeshRenderer renderer)
    {
        var node = Object.Parent;
        if (node is null) return false;
        foreach (var other in node.GetComponentsInChildren<CostumeSwitch>(includeInactive: true))
            if (other != this && other.Showing && other.covered.Contains(renderer)) return true;
        return false;
    }

    protected override void OnEnable() => Show(true);
    protected override void OnDisable() => Show(false);
}
