using Glooby.Engine.Animation;
using Glooby.Engine.Scenes;
using Glooby.Game.AR.Beans;

namespace Glooby.Content.AR;

/// <summary>Tells the bean's room setup that its entrance is over, the moment its animator leaves the entrance.</summary>
public sealed class ARBeanEntrance : Component
{
    private bool told;

    protected override void OnEnable() => told = false;

    protected override void OnUpdate()
    {
        if (told || GetComponent<Animator>() is not { Controller: { } controller } animator || controller != ARBeans.RoomController) return;
        if (animator.GetCurrentState(0).IsName(ARBeans.Entrance)) return;
        told = true;
        GetComponent<ARCharacterConfig>()?.IntroFinished();
    }
}
