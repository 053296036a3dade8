/*
 * Names the positions that GenerateConsent hands to HasConsentForPurpose as plain integers. Each
 * value is used directly as a string index, so renumbering a member would make a different
 * character of the stored consent text decide the player's answer.
 */
namespace Glooby.Game.Services.Privacy;

public static partial class Consent
{
    /// <summary>The framework's purposes; the value is the character's index in the purpose-consent text.</summary>
    public enum TCFPurpose
    {
        Store_and_or_access_information_on_a_device = 0,
        Select_basic_ads = 1,
        Create_a_personalized_ads_profile = 2,
        Select_personalized_ads = 3,
        Create_a_personalized_content_profile = 4,
        Select_personalized_content = 5,
        Measure_ad_performance = 6,
        Measure_content_performance = 7,
        Apply_market_research_to_generate_audience_insights = 8,
        Develop_and_improve_products = 9,
        Select_content_using_limited_data = 10,
    }
}
