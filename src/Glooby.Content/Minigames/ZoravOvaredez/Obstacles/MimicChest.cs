/*
 * Builds the mimic chest and animates it from text cues. ZoravOvaredezMimic raises ChestAnimator,
 * the handler stores the cue in mood and restarts since, and the Animate callback turns the pair
 * into a lid angle and a body shake. The lid, eyes and mouth are children of the body, so they
 * shake with it, while the touch trigger hangs on the root and stays still. A reset returns the
 * mood to "Sleep".
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.ZoravOvaredez;

namespace Glooby.Content.Minigames.ZoravOvaredez.Obstacles;

/// <summary>
/// A chest a shade too purple. Bump it and it wakes, rattling; then its lid gapes with teeth and a
/// tongue, and a bean that touches it now is gulped down. After a while it dozes off again.
/// </summary>
public static class MimicChest
{
    /// <summary>
    /// Shared by body and lid, so the two halves match.
    /// </summary>
    private static readonly Colour Wood = Colour.Hex("#A0679B");
    private static readonly Lazy<Mesh> BodyMesh = new(() => Chest.Body(Wood, TowerPalette.Iron));
    /// <summary>
    /// Modelled around the hinge, since the lid object turns about its own origin. The upper teeth
    /// run from x = -0.36 to 0.36 in steps of 0.144, in line with the lower row in Mouth.
    /// </summary>
    private static readonly Lazy<Mesh> LidMesh = new(() => Shape.Group(
        Shape.Cylinder(0.3f, 0.9f, segments: 12).Paint(Wood).Turn(0, 0, 90).Scale(1f, 0.8f, 1f),
        Shape.Cone(0.05f, 0.14f, segments: 4).Paint(TowerPalette.Snow).Turn(180, 0, 0).Move(-0.36f, -0.2f, 0.26f).Repeat(6, new(0.144f, 0, 0))).Bake("MimicLid"));

    private static readonly Lazy<Mesh> Mouth = new(() => Shape.Group(
        Shape.Box(0.8f, 0.06f, 0.5f).Paint(TowerPalette.DangerDeep).Move(0, 0.47f, 0),
        Shape.Ellipsoid(0.18f, 0.06f, 0.3f).Paint(TowerPalette.Princess).Move(0, 0.52f, 0.15f),
        Shape.Cone(0.05f, 0.14f, segments: 4).Paint(TowerPalette.Snow).Move(-0.36f, 0.48f, 0.27f).Repeat(6, new(0.144f, 0, 0))).Bake("MimicMouth"));

    private static readonly Lazy<Mesh> Eyes = new(() => Shape.Group(
        Shape.Sphere(0.08f).Paint(TowerPalette.LavaCore).Move(-0.18f, 0.3f, 0.31f).Mirror(Axis.X),
        Shape.Sphere(0.035f).Paint(TowerPalette.Ink).Move(-0.18f, 0.3f, 0.38f).Mirror(Axis.X)).Bake("MimicEyes"));

    public static readonly Template Template = new("MimicChest", () =>
    {
        var root = TowerObstacle.Make<ZoravOvaredezMimic>(ObstacleType.ZoravOvaredez_MimicChest, "MimicChest", o => o.playerKilledAudio = ["Tower_Mimic_Chomp"]);
        var mimic = root.GetComponent<ZoravOvaredezMimic>()!;
        var body = root.Art(BodyMesh.Value, "Body");
        var mouth = new SceneObject("Mouth");
        mouth.AddComponent(new MeshRenderer { Mesh = Mouth.Value, SharedMaterial = Materials.Toon });
        body.Add(mouth);
        var eyes = new SceneObject("Eyes");
        eyes.AddComponent(new MeshRenderer { Mesh = Eyes.Value, SharedMaterial = Materials.Toon });
        eyes.GetComponent<MeshRenderer>()!.Material.Emission = 0.7f;
        body.Add(eyes);
        var lid = new SceneObject("Lid");
        lid.Transform.LocalPosition = new Vector3(0, 0.48f, -0.05f);
        lid.AddComponent(new MeshRenderer { Mesh = LidMesh.Value, SharedMaterial = Materials.Toon });
        body.Add(lid);
        // The capture point is a child of the body, so it follows the shake.
        body.Point("Gullet", new Vector3(0, 0.45f, 0));
        mimic.capturePoint = body.Child("Gullet").Transform;
        root.Hurt(new Vector3(1.0f, 0.8f, 1.0f), 0.45f, "Touch");
        // These locals are captured by the handlers and the callback below, so each run of the
        // builder has its own mood and clock.
        string mood = "Sleep";
        float since = 0f;
        mimic.ChestAnimator += cue => { mood = cue; since = 0f; };
        mimic.onReset += () => { mood = "Sleep"; since = 0f; };
        root.Animate((m, dt) =>
        {
            since += dt;
            float gape = 0f, shake = 0f;
            switch (mood)
            {
                case "Awake": shake = 10f * MathF.Sin(since * 50f); gape = 8f; break;
                case "Lethal": gape = 55f + 10f * MathF.Sin(since * 12f); break;
                // Holds 70 degrees for 0.2 seconds, then snaps down at 500 degrees a second: 20 at
                // 0.3 seconds, shut at 0.34. Max keeps it shut until another cue arrives.
                case "Attack": gape = since < 0.2f ? 70f : MathF.Max(0f, 70f - (since - 0.2f) * 500f); break;
                // Sleep breathes between 0 and 4 degrees. An unknown cue also lands here, but with
                // the eyes showing.
                default: gape = 2f + 2f * MathF.Sin(m.time * 1.5f); break;
            }
            lid.Transform.LocalRotation = Rotation.Euler(-gape, 0, 0);
            body.Transform.LocalRotation = Rotation.Euler(0, 0, shake);
            eyes.SetActive(mood != "Sleep");
            // The threshold lies between Awake's 8 degrees and Lethal's lowest 45, so the teeth
            // and tongue show only when the lid is wide open.
            mouth.SetActive(gape > 15f);
        });
        return root;
    });
}
