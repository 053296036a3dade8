/*
 * Gives the debug panel in the scene its parameterless and single-value handlers, nearly all of
 * which forward to DebugActions with this component's World where one is needed. Progress logic
 * therefore belongs in DebugActions, so that the console keeps doing the same. Only panel
 * visibility and switching between towns are handled here.
 */
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Hub.Map;

namespace Glooby.Game.Services.Debug;

/// <summary>The in-scene debug panel: the console's actions plus town navigation and a token gift.</summary>
public sealed class UIDebugMenu : Component
{
    public List<SceneObject> panels = [];
    public bool allowFrameRateDebug;

    public void UnlockAllCharacters() => DebugActions.UnlockAllCharacters();
    public void UnlockAllPaint() => DebugActions.UnlockAllPaint();
    public void UnlockAllCosmetics() => DebugActions.UnlockAllCosmetics();
    public void UnlockAllOrnaments() => DebugActions.UnlockAllOrnaments();
    public void SetAllCharacterLifeCount(int lifeCount) => DebugActions.SetAllCharacterLifeCount(lifeCount);
    public void Reset() => DebugActions.ResetData(World);
    public void CompleteAllAchievements() => DebugActions.CompleteAllAchievements();
    public void IncrementTokenRushDay() => DebugActions.IncrementTokenRushDay();
    public void FillStorages() => DebugActions.FillStorages();
    public void AutoBuildActiveMap() => DebugActions.AutoBuildActiveMap();
    public void SkipCurrentFTUE() => DebugActions.SkipCurrentFTUE(World);
    public void AddTokens() => DebugActions.AddTokens();

    public void ToggleDebugPanel()
    {
        // Each panel flips its own state, so panels that start out different stay different
        // instead of all opening or closing together.
        foreach (var panel in panels) panel.SetActive(!panel.ActiveSelf);
    }

    /// <summary>
    /// Does nothing while no map manager exists.
    /// </summary>
    public void NavigateToDarorAzada() => MapManager.Instance?.EnableMap(MapType.Darorazada);
    public void NavigateToEgypt() => MapManager.Instance?.EnableMap(MapType.Egypt);
}
