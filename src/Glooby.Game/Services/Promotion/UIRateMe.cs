using Glooby.Engine.Diagnostics;
using Glooby.Engine.Platform.Services;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;

namespace Glooby.Game.Services.Promotion;

/// <summary>
/// The buttons of the two rate-me popups: "are you enjoying it?", then "would you rate us?". No ends the
/// prompts for good; Later starts the count of finished rounds again.
/// </summary>
public sealed class UIRateMe : Component
{
    public enum RateUsResponse { Yes = 0, No = 1, Later = 2 }

    public const string SeenKey = "HasSeenRateMe";
    public const string ResolvedKey = "HasResolvedRateMe";
    public const string GamesPlayedKey = "GamesPlayedForRateMe";

    public string AppStoreID = "";
    public string AndroidBundleID = "";
    public string WebsiteUrl = "";

    private static void Store(string key, int value) => SaveHandler.Preferences.SetInt(key, value);

    public void AreYouEnjoyingResponse(bool response)
    {
        Store(SeenKey, 1);
        if (!response)
        {
            Store(ResolvedKey, 1);
            return;
        }
        World.FindFirst<PopupMessageBase>(includeInactive: true)?.PopupOrQueue(
            new PopupMessageBase.PopupInfo { popupId = PopupWindowContainer.PopupIDs.RateUsPopup });
    }

    public void WouldYouLikeToRateUsResponse(int response)
    {
        switch ((RateUsResponse)response)
        {
            case RateUsResponse.Yes:
                Store(ResolvedKey, 1);
                OpenStore();
                break;
            case RateUsResponse.No:
                Store(ResolvedKey, 1);
                break;
            case RateUsResponse.Later:
                // The count only runs while the first question is unanswered, and the map reads the
                // preference store: both must hear of it now, or the prompt never (or at once) returns.
                Store(SeenKey, 0);
                SaveHandler.SetInt(GamesPlayedKey, 0);
                SaveHandler.Flush(true);
                break;
        }
    }

    /// <summary>The store's own link scheme never reaches the desktop: the web store page opens instead.</summary>
    public void OpenStore() => OpenLink(ServicesSettings.Current.storePageUrl, "store page");

    public void OpenWebsite() => OpenLink(WebsiteUrl.Length > 0 ? WebsiteUrl : ServicesSettings.Current.websiteUrl, "website");

    private static void OpenLink(string url, string what)
    {
        if (url.Length == 0) Log.Info($"No {what} link is set.");
        else OutsideServices.Links.Open(url);
    }
}
