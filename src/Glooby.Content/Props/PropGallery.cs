/*
 * Pairs each prop's display name with a builder that takes a seed.
 */
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Props;

/// <summary>Every prop by name, for the checks that walk them all.</summary>
public static class PropGallery
{
    /// <summary>
    /// A delegate carries no default argument, so callers must pass a seed even where the builder's
    /// own is optional; the lamp post, coin and gem discard it.
    /// </summary>
    public static IReadOnlyList<(string Name, Func<int, Shape> Build)> All { get; } =
    [
        ("cottage", Cottage.Cosy),
        ("cottage ruin", Cottage.Ruin),
        ("cottage under repair", Cottage.UnderRepair),
        ("round tree", Tree.Round),
        ("pine tree", Tree.Pine),
        ("bush", Bush.Build),
        ("fence", Fence.Piece),
        ("lamp post", _ => LampPost.Build()),
        ("coin", _ => Coin.Build()),
        ("gem", _ => Gem.Build()),
        ("flower patch", FlowerPatch.Build),
        ("rock", Rock.Build),
    ];
}
