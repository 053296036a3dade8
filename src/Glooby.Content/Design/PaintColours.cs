using Glooby.Engine.Maths;
using Glooby.Engine.Resources;
using Glooby.Game.Core.Economy;

namespace Glooby.Content.Design;

/// <summary>The interface colour of every paint, for the paint mapper on the interface root.</summary>
public static class PaintColours
{
    public const string TablePath = "Design/CSV/PaintColours";

    public static List<UIPaintMapper.IdToColorMap> All()
    {
        string text = ResourceLibrary.LoadText(TablePath) ?? "";
        return [.. text.Split('\n').Skip(1).Where(l => l.Length > 0).Select(l => l.Split(','))
            .Select(c => new UIPaintMapper.IdToColorMap(c[0], Colour.Hex(c[1])))];
    }
}
