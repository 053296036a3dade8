/*
 * Draws the perk badges and lists them by sprite name for GameSprites, which adds them to the
 * atlas at the ordinary icon size. Most methods begin with PerkDisc and lay a sign over it;
 * PerkShield and PerkFireproof use ShieldPath as their background instead, and PerkTokens uses a
 * coin. Signs such as "+" and "x2" come last, so that they stay readable over the picture.
 * Coordinates are those of a unit square with y growing downward.
 */
using SkiaSharp;

namespace Glooby.Content.Icons;

/// <summary>The perk badges ("Perk_" + kind): a coloured disc with one bold sign, so a perk reads at a glance beside a bean or a costume.</summary>
public static partial class IconPainter
{
    /// <summary>
    /// The keys go into the atlas unchanged, so a lookup must use the full name, prefix included,
    /// in the same case. The table holds references to the methods, and nothing is painted while it
    /// is being built.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<SKCanvas>> Perks = new Dictionary<string, Action<SKCanvas>>(StringComparer.Ordinal)
    {
        ["Perk_Speed"] = PerkSpeed,
        ["Perk_FlySkill"] = PerkFly,
        ["Perk_ExtraLives"] = PerkLives,
        ["Perk_JumpHeight"] = PerkJump,
        ["Perk_ImmuneToHits"] = PerkShield,
        ["Perk_ScoreMultiplier"] = PerkScore,
        ["Perk_TokenMultiplier"] = PerkTokens,
        ["Perk_FireImmune"] = PerkFireproof,
        ["Perk_ExtraAeroplaneHits"] = PerkPlane,
        ["Perk_Magnet"] = PerkMagnet,
        ["Perk_OxygenMultiplier"] = PerkOxygen,
    };

    /// <summary>
    /// Has to be the first call in a badge, since the filled disc covers what lies beneath it. Its
    /// gleam belongs to the background, so the sign is painted over it. The radius of 0.42 leaves
    /// 0.08 free at each edge for the outline.
    /// </summary>
    private static void PerkDisc(SKCanvas c, SKColor colour)
    {
        using var disc = Ink.Circle(0.5f, 0.5f, 0.42f);
        Ink.Shape(c, disc, colour);
        Ink.Gleam(c, 0.34f, 0.28f, 0.16f, 0.08f, 0.4f);
    }

    private static void PerkSpeed(SKCanvas c)
    {
        PerkDisc(c, Ink.Blue);
        // The facing edges of the two chevrons run parallel, 0.04 apart: 0.44 and 0.48 at the top,
        // 0.62 and 0.66 at the middle. Changing one shape alone would make the gap uneven.
        using var a = Ink.Soft(Ink.Polygon(0.26f, 0.3f, 0.44f, 0.3f, 0.62f, 0.5f, 0.44f, 0.7f, 0.26f, 0.7f, 0.44f, 0.5f), 0.02f);
        using var b = Ink.Soft(Ink.Polygon(0.48f, 0.3f, 0.62f, 0.3f, 0.8f, 0.5f, 0.62f, 0.7f, 0.48f, 0.7f, 0.66f, 0.5f), 0.02f);
        Ink.Shape(c, a, Ink.White, Ink.Line * 0.6f);
        Ink.Shape(c, b, Ink.White, Ink.Line * 0.6f);
    }

    private static void PerkFly(SKCanvas c)
    {
        PerkDisc(c, Ink.Blue);
        using var wing = new SKPath();
        wing.MoveTo(0.22f, 0.62f);
        wing.CubicTo(0.3f, 0.3f, 0.6f, 0.22f, 0.8f, 0.26f);
        // This curve and the next two step back along the lower edge, through (0.62, 0.42) and
        // (0.58, 0.52) to (0.46, 0.62), which gives the wing its feathered outline.
        wing.CubicTo(0.74f, 0.36f, 0.7f, 0.4f, 0.62f, 0.42f);
        wing.CubicTo(0.68f, 0.46f, 0.66f, 0.5f, 0.58f, 0.52f);
        wing.CubicTo(0.6f, 0.58f, 0.54f, 0.62f, 0.46f, 0.62f);
        wing.Close();
        Ink.Shape(c, wing, Ink.White, Ink.Line * 0.6f);
    }

    private static void PerkLives(SKCanvas c)
    {
        PerkDisc(c, Ink.Cream);
        Heart(c);
        Letter(c, "+", 0.74f, 0.26f, 0.34f, Ink.Green, outlined: true);
    }

    private static void PerkJump(SKCanvas c)
    {
        PerkDisc(c, Ink.Green);
        using var arrow = Ink.Soft(Ink.Polygon(0.5f, 0.16f, 0.76f, 0.44f, 0.6f, 0.44f, 0.6f, 0.62f, 0.4f, 0.62f, 0.4f, 0.44f, 0.24f, 0.44f), 0.03f);
        Ink.Shape(c, arrow, Ink.White, Ink.Line * 0.6f);
        using var spring = new SKPath();
        spring.MoveTo(0.32f, 0.7f);
        // Starting from the left at 0.7, the line goes right on even steps and left on odd ones,
        // 0.04 lower each time, and ends at (0.32, 0.84), still inside the disc.
        for (int i = 0; i < 4; i++) spring.LineTo(i % 2 == 0 ? 0.68f : 0.32f, 0.72f + i * 0.04f);
        Ink.Stroke(c, spring, Ink.Steel, 0.05f);
    }

    /// <summary>
    /// Shared by PerkShield and PerkFireproof, and the caller disposes the new path it gets. The
    /// right side is drawn downward and the left side back up with mirrored x values, such as 0.8
    /// and 0.2, so an edit to one side needs its twin.
    /// </summary>
    private static SKPath ShieldPath()
    {
        var p = new SKPath();
        p.MoveTo(0.5f, 0.16f);
        p.CubicTo(0.62f, 0.22f, 0.72f, 0.24f, 0.8f, 0.24f);
        p.CubicTo(0.8f, 0.54f, 0.7f, 0.74f, 0.5f, 0.86f);
        p.CubicTo(0.3f, 0.74f, 0.2f, 0.54f, 0.2f, 0.24f);
        p.CubicTo(0.28f, 0.24f, 0.38f, 0.22f, 0.5f, 0.16f);
        p.Close();
        return p;
    }

    private static void PerkShield(SKCanvas c)
    {
        using var shield = ShieldPath();
        Ink.Shape(c, shield, Ink.Blue);
        using var tick = new SKPath();
        tick.MoveTo(0.36f, 0.5f);
        tick.LineTo(0.47f, 0.62f);
        tick.LineTo(0.66f, 0.38f);
        Ink.Stroke(c, tick, Ink.White, 0.08f);
        Ink.Gleam(c, 0.34f, 0.3f, 0.12f, 0.08f);
    }

    private static void PerkScore(SKCanvas c)
    {
        PerkDisc(c, Ink.Violet);
        using var star = Ink.Soft(StarPath(0.5f, 0.52f, 0.32f, 0.15f), 0.04f);
        Ink.Shape(c, star, Ink.Gold, Ink.Line * 0.6f);
        Letter(c, "x2", 0.66f, 0.76f, 0.26f, Ink.White, outlined: true);
    }

    private static void PerkTokens(SKCanvas c)
    {
        // Centred at 0.46 rather than 0.5, which leaves room for the "x2" at the lower right.
        using var coin = Ink.Circle(0.46f, 0.46f, 0.34f);
        Ink.Shape(c, coin, Ink.Gold);
        using var inner = Ink.Circle(0.46f, 0.46f, 0.22f);
        Ink.Fill(c, inner, Ink.Darker(Ink.Gold, 0.86f));
        Ink.Gleam(c, 0.34f, 0.3f, 0.12f, 0.08f);
        Letter(c, "x2", 0.7f, 0.78f, 0.26f, Ink.White, outlined: true);
    }

    private static void PerkFireproof(SKCanvas c)
    {
        using var shield = ShieldPath();
        Ink.Shape(c, shield, Ink.Blue);
        using var flame = new SKPath();
        flame.MoveTo(0.5f, 0.28f);
        flame.CubicTo(0.66f, 0.42f, 0.68f, 0.54f, 0.62f, 0.64f);
        flame.CubicTo(0.56f, 0.72f, 0.44f, 0.72f, 0.38f, 0.64f);
        flame.CubicTo(0.32f, 0.54f, 0.4f, 0.44f, 0.44f, 0.46f);
        flame.CubicTo(0.44f, 0.38f, 0.48f, 0.34f, 0.5f, 0.28f);
        flame.Close();
        Ink.Shape(c, flame, SKColor.Parse("#FF9A3C"), Ink.Line * 0.5f);
        // The stroke follows the flame so that it crosses the fire out instead of vanishing behind
        // it.
        using var cross = new SKPath();
        cross.MoveTo(0.3f, 0.3f);
        cross.LineTo(0.7f, 0.72f);
        Ink.Stroke(c, cross, Ink.Red, 0.06f);
    }

    private static void PerkPlane(SKCanvas c)
    {
        PerkDisc(c, Ink.Blue);
        using var body = Ink.RoundRect(0.2f, 0.44f, 0.6f, 0.12f, 0.06f);
        using var wings = Ink.Soft(Ink.Polygon(0.42f, 0.5f, 0.58f, 0.5f, 0.5f, 0.26f, 0.44f, 0.26f), 0.02f);
        using var tail = Ink.Soft(Ink.Polygon(0.22f, 0.5f, 0.3f, 0.5f, 0.26f, 0.36f, 0.2f, 0.36f), 0.02f);
        // Wings and tail are drawn before the body, although the body's path is made first. Both
        // reach down to 0.5, inside the body's span of 0.44 to 0.56, so the body hides their
        // roots.
        Ink.Shape(c, wings, Ink.White, Ink.Line * 0.5f);
        Ink.Shape(c, tail, Ink.White, Ink.Line * 0.5f);
        Ink.Shape(c, body, Ink.White, Ink.Line * 0.5f);
        Letter(c, "+", 0.7f, 0.72f, 0.3f, Ink.Green, outlined: true);
    }

    private static void PerkMagnet(SKCanvas c)
    {
        PerkDisc(c, Ink.Cream);
        using var shoe = new SKPath();
        // Sweeps from the left over the top to the right, which leaves the horseshoe open at the
        // bottom, with its ends at a height of 0.48.
        shoe.AddArc(new SKRect(0.26f, 0.24f, 0.74f, 0.72f), 180f, 180f);
        Ink.Stroke(c, shoe, Ink.Red, 0.14f);
        // The steel tips run from 0.44 to 0.6 and so cover both ends of the arc. Their centres,
        // 0.27 and 0.73, lie close to the arc's ends at 0.26 and 0.74.
        using var left = Ink.RoundRect(0.21f, 0.44f, 0.12f, 0.16f, 0.02f);
        using var right = Ink.RoundRect(0.67f, 0.44f, 0.12f, 0.16f, 0.02f);
        Ink.Shape(c, left, Ink.Steel, Ink.Line * 0.5f);
        Ink.Shape(c, right, Ink.Steel, Ink.Line * 0.5f);
    }

    private static void PerkOxygen(SKCanvas c)
    {
        PerkDisc(c, SKColor.Parse("#1FB5AD"));
        foreach (var (x, y, r) in new[] { (0.42f, 0.58f, 0.16f), (0.62f, 0.36f, 0.11f), (0.66f, 0.62f, 0.07f) })
        {
            using var bubble = Ink.Circle(x, y, r);
            Ink.Shape(c, bubble, Ink.Lighter(Ink.Blue, 0.6f), Ink.Line * 0.5f);
            // Offset and size scale with the radius, so the gleam sits alike in the three bubbles.
            // For the largest, with r = 0.16, it is placed at (0.356, 0.5) and measures 0.08 by
            // 0.056.
            Ink.Gleam(c, x - r * 0.4f, y - r * 0.5f, r * 0.5f, r * 0.35f);
        }
    }
}
