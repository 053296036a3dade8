using Glooby.Content.Props;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Minigames.Framework;

/// <summary>The token-rush totem: a stack of gold coins on a little plinth, crowned with a star.</summary>
public static class Totem
{
    public static Shape Build()
    {
        var plinth = Shape.Box(0.5f, 0.2f, 0.5f).Paint(Palette.GoldDeep).Move(0, -0.5f, 0);
        var stack = Shape.Cylinder(0.22f, 0.6f, segments: 14).Paint(Palette.Gold).Move(0, -0.4f, 0);
        var star = Shape.Star(5, 0.3f, thickness: 0.08f, bevel: 0.02f).Paint(Palette.Gold).Move(0, 0.4f, 0);
        return plinth + stack + star;
    }
}
