/*
 * Slides two pyramid layers along behind the run. Build hangs both from one root and hands them,
 * with the camera, to the component. Each late update then works out their x from the camera's x
 * alone, so no drift builds up between frames. Both meshes repeat every Period units, which lets
 * the shift wrap round unseen.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.VuvevudOvu;

/// <summary>
/// The desert beyond the temple's wall, in two layers that drift slower than the run: great pyramids
/// close behind, paler ones far off in the haze. Each layer repeats, so the run never reaches its edge.
/// </summary>
public sealed class TempleBackdrop : Component
{
    public const float NearDepth = 46f, FarDepth = 85f;
    /// <summary>
    /// The share of the camera's motion a layer follows: at 1 it would hang still in the view, at 0
    /// it would stand still in the world.
    /// </summary>
    public const float NearDrift = 0.8f, FarDrift = 0.92f;
    /// <summary>
    /// Both meshes must repeat at this spacing, or each wrap shows as a jump.
    /// </summary>
    public const float Period = 90f;

    public static readonly Lighting Light = Lighting.Default with
    {
        SkyTop = TemplePalette.SkyTop,
        SkyHorizon = TemplePalette.SkyHorizon,
        Fog = TemplePalette.SkyHorizon,
        FogStart = 50f,
        FogEnd = 140f,
        Sun = Colour.Hex("#FFF0D0"),
        Shadow = Colour.Hex("#A08CB4"),
    };

    public Transform camera = null!;
    public Transform near = null!, far = null!;

    /// <summary>
    /// Three pyramids at -30, -8 and 22, repeated 90 to either side: -30 comes again at 60 and
    /// -120.
    /// </summary>
    private static readonly Lazy<Mesh> Pyramids = new(() => Shape.Group(
        Pyramid(30f).Move(-30f, 0, 0), Pyramid(24f).Move(-8f, 0, 6f), Pyramid(34f).Move(22f, 0, 2f),
        Pyramid(30f).Move(60f, 0, 0), Pyramid(24f).Move(82f, 0, 6f), Pyramid(34f).Move(112f, 0, 2f),
        Pyramid(30f).Move(-120f, 0, 0), Pyramid(24f).Move(-98f, 0, 6f), Pyramid(34f).Move(-68f, 0, 2f)).Bake("TemplePyramids"));

    /// <summary>
    /// The double remainder stays within 0 to 2 for negative i too: -5 gives 1, so height 28, set
    /// back 8. Three steps of 30 make one Period.
    /// </summary>
    private static readonly Lazy<Mesh> FarPyramids = new(() => Shape.Group(
        Enumerable.Range(-6, 12).Select(i => Pyramid(22f + ((i % 3 + 3) % 3) * 6f).Move(i * 30f + 10f, 0, (i % 3 + 3) % 3 == 1 ? 8f : 0f)))
        .Paint(TemplePalette.PyramidFar).Bake("TempleFarPyramids"));

    /// <summary>A pyramid of sand-gold blocks with a bright cap.</summary>
    private static Shape Pyramid(float height) => Shape.Group(
        Shape.Cone(height * 0.8f, height, segments: 4).Turn(0, 45, 0).Gradient(TemplePalette.SandDeep, TemplePalette.Dune),
        Shape.Cone(height * 0.12f, height * 0.15f, segments: 4).Turn(0, 45, 0).Paint(TemplePalette.Gold).Move(0, height * 0.85f, 0));

    public static SceneObject Build(Transform camera)
    {
        var root = new SceneObject("Backdrop");
        var near = root.Model(Pyramids.Value, "NearPyramids", new Vector3(0, -2f, NearDepth));
        var far = root.Model(FarPyramids.Value, "FarPyramids", new Vector3(0, -2f, FarDepth));
        root.AddComponent(new TempleBackdrop { camera = camera, near = near.Transform, far = far.Transform });
        return root;
    }

    protected override void OnLateUpdate()
    {
        float x = camera.Position.X;
        // At x = 500 the near shift is 100, wrapped to 10, so the layer sits at 490.
        near.Position = near.Position with { X = x - Wrap(x * (1f - NearDrift)) };
        far.Position = far.Position with { X = x - Wrap(x * (1f - FarDrift)) };
    }

    /// <summary>
    /// C#'s % keeps the sign, so -10 needs the added Period to land on 80.
    /// </summary>
    private static float Wrap(float v) => ((v % Period) + Period) % Period;
}
