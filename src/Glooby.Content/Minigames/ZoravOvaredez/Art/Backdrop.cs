/*
 * Bakes two static meshes for the far background, each on first use and then shared. Sizes and
 * positions come from the loop index through remainders, so the scenery looks uneven yet is
 * identical on every run.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Minigames.ZoravOvaredez.Art;

/// <summary>
/// Far behind the tower: a range of snowy peaks poking through a sea of cloud, and a nearer bank of
/// puffy cloud, both paler than anything in play.
/// </summary>
public static class Backdrop
{
    public static readonly Lazy<Mesh> Peaks = new(() =>
    {
        var parts = new List<Shape>();
        float[] xs = [-34f, -22f, -9f, 4f, 17f, 29f, 40f];
        for (int i = 0; i < xs.Length; i++)
        {
            // Remainders scatter the sizes: heights run 18, 26, 34, 22, 30, 18, 26. The snow cap
            // is the same cone at 0.38 scale, raised by 0.62 of the height so that the tips meet.
            float h = 18f + (i * 7 % 5) * 4f;
            float r = 9f + (i * 3 % 4) * 1.5f;
            parts.Add(Shape.Cone(r, h, segments: 7).Paint(TowerPalette.Hill).Move(xs[i], -14f, -70f - i % 2 * 8f));
            parts.Add(Shape.Cone(r * 0.38f, h * 0.38f, segments: 7).Paint(TowerPalette.Snow).Move(xs[i], -14f + h * 0.62f, -70f - i % 2 * 8f));
        }
        for (int i = 0; i < 12; i++)
            parts.Add(Shape.Sphere(7f + i % 3 * 2f).Paint(TowerPalette.HillFar).Scale(1.6f, 0.55f, 1f).Move(-44f + i * 8f, -14f, -58f + i % 2 * 3f));
        return Shape.Group(parts).Bake("Peaks");
    });

    /// <summary>
    /// Nine low puffs span x = -16 to 16, and five flatter ones hang above, all much nearer than
    /// the peaks.
    /// </summary>
    public static readonly Lazy<Mesh> CloudBank = new(() =>
    {
        var parts = new List<Shape>();
        for (int i = 0; i < 9; i++)
            parts.Add(Shape.Sphere(2.6f + i % 3 * 0.8f).Paint(TowerPalette.Cloud).Scale(1.5f, 0.8f, 1f).Move(-16f + i * 4f, -9.5f + i % 2 * 1.2f, -18f - i % 3 * 2f));
        for (int i = 0; i < 5; i++)
            parts.Add(Shape.Sphere(1.6f + i % 2 * 0.6f).Paint(TowerPalette.Cloud).Scale(1.8f, 0.6f, 1f).Move(-13f + i * 6.5f, 9f + i % 2 * 1.5f, -22f));
        return Shape.Group(parts).Bake("CloudBank");
    });
}
