/*
 * Builds the springboard and shows its launch. The setup callback gives the obstacle its thrust
 * values, Launched sets kick to 1, and the Animate callback runs kick down to 0 and turns it into
 * the board's height. The trigger stays fixed on the root while the board moves, so the animation
 * does not affect what can be touched.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.ZoravOvaredez;

namespace Glooby.Content.Minigames.ZoravOvaredez.Obstacles;

/// <summary>A striped springboard on a ledge: it flings the bean up and round the tower in a drilling dive.</summary>
public static class Springboard
{
    /// <summary>
    /// Goes into the ThrustPackage as its direction, with ThrowSeconds as the strength.
    /// </summary>
    public static readonly Vector2 Throw = new(150f, 4.2f);
    public const float ThrowSeconds = 1.1f;

    private static readonly Lazy<Mesh> Base = new(() => Shape.Group(
        Shape.Box(0.9f, 0.1f, 0.9f).Paint(TowerPalette.Iron).Move(0, 0.05f, 0),
        Shape.Torus(0.25f, 0.05f).Paint(TowerPalette.Gold).Move(0, 0.16f, 0).Repeat(3, new(0, 0.1f, 0))).Bake("SpringBase"));

    /// <summary>
    /// The stripes sit at z = -0.33, 0 and 0.33, and are slightly wider and thicker than the board
    /// so they show on its surface.
    /// </summary>
    private static readonly Lazy<Mesh> Board = new(() => Shape.Group(
        Shape.RoundedBox(1.0f, 0.1f, 1.0f, 0.04f).Paint(TowerPalette.Banner),
        Shape.Box(1.02f, 0.11f, 0.16f).Paint(TowerPalette.Snow).Repeat(3, new(0, 0, 0.33f)).Move(0, 0, -0.33f),
        Shape.Cone(0.14f, 0.2f, segments: 3).Paint(TowerPalette.Gold).Turn(0, 0, -90).Move(0.2f, 0.1f, 0)).Bake("SpringBoard"));

    public static readonly Template Template = new("Springboard", () =>
    {
        var root = TowerObstacle.Make<ZoravOvaredezSpringboard>(ObstacleType.ZoravOvaredez_SpringBoard, "Springboard", o =>
        {
            o.thrustPackage = new ThrustPackage { direction = Throw, strength = ThrowSeconds };
            o.playerHitAudio = ["Tower_Spring_Launch"];
        });
        var board = root.GetComponent<ZoravOvaredezSpringboard>()!;
        root.Art(Base.Value, "Base");
        var top = root.Art(Board.Value, "Board", 0.42f);
        root.Hurt(new Vector3(1.0f, 0.5f, 1.2f), 0.45f, "Pad");
        float kick = 0f;
        board.Launched += () => kick = 1f;
        board.onReset += () => kick = 0f;
        root.Animate((m, dt) =>
        {
            // Runs from 1 to 0 in 0.4 seconds and stops there.
            kick = MathF.Max(0f, kick - dt * 2.5f);
            // The sine lifts the board by up to 0.35 halfway through the kick and is 0 at both
            // ends, so it leaves no offset behind. A spent board then rests at 0.22; a ready one
            // bobs around 0.42.
            float lift = 0.42f + 0.35f * MathF.Sin(kick * MathF.PI) + (board.spent ? -0.2f : 0.02f * MathF.Sin(m.time * 6f));
            top.Transform.LocalPosition = new Vector3(0, lift, TowerTuning.OrbitRadius);
        });
        return root;
    });
}
