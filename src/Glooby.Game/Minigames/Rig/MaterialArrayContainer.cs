using Glooby.Engine.Rendering;

namespace Glooby.Game.Minigames.Rig;

/// <summary>One renderer's own materials, kept while a blink borrows them.</summary>
public sealed class MaterialArrayContainer
{
    public Material?[] materials = [];
}
