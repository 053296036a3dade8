/*
 * Pairs a paint id with its colour for UIPaintMapper's list.
 */
using Glooby.Engine.Maths;

namespace Glooby.Game.Core.Economy;

public sealed partial class UIPaintMapper
{
    public readonly record struct IdToColorMap(string id, Colour color);
}
