namespace Glooby.Engine.Animation;

/// <summary>What a curve does outside its keys.</summary>
public enum WrapMode
{
    /// <summary>Holds the first or last value.</summary>
    Clamp,
    /// <summary>Starts again from the first key.</summary>
    Loop,
    /// <summary>Runs back and forth between the first and last key.</summary>
    PingPong,
}
