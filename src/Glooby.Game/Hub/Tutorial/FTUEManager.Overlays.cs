/*
 * Makes the tutorial's overlays, the highlights and arrows that point at tagged interface
 * elements. Callers name a button; the lookup methods turn it into a locator through ftueButtonMap
 * and throw if nothing is mapped, and SpawnOverlay places the copy under the current screen. Each
 * new overlay is returned to the caller, and no list of them is kept here.
 */
using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Hub.Tutorial;

public sealed partial class FTUEManager
{
    public const string ArrowDirectionParameter = "Direction";

    /// <summary>A new copy of an overlay template, placed under the current screen.</summary>
    public SceneObject SpawnOverlay(Func<SceneObject> template)
    {
        var overlay = template();
        // Without a current screen the overlay goes under the manager's own object.
        var parent = currentScreen?.Object ?? Object;
        Utils.ParentAndResetTransform(overlay.Transform, parent.Transform);
        return overlay;
    }

    public SceneObject SpawnHighlight(FTUEButtons btnToFocusOn, HighlightType highlightType)
    {
        // A special template that is not set falls back to the plain one; only when that is
        // missing too does this throw.
        var template = highlightType switch
        {
            HighlightType.Darkonator => highlightWithDarkonatorPrefab,
            HighlightType.NormalWithBlocker => highlightWithBlockerPrefab,
            HighlightType.DarkonatorWithBlocker => highlightWithDarkonatorBlockerPrefab,
            _ => highlightPrefab,
        } ?? highlightPrefab ?? throw new InvalidOperationException("No highlight template set on the tutorial");
        var highlight = SpawnOverlay(template);
        highlight.GetComponent<UI_FTUEHighlight>()?.Init(GetHighlightLocatorForButton(btnToFocusOn));
        return highlight;
    }

    /// <summary>
    /// None returns before the lookup, so a screen without an arrow needs no mapped button.
    /// </summary>
    public SceneObject? SpawnArrow(ArrowTypes arrowType, FTUEButtons locator, float arrowDistance) =>
        arrowType == ArrowTypes.None ? null : SpawnArrow(arrowType, GetArrowLocatorForButton(locator), arrowDistance, Vector3Zero);

    public SceneObject? SpawnArrow(ArrowTypes arrowType, Transform locator, float arrowDistance, Vector3 offset)
    {
        float direction, angle;
        switch (arrowType)
        {
            // The arrow is set back against the way it points: Downward at distance 50 adds 50 to
            // Y, and Left adds 50 to X. The direction number goes to the animator, the angle to
            // the locator.
            case ArrowTypes.Downward: offset.Y += arrowDistance; direction = 1; angle = 0; break;
            case ArrowTypes.Upward: offset.Y -= arrowDistance; direction = 0; angle = 180; break;
            case ArrowTypes.Left: offset.X += arrowDistance; direction = 3; angle = 90; break;
            case ArrowTypes.Right: offset.X -= arrowDistance; direction = 2; angle = 270; break;
            case ArrowTypes.None: return null;
            default: throw new InvalidOperationException("Unhandled FTUE Arrow Type '" + arrowType + "' coming from screen " + currentScreenKey);
        }
        // Undoing the parent's rotation first gives the locator exactly this angle in world space,
        // however its parents are turned. Note that the locator is rotated, not the arrow.
        var parentRotation = locator.Parent?.Rotation ?? Quaternion.Identity;
        locator.LocalRotation = Quaternion.Inverse(parentRotation) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f);
        if (arrowPrefab is null) throw new InvalidOperationException("No arrow template set on the tutorial");
        var arrow = SpawnOverlay(arrowPrefab);
        var follow = arrow.GetComponent<StickToOtherTransformsPosition>()
            ?? throw new InvalidOperationException("Could not find StickToOtherTransformsPosition component on '" + arrow.Name + "'");
        follow.Follow(locator, offset);
        arrow.GetComponent<Animator>()?.SetFloat(ArrowDirectionParameter, direction);
        if (arrow.GetComponent<IArrowDirection>() is { } pointer) pointer.Direction = direction;
        return arrow;
    }

    public UIRect GetHighlightLocatorForButton(FTUEButtons button) =>
        ftueButtonMap.TryGetValue(button, out var mapped) && mapped.highlightLocator is { } rect ? rect
            : throw new InvalidOperationException("No button mapped to " + button);

    /// <summary>
    /// An element without an arrow locator of its own uses its highlight locator; it throws only
    /// when both are missing or the button is unmapped.
    /// </summary>
    public Transform GetArrowLocatorForButton(FTUEButtons button) =>
        ftueButtonMap.TryGetValue(button, out var mapped) && (mapped.arrowLocator ?? mapped.highlightLocator?.Transform) is { } t ? t
            : throw new InvalidOperationException("No button mapped to " + button);

    /// <summary>The tagged element, for whoever needs to find what a screen points at.</summary>
    public UI_FTUEMapButton? GetMappedButton(FTUEButtons button) => ftueButtonMap.GetValueOrDefault(button);
}
