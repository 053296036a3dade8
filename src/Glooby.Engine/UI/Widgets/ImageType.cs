namespace Glooby.Engine.UI;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,
    /// <summary>Nine-slice: the corners keep their size, the edges and middle stretch.</summary>
    Sliced,
    /// <summary>Only a part shows, by <see cref="Image.FillAmount"/>: bars, timers, cooldowns.</summary>
    Filled,
}
