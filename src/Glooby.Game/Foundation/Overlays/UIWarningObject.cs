/*
 * Init fills the icon slots; a caller then takes an id from GetID and passes it to the other
 * methods, which find their icon through Icon. While a slot is empty those calls do nothing, and
 * IsShown answers false. Running fades are kept per slot, so ids that share an icon also share its
 * fade.
 */
using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Foundation.Overlays;

/// <summary>
/// Eight icons at the screen's edge that warn of something coming from off screen. Ids count up for ever
/// and share the icons in turn, so ids 0 and 8 move the same icon.
/// </summary>
public sealed class UIWarningObject : Component
{
    public const int IconCount = 8;
    public const string PopTrigger = "Pop";

    public Template? warningIcon;
    public Colour warningColor = Colour.White;
    public Colour urgentColor = Colour.Hex("#F2685A");
    public float lerpTime = 0.25f;
    public Vector2 inset = new(0.05f, 0.05f);
    public UIRect?[] warningIcons = new UIRect?[IconCount];
    public int usedWarningIcons;
    private readonly Engine.Routines.Routine?[] fades = new Engine.Routines.Routine?[IconCount];

    public void Init()
    {
        if (warningIcon is not null)
            for (int i = 0; i < IconCount; i++)
            {
                var icon = World.Instantiate(warningIcon, Transform);
                warningIcons[i] = icon.GetComponent<UIRect>() ?? icon.AddComponent(new UIRect());
            }
        Object.SetActive(true);
    }

    public int GetID() => usedWarningIcons++;

    /// <summary>
    /// The second modulo keeps negative ids in range: -1 % 8 is -1 in C#, and adding 8 gives slot
    /// 7.
    /// </summary>
    private UIRect? Icon(int id) => warningIcons[((id % IconCount) + IconCount) % IconCount];

    public void SetPosition(Vector2 normalizedPosition, int id)
    {
        if (Icon(id) is not { } icon) return;
        // With an inset of 0.05, a position of 1.3 lands at 0.95. An inset above 0.5 makes
        // Math.Clamp throw, since its minimum then exceeds its maximum.
        icon.Anchor = new Vector2(
            Math.Clamp(normalizedPosition.X, inset.X, 1f - inset.X),
            Math.Clamp(normalizedPosition.Y, inset.Y, 1f - inset.Y));
    }

    public void Show(int id) => Icon(id)?.Object.SetActive(true);

    public void Hide(int id) => Icon(id)?.Object.SetActive(false);

    public bool IsShown(int id) => Icon(id)?.Object.ActiveInHierarchy ?? false;

    public void ChangeStatus(int id, bool isUrgent)
    {
        if (Icon(id) is not { } icon || icon.GetComponentInChildren<Graphic>(includeInactive: true) is not { } graphic) return;
        int slot = ((id % IconCount) + IconCount) % IconCount;
        // A fade left running would overwrite the colour set below on its next frame.
        fades[slot]?.Stop();
        if (isUrgent)
        {
            fades[slot] = StartRoutine(FadeColour(graphic, urgentColor));
            return;
        }
        graphic.Colour = warningColor;
        icon.GetComponentInChildren<Animator>(includeInactive: true)?.SetTrigger(PopTrigger);
    }

    /// <summary>Turns the colour, not the opacity, on unscaled time so the warning keeps up during a pause.</summary>
    private IEnumerator<object?> FadeColour(Graphic graphic, Colour to)
    {
        var from = graphic.Colour;
        for (float t = 0f; t < lerpTime; t += Time.UnscaledDelta)
        {
            var c = Colour.Lerp(from, to, t / lerpTime);
            graphic.Colour = c.WithAlpha(graphic.Colour.A);
            yield return null;
        }
        // The loop ends before the blend reaches 1, so the exact target is set here; a lerpTime of
        // zero comes straight to this line.
        graphic.Colour = to.WithAlpha(graphic.Colour.A);
    }
}
