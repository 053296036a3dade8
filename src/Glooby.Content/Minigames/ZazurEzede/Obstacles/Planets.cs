/*
 * Makes the planets, which differ only in mesh, collider radius and turning speed. Make builds a
 * kinematic root, so a bump does not push a planet away, and adds one sphere collider. The turning
 * is done in onUpdate on the art child alone, leaving the root and its collider at rest.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.ZazurEzede.SpacePalette;

namespace Glooby.Content.Minigames.ZazurEzede.Obstacles;

/// <summary>Little planets that hang still and turn: a ringed one, a cratered one, a striped giant and a tiny Earth. A bump knocks the helmet off.</summary>
public static class Planets
{
    /// <summary>
    /// The ring reaches 1.82 from the centre but the collider stops at 1.05, so the ring is only
    /// for show. It leans 18 degrees while the planet turns about y, so it sways as it goes round.
    /// </summary>
    private static readonly Lazy<Mesh> Ringed = new(() => Shape.Group(
        Shape.Sphere(1.1f, 20, 14).Gradient(P.Danger, P.Flame),
        Shape.Torus(1.7f, 0.12f, 32, 6).Scale(1f, 0.25f, 1f).Paint(P.FlameCore).Turn(0, 0, 18),
        Shape.Sphere(0.25f, 8, 6).Paint(P.DangerDeep).Move(0.5f, 0.4f, -0.85f)).Bake("PlanetOne"));

    /// <summary>
    /// The craters are flat discs set about 1.0 from the centre and tipped to lie roughly along the
    /// surface.
    /// </summary>
    private static readonly Lazy<Mesh> Cratered = new(() => Shape.Group(
        Shape.Sphere(1.0f, 18, 12).Lumpy(5, 0.06f).Paint(P.Violet),
        Shape.Cylinder(0.28f, 0.1f, 10).Paint(P.VioletDeep).Turn(90, 0, 0).Move(0.3f, 0.3f, -0.93f),
        Shape.Cylinder(0.18f, 0.1f, 10).Paint(P.VioletDeep).Turn(75, 0, 30).Move(-0.45f, -0.35f, -0.82f),
        Shape.Cylinder(0.12f, 0.1f, 8).Paint(P.VioletDeep).Turn(110, 0, -20).Move(-0.2f, 0.6f, -0.75f)).Bake("PlanetTwo"));

    private static readonly Lazy<Mesh> Striped = new(() => Shape.Group(
        Shape.Sphere(1.45f, 22, 14).Paint(P.Flame),
        Shape.Torus(1.32f, 0.16f, 28, 6).Paint(P.Danger).Turn(90, 0, 0).Turn(0, 90, 0).Scale(1f, 0.7f, 1f).Move(0, 0.5f, 0),
        Shape.Torus(1.38f, 0.14f, 28, 6).Paint(P.FlameCore).Turn(90, 0, 0).Turn(0, 90, 0).Scale(1f, 0.5f, 1f).Move(0, -0.4f, 0),
        Shape.Ellipsoid(0.35f, 0.2f, 0.1f).Paint(P.DangerDeep).Move(0.4f, -0.1f, -1.38f)).Bake("PlanetThree"));

    /// <summary>
    /// The land and the small cloud sit on the negative z side, so they pass out of view as the
    /// planet turns, while the white cap stays on top.
    /// </summary>
    private static readonly Lazy<Mesh> EarthMesh = new(() => Shape.Group(
        Shape.Sphere(1.2f, 20, 14).Paint(P.Ocean),
        Shape.Ellipsoid(0.55f, 0.45f, 0.3f).Lumpy(2, 0.06f).Paint(P.Land).Move(-0.35f, 0.3f, -0.95f),
        Shape.Ellipsoid(0.4f, 0.55f, 0.3f).Lumpy(9, 0.06f).Paint(P.Land).Move(0.55f, -0.35f, -0.85f),
        Shape.Ellipsoid(0.6f, 0.18f, 0.6f).Paint(P.Main).Move(0, 1.08f, 0),
        Shape.Ellipsoid(0.3f, 0.1f, 0.15f).Paint(P.Main).Move(0.2f, 0.5f, -1.12f)).Bake("Earth"));

    /// <summary>
    /// Needs the mesh fields above to be set already, since they are passed in during
    /// initialisation. Each collider is 0.02 to 0.05 smaller than its sphere, which forgives a near
    /// miss.
    /// </summary>
    public static readonly Template PlanetOne = Make("PlanetOne", ObstacleType.ZazurEzede_PlanetOne, Ringed, 1.05f, 14f);
    /// <summary>
    /// The minus sign makes this one turn the other way.
    /// </summary>
    public static readonly Template PlanetTwo = Make("PlanetTwo", ObstacleType.ZazurEzede_PlanetTwo, Cratered, 0.98f, -20f);
    public static readonly Template PlanetThree = Make("PlanetThree", ObstacleType.ZazurEzede_PlanetThree, Striped, 1.4f, 10f);
    public static readonly Template Earth = Make("Earth", ObstacleType.ZazurEzede_Earth, EarthMesh, 1.15f, 25f);

    public static Template[] All => [PlanetOne, PlanetTwo, PlanetThree, Earth];

    private static Template Make(string name, ObstacleType type, Lazy<Mesh> mesh, float radius, float spinDegrees) => new(name, () =>
    {
        var obstacle = new Obstacle();
        var root = SpaceBuild.Root(name, obstacle, type);
        var art = root.Art(mesh.Value);
        root.Collide(new SphereCollider { Radius = radius });
        // Held by the update handler below, so each planet built keeps its own angle.
        float angle = 0f;
        obstacle.onUpdate += dt =>
        {
            // The remainder keeps its sign, so a negative speed runs from 0 down towards -360,
            // which is just as good a rotation. At 25 degrees a second the Earth takes 14.4
            // seconds for a turn.
            angle = (angle + spinDegrees * dt) % 360f;
            art.Transform.LocalRotation = Rotation.Euler(0, angle, 0);
        };
        return root;
    });
}
