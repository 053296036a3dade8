using Glooby.Engine.Storage;
using Glooby.Game.Core.Save;

namespace Glooby.Playtest.Scenarios.Abuse;

/// <summary>
/// Starts a data folder past the tutorial, by the game's own key, so an abuse run plays the same game
/// whether or not a first start walks a new player through it, and its saves write from the first action.
/// </summary>
public static class PastTutorial
{
    public static void Mark(string? folder)
    {
        if (folder is null) return;
        var store = PreferenceStore.Open(folder);
        if (store.TypeOf(SaveHandler.TutorialFinishedKey) == typeof(int) && store.GetInt(SaveHandler.TutorialFinishedKey) == 1) return;
        store.SetInt(SaveHandler.TutorialFinishedKey, 1);
        store.Save();
    }
}
