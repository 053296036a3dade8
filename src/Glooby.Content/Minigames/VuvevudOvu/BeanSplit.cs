using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.VuvevudOvu;

/// <summary>
/// A blade's slapstick: the bean comes apart into a left and a right half, each with one startled eye
/// and a pale bean-juice face, that fly apart and tumble down; the whole bean is hidden meanwhile.
/// </summary>
public static class BeanSplit
{
    public const string Name = "split";
    private static readonly Vector3 LeftKick = new(-0.9f, 2.8f, -0.2f), RightKick = new(1.1f, 3.2f, 0.2f);
    private const float HalfMass = 1f, Spin = 3f;

    /// <summary>Splits the bean whose art stands under the container; the halves join the round's own object.</summary>
    public static void Split(BeanRig rig, Transform roundRoot)
    {
        var look = rig.Look;
        var figure = rig.Model.Figure;
        float scale = rig.Transform.LossyScale.X;
        var at = rig.Body.Transform.Position;
        rig.Object.SetActive(false);
        for (int side = -1; side <= 1; side += 2)
        {
            var half = new SceneObject(Name + (side < 0 ? "Left" : "Right"));
            half.Transform.Position = at + new Vector3(side * 0.02f * scale, 0, 0);
            half.AddComponent(new MeshRenderer { Mesh = HalfMesh(look, figure, side, scale), SharedMaterial = Materials.Toon });
            half.AddComponent(new SphereCollider { Radius = figure.Radius * 0.5f * scale, Center = new Vector3(0, figure.Height * 0.45f * scale, 0) });
            var body = half.AddComponent(new Rigidbody { Mass = HalfMass, Interpolate = true });
            roundRoot.Object.Add(half);
            var kick = side < 0 ? LeftKick : RightKick;
            body.AddForce(kick, ForceMode.Impulse);
            body.AddTorque(new Vector3(0, 0, -side * Spin), ForceMode.Impulse);
        }
    }

    /// <summary>One half: the bean's side view given half its width as thickness, the cut face pale, one eye on the front.</summary>
    private static Mesh HalfMesh(BeanLook look, BeanFigure f, int side, float scale)
    {
        var outline = new List<Vector2>();
        const int steps = 14;
        for (int i = 0; i <= steps; i++) outline.Add(new Vector2(f.RadiusAt(i / (float)steps) * f.Depth, f.Height * i / steps));
        for (int i = steps; i >= 0; i--) outline.Add(new Vector2(-f.RadiusAt(i / (float)steps) * f.Depth, f.Height * i / steps));
        float thickness = f.Radius;
        var shell = Shape.Extrude(outline, thickness, bevel: thickness * 0.3f).Paint(look.Skin).Move(0, 0, thickness / 2f);
        var cut = Shape.Extrude([.. outline.Select(p => new Vector2(p.X * 0.82f, f.Height * 0.09f + p.Y * 0.82f))], 0.02f)
            .Paint(look.Belly.Shade(1.08f)).Move(0, 0, -0.005f);
        // Extruded along z; a quarter turn lays the thickness across the cut, on this half's side.
        var halfShape = Shape.Group(shell, cut).Turn(0, side * 90, 0);
        var eye = Shape.Group(
            Shape.Sphere(0.11f, 12, 8).Paint(Colour.White),
            Shape.Sphere(0.055f, 10, 6).Paint(BeanPalette.Ink).Move(0, 0, -0.08f))
            .Move(side * thickness * 0.5f, f.Height * 0.68f, -f.Radius * f.Depth * 0.8f);
        return Shape.Group(halfShape, eye).Scale(scale).Bake(Name + (side < 0 ? "LeftMesh" : "RightMesh"));
    }
}
