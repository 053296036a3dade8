/*
 * Finds a paint's interface colour in the list set on the component, through a dictionary filled
 * on first use.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Core.Economy;

/// <summary>The interface colour of each paint, set on the scene object.</summary>
public sealed partial class UIPaintMapper : Component
{
    public List<IdToColorMap> idToColorMap = [];
    private readonly Dictionary<string, Colour> colorMap = new(StringComparer.Ordinal);

    public Colour GetColor(string _id)
    {
        // Once filled, the dictionary is not rebuilt, so later changes to the list go unseen. A
        // repeated id keeps its first colour.
        if (colorMap.Count == 0)
        {
            foreach (IdToColorMap entry in idToColorMap)
                if (!colorMap.TryAdd(entry.id, entry.color)) Log.Error("Multiple colors defined with the same id. Id is " + entry.id);
        }
        if (colorMap.TryGetValue(_id, out Colour colour)) return colour;
        Log.Error("No Color found in colorMap with id " + _id);
        // Opaque white stands in for an unknown id.
        return new Colour(1f, 1f, 1f, 1f);
    }
}
