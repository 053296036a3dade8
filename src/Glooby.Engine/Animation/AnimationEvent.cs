namespace Glooby.Engine.Animation;

/// <summary>
/// A moment in a clip that calls into game code: a function name and an optional text or whole-number
/// argument, handed to every <see cref="IAnimationEventReceiver"/> on the animator's object.
/// </summary>
public sealed record AnimationEvent(float Time, string Name, string? Text = null, int Int = 0);
