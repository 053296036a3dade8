/*
 * Builds the princess, whose rescue runs through the same OnPlayerKill event that other obstacles
 * use for being broken. That event hides the figure and switches off her trigger, and onReset
 * brings both back for the next use. The Animate callback waves the arm and makes the figure hop,
 * while the trigger and the hearts' locator hang on the root and stay still.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.ZoravOvaredez;

namespace Glooby.Content.Minigames.ZoravOvaredez.Obstacles;

/// <summary>A tiny pink bean in a crown, waving from her ledge to be rescued; a bounce beside her sets her free in a burst of hearts.</summary>
public static class Princess
{
    private static readonly Lazy<Mesh> Figure = new(() => Shape.Group(
        Shape.Cone(0.34f, 0.55f, segments: 12, tipRadius: 0.14f).Paint(TowerPalette.Princess).Move(0, 0, 0),
        Shape.Sphere(0.24f).Paint(Engine.Maths.Colour.Hex("#FFD3E4")).Move(0, 0.72f, 0),
        Shape.Sphere(0.05f).Paint(TowerPalette.Ink).Move(-0.08f, 0.76f, 0.21f).Mirror(Axis.X),
        Shape.Cylinder(0.15f, 0.12f, segments: 5).Paint(TowerPalette.Gold).Move(0, 0.92f, 0),
        Shape.Cone(0.05f, 0.1f, segments: 4).Paint(TowerPalette.Gold).Move(0.12f, 1.04f, 0).RepeatAround(5),
        Shape.Sphere(0.04f).Paint(TowerPalette.Banner).Move(0, 1.0f, 0.14f)).Bake("Princess"));

    /// <summary>
    /// Shifted up by half its 0.3 length, so that turning the arm object swings it from the
    /// shoulder and not about its middle.
    /// </summary>
    private static readonly Lazy<Mesh> Arm = new(() => Shape.Capsule(0.05f, 0.3f).Paint(Engine.Maths.Colour.Hex("#FFD3E4")).Move(0, 0.15f, 0).Bake("PrincessArm"));

    public static readonly Template Template = new("Princess", () =>
    {
        var root = TowerObstacle.Make(ObstacleType.ZoravOvaredez_Princess, "Princess", o => o.playerHitAudio = ["Tower_Princess_Saved"]);
        var obstacle = root.GetComponent<ZoravOvaredezObstacle>()!;
        var figure = root.Art(Figure.Value, "Figure");
        var arm = new SceneObject("Arm");
        arm.Transform.LocalPosition = new Vector3(0.26f, 0.5f, 0);
        arm.AddComponent(new MeshRenderer { Mesh = Arm.Value, SharedMaterial = Materials.Toon });
        figure.Add(arm);
        var touch = root.Hurt(new Vector3(0.9f, 1.2f, 1.0f), 0.6f, "Touch");
        obstacle.pfxLocator = root.Spot("Hearts", 0.9f);
        // Both go together: with the trigger left on, an invisible princess could still be
        // touched.
        obstacle.OnPlayerKill += () => { figure.SetActive(false); touch.SetActive(false); };
        obstacle.onReset += () => { figure.SetActive(true); touch.SetActive(true); };
        root.Animate((m, dt) =>
        {
            // Swings between -150 and -90 degrees.
            arm.Transform.LocalRotation = Engine.Maths.Rotation.Euler(0, 0, -120f + 30f * MathF.Sin(m.time * 8f));
            // Abs turns the sine into hops that never dip below the ledge, up to 0.05 high. The
            // whole position is replaced, so the orbit radius must be given again or she would
            // jump to the tower's axis.
            figure.Transform.LocalPosition = new Vector3(0, 0.05f * MathF.Abs(MathF.Sin(m.time * 4f)), TowerTuning.OrbitRadius);
        });
        return root;
    });
}
