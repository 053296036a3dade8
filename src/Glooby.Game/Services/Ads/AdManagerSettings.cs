/*
 * Carries the user id that RunSetup hands to each service.
 */
namespace Glooby.Game.Services.Ads;

public readonly record struct AdManagerSettings(string? userId);
