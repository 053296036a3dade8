/*
 * Builds the crossing beans and the standing penguin, and animates them in code. The root's
 * behaviour gets the walker node as its collider transform, with the shadow and hurt box on that
 * node, while the sway, hop and cartwheel move only the art parent beneath it. Two captured clocks
 * choose the motion: t runs the waddle, and struck, once it is 0 or more, replaces it until a
 * reset.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Arcade.RurOdazozoda;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.RurOdazozoda.SnowPalette;

namespace Glooby.Content.Minigames.RurOdazozoda.Obstacles;

/// <summary>
/// Slope walkers: a bundled-up bean on snowshoes crossing the run, either way, and a penguin who just
/// stands and flaps. They waddle as they go; a skier who hits one sends it cartwheeling off.
/// </summary>
public static class Walkers
{
    /// <summary>
    /// Radians a second, so one full sway takes 2π / 9, about 0.7 s.
    /// </summary>
    private const float WaddleRate = 9f;
    private const float StruckSeconds = 1.2f;

    /// <summary>
    /// Faces -z, with its snowshoes at ground level; Build turns it towards its direction of
    /// travel.
    /// </summary>
    private static readonly Lazy<Mesh> WalkerBean = new(() => Shape.Group(
        Shape.Capsule(0.38f, 1.1f, segments: 12).Gradient(Colour.Hex("#C98BD9"), Colour.Hex("#E0B3F0")).Move(0, 0.62f, 0),
        Shape.Torus(0.34f, 0.1f, segments: 12, sides: 5).Paint(P.Scarf).Move(0, 0.78f, 0),
        Shape.Box(0.14f, 0.35f, 0.08f).Paint(P.Scarf).Turn(0, 0, 15).Move(0.15f, 0.62f, -0.33f),
        Shape.Sphere(0.1f, 8, 6).Paint(Colour.White).Move(-0.13f, 0.98f, -0.32f),
        Shape.Sphere(0.1f, 8, 6).Paint(Colour.White).Move(0.13f, 0.98f, -0.32f),
        Shape.Sphere(0.05f, 6, 4).Paint(P.Ink).Move(-0.13f, 0.98f, -0.41f),
        Shape.Sphere(0.05f, 6, 4).Paint(P.Ink).Move(0.13f, 0.98f, -0.41f),
        Shape.Cone(0.3f, 0.35f, segments: 10).Paint(P.Accent).Move(0, 1.12f, 0),
        Shape.Sphere(0.11f, 8, 6).Paint(Colour.White).Move(0, 1.5f, 0),
        Shape.Ellipsoid(0.2f, 0.05f, 0.32f, 8, 4).Paint(P.Bark).Move(-0.18f, 0.04f, 0),
        Shape.Ellipsoid(0.2f, 0.05f, 0.32f, 8, 4).Paint(P.Bark).Move(0.18f, 0.04f, 0)).Bake("SkiWalkerBean"));

    private static readonly Lazy<Mesh> PenguinMesh = new(() => Shape.Group(
        Shape.Ellipsoid(0.42f, 0.6f, 0.4f, 12, 8).Paint(P.PenguinBlack).Move(0, 0.6f, 0),
        Shape.Ellipsoid(0.3f, 0.45f, 0.2f, 12, 8).Paint(P.PenguinBelly).Move(0, 0.55f, -0.22f),
        Shape.Sphere(0.3f, 12, 8).Paint(P.PenguinBlack).Move(0, 1.2f, 0),
        Shape.Ellipsoid(0.2f, 0.15f, 0.1f, 10, 6).Paint(P.PenguinBelly).Move(0, 1.18f, -0.22f),
        Shape.Sphere(0.07f, 8, 6).Paint(Colour.White).Move(-0.1f, 1.27f, -0.26f),
        Shape.Sphere(0.07f, 8, 6).Paint(Colour.White).Move(0.1f, 1.27f, -0.26f),
        Shape.Sphere(0.035f, 6, 4).Paint(P.Ink).Move(-0.1f, 1.27f, -0.32f),
        Shape.Sphere(0.035f, 6, 4).Paint(P.Ink).Move(0.1f, 1.27f, -0.32f),
        Shape.Cone(0.08f, 0.2f, 6).Turn(-90, 0, 0).Paint(P.Beak).Move(0, 1.15f, -0.3f),
        Shape.Torus(0.26f, 0.06f, 12, 4).Paint(P.Accent).Move(0, 0.98f, 0),
        Shape.Ellipsoid(0.12f, 0.04f, 0.2f, 8, 4).Paint(P.Beak).Move(-0.15f, 0.03f, -0.1f),
        Shape.Ellipsoid(0.12f, 0.04f, 0.2f, 8, 4).Paint(P.Beak).Move(0.15f, 0.03f, -0.1f)).Bake("SkiPenguin"));

    /// <summary>
    /// Moved down so that its top sits near the origin, which makes a rotation swing it from the
    /// shoulder. It is baked apart from the body because it moves on its own.
    /// </summary>
    private static readonly Lazy<Mesh> Flipper = new(() => Shape.Ellipsoid(0.08f, 0.3f, 0.14f, 8, 5).Paint(P.PenguinBlack).Move(0, -0.25f, 0).Bake("SkiFlipper"));

    /// <summary>The walkers' models, made now rather than when the pool first asks.</summary>
    public static void BakeMeshes()
    {
        foreach (var mesh in new[] { WalkerBean, PenguinMesh, Flipper }) _ = mesh.Value;
    }

    public static readonly Template LeftBean = new("Ski_LeftBean", () => Build("Ski_LeftBean", ObstacleType.Ski_LeftBean, RurOdazozodaBeanObstacle.Direction.Left, WalkerBean.Value, walks: true));
    public static readonly Template RightBean = new("Ski_RightBean", () => Build("Ski_RightBean", ObstacleType.Ski_RightBean, RurOdazozodaBeanObstacle.Direction.Right, WalkerBean.Value, walks: true));
    /// <summary>
    /// With walks false the speed curve is a constant 0 and the facing is 0, so the direction given
    /// here does not turn the model.
    /// </summary>
    public static readonly Template Penguin = new("Ski_Obstacle_Penguin_Standing", () => Build("Ski_Obstacle_Penguin_Standing", ObstacleType.Ski_Obstacle_Penguin_Standing, RurOdazozodaBeanObstacle.Direction.Right, PenguinMesh.Value, walks: false));

    private static SceneObject Build(string name, ObstacleType type, RurOdazozodaBeanObstacle.Direction direction, Mesh mesh, bool walks)
    {
        // The nesting matters: root, walker, art parent, art. Each frame overwrites the art
        // parent's rotation and position, so the fixed facing has to live on the art below it, and
        // the hurt box on the walker above it stays upright.
        var walker = new SceneObject("Walker");
        var behaviour = new RurOdazozodaBeanObstacle
        {
            directionToTravel = direction,
            speedFromScore = walks ? SkiTuning.WalkerSpeed() : Glooby.Engine.Animation.Curve.Constant(0f),
            colliderTransform = walker.Transform,
        };
        var root = SkiBuild.Root(name, type, behaviour);
        root.Add(walker);
        var shadow = walker.Shadow(0.55f);
        behaviour.shadow = shadow;
        var artParent = new SceneObject("ArtParent");
        walker.Add(artParent);
        behaviour.artParent = artParent.Transform;
        var art = artParent.Art(mesh);
        // The model looks along -z, and -60 degrees swings its face most of the way to +x, for a
        // bean going right; +60 mirrors that.
        float facing = walks ? (direction == RurOdazozodaBeanObstacle.Direction.Right ? -60f : 60f) : 0f;
        art.Transform.LocalRotation = Rotation.Euler(0, facing, 0);
        SceneObject? left = null, right = null;
        // The flippers hang from the art, so they share the body's sway, hop and cartwheel.
        if (!walks)
        {
            left = art.Add(new SceneObject("FlipperL"));
            left.Transform.LocalPosition = new Vector3(-0.4f, 0.85f, 0);
            left.AddComponent(new MeshRenderer { Mesh = Flipper.Value, SharedMaterial = Materials.Toon });
            right = art.Add(new SceneObject("FlipperR"));
            right.Transform.LocalPosition = new Vector3(0.4f, 0.85f, 0);
            right.AddComponent(new MeshRenderer { Mesh = Flipper.Value, SharedMaterial = Materials.Toon });
        }
        walker.Hurt(new Vector3(0.8f, 1.4f, 0.8f), new Vector3(0, 0.7f, 0));

        // The name's length sets the starting phase, so kinds with names of different lengths
        // begin out of step: 12 letters give 4.44 and 13 give 4.81. Copies of one template start
        // alike, and a reset leaves t running.
        float t = (float)(name.Length * 0.37);
        // Below 0 means not struck; from 0 up it is the seconds since the hit.
        float struck = -1f;
        behaviour.Struck += () => struck = 0f;
        behaviour.onUpdate += dt =>
        {
            t += dt;
            if (struck >= 0f)
            {
                // Cartwheeling away downhill and up, then gone into the snow.
                struck += dt;
                // k runs from 0 to 1 over the tumble. The height is 12k(1.2 - k): 4.2 at k = 0.5,
                // a peak of 4.32 at 0.6, and 2.4 at 1, by when the art has gone 5 along -z.
                float k = struck / StruckSeconds;
                artParent.Transform.LocalPosition = new Vector3(0, 4f * k * (1.2f - k) * 3f, -5f * k);
                // Over 1.2 s this makes 2.4 turns about x and one full roll about z.
                artParent.Transform.LocalRotation = Rotation.Euler(struck * 720f, 0, struck * 300f);
                if (k >= 1f) artParent.SetActive(false);
                // Leaving here keeps the waddle from overwriting the tumble, and since struck
                // stays above 0 the art remains hidden until onReset.
                return;
            }
            float w = MathF.Sin(t * WaddleRate);
            artParent.Transform.LocalRotation = Rotation.Euler(0, 0, w * (walks ? 8f : 4f));
            // The absolute value gives two hops to each sway and never sinks the feet below their
            // resting height; the body is lowest when upright.
            artParent.Transform.LocalPosition = new Vector3(0, MathF.Abs(w) * 0.08f, 0);
            if (left is not null && right is not null)
            {
                // Ranges from 0 to 50 degrees, so the flippers open outwards from the body and
                // never cross into it; the opposite signs below mirror the two sides.
                float flap = 25f + 25f * MathF.Sin(t * 6f);
                left.Transform.LocalRotation = Rotation.Euler(0, 0, -flap);
                right.Transform.LocalRotation = Rotation.Euler(0, 0, flap);
            }
        };
        // Undoes the tumble for the next use: the art has to be made active again as well as put
        // back in place, since a finished cartwheel leaves it hidden.
        behaviour.onReset += () =>
        {
            struck = -1f;
            artParent.SetActive(true);
            artParent.Transform.LocalPosition = Vector3.Zero;
            artParent.Transform.LocalRotation = Quaternion.Identity;
        };
        return root;
    }
}
