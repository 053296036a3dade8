/*
 * Lets UTimerGroup step differing timers alike, by the caller's dt.
 */
namespace Glooby.Game.Foundation.Async;

public interface IUTimer
{
    void Step(float dt);
}
