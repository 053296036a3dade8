/*
 * Draws the icons for currency, rewards and the shop: coin, gem, chest, gift, bag and crown. Each
 * method works alone on a canvas measured as a unit square and builds its picture from a main
 * shape, then flat patches of lighter or darker tint, then small details. The patches reuse corner
 * values of the main shape, so a corner that moves has to be changed in each place it appears.
 */
using SkiaSharp;

namespace Glooby.Content.Icons;

public static partial class IconPainter
{
    public static void Coin(SKCanvas c)
    {
        using (var rim = Ink.Circle(0.5f, 0.5f, 0.4f)) Ink.Shape(c, rim, Ink.Darker(Ink.Gold, 0.86f));
        // The face is smaller than the rim and sits 0.03 higher, so the darker rim shows 0.03 wide
        // at the top and 0.09 at the bottom, which gives the coin its thickness.
        using (var face = Ink.Circle(0.5f, 0.47f, 0.34f)) Ink.Fill(c, face, Ink.Gold);
        using (var mark = StarPath(0.5f, 0.48f, 0.19f, 0.09f)) Ink.Fill(c, mark, Ink.Darker(Ink.Gold, 0.84f));
        Ink.Gleam(c, 0.27f, 0.22f, 0.16f, 0.1f);
    }

    public static void Gem(SKCanvas c)
    {
        using (var body = Ink.Polygon(0.3f, 0.18f, 0.7f, 0.18f, 0.9f, 0.42f, 0.5f, 0.88f, 0.1f, 0.42f)) Ink.Shape(c, body, Ink.Violet);
        // Shares its upper corners with the body and ends at 0.42, the height of the gem's widest
        // points, where the facet line later covers the edge between tints.
        using (var top = Ink.Polygon(0.3f, 0.18f, 0.7f, 0.18f, 0.62f, 0.42f, 0.38f, 0.42f)) Ink.Fill(c, top, Ink.Lighter(Ink.Violet, 0.45f));
        using (var side = Ink.Polygon(0.62f, 0.42f, 0.9f, 0.42f, 0.5f, 0.88f)) Ink.Fill(c, side, Ink.Darker(Ink.Violet, 0.8f));
        using var facets = new SKPath();
        facets.MoveTo(0.1f, 0.42f); facets.LineTo(0.9f, 0.42f);
        facets.MoveTo(0.38f, 0.42f); facets.LineTo(0.5f, 0.88f);
        Ink.Stroke(c, facets, Ink.Darker(Ink.Violet, 0.6f), 0.025f, outlined: false);
        Ink.Gleam(c, 0.33f, 0.23f, 0.12f, 0.07f, 0.8f);
    }

    public static void Chest(SKCanvas c)
    {
        using (var body = Ink.RoundRect(0.1f, 0.44f, 0.8f, 0.42f, 0.07f)) Ink.Shape(c, body, Ink.Wood);
        using (var lid = new SKPath())
        {
            lid.MoveTo(0.1f, 0.46f);
            lid.LineTo(0.1f, 0.34f);
            // With both controls at 0.14 and both ends at 0.34, the curve peaks at 0.19 in the
            // middle, three quarters of the way to the controls.
            lid.CubicTo(0.1f, 0.14f, 0.9f, 0.14f, 0.9f, 0.34f);
            lid.LineTo(0.9f, 0.46f);
            lid.Close();
            Ink.Shape(c, lid, Ink.Lighter(Ink.Wood, 0.15f));
        }
        using (var band = Ink.RoundRect(0.2f, 0.2f, 0.1f, 0.66f, 0.02f)) Ink.Fill(c, band, Ink.Gold);
        using (var band = Ink.RoundRect(0.7f, 0.2f, 0.1f, 0.66f, 0.02f)) Ink.Fill(c, band, Ink.Gold);
        // Spans 0.38 to 0.58, so it lies across the lid's lower edge at 0.46 and has to follow
        // both the lid and the body.
        using (var lockPlate = Ink.RoundRect(0.42f, 0.38f, 0.16f, 0.2f, 0.04f)) Ink.Shape(c, lockPlate, Ink.Gold, Ink.Line * 0.6f);
        using (var hole = Ink.Circle(0.5f, 0.47f, 0.03f)) Ink.Fill(c, hole, Ink.Colour);
    }

    public static void Gift(SKCanvas c)
    {
        using (var box = Ink.RoundRect(0.16f, 0.42f, 0.68f, 0.46f, 0.06f)) Ink.Shape(c, box, Ink.Red);
        using (var lid = Ink.RoundRect(0.1f, 0.3f, 0.8f, 0.16f, 0.05f)) Ink.Shape(c, lid, Ink.Lighter(Ink.Red, 0.15f));
        using (var ribbon = Ink.RoundRect(0.43f, 0.3f, 0.14f, 0.58f, 0.02f)) Ink.Fill(c, ribbon, Ink.Gold);
        using var bow = new SKPath();
        bow.MoveTo(0.5f, 0.3f);
        // Each loop leaves and returns to the knot at (0.5, 0.3). The second one's control points
        // mirror the first's about the centre: 0.3 and 0.16 become 0.7 and 0.84.
        bow.CubicTo(0.3f, 0.05f, 0.16f, 0.28f, 0.5f, 0.3f);
        bow.MoveTo(0.5f, 0.3f);
        bow.CubicTo(0.7f, 0.05f, 0.84f, 0.28f, 0.5f, 0.3f);
        Ink.Stroke(c, bow, Ink.Gold, 0.07f);
    }

    public static void Shop(SKCanvas c)
    {
        using (var handle = new SKPath())
        {
            handle.AddArc(new SKRect(0.33f, 0.12f, 0.67f, 0.5f), 180, 180);
            Ink.Stroke(c, handle, Ink.Cream, 0.06f);
        }
        // Softening is given a copy, so the path handed over is separate from the one this using
        // statement disposes.
        using (var bag = Ink.Polygon(0.18f, 0.34f, 0.82f, 0.34f, 0.86f, 0.88f, 0.14f, 0.88f))
        using (var soft = Ink.Soft(new SKPath(bag), 0.06f))
            Ink.Shape(c, soft, Ink.Blue);
        using (var fold = Ink.RoundRect(0.18f, 0.34f, 0.64f, 0.09f, 0.03f)) Ink.Fill(c, fold, Ink.Darker(Ink.Blue, 0.82f));
        using (var dot = Ink.Circle(0.36f, 0.5f, 0.035f)) Ink.Fill(c, dot, Ink.Colour);
        using (var dot = Ink.Circle(0.64f, 0.5f, 0.035f)) Ink.Fill(c, dot, Ink.Colour);
        using var smile = new SKPath();
        // Starts 20 degrees below the right and sweeps 140 to stop at 160, an even curve around
        // the lowest point, which reads as a smile.
        smile.AddArc(new SKRect(0.36f, 0.42f, 0.64f, 0.7f), 20, 140);
        Ink.Stroke(c, smile, Ink.Colour, 0.04f, outlined: false);
    }

    public static void Crown(SKCanvas c)
    {
        using (var crown = Ink.Soft(Ink.Polygon(0.12f, 0.3f, 0.32f, 0.5f, 0.5f, 0.2f, 0.68f, 0.5f, 0.88f, 0.3f, 0.82f, 0.8f, 0.18f, 0.8f), 0.05f))
            Ink.Shape(c, crown, Ink.Gold);
        using (var band = Ink.RoundRect(0.18f, 0.66f, 0.64f, 0.14f, 0.03f)) Ink.Fill(c, band, Ink.Darker(Ink.Gold, 0.85f));
        using (var gem = Ink.Circle(0.5f, 0.73f, 0.05f)) Ink.Fill(c, gem, Ink.Red);
        using (var gem = Ink.Circle(0.3f, 0.73f, 0.035f)) Ink.Fill(c, gem, Ink.Blue);
        using (var gem = Ink.Circle(0.7f, 0.73f, 0.035f)) Ink.Fill(c, gem, Ink.Green);
        // The balls sit 0.03 above the crown's three tips, for example 0.17 over the middle tip at
        // 0.2, and must move with them.
        foreach (var (x, y) in new[] { (0.12f, 0.27f), (0.5f, 0.17f), (0.88f, 0.27f) })
            using (var ball = Ink.Circle(x, y, 0.05f)) Ink.Shape(c, ball, Ink.Gold, Ink.Line * 0.6f);
    }
}
