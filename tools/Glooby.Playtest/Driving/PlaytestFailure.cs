/*
 * Ends a playtest step that did not hold; the runner prints its message without a stack trace.
 */
namespace Glooby.Playtest.Driving;

public sealed class PlaytestFailure(string message) : Exception(message);
