namespace Glooby.Game.Services.Privacy;

// Only the start-up answer; the services' own work completes it.
public static partial class Consent
{
    public static event Action<ConsentData>? OnConsentChanged;

    /// <summary>Answers on a later turn of the main loop, never at once, like a real consent service.</summary>
    public static async Task<ConsentData> DetermineConsent()
    {
        await Task.Yield();
        var answer = new ConsentData();
        OnConsentChanged?.Invoke(answer);
        return answer;
    }
}
