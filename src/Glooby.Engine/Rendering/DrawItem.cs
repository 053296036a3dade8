using System.Numerics;
using Glooby.Engine.Maths;

namespace Glooby.Engine.Rendering;

/// <summary>One mesh to draw with one material at one placement, optionally clipped to a screen rectangle.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 World, Colour Tint, Rect? Clip = null);
