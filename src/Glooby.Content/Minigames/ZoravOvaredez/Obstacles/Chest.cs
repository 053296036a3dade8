/*
 * Builds the treasure chest and plays its opening. The body carries the lid and the hoard as
 * children, so swaying or shrinking the body moves all three. OnPlayerKill sets a flag that the
 * animation polls: until then the chest sways shut, and afterwards a counter drives the lid, the
 * shrinking and the final switching off. The flag and counter are locals of the template's
 * builder, so each chest built has its own.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.ZoravOvaredez;

namespace Glooby.Content.Minigames.ZoravOvaredez.Obstacles;

/// <summary>A banded treasure chest: bounce on it and it bursts open, paying coins; it counts as a chest found.</summary>
public static class Chest
{
    /// <summary>
    /// Every call bakes a new mesh, named by its wood colour, so a caller that builds many chests
    /// should keep the result, as BodyMesh does.
    /// </summary>
    public static Mesh Body(Engine.Maths.Colour wood, Engine.Maths.Colour band) => Shape.Group(
        Shape.RoundedBox(0.9f, 0.5f, 0.6f, 0.06f).Paint(wood).Move(0, 0.25f, 0),
        Shape.Box(0.94f, 0.08f, 0.64f).Paint(band).Move(0, 0.42f, 0),
        Shape.Box(0.08f, 0.52f, 0.64f).Paint(band).Move(-0.3f, 0.26f, 0).Mirror(Engine.Rendering.Modelling.Axis.X)).Bake("ChestBody" + wood);

    public static Mesh Lid(Engine.Maths.Colour wood, Engine.Maths.Colour band) => Shape.Group(
        Shape.Cylinder(0.3f, 0.9f, segments: 12).Paint(wood).Turn(0, 0, 90).Scale(1f, 0.8f, 1f),
        Shape.Cylinder(0.31f, 0.08f, segments: 12).Paint(band).Turn(0, 0, 90).Scale(1f, 0.8f, 1f).Move(-0.3f, 0, 0).Mirror(Engine.Rendering.Modelling.Axis.X),
        Shape.Box(0.16f, 0.18f, 0.06f).Paint(TowerPalette.GoldDeep).Move(0, 0.02f, 0.31f)).Bake("ChestLid" + wood);

    private static readonly Lazy<Mesh> BodyMesh = new(() => Body(TowerPalette.Wood, TowerPalette.Gold));
    private static readonly Lazy<Mesh> LidMesh = new(() => Lid(TowerPalette.Wood, TowerPalette.Gold));
    private static readonly Lazy<Mesh> Hoard = new(() => Shape.Group(
        Shape.Sphere(0.26f).Paint(TowerPalette.Gold).Scale(1.3f, 0.5f, 1f).Move(0, 0.45f, 0),
        Shape.Cylinder(0.09f, 0.03f, segments: 10).Paint(TowerPalette.GoldDeep).Turn(70, 0, 0).Move(0.2f, 0.6f, 0.1f)).Bake("Hoard"));

    public static readonly Template Template = new("Chest", () =>
    {
        var root = TowerObstacle.Make(ObstacleType.ZoravOvaredez_Chest, "Chest", o => o.playerHitAudio = ["Tower_Chest_Open"]);
        var obstacle = root.GetComponent<ZoravOvaredezObstacle>()!;
        var body = root.Art(BodyMesh.Value, "Body");
        var lid = new SceneObject("Lid");
        lid.Transform.LocalPosition = new Vector3(0, 0.48f, -0.05f);
        lid.AddComponent(new MeshRenderer { Mesh = LidMesh.Value, SharedMaterial = Materials.Toon });
        body.Add(lid);
        var hoard = new SceneObject("Hoard");
        hoard.AddComponent(new MeshRenderer { Mesh = Hoard.Value, SharedMaterial = Materials.Toon });
        body.Add(hoard);
        var hurt = root.Hurt(new Vector3(1.0f, 0.8f, 1.0f), 0.45f, "Touch");
        // Two spots at different heights, 0.9 and 1.1, so the extra coins do not share one place.
        obstacle.extraCoinPickupLocators = [root.Spot("CoinA", 0.9f), root.Spot("CoinB", 1.1f)];
        obstacle.pfxLocator = root.Spot("Burst", 0.8f);
        float open = 0f;
        bool opened = false;
        obstacle.OnPlayerKill += () => opened = true;
        // Both objects must be switched on again because the end of the opening switches them off.
        // The lid is not turned here: the unopened branch below sets it shut on the next animation
        // step.
        obstacle.onReset += () => { opened = false; open = 0f; body.SetActive(true); hurt.SetActive(true); };
        root.Animate((m, dt) =>
        {
            if (!opened)
            {
                body.Transform.LocalRotation = TowerObstacle.Yaw(6f * MathF.Sin(m.time * 2f));
                lid.Transform.LocalRotation = Engine.Maths.Rotation.Euler(0, 0, 0);
                return;
            }
            // The counter runs at 3 a second: the lid reaches its full 110° at 1 (a third of a
            // second), shrinking starts at 1.2 and the scale reaches zero at 1.7, about 0.57
            // seconds in. At 1.45 the scale is 1 - 0.25 * 2 = 0.5.
            open += dt * 3f;
            lid.Transform.LocalRotation = Engine.Maths.Rotation.Euler(-MathF.Min(open, 1f) * 110f, 0, 0);
            body.Transform.LocalScale = new Vector3(open < 1.2f ? 1f : MathF.Max(0f, 1f - (open - 1.2f) * 2f));
            if (open > 1.7f) { body.SetActive(false); hurt.SetActive(false); }
        });
        return root;
    });
}
