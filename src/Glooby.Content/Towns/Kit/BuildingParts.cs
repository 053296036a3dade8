using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Towns.Kit;

/// <summary>
/// A building taken apart the way it falls down and goes back up: the footing, the walls' mass,
/// the top (roof, dome, spire) and the dressing (door, windows, sign and the joke). <see cref="Width"/>,
/// <see cref="Depth"/> and <see cref="Height"/> measure the walls, so the ruin can break them and the
/// scaffolding can wrap them.
/// </summary>
public sealed record BuildingParts(Shape Base, Shape Body, Shape Top, Shape Dressing, float Width, float Depth, float Height, Colour Wall)
{
    /// <summary>Bits that stay standing in the ruin (a column, a chimney stump); empty by default.</summary>
    public Shape Survivors { get; init; } = Shape.Empty;
    /// <summary>True for round buildings, whose ruin is a broken ring and not four walls.</summary>
    public bool Round { get; init; }
}
