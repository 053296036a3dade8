using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Hub.Map;

namespace Glooby.Game.Hub.Screens;

/// <summary>
/// The paint bar of the building panel: the default paint and one button per catalogue paint, in paint
/// order. It opens from the bucket button; an unowned paint is only tried on, and closing puts the
/// saved colour back.
/// </summary>
public sealed class UIMapPaintHandler : Component
{
    public SceneObject? bar;
    public readonly List<UIPaintButton> uiMapPaintBucketButtons = [];
    /// <summary>Makes one button for a paint (none: the default) under the bar's list.</summary>
    public Func<PaintSystem.PaintItemParams?, UIPaintButton>? makeButton;
    /// <summary>Scrolls the list to a page at once.</summary>
    public Action<int>? snapTo;
    private int lastIndex;

    public bool IsOpen { get; private set; }

    public void Init()
    {
        if (makeButton is null || uiMapPaintBucketButtons.Count > 0) return;
        uiMapPaintBucketButtons.Add(makeButton(null));
        foreach (var paint in PaintSystem.ParametersIterator.Where(p => p.paintType != PaintSystem.PaintType.Default).OrderBy(p => p.paintType))
            uiMapPaintBucketButtons.Add(makeButton(paint));
    }

    public void ToggleButton()
    {
        if (IsOpen) Close(revert: true);
        else Open();
    }

    public void Open()
    {
        if (ManagersMaster.LiveUIMaster?.UIMap is not { } ui || ui.CurrentMapItem is not { } item) return;
        IsOpen = true;
        bar?.SetActive(true);
        ui.ToggleCollectHierarchy(false);
        ui.ToggleDecorationHierarchy(false);
        Refresh(item);
    }

    public void Close(bool revert)
    {
        if (!IsOpen) return;
        IsOpen = false;
        bar?.SetActive(false);
        if (ManagersMaster.LiveUIMaster?.UIMap is not { } ui) return;
        if (revert) ui.RevertBuildingColour();
        if (ui.HasHierarchyFlag(UIMap.Hierarchies.CoinCollection)) ui.ToggleCollectHierarchy(true);
        if (ui.HasHierarchyFlag(UIMap.Hierarchies.Decoration)) ui.ToggleDecorationHierarchy(true);
    }

    public void Refresh(MapItem item)
    {
        lastIndex = (int)item.currentColour;
        foreach (var button in uiMapPaintBucketButtons) button.Refresh(item.currentColour);
        snapTo?.Invoke(lastIndex);
    }

    public void OnValueChanged(int page)
    {
        if (page == lastIndex) return;
        lastIndex = page;
        World.Audio.Play("UI_Tick");
    }
}
