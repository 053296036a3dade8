using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

/// <summary>
/// Swings its object to and fro about its z axis on its own clock. The sled run does not drive its
/// obstacles each frame, so moving ones keep their own time.
/// </summary>
public sealed class ObstacleSwing : Component
{
    public float degrees = 60f;
    public float swingsPerSecond = 0.5f;
    public float phase;
    private float time;

    protected override void OnEnable() => time = 0f;

    protected override void OnUpdate()
    {
        time += Time.Delta;
        Transform.LocalRotation = Rotation.Euler(0, 0, degrees * MathF.Sin((time * swingsPerSecond + phase) * MathF.Tau));
    }
}
