namespace Glooby.Engine.Animation;

/// <summary>
/// A component that hears the events of the clips its object's animator plays. Switch on
/// <see cref="AnimationEvent.Name"/> to pick the method the event stands for.
/// </summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(AnimationEvent e);
}
