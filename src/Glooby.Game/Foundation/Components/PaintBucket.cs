using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;

namespace Glooby.Game.Foundation.Components;

/// <summary>The 3D paint bucket of a chest reward, tinted in its paint's colour on its own renderer only.</summary>
public sealed partial class PaintBucket : Component
{
    /// <summary>The paints the bucket comes in; the paint table must keep these ids.</summary>
    public static readonly string[] colorIds =
    [
        "mahogany", "tan", "apricot", "asparagus", "wisteria", "gray", "carnation_pink", "yellow",
        "aqua_green", "cerulean", "green", "ice_blue", "fluorescent_orange", "white",
    ];

    public MeshRenderer? meshRenderer;
    /// <summary>Colours set on the bucket itself; the tint comes from the paint table, so these are kept only as authored.</summary>
    public IdToColorMap[] idToColorMap = [];
    public readonly Dictionary<string, Colour> colorMap = new(StringComparer.Ordinal);

    /// <summary>Tints the renderer, not its material, so the shared bucket material stays as it is.</summary>
    public void SetTint(string colorId)
    {
        if (meshRenderer is null) return;
        var mapper = World.FindFirst<UIPaintMapper>(includeInactive: true);
        if (mapper is null)
        {
            Log.Warning("No paint colours in the scene to tint " + Name + " with " + colorId);
            return;
        }
        meshRenderer.Tint = mapper.GetColor(colorId);
    }
}
