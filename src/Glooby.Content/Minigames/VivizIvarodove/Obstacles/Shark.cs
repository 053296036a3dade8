using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Arcade.VivizIvarodove;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.VivizIvarodove.WaterPalette;

namespace Glooby.Content.Minigames.VivizIvarodove.Obstacles;

/// <summary>
/// A cartoon shark that patrols across the course: a big fin and a toothy grin above a ring of foam. It
/// turns to face each new leg, wags as it swims, and on a catch leaps up with its jaws wide.
/// </summary>
public static class Shark
{
    private static readonly Lazy<Mesh> Body = new(() => Shape.Group(
        Shape.Ellipsoid(0.75f, 0.3f, 0.3f, 12, 6).Paint(P.Shark).Move(0, 0.05f, 0),
        Shape.Ellipsoid(0.6f, 0.16f, 0.26f, 10, 5).Paint(P.Belly).Move(0.05f, -0.08f, 0),
        Shape.Extrude([new(-0.25f, 0f), new(0.2f, 0f), new(-0.1f, 0.65f)], 0.08f, 0.02f).Paint(P.Shark).Move(0, 0.25f, -0.04f),
        Shape.Extrude([new(0f, 0f), new(0.3f, 0.3f), new(0.3f, -0.3f)], 0.06f).Paint(P.Shark).Move(-0.95f, 0.05f, -0.03f),
        Shape.Box(0.22f, 0.04f, 0.5f).Paint(P.Hull).Move(0.62f, -0.04f, 0),
        Shape.Sphere(0.06f, 6, 4).Paint(P.Ink).Move(0.5f, 0.16f, -0.22f),
        Shape.Sphere(0.06f, 6, 4).Paint(P.Ink).Move(0.5f, 0.16f, 0.22f),
        Shape.Torus(0.8f, 0.06f, 14, 4).Scale(1.2f, 1f, 0.7f).Paint(P.Foam).Move(0, -0.1f, 0)).Bake("Shark"));

    public static readonly Template Template = new("Shark", () =>
    {
        var root = WaterObstacle.Root("Shark", ObstacleType.VivizIvarodove_Shark, new WhirlpoolSharkObstacle())
            .Hurt(new Vector3(1.6f, 1.2f, 0.8f), new Vector3(0, 0.3f, 0));
        var art = root.Art(Body.Value, "Body");
        root.AddComponent(new SharkSwim { body = art.Transform });
        return root;
    });
}

/// <summary>The shark's looks: faces where it swims, wags, and lunges up when it catches the boat.</summary>
public sealed class SharkSwim : Component
{
    public Transform body = null!;
    private WhirlpoolSharkObstacle shark = null!;
    private float facing = 1f, yaw, lunge = -1f;

    protected override void OnCreate() => shark = GetComponent<WhirlpoolSharkObstacle>()!;

    protected override void OnEnable()
    {
        shark.SharkAnimator += Play;
        lunge = -1f;
    }

    protected override void OnDisable() => shark.SharkAnimator -= Play;

    private void Play(string trigger)
    {
        switch (trigger)
        {
            case "TurnLeft": facing = -1f; break;
            case "TurnRight": facing = 1f; break;
            case "Death": lunge = 0f; break;
        }
    }

    protected override void OnUpdate()
    {
        float goal = facing > 0 ? 0f : 180f;
        yaw += (goal - yaw) * Mathf.Clamp01(Time.Delta * 6f);
        float wag = MathF.Sin(Time.Time * 9f) * 8f;
        float lift = 0f, pitch = 0f;
        if (lunge >= 0f)
        {
            lunge += Time.Delta;
            float t = Mathf.Clamp01(lunge / 0.8f);
            lift = MathF.Sin(t * MathF.PI) * 1.2f;
            pitch = 40f * MathF.Sin(t * MathF.PI);
        }
        body.LocalPosition = new Vector3(0, lift, 0);
        body.LocalRotation = Rotation.Euler(0, yaw + wag, pitch * facing);
    }
}
