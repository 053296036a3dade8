using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Rewards;

/// <summary>One trophy: its id in the trophy table, the template path the table names, and the symbol on top.</summary>
public sealed record TrophyModel(string Id, string Path, Func<Shape> Symbol)
{
    /// <summary>The metal part (stem, cup or figure), left pale so the tier's material gives its colour.</summary>
    public Shape Metal() => Trophies.Stem() + Symbol().Move(0, Trophies.StemTop, 0);
}
