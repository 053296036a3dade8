/*
 * Exposes the debug actions as members of one options object for the developer console. Nearly
 * everything forwards to DebugActions, so behaviour is changed there and reaches the debug panel
 * too. The world given to the constructor is needed only by the two actions that wipe progress and
 * reload the scene.
 */
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;

namespace Glooby.Game.Services.Debug;

/// <summary>The developer console's options: each public action is a button, each value an editable field.</summary>
public static class DebugManager
{
    public sealed class MainDebug(World world)
    {
        /// <summary>
        /// Assigning replaces the balance outright, where DebugActions.AddTokens adds a fixed gift
        /// and also updates the token display.
        /// </summary>
        public int Tokens
        {
            get => Inventory.CurrentTokenAmount;
            set => Inventory.Currencies.Set(Inventory.CurrencyTypes.Tokens, value);
        }

        /// <summary>
        /// Edits the same day offset that IncrementTokenRushDay raises by one, so the field shows
        /// the effect of the button.
        /// </summary>
        public int TokenRushDay
        {
            get => DebugActions.TokenRushDay;
            set => DebugActions.TokenRushDay = value;
        }

        public void ShowMediationDebugger() => DebugActions.ShowMediationDebugger();
        public void EnableGDRPPromptNextLaunch() => DebugActions.EnableGDRPPromptNextLaunch();
        public void UnlockAllCharacters() => DebugActions.UnlockAllCharacters();
        public void UnlockAllPaint() => DebugActions.UnlockAllPaint();
        public void UnlockAllCosmetics() => DebugActions.UnlockAllCosmetics();
        public void UnlockAllOrnaments() => DebugActions.UnlockAllOrnaments();
        public void SetAllCharacterLifeCount(int lifeCount) => DebugActions.SetAllCharacterLifeCount(lifeCount);
        public void ResetData() => DebugActions.ResetData(world);
        public void CompleteAllAchievements() => DebugActions.CompleteAllAchievements();
        public void IncrementTokenRushDay() => DebugActions.IncrementTokenRushDay();
        public void FillStorages() => DebugActions.FillStorages();
        public void AutoBuildActiveMap() => DebugActions.AutoBuildActiveMap();
        public void SkipCurrentFTUE() => DebugActions.SkipCurrentFTUE(world);
    }
}
