namespace Glooby.Engine.Particles;

/// <summary>Where particles start and which way they set off. Shapes open along local +y.</summary>
public enum ParticleShapeKind
{
    /// <summary>From a disc, spreading up to the angle at its rim.</summary>
    Cone,
    /// <summary>From inside (or on) a ball, outwards.</summary>
    Sphere,
    /// <summary>The upper half of a sphere.</summary>
    Hemisphere,
    /// <summary>From anywhere in a box, straight up.</summary>
    Box,
    /// <summary>From the rim of a circle in the local x-z plane, outwards.</summary>
    CircleEdge,
}
