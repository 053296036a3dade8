using Glooby.Engine.Scenes;

namespace Glooby.Content.Screens.Tutorial;

/// <summary>Asks the tutorial whether it has something to say whenever a screen comes up.</summary>
public sealed class TutorialCue : Component
{
    public Action? cue;

    protected override void OnEnable() => cue?.Invoke();
}
