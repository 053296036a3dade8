/*
 * Checks on one small mesh that Undersides.Drop takes away a box's bottom and leaves the other
 * faces as they were. The shape is baked twice, so the whole mesh stays untouched for comparison
 * whatever Drop does with the one it is given.
 */
using Glooby.Content.Towns;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Tests.Towns;

public class UndersidesTests
{
    [Fact]
    public void Only_the_faces_that_point_straight_down_go_and_what_stays_is_unchanged()
    {
        // A box lifted off the ground, beside a ball: the box loses its bottom, the ball's lowest
        // corners are not all straight down, so it keeps every face.
        var box = Shape.Box(2, 1, 2).Paint(Colour.Hex("#C04040")).Move(0, 3, 0);
        var ball = Shape.Sphere(1f, segments: 8, rings: 5).Paint(Colour.Hex("#4040C0")).Move(4, 1, 0);
        var whole = (box + ball).Bake("whole");
        var faces = Faces(whole);

        var dropped = Undersides.Drop((box + ball).Bake("dropped"));

        var kept = Faces(dropped);
        // The box's bottom is one rectangle, hence two triangles.
        Assert.Equal(whole.TriangleCount - 2, dropped.TriangleCount);
        Assert.All(kept, f => Assert.Contains(f, faces));
        Assert.DoesNotContain(Enumerable.Range(0, dropped.TriangleCount), t => FacesDown(dropped, t));
        Assert.True(dropped.Indices.All(i => i >= 0 && i < dropped.Positions.Length));
        Assert.True(dropped.Positions.Length < whole.Positions.Length, "corners only the bottom used are gone too");
    }

    /// <summary>
    /// Describes each triangle by its corners' positions and normals, not its indices, which shift
    /// once unused corners are removed.
    /// </summary>
    private static List<string> Faces(Engine.Rendering.Mesh m) =>
        Enumerable.Range(0, m.TriangleCount)
            .Select(t => string.Join(";", Enumerable.Range(0, 3).Select(k => $"{m.Positions[m.Indices[t * 3 + k]]} {m.Normals[m.Indices[t * 3 + k]]}")))
            .ToList();

    /// <summary>
    /// For unit normals, -0.98 allows about 11 degrees off straight down.
    /// </summary>
    private static bool FacesDown(Engine.Rendering.Mesh m, int t) =>
        Enumerable.Range(0, 3).All(k => m.Normals[m.Indices[t * 3 + k]].Y < -0.98f);
}
