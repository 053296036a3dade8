using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;

namespace Glooby.Game.Hub.Map;

/// <summary>
/// Sits on a building's built art and swaps its mesh for the chosen paint; each paint's mesh is made
/// once on first use. Only built art carries one, since a building is painted only when standing.
/// </summary>
public sealed class MapItemTintMapper : Component
{
    public MeshRenderer? mainRenderer;
    public Func<PaintSystem.PaintType, Mesh?>? meshForPaint;

    private readonly Dictionary<PaintSystem.PaintType, Mesh?> materialDatabase = [];

    public void SetMaterial(PaintSystem.PaintType paint)
    {
        if (mainRenderer is null || !mainRenderer.IsAlive()) return;
        if (GetMaterial(paint) is { } mesh) mainRenderer.Mesh = mesh;
    }

    public Mesh? GetMaterial(PaintSystem.PaintType paint)
    {
        if (!materialDatabase.TryGetValue(paint, out var mesh)) materialDatabase[paint] = mesh = meshForPaint?.Invoke(paint);
        return mesh;
    }
}
