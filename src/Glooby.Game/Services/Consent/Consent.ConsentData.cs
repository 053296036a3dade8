namespace Glooby.Game.Services.Privacy;

public static partial class Consent
{
    /// <summary>What the player allowed; all false until an answer says otherwise.</summary>
    public sealed class ConsentData
    {
        public bool AllowAnalytics;
        public bool AllowAdvertiserID;
        public bool AllowAds;

        public string ToJson() => System.Text.Json.JsonSerializer.Serialize(this, new System.Text.Json.JsonSerializerOptions { IncludeFields = true });
    }
}
