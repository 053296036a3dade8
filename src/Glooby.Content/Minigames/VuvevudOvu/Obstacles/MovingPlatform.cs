using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VuvevudOvu;

namespace Glooby.Content.Minigames.VuvevudOvu.Obstacles;

/// <summary>
/// A carved slab floating over a pit, sliding across it or rising up and down it. Its eye stone glows
/// teal while it is safe to step on and red while stepping on would send the bean stumbling.
/// </summary>
public static class MovingPlatform
{
    public const float SlideDeckWidth = 1.0f, LiftDeckWidth = 2.0f, DeckHeight = 0.45f;

    private static readonly Colour SafeGlow = TemplePalette.Accent;
    private static readonly Colour TripGlow = TemplePalette.Danger;

    /// <summary>How quick and how forgiving each kind is.</summary>
    private readonly record struct Timing(float Traversal, float Idle, float Forgiveness);

    private static readonly Timing EasyTiming = new(1.1f, 0.35f, 0.9f);
    private static readonly Timing MediumTiming = new(0.9f, 0.3f, 0.8f);
    private static readonly Timing HardTiming = new(0.7f, 0.25f, 0.7f);

    public static readonly Template[] Templates =
    [
        Make("Slide", ObstacleType.Pyramid_MovingPlatform, vertical: false, MediumTiming),
        Make("SlideEasy", ObstacleType.Pyramid_Moving_X_Easy, vertical: false, EasyTiming),
        Make("SlideMedium", ObstacleType.Pyramid_Moving_X_Medium, vertical: false, MediumTiming),
        Make("SlideHard", ObstacleType.Pyramid_Moving_X_Hard, vertical: false, HardTiming),
        Make("LiftEasy", ObstacleType.Pyramid_Moving_Y_Easy, vertical: true, EasyTiming),
        Make("LiftMedium", ObstacleType.Pyramid_Moving_Y_Medium, vertical: true, MediumTiming),
        Make("LiftHard", ObstacleType.Pyramid_Moving_Y_Hard, vertical: true, HardTiming),
    ];

    private static readonly Lazy<Mesh> SlideSlab = new(() => Slab(SlideDeckWidth).Bake("SlideSlab"));
    private static readonly Lazy<Mesh> LiftSlab = new(() => Slab(LiftDeckWidth).Bake("LiftSlab"));
    private static readonly Lazy<Mesh> Eye = new(() => Shape.Sphere(0.13f, segments: 10, rings: 6).Paint(Colour.White).Bake("SlabEye"));

    /// <summary>A dressed stone slab with a gold lip and a carved band, its top flush with the floor at rest.</summary>
    private static Shape Slab(float width) => Shape.Group(
        Shape.RoundedBox(width, DeckHeight, 1.8f, 0.06f).Paint(TemplePalette.Stone).Move(0, -DeckHeight / 2f, 0),
        Shape.Box(width + 0.04f, 0.07f, 1.84f).Paint(TemplePalette.Gold).Move(0, -0.05f, 0),
        Shape.Box(width * 0.8f, 0.1f, 0.05f).Paint(TemplePalette.StoneDark).Move(0, -0.27f, -0.92f));

    private static Template Make(string name, ObstacleType type, bool vertical, Timing timing) => new(name, () =>
    {
        var root = new SceneObject(name).Kinematic();
        var slab = new SceneObject("Slab");
        float width = vertical ? LiftDeckWidth : SlideDeckWidth;
        slab.Model(vertical ? LiftSlab.Value : SlideSlab.Value);
        slab.Box(Layer.Ground, new Vector3(width, DeckHeight, 2f), new Vector3(0, -DeckHeight / 2f, 0), trigger: false, "Deck");
        // The carry zone covers the slab's top and the bean's feet above it; the slab's own settings
        // stretch it along the travel.
        slab.Box(Layer.ObstacleTrigger, new Vector3(width - 0.2f, 0.8f, 1f), new Vector3(0, 0.2f, 0), trigger: true, "Carry");
        var eye = new SceneObject("Eye");
        eye.Transform.LocalPosition = new Vector3(0, -0.22f, -0.95f);
        var eyeRenderer = eye.AddComponent(new MeshRenderer { Mesh = Eye.Value, SharedMaterial = Materials.Unlit });
        root.Add(slab);
        root.Add(eye);

        var platform = root.AddComponent(new MovingPlatformObstacle
        {
            type = type,
            cameraToUse = CameraTypes.PyramidMiniGame,
            movingObject = slab.Transform,
            trigger = slab.Child("Carry").GetComponent<BoxCollider>()!,
            axis = vertical ? 1 : 0,
            traversalTime = timing.Traversal,
            idleTime = timing.Idle,
            edgeForgiveness = timing.Forgiveness,
        });
        slab.Child("Carry").AddComponent(new PlatformCarryZone { platform = platform });
        // The eye rides with the slab but is no part of its measure.
        platform.onUpdate += _ =>
        {
            eye.Transform.LocalPosition = slab.Transform.LocalPosition + new Vector3(0, -0.22f, -0.95f);
            eyeRenderer.Tint = platform.BoardingTrips ? TripGlow : SafeGlow;
        };
        return root;
    });
}
