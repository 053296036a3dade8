/*
 * Paints coin piles, rarity chests and tier badges into a unit box with y pointing down, through
 * the table Rewards that maps sprite names to painters. The names come from RewardSprites, so the
 * lookup key and the name a reward asks for are built by the same code. Paint scales the canvas
 * and runs the chosen entry, which passes a size, colours or a star count to one of a few shared
 * painters. Each painter works from back to front, since later shapes cover earlier ones, and
 * disposes the paths it makes.
 */
using SkiaSharp;

namespace Glooby.Content.Icons;

/// <summary>Rewards and badges: coin heaps that grow with the amount, chests in their rarity's metal, and tier rosettes.</summary>
public static partial class IconPainter
{
    /// <summary>
    /// The gold badge takes Ink.Gold instead, the same gold as the coins and the richer chests.
    /// </summary>
    public static readonly SKColor Bronze = SKColor.Parse("#D08A4E");
    public static readonly SKColor Silver = SKColor.Parse("#C9CCD9");
    public static readonly SKColor Platinum = SKColor.Parse("#8FE3DA");
    private static readonly SKColor LightSteel = SKColor.Parse("#DCE3EE");

    /// <summary>The reward icons by sprite name.</summary>
    public static readonly IReadOnlyDictionary<string, Action<SKCanvas>> Rewards = new Dictionary<string, Action<SKCanvas>>(StringComparer.Ordinal)
    {
        [RewardSprites.Coins(1)] = c => CoinHeap(c, 1),
        [RewardSprites.Coins(2)] = c => CoinHeap(c, 2),
        [RewardSprites.Coins(3)] = CoinSack,
        // As the chests themselves look: oak with iron, sky blue with steel, royal violet with gold.
        [RewardSprites.Chest("Common")] = c => RarityChest(c, Ink.Steel, Ink.Wood),
        [RewardSprites.Chest("Rare")] = c => RarityChest(c, LightSteel, Ink.Blue),
        [RewardSprites.Chest("Epic")] = c => RarityChest(c, Ink.Gold, Ink.Violet),
        [RewardSprites.Chest("Legendary")] = c => RarityChest(c, Ink.Gold, Ink.Red),
        [RewardSprites.Badge("Bronze")] = c => Rosette(c, Bronze, Ink.Red, 1),
        [RewardSprites.Badge("Silver")] = c => Rosette(c, Silver, Ink.Blue, 2),
        [RewardSprites.Badge("Gold")] = c => Rosette(c, Ink.Gold, Ink.Green, 3),
        [RewardSprites.Badge("Platinum")] = c => Rosette(c, Platinum, Ink.Violet, 4),
    };

    /// <summary>A coin seen from the side, for stacks: an ellipse with a rim.</summary>
    private static void FlatCoin(SKCanvas c, float x, float y, float w)
    {
        // Here w is half the coin's width, and y lies near its lower edge. With w = 0.22 the rim
        // is 0.44 wide and 0.11 high, from y - 0.07 to y + 0.04. The face is drawn second so that
        // it covers the rim's upper part.
        using (var rim = new SKPath())
        {
            rim.AddRoundRect(new SKRect(x - w, y - w * 0.32f, x + w, y + w * 0.18f), w * 0.5f, w * 0.3f);
            Ink.Shape(c, rim, Ink.Darker(Ink.Gold, 0.82f), Ink.Line * 0.7f);
        }
        using var top = new SKPath();
        top.AddOval(new SKRect(x - w * 0.92f, y - w * 0.42f, x + w * 0.92f, y - w * 0.02f));
        Ink.Fill(c, top, Ink.Gold);
    }

    /// <summary>One stack (small reward) or two stacks and a standing coin (bigger).</summary>
    private static void CoinHeap(SKCanvas c, int size)
    {
        // Any size other than 1 gets the bigger heap: five coins moved left to make room for a
        // second stack of three.
        int tall = size == 1 ? 3 : 5;
        float x = size == 1 ? 0.42f : 0.32f;
        // Stacks grow upwards, because y falls by 0.1 per coin. The order matters: each new coin
        // hides the face of the one below, so only the top coin shows its face.
        for (int i = 0; i < tall; i++) FlatCoin(c, x, 0.84f - i * 0.1f, 0.22f);
        if (size > 1)
            for (int i = 0; i < 3; i++) FlatCoin(c, 0.62f, 0.86f - i * 0.1f, 0.2f);
        // Coin paints in a full unit box, so the canvas is moved and then shrunk to place it. For
        // size 1 its box becomes 0.2 to 0.75 across and 0.02 to 0.57 down. Save and Restore must
        // stay paired, or the Restore in Paint would undo this step and leave the caller's canvas
        // scaled.
        c.Save();
        c.Translate(size == 1 ? 0.2f : 0.34f, size == 1 ? 0.02f : -0.1f);
        c.Scale(0.55f);
        Coin(c);
        c.Restore();
    }

    /// <summary>The biggest pile: a tied sack with the coin's star, coins spilling at its foot.</summary>
    private static void CoinSack(SKCanvas c)
    {
        using (var sack = new SKPath())
        {
            sack.MoveTo(0.38f, 0.3f);
            sack.CubicTo(0.06f, 0.42f, 0.06f, 0.9f, 0.5f, 0.9f);
            sack.CubicTo(0.94f, 0.9f, 0.94f, 0.42f, 0.62f, 0.3f);
            sack.Close();
            Ink.Shape(c, sack, Ink.Lighter(Ink.Wood, 0.2f));
        }
        // The neck ends at 0.3, where the sack's open top begins, and the tie from 0.26 to 0.33 is
        // painted afterwards to hide that seam.
        using (var neck = Ink.Polygon(0.36f, 0.14f, 0.64f, 0.14f, 0.6f, 0.3f, 0.4f, 0.3f)) Ink.Shape(c, neck, Ink.Lighter(Ink.Wood, 0.3f), Ink.Line * 0.7f);
        using (var tie = Ink.RoundRect(0.34f, 0.26f, 0.32f, 0.07f, 0.03f)) Ink.Shape(c, tie, Ink.Red, Ink.Line * 0.6f);
        using (var mark = StarPath(0.5f, 0.62f, 0.15f, 0.07f)) Ink.Fill(c, mark, Ink.Gold);
        // The spilled coins come after the sack so that they lie in front of it.
        FlatCoin(c, 0.2f, 0.9f, 0.14f);
        FlatCoin(c, 0.82f, 0.88f, 0.14f);
        Ink.Gleam(c, 0.24f, 0.44f, 0.08f, 0.16f, 0.4f);
    }

    /// <summary>A chest whose body, bands and lock show its rarity.</summary>
    private static void RarityChest(SKCanvas c, SKColor metal, SKColor wood)
    {
        // The glow goes first to stay behind the chest. Alpha 70 of 255 leaves it about 27%
        // opaque.
        using (var glow = Ink.Circle(0.5f, 0.5f, 0.46f)) Ink.Fill(c, glow, metal.WithAlpha(70));
        using (var body = Ink.RoundRect(0.12f, 0.48f, 0.76f, 0.38f, 0.07f)) Ink.Shape(c, body, wood);
        using (var lid = new SKPath())
        {
            lid.MoveTo(0.12f, 0.5f);
            lid.LineTo(0.12f, 0.38f);
            lid.CubicTo(0.12f, 0.16f, 0.88f, 0.16f, 0.88f, 0.38f);
            lid.LineTo(0.88f, 0.5f);
            lid.Close();
            Ink.Shape(c, lid, Ink.Lighter(wood, 0.18f));
        }
        // The lid reaches down to 0.5 and the body starts at 0.48. The metal rim from 0.46 to 0.53
        // covers that overlap, so it must follow both.
        using (var rim = Ink.RoundRect(0.1f, 0.46f, 0.8f, 0.07f, 0.03f)) Ink.Shape(c, rim, metal, Ink.Line * 0.6f);
        using (var band = Ink.RoundRect(0.22f, 0.22f, 0.09f, 0.64f, 0.02f)) Ink.Fill(c, band, metal);
        using (var band = Ink.RoundRect(0.69f, 0.22f, 0.09f, 0.64f, 0.02f)) Ink.Fill(c, band, metal);
        // Soft disposes the polygon it is given and returns a new path, so the using statement has
        // only the rounded one to release.
        using (var plate = Ink.Soft(Ink.Polygon(0.5f, 0.4f, 0.6f, 0.5f, 0.5f, 0.64f, 0.4f, 0.5f), 0.02f)) Ink.Shape(c, plate, metal, Ink.Line * 0.6f);
        using (var hole = Ink.Circle(0.5f, 0.51f, 0.025f)) Ink.Fill(c, hole, Ink.Colour);
        Ink.Gleam(c, 0.2f, 0.24f, 0.16f, 0.06f, 0.5f);
    }

    /// <summary>A prize rosette: scalloped disc and ribbon tails in the tier's colours, with one star per tier.</summary>
    private static void Rosette(SKCanvas c, SKColor metal, SKColor ribbon, int stars)
    {
        // Both tails start at 0.5, inside the area the frill covers later, so their upper ends are
        // hidden.
        using (var tails = Ink.Polygon(0.3f, 0.5f, 0.44f, 0.56f, 0.38f, 0.94f, 0.3f, 0.86f, 0.22f, 0.92f))
            Ink.Shape(c, tails, ribbon, Ink.Line * 0.7f);
        using (var tails = Ink.Polygon(0.7f, 0.5f, 0.56f, 0.56f, 0.62f, 0.94f, 0.7f, 0.86f, 0.78f, 0.92f))
            Ink.Shape(c, tails, Ink.Darker(ribbon, 0.85f), Ink.Line * 0.7f);
        using (var frill = StarPath(0.5f, 0.42f, 0.36f, 0.3f, points: 14)) Ink.Shape(c, frill, Ink.Lighter(ribbon, 0.2f));
        using (var disc = Ink.Circle(0.5f, 0.42f, 0.25f)) Ink.Shape(c, disc, metal, Ink.Line * 0.8f);
        using (var inner = Ink.Circle(0.5f, 0.42f, 0.19f)) Ink.Fill(c, inner, Ink.Darker(metal, 0.9f));
        // Centres the row on 0.5 for any count. One star sits at 0.5; four start at 0.5 - 3 * 0.11
        // / 2 = 0.335 and end at 0.665.
        float step = 0.11f, left = 0.5f - (stars - 1) * step / 2f;
        // Three or more stars shrink to about 0.105 across, just under the step of 0.11, so
        // neighbours stay apart and a row of four still fits on the disc.
        float r = stars > 2 ? 0.055f : 0.075f;
        for (int i = 0; i < stars; i++)
            using (var star = StarPath(left + i * step, 0.43f, r, r * 0.45f)) Ink.Fill(c, star, Ink.White);
        Ink.Gleam(c, 0.34f, 0.24f, 0.12f, 0.07f, 0.6f);
    }
}
