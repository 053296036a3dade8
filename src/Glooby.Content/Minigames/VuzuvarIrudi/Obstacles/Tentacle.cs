/*
 * Builds the wall tentacle and animates it in code. The segments are nested, each a child of the
 * one before, so a turn at one joint carries all those beyond it, and the attach point rides on
 * the last. A ticker sways the chain while capture is negative. The obstacle's "Attack" trigger
 * sets capture to zero, after which the same ticker aims the chain at the catch, draws it in and
 * reports the end through the notifier. These timers live in the template's closure, so each built
 * tentacle has its own.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.VuzuvarIrudi;
using Glooby.Game.Minigames.Arcade.VuzuvarIrudi.Obstacles;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuzuvarIrudi.Obstacles;

/// <summary>
/// Something pink lives in this vent: a spotted tentacle curls out of the grille, swaying. A bean that
/// drifts within reach is snatched, held at the tip and hauled back into the dark.
/// </summary>
public static class Tentacle
{
    public const int Segments = 7;
    public const float SegmentLength = 0.42f;
    public const float ReachWidth = 2.2f;
    private const float GrabSeconds = 0.35f, HaulSeconds = 0.9f;

    private static readonly Lazy<Mesh> Vent = ShaftObstacle.Baked("TentacleVent", () => Shape.Group(
        Shape.RoundedBox(0.5f, 1.8f, ShaftObstacle.Depth, 0.12f).Paint(ShaftPalette.GirderDark),
        Shape.Box(0.1f, 1.4f, 1.0f).Paint(ShaftPalette.SpaceDeep).Move(0.26f, 0, 0),
        Shape.Box(0.08f, 0.08f, 1.1f).Paint(ShaftPalette.Steel).Move(0.3f, -0.5f, 0).Repeat(5, new Vector3(0, 0.25f, 0)),
        Shape.Sphere(0.09f, segments: 8, rings: 4).Paint(ShaftPalette.Danger).Move(0.28f, 0.8f, -0.5f)));

    /// <summary>
    /// Segments taper towards the tip: the radius falls from 0.28 at index 0 to 0.13 at index 6.
    /// More than eleven segments would bring it to zero or below.
    /// </summary>
    private static Mesh SegmentMesh(int i) => Shape.Group(
        Shape.Sphere(0.28f - i * 0.025f, segments: 12, rings: 6).Paint(ShaftPalette.Tentacle).Scale(1.3f, 1f, 1f),
        Shape.Sphere(0.07f, segments: 6, rings: 3).Paint(ShaftPalette.Sucker).Move(0.05f, -0.2f + i * 0.02f, -0.15f),
        Shape.Sphere(0.05f, segments: 6, rings: 3).Paint(ShaftPalette.TentacleDeep).Move(-0.1f, 0.14f, -0.2f)).Bake("TentacleSegment" + i);

    /// <summary>
    /// Baked on first use and shared by the tentacles built afterwards.
    /// </summary>
    private static readonly Lazy<Mesh[]> SegmentMeshes = new(() => [.. Enumerable.Range(0, Segments).Select(SegmentMesh)]);

    public static readonly Template Template = new("Tentacle", () =>
    {
        var root = ShaftObstacle.Make<SpaceTentacleObstacle>(ObstacleType.VuzuvarIrudi_Tenticle, "Tentacle", out var tentacle);
        ShaftObstacle.MountOnWall(tentacle);
        root.Art(Vent.Value, "Vent", Vector3.Zero);
        var art = new SceneObject("TentacleArt");
        art.Transform.LocalPosition = new Vector3(0.25f, 0, 0);
        root.Add(art);
        var joints = new Transform[Segments];
        var parent = art;
        for (int i = 0; i < Segments; i++)
        {
            var joint = new SceneObject("Segment" + i);
            // The first joint sits at the root of the chain; the others stand one segment length
            // along their parent.
            joint.Transform.LocalPosition = new Vector3(i == 0 ? 0f : SegmentLength, 0, 0);
            joint.Art(SegmentMeshes.Value[i], "Model", Vector3.Zero);
            parent.Add(joint);
            joints[i] = joint.Transform;
            parent = joint;
        }
        var tip = new SceneObject("AttachPoint");
        tip.Transform.LocalPosition = new Vector3(SegmentLength, 0, 0);
        parent.Add(tip);
        var notifier = art.AddComponent(new VuzuvarIrudiAnimNotifier { parentTentacleMonster = tentacle });
        // The reach box begins 0.3 out from the vent's centre and ends at 2.5, within the 2.94
        // that the stretched chain spans from its own base at 0.25.
        root.Sensor(Layer.Obstacle, new Vector3(ReachWidth, 2.2f, ShaftObstacle.Depth), new Vector3(0.3f + ReachWidth / 2f, 0, 0), "SpaceTentacle", "Reach");
        root.Solid(Layer.Collidable, new Vector3(0.5f, 1.8f, ShaftObstacle.Depth), Vector3.Zero, "Wall", "VentSolid");
        var puff = new SceneObject("DeathPuff");
        puff.Transform.LocalPosition = new Vector3(0.4f, 0, 0);
        root.Add(puff);
        puff.SetActive(false);
        tentacle.playerAttachPoint = tip.Transform;
        tentacle.deathPfx = puff;

        // A negative capture means idle; otherwise it counts the seconds since the attack began.
        float t = 0f, capture = -1f;
        Vector3 grabFrom = Vector3.Zero;
        tentacle.animController += trigger =>
        {
            if (trigger != "Attack") return;
            capture = 0f;
            // The spot is taken once, in world space, so the chain aims at a fixed point during
            // the grab. With no captive art to follow, the tip's own position serves.
            grabFrom = tentacle.captivePlayerArtTransform?.Position ?? tip.Transform.Position;
        };
        tentacle.onReset += () => capture = -1f;
        root.AddComponent(new ArtTicker()).tick = dt =>
        {
            t += dt;
            if (capture < 0f)
            {
                // A lazy curl, each segment a little behind the one before.
                for (int i = 0; i < Segments; i++)
                    joints[i].LocalRotation = Rotation.Euler(0, 0, 18f * MathF.Sin(t * 2.1f - i * 0.6f) + (i == 0 ? 25f : -6f));
                return;
            }
            capture += dt;
            var basePos = art.Transform.Position;
            // For the first 0.35 seconds the clamped fraction is zero and the target stays at the
            // catch; over the next 0.9 it slides to a point 0.6 in front of the base.
            var reachFor = Vector3.Lerp(grabFrom, basePos + art.Transform.Right * 0.6f, Mathf.Clamp01((capture - GrabSeconds) / HaulSeconds));
            // The chain reaches straight for its catch and drags it home.
            var local = art.Transform.InverseTransformPoint(reachFor);
            float angle = MathF.Atan2(local.Y, local.X) * Rotation.Rad2Deg;
            // The joints close up to match the distance: a target 1.47 away gives 0.5, so they
            // stand 0.21 apart. The lower limit keeps them from collapsing into one point.
            float spread = Math.Clamp(local.Length() / (Segments * SegmentLength), 0.2f, 1f);
            joints[0].LocalRotation = Rotation.Euler(0, 0, angle);
            for (int i = 1; i < Segments; i++)
            {
                // The first joint is left out, since it anchors the chain and carries the aim; the
                // rest only shiver by up to 8 degrees.
                joints[i].LocalPosition = new Vector3(SegmentLength * spread, 0, 0);
                joints[i].LocalRotation = Rotation.Euler(0, 0, 8f * MathF.Sin(capture * 20f + i));
            }
            if (capture >= GrabSeconds + HaulSeconds)
            {
                // The state goes back to idle and the spacing to full length before the notifier
                // is called, because the idle sway sets rotations alone and would leave the chain
                // bunched up.
                capture = -1f;
                for (int i = 1; i < Segments; i++) joints[i].LocalPosition = new Vector3(SegmentLength, 0, 0);
                notifier.OnAnimationEvent("TentacleCaptureComplete");
            }
        };
        return root;
    });
}
