namespace Glooby.Game.Core.Localisation;

public sealed partial class LocManager
{
    /// <summary>A base font and the font each language uses in its place.</summary>
    public sealed class FontSwap
    {
        public string baseFontName = "";
        public List<FontOverride> overrides = [];
    }

    public sealed class FontOverride
    {
        public Language language;
        public string fontName = "";
    }
}
