/*
 * Builds the skin of a bean as a stack of coloured bands with flat marks laid on it. BuildBody
 * takes height ranges from Bands, turns each into a lathed ring with Band, then adds the shapes
 * from Marks, which uses Scatter for random positions. Heights are shares of the figure, 0 at the
 * ground and 1 at the top, and angles are degrees with 0 at the front.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Beans;

public sealed partial class BeanModel
{
    private const int BodySegments = 22;
    private const int BodyRings = 14;
    private const float ToneBottom = 0.84f;
    private const float ToneTop = 1.05f;
    private const float TwoToneTop = 0.36f;
    private const float CrownBottom = 0.86f;
    private static readonly (float From, float To)[] StripeBands = [(0.1f, 0.17f), (0.23f, 0.3f)];

    /// <summary>The skin in coloured bands (stripes, two tones, a cap), with its marks pressed in.</summary>
    private Shape BuildBody()
    {
        var parts = new List<Shape>();
        foreach (var (from, to, colour) in Bands())
            parts.Add(Band(from, to, colour));
        parts.AddRange(Marks());
        return Shape.Group(parts);
    }

    /// <summary>
    /// Keeps a sorted map from the height where a colour starts to that colour; a band lasts until
    /// the next key, or 1. Stripes alone give keys 0, 0.1, 0.17, 0.23 and 0.3, so five bands.
    /// </summary>
    private IEnumerable<(float From, float To, Colour Colour)> Bands()
    {
        var cuts = new SortedDictionary<float, Colour>();
        var m = Look.Markings;
        void Paint(float from, float to, Colour colour)
        {
            cuts[from] = colour;
            // Goes back to skin above the band, unless another colour already starts at exactly
            // that height.
            if (!cuts.ContainsKey(to)) cuts[to] = Look.Skin;
        }
        cuts[0f] = Look.Skin;
        if (m.HasFlag(BeanMarkings.TwoTone)) Paint(0f, TwoToneTop, Look.Marking);
        if (m.HasFlag(BeanMarkings.Stripes))
            foreach (var (from, to) in StripeBands) Paint(from, to, Look.Marking);
        // Needs no closing cut, because the last band runs to 1.
        if (m.HasFlag(BeanMarkings.Crown)) cuts[CrownBottom] = Look.Marking;
        var starts = cuts.ToList();
        for (int i = 0; i < starts.Count; i++)
        {
            float end = i + 1 < starts.Count ? starts[i + 1].Key : 1f;
            if (end > starts[i].Key) yield return (starts[i].Key, end, starts[i].Value);
        }
    }

    /// <summary>One ring of the skin, shaded darker toward the ground, sampled more finely near the poles.</summary>
    private Shape Band(float from, float to, Colour colour)
    {
        var f = Figure;
        var shares = new List<float> { from };
        for (int i = 1; i < BodyRings; i++)
        {
            // Cosine spacing packs samples near the poles, where the outline curves fastest: the
            // first is at about 0.013, while steps near the middle are about 0.11.
            float t = (1f - MathF.Cos(MathF.PI * i / BodyRings)) / 2f;
            // Skips samples almost on a cut, which would make sliver rings. The exact ends are
            // added separately, so neighbouring bands meet at the same radius.
            if (t > from + 1e-3f && t < to - 1e-3f) shares.Add(t);
        }
        shares.Add(to);
        var profile = shares.Select(t => new Vector2(f.RadiusAt(t), f.Height * t)).ToList();
        var band = Shape.Lathe(profile, BodySegments).Scale(1f, 1f, f.Depth);
        return band.Gradient(Tone(colour, from), Tone(colour, to));
    }

    /// <summary>
    /// Takes the share of the whole bean, not of the band, so shading carries on across a cut; at
    /// 0.5 the factor is 0.945.
    /// </summary>
    private static Colour Tone(Colour colour, float t) => colour.Shade(Mathf.Lerp(ToneBottom, ToneTop, t));

    private IEnumerable<Shape> Marks()
    {
        var f = Figure;
        var m = Look.Markings;
        // One sequence serves spots and then speckles, with position and size draws interleaved.
        // Adding, removing or reordering a draw moves the marks after it.
        var random = new GameRandom(Look.MarkingSeed);
        float eyeT = f.ShareAt(Head.Y);
        float eyeDegrees = EyeDegrees;

        if (m.HasFlag(BeanMarkings.BellyPatch))
            yield return BeanShapes.Mark(f, 0.25f, 0f, f.Radius * 0.52f, f.Height * 0.2f, Look.Belly, flatness: 0.18f, segments: 16);
        if (m.HasFlag(BeanMarkings.EyePatch))
            yield return BeanShapes.Mark(f, eyeT + 0.01f, eyeDegrees, EyeSize.X * 1.75f, EyeSize.Y * 1.6f, Look.Marking, twist: -12f, segments: 12);
        if (m.HasFlag(BeanMarkings.Spots))
            foreach (var (t, a) in Scatter(random, 6, faceClear: 52f, bellyClear: m.HasFlag(BeanMarkings.BellyPatch)))
            {
                float size = random.Range(0.045f, 0.08f) * f.Radius / BeanFigure.UsualRadius;
                yield return BeanShapes.Mark(f, t, a, size, size * random.Range(0.85f, 1.1f), Look.Marking, twist: random.Range(0f, 180f), segments: 8);
            }
        if (m.HasFlag(BeanMarkings.Speckles))
            foreach (var (t, a) in Scatter(random, 14, faceClear: 40f, bellyClear: m.HasFlag(BeanMarkings.BellyPatch)))
            {
                float size = random.Range(0.016f, 0.028f);
                yield return BeanShapes.Mark(f, t, a, size, size * random.Range(0.6f, 1f), Look.Marking, twist: random.Range(0f, 180f), segments: 4);
            }
        if (m.HasFlag(BeanMarkings.Freckles))
        {
            float cheekT = eyeT - (EyeSize.Y + 0.025f) / f.Height;
            foreach (float side in new[] { -1f, 1f })
                for (int i = 0; i < 3; i++)
                {
                    // Spaces three freckles 7 degrees apart, centred under the eye; side mirrors
                    // them onto the other cheek.
                    float a = side * (eyeDegrees + (i - 1) * 7f);
                    float t = cheekT + (i == 1 ? 0.02f : 0f);
                    yield return BeanShapes.Mark(f, t, a, 0.012f, 0.012f, Look.Marking.Shade(0.85f), segments: 4);
                }
        }
        if (Look.Blush)
        {
            float blushT = eyeT - (EyeSize.Y + 0.03f) / f.Height;
            foreach (float side in new[] { -1f, 1f })
                yield return BeanShapes.Mark(f, blushT, side * eyeDegrees * 1.55f, 0.05f, 0.03f, BeanPalette.Cheek, segments: 8);
        }
    }

    /// <summary>Random spots on the sides, back and lower body, kept off the face and the tummy patch.</summary>
    private static IEnumerable<(float T, float Degrees)> Scatter(GameRandom random, int count, float faceClear, bool bellyClear)
    {
        int placed = 0;
        // Caps the tries at 20 per mark, 120 for six spots, so the loop ends even if few positions
        // pass; fewer marks may then appear.
        for (int tries = 0; placed < count && tries < count * 20; tries++)
        {
            float t = random.Range(0.12f, 0.9f);
            float a = random.Range(-180f, 180f);
            // The front 32 degrees either side are barred at any height, the wider faceClear only
            // above 0.36. At 50 degrees with faceClear 52, a height of 0.3 passes and 0.5 is
            // rejected.
            bool onFace = MathF.Abs(a) < faceClear && t > 0.36f || MathF.Abs(a) < 32f;
            bool onBelly = bellyClear && MathF.Abs(a) < 45f && t < 0.45f;
            if (onFace || onBelly) continue;
            placed++;
            yield return (t, a);
        }
    }
}
