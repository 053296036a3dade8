/*
 * Collects the sizes and timings that the kit's widgets and screens share, so a change here moves
 * all their users together. Values are in reference-screen units, except the durations in seconds
 * and the start scale, which is a ratio.
 */
namespace Glooby.Content.Screens.Kit;

/// <summary>The kit's measures on the 1080-wide reference screen.</summary>
public static class KitMetrics
{
    public const float Margin = 48f;
    public const float MinTarget = 110f;
    public const float MainButtonHeight = 150f;
    public const float MainButtonWidth = 600f;
    public const float SmallButtonHeight = 120f;
    public const float RoundButtonSize = 120f;
    /// <summary>How much darker lip shows under a button's face; the face sinks most of it when pressed.</summary>
    public const float LipHeight = 14f;
    /// <summary>
    /// Must stay below LipHeight: 14 - 10 leaves 4 units of lip visible while pressed.
    /// </summary>
    public const float PressSink = 10f;
    public const float ButtonInset = 26f;
    public const float ButtonIconSize = 84f;
    public const float ButtonLabelSize = 58f;
    public const float ButtonLabelOutline = 6f;
    public const float TitleSize = 92f;
    public const float TitleOutline = 9f;
    public const float BodySize = 42f;
    public const float MinBodySize = 38f;
    public const float CounterHeight = 110f;
    public const float CounterTextSize = 56f;
    public const float BadgeSize = 64f;
    public const float TabHeight = 130f;
    public const float ToggleWidth = 190f;
    public const float ToggleHeight = 110f;
    public const float PopupTitleGap = 40f;
    public const float PopSeconds = 0.26f;
    public const float PopStartScale = 0.6f;
    /// <summary>
    /// KitCounter divides a rise by this to get its speed: a gain of 300 runs at 500 per second.
    /// </summary>
    public const float CountUpSeconds = 0.6f;
}
