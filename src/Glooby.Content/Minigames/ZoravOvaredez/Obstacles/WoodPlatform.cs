/*
 * Builds the two breakable plank ledges from one recipe, where share scales both the drawn width
 * and the landing surface. Deck reports landings to the obstacle; when OnPlayerKill comes back,
 * the planks are hidden and the collider is switched off, so nothing is left to stand on. onReset
 * undoes both, which a platform needs before it can be used again.
 */
using System.Numerics;
using Glooby.Content.Minigames.ZoravOvaredez.Art;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.ZoravOvaredez;

namespace Glooby.Content.Minigames.ZoravOvaredez.Obstacles;

/// <summary>
/// A plank ledge on two brackets: it takes one bounce and cracks away, and a fast-falling bean drills
/// straight through it. The short one covers half a segment.
/// </summary>
public static class WoodPlatform
{
    /// <summary>
    /// Share scales the wedge angles: 1 gives planks from -15 to 15 degrees with a 2 degree gap,
    /// 0.5 gives -7.5 to 7.5 with a 1 degree gap. The ledge depth and the bracket keep their size.
    /// Share is also part of the baked name, which keeps the two meshes' names apart.
    /// </summary>
    private static Mesh Planks(float share) => Shape.Group(
        TowerShapes.Wedge(TowerTuning.LedgeInner, TowerTuning.LedgeOuter, -15f * share, -1f * share, 0.22f).Paint(TowerPalette.Wood),
        TowerShapes.Wedge(TowerTuning.LedgeInner, TowerTuning.LedgeOuter, 1f * share, 15f * share, 0.22f).Paint(TowerPalette.Wood).Shade(0.92f),
        TowerShapes.Wedge(TowerTuning.LedgeOuter - 0.25f, TowerTuning.LedgeOuter - 0.1f, -15f * share, 15f * share, 0.26f).Paint(TowerPalette.WoodDark).Move(0, 0.02f, 0),
        Shape.Box(0.1f, 0.5f, 0.1f).Paint(TowerPalette.WoodDark).Turn(35, 0, 0).Move(0, -0.35f, TowerTuning.CoreRadius + 0.25f)).Bake("Planks" + share);

    private static readonly Lazy<Mesh> Regular = new(() => Planks(1f));
    private static readonly Lazy<Mesh> Small = new(() => Planks(0.5f));

    public static readonly Template RegularTemplate = new("WoodPlatform", () => Build(ObstacleType.ZoravOvaredez_WoodPlatform_Regular, "WoodPlatform", Regular.Value, 1f));
    public static readonly Template SmallTemplate = new("WoodPlatformSmall", () => Build(ObstacleType.ZoravOvaredez_WoodPlatform_Small, "WoodPlatformSmall", Small.Value, 0.5f));

    private static SceneObject Build(ObstacleType type, string name, Mesh planks, float share)
    {
        var root = TowerObstacle.Make(type, name, o => o.playerHitAudio = ["Tower_Wood_Break"]);
        var obstacle = root.GetComponent<ZoravOvaredezObstacle>()!;
        var art = root.Art(planks, "Planks", 0f, 0f);
        // Must get the same share as the mesh, or the bean would land on air or fall through wood.
        var deck = root.Deck(obstacle, share);
        var collider = deck.GetComponent<BoxCollider>()!;
        // Only the art object and the collider are switched off; the deck object and its notifier
        // stay active.
        obstacle.OnPlayerKill += () =>
        {
            art.SetActive(false);
            collider.Enabled = false;
        };
        obstacle.onReset += () =>
        {
            art.SetActive(true);
            collider.Enabled = true;
        };
        return root;
    }
}
