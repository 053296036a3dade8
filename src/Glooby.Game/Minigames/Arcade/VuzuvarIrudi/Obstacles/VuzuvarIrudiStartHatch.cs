using Glooby.Engine.Diagnostics;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;

namespace Glooby.Game.Minigames.Arcade.VuzuvarIrudi.Obstacles;

/// <summary>The hatch the bean drops out of: its doors swing open when the bean comes through.</summary>
public sealed class VuzuvarIrudiStartHatch : Component
{
    /// <summary>The doors' looks: "Open".</summary>
    public event Action<string>? hatchAnims;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer != (int)Layer.Player) return;
        Log.Info("Hatch doors hit by player");
        OpenHatch();
    }

    public void OpenHatch() => hatchAnims?.Invoke("Open");
}
