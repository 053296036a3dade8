using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Minigames.ZoravOvaredez.Art;

/// <summary>
/// What the bean bounces on: a red pogo stick with a coiled spring and a rubber foot, and (for the one
/// bean that prefers it) a big striped spring with a seat. Both stand with the bean's feet at y = 0.
/// </summary>
public static class Vehicles
{
    public static readonly Lazy<Mesh> Pogo = new(() => Shape.Group(
        Shape.Cylinder(0.05f, 1.0f, segments: 8).Paint(TowerPalette.Steel).Move(0, -0.95f, 0),
        Shape.Box(0.62f, 0.07f, 0.12f).Paint(TowerPalette.Iron).Move(0, 0.02f, 0.06f),
        Shape.Box(0.22f, 0.05f, 0.2f).Paint(TowerPalette.Danger).Move(-0.2f, 0.06f, 0.06f).Mirror(Axis.X),
        Shape.Cylinder(0.07f, 0.55f, segments: 8).Paint(TowerPalette.Danger).Move(0, 0.02f, 0.06f),
        Shape.Sphere(0.08f).Paint(TowerPalette.Iron).Move(-0.3f, 0.58f, 0.06f).Mirror(Axis.X),
        Shape.Box(0.66f, 0.06f, 0.06f).Paint(TowerPalette.Iron).Move(0, 0.58f, 0.06f),
        Shape.Torus(0.11f, 0.03f).Paint(TowerPalette.Gold).Move(0, -0.6f, 0).Repeat(5, new(0, 0.08f, 0)),
        Shape.Cylinder(0.12f, 0.14f, segments: 10).Paint(TowerPalette.Iron).Move(0, -1.05f, 0)).Bake("Pogo"));

    public static readonly Lazy<Mesh> Spring = new(() => Shape.Group(
        Shape.Cylinder(0.36f, 0.1f, segments: 16).Paint(TowerPalette.Iron).Move(0, -1.05f, 0),
        Shape.Torus(0.3f, 0.06f).Paint(TowerPalette.Gold).Move(0, -0.9f, 0).Repeat(4, new(0, 0.19f, 0)),
        Shape.Torus(0.3f, 0.06f).Paint(TowerPalette.Banner).Move(0, -0.8f, 0).Repeat(3, new(0, 0.19f, 0)),
        Shape.Cylinder(0.4f, 0.1f, segments: 16).Paint(TowerPalette.Banner).Move(0, -0.1f, 0)).Bake("Spring"));

    /// <summary>The drill cone under the foot during a fast fall: striped and spinning.</summary>
    public static readonly Lazy<Mesh> Drill = new(() => Shape.Group(
        Shape.Cone(0.28f, 0.6f, segments: 8).Paint(TowerPalette.Steel).Turn(180, 0, 0).Move(0, -1.05f, 0),
        Shape.Torus(0.2f, 0.035f).Paint(TowerPalette.Gold).Move(0, -1.22f, 0),
        Shape.Torus(0.11f, 0.03f).Paint(TowerPalette.Gold).Move(0, -1.42f, 0)).Bake("Drill"));

    /// <summary>Speed streaks trailing up behind a fast-falling bean.</summary>
    public static readonly Lazy<Mesh> Streaks = new(() => Shape.Group(
        Shape.Box(0.05f, 1.4f, 0.05f).Paint(TowerPalette.Snow).Move(-0.45f, 0.8f, -0.2f),
        Shape.Box(0.05f, 1.0f, 0.05f).Paint(TowerPalette.Snow).Move(0.5f, 1.0f, -0.2f),
        Shape.Box(0.04f, 0.8f, 0.04f).Paint(TowerPalette.StoneLight).Move(0.15f, 1.4f, -0.3f)).Bake("Streaks"));
}
