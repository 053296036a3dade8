namespace Glooby.Engine.Platform.Services;

/// <summary>The two forms of the consent service: the first question, and the privacy options later.</summary>
public enum ConsentFormKind { Consent, PrivacyOptions }
