/*
 * Builds the two solar wind templates, Left and Right, through one shared factory method. The
 * direction goes to the VortexObstacle together with the push strength, and also becomes a sign
 * that steers all the visuals, so the picture agrees with the behaviour. Each build captures its
 * own clock, from which onUpdate works out the swirl's angle and the position and size of three
 * chevrons. The tagged Gust trigger is what marks the area.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.ZazurEzede;
using Glooby.Game.Minigames.Arcade.ZazurEzede.Obstacles;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.ZazurEzede.SpacePalette;

namespace Glooby.Content.Minigames.ZazurEzede.Obstacles;

/// <summary>A gust of solar wind: a spinning swirl with a row of chevrons that shows which way it sweeps a bean.</summary>
public static class Vortices
{
    /// <summary>
    /// Sets both the width and height of the gust trigger and the distance the chevrons travel, so
    /// the arrows always cross exactly the zone's width.
    /// </summary>
    public const float Size = 3f;
    public const float Push = 5f;
    private const float SpinDegreesPerSecond = -220f;
    private const float ChevronSpeed = 1.2f;

    private static readonly Lazy<Mesh> Swirl = new(() => Shape.Group(
        Shape.Torus(1.1f, 0.07f, 28, 4).Paint(P.Accent),
        Shape.Torus(0.7f, 0.06f, 24, 4).Paint(P.Main),
        Shape.Torus(0.35f, 0.05f, 18, 4).Paint(P.Accent),
        Shape.Box(0.9f, 0.08f, 0.06f).Paint(P.DustPale).Move(0.75f, 0, 0).Turn(0, 0, 20).Repeat(4, Vector3.Zero, new Vector3(0, 0, 90))).Turn(90, 0, 0).Bake("VortexSwirl"));
    private static readonly Lazy<Mesh> Chevron = new(() => Shape.Group(
        Shape.Box(0.45f, 0.12f, 0.08f).Paint(P.Accent).Turn(0, 0, 40).Move(0, 0.14f, 0),
        Shape.Box(0.45f, 0.12f, 0.08f).Paint(P.Accent).Turn(0, 0, -40).Move(0, -0.14f, 0)).Bake("VortexChevron"));

    public static readonly Template Left = Make("VortexLeft", ObstacleType.ZazurEzede_VortexLeft, VortexObstacle.Direction.Left);
    public static readonly Template Right = Make("VortexRight", ObstacleType.ZazurEzede_VortexRight, VortexObstacle.Direction.Right);

    public static Template[] All => [Left, Right];

    private static Template Make(string name, ObstacleType type, VortexObstacle.Direction direction) => new(name, () =>
    {
        var behaviour = new VortexObstacle { direction = direction, forceToApply = Push };
        var root = SpaceBuild.Root(name, behaviour, type);
        var swirl = root.Art(Swirl.Value, "Swirl", material: SpaceBuild.Glow);
        float sign = direction == VortexObstacle.Direction.Left ? -1f : 1f;
        var chevrons = new SceneObject[3];
        for (int i = 0; i < chevrons.Length; i++)
        {
            chevrons[i] = root.Art(Chevron.Value, "Chevron", material: SpaceBuild.Glow);
            // The chevron mesh is modelled with its tip towards -X, so only the right-hand version
            // needs the half turn.
            chevrons[i].Transform.LocalRotation = Rotation.Euler(0, 0, sign > 0 ? 180f : 0f);
        }
        root.Zone("Gust", new BoxCollider { Size = new Vector3(Size, Size, 2f), IsTrigger = true }, Layer.Obstacle, ZazurEzedeMiniGame.VortexTag);
        float t = 0f;
        behaviour.onUpdate += dt =>
        {
            t += dt;
            swirl.Transform.LocalRotation = Rotation.Euler(0, 0, SpinDegreesPerSecond * sign * t);
            for (int i = 0; i < chevrons.Length; i++)
            {
                // Each chevron runs a third of a cycle apart, and a crossing takes 1 / 1.2, about
                // 0.83 s. At t = 0 the right-hand vortex has u of 0, 1/3 and 2/3, placing them at
                // x = -1.5, -0.5 and 0.5.
                float u = Mathf.Repeat(t * ChevronSpeed + i / 3f, 1f);
                chevrons[i].Transform.LocalPosition = new Vector3(sign * (u - 0.5f) * Size, 0, -0.3f);
                // Size swells to about 1 in mid-crossing and shrinks to 0.01 at either end, which
                // hides the jump as u wraps from 1 back to 0. The 0.01 keeps the scale above zero.
                chevrons[i].Transform.LocalScale = new Vector3(MathF.Sin(u * MathF.PI) + 0.01f);
            }
        };
        return root;
    });
}
