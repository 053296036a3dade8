using Glooby.Engine.Maths;

namespace Glooby.Engine.Animation;

/// <summary>A colour (with its alpha) at a point from 0 to 1 along a <see cref="Gradient"/>.</summary>
public readonly record struct GradientKey(float Time, Colour Colour);
