/*
 * Defines the loose bodies of the climb, each as a lazily baked mesh and a Template that puts it
 * on a dynamic rigidbody with its own mass. Make gives round colliders and a spin about two axes,
 * while MakeBox gives box colliders and a spin about one. Both go through SpaceBuild.Root, which
 * turns gravity off and locks the body's z position and rotation, so a bump shoves it only within
 * the play plane. A mesh is baked when the first body that needs it is built, then shared by later
 * ones.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Minigames.Arcade.ZazurEzede.Obstacles;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.ZazurEzede.SpacePalette;

namespace Glooby.Content.Minigames.ZazurEzede.Obstacles;

/// <summary>
/// What drifts in the way and gets knocked aside: meteors with hot cracks, a tangle of junk, three old
/// satellites, and the household things that somebody lost up here (a teddy, a washing machine, a fridge).
/// </summary>
public static class DriftingBodies
{
    /// <summary>
    /// Nearly every size and offset is a multiple of r, so one recipe serves all three meteors;
    /// only the cracks' depth of 0.05 is fixed. The cracks lie about 0.9 r towards negative z,
    /// close to the surface on that side. The seed picks the pattern of lumps, whose strength is
    /// 0.22 r.
    /// </summary>
    private static Shape Meteor(float r, int seed) => Shape.Group(
        Shape.Sphere(r, 12, 8).Lumpy(seed, r * 0.22f).Paint(P.Rock).Faceted(),
        Shape.Box(r * 1.1f, r * 0.12f, 0.05f).Paint(P.Flame).Turn(0, 0, 30).Move(0, r * 0.1f, -r * 0.93f),
        Shape.Box(r * 0.7f, r * 0.1f, 0.05f).Paint(P.FlameCore).Turn(0, 0, -50).Move(r * 0.25f, -r * 0.25f, -r * 0.9f),
        Shape.Sphere(r * 0.28f, 8, 6).Paint(P.RockDark).Move(-r * 0.45f, r * 0.45f, -r * 0.6f));

    private static readonly Lazy<Mesh> MeteorMesh = new(() => Meteor(0.7f, 3).Bake("Meteor"));
    /// <summary>
    /// A seed of its own gives it different lumps, so it is not just the middle meteor made
    /// smaller.
    /// </summary>
    private static readonly Lazy<Mesh> LightMesh = new(() => Meteor(0.45f, 7).Bake("MeteorLight"));
    /// <summary>
    /// The two extra cracks use plain numbers that fit a radius of 1.0. If that radius changes,
    /// they must be moved by hand or they sink in or float off.
    /// </summary>
    private static readonly Lazy<Mesh> HeavyMesh = new(() => (Meteor(1.0f, 11)
        + Shape.Box(0.9f, 0.1f, 0.05f).Paint(P.Flame).Turn(0, 0, -20).Move(-0.2f, 0.45f, -0.88f)
        + Shape.Box(0.6f, 0.09f, 0.05f).Paint(P.FlameCore).Turn(0, 0, 70).Move(0.45f, 0.1f, -0.9f)).Bake("MeteorHeavy"));

    /// <summary>
    /// The rod runs about 1.1 units across, so its ends poke out of the 0.5 collider.
    /// </summary>
    private static readonly Lazy<Mesh> JunkMesh = new(() => Shape.Group(
        Shape.RoundedBox(0.6f, 0.35f, 0.35f, 0.06f).Paint(P.SteelDark).Turn(0, 0, 20),
        Shape.Rod(new Vector3(-0.6f, -0.3f, 0), new Vector3(0.5f, 0.4f, 0.1f), 0.05f).Paint(P.Steel),
        Shape.Gear(8, 0.25f).Paint(P.Gold).Move(0.3f, -0.25f, -0.2f),
        Shape.Cylinder(0.12f, 0.4f).Paint(P.Danger).Turn(90, 0, 30).Move(-0.25f, 0.3f, -0.1f)).Bake("Junk"));

    /// <summary>
    /// Each panel is 0.9 wide and centred at 0.75, so it spans 0.3 to 1.2, and Mirror supplies the
    /// other side. The whole is 2.4 across against a collider of 2.2, which leaves 0.1 of each tip
    /// outside.
    /// </summary>
    private static readonly Lazy<Mesh> SatelliteOneMesh = new(() => Shape.Group(
        Shape.RoundedBox(0.5f, 0.6f, 0.5f, 0.06f).Paint(P.Gold),
        Shape.Box(0.9f, 0.45f, 0.04f).Paint(P.Ocean).Move(0.75f, 0, 0).Mirror(Engine.Rendering.Modelling.Axis.X),
        Shape.Box(0.9f, 0.05f, 0.06f).Paint(P.Steel).Move(0.75f, 0, -0.02f).Mirror(Engine.Rendering.Modelling.Axis.X),
        Shape.Rod(new Vector3(0, 0.3f, 0), new Vector3(0, 0.7f, 0), 0.03f).Paint(P.Steel),
        Shape.Sphere(0.07f, 8, 6).Paint(P.Danger).Move(0, 0.72f, 0)).Bake("SatelliteOne"));

    /// <summary>
    /// The lathe profile is a dish that opens from radius 0.02 to 0.6, turned to lie along z. Its
    /// rim is wider than the 0.5 collider.
    /// </summary>
    private static readonly Lazy<Mesh> SatelliteTwoMesh = new(() => Shape.Group(
        Shape.Cylinder(0.3f, 0.6f, 12).Paint(P.Main),
        Shape.Lathe([new(0.02f, 0), new(0.45f, 0.12f), new(0.6f, 0.3f)], 16).Paint(P.Steel).Turn(-90, 0, 0).Move(0, 0.1f, -0.35f),
        Shape.Rod(new Vector3(0, 0.1f, -0.4f), new Vector3(0, 0.1f, -0.75f), 0.03f).Paint(P.SteelDark),
        Shape.Box(0.2f, 0.12f, 0.2f).Paint(P.Accent).Move(0, 0.36f, 0)).Bake("SatelliteTwo"));

    /// <summary>
    /// The four thin rods reach as far as 1.0 sideways, while the collider of 0.45 covers little
    /// more than the ball, so things can pass through the rods.
    /// </summary>
    private static readonly Lazy<Mesh> SputnikMesh = new(() => Shape.Group(
        Shape.Sphere(0.4f, 14, 10).Paint(P.Steel),
        Shape.Torus(0.4f, 0.03f).Paint(P.SteelDark),
        Shape.Rod(new Vector3(0.2f, 0, -0.2f), new Vector3(1.0f, -0.5f, -0.3f), 0.02f).Paint(P.Main),
        Shape.Rod(new Vector3(-0.2f, 0, -0.2f), new Vector3(-1.0f, -0.5f, -0.3f), 0.02f).Paint(P.Main),
        Shape.Rod(new Vector3(0.15f, 0.1f, -0.25f), new Vector3(0.8f, -0.9f, -0.1f), 0.02f).Paint(P.Main),
        Shape.Rod(new Vector3(-0.15f, 0.1f, -0.25f), new Vector3(-0.8f, -0.9f, -0.1f), 0.02f).Paint(P.Main)).Bake("Sputnik"));

    /// <summary>
    /// Ears, eyes, arms and legs are modelled on the positive x side and mirrored. The ears reach y
    /// 0.76, so they and the top of the head lie outside the 0.5 collider.
    /// </summary>
    private static readonly Lazy<Mesh> BearMesh = new(() => Shape.Group(
        Shape.Ellipsoid(0.38f, 0.45f, 0.32f).Paint(P.Fur).Move(0, -0.2f, 0),
        Shape.Sphere(0.32f, 14, 10).Paint(P.Fur).Move(0, 0.38f, 0),
        Shape.Sphere(0.12f, 8, 6).Paint(P.Fur).Move(0.24f, 0.64f, 0).Mirror(Engine.Rendering.Modelling.Axis.X),
        Shape.Ellipsoid(0.15f, 0.11f, 0.08f).Paint(P.Cream).Move(0, 0.3f, -0.28f),
        Shape.Sphere(0.05f, 6, 4).Paint(P.Ink).Move(0, 0.34f, -0.35f),
        Shape.Sphere(0.045f, 6, 4).Paint(P.Ink).Move(0.11f, 0.46f, -0.28f).Mirror(Engine.Rendering.Modelling.Axis.X),
        Shape.Capsule(0.1f, 0.35f).Paint(P.Fur).Turn(0, 0, 60).Move(0.4f, -0.05f, 0).Mirror(Engine.Rendering.Modelling.Axis.X),
        Shape.Capsule(0.11f, 0.3f).Paint(P.Fur).Move(0.2f, -0.6f, 0).Mirror(Engine.Rendering.Modelling.Axis.X),
        Shape.Torus(0.12f, 0.04f).Paint(P.Danger).Turn(90, 0, 0).Move(0, 0.05f, -0.28f)).Bake("Bear"));

    /// <summary>
    /// The body's front face is at z -0.4. The door ring and glass are centred at -0.41 so that
    /// they show in front of it.
    /// </summary>
    private static readonly Lazy<Mesh> MachineMesh = new(() => Shape.Group(
        Shape.RoundedBox(0.9f, 1.0f, 0.8f, 0.08f).Paint(P.Main),
        Shape.Torus(0.28f, 0.06f).Paint(P.SteelDark).Turn(90, 0, 0).Move(0, -0.05f, -0.41f),
        Shape.Cylinder(0.26f, 0.02f).Paint(P.Glass).Turn(90, 0, 0).Move(0, -0.05f, -0.41f),
        Shape.Box(0.9f, 0.16f, 0.05f).Paint(P.Accent).Move(0, 0.4f, -0.39f),
        Shape.Sphere(0.05f, 6, 4).Paint(P.Danger).Move(0.3f, 0.4f, -0.43f)).Bake("Machine"));

    /// <summary>
    /// The dark seam is 0.78 by 0.72 around a body of 0.75 by 0.7, so it stands out slightly all
    /// round. At y 0.25 it leaves 0.5 of door above and 1.0 below.
    /// </summary>
    private static readonly Lazy<Mesh> FridgeMesh = new(() => Shape.Group(
        Shape.RoundedBox(0.75f, 1.5f, 0.7f, 0.1f).Paint(P.Main),
        Shape.Box(0.78f, 0.03f, 0.72f).Paint(P.SteelDark).Move(0, 0.25f, 0),
        Shape.Box(0.06f, 0.35f, 0.06f).Paint(P.SteelDark).Move(0.28f, 0.5f, -0.38f),
        Shape.Box(0.06f, 0.45f, 0.06f).Paint(P.SteelDark).Move(0.28f, -0.2f, -0.38f),
        Shape.Star(5, 0.12f).Paint(P.Danger).Move(-0.15f, 0.5f, -0.37f),
        Shape.Sphere(0.08f, 6, 4).Paint(P.Alien).Move(-0.2f, -0.3f, -0.37f)).Bake("Fridge"));

    /// <summary>
    /// The mesh fields are read here, while the class is being initialised, and static fields are
    /// set in the order they are written. The templates must therefore stay below the meshes, or
    /// Make would capture null and fail when the body is built. The last three numbers are collider
    /// radius, mass and spin range; among the meteors, the heavier the slower: mass 1 spins at 80
    /// to 150, mass 5 at 15 to 35.
    /// </summary>
    public static readonly Template Meteor4 = Make("Meteor", ObstacleType.ZazurEzede_Meteor, MeteorMesh, 0.65f, 2f, new(40, 90));
    public static readonly Template MeteorLight = Make("MeteorLight", ObstacleType.ZazurEzede_MeteorLight, LightMesh, 0.42f, 1f, new(80, 150));
    public static readonly Template MeteorHeavy = Make("MeteorHeavy", ObstacleType.ZazurEzede_MeteorHeavy, HeavyMesh, 0.95f, 5f, new(15, 35));
    public static readonly Template Junk = Make("Junk", ObstacleType.ZazurEzede_Junk, JunkMesh, 0.5f, 1f, new(60, 120));
    /// <summary>
    /// A round collider would suit this long, flat shape badly, so it gets a box.
    /// </summary>
    public static readonly Template SatelliteOne = MakeBox("SatelliteOne", ObstacleType.ZazurEzede_SatelliteOne, SatelliteOneMesh, new Vector3(2.2f, 0.6f, 0.6f), 2f);
    public static readonly Template SatelliteTwo = Make("SatelliteTwo", ObstacleType.ZazurEzede_SatelliteTwo, SatelliteTwoMesh, 0.5f, 2f, new(20, 50));
    public static readonly Template Sputnik = Make("Sputnik", ObstacleType.ZazurEzede_Sputnik, SputnikMesh, 0.45f, 1.5f, new(30, 60));
    public static readonly Template Bear = Make("Bear", ObstacleType.ZazurEzede_Bear, BearMesh, 0.5f, 0.8f, new(30, 70));
    /// <summary>
    /// The box repeats the size of the mesh body, so change the two together. The same holds for
    /// the fridge.
    /// </summary>
    public static readonly Template Machine = MakeBox("Machine", ObstacleType.ZazurEzede_Machine, MachineMesh, new Vector3(0.9f, 1.0f, 0.8f), 3f);
    public static readonly Template Fridge = MakeBox("Fridge", ObstacleType.ZazurEzede_Fridge, FridgeMesh, new Vector3(0.75f, 1.5f, 0.7f), 3f);

    /// <summary>
    /// Makes a new array on each read, holding the same shared templates. A new body has to be
    /// added here by hand.
    /// </summary>
    public static Template[] All => [Meteor4, MeteorLight, MeteorHeavy, Junk, SatelliteOne, SatelliteTwo, Sputnik, Bear, Machine, Fridge];

    /// <summary>
    /// The outer call only stores the recipe; the body, its behaviour and its collider are made
    /// afresh whenever the factory runs.
    /// </summary>
    private static Template Make(string name, ObstacleType type, Lazy<Mesh> mesh, float radius, float mass, RangeOfFloats spin) => new(name, () =>
    {
        var root = SpaceBuild.Root(name, new PhysicsObstacle { rotateZ = true, rotateY = true, rotationForce = spin }, type, dynamic: true, mass: mass);
        root.Art(mesh.Value);
        // A sphere looks the same from every side, so turning about y as well as z never changes
        // what is hit.
        root.Collide(new SphereCollider { Radius = radius });
        return root;
    });

    /// <summary>A boxy thing tumbles only about the view axis, so its box collider stays true to its look.</summary>
    private static Template MakeBox(string name, ObstacleType type, Lazy<Mesh> mesh, Vector3 size, float mass) => new(name, () =>
    {
        // All boxy bodies share this slow range of 10 to 30, so unlike Make there is no spin to
        // pass in.
        var root = SpaceBuild.Root(name, new PhysicsObstacle { rotateZ = true, rotationForce = new(10, 30) }, type, dynamic: true, mass: mass);
        root.Art(mesh.Value);
        root.Collide(new BoxCollider { Size = size });
        return root;
    });
}
