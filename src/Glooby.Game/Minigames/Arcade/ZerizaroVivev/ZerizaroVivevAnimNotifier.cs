/*
 * Turns animation events, matched by name, into calls on the round's manager: one when the bean
 * grabs the appliance, one when the shock animation ends.
 */
using Glooby.Engine.Animation;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Arcade.ZerizaroVivev;

/// <summary>Passes the bean's electrocution events on to the round.</summary>
public sealed class ZerizaroVivevAnimNotifier : Component, IAnimationEventReceiver
{
    public const string ApplianceAttachEvent = "ApplianceAttach";
    public const string ElectrocutionCompleteEvent = "ElectrocutionComplete";

    public ZerizaroVivevManager manager = null!;

    public void Init(ZerizaroVivevManager round) => manager = round;

    /// <summary>
    /// A direct call needs Init to have run first; only the event route below checks for a manager.
    /// </summary>
    public void ApplianceAttach() => manager.AttachApplianceToKnife(true);

    public void ElectrocutionComplete() => manager.ElectrocutionComplete();

    public void OnAnimationEvent(AnimationEvent e)
    {
        // Events that arrive before Init are dropped.
        if (manager is null) return;
        if (e.Name == ApplianceAttachEvent) ApplianceAttach();
        else if (e.Name == ElectrocutionCompleteEvent) ElectrocutionComplete();
    }
}
