/*
 * Builds the turbine from a fixed tower and a separate rotor that spins on its own AutoRotate. The
 * rotor carries both the blade mesh and three blade hit boxes, so the shapes that hurt turn with
 * what is seen, while the mast's box stays on the root. The AutoRotate is handed to the
 * TurbineObstacle through rotator, and no speed is set here. HubHeight and BladeLength feed the
 * meshes and the hit shapes alike.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Motion;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid.Obstacles;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.RuvuderorAravid.Obstacles;

/// <summary>A seaside wind turbine: a white tower with red-tipped blades sweeping a wide circle across the sky.</summary>
public static class Turbine
{
    public const float HubHeight = 9f;
    public const float BladeLength = 4.2f;

    private static readonly Lazy<Mesh> Tower = new(() => Shape.Group(
        Shape.Cylinder(0.45f, HubHeight, topRadius: 0.22f).Paint(CoastPalette.White).DarkenBase(0.2f, 0.3f),
        Shape.Cylinder(0.5f, 0.3f).Paint(CoastPalette.Hazard).Move(0, 2f, 0),
        Shape.RoundedBox(1.2f, 0.6f, 0.6f, 0.2f).Paint(CoastPalette.White).Move(0.2f, HubHeight, 0.3f),
        Shape.Box(1.8f, 0.5f, 1.6f).Paint(CoastPalette.RockDark).Move(0, 0.25f, 0)).Bake("TurbineTower"));

    private static readonly Lazy<Mesh> Rotor = new(() =>
    {
        // Runs from 0.2 to 4.4 above the hub, with the red tip over the last 0.8.
        var blade = Shape.Group(
            Shape.RoundedBox(0.4f, BladeLength, 0.1f, 0.05f).Paint(CoastPalette.White).Move(0, BladeLength / 2f + 0.2f, 0),
            Shape.RoundedBox(0.42f, 0.8f, 0.12f, 0.05f).Paint(CoastPalette.Hazard).Move(0, BladeLength - 0.2f, 0));
        // Modelled around the origin so that turning the rotor object spins the blades about the
        // hub.
        return Shape.Group(
            blade, blade.Turn(0, 0, 120), blade.Turn(0, 0, 240),
            Shape.Cone(0.35f, 0.5f).Turn(-90, 0, 0).Paint(CoastPalette.Hazard)).Bake("TurbineRotor");
    });

    public static readonly Template Template = new("Turbine", () =>
    {
        var (root, turbine) = CoastObstacle.Make<TurbineObstacle>(ObstacleType.Aeroplane_Turbine, "Turbine");
        root.Model(Tower.Value, "Tower");
        var rotor = new SceneObject("Rotor");
        // Set in front of the housing, whose depth runs from z 0 to 0.6.
        rotor.Transform.LocalPosition = new Vector3(0.2f, HubHeight, -0.3f);
        rotor.Model(Rotor.Value);
        turbine.rotator = rotor.AddComponent(new AutoRotate());
        for (int i = 0; i < 3; i++)
        {
            var arm = new SceneObject("Blade" + i) { Layer = (int)Layer.Obstacle };
            // The same 120 degree steps as the blade mesh; if they differed, the hit boxes would
            // no longer lie over the blades.
            arm.Transform.LocalRotation = Engine.Maths.Rotation.Euler(0, 0, i * 120f);
            // Pushed out by the same 2.3 as the mesh blade, so the arm turns about the hub and not
            // about the box's middle.
            arm.AddComponent(new Engine.Physics.BoxCollider { Size = new Vector3(0.5f, BladeLength, 1f), Center = new Vector3(0, BladeLength / 2f + 0.2f, 0), IsTrigger = true });
            rotor.Add(arm);
        }
        root.Add(rotor);
        // Stands from y 0 to the hub at 9. The blades reach down to 4.6, so they sweep across its
        // upper part.
        root.Box(Layer.Obstacle, new Vector3(0.8f, HubHeight, 1f), new Vector3(0, HubHeight / 2f, 0), trigger: true, "Mast");
        return root;
    });
}
