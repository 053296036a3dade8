/*
 * Projects a popup's world position through the round's camera and places its text there, in late
 * update and again whenever the text changes. Position, size and opacity all derive from
 * popup.Progress, so no animation state is kept here.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Minigames.Arcade.RurOdazozoda;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.RurOdazozoda;

/// <summary>Keeps a floating score over its gate on screen: it rises, swells in and fades out.</summary>
public sealed class SkiPopupArt : Component
{
    private const float Rise = 140f;
    private static readonly Vector2 Screen = new(1080, 1920);

    public RurOdazozodaUIScorePopup popup = null!;

    protected override void OnEnable() => popup.TextChanged += Write;

    protected override void OnDisable() => popup.TextChanged -= Write;

    private void Write(string value)
    {
        if (GetComponent<Text>() is { } text) text.Value = value;
        Place();
    }

    protected override void OnLateUpdate() => Place();

    private void Place()
    {
        if (MinigameManager.Current?.currentMiniGame is not RurOdazozodaMiniGame { cam: Camera cam }) return;
        var v = cam.WorldToViewportPoint(popup.worldPosition + new Vector3(0, 1.5f, 0));
        var rect = GetComponent<UIRect>()!;
        float k = popup.Progress;
        rect.Anchor = Vector2.Zero;
        // With the anchor at zero, viewport fractions scale straight to the 1080 by 1920 layout:
        // 0.5 across is 540.
        rect.AnchoredPosition = new Vector2(v.X * Screen.X, v.Y * Screen.Y + Rise * k);
        // Swells from 0.6 to just under 1.06 by k = 0.15, then settles at 1.
        float pop = k < 0.15f ? 0.6f + 0.4f * (k / 0.15f) * 1.15f : 1f;
        Transform.LocalScale = new Vector3(pop, pop, 1f);
        // Opaque until k = 0.6, then fades evenly: 0.8 gives half opacity.
        if (GetComponent<Text>() is { } text) text.Colour = text.Colour.WithAlpha(k > 0.6f ? 1f - (k - 0.6f) / 0.4f : 1f);
    }
}
