using Glooby.Engine.Maths;

namespace Glooby.Game.Foundation.Components;

public sealed partial class PaintBucket
{
    /// <summary>A paint id and the colour authored for it.</summary>
    public sealed class IdToColorMap
    {
        public string id = "";
        public Colour color = Colour.White;
    }
}
