/*
 * Builds a crane that stands still and a crate that moves beneath it, as separate children of one
 * root. The template makes the gantry, rope, crate and dust, then hands the crate and rope to a
 * VivedirOvizoCraneObstacleTrigger, which works the drop from the distance and timing given here.
 * Its two events come back to this code, which adds the sounds and the puff of snow. The meshes
 * are baked on first use and shared by the copies built later.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Content.Minigames.VivedirOvizo.Sled;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VivedirOvizo;

namespace Glooby.Content.Minigames.VivedirOvizo.Obstacles;

/// <summary>
/// A crate of festival rockets with lit fuses poking out, hanging from a little snow crane over one lane.
/// As the sled comes near, the rope snaps and the crate thumps down into the lane: touch it and it goes
/// up with a bang.
/// </summary>
public static class FireworkCrate
{
    /// <summary>
    /// Modelled with its underside at y 0, so the crate's local height is also the height of its
    /// bottom: 3.1 when hanging, 0 on the ground.
    /// </summary>
    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.RoundedBox(1.3f, 0.9f, 1.0f, 0.06f).Paint(SnowPalette.Wood).Move(0, 0.45f, 0),
        Shape.Box(1.34f, 0.1f, 1.04f).Paint(SnowPalette.WoodDark).Move(0, 0.15f, 0).Repeat(2, new Vector3(0, 0.6f, 0)),
        Shape.Star(5, 0.26f, thickness: 0.04f, bevel: 0.01f).Paint(SnowPalette.Danger).Turn(90, 0, 0).Move(0, 0.45f, -0.52f),
        Shape.Cylinder(0.1f, 0.7f, segments: 8).Paint(SnowPalette.Danger).Move(-0.35f, 0.8f, 0),
        Shape.Cylinder(0.1f, 0.8f, segments: 8).Paint(SnowPalette.Gold).Move(0, 0.8f, 0.1f),
        Shape.Cylinder(0.1f, 0.65f, segments: 8).Paint(SnowPalette.Accent).Move(0.35f, 0.8f, -0.05f),
        Shape.Cone(0.13f, 0.2f, segments: 8).Paint(SnowPalette.Snow).Move(-0.35f, 1.5f, 0),
        Shape.Cone(0.13f, 0.2f, segments: 8).Paint(SnowPalette.Snow).Move(0, 1.6f, 0.1f),
        Shape.Cone(0.13f, 0.2f, segments: 8).Paint(SnowPalette.Snow).Move(0.35f, 1.45f, -0.05f),
        Shape.Sphere(0.06f).Paint(SnowPalette.Flame).Move(0.2f, 1.0f, -0.3f)).Bake("FireworkCrate"));

    /// <summary>The crate hangs this high over the lane (its bottom), well over the sled, until the rope is cut.</summary>
    public const float HangHeight = 3.1f;
    /// <summary>
    /// Works together with CraneDropDistance: the sled keeps moving during the fall, and at 20
    /// units a second it would cover 8.4 units in 0.42 seconds. Retune one with the other in mind.
    /// </summary>
    public const float FallSeconds = 0.42f;
    /// <summary>
    /// The posts, beam, stripes, snow cap, trolley and lamps all take their height from this; the
    /// diagonal braces stay at 1.6, 2.7 and 3.8.
    /// </summary>
    public const float BeamHeight = 4.9f;

    /// <summary>
    /// The posts stand at 1.02 either side and are 0.2 wide, so their inner faces are at 0.92. The
    /// crate's widest band reaches 0.67, which lets it fall between them.
    /// </summary>
    private static readonly Lazy<Mesh> Gantry = new(() => Shape.Group(
        Shape.Box(0.2f, BeamHeight, 0.24f).Paint(SnowPalette.Gold).Move(-1.02f, BeamHeight / 2f, 0).Mirror(Axis.X),
        Shape.Box(0.08f, 0.08f, 1.4f).Paint(SnowPalette.SteelDark).Turn(0, 0, 45).Move(-1.02f, 1.6f, 0).Repeat(3, new Vector3(0, 1.1f, 0)).Mirror(Axis.X),
        Shape.RoundedBox(0.6f, 0.3f, 0.7f, 0.06f).Paint(SnowPalette.SteelDark).Move(-1.02f, 0.15f, 0).Mirror(Axis.X),
        Shape.RoundedBox(2.5f, 0.34f, 0.5f, 0.08f).Paint(SnowPalette.Gold).Move(0, BeamHeight, 0),
        SledObstacle.Stripes(2.52f, 0.12f, 0.52f, 8).Move(0, BeamHeight - 0.2f, 0),
        SledObstacle.SnowCap(2.4f, 0.5f, BeamHeight + 0.17f),
        Shape.RoundedBox(0.5f, 0.36f, 0.6f, 0.06f).Paint(SnowPalette.Accent).Move(0, BeamHeight - 0.36f, 0),
        Shape.Cylinder(0.16f, 0.5f, segments: 10).Paint(SnowPalette.SteelDark).Turn(0, 0, 90).Move(0.25f, BeamHeight - 0.4f, 0),
        Shape.Sphere(0.09f).Paint(SnowPalette.Flame).Move(0.9f, BeamHeight + 0.25f, 0).Mirror(Axis.X),
        Shape.Cylinder(0.025f, 0.3f, segments: 5).Paint(SnowPalette.SteelDark).Move(0, BeamHeight - 0.86f, 0)).Bake("CraneGantry"));

    /// <summary>The length of rope between the trolley and the hanging crate; cut, it vanishes, leaving the stub.</summary>
    private static readonly Lazy<Mesh> Rope = new(() => Shape.Group(
        Shape.Cylinder(0.03f, BeamHeight - 0.86f - HangHeight - 1.55f, segments: 5).Paint(SnowPalette.WoodDark).Move(0, HangHeight + 1.55f, 0),
        Shape.Torus(0.09f, 0.025f).Paint(SnowPalette.SteelDark).Turn(90, 0, 0).Move(0, HangHeight + 1.55f, 0)).Bake("CraneRope"));

    public static readonly Template Template = new("FireworkCrate", () =>
    {
        // The root carries the kind but gets no collider here; the box that hurts belongs to the
        // crate alone, so the gantry itself isn't hit.
        var root = new SceneObject("FireworkCrate").Kinematic()
            .With<Obstacle>(o => { o.type = ObstacleType.VivedirOvizo_ExplosiveCrate; o.cameraToUse = CameraTypes.VivedirOvizoMiniGame; })
            .Model(Gantry.Value, "Gantry");
        // Looked up by the name given to Model just before, so the two strings must stay the same.
        var rope = root.Model(Rope.Value, "Rope").Child("Rope");
        // The box is on the crate object and so falls with it. It covers 0 to 1.2 above the
        // crate's bottom, which is 3.1 to 4.3 over the lane while hanging.
        var crate = SledObstacle.HurtingPart("Crate", ObstacleType.VivedirOvizo_ExplosiveCrate, new Vector3(1.3f, 1.2f, 1.1f), new Vector3(0, 0.6f, 0), trigger: true);
        crate.Transform.LocalPosition = new Vector3(0, HangHeight, 0);
        crate.Model(Model.Value);
        root.Add(crate);
        // A child of the root, not of the crate, so the puff rises from the ground where the crate
        // lands.
        var dust = new SceneObject("Dust");
        var puff = dust.AddComponent(SledEffects.Puff(16, 4f, ParticleTexture.Puff, SnowPalette.Snow, Colour.White));
        root.Add(dust);

        var crane = root.AddComponent(new VivedirOvizoCraneObstacleTrigger
        {
            crate = crate.Transform,
            rope = rope,
            hangHeight = HangHeight,
            fallSeconds = FallSeconds,
            dropDistance = SledTuning.CraneDropDistance,
        });
        // Both handlers are attached once, as the object is built. The world is looked up only
        // when an event fires, and without one the sound is skipped.
        crane.onRopeCutTrigger += () => root.World?.Audio.Play("Sled_Crane_RopeSnap");
        crane.onCrateLandTrigger += () =>
        {
            puff.Play();
            root.World?.Audio.Play("Sled_Crate_Land");
        };
        return root;
    });

}
