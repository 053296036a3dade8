using System.Numerics;
using Glooby.Content.Minigames.VuzuvarIrudi.Obstacles;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;

namespace Glooby.Content.Minigames.VuzuvarIrudi.Kits;

/// <summary>
/// The shaft itself, section by section: riveted side walls with lamp strips and cable runs (solid, and
/// tagged as walls so they only stop side motion), and a back wall of panels, pipes and windows onto
/// the stars. Sections vary so that a long fall never shows the same wall twice in a row.
/// </summary>
public static class ShaftWalls
{
    public const float Section = 2f * ShaftKit.Row;
    private const float BackZ = 1.3f;
    private static float W => ShaftTuning.HalfWidth;

    private static readonly Lazy<Mesh> Side = ShaftObstacle.Baked("ShaftSide", () =>
    {
        float t = ShaftTuning.WallThickness;
        var one = Shape.Group(
            Shape.Box(t, Section, 3.2f).Paint(ShaftPalette.Girder).Move(-W - t / 2f, 0, 0.6f),
            Shape.Box(0.12f, Section, 0.3f).Paint(ShaftPalette.LampDeep).Move(-W + 0.02f, 0, -0.75f),
            Shape.Box(0.06f, Section - 0.2f, 0.16f).Paint(ShaftPalette.Lamp).Move(-W + 0.08f, 0, -0.75f),
            Shape.Box(0.25f, 0.3f, 3.3f).Paint(ShaftPalette.GirderDark).Move(-W - 0.05f, Section / 2f - 0.15f, 0.6f),
            Shape.Sphere(0.06f, segments: 6, rings: 3).Paint(ShaftPalette.Steel).Move(-W + 0.05f, -1.2f, -0.4f).Repeat(4, new Vector3(0, 0.8f, 0)),
            Shape.Cylinder(0.09f, Section, segments: 8).Paint(ShaftPalette.Rubber).Move(-W + 0.12f, -Section / 2f, 0.3f),
            Shape.Cylinder(0.06f, Section, segments: 8).Paint(ShaftPalette.Stripe).Move(-W + 0.1f, -Section / 2f, 0.55f));
        return one.Mirror(Axis.X);
    });

    private static Shape PanelWithHole(float left, float right, float bottom, float top, float hl, float hr, float hb, float ht, Colour colour)
    {
        const float d = 0.25f;
        return Shape.Group(
            Shape.Box(hl - left, top - bottom, d).Paint(colour).Move((left + hl) / 2f, (top + bottom) / 2f, BackZ),
            Shape.Box(right - hr, top - bottom, d).Paint(colour).Move((hr + right) / 2f, (top + bottom) / 2f, BackZ),
            Shape.Box(hr - hl, top - ht, d).Paint(colour).Move((hl + hr) / 2f, (top + ht) / 2f, BackZ),
            Shape.Box(hr - hl, hb - bottom, d).Paint(colour).Move((hl + hr) / 2f, (hb + bottom) / 2f, BackZ),
            Frame(hl, hr, hb, ht));
    }

    private static Shape Frame(float hl, float hr, float hb, float ht) => Shape.Group(
        Shape.Box(hr - hl + 0.3f, 0.15f, 0.35f).Paint(ShaftPalette.GirderDark).Move((hl + hr) / 2f, ht, BackZ - 0.05f),
        Shape.Box(hr - hl + 0.3f, 0.15f, 0.35f).Paint(ShaftPalette.GirderDark).Move((hl + hr) / 2f, hb, BackZ - 0.05f),
        Shape.Box(0.15f, ht - hb, 0.35f).Paint(ShaftPalette.GirderDark).Move(hl, (hb + ht) / 2f, BackZ - 0.05f),
        Shape.Box(0.15f, ht - hb, 0.35f).Paint(ShaftPalette.GirderDark).Move(hr, (hb + ht) / 2f, BackZ - 0.05f),
        Shape.Box(hr - hl - 0.2f, 0.06f, 0.1f).Paint(ShaftPalette.Lamp).Move((hl + hr) / 2f, hb + 0.1f, BackZ - 0.2f));

    private static Shape Seams(float y) => Shape.Box(2f * W, 0.06f, 0.05f).Paint(ShaftPalette.PanelShade).Move(0, y, BackZ - 0.14f);

    private static readonly Lazy<Mesh>[] Backs =
    [
        // A wide window onto the stars.
        ShaftObstacle.Baked("BackWindow", () => PanelWithHole(-W, W, -Section / 2f, Section / 2f, -1.7f, 1.7f, -1.0f, 1.05f, ShaftPalette.Panel)
            + Shape.Box(0.1f, 2.05f, 0.1f).Paint(ShaftPalette.GirderDark).Move(0, 0.02f, BackZ - 0.1f)
            + ShaftObstacle.Lamps(2, 5.4f, 1.25f, BackZ - 0.15f, ShaftPalette.Stripe)),
        // Plain panels crossed by a pipe bundle and a striped service hatch.
        ShaftObstacle.Baked("BackPipes", () => Shape.Group(
            Shape.Box(2f * W, Section, 0.25f).Paint(ShaftPalette.Panel).Move(0, 0, BackZ),
            Seams(0.8f), Seams(-0.8f),
            Shape.Cylinder(0.16f, 2f * W, segments: 10).Paint(ShaftPalette.Girder).Turn(0, 0, 90).Move(W, 0.35f, BackZ - 0.2f),
            Shape.Cylinder(0.11f, 2f * W, segments: 10).Paint(ShaftPalette.LampDeep).Turn(0, 0, 90).Move(W, 0.05f, BackZ - 0.2f),
            Shape.Cylinder(0.13f, 2f * W, segments: 10).Paint(ShaftPalette.JetRed).Turn(0, 0, 90).Move(W, -0.25f, BackZ - 0.2f),
            Shape.RoundedBox(1.2f, 0.9f, 0.1f, 0.1f).Paint(ShaftPalette.PanelShade).Move(2.4f, -1.0f, BackZ - 0.15f),
            ShaftObstacle.Stripes(1.0f, 0.18f, BackZ - 0.22f).Move(2.4f, -0.7f, 0),
            Shape.Box(0.5f, 0.5f, 0.1f).Paint(ShaftPalette.Screen).Move(-2.6f, 1.0f, BackZ - 0.15f),
            ShaftObstacle.Lamps(3, 0.6f, 0.7f, BackZ - 0.2f, ShaftPalette.Lamp).Move(-2.6f, 0, 0))),
        // Two portholes either side of a girder.
        ShaftObstacle.Baked("BackPortholes", () => Shape.Group(
            PanelWithHole(-W, 0f, -Section / 2f, Section / 2f, -3.2f, -1.2f, -0.8f, 0.9f, ShaftPalette.PanelShade),
            PanelWithHole(0f, W, -Section / 2f, Section / 2f, 1.2f, 3.2f, -0.8f, 0.9f, ShaftPalette.PanelShade),
            Shape.Box(0.6f, Section, 0.45f).Paint(ShaftPalette.Girder).Move(0, 0, BackZ - 0.1f),
            Shape.Box(0.7f, 0.2f, 0.5f).Paint(ShaftPalette.GirderDark).Move(0, 1.3f, BackZ - 0.15f),
            Shape.Sphere(0.12f, segments: 8, rings: 4).Paint(ShaftPalette.Danger).Move(0, 0.5f, BackZ - 0.4f))),
    ];

    /// <summary>Cables that hang in front of the shaft's edges, near the camera, for depth.</summary>
    private static readonly Lazy<Mesh> Cables = ShaftObstacle.Baked("ShaftCables", () => Shape.Group(
        Shape.Tube([new(-W + 0.3f, Section / 2f, -2.6f), new(-W + 0.9f, 0.2f, -2.6f), new(-W + 0.2f, -Section / 2f, -2.6f)], 0.07f).Paint(ShaftPalette.Rubber),
        Shape.Tube([new(-W + 0.1f, Section / 2f, -2.8f), new(-W + 0.6f, -0.4f, -2.8f), new(-W + 0.4f, -Section / 2f, -2.8f)], 0.05f).Paint(ShaftPalette.Stripe)));

    public static void Add(SceneObject kit, float length)
    {
        int sections = (int)MathF.Ceiling(length / Section);
        int seed = kit.Name.GetHashCode(StringComparison.Ordinal) & 0x7fff;
        for (int i = 0; i < sections; i++)
        {
            float y = -(i + 0.5f) * Section;
            kit.Art(Side.Value, "Side", new Vector3(0, y, 0));
            kit.Art(Backs[(seed + i) % Backs.Length].Value, "Back", new Vector3(0, y, 0));
            if ((seed + i) % 3 == 0)
            {
                var cables = kit.Art(Cables.Value, "Cables", new Vector3(0, y, 0));
                if ((seed + i) % 2 == 1) cables.Transform.LocalScale = new Vector3(-1, 1, 1);
            }
        }
        float wallX = W + ShaftTuning.WallThickness / 2f;
        kit.Solid(Layer.Collidable, new Vector3(ShaftTuning.WallThickness, length, 3f), new Vector3(-wallX, -length / 2f, 0), "Wall", "WallL");
        kit.Solid(Layer.Collidable, new Vector3(ShaftTuning.WallThickness, length, 3f), new Vector3(wallX, -length / 2f, 0), "Wall", "WallR");
    }
}
