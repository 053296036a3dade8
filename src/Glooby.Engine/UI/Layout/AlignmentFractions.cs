namespace Glooby.Engine.UI;

public static class AlignmentFractions
{
    /// <summary>0 at the left, 0.5 in the middle, 1 at the right.</summary>
    public static float Across(this Alignment a) => (int)a % 3 * 0.5f;

    /// <summary>0 at the bottom, 0.5 in the middle, 1 at the top.</summary>
    public static float Up(this Alignment a) => 1f - (int)a / 3 * 0.5f;
}
