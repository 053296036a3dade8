/*
 * Models the seaplane from primitive shapes, with the nose along +x and the wing across z, and
 * passes it to PlaneModel.Make for its physics, propeller pivot and seat. The two meshes are baked
 * when Build first asks for them and are shared by later builds.
 */
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid;

namespace Glooby.Content.Minigames.RuvuderorAravid.Planes;

/// <summary>Tazzle's own plane: a sunny yellow seaplane on two blue floats, one high wing and a bubble of glass, tinkered with bolts.</summary>
public static class Seaplane
{
    /// <summary>
    /// Each float is laid along x first and moved out to z 0.55 afterwards; moving it before the
    /// turn would swing that offset round too. The bolts start at x 0.5 and step back by 0.3,
    /// giving 0.5, 0.2, -0.1 and -0.4.
    /// </summary>
    private static readonly System.Lazy<Mesh> Body = new(() => Shape.Group(
        Shape.Capsule(0.45f, 2.2f).Move(0, -1.1f, 0).Turn(0, 0, 90).Paint(CoastPalette.SeaplaneYellow),
        Shape.Cone(0.32f, 1.0f).Turn(0, 0, 90).Paint(CoastPalette.SeaplaneYellow).Move(-0.95f, 0.12f, 0),
        Shape.RoundedBox(1.1f, 0.14f, 4.0f, 0.06f).Paint(CoastPalette.SeaplaneBlue).Move(0.2f, 0.85f, 0),
        Shape.Rod(new(0.2f, 0.85f, 0.9f), new(0.3f, 0.1f, 0.3f), 0.05f).Paint(CoastPalette.MetalDark).Mirror(Axis.Z),
        Shape.Capsule(0.17f, 2.2f).Move(0, -1.1f, 0).Turn(0, 0, 90).Paint(CoastPalette.SeaplaneBlue).Move(0.2f, -0.85f, 0.55f).Mirror(Axis.Z),
        Shape.Rod(new(0.6f, -0.3f, 0.3f), new(0.6f, -0.75f, 0.55f), 0.04f).Paint(CoastPalette.MetalDark).Mirror(Axis.Z),
        Shape.Rod(new(-0.3f, -0.3f, 0.3f), new(-0.3f, -0.75f, 0.55f), 0.04f).Paint(CoastPalette.MetalDark).Mirror(Axis.Z),
        Shape.Sphere(0.05f).Paint(CoastPalette.MetalDark).Move(0.5f, 0.2f, -0.44f).Repeat(4, new(-0.3f, 0, 0)),
        Shape.RoundedBox(0.5f, 0.6f, 0.08f, 0.04f).Paint(CoastPalette.SeaplaneBlue).Move(-1.95f, 0.5f, 0),
        Shape.RoundedBox(0.5f, 0.08f, 1.2f, 0.03f).Paint(CoastPalette.SeaplaneYellow).Move(-1.9f, 0.2f, 0),
        Shape.Torus(0.32f, 0.06f).Paint(CoastPalette.MetalDark).Move(-0.7f, 0.42f, 0),
        Shape.Cylinder(0.36f, 0.2f).Turn(0, 0, 90).Paint(CoastPalette.Hazard).Move(1.2f, 0, 0)).Bake("Seaplane"));

    /// <summary>
    /// Two crossed bars make four blades. They lie in the xy plane facing +z, because
    /// PlaneModel.Make turns the propeller 90 degrees about y to face the nose.
    /// </summary>
    private static readonly System.Lazy<Mesh> Propeller = new(() => Shape.Group(
        Shape.Cone(0.2f, 0.35f).Turn(90, 0, 0).Paint(CoastPalette.Hazard),
        Shape.RoundedBox(0.16f, 1.4f, 0.06f, 0.03f).Paint(CoastPalette.MetalDark).Move(0, 0, 0.05f),
        Shape.RoundedBox(1.4f, 0.16f, 0.06f, 0.03f).Paint(CoastPalette.MetalDark).Move(0, 0, 0.05f)).Bake("SeaplanePropeller"));

    /// <summary>
    /// The hub at x 1.35 stands just ahead of the nose disc at 1.2, and the seat lines up with the
    /// cockpit ring at x -0.7.
    /// </summary>
    public static (SceneObject Root, PlaneLocators Locators) Build() =>
        PlaneModel.Make("Seaplane", Body.Value, Propeller.Value, new(1.35f, 0f, 0f), new(-0.7f, 0.2f, 0f), new(3.0f, 1.0f, 1.3f));
}
