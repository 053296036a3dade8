using System.Numerics;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Props;

/// <summary>
/// One length of picket fence along x, standing on the origin: two stout posts with ball caps,
/// two rails, and pointed pickets that lean a little each their own way. Pieces join end to end every <see cref="Length"/>.
/// </summary>
public static class Fence
{
    public const float Length = 2f;
    private const int Pickets = 5;
    private const float PicketHeight = 0.9f;

    public static Shape Piece(int seed = 0)
    {
        var post = Shape.RoundedBox(0.16f, 1.05f, 0.16f, radius: 0.04f, segments: 1).Paint(Palette.Wood).Move(0, 0.525f, 0);
        var cap = Shape.Sphere(0.1f, segments: 8, rings: 6).Paint(Palette.Roof).Move(0, 1.1f, 0);
        var posts = (post + cap).Move(Length / 2f - 0.08f, 0, 0).Mirror(Axis.X);
        var rail = Shape.RoundedBox(Length - 0.1f, 0.1f, 0.06f, radius: 0.03f, segments: 1).Paint(Palette.WoodDark);
        var rails = rail.Move(0, 0.3f, -0.07f) + rail.Move(0, 0.7f, -0.07f);
        Vector2[] point = [new(-0.09f, 0), new(0.09f, 0), new(0.09f, PicketHeight - 0.12f), new(0, PicketHeight), new(-0.09f, PicketHeight - 0.12f)];
        var picket = Shape.Extrude(Outline.RoundCorners(point, 0.03f, 2, closed: true), 0.05f, bevel: 0.012f).Paint(Palette.Cream).DarkenBase(0.2f);
        var pickets = new List<Shape>();
        float spacing = (Length - 0.4f) / (Pickets - 1);
        for (int i = 0; i < Pickets; i++)
        {
            var variant = picket.Vary(seed * 31 + i, size: 0.05f, turn: 0f, tint: 0.04f).Turn(0, 0, (i % 2 == 0 ? 1 : -1) * 2.5f);
            pickets.Add(variant.Move(-Length / 2f + 0.2f + i * spacing, 0.03f, 0));
        }
        return posts + rails + Shape.Group(pickets);
    }
}
