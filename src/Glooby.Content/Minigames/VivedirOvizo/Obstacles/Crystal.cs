using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Motion;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VivedirOvizo.Obstacles;

/// <summary>
/// A cluster of glowing ice crystals: smash through it for points. The first touch puts its trigger out
/// at once, since the sled's ray meets it on more than one step; a second call changes nothing.
/// </summary>
public static class Crystal
{
    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.Cylinder(0.5f, 0.12f, segments: 10).Paint(SnowPalette.SnowShade).Move(0, 0.06f, 0),
        Shape.Cone(0.22f, 1.3f, segments: 5).Paint(SnowPalette.Crystal).Move(0, 0.1f, 0),
        Shape.Cone(0.16f, 0.9f, segments: 5).Paint(SnowPalette.CrystalDeep).Turn(0, 0, 24).Move(0.24f, 0.08f, 0.05f),
        Shape.Cone(0.15f, 0.8f, segments: 5).Paint(SnowPalette.Crystal).Turn(8, 0, -28).Move(-0.24f, 0.08f, -0.04f),
        Shape.Cone(0.12f, 0.6f, segments: 5).Paint(SnowPalette.CrystalDeep).Turn(-26, 0, 6).Move(0.02f, 0.08f, 0.22f)).Bake("Crystal"));

    public static readonly Template Template = new("Crystal", () =>
    {
        var root = SledObstacle.Make(ObstacleType.VivedirOvizo_Crystal, Model.Value, new Vector3(1.2f, 1.4f, 1.0f), new Vector3(0, 0.7f, 0), trigger: true, "Crystal");
        var obstacle = root.GetComponent<Obstacle>()!;
        var art = root.Transform.GetChild(0).Object;
        art.AddComponent(new AutoRotate { rotation = new Vector3(0, 50f, 0) });
        var hit = root.GetComponent<BoxCollider>()!;
        obstacle.OnPlayerKill += () =>
        {
            hit.Enabled = false;
            art.SetActive(false);
        };
        obstacle.onReset += () =>
        {
            hit.Enabled = true;
            art.SetActive(true);
        };
        return root;
    });
}
