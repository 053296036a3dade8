/*
 * Makes the three dune sizes from one recipe: each static field calls Make with its own kind,
 * name, half-width and height, and both the mesh and the hit boxes are worked out from those two
 * measures. A dune carries a plain Obstacle and adds no motion of its own.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.RuvuderorAravid.Obstacles;

/// <summary>Sand dunes rising off the beach in three sizes, topped with beach grass and a warning flag, that a low plane must climb over.</summary>
public static class Dune
{
    public static readonly Template Small = Make(ObstacleType.Aeroplane_GroundSmall, "DuneSmall", 3f, 2.2f);
    public static readonly Template Medium = Make(ObstacleType.Aeroplane_GroundMedium, "DuneMedium", 4.5f, 4f);
    public static readonly Template Large = Make(ObstacleType.Aeroplane_GroundLarge, "DuneLarge", 6f, 6.2f);

    private static Template Make(ObstacleType type, string name, float halfWidth, float height)
    {
        // Held outside the builder, so one mesh per size is baked on first use and shared; inside,
        // each dune built would bake its own. The main ellipsoid is centred on y 0, so its lower
        // half is below the dune's base.
        var mesh = new Lazy<Mesh>(() => Shape.Group(
            Shape.Ellipsoid(halfWidth, height, 2.2f, segments: 20).Paint(CoastPalette.Sand).DarkenBase(0.25f, 0.4f),
            Shape.Ellipsoid(halfWidth * 0.5f, height * 0.6f, 1.6f).Paint(CoastPalette.SandDeep).Move(halfWidth * 0.45f, 0, -0.9f),
            Shape.Cone(0.12f, 0.7f).Paint(CoastPalette.Leaf).Move(-0.3f, height - 0.15f, -0.6f).Repeat(4, new Vector3(0.25f, -0.05f, 0.1f), new Vector3(0, 0, 12f)),
            Shape.Rod(new(0.2f, height - 0.2f, -0.3f), new(0.2f, height + 1.1f, -0.3f), 0.05f).Paint(CoastPalette.TrunkDark),
            Shape.Extrude([new(0, 0), new(0.7f, -0.2f), new(0, -0.4f)], 0.05f).Paint(CoastPalette.Hazard).Move(0.2f, height + 1.1f, -0.3f)).Bake(name));
        return new Template(name, () =>
        {
            var (root, _) = CoastObstacle.Make<Obstacle>(type, name);
            root.Model(mesh.Value);
            // Two stacked boxes stand in for the curved slope. For the large dune (6 by 6.2) this
            // one is 7.8 wide and reaches y 5.24.
            root.Box(Layer.Obstacle, new Vector3(halfWidth * 1.3f, height * 0.85f, 2f), new Vector3(0, height * 0.42f, 0), trigger: true);
            // Overlaps the lower box so no gap opens between them: for the large dune it is 3.6
            // wide and runs from y 4.84 to 6.08, leaving the flag clear.
            root.Box(Layer.Obstacle, new Vector3(halfWidth * 0.6f, height * 0.2f, 2f), new Vector3(0, height * 0.88f, 0), trigger: true, "Top");
            return root;
        });
    }
}
