namespace Glooby.Game.Foundation.Async;

/// <summary>Steps a list of timers together; pausing the group holds all of them.</summary>
public class UTimerGroup
{
    public List<IUTimer> timers = [];
    public bool paused;

    public void Step(float dt)
    {
        if (paused) return;
        for (int i = 0; i < timers.Count; i++) timers[i].Step(dt);
    }
}
