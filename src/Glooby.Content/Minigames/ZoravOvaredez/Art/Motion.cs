using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.ZoravOvaredez.Art;

/// <summary>
/// A tower piece's own little clip, run on game time each frame: the tower's round skips the shared
/// obstacle update, so each moving piece keeps itself going.
/// </summary>
public sealed class Motion : Component
{
    public Action<float>? tick;
    public float time;

    protected override void OnUpdate()
    {
        float dt = Time.Delta;
        time += dt;
        tick?.Invoke(dt);
    }
}
