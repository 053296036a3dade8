/*
 * Builds a floor saw whose blade turns on a child object while the slot, the hurt box and the
 * sound trigger stay on the root. The obstacle's update event advances an angle private to each
 * built saw and writes it to the child; no reset handler rewinds it, so the blade resumes where it
 * stopped.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuvevudOvu.Obstacles;

/// <summary>A toothed blade half sunk in a floor slot, spinning hard.</summary>
public static class Sawblade
{
    /// <summary>
    /// One and a half turns a second, or 9 degrees a frame at 60 frames a second.
    /// </summary>
    private const float SpinDegreesPerSecond = 540f;
    public const string WhirrSound = "Temple_Saw_Whirr";
    /// <summary>How far from the view, in view widths, the blade is heard.</summary>
    private const float WhirrReach = 1.15f;

    private static readonly Lazy<Mesh> Slot = new(() => Shape.Box(1.4f, 0.1f, 0.5f).Paint(TemplePalette.Gloom).Bake("SawSlot"));
    private static readonly Lazy<Mesh> Blade = new(() => Shape.Group(
        Shape.Gear(teeth: 12, radius: 0.6f).Paint(TemplePalette.Steel).Turn(90, 0, 0),
        Shape.Cylinder(0.15f, 0.14f, segments: 8).Paint(TemplePalette.Danger).Turn(90, 0, 0).Move(0, 0, 0.07f)).Bake("SawBlade"));

    public static readonly Template Template = new("Sawblade", () =>
    {
        var root = new SceneObject("Sawblade").Kinematic();
        var obstacle = root.AddComponent(new Obstacle { type = ObstacleType.Pyramid_Obstacle_FloorBlade, cameraToUse = CameraTypes.PyramidMiniGame });
        root.Model(Slot.Value, "Slot", new Vector3(0, 0.05f, 0));
        var spin = new SceneObject("Blade");
        spin.Transform.LocalPosition = new Vector3(0, 0.1f, 0);
        spin.Model(Blade.Value);
        root.Add(spin);
        // Heard a little before it is seen, so the ear warns of it too.
        root.AddComponent(new ObstacleAudioTrigger { audioName = WhirrSound, screenDistance = WhirrReach, obstacle = obstacle });
        // Kept off the spinning child so its corners do not sweep round; it spans 0.025 to 0.675
        // in height, just under the blade's top at 0.7.
        root.Box(Layer.Obstacle, new Vector3(1.0f, 0.65f, 1f), new Vector3(0, 0.35f, 0), trigger: true, "Hurt");
        float angle = 0f;
        obstacle.onUpdate += dt =>
        {
            // Wrapping at 360 keeps the float small, so its precision does not fade over a long
            // run.
            angle = (angle + SpinDegreesPerSecond * dt) % 360f;
            spin.Transform.LocalRotation = Rotation.Euler(0, 0, -angle);
        };
        return root;
    });
}
