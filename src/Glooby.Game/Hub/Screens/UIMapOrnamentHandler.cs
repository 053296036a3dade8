/*
 * Builds the picker's entries once, then marks and scrolls to the selected building's statue
 * whenever the map screen or a tapped entry calls Refresh.
 */
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Game.Hub.Map;

namespace Glooby.Game.Hub.Screens;

/// <summary>The statue picker of a statue slot: an empty plinth, then every catalogue statue; unowned ones are covered.</summary>
public sealed class UIMapOrnamentHandler : Component
{
    public readonly List<UIOrnamentContainer> uiOrnamentContainers = [];
    public Func<OrnamentSystem.OrnamentItemParams?, UIOrnamentContainer>? makeEntry;
    public Action<int>? snapTo;
    private int lastIndex;

    public void Init()
    {
        // A second Init keeps the entries already made instead of doubling them.
        if (makeEntry is null || uiOrnamentContainers.Count > 0) return;
        uiOrnamentContainers.Add(makeEntry(null));
        foreach (var statue in OrnamentSystem.ParametersIterator) uiOrnamentContainers.Add(makeEntry(statue));
    }

    public void Refresh(MapItem item)
    {
        foreach (var entry in uiOrnamentContainers) entry.Refresh(item.currentOrnament);
        // Page 0 is the plinth, so catalogue index 0 is page 1. Stored before snapping, so a page
        // event for that page plays no tick.
        lastIndex = item.currentOrnament.Length == 0 ? 0 : OrnamentSystem.GetIndexOfOrnament(item.currentOrnament) + 1;
        snapTo?.Invoke(lastIndex);
    }

    public void OnValueChanged(int page)
    {
        if (page == lastIndex) return;
        lastIndex = page;
        World.Audio.Play("UI_Tick");
    }
}
