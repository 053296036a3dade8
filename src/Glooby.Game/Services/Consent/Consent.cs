/*
 * Turns the consent service's stored framework values into a ConsentData answer and shares it
 * through one task. DetermineConsent asks the service for an update, shows the form where GDPR
 * applies, and lets GenerateConsent read the outcome; it then completes the shared task and raises
 * OnConsentChanged. ShowPrivacyOptions repeats only the last part after the player has changed
 * their mind, with a new task in place of the old one. The shared state is the completion source
 * and the service it was created for, and together they decide whether a call asks or waits.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Platform.Services;
using Glooby.Game.Core.Save;

namespace Glooby.Game.Services.Privacy;

/// <summary>
/// Finds out once per run what the player agreed to, through the consent service and the framework
/// values it keeps, and hands the answer to everyone who waits for it. An error gives the all-false
/// answer, which is still delivered: the game goes on.
/// </summary>
public static partial class Consent
{
    public const string GdprAppliesKey = "IABTCF_gdprApplies";
    public const string PurposeConsentsKey = "IABTCF_PurposeConsents";
    public const string TestDeviceKey = "CMPTestDeviceID";

    /// <summary>
    /// Null before the first request, unfinished while the service is being asked, and completed
    /// once the answer is known.
    /// </summary>
    private static TaskCompletionSource<ConsentData>? consentCompletionSource;
    /// <summary>The service the answer came from: a fresh start (new local services) asks again.</summary>
    private static IConsentService? askedService;

    public static event Action<ConsentData>? OnConsentChanged;

    private static IConsentService Service => OutsideServices.ConsentService ?? throw new InvalidOperationException("No consent service is attached.");

    /// <summary>
    /// A missing value reads as 0, so GDPR counts as not applying until the service has stored
    /// something else.
    /// </summary>
    public static bool GDPRApplies => Service.GetStoredInt(GdprAppliesKey, 0) != 0;

    public static bool HasConsentForPurpose(int purpose)
    {
        var consents = Service.GetStoredString(PurposeConsentsKey, "");
        // Any index outside the text means no consent, so an empty or short text refuses instead
        // of throwing: purpose 9 against a text of nine characters gives false.
        return purpose >= 0 && consents.Length > 0 && purpose < consents.Length && consents[purpose] == '1';
    }

    /// <summary>The first call asks; any later call waits for that answer.</summary>
    public static async Task<ConsentData> DetermineConsent()
    {
        // A call joins the earlier request, finished or not, only while the same service is still
        // attached; another service makes the method run again from the start.
        if (consentCompletionSource is { } started && askedService == OutsideServices.ConsentService) return await started.Task;
        var source = new TaskCompletionSource<ConsentData>();
        // Both fields are set before the first await, so a second call made while the form is open
        // finds them and waits instead of asking twice.
        consentCompletionSource = source;
        askedService = OutsideServices.ConsentService;
        bool failed = false;
        var answer = new ConsentData();
        // The hash is only logged here, so a failure to produce it must not stop the consent
        // request.
        try { Log.Info("Hashed device ID: " + GetHashedDeviceId()); }
        catch (Exception e) { Log.Exception(e, nameof(DetermineConsent)); }

        var testDevices = new List<string>();
        var testDevice = SaveHandler.Preferences.GetString(TestDeviceKey, "");
        if (testDevice.Length > 0) testDevices.Add(testDevice);

        var updated = new TaskCompletionSource();
        Service.RequestInfoUpdate(new ConsentRequest(testDevices, DebugGeography.EEA), error =>
        {
            if (error is not null) { LogFailure(error); failed = true; }
            // Completed on error as well, otherwise the method would wait here without end; the
            // failed flag carries the outcome past the await.
            updated.TrySetResult();
        });
        await updated.Task;

        // Read only after the update has finished, because the update may change the stored
        // values. A failed update skips the form and keeps the all-false answer.
        if (GDPRApplies && !failed)
        {
            Log.Info("GDPR applies!");
            var dismissed = new TaskCompletionSource();
            Service.LoadAndShowFormIfRequired(error =>
            {
                if (error is not null) { LogFailure(error); failed = true; }
                dismissed.TrySetResult();
            });
            await dismissed.Task;
        }
        if (!failed) answer = await GenerateConsent();
        // The task completes before the event is raised, so a handler that calls DetermineConsent
        // gets a finished answer.
        source.TrySetResult(answer);
        OnConsentChanged?.Invoke(answer);
        return answer;
    }

    public static Task<ConsentData> GenerateConsent()
    {
        var data = new ConsentData();
        if (GDPRApplies)
        {
            // All four purposes are needed. The text 1000000111 has a 1 at indexes 0, 7, 8 and 9
            // and passes; with a 0 at any of those places it fails.
            bool analytics = HasConsentForPurpose((int)TCFPurpose.Store_and_or_access_information_on_a_device)
                && HasConsentForPurpose((int)TCFPurpose.Develop_and_improve_products)
                && HasConsentForPurpose((int)TCFPurpose.Apply_market_research_to_generate_audience_insights)
                && HasConsentForPurpose((int)TCFPurpose.Measure_content_performance);
            data.AllowAnalytics = analytics;
            // Under GDPR a missing analytics consent ends here, so the advertiser ID and ads stay
            // false too, whatever the service says about ads.
            if (!analytics) return Task.FromResult(data);
        }
        else data.AllowAnalytics = true;
        data.AllowAdvertiserID = true;
        // Ads follow the service's own verdict, also where GDPR does not apply.
        data.AllowAds = Service.CanRequestAds;
        return Task.FromResult(data);
    }

    /// <summary>Whether the settings screen offers the privacy options.</summary>
    public static bool PrivacyOptionsAvailable => OutsideServices.ConsentService is not null && GDPRApplies;

    public static void ShowPrivacyOptions()
    {
        Service.ShowPrivacyOptionsForm(async error =>
        {
            if (error is not null)
            {
                Log.Info(error.Message);
                return;
            }
            // A new source is needed because a completed one cannot take a second result. Later
            // DetermineConsent calls get the new answer, while tasks handed out earlier keep the
            // old one; subscribers to OnConsentChanged hear of the change.
            var source = new TaskCompletionSource<ConsentData>();
            consentCompletionSource = source;
            var answer = await GenerateConsent();
            source.TrySetResult(answer);
            OnConsentChanged?.Invoke(answer);
        });
    }

    /// <summary>From the next start the consent service treats this machine as a test device in the EEA.</summary>
    public static void AddCurrentDeviceAsEEATestDevice() => SaveHandler.Preferences.SetString(TestDeviceKey, GetHashedDeviceId());

    public static string GetHashedDeviceId()
    {
        try { return GetMd5Hash(OutsideServices.DeviceId); }
        catch (Exception e)
        {
            Log.Error("[Consent Debug Tool] Failed to get the device ID: " + e.Message);
            return "";
        }
    }

    public static string GetMd5Hash(string? input) => string.IsNullOrEmpty(input) ? "" : LocalConsentService.HashOf(input);

    private static void LogFailure(ConsentError error) => Log.Error($"Failed to update consent {error.ErrorCode} {error.Message}");

    /// <summary>Forgets the run's answer: tests only.</summary>
    internal static void ResetForTests()
    {
        // Clearing both fields makes the next DetermineConsent ask again, and clearing the event
        // keeps one test's handlers from running in another.
        consentCompletionSource = null;
        askedService = null;
        OnConsentChanged = null;
    }
}
