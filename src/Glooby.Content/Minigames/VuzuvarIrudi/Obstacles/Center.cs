/*
 * Builds a solid block with a pulsing light on its front. Unlike the wall pieces it is never
 * passed to MountOnWall, and its art and collider are centred on the root. The update handler only
 * rescales the light, so the collision shape stays constant.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuzuvarIrudi.Obstacles;

/// <summary>A reactor block hanging in the middle of the shaft: go round it on either side.</summary>
public static class Center
{
    /// <summary>
    /// Shared by the mesh and the collider, so resizing the block keeps the two in step.
    /// </summary>
    public const float Width = 2.6f, Height = 2.2f;

    private static readonly Lazy<Mesh> Block = ShaftObstacle.Baked("Center", () => Shape.Group(
        Shape.RoundedBox(Width, Height, ShaftObstacle.Depth, 0.2f).Paint(ShaftPalette.Girder).DarkenBase(0.25f, 0.5f),
        Shape.RoundedBox(Width * 0.7f, Height * 0.55f, 0.1f, 0.08f).Paint(ShaftPalette.PanelShade).Move(0, 0.1f, -ShaftObstacle.Depth / 2f - 0.03f),
        Shape.Cylinder(0.3f, 0.12f, segments: 14).Paint(ShaftPalette.Lamp).Turn(90, 0, 0).Move(0, 0.1f, -ShaftObstacle.Depth / 2f - 0.04f),
        ShaftObstacle.Stripes(Width - 0.3f, 0.2f, -ShaftObstacle.Depth / 2f - 0.02f).Move(0, -Height / 2f + 0.2f, 0),
        Shape.Cylinder(0.1f, 3f, segments: 8).Paint(ShaftPalette.GirderDark).Move(-0.7f, Height / 2f, 0.3f),
        Shape.Cylinder(0.1f, 3f, segments: 8).Paint(ShaftPalette.GirderDark).Move(0.7f, Height / 2f, 0.3f)));

    /// <summary>
    /// Baked apart from the block because it is scaled every frame, which would otherwise stretch
    /// the whole block.
    /// </summary>
    private static readonly Lazy<Mesh> Core = ShaftObstacle.Baked("CenterCore", () => Shape.Sphere(0.18f, segments: 10, rings: 5).Paint(ShaftPalette.Lamp));

    public static readonly Template Template = new("Center", () =>
    {
        var root = ShaftObstacle.Make<Obstacle>(ObstacleType.VuzuvarIrudi_Center, "Center", out var block);
        root.Art(Block.Value, "Block", Vector3.Zero);
        var core = root.Art(Core.Value, "Core", new Vector3(0, 0.1f, -ShaftObstacle.Depth / 2f - 0.12f));
        // Covers the block only; the two rods rising from its top are art with no collider.
        root.Solid(Layer.Collidable, new Vector3(Width, Height, ShaftObstacle.Depth), Vector3.Zero);
        float t = 0f;
        block.onUpdate += dt =>
        {
            t += dt;
            // Swings between 0.75 and 1.25 of full size, a radius of 0.135 to 0.225, about every
            // 1.6 seconds.
            core.Transform.LocalScale = new Vector3(1f + 0.25f * MathF.Sin(t * 4f));
        };
        return root;
    });
}
