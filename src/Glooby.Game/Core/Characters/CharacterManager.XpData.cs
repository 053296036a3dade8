namespace Glooby.Game.Core.Characters;

public static partial class CharacterManager
{
    /// <summary>A bean's multiplier at levels 0 to 5, and whether it multiplies score or coins.</summary>
    public readonly record struct XpData(bool isScore, float[] levels);
}
