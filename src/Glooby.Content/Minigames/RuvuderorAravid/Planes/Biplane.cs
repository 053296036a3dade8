/*
 * Models the biplane from primitive shapes and hands the result to PlaneModel.Make, which adds the
 * rigidbody, collider, propeller pivot and seat. Both meshes are lazy: they are baked on the first
 * Build and reused by later ones, so a second plane costs new scene objects but no new geometry.
 * The nose points along +x, y is up and the wings span z.
 */
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid;

namespace Glooby.Content.Minigames.RuvuderorAravid.Planes;

/// <summary>Every bean's plane: a coral-red biplane with cream wings, striped struts, fat wheels and an open cockpit.</summary>
public static class Biplane
{
    /// <summary>
    /// Order matters in these chains: the fuselage is slid by half its 2.4 length while still
    /// upright, then turned 90 degrees about z, so that the offset ends up running along x. Parts
    /// with Mirror(Axis.Z) are placed on the +z side alone.
    /// </summary>
    private static readonly System.Lazy<Mesh> Body = new(() => Shape.Group(
        Shape.Capsule(0.42f, 2.4f).Move(0, -1.2f, 0).Turn(0, 0, 90).Paint(CoastPalette.PlaneRed),
        Shape.Cone(0.3f, 1.1f).Turn(0, 0, 90).Paint(CoastPalette.PlaneRed).Move(-1.05f, 0.1f, 0),
        Shape.RoundedBox(1.3f, 0.12f, 3.6f, 0.05f).Paint(CoastPalette.PlaneCream).Move(0.25f, 0.95f, 0),
        Shape.RoundedBox(1.2f, 0.12f, 3.2f, 0.05f).Paint(CoastPalette.PlaneCream).Move(0.3f, -0.3f, 0),
        Shape.Box(0.08f, 1.2f, 0.08f).Paint(CoastPalette.Accent).Move(0.1f, 0.33f, 1.3f).Mirror(Axis.Z),
        Shape.Box(0.08f, 1.2f, 0.08f).Paint(CoastPalette.Accent).Move(0.6f, 0.33f, 1.3f).Mirror(Axis.Z),
        Shape.Torus(0.3f, 0.07f).Paint(CoastPalette.TrunkDark).Move(-0.75f, 0.4f, 0),
        Shape.RoundedBox(0.5f, 0.55f, 0.08f, 0.04f).Paint(CoastPalette.PlaneCream).Move(-2.05f, 0.45f, 0),
        Shape.RoundedBox(0.55f, 0.08f, 1.3f, 0.03f).Paint(CoastPalette.PlaneCream).Move(-2.0f, 0.15f, 0),
        Shape.Cylinder(0.2f, 0.12f).Turn(90, 0, 0).Paint(CoastPalette.Ink).Move(0.45f, -0.85f, 0.45f).Mirror(Axis.Z),
        Shape.Rod(new(0.45f, -0.3f, 0.4f), new(0.45f, -0.8f, 0.45f), 0.04f).Paint(CoastPalette.MetalDark).Mirror(Axis.Z),
        Shape.Sphere(0.12f).Paint(CoastPalette.Warning).Move(0.3f, 0.95f, 1.85f).Mirror(Axis.Z),
        Shape.Cylinder(0.36f, 0.2f).Turn(0, 0, 90).Paint(CoastPalette.PlaneCream).Move(1.3f, 0, 0)).Bake("Biplane"));

    // Built facing +z, the way it spins; the plane turns it to face its nose.
    private static readonly System.Lazy<Mesh> Propeller = new(() => Shape.Group(
        Shape.Cone(0.2f, 0.35f).Turn(90, 0, 0).Paint(CoastPalette.Warning),
        Shape.RoundedBox(0.18f, 1.5f, 0.06f, 0.03f).Paint(CoastPalette.TrunkDark).Move(0, 0, 0.05f)).Bake("BiplanePropeller"));

    /// <summary>
    /// The propeller hub at x 1.45 clears the cream nose disc at 1.3, and the seat shares x -0.75
    /// with the cockpit ring, so moving those shapes means moving these points too.
    /// </summary>
    public static (SceneObject Root, PlaneLocators Locators) Build() =>
        PlaneModel.Make("Biplane", Body.Value, Propeller.Value, new(1.45f, 0f, 0f), new(-0.75f, 0.2f, 0f), new(3.2f, 1.0f, 1.2f));
}
