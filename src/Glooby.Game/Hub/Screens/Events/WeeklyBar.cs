/*
 * Moves a bar's fill by unscaled time and refreshes the reward icons at each step; as an iterator
 * it does nothing until something steps it.
 */
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Hub.Screens.Events;

/// <summary>The fill both weekly bars share: half a second from one value to the next, ticking while it grows.</summary>
public static class WeeklyBar
{
    public const float FillSeconds = 0.5f;
    public const string TickSound = "UI_Weekly_BarAnim";
    public const string ReachSound = "UI_Loot_Start";

    public static IEnumerator<object?> Fill(Component owner, Image bar, RewardIcon[] icons, float from, float to, float audioCooldown, Action<float>? each = null)
    {
        float elapsed = 0;
        float nextTick = 0;
        bar.FillAmount = from;
        while (elapsed < FillSeconds)
        {
            float k = Math.Clamp(elapsed / FillSeconds, 0, 1);
            float value = from + (to - from) * k;
            bar.FillAmount = value;
            // A falling or level bar stays silent. With a cooldown of 0.2, ticks come at about 0,
            // 0.2 and 0.4 seconds.
            if (from < to && elapsed >= nextTick)
            {
                owner.World.Audio.Play(TickSound);
                nextTick = elapsed + audioCooldown;
            }
            foreach (var icon in icons) if (icon.Refresh(value)) owner.World.Audio.Play(ReachSound);
            each?.Invoke(k);
            yield return null;
            elapsed += owner.World.Time.UnscaledDelta;
        }
        // The loop ends before k reaches 1, so the exact end value is written here and icons at
        // that threshold still react.
        bar.FillAmount = to;
        foreach (var icon in icons) if (icon.Refresh(to)) owner.World.Audio.Play(ReachSound);
        each?.Invoke(1);
    }
}
