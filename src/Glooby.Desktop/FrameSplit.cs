namespace Glooby.Desktop;

/// <summary>One window frame in milliseconds: the world's frame, submitting its drawing, and presenting it.</summary>
public readonly record struct FrameSplit(double World, double Submit, double Present);
