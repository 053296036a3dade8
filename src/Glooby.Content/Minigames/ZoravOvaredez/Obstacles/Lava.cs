/*
 * Builds the lava ledge, where contact comes from a solid landing surface and not from a trigger
 * box. The builder makes the root, hangs the pool and three bubbles on it, then calls Deck, which
 * passes landings to the obstacle's NotifyMiniGameOfCollision. The meshes are lazy, so the first
 * build bakes them and later builds reuse them. The Animate callback moves only the bubbles; the
 * surface stays put.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Content.Minigames.ZoravOvaredez.Art;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.ZoravOvaredez.Obstacles;

/// <summary>A ledge brimming with bubbling lava in a stone lip: land on it and the bean is toast.</summary>
public static class Lava
{
    private static readonly Lazy<Mesh> Pool = new(() => Shape.Group(
        TowerShapes.Wedge(TowerTuning.LedgeInner, TowerTuning.LedgeOuter, -15f, 15f, TowerTuning.FloorThickness).Paint(TowerPalette.StoneDark),
        TowerShapes.Wedge(TowerTuning.LedgeInner + 0.2f, TowerTuning.LedgeOuter - 0.15f, -13f, 13f, 0.1f).Paint(TowerPalette.Lava).Move(0, 0.04f, 0),
        Shape.Sphere(0.16f).Paint(TowerPalette.LavaCore).Scale(1f, 0.4f, 1f).Move(-0.3f, 0.09f, 2.6f),
        Shape.Sphere(0.12f).Paint(TowerPalette.LavaCore).Scale(1f, 0.4f, 1f).Move(0.35f, 0.09f, 3.3f),
        Shape.Sphere(0.1f).Paint(TowerPalette.LavaCore).Scale(1f, 0.4f, 1f).Move(0.05f, 0.09f, 2.2f)).Bake("LavaPool"));

    private static readonly Lazy<Mesh> Bubble = new(() => Shape.Sphere(0.12f).Paint(TowerPalette.LavaCore).Bake("LavaBubble"));

    public static readonly Template Template = new("Lava", () =>
    {
        var root = TowerObstacle.Make(ObstacleType.ZoravOvaredez_Lava, "Lava", o => o.playerHitAudio = ["Tower_Lava_Sizzle"]);
        var obstacle = root.GetComponent<Game.Minigames.Runners.ZoravOvaredez.ZoravOvaredezObstacle>()!;
        // Radius 0, because the wedges are already modelled out at the ledge radii; the default
        // radius would push them out twice.
        root.Art(Pool.Value, "Pool", 0f, 0f);
        var glow = root.Art(Pool.Value, "Glow", 0f, 0f);
        glow.GetComponent<MeshRenderer>()!.Material.Emission = 0.6f;
        glow.SetActive(false);
        root.Child("Pool").GetComponent<MeshRenderer>()!.Material.Emission = 0.45f;
        var bubbles = new SceneObject[3];
        for (int i = 0; i < bubbles.Length; i++) bubbles[i] = root.Art(Bubble.Value, "Bubble" + i, 0.05f, 2.4f + 0.45f * i);
        root.Animate((m, dt) =>
        {
            for (int i = 0; i < bubbles.Length; i++)
            {
                float t = (m.time * 0.9f + i * 0.37f) % 1f;
                // Swells to 0.96 at t = 0.8, then shrinks four times as fast to 0 at t = 1. Both
                // branches meet at 0.96 (0.8 * 1.2 and 0.2 * 4.8), so change the factors together
                // or the bubble jumps in size.
                bubbles[i].Transform.LocalScale = new Vector3(t < 0.8f ? t * 1.2f : (1f - t) * 4.8f);
                bubbles[i].Transform.LocalPosition = new Vector3((i - 1) * 0.35f, 0.05f + t * 0.12f, 2.4f + 0.45f * i);
            }
        });
        root.Deck(obstacle);
        obstacle.pfxLocator = root.Spot("Splash", 0.1f);
        return root;
    });
}
