/*
 * Shows whether one statue is owned and chosen, and passes a tap on to the map screen, which
 * places it.
 */
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Hub.Screens;

/// <summary>One statue of the picker. A statue the player does not own wears a cover that takes the tap.</summary>
public sealed class UIOrnamentContainer : Component
{
    public SceneObject? lockedHierarchy;
    public SceneObject? chosenMark;
    public OrnamentSystem.OrnamentItemParams? ornamentParams;

    /// <summary>
    /// No parameters means the empty plinth; its empty id equals the ornament of a building without
    /// a statue, so it gets the chosen mark.
    /// </summary>
    public string Id => ornamentParams?.id ?? "";
    public bool Owned => ornamentParams is null || OrnamentSystem.IsOrnamentItemUnlocked(ornamentParams.id);

    public void Refresh(string current)
    {
        lockedHierarchy?.SetActive(!Owned);
        chosenMark?.SetActive(current == Id);
    }

    public void Select()
    {
        if (!Owned || ManagersMaster.LiveUIMaster?.UIMap is not { } ui || ui.CurrentMapItem is null) return;
        ui.PlaceOrnament(Id);
        AnalyticEvents.SendButtonPressEvent("OrnamentSelector", "Selected_" + Id);
        World.Audio.Play("UI_Select");
        // Refreshes the whole picker, since the previous entry must lose its mark.
        if (ui.uiMapOrnamentHandler is { } picker) picker.Refresh(ui.CurrentMapItem);
    }
}
