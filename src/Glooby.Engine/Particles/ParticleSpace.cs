namespace Glooby.Engine.Particles;

public enum ParticleSpace
{
    /// <summary>Particles move with the system's object.</summary>
    Local,
    /// <summary>Particles stay where they were born when the object moves: smoke, sparks, trails of dust.</summary>
    World,
}
