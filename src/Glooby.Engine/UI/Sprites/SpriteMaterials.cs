using System.Runtime.CompilerServices;
using Glooby.Engine.Rendering;

namespace Glooby.Engine.UI;

/// <summary>One shared sprite material per texture, so widgets on one atlas draw alike and can batch.</summary>
public static class SpriteMaterials
{
    private static readonly ConditionalWeakTable<Texture, Material> byTexture = [];

    /// <summary>Flat colour: the host's blank texture.</summary>
    public static readonly Material Plain = new("UI Plain", ShaderKind.Sprite) { Transparent = true, DepthTest = false };

    public static Material For(Texture? texture)
    {
        if (texture is null) return Plain;
        lock (byTexture)
            return byTexture.GetValue(texture, t => new Material($"UI {t.Name}", ShaderKind.Sprite) { Texture = t, Transparent = true, DepthTest = false });
    }
}
