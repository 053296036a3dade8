namespace Glooby.Engine.Physics;

/// <summary>How a push changes a body's velocity, all applied at the next step.</summary>
public enum ForceMode
{
    /// <summary>A force over one step: Δv = F·dt/m.</summary>
    Force,
    /// <summary>Δv = a·dt, whatever the mass.</summary>
    Acceleration,
    /// <summary>Δv = J/m.</summary>
    Impulse,
    /// <summary>Δv = v, whatever the mass.</summary>
    VelocityChange,
}
