using System.Numerics;

namespace Glooby.Engine.Input;

/// <summary>One finger this frame, in logical screen pixels (origin lower left, y up).</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
