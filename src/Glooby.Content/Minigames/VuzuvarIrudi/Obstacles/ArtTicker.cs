using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.VuzuvarIrudi.Obstacles;

/// <summary>Runs a piece of art's own animation each frame it is shown (the laser's charge, the penguin's flap).</summary>
public sealed class ArtTicker : Component
{
    public Action<float>? tick;

    protected override void OnUpdate() => tick?.Invoke(Time.Delta);
}
