using Glooby.Engine.Animation;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Components;

/// <summary>
/// A bean fidgets now and then: every <see cref="delay"/> seconds of game time one trigger of the list,
/// picked at random. The loop lives on the object and ends when it is switched off.
/// </summary>
public sealed class PlayFidgetAfterDelay : Component
{
    public string[] fidgetTriggers = [];
    public Animator? fidgetAnimator;
    public float delay = 5f;
    public Routine? wait;

    protected override void OnEnable() => wait = StartRoutine(Fidget());

    private IEnumerator<object?> Fidget()
    {
        while (true)
        {
            yield return Wait.Seconds(delay);
            if (fidgetAnimator is not null && fidgetTriggers.Length > 0)
                fidgetAnimator.SetTrigger(fidgetTriggers[World.Random.Range(0, fidgetTriggers.Length)]);
        }
    }
}
