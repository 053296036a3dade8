/*
 * Builds a wall-mounted screen from a fixed body, a separate face and one box collider.
 * MountOnWall turns the whole piece when it spawns, so everything here is laid out along +x from
 * the wall. The obstacle's onUpdate runs a small clock that squashes the face for each blink.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuzuvarIrudi.Obstacles;

/// <summary>A chunky wall screen on an arm, showing a smiling face that blinks. It bounces the bean that bumps it.</summary>
public static class Monitor
{
    private static readonly Lazy<Mesh> Body = ShaftObstacle.Baked("Monitor", () => Shape.Group(
        Shape.Box(0.9f, 0.25f, 0.25f).Paint(ShaftPalette.GirderDark).Move(0.45f, 0, 0),
        Shape.RoundedBox(1.9f, 1.3f, 0.7f, 0.18f).Paint(ShaftPalette.PanelShade).Move(1.75f, 0, 0),
        Shape.RoundedBox(1.6f, 1.0f, 0.74f, 0.12f).Paint(ShaftPalette.Screen).Move(1.75f, 0, 0),
        Shape.Box(0.1f, 0.5f, 0.1f).Paint(ShaftPalette.GirderDark).Move(2.3f, 0.85f, 0),
        Shape.Sphere(0.1f, segments: 8, rings: 4).Paint(ShaftPalette.Danger).Move(2.3f, 1.12f, 0)));

    /// <summary>
    /// Kept apart from the body mesh so that a blink can scale it alone. It is modelled around its
    /// own origin, which lets it flatten towards the middle of the screen.
    /// </summary>
    private static readonly Lazy<Mesh> Face = ShaftObstacle.Baked("MonitorFace", () => Shape.Group(
        Shape.Sphere(0.12f, segments: 8, rings: 4).Paint(ShaftPalette.Lamp).Scale(1, 1.3f, 0.4f).Move(-0.3f, 0.12f, 0),
        Shape.Sphere(0.12f, segments: 8, rings: 4).Paint(ShaftPalette.Lamp).Scale(1, 1.3f, 0.4f).Move(0.3f, 0.12f, 0),
        Shape.Torus(0.22f, 0.045f, segments: 12, sides: 4).Paint(ShaftPalette.Lamp).Scale(1, 0.6f, 0.4f).Move(0, -0.2f, 0)).Move(0, 0, -0.39f).Mirror(Axis.Z));

    public static readonly Template Template = new("Monitor", () =>
    {
        var root = ShaftObstacle.Make<Obstacle>(ObstacleType.VuzuvarIrudi_Monitor, "Monitor", out var monitor);
        ShaftObstacle.MountOnWall(monitor);
        root.Art(Body.Value, "Body", Vector3.Zero);
        var face = root.Art(Face.Value, "Face", new Vector3(1.75f, 0, 0));
        face.Transform.LocalScale = new Vector3(1, 1, 1);
        // Covers the screen's housing only; the arm and the aerial are just art.
        root.Solid(Layer.Collidable, new Vector3(1.9f, 1.3f, ShaftObstacle.Depth), new Vector3(1.75f, 0, 0));
        float t = 0f;
        monitor.onUpdate += dt =>
        {
            t += dt;
            // Shut for the last 0.15 seconds of every 3. At t = 5.9 the remainder is 2.9, so the
            // eyes are closed; at t = 6.1 it is 0.1 and they are open.
            bool blink = t % 3f > 2.85f;
            face.Transform.LocalScale = new Vector3(1f, blink ? 0.25f : 1f, 1f);
        };
        return root;
    });
}
