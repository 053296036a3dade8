using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Minigames.Arcade.RurOdazozoda;

namespace Glooby.Content.Minigames.RurOdazozoda;

/// <summary>The blizzard's whiteout over the view: it thickens while a blizzard blows and clears after.</summary>
public sealed class SkiOverlay : Component
{
    private const float MaxAlpha = 0.55f;

    public RurOdazozodaWindManager wind = null!;
    public Image veil = null!;

    protected override void OnEnable()
    {
        wind.VignetteChanged += Show;
        Show(wind.currentVignetteIntensity);
    }

    protected override void OnDisable() => wind.VignetteChanged -= Show;

    private void Show(float v) => veil.Colour = Colour.Hex("#EEF6FF").WithAlpha(Mathf.Clamp01(v) * MaxAlpha);
}
