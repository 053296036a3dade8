/*
 * Models the launch station as one baked mesh, made of simple painted shapes around the deck's
 * centre. The mesh is built on the first read of Mesh.Value and kept from then on. Hatch is shared
 * with the model, so moving that point moves the drawn hatch too.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using P = Glooby.Content.Minigames.ZazurEzede.SpacePalette;

namespace Glooby.Content.Minigames.ZazurEzede;

/// <summary>The little station the bean is launched from: a round deck on stilts, a hatch, blinking lamps and a flag.</summary>
public static class LaunchPod
{
    /// <summary>
    /// The hatch box is centred 0.2 below this point, at y 0.35 and 0.5 tall, so the point lies
    /// just under its top at 0.6.
    /// </summary>
    public static readonly Vector3 Hatch = new(0.9f, 0.55f, 0f);

    /// <summary>
    /// The single lamp is repeated six times at 60 degree steps, which closes a full ring.
    /// </summary>
    public static readonly Lazy<Mesh> Mesh = new(() => Shape.Group(
        Shape.Cylinder(2.1f, 0.35f, 28, edgeRadius: 0.08f).Paint(P.Steel),
        Shape.Cylinder(1.7f, 0.08f, 28).Paint(P.Accent).Move(0, 0.2f, 0),
        Shape.Torus(2.1f, 0.06f, 32, 6).Paint(P.SteelDark).Move(0, -0.05f, 0),
        Shape.Cone(1.6f, 1.1f, 24, tipRadius: 0.5f).Paint(P.SteelDark).Turn(180, 0, 0).Move(0, -0.7f, 0),
        Shape.Cone(0.5f, 0.8f, 12).Paint(P.Flame).Turn(180, 0, 0).Move(0, -1.5f, 0),
        Shape.Sphere(0.12f, 8, 6).Paint(P.FlameCore).Move(1.9f, 0.2f, -0.5f).Repeat(6, Vector3.Zero, new Vector3(0, 60, 0)),
        Shape.RoundedBox(0.7f, 0.5f, 0.5f, 0.1f).Paint(P.Main).Move(Hatch - new Vector3(0, 0.2f, 0)),
        Shape.Rod(new Vector3(-1.5f, 0.2f, 0), new Vector3(-1.5f, 1.6f, 0), 0.04f).Paint(P.Steel),
        Shape.Box(0.6f, 0.36f, 0.03f).Paint(P.Accent).Move(-1.2f, 1.4f, 0),
        Shape.Torus(0.1f, 0.03f, 14, 4).Turn(90, 0, 0).Paint(P.Main).Move(-1.25f, 1.4f, -0.03f),
        Shape.Sphere(0.05f, 8, 6).Paint(P.Gold).Move(-1.1f, 1.48f, -0.03f)).Bake("LaunchPod"));
}
