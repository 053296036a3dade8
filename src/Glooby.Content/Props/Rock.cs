using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Props;

/// <summary>A chunky, chipped boulder with a smaller stone leaning on it and a patch of moss, sitting on the origin.</summary>
public static class Rock
{
    public static Shape Build(int seed = 0)
    {
        var random = new GameRandom(seed);
        var boulder = Shape.Ellipsoid(0.55f, 0.4f, 0.45f, segments: 9, rings: 6).Lumpy(seed, 0.07f).Faceted()
            .Paint(Palette.Stone).DarkenBase(0.3f).Move(0, 0.32f, 0);
        var pebble = Shape.Ellipsoid(0.28f, 0.2f, 0.25f, segments: 7, rings: 5).Lumpy(seed + 1, 0.04f).Faceted()
            .Paint(Palette.StoneDark).Turn(0, 0, 20).Move(0.55f, 0.16f, 0.1f);
        var moss = Shape.Ellipsoid(0.3f, 0.06f, 0.25f, segments: 8, rings: 4).Paint(Palette.Leaf)
            .Turn(random.Range(-10f, 10f), 0, random.Range(-10f, 10f)).Move(-0.05f, 0.7f, 0);
        return (boulder + pebble + moss).Vary(seed, size: 0.2f, turn: 180f, tint: 0.08f);
    }
}
