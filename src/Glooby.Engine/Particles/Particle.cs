using System.Numerics;
using Glooby.Engine.Maths;

namespace Glooby.Engine.Particles;

/// <summary>One live particle, in the system's simulation space.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    /// <summary>Degrees about the view axis.</summary>
    public float Rotation;
    public float Spin;
    public Colour Colour;
}
