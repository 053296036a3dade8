/*
 * Builds the rock pillar and its lighthouse as one mesh under a single trigger box, with no motion
 * added here. The lighthouse parts and the box are placed from Height, so they follow if the
 * pillar is made taller.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.RuvuderorAravid.Obstacles;

/// <summary>A craggy rock pillar with a little lighthouse on top: flying into it is a crash no shield can soften.</summary>
public static class SeaStack
{
    /// <summary>
    /// Height of the rock alone; the lighthouse adds about 2.5 on top.
    /// </summary>
    public const float Height = 7f;

    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.Cylinder(1.5f, Height, segments: 9, topRadius: 1.0f).Lumpy(7, 0.18f).Paint(CoastPalette.Rock).DarkenBase(0.3f, 0.5f),
        Shape.Box(0.4f, 0.3f, 0.4f).Paint(CoastPalette.RockDark).Move(0.9f, 2f, -1.1f).Repeat(3, new Vector3(-0.6f, 1.6f, 0.1f)),
        Shape.Cylinder(0.45f, 1.6f, topRadius: 0.38f).Paint(CoastPalette.White).Move(0, Height, 0),
        Shape.Cylinder(0.47f, 0.3f).Paint(CoastPalette.Hazard).Move(0, Height + 0.6f, 0),
        Shape.Sphere(0.3f).Paint(CoastPalette.Bolt).Move(0, Height + 1.8f, 0),
        Shape.Cone(0.5f, 0.5f).Paint(CoastPalette.Hazard).Move(0, Height + 2f, 0)).Bake("SeaStack"));

    public static readonly Template Template = new("SeaStack", () =>
    {
        var (root, _) = CoastObstacle.Make<Obstacle>(ObstacleType.Aeroplane_Ground, "SeaStack");
        root.Model(Model.Value);
        // Stands on y 0 and reaches 9.3, just short of the roof's tip at 9.5. At 2.2 wide it is
        // narrower than the rock's foot (3) and a little wider than its top (2).
        root.Box(Layer.Obstacle, new Vector3(2.2f, Height + 2.3f, 2f), new Vector3(0, (Height + 2.3f) / 2f, 0), trigger: true);
        return root;
    });
}
