using System.Numerics;

namespace Glooby.Engine.Rendering.Lines;

/// <summary>Where a trail's object was, and when.</summary>
internal readonly record struct TrailPoint(Vector3 Position, float Born);
