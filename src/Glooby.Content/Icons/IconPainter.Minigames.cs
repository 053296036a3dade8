/*
 * Draws one emblem for each entry in a table that maps sprite names to private paint methods.
 * GameSprites walks that table and paints the entries at its emblem size, so a new emblem needs a
 * method and an entry here and no change there. The methods work in unit-square coordinates and
 * layer their shapes from back to front, so moving a call changes what hides what. They share the
 * colours below and, from the rest of the class, StarPath. Nothing is kept between calls.
 */
using SkiaSharp;

namespace Glooby.Content.Icons;

/// <summary>The select screen's emblems: one picture a minigame, big enough to read from across the room.</summary>
public static partial class IconPainter
{
    /// <summary>
    /// A compile-time constant, so it is ready when the Emblems table is built. Names are compared
    /// ordinally and must match in case, and a name entered twice would silently keep the later
    /// method.
    /// </summary>
    public const string EmblemPrefix = "Emblem_";

    /// <summary>Every emblem by sprite name, <see cref="EmblemPrefix"/> and the minigame's type name.</summary>
    public static readonly IReadOnlyDictionary<string, Action<SKCanvas>> Emblems = new Dictionary<string, Action<SKCanvas>>(StringComparer.Ordinal)
    {
        [EmblemPrefix + "VuvevudOvu"] = Temple,
        [EmblemPrefix + "ZazurEzede"] = Planet,
        [EmblemPrefix + "RuvuderorAravid"] = Plane,
        [EmblemPrefix + "RurOdazozoda"] = SlalomFlags,
        [EmblemPrefix + "ZerizaroVivev"] = Tomato,
        [EmblemPrefix + "VuzuvarIrudi"] = Jetpack,
        [EmblemPrefix + "VivedirOvizo"] = Sled,
        [EmblemPrefix + "ZoravOvaredez"] = Pogo,
        [EmblemPrefix + "VivizIvarodove"] = Speedboat,
    };

    /// <summary>
    /// These are parsed when the class is initialised, so a malformed string would throw there and
    /// make the whole of IconPainter unusable. Snow serves both SlalomFlags and Sled, and Pink both
    /// Planet and Pogo, so changing either recolours two emblems.
    /// </summary>
    private static readonly SKColor Sand = SKColor.Parse("#F3D29B");
    private static readonly SKColor Snow = SKColor.Parse("#F4FAFF");
    private static readonly SKColor Sea = SKColor.Parse("#3FA9F5");
    private static readonly SKColor Leaf = SKColor.Parse("#5DBB4A");
    private static readonly SKColor Flame = SKColor.Parse("#FF8A2A");
    private static readonly SKColor Pink = SKColor.Parse("#F58FC1");

    /// <summary>A sun rising over a temple gate: two pillars under a heavy lintel.</summary>
    private static void Temple(SKCanvas c)
    {
        // The sun reaches from 0.08 down to 0.52 and is drawn first, so that the lintel, which
        // starts at 0.36, cuts across it and makes it seem to rise behind the gate.
        using (var sun = Ink.Circle(0.5f, 0.3f, 0.22f)) Ink.Shape(c, sun, Ink.Gold);
        foreach (var (x, y, r) in new[] { (0.14f, 0.18f, 0.04f), (0.86f, 0.14f, 0.035f) })
        {
            using var ray = Ink.Circle(x, y, r);
            Ink.Shape(c, ray, Ink.Gold, Ink.Line * 0.5f);
        }
        using (var step = Ink.RoundRect(0.08f, 0.82f, 0.84f, 0.1f, 0.03f)) Ink.Shape(c, step, Ink.Darker(Sand, 0.85f));
        // Each pillar runs from 0.46 to 0.83. It overlaps the step, which starts at 0.82, and the
        // lintel, which ends at 0.49 and is drawn later to cover the pillar's top, so no gap shows
        // at either end.
        foreach (float x in new[] { 0.18f, 0.68f })
        {
            using var pillar = Ink.RoundRect(x, 0.46f, 0.14f, 0.37f, 0.03f);
            Ink.Shape(c, pillar, Sand);
            // The groove is centred: 0.055 on each side and 0.03 of its own make up the pillar's
            // width of 0.14.
            using var groove = Ink.RoundRect(x + 0.055f, 0.52f, 0.03f, 0.26f, 0.015f);
            Ink.Fill(c, groove, Ink.Darker(Sand, 0.8f));
        }
        using (var lintel = Ink.RoundRect(0.1f, 0.36f, 0.8f, 0.13f, 0.04f)) Ink.Shape(c, lintel, Ink.Darker(Sand, 0.92f));
        using (var eye = Ink.Circle(0.5f, 0.425f, 0.035f)) Ink.Fill(c, eye, Ink.Red);
        Ink.Gleam(c, 0.14f, 0.38f, 0.16f, 0.04f, 0.5f);
    }

    /// <summary>A ringed planet among stars.</summary>
    private static void Planet(SKCanvas c)
    {
        // The ring is split in two to pass around the planet. This half starts at the left and
        // sweeps over the top, and the ball drawn next hides its middle.
        using (var back = new SKPath())
        {
            back.AddArc(new SKRect(0.08f, 0.42f, 0.92f, 0.66f), 180, 180);
            Ink.Stroke(c, back, Ink.Gold, 0.06f);
        }
        using (var ball = Ink.Circle(0.5f, 0.52f, 0.26f)) Ink.Shape(c, ball, Pink);
        using (var band = Ink.RoundRect(0.27f, 0.44f, 0.46f, 0.06f, 0.03f)) Ink.Fill(c, band, Ink.Lighter(Pink, 0.4f));
        // The near half sweeps from right to left under the centre, after the ball and its band,
        // so it crosses in front. It must use the same rectangle as the far half, or the two would
        // not meet at 0.08 and 0.92.
        using (var front = new SKPath())
        {
            front.AddArc(new SKRect(0.08f, 0.42f, 0.92f, 0.66f), 0, 180);
            Ink.Stroke(c, front, Ink.Gold, 0.06f);
        }
        Ink.Gleam(c, 0.34f, 0.32f, 0.12f, 0.08f);
        foreach (var (x, y, r) in new[] { (0.16f, 0.2f, 0.07f), (0.84f, 0.18f, 0.05f), (0.82f, 0.86f, 0.06f) })
        {
            // The inner radius is 45 percent of the outer one, so the three stars keep one shape
            // at their different sizes.
            using var star = Ink.Soft(StarPath(x, y, r, r * 0.45f), 0.01f);
            Ink.Shape(c, star, Ink.White, Ink.Line * 0.5f);
        }
    }

    /// <summary>A little propeller plane seen from the side, nose to the right.</summary>
    private static void Plane(SKCanvas c)
    {
        // Drawn before the body, which then covers the root of the fin.
        using (var fin = Ink.Soft(Ink.Polygon(0.1f, 0.56f, 0.14f, 0.24f, 0.3f, 0.5f), 0.03f)) Ink.Shape(c, fin, Ink.Red);
        using (var body = Ink.RoundRect(0.1f, 0.42f, 0.7f, 0.22f, 0.11f)) Ink.Shape(c, body, Ink.Red);
        using (var canopy = Ink.RoundRect(0.46f, 0.33f, 0.18f, 0.14f, 0.07f)) Ink.Shape(c, canopy, SKColor.Parse("#BDE8FF"), Ink.Line * 0.6f);
        using (var wing = Ink.RoundRect(0.28f, 0.53f, 0.38f, 0.09f, 0.045f)) Ink.Shape(c, wing, Ink.Cream, Ink.Line * 0.7f);
        using (var hub = Ink.Circle(0.82f, 0.53f, 0.05f)) Ink.Shape(c, hub, Ink.Gold, Ink.Line * 0.6f);
        // The blade spans 0.26 to 0.8, so its middle is at 0.53, the height of the hub. Move both
        // together to keep the propeller on its axle.
        using (var blade = Ink.RoundRect(0.8f, 0.26f, 0.045f, 0.54f, 0.02f)) Ink.Shape(c, blade, Ink.Steel, Ink.Line * 0.6f);
        Ink.Gleam(c, 0.18f, 0.45f, 0.26f, 0.05f);
        foreach (var (x, y) in new[] { (0.18f, 0.16f), (0.62f, 0.84f) })
        {
            using var cloud = Ink.RoundRect(x, y, 0.2f, 0.08f, 0.04f);
            Ink.Shape(c, cloud, Ink.White, Ink.Line * 0.5f);
        }
    }

    /// <summary>Two slalom gates on a snowy slope.</summary>
    private static void SlalomFlags(SKCanvas c)
    {
        using (var slope = new SKPath())
        {
            slope.MoveTo(0.04f, 0.72f);
            slope.QuadTo(0.5f, 0.56f, 0.96f, 0.66f);
            slope.LineTo(0.96f, 0.94f);
            slope.LineTo(0.04f, 0.94f);
            slope.Close();
            Ink.Shape(c, slope, Snow);
        }
        foreach (var (x, top, colour) in new[] { (0.3f, 0.16f, Ink.Red), (0.68f, 0.24f, Ink.Blue) })
        {
            using var pole = new SKPath();
            pole.MoveTo(x, top);
            // The poles end at 0.7, a little below the curved edge of the snow at both places, so
            // they look planted in the slope.
            pole.LineTo(x, 0.7f);
            Ink.Stroke(c, pole, Ink.Steel, 0.035f);
            // The flag starts 0.015 from the pole's centre, just inside the pole's half width of
            // 0.0175, which leaves no gap between them.
            using var flag = Ink.Polygon(x + 0.015f, top, x + 0.26f, top + 0.1f, x + 0.015f, top + 0.2f);
            Ink.Shape(c, flag, colour);
        }
        using var track = new SKPath();
        track.MoveTo(0.16f, 0.9f);
        track.QuadTo(0.45f, 0.74f, 0.86f, 0.82f);
        Ink.Stroke(c, track, SKColor.Parse("#C9DDF2"), 0.03f, outlined: false);
    }

    /// <summary>A ripe tomato with a knife behind it.</summary>
    private static void Tomato(SKCanvas c)
    {
        // Blade and handle come first so that the fruit, which reaches right to 0.72, hides part
        // of the knife.
        using (var blade = Ink.Polygon(0.62f, 0.1f, 0.9f, 0.16f, 0.7f, 0.5f, 0.58f, 0.46f)) Ink.Shape(c, blade, Ink.Steel);
        using (var handle = Ink.RoundRect(0.5f, 0.46f, 0.12f, 0.3f, 0.05f)) Ink.Shape(c, handle, Ink.Wood);
        using (var fruit = Ink.Circle(0.42f, 0.58f, 0.3f)) Ink.Shape(c, fruit, Ink.Red);
        using (var leaves = Ink.Soft(StarPath(0.42f, 0.31f, 0.13f, 0.05f), 0.02f)) Ink.Shape(c, leaves, Leaf, Ink.Line * 0.7f);
        Ink.Gleam(c, 0.24f, 0.42f, 0.14f, 0.1f);
    }

    /// <summary>Twin tanks on a pack, flames roaring out below.</summary>
    private static void Jetpack(SKCanvas c)
    {
        // Flames are drawn in their own loop, ahead of the pack and tanks. Their flat tops at 0.7
        // then disappear behind the tanks, which reach 0.72. The two loops start from different x
        // values because a flame is inset 0.02 from its x and is narrower than a tank; both flames
        // still lie within the width of their tanks.
        foreach (float x in new[] { 0.26f, 0.54f })
        {
            using var outer = Ink.Polygon(x + 0.02f, 0.7f, x + 0.18f, 0.7f, x + 0.1f, 0.96f);
            Ink.Shape(c, outer, Flame, Ink.Line * 0.7f);
            using var inner = Ink.Polygon(x + 0.06f, 0.7f, x + 0.14f, 0.7f, x + 0.1f, 0.86f);
            Ink.Fill(c, inner, Ink.Gold);
        }
        using (var pack = Ink.RoundRect(0.36f, 0.22f, 0.28f, 0.42f, 0.06f)) Ink.Shape(c, pack, Ink.Wood);
        foreach (float x in new[] { 0.22f, 0.56f })
        {
            using var tank = Ink.RoundRect(x, 0.12f, 0.22f, 0.6f, 0.11f);
            Ink.Shape(c, tank, Ink.Red);
            using var cap = Ink.RoundRect(x + 0.03f, 0.6f, 0.16f, 0.1f, 0.03f);
            Ink.Fill(c, cap, Ink.Steel);
            Ink.Gleam(c, x + 0.04f, 0.18f, 0.05f, 0.3f, 0.5f);
        }
    }

    /// <summary>A wooden sled with curling red runners, in falling snow.</summary>
    private static void Sled(SKCanvas c)
    {
        using (var runner = new SKPath())
        {
            runner.MoveTo(0.12f, 0.74f);
            runner.LineTo(0.76f, 0.74f);
            runner.QuadTo(0.92f, 0.74f, 0.9f, 0.58f);
            Ink.Stroke(c, runner, Ink.Red, 0.06f);
        }
        // The struts run from 0.56 to 0.74, from just inside the deck to the runner's line. The
        // deck is drawn after them and covers their tops, since its lower edge is at 0.58.
        foreach (float x in new[] { 0.26f, 0.6f })
        {
            using var strut = Ink.RoundRect(x, 0.56f, 0.05f, 0.18f, 0.02f);
            Ink.Shape(c, strut, Ink.Red, Ink.Line * 0.6f);
        }
        using (var deck = Ink.RoundRect(0.14f, 0.44f, 0.66f, 0.14f, 0.05f)) Ink.Shape(c, deck, Ink.Wood);
        using (var slat = Ink.RoundRect(0.18f, 0.49f, 0.58f, 0.03f, 0.015f)) Ink.Fill(c, slat, Ink.Darker(Ink.Wood, 0.8f));
        foreach (var (x, y, r) in new[] { (0.2f, 0.2f, 0.045f), (0.5f, 0.14f, 0.035f), (0.8f, 0.26f, 0.05f), (0.36f, 0.32f, 0.03f) })
        {
            using var flake = Ink.Circle(x, y, r);
            Ink.Shape(c, flake, Snow, Ink.Line * 0.4f);
        }
    }

    /// <summary>A pogo stick mid-bounce: handlebar, pegs and a coiled spring.</summary>
    private static void Pogo(SKCanvas c)
    {
        using (var spring = new SKPath())
        {
            spring.MoveTo(0.5f, 0.66f);
            // Even steps go left and odd ones right, each 0.045 lower: (0.38, 0.7), (0.62, 0.745)
            // and so on to (0.38, 0.88). The last line then brings the coil back to the centre at
            // 0.92.
            for (int i = 0; i < 5; i++) spring.LineTo(i % 2 == 0 ? 0.38f : 0.62f, 0.7f + i * 0.045f);
            spring.LineTo(0.5f, 0.92f);
            Ink.Stroke(c, spring, Ink.Steel, 0.04f);
        }
        // The stick ends at 0.7 and is drawn over the spring, hiding where the coil begins at
        // 0.66.
        using (var stick = Ink.RoundRect(0.45f, 0.16f, 0.1f, 0.54f, 0.04f)) Ink.Shape(c, stick, Pink);
        using (var bar = Ink.RoundRect(0.24f, 0.1f, 0.52f, 0.09f, 0.045f)) Ink.Shape(c, bar, Ink.Blue);
        using (var pegs = Ink.RoundRect(0.3f, 0.56f, 0.4f, 0.07f, 0.03f)) Ink.Shape(c, pegs, Ink.Gold);
        Ink.Gleam(c, 0.47f, 0.22f, 0.03f, 0.3f, 0.5f);
        foreach (float x in new[] { 0.2f, 0.8f })
        {
            using var puff = Ink.Circle(x, 0.9f, 0.05f);
            Ink.Shape(c, puff, Ink.White, Ink.Line * 0.5f);
        }
    }

    /// <summary>A speedboat skipping over a wave.</summary>
    private static void Speedboat(SKCanvas c)
    {
        using (var screen = Ink.Polygon(0.4f, 0.5f, 0.5f, 0.3f, 0.62f, 0.3f, 0.66f, 0.5f)) Ink.Shape(c, screen, SKColor.Parse("#BDE8FF"));
        using (var hull = Ink.Polygon(0.08f, 0.48f, 0.92f, 0.5f, 0.74f, 0.7f, 0.18f, 0.7f)) Ink.Shape(c, hull, Ink.White);
        using (var stripe = Ink.Polygon(0.14f, 0.56f, 0.86f, 0.57f, 0.8f, 0.62f, 0.16f, 0.62f)) Ink.Fill(c, stripe, Ink.Red);
        using var wave = new SKPath();
        wave.MoveTo(0.02f, 0.76f);
        // Each curve starts where the last ended, so the crests join at 0.26, 0.5, 0.74 and 0.98.
        // A quadratic curve rises only halfway to its control point, so the crests top out at
        // 0.72, not 0.68, just under the hull's lower edge at 0.7.
        for (int i = 0; i < 4; i++) wave.QuadTo(0.12f + i * 0.24f, 0.68f, 0.26f + i * 0.24f, 0.76f);
        wave.LineTo(0.98f, 0.94f);
        wave.LineTo(0.02f, 0.94f);
        wave.Close();
        Ink.Shape(c, wave, Sea);
        Ink.Gleam(c, 0.2f, 0.5f, 0.3f, 0.04f);
    }
}
