using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Arcade.VuzuvarIrudi.Obstacles;

namespace Glooby.Game.Minigames.Arcade.VuzuvarIrudi;

/// <summary>On a bean's or a tentacle's art: passes its animation events on to the round or the tentacle.</summary>
public sealed class VuzuvarIrudiAnimNotifier : Component
{
    public VuzuvarIrudiManager? parentManager;
    public SpaceTentacleObstacle? parentTentacleMonster;

    public void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case "JumpComplete": parentManager?.ResetFalling(); break;
            case "TentacleCaptureComplete": parentTentacleMonster?.KillPlayer(); break;
            case "ElectrifiedComplete": parentManager?.ElectrocutionComplete(); break;
        }
    }
}
