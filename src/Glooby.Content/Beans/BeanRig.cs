/*
 * Builds the tree of scene objects that makes up a bean and dresses it in a look. Build creates
 * the root, has Assemble make the nodes once, then lets SetLook fill them with meshes and places
 * from the BeanModel shared by that look. Later calls to SetLook reuse the same nodes, so
 * references to parts and costumes hung on points survive a change of look. The ragdoll moves
 * these same parts and calls SetLook when the bean stands up again.
 */
using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Beans;

/// <summary>
/// The one rig every bean wears, on the bean's root. <see cref="Build"/> makes a detached bean standing
/// on its origin and facing +z: boots and shadow on the ground, a body that squashes from its underside,
/// a head with eyes, lids, brows, mouths and a sprout, two arms, and named points for costumes.
/// </summary>
public sealed class BeanRig : Component
{
    /// <summary>
    /// Each point name is both the key in the points table and the name of the node in the tree.
    /// </summary>
    public const string HatPoint = "Hat";
    public const string FacePoint = "Face";
    public const string BackPoint = "Back";
    public const string NeckPoint = "Neck";
    public const string HandLeftPoint = "Hand_L";
    public const string HandRightPoint = "Hand_R";
    public const string FeetPoint = "Feet";
    public const string SignatureName = "Signature";

    /// <summary>The empty node the keyed moves drive; the bean animator carries its lift and turn onto the body and boots.</summary>
    public const string GesturePivot = "Gesture";

    /// <summary>
    /// Holds the names Assemble registers through AddPoint; a name added only here would make Point
    /// throw. Signature and Gesture are plain nodes, not points.
    /// </summary>
    public static readonly IReadOnlyList<string> AttachmentPoints = [HatPoint, FacePoint, BackPoint, NeckPoint, HandLeftPoint, HandRightPoint, FeetPoint];

    /// <summary>
    /// One material serves the pupils of all beans, so changing it at run time changes every one of
    /// them.
    /// </summary>
    private static readonly Material GlossMaterial = new("Bean gloss", ShaderKind.Unlit);

    private readonly Dictionary<string, SceneObject> points = [];
    /// <summary>
    /// One renderer per expression, all kept in the tree; changing face only switches which is
    /// visible.
    /// </summary>
    private readonly Dictionary<BeanExpression, MeshRenderer> mouths = [];
    private SceneObject signature = null!;

    public BeanLook Look { get; private set; } = new();
    /// <summary>
    /// Null until the first SetLook. Beans with an equal look share this instance.
    /// </summary>
    public BeanModel Model { get; private set; } = null!;
    public BeanExpression Expression { get; private set; }

    /// <summary>
    /// The parts from here on are null until Assemble runs, so a rig needs to come from Build.
    /// </summary>
    public SceneObject Body { get; private set; } = null!;
    public SceneObject Head { get; private set; } = null!;
    public SceneObject EyeLeft { get; private set; } = null!;
    public SceneObject EyeRight { get; private set; } = null!;
    public SceneObject PupilLeft { get; private set; } = null!;
    public SceneObject PupilRight { get; private set; } = null!;
    public SceneObject LidLeft { get; private set; } = null!;
    public SceneObject LidRight { get; private set; } = null!;
    public SceneObject BrowLeft { get; private set; } = null!;
    public SceneObject BrowRight { get; private set; } = null!;
    public SceneObject Mouth { get; private set; } = null!;
    public SceneObject Sprout { get; private set; } = null!;
    public SceneObject ArmLeft { get; private set; } = null!;
    public SceneObject ArmRight { get; private set; } = null!;
    public SceneObject BootLeft { get; private set; } = null!;
    public SceneObject BootRight { get; private set; } = null!;
    public SceneObject Shadow { get; private set; } = null!;
    public SceneObject Gesture { get; private set; } = null!;

    /// <summary>A detached bean in the given look, with its animators and shadow, ready for <c>world.Add</c> or a parent.</summary>
    public static SceneObject Build(BeanLook look, string? name = null)
    {
        // Assemble has to precede SetLook, which writes to the nodes it makes. The animators join
        // last, when the rig already has its parts and model.
        var root = new SceneObject(name ?? look.Name);
        var rig = root.AddComponent(new BeanRig());
        rig.Assemble(root);
        rig.SetLook(look);
        root.AddComponent(new Animator { Controller = BeanClips.Controller });
        root.AddComponent(new BeanAnimator());
        return root;
    }

    /// <summary>An attachment point by name ("Hat", "Face", "Back", "Neck", "Hand_L", "Hand_R", "Feet").</summary>
    public SceneObject Point(string name) =>
        points.TryGetValue(name, out var point) ? point : throw new ArgumentException($"A bean has no point named '{name}'.", nameof(name));

    /// <summary>Hangs a costume piece on a point, placed by its own local values, and returns it.</summary>
    public SceneObject Attach(string point, SceneObject item) => Point(point).Add(item);

    /// <summary>Dresses the bean in another look: new meshes, and every part moved to fit. Costumes stay on their points.</summary>
    public void SetLook(BeanLook look)
    {
        Look = look;
        // Set before the eyes are placed, because PlaceEye reads the eye size and mesh from Model.
        Model = BeanModel.For(look);
        var m = Model;
        // Body, arms and boots get only a position here, not a rotation or scale, which is why the
        // ragdoll calls RestLimbs after SetLook.
        Body.Transform.LocalPosition = new Vector3(0, BeanModel.BodyLift, 0);
        Mesh(Body).Mesh = m.Body;
        Head.Transform.LocalPosition = m.Head;
        PlaceEye(EyeLeft, m.EyeLeft, m.LidLeft);
        PlaceEye(EyeRight, m.EyeRight, m.LidRight);
        Mesh(PupilLeft).Mesh = Mesh(PupilRight).Mesh = m.Pupil;
        m.BrowLeftPose.ApplyTo(BrowLeft.Transform);
        m.BrowRightPose.ApplyTo(BrowRight.Transform);
        Mesh(BrowLeft).Mesh = m.BrowLeft;
        Mesh(BrowRight).Mesh = m.BrowRight;
        m.MouthPose.ApplyTo(Mouth.Transform);
        // Hidden mouths get their new mesh too, so a later ShowExpression can't reveal one from
        // the previous look. The model builds its mouths from the same enum, so each key is found.
        foreach (var (expression, renderer) in mouths) renderer.Mesh = m.Mouths[expression];
        m.SproutPose.ApplyTo(Sprout.Transform);
        Mesh(Sprout).Mesh = m.Sprout;
        ArmLeft.Transform.LocalPosition = m.ShoulderLeft;
        ArmRight.Transform.LocalPosition = m.ShoulderRight;
        Mesh(ArmLeft).Mesh = m.ArmLeft;
        Mesh(ArmRight).Mesh = m.ArmRight;
        Point(HandLeftPoint).Transform.LocalPosition = m.Hand;
        Point(HandRightPoint).Transform.LocalPosition = m.Hand;
        BootLeft.Transform.LocalPosition = m.BootLeft;
        BootRight.Transform.LocalPosition = m.BootRight;
        // Both feet can share one mesh because the boot's pieces are all centred on x = 0.
        Mesh(BootLeft).Mesh = Mesh(BootRight).Mesh = m.Boot;
        m.HatPoint.ApplyTo(Point(HatPoint).Transform);
        m.FacePoint.ApplyTo(Point(FacePoint).Transform);
        m.NeckPoint.ApplyTo(Point(NeckPoint).Transform);
        m.BackPoint.ApplyTo(Point(BackPoint).Transform);
        var shadow = Shadow.GetComponent<BlobShadow>()!;
        // Slightly wider than deep: a radius of 0.3 gives 0.435 by 0.39.
        shadow.Size = new Vector2(m.Figure.Radius * 1.45f, m.Figure.Radius * 1.3f);
        shadow.FollowGround();
        // The item is modelled in its point's space, so the node keeps its local values and takes
        // on the new parent's place. A look without an item leaves the renderer with a null mesh.
        signature.Transform.SetParent(Point(m.ItemPoint).Transform, keepWorldPose: false);
        Mesh(signature).Mesh = m.Item;
        // This replaces whatever expression was showing, so a caller wanting another face must set
        // it after SetLook.
        ShowExpression(look.Mood);
    }

    /// <summary>
    /// Compares every mouth with the request, so at most one stays visible; a value outside the
    /// enum would hide them all.
    /// </summary>
    public void ShowExpression(BeanExpression expression)
    {
        Expression = expression;
        foreach (var (e, renderer) in mouths) renderer.Visible = e == expression;
    }

    /// <summary>Soot from a mishap: 0 is clean, 1 is charcoal. Every painted part darkens together.</summary>
    public void Soot(float amount)
    {
        // The tint is worked out afresh from white, so repeated calls don't add up and 0 restores
        // white. An amount of 0.5 gives about (0.64, 0.63, 0.65), and 2 counts as 1.
        var tint = Colour.Lerp(Colour.White, new Colour(0.28f, 0.26f, 0.3f), Mathf.Clamp01(amount));
        // The search covers the whole tree, so costumes are sooted too and lose any tint of their
        // own; a piece attached later stays untinted until the next call.
        foreach (var renderer in Object.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            if (renderer.Object != Shadow) renderer.Tint = tint;
    }

    /// <summary>
    /// Meant to run once per rig: a second run would add a second set of nodes beside the first.
    /// </summary>
    private void Assemble(SceneObject root)
    {
        Shadow = root.Add(new SceneObject("Shadow"));
        Shadow.AddComponent(new MeshRenderer { Mesh = BlobShadow.Disc, SharedMaterial = BlobShadow.Material });
        Shadow.AddComponent(new BlobShadow());
        Gesture = root.Add(new SceneObject(GesturePivot));
        // Boots, shadow and the feet point hang from the root rather than the body, so they stay
        // put when the body squashes or lifts.
        BootLeft = Part(root, "Boot_L");
        BootRight = Part(root, "Boot_R");
        AddPoint(root, FeetPoint);
        Body = Part(root, "Body");
        Head = Body.Add(new SceneObject("Head"));
        (EyeLeft, PupilLeft, LidLeft) = Eye(Head, "Eye_L");
        (EyeRight, PupilRight, LidRight) = Eye(Head, "Eye_R");
        BrowLeft = Part(Head, "Brow_L");
        BrowRight = Part(Head, "Brow_R");
        // An empty parent for the mouths, so one pose places them all.
        Mouth = Head.Add(new SceneObject("Mouth"));
        foreach (var expression in Enum.GetValues<BeanExpression>())
            mouths[expression] = Part(Mouth, expression.ToString()).GetComponent<MeshRenderer>()!;
        Sprout = Part(Head, "Sprout");
        AddPoint(Head, HatPoint);
        AddPoint(Head, FacePoint);
        AddPoint(Body, NeckPoint);
        AddPoint(Body, BackPoint);
        ArmLeft = Part(Body, "Arm_L");
        ArmRight = Part(Body, "Arm_R");
        // Hand points are children of the arms, so whatever they hold swings along.
        AddPoint(ArmLeft, HandLeftPoint);
        AddPoint(ArmRight, HandRightPoint);
        signature = new SceneObject(SignatureName);
        signature.AddComponent(new MeshRenderer());
        // The hat is only a first parent; SetLook moves the signature to the point its item needs.
        Point(HatPoint).Add(signature);
    }

    /// <summary>
    /// Pupil and lid are children of the eye, so they inherit the stretch PlaceEye gives it.
    /// PlaceEye finds the lid by the name "Lid", so the two must agree.
    /// </summary>
    private static (SceneObject Eye, SceneObject Pupil, SceneObject Lid) Eye(SceneObject head, string name)
    {
        var eye = Part(head, name);
        var pupil = Part(eye, "Pupil");
        pupil.GetComponent<MeshRenderer>()!.SharedMaterial = GlossMaterial;
        var lid = Part(eye, "Lid");
        return (eye, pupil, lid);
    }

    private void PlaceEye(SceneObject eye, Pose pose, Mesh lid)
    {
        pose.ApplyTo(eye.Transform);
        eye.Transform.LocalScale = Model.EyeSize;
        Mesh(eye).Mesh = Model.EyeWhite;
        Mesh(eye.Transform.Find("Lid")!.Object).Mesh = lid;
    }

    /// <summary>
    /// The renderer starts without a mesh, which SetLook supplies.
    /// </summary>
    private static SceneObject Part(SceneObject parent, string name)
    {
        var part = parent.Add(new SceneObject(name));
        part.AddComponent(new MeshRenderer());
        return part;
    }

    private void AddPoint(SceneObject parent, string name) => points[name] = parent.Add(new SceneObject(name));

    /// <summary>
    /// Only for objects created with a renderer; Head, Mouth, Gesture and the points have none.
    /// </summary>
    private static MeshRenderer Mesh(SceneObject part) => part.GetComponent<MeshRenderer>()!;
}
