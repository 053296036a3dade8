using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Rewards;

/// <summary>One statue: the path the statue table names, how grand its plinth is, and its figure.</summary>
public sealed record StatueModel(string Path, StatueTier Tier, Func<Shape> Figure)
{
    /// <summary>The figure standing on its plinth, base on the origin, facing +z.</summary>
    public Shape Build() => Statues.Plinth(Tier) + Figure().Move(0, Statues.PlinthTop, 0);
}
