/*
 * Bundles the settings that AdManager passes to each service's Initialise.
 */
namespace Glooby.Game.Services.Ads;

public readonly record struct AdServiceSettings(AdManagerSettings managerSettings, bool hasTrackingConsent);
