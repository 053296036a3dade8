using Glooby.Game.Hub.Tutorial;
using A = Glooby.Game.Hub.Tutorial.FTUEManager.ArrowTypes;
using B = Glooby.Game.Hub.Tutorial.FTUEManager.FTUEButtons;
using H = Glooby.Game.Hub.Tutorial.FTUEManager.HighlightType;

namespace Glooby.Content.Screens.Tutorial;

/// <summary>
/// One step as the tutorial's table describes it: its key (also the text id of the guide's line, with
/// "ftue_" before it), its chapter, what it points at, where the guide stands, and how it is wired.
/// </summary>
public sealed record TutorialStep(string Key, string Chapter)
{
    public B Focus { get; init; } = B.None;
    public H Highlight { get; init; } = H.DarkonatorWithBlocker;
    public A Arrow { get; init; } = A.Downward;
    public TutorialGuide.Place At { get; init; } = TutorialGuide.Place.Top;
    /// <summary>The text id of the guide's own button; none when the step waits on something else.</summary>
    public string? Button { get; init; }
    public bool Start { get; init; }
    public bool End { get; init; }
    public FTUEManager.BookmarkTriggerType Trigger { get; init; } = FTUEManager.BookmarkTriggerType.AutomaticallyPlay;
    public bool HoldTown { get; init; }
    public bool Last { get; init; }
    public float AutoSeconds { get; init; }
    /// <summary>The guide's card swallows every press: the step only waits.</summary>
    public bool Wall { get; init; }
    /// <summary>The key of the step that follows; the next one in the table unless the chapter ends alone.</summary>
    public string? Next { get; init; }
    public bool Alone { get; init; }
    /// <summary>The guide speaks only once what the step points at is on screen.</summary>
    public bool WaitsForFocus { get; init; }

    public string LineId => "ftue_" + Key;
}
