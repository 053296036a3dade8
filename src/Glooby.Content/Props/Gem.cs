using System.Numerics;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Props;

/// <summary>A cut violet gem standing on its point at the origin: crown and pavilion facets, and a paler table on top.</summary>
public static class Gem
{
    private const int Facets = 8;

    public static Shape Build()
    {
        Vector2[] profile = [new(0, 0), new(0.38f, 0.34f), new(0.4f, 0.4f), new(0.26f, 0.56f), new(0, 0.56f)];
        var body = Shape.Lathe(profile, Facets, creaseDegrees: 10f).Faceted().Gradient(Palette.Gem.Shade(0.7f), Palette.Gem);
        Vector2[] tableProfile = [new(0, 0), new(0.2f, 0), new(0.16f, 0.03f), new(0, 0.03f)];
        var table = Shape.Lathe(tableProfile, Facets, creaseDegrees: 10f).Faceted().Paint(Palette.GemLight).Move(0, 0.55f, 0);
        var glint = Shape.Sphere(0.035f, segments: 6, rings: 4).Paint(Palette.White).Move(-0.12f, 0.5f, -0.2f);
        return body + table + glint;
    }
}
