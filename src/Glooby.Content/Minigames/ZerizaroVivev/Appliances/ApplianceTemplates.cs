/*
 * Builds the templates for the kitchen hazards on the belt. Each private shape method models one
 * appliance from simple solids round its own centre and finishes it with Bolt and Plug. Make wraps
 * the model in a template that produces a root with a trigger box, the art and a soft shadow, and
 * passes the box and shadow to a RythmObstacle. The models are described when the class is
 * initialised, but a mesh is baked only when its template is first built.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Content.Minigames.ZerizaroVivev.Foods;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Arcade.ZerizaroVivev;

namespace Glooby.Content.Minigames.ZerizaroVivev.Appliances;

/// <summary>
/// The five appliances: hot red and chrome, each crackling with a yellow bolt and trailing its plug, so that
/// nobody mistakes one for lunch. Each stands centred on its root; the kit sets it on the belt.
/// </summary>
public static class ApplianceTemplates
{
    private static Colour C(string hex) => Colour.Hex(hex);
    private static readonly Colour Red = KitchenPalette.Danger;
    private static readonly Colour RedDeep = KitchenPalette.DangerDeep;
    private static readonly Colour Chrome = KitchenPalette.Chrome;
    private static readonly Colour Steel = KitchenPalette.ChromeDark;
    private static readonly Colour Black = C("#2C2A3A");

    /// <summary>
    /// Must stay below the colour fields. Static fields are set in textual order and this
    /// initialiser calls the shape methods at once, so colours declared after it would still have
    /// their default values. Each vector is the full size of the hitbox, and its height must match
    /// the number that the model passes to Plug.
    /// </summary>
    public static readonly Template[] All =
    [
        Make(RythmObstacleType.ZerizaroVivev_CoffeeMachine, CoffeeMachine(), new Vector3(0.62f, 0.8f, 0.5f)),
        Make(RythmObstacleType.ZerizaroVivev_WaffleMaker, WaffleMaker(), new Vector3(0.7f, 0.36f, 0.55f)),
        Make(RythmObstacleType.ZerizaroVivev_EggBeater, EggBeater(), new Vector3(0.5f, 0.8f, 0.4f)),
        Make(RythmObstacleType.ZerizaroVivev_Kettle, Kettle(), new Vector3(0.6f, 0.66f, 0.5f)),
        Make(RythmObstacleType.ZerizaroVivev_Toaster, Toaster(), new Vector3(0.66f, 0.5f, 0.44f)),
    ];

    /// <summary>A zigzag bolt, the sign of a live appliance.</summary>
    public static Shape Bolt(float size) => Shape.Extrude(
        [new(0.05f, 0.5f), new(-0.16f, 0.02f), new(0.0f, 0.02f), new(-0.08f, -0.5f), new(0.18f, 0.08f), new(0.02f, 0.08f)],
        0.05f, bevel: 0.01f).Paint(KitchenPalette.Spark).Scale(size);

    /// <summary>
    /// Takes the appliance's full height and works from its bottom at -h / 2, so the cable trails
    /// along the belt. For h = 0.8 it leaves the body at y = -0.35 and drops to -0.37.
    /// </summary>
    private static Shape Plug(float h) => Shape.Group(
        Shape.Tube([new(0.2f, -h / 2f + 0.05f, 0.1f), new(0.4f, -h / 2f + 0.03f, 0.25f), new(0.5f, -h / 2f + 0.03f, 0.5f)], 0.02f).Paint(Black),
        Shape.RoundedBox(0.09f, 0.07f, 0.09f, 0.02f).Paint(Black).Move(0.52f, -h / 2f + 0.05f, 0.55f));

    /// <summary>
    /// The base reaches down to -0.4, the bottom of the 0.8 high hitbox. The bolt starts at about
    /// 0.435, above the box's top at 0.4, so touching the sign alone is not a hit.
    /// </summary>
    private static Shape CoffeeMachine() => Shape.Group(
        Shape.RoundedBox(0.58f, 0.14f, 0.46f, 0.04f).Paint(Black).Move(0, -0.33f, 0),
        Shape.RoundedBox(0.56f, 0.6f, 0.22f, 0.06f).Paint(Red).Move(0, 0.04f, 0.12f),
        Shape.RoundedBox(0.56f, 0.16f, 0.46f, 0.05f).Paint(Red).Move(0, 0.3f, 0),
        Shape.Cylinder(0.1f, 0.16f, 10, topRadius: 0.12f).Paint(Chrome).Move(0, -0.26f, -0.1f),
        Shape.Torus(0.05f, 0.018f, 10, 6).Paint(Chrome).Turn(0, 0, 90f).Move(0.13f, -0.18f, -0.1f),
        Shape.Sphere(0.035f, 8, 4).Paint(KitchenPalette.Spark).Move(-0.17f, 0.3f, -0.24f),
        Bolt(0.45f).Move(0.05f, 0.66f, 0), Plug(0.8f));

    /// <summary>
    /// The four darker strips are centred on the waffle by the -0.15 shift, at x = -0.15, -0.05,
    /// 0.05 and 0.15. They rise 0.011 above its surface, which keeps the two from flickering
    /// through each other.
    /// </summary>
    private static Shape WaffleMaker() => Shape.Group(
        Shape.RoundedBox(0.62f, 0.14f, 0.5f, 0.05f).Paint(Red).Move(0, -0.1f, 0),
        Shape.RoundedBox(0.6f, 0.12f, 0.48f, 0.05f).Paint(RedDeep).Turn(-14f, 0, 0).Move(0, 0.05f, 0.03f),
        Shape.Box(0.44f, 0.02f, 0.34f).Paint(C("#F2B45A")).Move(0, -0.03f, -0.02f),
        Shape.Box(0.04f, 0.022f, 0.34f).Paint(C("#C98B3A")).Repeat(4, new Vector3(0.1f, 0, 0)).Move(-0.15f, -0.02f, -0.02f),
        Shape.Capsule(0.03f, 0.3f, 8).Paint(Black).Turn(0, 0, 90f).Move(0, 0.02f, -0.3f),
        Bolt(0.4f).Move(0.1f, 0.42f, 0), Plug(0.36f));

    /// <summary>
    /// The stretch comes before the move for both loops, so it lengthens them about their own
    /// centre and leaves their offset alone.
    /// </summary>
    private static Shape EggBeater() => Shape.Group(
        Shape.Capsule(0.13f, 0.42f, 12).Paint(Red).Turn(0, 0, 90f).Move(0, 0.28f, 0),
        Shape.RoundedBox(0.1f, 0.2f, 0.12f, 0.04f).Paint(RedDeep).Move(0.08f, 0.12f, 0),
        Shape.Torus(0.08f, 0.015f, 10, 6).Paint(Chrome).Turn(0, 0, 0).Scale(1f, 2f, 1f).Move(-0.06f, -0.16f, 0),
        Shape.Torus(0.08f, 0.015f, 10, 6).Paint(Chrome).Turn(0, 90f, 0).Scale(1f, 2f, 1f).Move(-0.06f, -0.16f, 0),
        Shape.Rod(new(-0.06f, 0.18f, 0), new(-0.06f, 0.0f, 0), 0.02f).Paint(Steel),
        Bolt(0.4f).Move(0.2f, 0.6f, 0), Plug(0.8f));

    /// <summary>
    /// The lathe profile starts and ends at radius 0, which closes the body at both ends. It is
    /// drawn from y = 0 to 0.48 and lowered by 0.3, so the lid knob at 0.17 sits on its top at
    /// 0.18.
    /// </summary>
    private static Shape Kettle() => Shape.Group(
        Shape.Cylinder(0.27f, 0.05f, 14).Paint(Black).Move(0, -0.33f, 0),
        Shape.Lathe([new(0, 0), new(0.26f, 0), new(0.28f, 0.12f), new(0.25f, 0.34f), new(0.15f, 0.46f), new(0, 0.48f)], 16).Paint(Chrome).Move(0, -0.3f, 0),
        Shape.Cylinder(0.05f, 0.06f, 8).Paint(Red).Move(0, 0.17f, 0),
        Shape.Torus(0.13f, 0.03f, 12, 6).Paint(Red).Turn(90, 0, 0).Scale(1f, 1f, 1f).Move(0.2f, 0.0f, 0),
        Shape.Cone(0.06f, 0.22f, 8).Paint(Chrome).Turn(0, 0, 60f).Move(-0.25f, -0.08f, 0),
        Bolt(0.4f).Move(-0.05f, 0.52f, 0), Plug(0.66f));

    /// <summary>
    /// The two slots lie at z = -0.07 and 0.07, and the slice stands in the first. Its top at 0.25
    /// is also the top of the 0.5 high hitbox.
    /// </summary>
    private static Shape Toaster() => Shape.Group(
        Shape.RoundedBox(0.62f, 0.4f, 0.4f, 0.09f).Paint(Red).Move(0, -0.04f, 0),
        Shape.Box(0.42f, 0.02f, 0.06f).Paint(Black).Repeat(2, new Vector3(0, 0, 0.14f)).Move(0, 0.165f, -0.07f),
        Shape.RoundedBox(0.34f, 0.1f, 0.05f, 0.02f).Paint(C("#F2B45A")).Move(0, 0.2f, -0.07f),
        Shape.RoundedBox(0.06f, 0.04f, 0.08f, 0.015f).Paint(Chrome).Move(0.33f, 0.02f, 0),
        Shape.RoundedBox(0.54f, 0.05f, 0.36f, 0.02f).Paint(Chrome).Move(0, -0.22f, 0),
        Bolt(0.42f).Move(0.05f, 0.5f, 0), Plug(0.5f));

    private static Template Make(RythmObstacleType type, Shape model, Vector3 size)
    {
        // Held outside the template's delegate, so all copies of one appliance share a single
        // baked mesh.
        var mesh = new Lazy<Mesh>(() => model.Bake(type.ToString()));
        // Drops the round's prefix from the template's name, giving for example Appliance_Kettle,
        // while the root object below keeps the full enum name.
        return new Template("Appliance_" + type.ToString().Replace("ZerizaroVivev_", ""), () =>
        {
            var root = new SceneObject(type.ToString()) { Layer = (int)FoodTemplates.ApplianceLayer };
            // The box has no offset, so it fits only because each model is centred on the root.
            var hit = root.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
            var art = new SceneObject("Art");
            art.AddComponent(new MeshRenderer { Mesh = mesh.Value, SharedMaterial = Materials.Toon });
            root.Add(art);
            var shadow = new SceneObject("Shadow");
            // Rests 0.015 above the bottom of the box to keep clear of the belt's surface; for the
            // toaster that is y = -0.235. Its width and depth follow the hitbox, so resizing the
            // box resizes the shadow too.
            shadow.Transform.LocalPosition = new Vector3(0, -size.Y / 2f + 0.015f, 0);
            shadow.Transform.LocalScale = new Vector3(size.X, 1f, size.Z);
            shadow.AddComponent(new MeshRenderer { Mesh = BlobShadow.Disc, SharedMaterial = BlobShadow.Material, Tint = new Colour(1, 1, 1, 0.45f) });
            root.Add(shadow);
            root.AddComponent(new RythmObstacle { obstacleType = type, hitbox = hit, shadowTransform = shadow.Transform });
            return root;
        });
    }
}
