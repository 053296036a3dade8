/*
 * Builds the dragon in its window and animates its idling and its bite. The arch stays still while
 * the head sways, carrying the jaw and the mouth point as children. A timer shared by the event
 * handlers and the animation picks the mode: below zero the dragon only breathes, and from zero up
 * it counts the seconds since the bite began. The hurt box hangs from the root, so it does not
 * follow the head.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.ZoravOvaredez;

namespace Glooby.Content.Minigames.ZoravOvaredez.Obstacles;

/// <summary>
/// A big round window with a drowsy green dragon leaning out, puffing smoke rings. Bump its snout and
/// it snaps the bean up in its jaws.
/// </summary>
public static class DragonWindow
{
    private static readonly Lazy<Mesh> Arch = new(() => Shape.Group(
        Shape.Cylinder(0.85f, 0.3f, segments: 16).Paint(TowerPalette.StoneDark).Turn(90, 0, 0),
        Shape.Cylinder(0.68f, 0.32f, segments: 16).Paint(TowerPalette.Window).Turn(90, 0, 0).Move(0, 0, 0.01f),
        Shape.Box(1.9f, 0.14f, 0.4f).Paint(TowerPalette.Snow).Move(0, -0.85f, 0.1f)).Bake("DragonArch"));

    private static readonly Lazy<Mesh> Head = new(() => Shape.Group(
        Shape.Capsule(0.36f, 1.2f).Paint(TowerPalette.Dragon).Turn(90, 0, 0).Move(0, 0.05f, 0.55f),
        Shape.Ellipsoid(0.34f, 0.2f, 0.4f).Paint(TowerPalette.DragonBelly).Move(0, -0.18f, 0.8f),
        Shape.Sphere(0.13f).Paint(TowerPalette.Snow).Move(-0.18f, 0.32f, 0.55f).Mirror(Axis.X),
        Shape.Sphere(0.07f).Paint(TowerPalette.Ink).Move(-0.19f, 0.34f, 0.66f).Mirror(Axis.X),
        Shape.Cone(0.1f, 0.35f, segments: 6).Paint(TowerPalette.GoldDeep).Turn(-30, 0, 0).Move(-0.22f, 0.35f, 0.2f).Mirror(Axis.X),
        Shape.Cone(0.08f, 0.2f, segments: 5).Paint(TowerPalette.RoofLight).Move(0, 0.36f, 0.05f).Repeat(3, new(0, -0.02f, -0.2f)),
        Shape.Sphere(0.05f).Paint(TowerPalette.Ink).Move(-0.1f, 0.12f, 1.12f).Mirror(Axis.X)).Bake("DragonHead"));

    /// <summary>
    /// Kept apart from the head so it can turn by itself. The shape lies forward of the origin,
    /// which puts the hinge near its back end.
    /// </summary>
    private static readonly Lazy<Mesh> Jaw = new(() => Shape.Group(
        Shape.Ellipsoid(0.3f, 0.12f, 0.5f).Paint(TowerPalette.Dragon).Move(0, 0, 0.4f),
        Shape.Cone(0.05f, 0.14f, segments: 4).Paint(TowerPalette.Snow).Move(-0.18f, 0.06f, 0.7f).Mirror(Axis.X)).Bake("DragonJaw"));

    private static readonly Lazy<Mesh> Puff = new(() => Shape.Torus(0.14f, 0.05f).Paint(TowerPalette.Cloud).Turn(90, 0, 0).Bake("SmokeRing"));

    public static readonly Template Template = new("DragonWindow", () =>
    {
        // The dragon's own component is asked for here because the capture point and the
        // DragonAnimator event used below are reached through it.
        var root = TowerObstacle.Make<ZoravOvaredezDragon>(ObstacleType.ZoravOvaredez_DragonWindow, "DragonWindow",
            o => o.playerKilledAudio = ["Tower_Dragon_Chomp"]);
        var dragon = root.GetComponent<ZoravOvaredezDragon>()!;
        root.Art(Arch.Value, "Arch", 0f, TowerTuning.CoreRadius);
        var head = root.Art(Head.Value, "Head", 0f, TowerTuning.CoreRadius + 0.1f);
        var jaw = new SceneObject("Jaw");
        jaw.Transform.LocalPosition = new Vector3(0, -0.22f, 0.2f);
        jaw.AddComponent(new MeshRenderer { Mesh = Jaw.Value, SharedMaterial = Materials.Toon });
        head.Add(jaw);
        // As a child of the head, this point sways and lunges with it, so whatever follows the
        // capture locator moves with the jaws.
        head.Point("Mouth", new Vector3(0, -0.75f, 1.35f));
        dragon.playerCaptureLocator = head.Child("Mouth").Transform;
        var puff = root.Art(Puff.Value, "Puff", 0.1f, TowerTuning.CoreRadius + 1.4f);
        root.Hurt(new Vector3(0.9f, 0.9f, 1.3f), 0f, "Snout", TowerTuning.OrbitRadius - 0.1f);
        // -1 means no bite is running. The handler ignores its argument, so any DragonAnimator
        // call starts the bite again from zero.
        float bite = -1f;
        dragon.DragonAnimator += _ => bite = 0f;
        dragon.onReset += () => bite = -1f;
        root.Animate((m, dt) =>
        {
            float breathe = MathF.Sin(m.time * 1.6f);
            head.Transform.LocalRotation = Engine.Maths.Rotation.Euler(4f * breathe, 6f * MathF.Sin(m.time * 0.7f), 0);
            float open = 10f + 6f * breathe;
            if (bite >= 0f)
            {
                bite += dt;
                // The jaw opens to 45° in 0.15 seconds, then shuts at 400° a second, so it is
                // closed by about 0.26 seconds and Max holds it there. At 0.075 seconds it stands
                // at 22.5°. This replaces the idle opening of 4° to 16°.
                open = bite < 0.15f ? 45f * bite / 0.15f : MathF.Max(0f, 45f - (bite - 0.15f) * 400f);
                // The head pushes out by up to 0.2 over the first 0.2 seconds, while its
                // up-and-down shake fades to nothing at one second.
                head.Transform.LocalPosition = new Vector3(0, 0.1f * MathF.Sin(bite * 20f) * MathF.Max(0f, 1f - bite), TowerTuning.CoreRadius + 0.1f + MathF.Min(bite, 0.2f));
            }
            jaw.Transform.LocalRotation = Engine.Maths.Rotation.Euler(open, 0, 0);
            // One ring is reused every two seconds: it rises 1.5, drifts out 0.5 and grows from
            // half size to double, then jumps back to the start.
            float t = m.time * 0.5f % 1f;
            puff.Transform.LocalPosition = new Vector3(0.1f, 0.3f + t * 1.5f, TowerTuning.CoreRadius + 1.3f + t * 0.5f);
            puff.Transform.LocalScale = new Vector3(0.5f + t * 1.5f);
        });
        return root;
    });
}
