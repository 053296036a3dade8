/*
 * Builds the punching arm as a chain of nested objects: the root holds a pivot, the pivot holds
 * the sliding arm, and the arm holds the fist's collider and three fingers. This file only sets up
 * the chain and its limits; no motion is run here. RobotArmObstacle receives the pivot, the arm,
 * both depths, the finger rotators and the timings. The punch axis is the pivot's local +z, so
 * turning the pivot aims everything below it.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.VuzuvarIrudi.Obstacles;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuzuvarIrudi.Obstacles;

/// <summary>
/// A workshop arm on a wall mount: a shoulder that swivels to follow the bean, a piston that shoots out,
/// and a three-fingered glove that opens as it aims. Its punch sends the bean spinning.
/// </summary>
public static class RobotArm
{
    /// <summary>
    /// Radius of the sensing sphere around the pivot. The fist box ends 0.65 ahead of the arm, so
    /// at ThrustDepth its front is 3.25 out, just inside this radius. Check that sum when changing
    /// either value.
    /// </summary>
    public const float Reach = 3.4f;
    public const float RestDepth = 0.5f, ThrustDepth = 2.6f;

    private static readonly Lazy<Mesh> Mount = ShaftObstacle.Baked("ArmMount", () => Shape.Group(
        Shape.RoundedBox(0.6f, 1.4f, ShaftObstacle.Depth, 0.15f).Paint(ShaftPalette.GirderDark),
        Shape.Cylinder(0.45f, 0.3f, segments: 16, edgeRadius: 0.05f).Paint(ShaftPalette.Stripe).Turn(0, 0, -90).Move(0.3f, 0, 0)));

    private static readonly Lazy<Mesh> Shoulder = ShaftObstacle.Baked("ArmShoulder", () => Shape.Group(
        Shape.Sphere(0.42f, segments: 14, rings: 8).Paint(ShaftPalette.Steel),
        Shape.Cylinder(0.2f, 1.1f, segments: 10).Paint(ShaftPalette.GirderDark).Turn(90, 0, 0)));

    private static readonly Lazy<Mesh> Piston = ShaftObstacle.Baked("ArmPiston", () => Shape.Group(
        Shape.Cylinder(0.14f, 1.6f, segments: 10).Paint(ShaftPalette.Steel).Turn(90, 0, 0).Move(0, 0, -1.6f),
        Shape.RoundedBox(0.55f, 0.55f, 0.45f, 0.15f).Paint(ShaftPalette.Stripe),
        Shape.Box(0.6f, 0.12f, 0.5f).Paint(ShaftPalette.Rubber).Move(0, 0, 0)));

    private static readonly Lazy<Mesh> Finger = ShaftObstacle.Baked("ArmFinger", () => Shape.Group(
        Shape.Capsule(0.08f, 0.5f, segments: 8).Paint(ShaftPalette.Danger).Turn(90, 0, 0).Move(0, 0, 0.25f),
        Shape.Sphere(0.1f, segments: 8, rings: 4).Paint(ShaftPalette.DangerDeep).Move(0, 0, 0.5f)));

    public static readonly Template Template = new("RobotArm", () =>
    {
        var root = ShaftObstacle.Make<RobotArmObstacle>(ObstacleType.VuzuvarIrudi_RobotArm, "RobotArm", out var arm);
        ShaftObstacle.MountOnWall(arm);
        root.Art(Mount.Value, "Mount", Vector3.Zero);
        var pivot = new SceneObject("Pivot");
        pivot.Transform.LocalPosition = new Vector3(0.65f, 0, 0);
        pivot.Art(Shoulder.Value, "Shoulder", Vector3.Zero);
        var piston = new SceneObject("Arm");
        // Starts at the same depth that is given to the obstacle as its resting depth, so the arm
        // begins where it rests.
        piston.Transform.LocalPosition = new Vector3(0, 0, RestDepth);
        piston.Art(Piston.Value, "Piston", Vector3.Zero);
        var fingers = new List<ToggleRotationBetweenPoints>();
        for (int i = 0; i < 3; i++)
        {
            var knuckle = new SceneObject("Finger" + i);
            knuckle.Transform.LocalPosition = new Vector3(0, 0, 0.2f);
            // The holder carries the fixed turn of 0, 120 or 240 degrees, and the knuckle inside
            // carries the opening tilt. Kept apart, one pair of tilt angles serves all three
            // fingers and always tips them away from the fist's middle.
            var holder = new SceneObject("Spread" + i);
            holder.Transform.LocalRotation = Engine.Maths.Rotation.Euler(0, 0, i * 120f);
            var toggle = knuckle.AddComponent(new ToggleRotationBetweenPoints
            {
                speedMultiplier = 300f,
                closedRotationVector = new Vector3(-12f, 0, 0),
                openRotationVector = new Vector3(-45f, 0, 0),
            });
            knuckle.Art(Finger.Value, "Model", new Vector3(0, 0.18f, 0));
            holder.Add(knuckle);
            piston.Add(holder);
            fingers.Add(toggle);
        }
        // A child of the sliding arm, so it moves with the punch. Its tag differs from the mount's
        // "Wall", which lets a hit on the fist be told from a bump against the base.
        piston.Solid(Layer.Collidable, new Vector3(0.7f, 0.7f, 0.9f), new Vector3(0, 0, 0.2f), "RobotArm", "Fist");
        pivot.Add(piston);
        root.Add(pivot);
        root.Solid(Layer.Collidable, new Vector3(0.7f, 1.4f, ShaftObstacle.Depth), new Vector3(0.1f, 0, 0), "Wall", "MountSolid");
        // Centred on the pivot's position but added to the root, so aiming doesn't turn it. It
        // shares the fist's tag and layer, and only IsTrigger sets the two colliders apart.
        var reach = new SceneObject("Reach") { Layer = (int)Layer.Collidable, Tag = "RobotArm" };
        reach.Transform.LocalPosition = new Vector3(0.65f, 0, 0);
        reach.AddComponent(new Engine.Physics.SphereCollider { Radius = Reach, IsTrigger = true });
        root.Add(reach);
        arm.pivotTransform = pivot.Transform;
        arm.armTransform = piston.Transform;
        arm.armRestingLocalDepth = RestDepth;
        arm.armThrustLocalDepth = ThrustDepth;
        arm.fingerRotators = [.. fingers];
        arm.rotationSpeedMultiplier = 220f;
        arm.buildUpToAttackDuration = 0.55f;
        arm.thrustDuration = 0.5f;
        return root;
    });
}
