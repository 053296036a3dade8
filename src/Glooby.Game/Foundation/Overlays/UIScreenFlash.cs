using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Foundation.Overlays;

/// <summary>
/// A coloured flash over the whole screen (a hit, a death, a rush), its opacity along a curve. It runs on
/// unscaled time, so it plays out while the game is paused.
/// </summary>
public sealed class UIScreenFlash : Component
{
    private const float Idle = 2f;

    public Graphic? graphic;
    public KeyCurve alpha = new((0f, 0f), (0.5f, 1f), (1f, 0f));
    public Colour cachedColor;
    public float currentPercentage = Idle;
    public float currentFlashLength;

    protected override void OnCreate()
    {
        if (graphic is null)
        {
            Log.Warning("No graphic attached to " + Name);
            Object.SetActive(false);
            return;
        }
        cachedColor = graphic.Colour;
    }

    /// <summary>
    /// A finished flash starts over; one past half way carries on from its mirror point, so it never
    /// jumps; one before half way takes the new colour and length where it is.
    /// </summary>
    public void StartFlash(Colour color, float time)
    {
        cachedColor = color;
        currentFlashLength = time;
        if (currentPercentage >= 1f)
        {
            currentPercentage = 0f;
            graphic?.Object.SetActive(true);
        }
        else if (currentPercentage > 0.5f) currentPercentage = 1f - currentPercentage;
    }

    protected override void OnUpdate()
    {
        if (currentPercentage >= 1f || graphic is null) return;
        currentPercentage += Time.UnscaledDelta / currentFlashLength;
        graphic.Colour = cachedColor.WithAlpha(alpha.Evaluate(currentPercentage));
        if (currentPercentage >= 1f) graphic.Object.SetActive(false);
    }
}
