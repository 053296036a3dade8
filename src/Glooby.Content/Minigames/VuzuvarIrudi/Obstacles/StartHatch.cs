/*
 * Builds the ceiling hatch: a fixed frame, two hinged doors and a trigger box below them. The
 * frame and door meshes are baked once and shared, and both doors use the same mesh, mirrored for
 * the right side. The sensor's hatch component raises hatchAnims, which sets a timer held in
 * Build's closure, and a ticker on the root then turns the doors from that timer.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.VuzuvarIrudi.Obstacles;

namespace Glooby.Content.Minigames.VuzuvarIrudi.Obstacles;

/// <summary>The round hatch in the ceiling of the shaft: two striped doors that swing down as the bean drops through.</summary>
public static class StartHatch
{
    public const float Width = 2.8f;
    private const float OpenSeconds = 0.35f;

    /// <summary>
    /// Each side girder is 3.0 wide and centred 2.9 from the middle, so it runs from 1.4, the edge
    /// of the doorway, to 4.4, which is 0.2 past the shaft's inner wall.
    /// </summary>
    private static readonly Lazy<Mesh> Frame = ShaftObstacle.Baked("HatchFrame", () => Shape.Group(
        Shape.Box(ShaftTuning.HalfWidth - Width / 2f + 0.2f, 0.8f, ShaftObstacle.Depth + 0.6f).Paint(ShaftPalette.GirderDark).Move(-(ShaftTuning.HalfWidth + Width / 2f) / 2f - 0.1f, 0, 0),
        Shape.Box(ShaftTuning.HalfWidth - Width / 2f + 0.2f, 0.8f, ShaftObstacle.Depth + 0.6f).Paint(ShaftPalette.GirderDark).Move((ShaftTuning.HalfWidth + Width / 2f) / 2f + 0.1f, 0, 0),
        ShaftObstacle.Stripes(ShaftTuning.HalfWidth * 2f, 0.25f, -ShaftObstacle.Depth / 2f - 0.32f).Move(0, -0.25f, 0),
        ShaftObstacle.Lamps(6, ShaftTuning.HalfWidth * 2f - 0.6f, 0.2f, -ShaftObstacle.Depth / 2f - 0.33f, ShaftPalette.Lamp)));

    /// <summary>
    /// The door is moved by a quarter of Width so that its edge, not its middle, lies at the
    /// origin. That edge is the hinge the rotation turns about.
    /// </summary>
    private static readonly Lazy<Mesh> Door = ShaftObstacle.Baked("HatchDoor", () => Shape.Group(
        Shape.Box(Width / 2f, 0.18f, ShaftObstacle.Depth).Paint(ShaftPalette.Steel).Move(Width / 4f, 0, 0),
        Shape.Box(Width / 2f - 0.2f, 0.2f, 0.1f).Paint(ShaftPalette.Stripe).Move(Width / 4f, 0, -ShaftObstacle.Depth / 2f)));

    public static SceneObject Build()
    {
        var root = new SceneObject("Hatch");
        root.Art(Frame.Value, "Frame", Vector3.Zero);
        var left = new SceneObject("DoorL");
        left.Transform.LocalPosition = new Vector3(-Width / 2f, -0.1f, 0);
        left.Art(Door.Value, "Model", Vector3.Zero);
        var right = new SceneObject("DoorR");
        right.Transform.LocalPosition = new Vector3(Width / 2f, -0.1f, 0);
        right.Transform.LocalScale = new Vector3(-1, 1, 1);
        right.Art(Door.Value, "Model", Vector3.Zero);
        root.Add(left);
        root.Add(right);
        var sensor = new SceneObject("Sensor") { Layer = (int)Layer.ObstacleTrigger };
        sensor.Transform.LocalPosition = new Vector3(0, -1.2f, 0);
        sensor.AddComponent(new BoxCollider { Size = new Vector3(Width, 2.4f, ShaftObstacle.Depth), IsTrigger = true });
        var hatch = sensor.AddComponent(new VuzuvarIrudiStartHatch());
        root.Add(sensor);
        // Below zero means shut and waiting; the event sets it to zero, which starts the swing.
        float open = -1f;
        hatch.hatchAnims += _ => open = 0f;
        root.AddComponent(new ArtTicker()).tick = dt =>
        {
            if (open < 0f || open > OpenSeconds) return;
            open += dt;
            // Turning the left door by a negative angle drops its free edge; the mirrored right
            // door needs the opposite sign to drop as well.
            float angle = -100f * Mathf.SmoothStep(open / OpenSeconds);
            left.Transform.LocalRotation = Rotation.Euler(0, 0, angle);
            right.Transform.LocalRotation = Rotation.Euler(0, 0, -angle);
        };
        return root;
    }
}
