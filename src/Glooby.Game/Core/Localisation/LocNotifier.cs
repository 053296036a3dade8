/*
 * Moves the game to a neighbouring language and redraws what hangs under uiRootNode: fonts only if
 * SetLanguage reports a change, then texts, then pictures, with unused assets unloaded last.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Core.Localisation;

/// <summary>The language switcher: steps through the six languages and refreshes every label under its root.</summary>
public sealed class LocNotifier : Component
{
    private const int LanguageCount = 6;

    public SceneObject? uiRootNode;

    protected override void OnStart()
    {
        if (uiRootNode is not null) LocManager.RefreshFonts(uiRootNode);
    }

    public void ChangeToNextLanguage() => ChangeLanguage(1);

    public void ChangeToPreviousLanguage() => ChangeLanguage(-1);

    public void ChangeLanguage(int direction)
    {
        // Adding LanguageCount keeps the remainder from going negative: from 0 a step of -1 gives
        // (6 - 1 + 0) % 6 = 5, and from 5 a step of 1 gives 12 % 6 = 0.
        var next = (LocManager.Language)((LanguageCount + direction + (int)LocManager.CurrentLanguage()) % LanguageCount);
        Log.Info("Changing language to " + next);
        bool fontsChanged = LocManager.SetLanguage(next);
        // The language has already changed by now; without a live root only the redraw and the
        // unload are skipped.
        if (!uiRootNode.IsAlive()) return;
        if (fontsChanged) LocManager.RefreshFonts(uiRootNode!);
        foreach (var label in uiRootNode!.GetComponentsInChildren<UILocTextLabel>(includeInactive: true)) label.RefreshText();
        foreach (var image in uiRootNode.GetComponentsInChildren<UILocSpriteSwapper>(includeInactive: true)) image.Refresh();
        CoreUtil.UnloadUnusedAssets(World);
    }
}
