/*
 * Builds the acid pipe obstacle from three meshes, each baked once and shared by every pipe. The
 * template hangs the stream and one tall hurt box from the same height, then registers an
 * animation that reads only m.time, so it keeps no state between frames. StreamLength ties the
 * stream, the hurt box and the drops' fall together.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.ZoravOvaredez.Obstacles;

/// <summary>A rusty drain jutting from the tower, pouring a fizzing green stream down across the bean's path.</summary>
public static class AcidPipe
{
    public const float StreamLength = 3.2f;

    private static readonly Lazy<Mesh> Pipe = new(() => Shape.Group(
        Shape.Cylinder(0.22f, 1.2f, segments: 10).Paint(TowerPalette.Iron).Turn(90, 0, 0).Move(0, 0, -0.6f),
        Shape.Torus(0.24f, 0.06f).Paint(TowerPalette.GoldDeep).Turn(90, 0, 0).Move(0, 0, -0.2f),
        Shape.Cylinder(0.25f, 0.35f, segments: 10).Paint(TowerPalette.Iron).Move(0, -0.3f, 0.05f),
        Shape.Sphere(0.1f).Paint(TowerPalette.AcidDeep).Move(0.12f, -0.38f, 0.2f)).Bake("AcidPipe"));

    /// <summary>
    /// The column is moved down by its own length so its top sits at the origin, which lets the
    /// stream hang from wherever the mesh is placed.
    /// </summary>
    private static readonly Lazy<Mesh> Stream = new(() => Shape.Group(
        Shape.Cylinder(0.14f, StreamLength, segments: 8).Paint(TowerPalette.Acid).Move(0, -StreamLength, 0),
        Shape.Cylinder(0.07f, StreamLength, segments: 6).Paint(TowerPalette.AcidDeep).Move(0.06f, -StreamLength, 0.05f),
        Shape.Sphere(0.3f).Paint(TowerPalette.Acid).Scale(1.4f, 0.3f, 1.4f).Move(0, -StreamLength, 0)).Bake("AcidStream"));

    private static readonly Lazy<Mesh> Drop = new(() => Shape.Sphere(0.09f).Paint(TowerPalette.Acid).Bake("AcidDrop"));

    public static readonly Template Template = new("AcidPipe", () =>
    {
        var root = TowerObstacle.Make(ObstacleType.ZoravOvaredez_AcidPipe, "AcidPipe", o => o.playerKilledAudio = ["Tower_Acid_Death"]);
        root.Art(Pipe.Value, "Pipe", 0f, TowerTuning.OrbitRadius - 0.1f);
        var stream = root.Art(Stream.Value, "Stream", -0.4f);
        stream.GetComponent<MeshRenderer>()!.Material.Emission = 0.35f;
        var drops = new SceneObject[3];
        for (int i = 0; i < drops.Length; i++) drops[i] = root.Art(Drop.Value, "Drop" + i);
        // The box is placed by its centre: -0.4 - 1.6 = -2.0, so it spans -0.4 to -3.6, just as
        // the stream does.
        root.Hurt(new Vector3(0.35f, StreamLength, 0.6f), -0.4f - StreamLength / 2f, "Stream");
        root.Animate((m, dt) =>
        {
            float s = 1f + 0.08f * MathF.Sin(m.time * 17f);
            stream.Transform.LocalScale = new Vector3(s, 1f, s);
            for (int i = 0; i < drops.Length; i++)
            {
                // Each drop falls in 1 / 1.3, about 0.77 seconds, and i / 3 keeps the three a
                // third of a fall apart.
                float t = (m.time * 1.3f + i / 3f) % 1f;
                drops[i].Transform.LocalPosition = new Vector3(0.2f * MathF.Sin(i * 2.1f), -0.4f - t * StreamLength, TowerTuning.OrbitRadius + 0.15f);
            }
        });
        return root;
    });
}
