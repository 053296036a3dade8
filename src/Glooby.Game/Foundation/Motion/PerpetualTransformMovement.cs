using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Motion;

/// <summary>Drifts steadily while its round is in play, or always when it belongs to no round.</summary>
public sealed class PerpetualTransformMovement : Component
{
    public bool active;
    public Vector3 direction;
    public float speed;
    public IRoundState? minigame;

    public void SetInMotion(Vector3 direction, float speed, IRoundState? parentMinigame)
    {
        this.direction = direction;
        this.speed = speed;
        minigame = parentMinigame;
    }

    protected override void OnUpdate()
    {
        if (minigame is not null && !minigame.IsInPlay) return;
        Transform.Position += direction * speed * Time.Delta;
    }

    protected override void OnDisable()
    {
        speed = 0f;
        direction = Vector3.Zero;
    }
}
