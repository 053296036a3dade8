using Glooby.Engine.Scenes;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.UI;

namespace Glooby.Game.Foundation.Platform;

/// <summary>
/// The back key (Escape on a desktop). It presses the most recently registered back action, such as a
/// popup's close button; with none, it cancels the popup window if one shows, and on the map it asks
/// whether to leave the game. Everything else ignores it. All of its state belongs to the process, so registrations outlive scene changes.
/// </summary>
public sealed class AndroidBackButtonHandler : Component
{
    public const string ExitMessageId = "generic_exit_game";
    public const string YesId = "generic_yes";
    /// <summary>The quit prompt's refusal is not translated.</summary>
    public const string NoText = "No";

    private static readonly List<BackFunc> backFuncs = [];
    private static int id;

    /// <summary>While false the back key is ignored (the end-of-round tally clears it).</summary>
    public static bool enabled = true;

    /// <summary>Whether a tutorial screen is on show; the tutorial sets it, and the back key is dead meanwhile.</summary>
    public static Func<bool> IsTutorialScreenShown { get; set; } = () => false;

    /// <summary>Turns a text id into the player's language, with its colour groups.</summary>
    public static Func<string, string> Translate { get; set; } = DefaultTranslate;

    public static IReadOnlyList<BackFunc> BackFuncs => backFuncs;

    public static int AddBackFunc(Action? func)
    {
        id++;
        backFuncs.Add(new BackFunc(func, id));
        return id;
    }

    public static void RemoveBackFunc(int uniqueID)
    {
        int index = backFuncs.FindIndex(f => f.uniqueID == uniqueID);
        if (index >= 0) backFuncs.RemoveAt(index);
    }

    /// <summary>Forgets every registration and starts the ids again (tests only: the game never resets).</summary>
    internal static void ResetForTests()
    {
        backFuncs.Clear();
        id = 0;
        enabled = true;
        IsTutorialScreenShown = () => false;
        Translate = DefaultTranslate;
    }

    private static string DefaultTranslate(string id) => LocManager.Translate(id, true);

    protected override void OnUpdate()
    {
        if (!enabled || !World.Input.BackPressed || IsTutorialScreenShown()) return;
        if (backFuncs.Count > 0)
        {
            // The entry stays: a button that should not answer twice removes itself when it closes.
            backFuncs[^1].func?.Invoke();
            return;
        }
        if (World.FindFirst<PopupMessageBase>(includeInactive: true) is not { } popups) return;
        // A popup on show takes the back key as its cancel, so no quit prompt queues up behind it.
        if (popups.IsShowing())
        {
            popups.PopupCancelled();
            return;
        }
        if (PanelManager.Instance.IsAlive() && PanelManager.Instance.PeekLastScreen() == PanelID.Map)
            popups.PopupOrQueue(QuitPrompt());
    }

    private PopupMessageBase.PopupInfo QuitPrompt()
    {
        var world = World;
        return new PopupMessageBase.PopupInfo("", null, Translate(ExitMessageId), Translate(YesId),
            PopupWindowContainer.PopupIDs.Default_Options, NoText, world.Quit, null);
    }
}
