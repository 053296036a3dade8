using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Foundation.Display;

/// <summary>
/// Pads an interface panel on a very tall screen (long side over short side above 1.8): more at the
/// eyebrow end (top in portrait, right in landscape) than at the footer end. Whether the screen is tall,
/// and its first orientation, are decided once, by the first panel made. Our fixed window is 16:9, so
/// it never pads there; a taller phone screen would.
/// </summary>
public sealed class iPhoneXCompliance : Component
{
    public const float safeMarginTopBottom = 0.04f;
    public const float safeMarginLeftRight = 0.036f;
    public const float TallRatio = 1.8f;
    /// <summary>Frames between two looks at the orientation.</summary>
    public const int OrientationCheckInterval = 45;

    private static bool initComplete;
    private static bool iPhoneX;
    private static bool isLandscape;
    private static float screenWidth, screenHeight;
    private static bool localIsLandscape;
    private static float oneOverScreenWidth, oneOverScreenHeight;

    /// <summary>This panel decides the orientation for all of them.</summary>
    public bool isMaster;
    public bool orientationCanSwap;
    public float footerPadding = 50f;
    public float eyebrowPadding = 80f;

    private UIRect? rectTrans;

    protected override void OnCreate() => SetUIOffsets(World.Screen.Width, World.Screen.Height);

    protected override void OnLateUpdate()
    {
        if (!orientationCanSwap || Time.FrameCount % OrientationCheckInterval != 0) return;
        screenWidth = World.Screen.Width;
        screenHeight = World.Screen.Height;
        if (isMaster) isLandscape = screenHeight < screenWidth;
        // Shared, so only the first panel that sees a change lays out again.
        if (isLandscape == localIsLandscape) return;
        localIsLandscape = isLandscape;
        SetUIOffsets(screenWidth, screenHeight);
    }

    public void SetUIOffsets(float w, float h)
    {
        if (!initComplete)
        {
            isLandscape = w > h;
            iPhoneX = MathF.Max(w, h) / MathF.Min(w, h) > TallRatio;
            initComplete = true;
        }
        oneOverScreenWidth = 1f / w;
        oneOverScreenHeight = 1f / h;
        if (!iPhoneX) return;

        rectTrans = GetComponent<UIRect>();
        var canvas = GetComponentInParent<Canvas>(includeInactive: true);
        if (rectTrans is null || canvas is null) return;
        var reference = canvas.ReferenceResolution;
        float small = MathF.Min(reference.X, reference.Y), large = MathF.Max(reference.X, reference.Y);
        float lost = -eyebrowPadding - footerPadding;
        float shift = (footerPadding - eyebrowPadding) * 0.5f;
        if (isLandscape)
        {
            rectTrans.SizeDelta = new Vector2(lost, 0f);
            rectTrans.AnchoredPosition = new Vector2(shift, 0f);
            canvas.MatchWidthOrHeight = 1f;
            canvas.ReferenceResolution = new Vector2(large, small);
        }
        else
        {
            rectTrans.SizeDelta = new Vector2(0f, lost);
            rectTrans.AnchoredPosition = new Vector2(0f, shift);
            canvas.MatchWidthOrHeight = 0f;
            canvas.ReferenceResolution = new Vector2(small, large);
        }
    }

    /// <summary>Whether a screen position in pixels keeps clear of a tall screen's rounded corners and notch; bounds are outside.</summary>
    public static bool IsPosInSafeZone(Vector2 screenPos)
    {
        if (!iPhoneX) return true;
        float x = screenPos.X * oneOverScreenWidth, y = screenPos.Y * oneOverScreenHeight;
        return localIsLandscape
            ? x > safeMarginTopBottom && x < 1f - safeMarginTopBottom && y > safeMarginLeftRight && y < 1f - safeMarginLeftRight
            : x > safeMarginLeftRight && x < 1f - safeMarginLeftRight && y > safeMarginTopBottom && y < 1f - safeMarginTopBottom;
    }

    /// <summary>Forgets the screen decided by the first panel (tests only: a process has one screen).</summary>
    internal static void ResetForTests()
    {
        initComplete = false;
        iPhoneX = false;
        isLandscape = false;
        localIsLandscape = false;
    }
}
