/*
 * Dresses the ordinary beans for space and registers the results as templates. Register works out
 * a resource path for each look and stores a template whose factory calls Build, so a bean is
 * assembled from its id when that factory runs. Build starts from the normal bean template, reads
 * its rig for sizes and attachment points, then adds the helmet, air tank, hidden charred head and
 * particle effects. Finally it hands those pieces to ZazurEzedeCharacterArt and adds
 * SpaceBeanPose, which listens to that component. Meshes and the glass material are shared between
 * beans; the scene objects are not.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Components;
using Glooby.Game.Minigames.Arcade.ZazurEzede;

namespace Glooby.Content.Minigames.ZazurEzede;

/// <summary>
/// Every bean dressed for space, registered as "&lt;its template&gt;_Space" for both space rounds (the
/// fling and the jetpack shaft): a fishbowl helmet on a teal collar, a little air tank on its back (the
/// Jetpack point, where the shaft hangs its jetpack instead), and what the fling needs to knock the
/// helmet off and pop the head.
/// </summary>
public static class SpaceBean
{
    /// <summary>
    /// Appended to both the resource path and the template name in Register, so code that looks up
    /// a space bean must add the same suffix to the ordinary path.
    /// </summary>
    public const string Suffix = "_Space";
    public const string JetpackPoint = "Jetpack";
    /// <summary>The little air tank on the Jetpack point; a jetpack hung there stows it.</summary>
    public const string AirTankName = "AirTank";
    public const string HelmetName = "Helmet";
    public const string ExplodedHeadName = "ExplodedHead";

    public const float HelmetRadius = 0.56f;
    private const float HelmetGlassAlpha = 0.32f;

    private static readonly Lazy<Mesh> Glass = new(() => Shape.Sphere(HelmetRadius, 20, 12).Paint(SpacePalette.Glass).Bake("HelmetGlass"));
    private static readonly Lazy<Mesh> Collar = new(() => Shape.Group(
        Shape.Torus(0.4f, 0.09f).Paint(SpacePalette.Accent),
        Shape.Box(0.08f, 0.06f, 0.05f).Paint(SpacePalette.Main).Move(0.38f, 0.02f, -0.1f).Repeat(4, Vector3.Zero, new Vector3(0, 90, 0))).Bake("HelmetCollar"));
    private static readonly Lazy<Mesh> Shine = new(() => Shape.Ellipsoid(0.09f, 0.16f, 0.04f).Paint(Colour.White).Turn(0, 0, -25).Bake("HelmetShine"));
    private static readonly Lazy<Mesh> Tank = new(() => Shape.Group(
        Shape.Capsule(0.13f, 0.5f).Paint(SpacePalette.Steel).Move(-0.13f, 0, 0),
        Shape.Capsule(0.13f, 0.5f).Paint(SpacePalette.Steel).Move(0.13f, 0, 0),
        Shape.Box(0.42f, 0.1f, 0.12f).Paint(SpacePalette.Accent).Move(0, 0.05f, 0),
        Shape.Cylinder(0.05f, 0.1f).Paint(SpacePalette.SteelDark).Move(-0.13f, 0.3f, 0).Mirror(Axis.X)).Bake("AirTank"));
    /// <summary>
    /// Two bars crossed at 45 and -45 degrees make each X-shaped eye at x = -0.13 and 0.13, and the
    /// small ring below is the open mouth.
    /// </summary>
    private static readonly Lazy<Mesh> CharredFace = new(() => Shape.Group(
        Shape.Box(0.16f, 0.035f, 0.03f).Paint(SpacePalette.Ink).Turn(0, 0, 45).Move(-0.13f, 0.02f, 0),
        Shape.Box(0.16f, 0.035f, 0.03f).Paint(SpacePalette.Ink).Turn(0, 0, -45).Move(-0.13f, 0.02f, 0),
        Shape.Box(0.16f, 0.035f, 0.03f).Paint(SpacePalette.Ink).Turn(0, 0, 45).Move(0.13f, 0.02f, 0),
        Shape.Box(0.16f, 0.035f, 0.03f).Paint(SpacePalette.Ink).Turn(0, 0, -45).Move(0.13f, 0.02f, 0),
        Shape.Torus(0.05f, 0.018f).Paint(SpacePalette.Ink).Turn(90, 0, 0).Move(0, -0.14f, 0)).Bake("CharredFace"));
    private static readonly Lazy<Mesh> Frazzle = new(() => Shape.Group(
        Shape.Rod(Vector3.Zero, new Vector3(-0.08f, 0.14f, 0), 0.025f).Paint(Colour.Hex("#3C3A2E")),
        Shape.Rod(Vector3.Zero, new Vector3(0.06f, 0.17f, 0.02f), 0.025f).Paint(Colour.Hex("#3C3A2E")),
        Shape.Rod(Vector3.Zero, new Vector3(0.01f, 0.2f, -0.04f), 0.02f).Paint(Colour.Hex("#3C3A2E"))).Bake("Frazzle"));

    /// <summary>
    /// One material serves every helmet. It only switches transparency on; how clear the glass
    /// looks comes from the alpha of each renderer's tint.
    /// </summary>
    private static readonly Material GlassMaterial = new("Helmet glass", ShaderKind.Toon) { Transparent = true };

    /// <summary>Registers every bean's space template next to its own, unless another round has already done so.</summary>
    public static void Register()
    {
        // The character table is comma-separated text with a header row: the first cell is the
        // bean's id and the second its prefab name.
        var table = ResourceLibrary.LoadText(BeanTemplates.CharacterTable);
        var prefabs = new Dictionary<string, string>(StringComparer.Ordinal);
        // With no table the dictionary stays empty, and every look below falls back to the name
        // "Bean_" plus its id.
        if (table is not null)
            foreach (var line in table.Split('\n').Skip(1))
            {
                var cells = line.TrimEnd('\r').Split(',');
                // Blank lines and rows without an id are passed over, and when an id appears twice
                // the later row wins. The trimmed carriage return matters for a two-column row,
                // where it would otherwise end up in the prefab name.
                if (cells.Length > 1 && cells[0].Length > 0) prefabs[cells[0]] = cells[1];
            }
        foreach (var look in BeanLooks.All)
        {
            string id = look.Id;
            // The name must match the one the ordinary bean's path is built from, since PathOf
            // takes it too. A look "Foo" missing from the table becomes "Bean_Foo", and its space
            // template "Bean_Foo_Space".
            string prefab = prefabs.GetValueOrDefault(id) ?? "Bean_" + id;
            string path = BeanTemplates.PathOf(id, prefab) + Suffix;
            // The Has check lets both space rounds call Register in either order. The id is
            // declared inside the loop, so each factory keeps its own bean rather than the last
            // one.
            if (!ResourceLibrary.Has(path)) ResourceLibrary.Register(path, new Template(prefab + Suffix, () => Build(id)));
        }
    }

    /// <summary>A detached space bean: the bean's own template and everything the helmet rules need.</summary>
    public static SceneObject Build(string id)
    {
        var bean = BeanTemplates.Build(id);
        var rig = bean.GetComponent<BeanRig>()!;
        rig.Shadow.SetActive(false);
        // Figure height sets where the helmet, its sparkle and the singed tuft go, so tall and
        // short beans are fitted without a table of offsets.
        float headY = rig.Model.Figure.Height;
        var body = rig.Body;

        var helmet = new SceneObject(HelmetName);
        helmet.Transform.LocalPosition = new Vector3(0, headY * 0.62f, 0);
        var glass = helmet.Add(new SceneObject("Glass"));
        glass.AddComponent(new MeshRenderer { Mesh = Glass.Value, SharedMaterial = GlassMaterial, Tint = Colour.White.WithAlpha(HelmetGlassAlpha) });
        // Figures with a radius up to 0.36 get the base size and wider ones get proportionally
        // more: a radius of 0.45 gives a factor of 1.25, so the glass is scaled 1.3125 wide and
        // 1.375 high. Only the glass grows; the collar and shine keep their size.
        glass.Transform.LocalScale = new Vector3(1.05f, 1.1f, 1.05f) * MathF.Max(1f, rig.Model.Figure.Radius / 0.36f);
        var collar = helmet.Add(new SceneObject("Collar"));
        collar.AddComponent(new MeshRenderer { Mesh = Collar.Value, SharedMaterial = Materials.Toon });
        collar.Transform.LocalPosition = new Vector3(0, -0.42f, 0);
        var shine = helmet.Add(new SceneObject("Shine"));
        shine.AddComponent(new MeshRenderer { Mesh = Shine.Value, SharedMaterial = Materials.Unlit, Tint = Colour.White.WithAlpha(0.8f) });
        shine.Transform.LocalPosition = new Vector3(-0.28f, 0.26f, 0.44f);
        body.Add(helmet);
        // An empty marker at the helmet's origin. As a child it moves with the helmet, and its
        // transform is passed to the art component as helmetLocator.
        var locator = helmet.Add(new SceneObject("HelmetLocator"));

        var back = rig.Point(BeanRig.BackPoint);
        var point = back.Add(new SceneObject(JetpackPoint));
        var tank = point.Add(new SceneObject(AirTankName));
        tank.AddComponent(new MeshRenderer { Mesh = Tank.Value, SharedMaterial = Materials.Toon });
        tank.Transform.LocalPosition = new Vector3(0, 0, -0.08f);

        var exploded = new SceneObject(ExplodedHeadName);
        // Takes the real head's local position so that the charred one appears in the same place
        // when it is shown instead.
        exploded.Transform.LocalPosition = rig.Head.Transform.LocalPosition;
        var face = exploded.Add(new SceneObject("Face"));
        face.AddComponent(new MeshRenderer { Mesh = CharredFace.Value, SharedMaterial = Materials.Toon });
        face.Transform.LocalPosition = new Vector3(0, 0, rig.Model.Figure.Radius * 0.95f);
        var frazzle = exploded.Add(new SceneObject("Frazzle"));
        frazzle.AddComponent(new MeshRenderer { Mesh = Frazzle.Value, SharedMaterial = Materials.Toon });
        // The offset is measured from the exploded head, so the head's own height is subtracted.
        // With a height of 1.2 and the head at 0.8 it is 0.38, which puts the tuft at 1.18, sunk
        // 0.02 below the top of the figure.
        frazzle.Transform.LocalPosition = new Vector3(0, headY - rig.Head.Transform.LocalPosition.Y - 0.02f, 0);
        body.Add(exploded);
        // Starts hidden, since a fresh bean wears its normal head. The art component receives both
        // heads.
        exploded.SetActive(false);

        var pop = SpaceEffects.HeadPop();
        // Hangs on the bean itself rather than under the exploded head, which is inactive at this
        // point.
        bean.Add(pop);
        var sparkle = SpaceEffects.HelmetOn();
        sparkle.Transform.LocalPosition = new Vector3(0, headY * 0.62f, 0);
        bean.Add(sparkle);

        bean.AddComponent(new ACSwapper { animator = bean.GetComponent<Animator>(), animationController = BeanClips.Controller });
        bean.AddComponent(new OnCharacterDeath());
        bean.AddComponent(new ZazurEzedeCharacterArt
        {
            helmet = helmet,
            head = rig.Head,
            explodedHead = exploded,
            helmetLocator = locator.Transform,
            headPopPFXLocator = rig.Head.Transform,
            helmetOnPFXLocator = sparkle.Transform,
            helmetOnPFX = sparkle.GetComponent<ParticleSystem>(),
            explodedHeadPFX = pop.GetComponent<ParticleSystem>(),
        });
        // SpaceBeanPose looks up ZazurEzedeCharacterArt when created and OnCharacterDeath when
        // enabled, and it uses the first without a null check, so both are added before it.
        bean.AddComponent(new SpaceBeanPose());
        return bean;
    }
}
