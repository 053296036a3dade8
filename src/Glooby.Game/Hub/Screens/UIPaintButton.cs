/*
 * Shows one paint's state in the bar and paints the selected building on a tap, then refreshes
 * every button so that the chosen mark moves.
 */
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;

namespace Glooby.Game.Hub.Screens;

/// <summary>One paint of the paint bar: owned, locked (try-on only) or the default.</summary>
public sealed class UIPaintButton : Component
{
    public SceneObject? unlockedHierarchy;
    public SceneObject? lockedHierarchy;
    public SceneObject? defaultHierarchy;
    public SceneObject? chosenMark;
    public PaintSystem.PaintItemParams? paintParams;

    public PaintSystem.PaintType Paint => paintParams?.paintType ?? PaintSystem.PaintType.Default;
    /// <summary>
    /// The default paint has no parameters and counts as owned, so it is never a mere preview.
    /// </summary>
    public bool Owned => paintParams is null || PaintSystem.IsPaintItemUnlocked(paintParams.id);

    public void Refresh(PaintSystem.PaintType current)
    {
        defaultHierarchy?.SetActive(paintParams is null);
        unlockedHierarchy?.SetActive(paintParams is not null && Owned);
        lockedHierarchy?.SetActive(paintParams is not null && !Owned);
        chosenMark?.SetActive(current == Paint);
    }

    public void Select()
    {
        if (ManagersMaster.LiveUIMaster?.UIMap is not { } ui) return;
        ui.PaintActiveBuilding(Paint, preview: !Owned);
        if (Owned)
        {
            World.Audio.Play("UI_PaintImpact");
            World.Audio.Play("UI_PaintSplat");
        }
        // An owned paint takes the mark. A tried-on paint does not: the mark stays on the
        // building's currentColour, the one that comes back when the bar closes.
        if (ManagersMaster.LiveUIMaster?.UIMap.uiMapPaintHandler is { } bar)
            foreach (var b in bar.uiMapPaintBucketButtons) b.Refresh(Owned ? Paint : ui.CurrentMapItem?.currentColour ?? Paint);
    }
}
