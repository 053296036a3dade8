using Glooby.Engine.Maths;

namespace Glooby.Game.Core.Localisation;

public sealed partial class LocManager
{
    /// <summary>A colour that texts name in their {text|name} groups.</summary>
    public sealed record ColorTag(string identifier, Colour colour);
}
