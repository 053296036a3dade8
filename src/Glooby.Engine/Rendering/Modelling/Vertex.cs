using System.Numerics;
using Glooby.Engine.Maths;

namespace Glooby.Engine.Rendering.Modelling;

/// <summary>One corner of a shape while it is being modelled.</summary>
internal readonly record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour);
