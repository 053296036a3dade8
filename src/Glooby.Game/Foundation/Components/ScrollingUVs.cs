using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Components;

/// <summary>
/// Scrolls a texture at a steady speed. The renderers of the array share one material of their own, so
/// a belt of several pieces moves as one.
/// </summary>
public sealed class ScrollingUVs : Component
{
    public MeshRenderer?[] targetRenderers = [];
    public Vector2 speed;
    public Material? thisMaterial;
    public Vector2 offset;

    protected override void OnCreate()
    {
        if (targetRenderers.Length == 0 || targetRenderers[0] is not { } first)
        {
            Log.Error($"ScrollingUVs found no renderer on '{Name}' (parent '{Object.Parent?.Name}').");
            Enabled = false;
            return;
        }
        thisMaterial = first.Material;
        offset = thisMaterial.TextureOffset;
        foreach (var r in targetRenderers)
            if (r is not null) r.Material = thisMaterial;
    }

    protected override void OnUpdate()
    {
        if (thisMaterial is null) return;
        offset += speed * Time.Delta;
        // Truncation keeps the sign: a backward scroll stays in (-1, 0].
        if (speed.X != 0) offset.X -= MathF.Truncate(offset.X);
        if (speed.Y != 0) offset.Y -= MathF.Truncate(offset.Y);
        thisMaterial.TextureOffset = offset;
    }

    public void SetSpeed(float x, float y) => speed = new Vector2(x, y);
}
