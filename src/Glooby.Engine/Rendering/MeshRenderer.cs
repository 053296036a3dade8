using Glooby.Engine.Maths;

namespace Glooby.Engine.Rendering;

/// <summary>Draws one baked mesh at its object's placement.</summary>
public sealed class MeshRenderer : Renderer
{
    private Material? ownMaterial;

    public Mesh? Mesh { get; set; }
    /// <summary>The material shared with everything else that uses it.</summary>
    public Material? SharedMaterial { get; set; }
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>This renderer's own copy of its material, made on first use, so changes stay here.</summary>
    public Material Material
    {
        get
        {
            if (ownMaterial is null)
            {
                ownMaterial = (SharedMaterial ?? Materials.Toon).Copy();
                SharedMaterial = ownMaterial;
            }
            return ownMaterial;
        }
        set { ownMaterial = value; SharedMaterial = value; }
    }

    public override Bounds? WorldBounds => Mesh is { } m ? m.Bounds.Transformed(Transform.DrawMatrix) : null;

    protected internal override void Collect(DrawPass pass)
    {
        if (Mesh is null || Mesh.TriangleCount == 0) return;
        pass.Add(new DrawItem(Mesh, SharedMaterial ?? Materials.Toon, Transform.DrawMatrix, Tint, ClipRect));
    }
}
