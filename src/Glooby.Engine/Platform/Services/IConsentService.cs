namespace Glooby.Engine.Platform.Services;

/// <summary>
/// A privacy consent service: it updates what it knows of the player's region, shows its form when the
/// rules require one, offers the privacy options later, and keeps the framework's values in the
/// application's store, where the game reads them.
/// </summary>
public interface IConsentService
{
    void RequestInfoUpdate(ConsentRequest request, Action<ConsentError?> done);
    void LoadAndShowFormIfRequired(Action<ConsentError?> dismissed);
    void ShowPrivacyOptionsForm(Action<ConsentError?> dismissed);
    bool CanRequestAds { get; }
    bool PrivacyOptionsRequired { get; }
    int GetStoredInt(string key, int defaultValue);
    string GetStoredString(string key, string defaultValue);
}
