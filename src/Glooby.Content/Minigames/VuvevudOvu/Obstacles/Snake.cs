using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VuvevudOvu;

namespace Glooby.Content.Minigames.VuvevudOvu.Obstacles;

/// <summary>
/// A hooded temple snake, coiled in red and gold, head swaying. A bean that runs up to it on foot is
/// struck in the face; a bean that jumps in time sails over the strike.
/// </summary>
public static class Snake
{
    public const float LungeSeconds = 0.22f;
    private const float LetGoSeconds = 0.35f;
    private static readonly Vector3 HeadRest = new(-0.15f, 1.05f, 0);
    private const float SwayRate = 3.2f, SwayHeight = 0.07f, SwayDegrees = 9f;

    private static readonly Colour Scale = Colour.Hex("#E2452B");
    private static readonly Colour Belly = Colour.Hex("#FFD36B");

    private static readonly Lazy<Mesh> Coil = new(() => Shape.Group(
        Shape.Torus(0.42f, 0.17f).Paint(Scale).Move(0, 0.17f, 0),
        Shape.Torus(0.3f, 0.15f).Paint(Scale).Shade(0.92f).Move(0.03f, 0.44f, 0),
        Shape.Torus(0.42f, 0.05f).Paint(TemplePalette.Gold).Move(0, 0.3f, 0),
        Shape.Cone(0.1f, 0.45f, segments: 6).Paint(Scale).Turn(0, 0, -100).Move(0.45f, 0.1f, 0)).Bake("SnakeCoil"));

    private static readonly Lazy<Mesh> Neck = new(() => Shape.Group(
        Shape.Tube([new Vector3(0.05f, 0.5f, 0), new Vector3(0.05f, 0.8f, 0), new Vector3(-0.1f, 1.0f, 0)], 0.12f).Paint(Scale),
        Shape.Ellipsoid(0.05f, 0.32f, 0.3f).Paint(Belly).Move(-0.04f, 0.95f, 0)).Bake("SnakeNeck"));

    /// <summary>The head's origin is its open mouth, which is where it bites.</summary>
    private static readonly Lazy<Mesh> Head = new(() => Shape.Group(
        Shape.Ellipsoid(0.26f, 0.17f, 0.2f).Paint(Scale).Move(0.24f, 0.02f, 0),
        Shape.Ellipsoid(0.08f, 0.35f, 0.34f).Paint(Scale).Shade(0.85f).Move(0.38f, -0.1f, 0),
        Shape.Sphere(0.07f, segments: 10, rings: 6).Paint(Belly).Move(0.14f, 0.11f, -0.12f).Mirror(Axis.Z),
        Shape.Sphere(0.035f, segments: 8, rings: 5).Paint(TemplePalette.Gloom).Move(0.11f, 0.12f, -0.16f).Mirror(Axis.Z),
        Shape.Cone(0.03f, 0.14f, segments: 5).Paint(Colour.White).Turn(180, 0, 0).Move(0.06f, -0.04f, -0.07f).Mirror(Axis.Z),
        Shape.Box(0.22f, 0.02f, 0.03f).Paint(TemplePalette.DangerDeep).Move(-0.06f, -0.05f, 0)).Bake("SnakeHead"));

    public static readonly Template Template = new("Snake", () =>
    {
        var root = new SceneObject("Snake").Kinematic();
        var obstacle = root.AddComponent(new Obstacle { type = ObstacleType.Pyramid_Snake, cameraToUse = CameraTypes.PyramidMiniGame });
        root.Model(Coil.Value, "Coil");
        root.Box(Layer.Obstacle, new Vector3(0.8f, 0.6f, 1f), new Vector3(0, 0.3f, 0), trigger: true, "Hurt");
        var neck = new SceneObject("Neck");
        neck.Model(Neck.Value);
        root.Add(neck);

        // The head is a body of its own, so its bite is still the snake's once it clings to the bean.
        var head = new SceneObject("Head").Kinematic();
        head.Transform.LocalPosition = HeadRest;
        var bite = head.AddComponent(new Obstacle { type = ObstacleType.Pyramid_Snake, cameraToUse = CameraTypes.PyramidMiniGame });
        head.Model(Head.Value);
        head.Box(Layer.Obstacle, new Vector3(0.4f, 0.3f, 0.5f), new Vector3(0.15f, 0, 0), trigger: true, "Bite");
        root.Add(head);

        // Its reach: a low strip in front of the coil that a jumping bean passes over.
        root.Box(Layer.ObstacleTrigger, new Vector3(0.9f, 0.5f, 1f), new Vector3(-1.75f, 0.25f, 0), trigger: true, "Reach");
        var reach = root.Child("Reach").AddComponent(new ObstacleTrigger());
        obstacle.triggers = [reach];

        var snake = root.AddComponent(new VuvevudOvuSnake { jumpTime = LungeSeconds, boneToMove = head.Transform, meshToTurnOff = neck });
        reach.onTrigger += snake.StartAttacking;
        reach.onReset += snake.ResetSnake;
        // One bite is all a snake has: once it has struck (a shield may take it), it lets go and is harmless.
        float t = 0f, sinceBite = -1f;
        void Struck()
        {
            obstacle.DisableUntilReset();
            bite.DisableUntilReset();
            sinceBite = 0f;
        }
        bite.OnPlayerKill += Struck;
        obstacle.OnPlayerKill += Struck;
        obstacle.onReset += () =>
        {
            bite.OnReset();
            sinceBite = -1f;
        };
        obstacle.onUpdate += dt =>
        {
            if (sinceBite >= 0f && (sinceBite += dt) > LetGoSeconds)
            {
                sinceBite = -1f;
                if (MinigameManager.Current?.currentMiniGame is { } round && !round.IsDead()) snake.ResetSnake();
            }
            if (snake.isAttacking || snake.isAttached) return;
            t += dt;
            head.Transform.LocalPosition = HeadRest + new Vector3(0, SwayHeight * MathF.Sin(t * SwayRate), 0);
            head.Transform.LocalRotation = Rotation.Euler(0, 0, SwayDegrees * MathF.Sin(t * SwayRate * 0.5f));
        };
        return root;
    });
}
