using Glooby.Engine.Animation;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Managers;

namespace Glooby.Game.Core.UI;

/// <summary>
/// The splash screen. Its content animation waits, disabled, until <see cref="FinishPreIdle"/>; in the
/// pre-game scene that animation then asks for the scene "Game" through <see cref="TryStartScene"/>.
/// </summary>
public sealed class UISplash : Component
{
    public const float RetrySeconds = 0.25f;

    public Animator? contentAnimator;
    public SceneObject? playButton;
    public SceneObject? syncingIcon;
    private Routine? starting;

    public void FinishPreIdle()
    {
        if (contentAnimator is not null) contentAnimator.Enabled = true;
    }

    /// <summary>Started by the splash's scene data once its content runs; retries until the scene loads.</summary>
    public void TryStartScene()
    {
        if (starting is { IsDone: false }) return;
        starting = StartRoutine(StartSceneWhenReady());
    }

    private IEnumerator<object?> StartSceneWhenReady()
    {
        do yield return Wait.Seconds(RetrySeconds);
        while (!GameScene.TryStart(World));
    }
}
