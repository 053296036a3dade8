namespace Glooby.Game.Core.Economy;

public static partial class PaintSystem
{
    /// <summary>Count is the number of paint types, not a paint.</summary>
    public enum PaintType
    {
        Default = 0, Mahogany = 1, Tan = 2, Apricot = 3, Asparagus = 4, Wisteria = 5, Gray = 6, Carnation_Pink = 7,
        Yellow = 8, Aqua_Green = 9, Cerulean = 10, Green = 11, Ice_Blue = 12, Fluorescent_Orange = 13, White = 14, Count = 15,
    }
}
