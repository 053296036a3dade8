/*
 * Fixes the integers under which TrackingConsent saves its answer, so renumbering would change
 * what stored answers mean.
 */
namespace Glooby.Game.Services.Privacy;

public enum ConsentState { Unknown = 0, Restricted = 1, Denied = 2, Authorized = 3 }
