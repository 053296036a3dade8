using SkiaSharp;

namespace Glooby.Content.Icons;

/// <summary>
/// The perk badges: a coloured disc with a bold white sign, one colour family per kind of help
/// (movement blue, safety green, money gold, score violet), so a bean's card reads at a glance.
/// </summary>
public static partial class IconPainter
{
    private static void PerkDisc(SKCanvas c, SKColor colour)
    {
        using var disc = Ink.Circle(0.5f, 0.5f, 0.42f);
        Ink.Shape(c, disc, colour);
        using var inner = Ink.Circle(0.5f, 0.46f, 0.34f);
        Ink.Fill(c, inner, Ink.Lighter(colour, 0.18f));
        Ink.Gleam(c, 0.27f, 0.2f, 0.16f, 0.09f, 0.45f);
    }

    public static void PerkSpeed(SKCanvas c)
    {
        PerkDisc(c, Ink.Blue);
        using var bolt = Ink.Polygon(0.56f, 0.18f, 0.3f, 0.54f, 0.47f, 0.54f, 0.42f, 0.82f, 0.7f, 0.44f, 0.53f, 0.44f);
        Ink.Shape(c, bolt, Ink.White, Ink.Line * 0.7f);
    }

    public static void PerkJumpHeight(SKCanvas c)
    {
        PerkDisc(c, Ink.Blue);
        using var spring = new SKPath();
        spring.MoveTo(0.34f, 0.78f);
        for (int i = 0; i < 4; i++) { spring.LineTo(0.66f, 0.72f - i * 0.08f); spring.LineTo(0.34f, 0.68f - i * 0.08f); }
        Ink.Stroke(c, spring, Ink.White, 0.06f);
        using var up = Ink.Polygon(0.5f, 0.14f, 0.66f, 0.32f, 0.34f, 0.32f);
        Ink.Shape(c, up, Ink.White, Ink.Line * 0.7f);
    }

    public static void PerkFlySkill(SKCanvas c)
    {
        PerkDisc(c, Ink.Blue);
        using var wing = new SKPath();
        wing.MoveTo(0.2f, 0.52f);
        wing.CubicTo(0.3f, 0.26f, 0.62f, 0.22f, 0.82f, 0.3f);
        wing.CubicTo(0.7f, 0.38f, 0.66f, 0.44f, 0.72f, 0.5f);
        wing.CubicTo(0.6f, 0.52f, 0.54f, 0.58f, 0.58f, 0.66f);
        wing.CubicTo(0.44f, 0.62f, 0.32f, 0.62f, 0.2f, 0.52f);
        wing.Close();
        Ink.Shape(c, wing, Ink.White, Ink.Line * 0.7f);
    }

    public static void PerkMagnet(SKCanvas c)
    {
        PerkDisc(c, Ink.Red);
        using var horse = new SKPath();
        horse.MoveTo(0.3f, 0.24f);
        horse.LineTo(0.3f, 0.5f);
        horse.ArcTo(new SKRect(0.3f, 0.32f, 0.7f, 0.72f), 180, -180, false);
        horse.LineTo(0.7f, 0.24f);
        Ink.Stroke(c, horse, Ink.White, 0.13f);
        using (var tipL = Ink.RoundRect(0.235f, 0.2f, 0.13f, 0.1f, 0.02f)) Ink.Fill(c, tipL, Ink.Steel);
        using (var tipR = Ink.RoundRect(0.635f, 0.2f, 0.13f, 0.1f, 0.02f)) Ink.Fill(c, tipR, Ink.Steel);
    }

    public static void PerkExtraLives(SKCanvas c)
    {
        PerkDisc(c, Ink.Green);
        using var heart = HeartAt(0.5f, 0.5f, 0.3f);
        Ink.Shape(c, heart, Ink.Red, Ink.Line * 0.7f);
        Letter(c, "+", 0.5f, 0.47f, 0.26f, Ink.White, outlined: false);
    }

    public static void PerkImmuneToHits(SKCanvas c)
    {
        PerkDisc(c, Ink.Green);
        using var shield = new SKPath();
        shield.MoveTo(0.5f, 0.17f);
        shield.LineTo(0.76f, 0.27f);
        shield.CubicTo(0.76f, 0.55f, 0.66f, 0.72f, 0.5f, 0.84f);
        shield.CubicTo(0.34f, 0.72f, 0.24f, 0.55f, 0.24f, 0.27f);
        shield.Close();
        Ink.Shape(c, shield, Ink.White, Ink.Line * 0.7f);
        using var check = new SKPath();
        check.MoveTo(0.38f, 0.5f); check.LineTo(0.48f, 0.6f); check.LineTo(0.64f, 0.4f);
        Ink.Stroke(c, check, Ink.Green, 0.07f, outlined: false);
    }

    public static void PerkExtraAeroplaneHits(SKCanvas c)
    {
        PerkDisc(c, Ink.Green);
        using var plane = Ink.Polygon(0.5f, 0.16f, 0.56f, 0.42f, 0.84f, 0.54f, 0.84f, 0.6f, 0.56f, 0.56f, 0.54f, 0.74f, 0.64f, 0.8f, 0.36f, 0.8f, 0.46f, 0.74f, 0.44f, 0.56f, 0.16f, 0.6f, 0.16f, 0.54f, 0.44f, 0.42f);
        Ink.Shape(c, plane, Ink.White, Ink.Line * 0.6f);
    }

    public static void PerkFireImmune(SKCanvas c)
    {
        PerkDisc(c, Ink.Green);
        using var flame = new SKPath();
        flame.MoveTo(0.5f, 0.16f);
        flame.CubicTo(0.76f, 0.4f, 0.74f, 0.62f, 0.66f, 0.72f);
        flame.CubicTo(0.58f, 0.84f, 0.42f, 0.84f, 0.34f, 0.72f);
        flame.CubicTo(0.26f, 0.6f, 0.32f, 0.44f, 0.42f, 0.36f);
        flame.CubicTo(0.42f, 0.5f, 0.5f, 0.52f, 0.5f, 0.16f);
        flame.Close();
        Ink.Shape(c, flame, SKColor.Parse("#FF8A3D"), Ink.Line * 0.7f);
        using var bar = new SKPath();
        bar.MoveTo(0.24f, 0.24f); bar.LineTo(0.76f, 0.76f);
        Ink.Stroke(c, bar, Ink.White, 0.08f);
    }

    public static void PerkOxygenMultiplier(SKCanvas c)
    {
        PerkDisc(c, Ink.Blue);
        using (var big = Ink.Circle(0.44f, 0.58f, 0.16f)) Ink.Shape(c, big, Ink.White, Ink.Line * 0.6f);
        using (var mid = Ink.Circle(0.64f, 0.36f, 0.1f)) Ink.Shape(c, mid, Ink.White, Ink.Line * 0.6f);
        using (var small = Ink.Circle(0.38f, 0.28f, 0.06f)) Ink.Shape(c, small, Ink.White, Ink.Line * 0.6f);
    }

    public static void PerkScoreMultiplier(SKCanvas c)
    {
        PerkDisc(c, Ink.Violet);
        using var star = StarPath(0.5f, 0.5f, 0.3f, 0.14f);
        Ink.Shape(c, star, Ink.Gold, Ink.Line * 0.7f);
        Letter(c, "x", 0.5f, 0.52f, 0.18f, Ink.Colour, outlined: false);
    }

    public static void PerkTokenMultiplier(SKCanvas c)
    {
        PerkDisc(c, Ink.Gold);
        using (var back = Ink.Circle(0.58f, 0.42f, 0.2f)) Ink.Shape(c, back, Ink.Darker(Ink.Gold, 0.86f), Ink.Line * 0.6f);
        using (var front = Ink.Circle(0.44f, 0.58f, 0.2f)) Ink.Shape(c, front, Ink.Gold, Ink.Line * 0.6f);
        Letter(c, "x2", 0.44f, 0.58f, 0.16f, Ink.Colour, outlined: false);
    }

    private static SKPath HeartAt(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.MoveTo(cx, cy + r * 0.9f);
        p.CubicTo(cx - r * 1.4f, cy - r * 0.1f, cx - r * 0.7f, cy - r * 1.1f, cx, cy - r * 0.45f);
        p.CubicTo(cx + r * 0.7f, cy - r * 1.1f, cx + r * 1.4f, cy - r * 0.1f, cx, cy + r * 0.9f);
        p.Close();
        return p;
    }
}
