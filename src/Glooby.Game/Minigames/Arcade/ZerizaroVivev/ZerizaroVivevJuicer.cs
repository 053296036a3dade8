/*
 * Drives the look of the juice through one material: its texture offset scrolls each frame, while
 * colour and level are changed by two routines that run independently of each other. Enabling the
 * component resets both colour and level. The two routines treat a new request differently: a new
 * colour replaces the blend in progress, but a new rise is ignored until the current one is over.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Minigames.Arcade.ZerizaroVivev;

/// <summary>
/// The juice in the processor's jug: it keeps swirling, takes the colour of the last food that went in
/// and rises for a moment with each one. The level is the jug's vertical scale of the juice.
/// </summary>
public sealed class ZerizaroVivevJuicer : Component
{
    public const float ColourChangeSeconds = 1f;

    public MeshRenderer? juiceRenderer;
    public RangeOfFloats tilingRange = new(1f, 1.6f);
    public Vector2 offsetSpeed = new(0f, 0.4f);
    public float juiceAlpha = 0.5f;
    public Colour startingColour = Colour.Hex("#FFB347");
    public float juiceRiseDuration = 1f;
    public Routine? activeVolumeRoutine;
    public Routine? activeColourChangeRoutine;

    /// <summary>The juice object whose height shows the level; the renderer's own object when unset.</summary>
    public Transform? levelTransform;

    private Material? material;

    /// <summary>
    /// The material is fetched on first use and kept, so a renderer assigned later would not be
    /// picked up. Without a renderer this is null, the setters skip the material and the getters
    /// fall back to the starting values.
    /// </summary>
    private Material? Juice => juiceRenderer is null ? null : material ??= juiceRenderer.Material;

    public Colour CurrentColour => Juice?.Colour ?? startingColour;

    public float Level => Juice?.TextureScale.Y ?? tilingRange.Min;

    protected override void OnEnable()
    {
        SetJuiceColour(startingColour);
        SetVerticalScale(tilingRange.Min);
    }

    protected override void OnUpdate()
    {
        if (Juice is { } m) m.TextureOffset += offsetSpeed * Time.Delta;
    }

    public void SetJuiceColour(Colour c)
    {
        // The alpha is capped so that the juice stays see-through: an opaque food colour with
        // alpha 1 comes out at 0.5 by default.
        if (Juice is { } m) m.Colour = new Colour(c.R, c.G, c.B, MathF.Min(c.A, juiceAlpha));
    }

    public void SetVerticalScale(float v)
    {
        if (Juice is { } m) m.TextureScale = new Vector2(1f, v);
        var level = levelTransform ?? juiceRenderer?.Transform;
        if (level is not null) level.LocalScale = level.LocalScale with { Y = v };
    }

    public void UpdateColour(Colour c)
    {
        // Two blends running together would both write the colour every frame, so the old one is
        // stopped first.
        StopRoutine(activeColourChangeRoutine);
        activeColourChangeRoutine = StartRoutine(ChangeColour(c));
    }

    private IEnumerator<object?> ChangeColour(Colour to)
    {
        // Reads the colour as it is now, so a blend that was cut short carries on from its midway
        // shade without a jump.
        var from = CurrentColour;
        for (float t = 0f; t < ColourChangeSeconds; t += Time.Delta)
        {
            SetJuiceColour(Colour.Lerp(from, to, t / ColourChangeSeconds));
            yield return null;
        }
        activeColourChangeRoutine = null;
    }

    public void IncreaseVolumeTemporarily()
    {
        if (activeVolumeRoutine is { IsDone: false }) return;
        activeVolumeRoutine = StartRoutine(Rise());
    }

    private IEnumerator<object?> Rise()
    {
        float half = juiceRiseDuration / 2f;
        SetVerticalScale(tilingRange.Min);
        for (float t = 0f; t < half; t += Time.Delta)
        {
            // With the default range and duration, t = 0.25 of the 0.5 second half gives a level
            // of 1.3.
            SetVerticalScale(tilingRange.Lerp(t / half));
            yield return null;
        }
        SetVerticalScale(tilingRange.Max);
        for (float t = 0f; t < half; t += Time.Delta)
        {
            SetVerticalScale(tilingRange.Lerp(1f - t / half));
            yield return null;
        }
        activeVolumeRoutine = null;
    }
}
