using System.Numerics;

namespace Glooby.Engine.Physics;

/// <summary>One point of a touch; the normal points towards the receiver. Separation is negative when sunk in.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, float Separation);
