/*
 * Hangs a mirrored pair of wings on a root and beats them from the obstacle's onUpdate event, so
 * they move just when that event is raised. Each call keeps its own phase in the handler's
 * closure.
 */
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.RuvuderorAravid.Obstacles;

/// <summary>Wings that beat: two halves hinged at the body, swung together by the obstacle's own update.</summary>
public static class Flapping
{
    public static void AddWings(SceneObject root, Obstacle obstacle, Mesh wing, System.Numerics.Vector3 hinge, float beatsPerSecond, float swing)
    {
        var left = new SceneObject("WingL");
        left.Transform.LocalPosition = hinge;
        left.Model(wing);
        var right = new SceneObject("WingR");
        right.Transform.LocalPosition = hinge with { Z = -hinge.Z };
        right.Model(wing);
        // The wing mesh reaches out along +z, so flipping z makes the same mesh serve the other
        // side.
        right.Transform.LocalScale = new System.Numerics.Vector3(1, 1, -1);
        root.Add(left);
        root.Add(right);
        float phase = 0f;
        obstacle.onUpdate += dt =>
        {
            // One beat is a full turn of phase: at 2.6 beats per second, a dt of 0.1 adds 0.26 of
            // a turn.
            phase += dt * beatsPerSecond * MathF.Tau;
            float a = MathF.Sin(phase) * swing;
            left.Transform.LocalRotation = Rotation.Euler(a, 0, 0);
            // The opposite angle on the mirrored side makes both tips rise and fall together.
            right.Transform.LocalRotation = Rotation.Euler(-a, 0, 0);
        };
    }
}
