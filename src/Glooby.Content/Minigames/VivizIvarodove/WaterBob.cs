using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.VivizIvarodove;

/// <summary>Floating things rock on the swell; swirls and rings turn. Pure looks, on the object's own model.</summary>
public sealed class WaterBob : Component
{
    public float height = 0.08f;
    public float rate = 1.6f;
    public float roll = 4f;
    public float spin;
    private float phase;
    private Vector3 rest;

    protected override void OnCreate()
    {
        rest = Transform.LocalPosition;
        phase = (Transform.GetHashCode() % 100) * 0.13f;
    }

    protected override void OnUpdate()
    {
        float t = Time.Time * rate + phase;
        Transform.LocalPosition = rest + new Vector3(0, MathF.Sin(t) * height, 0);
        Transform.LocalRotation = Rotation.Euler(MathF.Sin(t * 0.8f) * roll, Time.Time * spin, MathF.Cos(t * 0.7f) * roll);
    }
}
