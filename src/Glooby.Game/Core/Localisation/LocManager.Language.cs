namespace Glooby.Game.Core.Localisation;

public sealed partial class LocManager
{
    /// <summary>Also the column order of the text tables and the stored language number.</summary>
    public enum Language { English = 0, French = 1, Portuguese = 2, Chinese_Simplified = 3, Chinese_Traditional = 4, German = 5 }
}
