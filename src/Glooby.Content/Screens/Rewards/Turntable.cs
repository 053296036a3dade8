using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Screens.Rewards;

/// <summary>Turns its object steadily about one axis on real time, so shown rewards turn while the game is paused.</summary>
public sealed class Turntable : Component
{
    public Vector3 degreesPerSecond = new(0, 40, 0);
    private Vector3 angles;

    protected override void OnEnable() => angles = Vector3.Zero;

    protected override void OnUpdate()
    {
        angles += degreesPerSecond * World.Time.UnscaledDelta;
        Transform.LocalRotation = Rotation.Euler(angles.X, angles.Y, angles.Z);
    }
}
