/*
 * Builds a still palm from one mesh and two hit shapes, a box for the trunk and a sphere for the
 * crown. Height places the trunk's top, the crown and both shapes, so changing it moves them
 * together; the trunk rings are set at fixed heights.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.RuvuderorAravid.Obstacles;

/// <summary>A tall leaning palm on a sand mound, its crown of drooping fronds and coconuts reaching into the flight path.</summary>
public static class Palm
{
    public const float Height = 8f;

    private static readonly Lazy<Mesh> Model = new(() =>
    {
        var trunk = Shape.Tube([new(0, 0, 0), new(0.5f, Height * 0.35f, 0), new(0.6f, Height * 0.7f, 0), new(0.3f, Height, 0)], 0.35f, endRadius: 0.22f).Paint(CoastPalette.Trunk);
        // Four rings 1.3 apart, at y 1.5, 2.8, 4.1 and 5.4.
        var rings = Shape.Torus(0.32f, 0.06f).Paint(CoastPalette.TrunkDark).Move(0.5f, 1.5f, 0).Repeat(4, new Vector3(0.03f, 1.3f, 0));
        // Moved out before it is tilted, so the inner end stays near the trunk while the outer end
        // droops.
        var frond = Shape.Ellipsoid(1.7f, 0.14f, 0.45f).Move(1.5f, 0, 0).Turn(0, 0, -25f).Paint(CoastPalette.Leaf);
        // Seven fronds sit about 51.4 degrees apart in alternating shades; seven is odd, so fronds
        // 0 and 6 are neighbours with the same shade.
        var crown = Shape.Group(Enumerable.Range(0, 7).Select(i => frond.Shade(i % 2 == 0 ? 1f : 0.85f).Turn(0, i * 360f / 7f, 0)));
        var nuts = Shape.Sphere(0.24f).Paint(CoastPalette.TrunkDark).Move(0.25f, -0.3f, 0.2f).RepeatAround(3);
        var mound = Shape.Ellipsoid(1.6f, 0.5f, 1.4f).Paint(CoastPalette.SandDeep);
        return Shape.Group(trunk, rings, (crown + nuts).Move(0.3f, Height, 0), mound).Bake("Palm");
    });

    public static readonly Template Template = new("Palm", () =>
    {
        var (root, _) = CoastObstacle.Make<Obstacle>(ObstacleType.Aeroplane_Palm, "Palm");
        root.Model(Model.Value);
        root.Box(Layer.Obstacle, new Vector3(0.7f, Height - 0.5f, 1.5f), new Vector3(0.4f, (Height - 0.5f) / 2f, 0), trigger: true, "Trunk");
        // Runs from y 6.4 to 9.4, overlapping the trunk box, which ends at 7.5. The frond tips,
        // nearly 3 units out, lie beyond it.
        root.Sphere(Layer.Obstacle, 1.5f, new Vector3(0.4f, Height - 0.1f, 0), "Crown");
        return root;
    });
}
