/*
 * Gives each analytics event a default body that records nothing. Every method hands Unsupported
 * its event flag and a literal signature text: when the flag shares no bit with activeEvents the
 * result is Ok, otherwise a NotImplementedException carrying that text is thrown. The other
 * arguments, data included, are not read here, so nulls pass unnoticed. A back end overrides the
 * overloads it records; an override replaces the whole body, so the mask test inside Unsupported
 * no longer runs for it. AnalyticsState has a forwarder for each of these methods with the same
 * flag and parameters, so the two lists must change together.
 */
namespace Glooby.Game.Services.GeneralAnalytics;

public abstract partial class AnalyticsBase
{
    /// <summary>
    /// The step index comes before the id, as in TutorialStep. Neither is checked here, so an
    /// override decides what to do with a negative index or a null id.
    /// </summary>
    public virtual AnalyticsResult AchievementStep(int stepIndex, string achievementId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.AchievementStep, "AchievementStep(int, string, IDictionary<string, object>)");

    public virtual AnalyticsResult AchievementUnlocked(string achievementId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.AchievementUnlocked, "AchievementUnlocked(string, IDictionary<string, object>)");

    /// <summary>
    /// The network comes either as an AdvertisingNetwork or as a string, and the two forms are
    /// separate virtuals. Neither calls the other, so a back end that overrides only this one still
    /// throws from the string form while AdComplete is active.
    /// </summary>
    public virtual AnalyticsResult AdComplete(bool rewarded, AdvertisingNetwork network, string placementId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.AdComplete, "AdComplete(bool, AdvertisingNetwork, string, IDictionary<string, object>)");

    /// <summary>
    /// Passes the same flag as the AdvertisingNetwork form, so the mask turns both off together.
    /// </summary>
    public virtual AnalyticsResult AdComplete(bool rewarded, string network, string placementId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.AdComplete, "AdComplete(bool, string, string, IDictionary<string, object>)");

    /// <summary>
    /// The rewarded argument has no part in the mask test, so ad offers can be silenced as a whole
    /// but not only the unrewarded ones.
    /// </summary>
    public virtual AnalyticsResult AdOffer(bool rewarded, AdvertisingNetwork network, string placementId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.AdOffer, "AdOffer(bool, AdvertisingNetwork, string, IDictionary<string, object>)");

    /// <summary>
    /// An override gets the network text as the caller spelt it; nothing matches it against
    /// AdvertisingNetwork.
    /// </summary>
    public virtual AnalyticsResult AdOffer(bool rewarded, string network, string placementId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.AdOffer, "AdOffer(bool, string, string, IDictionary<string, object>)");

    /// <summary>
    /// Nothing here ties a skip to an earlier AdStart. An override that pairs them has to keep its
    /// own state, keyed for instance by placementId.
    /// </summary>
    public virtual AnalyticsResult AdSkip(bool rewarded, AdvertisingNetwork network, string placementId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.AdSkip, "AdSkip(bool, AdvertisingNetwork, string, IDictionary<string, object>)");

    public virtual AnalyticsResult AdSkip(bool rewarded, string network, string placementId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.AdSkip, "AdSkip(bool, string, string, IDictionary<string, object>)");

    /// <summary>
    /// A masked event also returns Ok, though nothing was recorded, so a caller cannot take Ok as
    /// proof that the ad start was logged.
    /// </summary>
    public virtual AnalyticsResult AdStart(bool rewarded, AdvertisingNetwork network, string placementId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.AdStart, "AdStart(bool, AdvertisingNetwork, string, IDictionary<string, object>)");

    /// <summary>
    /// Network comes before placementId. Both are strings, so swapped values still compile.
    /// </summary>
    public virtual AnalyticsResult AdStart(bool rewarded, string network, string placementId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.AdStart, "AdStart(bool, string, string, IDictionary<string, object>)");

    /// <summary>
    /// Takes no message text or sender. Whatever an override is to record about the message has to
    /// come in data, which may be null.
    /// </summary>
    public virtual AnalyticsResult ChatMessageSent(IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.ChatMessageSent, "ChatMessageSent(IDictionary<string, object>)");

    /// <summary>
    /// Shares the CustomEvents flag with CustomEvent, so clearing that flag silences both the named
    /// and the unnamed form.
    /// </summary>
    public virtual AnalyticsResult Custom(string eventName, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.CustomEvents, "Custom(string, IDictionary<string, object>)");

    /// <summary>
    /// Carries no event name as an argument. A back end that needs one can read it from data with
    /// GetConvertedValue, which also removes the key, so the name does not stay among the ordinary
    /// entries.
    /// </summary>
    public virtual AnalyticsResult CustomEvent(IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.CustomEvents, "CustomEvent(IDictionary<string, object>)");

    public virtual AnalyticsResult CutsceneSkip(string name, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.CutsceneSkip, "CutsceneSkip(IDictionary<string, object>)");

    /// <summary>
    /// The exception text holds parameter types and not values, so a refused call does not tell
    /// which cutscene was started.
    /// </summary>
    public virtual AnalyticsResult CutsceneStart(string name, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.CutsceneStart, "CutsceneStart(string, IDictionary<string, object>)");

    /// <summary>
    /// This default does not check that actionId is new, so keeping the event to the first time
    /// lies outside it.
    /// </summary>
    public virtual AnalyticsResult FirstInteraction(string actionId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.FirstInteraction, "FirstInteraction(string, IDictionary<string, object>)");

    /// <summary>
    /// The index comes first here, while the level events that take both put the name first.
    /// Arguments copied from an indexed LevelFail call therefore do not compile.
    /// </summary>
    public virtual AnalyticsResult GameOver(int index, string name, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.GameOver, "GameOver(int, string, IDictionary<string, object>)");

    /// <summary>
    /// Does not go on to the indexed overload with a made-up number, so an override can tell a
    /// missing index from index 0.
    /// </summary>
    public virtual AnalyticsResult GameOver(string name, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.GameOver, "GameOver(string, IDictionary<string, object>)");

    /// <summary>
    /// For example, in a class named FileAnalytics with GameStart active, the message begins
    /// "FileAnalytics doesn't support GameStart". With ActiveEvents set to 0 the mask test gives 0
    /// and the result is Ok.
    /// </summary>
    public virtual AnalyticsResult GameStart(IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.GameStart, "GameStart(IDictionary<string, object>)");

    /// <summary>
    /// Balance stands between itemId and itemType, so leaving it out selects the shorter overload
    /// instead of failing to compile. Amount and balance are not range checked here; zero, negative
    /// and NaN are for the override to handle.
    /// </summary>
    public virtual AnalyticsResult ItemAcquired(AcquisitionType currencyType, string transactionContext, float amount, string itemId, float balance, string itemType, string level, string transactionId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.ItemAcquired, "ItemAcquired(AcqusitionType, string, float, string, float, string, string, string, IDictionary<string, object>)");

    /// <summary>
    /// Has no balance and does not fill one in. An override that looks for it in data should keep a
    /// missing key apart from a balance of 0.
    /// </summary>
    public virtual AnalyticsResult ItemAcquired(AcquisitionType currencyType, string transactionContext, float amount, string itemId, string itemType, string level, string transactionId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.ItemAcquired, "ItemAcquired(AcquisitionType, string, float, string, string, string, string, IDictionary<string, object>)");

    /// <summary>
    /// Spending has its own method and is not turned into an ItemAcquired with a negative amount,
    /// so a back end that keeps a net total has to subtract.
    /// </summary>
    public virtual AnalyticsResult ItemSpent(AcquisitionType currencyType, string transactionContext, float amount, string itemId, float balance, string itemType, string level, string transactionId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.ItemSpent, "ItemSpent(AcquisitionType, string, float, string, float, string, string, string, IDictionary<string, object>)");

    /// <summary>
    /// Four strings follow the amount: itemId, itemType, level and transactionId. The compiler
    /// cannot notice two of them in the wrong order. The level is text here, while the level events
    /// number theirs with an int.
    /// </summary>
    public virtual AnalyticsResult ItemSpent(AcquisitionType currencyType, string transactionContext, float amount, string itemId, string itemType, string level, string transactionId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.ItemSpent, "ItemSpent(AcquisitionType, string, float, string, string, string, string, IDictionary<string, object>)");

    public virtual AnalyticsResult LevelComplete(string gameGuid, string name, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.LevelComplete, "LevelComplete(string, IDictionary<string, object>)");

    /// <summary>
    /// The level is known only by its number. Whether counting starts at 0 or 1 is not fixed here,
    /// so callers and overrides must agree on it.
    /// </summary>
    public virtual AnalyticsResult LevelComplete(int index, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.LevelComplete, "LevelComplete(int, IDictionary<string, object>)");

    /// <summary>
    /// The only level event whose indexed form also takes a guid; the indexed forms of LevelFail,
    /// LevelQuit, LevelStart, LevelSkip and LevelUp take the name at most.
    /// </summary>
    public virtual AnalyticsResult LevelComplete(string gameGuid, string name, int index, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.LevelComplete, "LevelComplete(string, int, IDictionary<string, object>)");

    /// <summary>
    /// The guid is a plain string, so text that would not parse as a Guid is accepted too.
    /// </summary>
    public virtual AnalyticsResult LevelFail(string gameGuid, string name, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.LevelFail, "LevelFail(string, IDictionary<string, object>)");

    public virtual AnalyticsResult LevelFail(int index, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.LevelFail, "LevelFail(int, IDictionary<string, object>)");

    /// <summary>
    /// The type of the second argument picks the overload: LevelFail("a", 3, data) comes here,
    /// while LevelFail("a", "b", data) takes "a" as the guid.
    /// </summary>
    public virtual AnalyticsResult LevelFail(string name, int index, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.LevelFail, "LevelFail(string, int, IDictionary<string, object>)");

    /// <summary>
    /// The parameter is spelt gameGUID here and gameGuid in the other level events. Named arguments
    /// are case sensitive in C#, so renaming it breaks callers that pass it by name.
    /// </summary>
    public virtual AnalyticsResult LevelQuit(string gameGUID, string name, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.LevelQuit, "LevelQuit(string, IDictionary<string, object>)");

    /// <summary>
    /// A quit is not passed on as a LevelFail, so a back end that overrides only LevelFail still
    /// throws here while LevelQuit is active.
    /// </summary>
    public virtual AnalyticsResult LevelQuit(int index, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.LevelQuit, "LevelQuit(int, IDictionary<string, object>)");

    public virtual AnalyticsResult LevelQuit(string name, int index, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.LevelQuit, "LevelQuit(string, int, IDictionary<string, object>)");

    public virtual AnalyticsResult LevelStart(string gameGuid, string name, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.LevelStart, "LevelStart(string, IDictionary<string, object>)");

    /// <summary>
    /// No start time is kept. An override that measures how long a level took must remember the
    /// start itself and cope with an end that had none.
    /// </summary>
    public virtual AnalyticsResult LevelStart(int index, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.LevelStart, "LevelStart(int, IDictionary<string, object>)");

    public virtual AnalyticsResult LevelStart(string name, int index, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.LevelStart, "LevelStart(string, int, IDictionary<string, object>)");

    public virtual AnalyticsResult LevelSkip(string name, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.LevelSkip, "LevelSkip(string, IDictionary<string, object>)");

    public virtual AnalyticsResult LevelSkip(int index, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.LevelSkip, "LevelSkip(int, IDictionary<string, object>)");

    /// <summary>
    /// Does not fall back to the name-only or index-only form. A back end that records skips needs
    /// all three overrides, which can share one private helper.
    /// </summary>
    public virtual AnalyticsResult LevelSkip(string name, int index, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.LevelSkip, "LevelSkip(string, int, IDictionary<string, object>)");

    /// <summary>
    /// Whether the index is the level left or the level reached is not settled here, so callers and
    /// overrides need one convention.
    /// </summary>
    public virtual AnalyticsResult LevelUp(int index, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.LevelUp, "LevelUp(int, IDictionary<string, object>)");

    public virtual AnalyticsResult LevelUp(string name, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.LevelUp, "LevelUp(string, IDictionary<string, object>)");

    public virtual AnalyticsResult LevelUp(string name, int index, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.LevelUp, "LevelUp(string, int, IDictionary<string, object>)");

    /// <summary>
    /// The action itself is not an argument, so what the player did after the ad can only be told
    /// in data.
    /// </summary>
    public virtual AnalyticsResult PostAdAction(bool rewarded, AdvertisingNetwork network, string placementId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.PostAdAction, "PostAdAction(bool, AdvertisingNetwork, string, IDictionary<string, object>)");

    public virtual AnalyticsResult PostAdAction(bool rewarded, string network, string placementId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.PostAdAction, "PostAdAction(bool, string, string, IDictionary<string, object>)");

    public virtual AnalyticsResult PushNotificationClick(string messageId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.PushNotificationClick, "PushNotificationClick(string, IDictionary<string, object>)");

    /// <summary>
    /// Takes no on or off argument, so the call by itself stands for enabling.
    /// </summary>
    public virtual AnalyticsResult PushNotificationEnable(IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.PushNotificationEnable, "PushNotificationEnable(IDictionary<string, object>)");

    public virtual AnalyticsResult ScreenVisit(string screenName, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.ScreenVisit, "ScreenVisit(string, IDictionary<string, object>)");

    /// <summary>
    /// The ScreenName is not turned into text here. A back end that stores text converts it in its
    /// override, and needs the spelling used with the string form if the two are to be counted
    /// together.
    /// </summary>
    public virtual AnalyticsResult ScreenVisit(ScreenName screenName, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.ScreenVisit, "ScreenVisit(ScreenName, IDictionary<string, object>)");

    /// <summary>
    /// Share type and network can each be typed or a string, which makes 2 x 2 = 4 overloads, all
    /// under the SocialShare flag.
    /// </summary>
    public virtual AnalyticsResult SocialShare(string shareType, string socialNetwork, string senderId, string recipientId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.SocialShare, "SocialShare(string, string, string, string, IDictionary<string, object>)");

    public virtual AnalyticsResult SocialShare(ShareType shareType, SocialNetwork socialNetwork, string senderId, string recipientId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.SocialShare, "SocialShare(ShareType, SocialNetwork, string, string, IDictionary<string, object>)");

    public virtual AnalyticsResult SocialShare(ShareType shareType, string socialNetwork, string senderId, string recipientId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.SocialShare, "SocialShare(ShareType, string, string, string, IDictionary<string, object>)");

    public virtual AnalyticsResult SocialShare(string shareType, SocialNetwork socialNetwork, string senderId, string recipientId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.SocialShare, "SocialShare(string, SocialNetwork, string, string, IDictionary<string, object>)");

    public virtual AnalyticsResult SocialShareAccept(ShareType shareType, SocialNetwork socialNetwork, string senderId, string recipientId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.SocialShareAccept, "SocialShareAccept(ShareType, _socialNetwork, string, string, IDictionary<string, object>)");

    public virtual AnalyticsResult SocialShareAccept(ShareType shareType, string socialNetwork, string senderId, string recipientId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.SocialShareAccept, "SocialShareAccept(ShareType, string, string, string, IDictionary<string, object>)");

    public virtual AnalyticsResult SocialShareAccept(string shareType, SocialNetwork socialNetwork, string senderId, string recipientId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.SocialShareAccept, "SocialShareAccept(string, SocialNetwork, string, string, IDictionary<string, object>)");

    /// <summary>
    /// Sender and recipient keep their SocialShare order, so one helper in a back end can serve
    /// both events.
    /// </summary>
    public virtual AnalyticsResult SocialShareAccept(string shareType, string socialNetwork, string senderId, string recipientId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.SocialShareAccept, "SocialShareAccept(string, string, string, string, IDictionary<string, object>)");

    /// <summary>
    /// StoreType has no string counterpart in the store events, unlike the ad, social and signup
    /// events, so a store it does not cover can only be described in data.
    /// </summary>
    public virtual AnalyticsResult StoreItemClick(StoreType storeType, string itemId, string itemName, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.StoreItemClick, "StoreItemClick(StoreType, string, string, IDictionary<string, object>)");

    public virtual AnalyticsResult StoreOpened(StoreType storeType, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.StoreOpened, "StoreOpened(StoreType, IDictionary<string, object>)");

    public virtual AnalyticsResult TutorialComplete(string tutorialId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.TutorialComplete, "TutorialComplete(string, IDictionary<string, object>)");

    public virtual AnalyticsResult TutorialSkip(string tutorialId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.TutorialSkip, "TutorialSkip(string, IDictionary<string, object>)");

    public virtual AnalyticsResult TutorialStart(string tutorialId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.TutorialStart, "TutorialStart(string, IDictionary<string, object>)");

    /// <summary>
    /// A step carries no total, so the index alone does not show which step is the last;
    /// TutorialComplete marks the end.
    /// </summary>
    public virtual AnalyticsResult TutorialStep(int stepIndex, string tutorialId, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.TutorialStep, "TutorialStep(int, string, IDictionary<string, object>)");

    public virtual AnalyticsResult UserSignup(AuthorizationNetwork authorizationNetwork, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.UserSignup, "UserSignup(AuthorizationNetwork, IDictionary<string, object>)");

    /// <summary>
    /// Separate from the AuthorizationNetwork form, so a back end that records signups from both
    /// kinds of caller overrides both.
    /// </summary>
    public virtual AnalyticsResult UserSignup(string authorizationNetwork, IDictionary<string, object?>? data) =>
        Unsupported(AnalyticEventTypes.UserSignup, "UserSignup(string, IDictionary<string, object>)");
}
