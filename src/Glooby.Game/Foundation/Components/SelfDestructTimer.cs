using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Components;

/// <summary>Destroys its own object after some seconds of game time (frozen while the game is paused).</summary>
public sealed class SelfDestructTimer : Component
{
    public float duration;
    public bool beginCountdownOnAwake;

    protected override void OnCreate()
    {
        if (beginCountdownOnAwake) BeginCountdown();
    }

    public void BeginCountdown() => StartRoutine(Countdown());

    public void BeginCountdown(float seconds)
    {
        duration = seconds;
        BeginCountdown();
    }

    private IEnumerator<object?> Countdown()
    {
        yield return Wait.Seconds(duration);
        World.Destroy(Object);
    }
}
