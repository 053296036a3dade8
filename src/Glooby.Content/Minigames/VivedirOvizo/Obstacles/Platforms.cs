/*
 * Makes both decks through one method, which stacks two boxes: an obstacle below and ground on
 * top. Height, depth and deck thickness feed the meshes or the boxes, so what is seen and what is
 * ridden on stay in line.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VivedirOvizo.Obstacles;

/// <summary>
/// Decks to ride on: a low log deck to hop onto and a high ice shelf to reach from a ramp. The top is
/// ground; the face below it ends the ride of a sled that meets it.
/// </summary>
public static class Platforms
{
    public const float LowHeight = 1.0f;
    public const float HighHeight = 2.6f;
    public const float Depth = 4f;
    /// <summary>
    /// Thickness of the rideable top, taken out of the full height and not added to it.
    /// </summary>
    private const float Deck = 0.3f;

    /// <summary>
    /// The logs are turned to lie along z, so each starts at the front edge and runs the full
    /// depth; they sit at x -0.65, 0 and 0.65.
    /// </summary>
    private static readonly Lazy<Mesh> LowModel = new(() => Shape.Group(
        Shape.Cylinder(0.24f, Depth, segments: 10).Turn(90, 0, 0).Paint(SnowPalette.Bark).Move(-0.65f, 0.24f, -Depth / 2f).Repeat(3, new Vector3(0.65f, 0, 0)),
        Shape.RoundedBox(1.9f, 0.5f, Depth, 0.06f).Paint(SnowPalette.Wood).Move(0, LowHeight - 0.25f, 0),
        Shape.Box(1.92f, 0.06f, Depth).Paint(SnowPalette.Snow).Move(0, LowHeight, 0),
        SledObstacle.Stripes(1.94f, 0.16f, 0.1f, 6).Move(0, LowHeight - 0.3f, -Depth / 2f - 0.02f)).Bake("LowDeck"));

    private static readonly Lazy<Mesh> HighModel = new(() => Shape.Group(
        Shape.Box(1.9f, HighHeight, Depth).Paint(SnowPalette.Ice).Move(0, HighHeight / 2f, 0),
        Shape.Box(1.94f, 0.12f, Depth).Paint(SnowPalette.Snow).Move(0, HighHeight, 0),
        Shape.Box(1.92f, 0.1f, Depth + 0.02f).Paint(SnowPalette.IceDeep).Move(0, 0.9f, 0).Repeat(2, new Vector3(0, 0.8f, 0)),
        SledObstacle.Stripes(1.96f, 0.2f, 0.1f, 6).Move(0, HighHeight - 0.3f, -Depth / 2f - 0.03f)).Bake("HighShelf"));

    public static readonly Template Low = new("LowDeck", () => Make(ObstacleType.VivedirOvizo_Platform_Low, LowModel.Value, LowHeight, "LowDeck"));
    public static readonly Template High = new("HighShelf", () => Make(ObstacleType.VivedirOvizo_Platform_High, HighModel.Value, HighHeight, "HighShelf"));

    /// <summary>
    /// The boxes meet without overlapping: the low deck hurts from 0 to 0.7 and carries from 0.7 to
    /// 1.0, the high shelf from 0 to 2.3 and 2.3 to 2.6. Overlap would let a sled on top touch the
    /// obstacle too.
    /// </summary>
    private static SceneObject Make(ObstacleType type, Mesh model, float height, string name) =>
        SledObstacle.Make(type, model, new Vector3(1.9f, height - Deck, Depth), new Vector3(0, (height - Deck) / 2f, 0), trigger: false, name)
            .Box(Layer.Ground, new Vector3(1.9f, Deck, Depth), new Vector3(0, height - Deck / 2f, 0), trigger: false, "Deck");
}
