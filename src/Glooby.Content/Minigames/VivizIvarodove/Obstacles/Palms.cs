/*
 * Assembles a palm from trunk, crown and nuts as an unbaked Shape, which the caller places and
 * bakes into its own mesh.
 */
using Glooby.Engine.Rendering.Modelling;
using P = Glooby.Content.Minigames.VivizIvarodove.WaterPalette;

namespace Glooby.Content.Minigames.VivizIvarodove.Obstacles;

/// <summary>A bent palm with a tuft of drooping fronds and two coconuts; the banks and islands share it.</summary>
public static class Palms
{
    public static Shape Palm(float height, float lean, int seed)
    {
        // The middle point takes only 0.3 of the lean, which makes the bend: at lean 0.35 it
        // stands at 0.105, not 0.175.
        var trunk = Shape.Tube([new(0, 0, 0), new(lean * 0.3f, height * 0.5f, 0), new(lean, height, 0)], 0.09f, 0.06f, sides: 6).Paint(P.Trunk);
        var frond = Shape.Ellipsoid(0.55f, 0.05f, 0.16f, segments: 6, rings: 3).Paint(P.Palm).Move(0.45f, -0.1f, 0).Turn(0, 0, -22f);
        // Repeat before moving, or the fronds would circle the foot of the trunk.
        var crown = frond.RepeatAround(6).Move(lean, height, 0);
        var nuts = (Shape.Sphere(0.07f, 6, 4).Paint(P.WoodDark).Move(0.08f, -0.08f, 0) + Shape.Sphere(0.07f, 6, 4).Paint(P.WoodDark).Move(-0.05f, -0.09f, 0.07f))
            .Move(lean, height, 0);
        return (trunk + crown + nuts).Vary(seed, size: 0.15f, turn: 180f, tint: 0.06f);
    }
}
