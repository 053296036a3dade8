using System.Globalization;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Localisation;

namespace Glooby.Content.Screens.Kit;

/// <summary>A number that climbs to its new value instead of jumping, as wallets and scores do.</summary>
public sealed class KitCounter : Component
{
    private double shown;
    private long target;
    private double speed;

    public Text? Label { get; set; }
    public long Value => target;
    public long Shown => (long)Math.Round(shown);
    public bool Counting => Shown != target;

    /// <summary>Sets the number; a rise counts up over a short moment, a fall (or countUp false) shows at once.</summary>
    public void Show(long value, bool countUp = true)
    {
        target = value;
        if (!countUp || value < shown)
        {
            shown = value;
            Write();
            return;
        }
        speed = Math.Max(1, (value - shown) / KitMetrics.CountUpSeconds);
    }

    protected override void OnUpdate()
    {
        if (shown >= target) return;
        shown = Math.Min(target, shown + speed * Time.UnscaledDelta);
        Write();
    }

    private void Write()
    {
        if (Label is not null) Label.Value = Amounts.Format(Shown);
    }
}
