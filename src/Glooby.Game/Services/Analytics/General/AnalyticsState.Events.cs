/*
 * Forwards analytics events to the back end side through Raise. Each method wraps its arguments in
 * a lambda that calls the same-named overload on the object it is given, passes that lambda to
 * Raise with the event's flag and the data, and returns the result of Raise unchanged. The lambda
 * captures the caller's dictionary itself and not a copy, so a key that an override removes with
 * GetConvertedValue is gone for whoever reads that dictionary afterwards. The flag has to be the
 * one that the AnalyticsBase default of the same name passes to Unsupported.
 */
namespace Glooby.Game.Services.GeneralAnalytics;

public sealed partial class AnalyticsState
{
    /// <summary>
    /// Building the lambda calls no back end yet. The call to AchievementStep happens only when
    /// Raise invokes it, and the closure keeps the arguments alive until then.
    /// </summary>
    public AnalyticsResult AchievementStep(int stepIndex, string achievementId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.AchievementStep, data, b => b.AchievementStep(stepIndex, achievementId, data));

    /// <summary>
    /// The data goes in twice, once for Raise and once inside the lambda. Both must be the same
    /// dictionary, or Raise and the back end would work from different values.
    /// </summary>
    public AnalyticsResult AchievementUnlocked(string achievementId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.AchievementUnlocked, data, b => b.AchievementUnlocked(achievementId, data));

    /// <summary>
    /// The compiler picks the overload from the type of network, so this binds to the
    /// AdvertisingNetwork form with no conversion to a string on the way.
    /// </summary>
    public AnalyticsResult AdComplete(bool rewarded, AdvertisingNetwork network, string placementId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.AdComplete, data, b => b.AdComplete(rewarded, network, placementId, data));

    /// <summary>
    /// The lambda reads the same as the one above, yet calls the string overload because network is
    /// a string here. Changing the parameter's type would redirect the call without any edit to the
    /// body.
    /// </summary>
    public AnalyticsResult AdComplete(bool rewarded, string network, string placementId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.AdComplete, data, b => b.AdComplete(rewarded, network, placementId, data));

    /// <summary>
    /// The flag is written out by hand in each forwarder. A copied method that keeps the old flag
    /// still compiles, but its event is then raised under the wrong kind.
    /// </summary>
    public AnalyticsResult AdOffer(bool rewarded, AdvertisingNetwork network, string placementId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.AdOffer, data, b => b.AdOffer(rewarded, network, placementId, data));

    public AnalyticsResult AdOffer(bool rewarded, string network, string placementId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.AdOffer, data, b => b.AdOffer(rewarded, network, placementId, data));

    public AnalyticsResult AdSkip(bool rewarded, AdvertisingNetwork network, string placementId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.AdSkip, data, b => b.AdSkip(rewarded, network, placementId, data));

    public AnalyticsResult AdSkip(bool rewarded, string network, string placementId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.AdSkip, data, b => b.AdSkip(rewarded, network, placementId, data));

    /// <summary>
    /// Raises AdStart and nothing else. Later AdSkip, AdComplete or PostAdAction events need calls
    /// of their own, and no check is made here that they follow.
    /// </summary>
    public AnalyticsResult AdStart(bool rewarded, AdvertisingNetwork network, string placementId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.AdStart, data, b => b.AdStart(rewarded, network, placementId, data));

    public AnalyticsResult AdStart(bool rewarded, string network, string placementId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.AdStart, data, b => b.AdStart(rewarded, network, placementId, data));

    /// <summary>
    /// The dictionary is all this event carries. A null is handed to the override as null and not
    /// replaced by an empty dictionary, so overrides must expect it.
    /// </summary>
    public AnalyticsResult ChatMessageSent(IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.ChatMessageSent, data, b => b.ChatMessageSent(data));

    /// <summary>
    /// The event name is not checked here, so a null or empty name goes into the lambda as it is.
    /// </summary>
    public AnalyticsResult Custom(string eventName, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.CustomEvents, data, b => b.Custom(eventName, data));

    /// <summary>
    /// Raised under the same flag as Custom; only the method called in the lambda tells the two
    /// apart.
    /// </summary>
    public AnalyticsResult CustomEvent(IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.CustomEvents, data, b => b.CustomEvent(data));

    public AnalyticsResult CutsceneSkip(string name, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.CutsceneSkip, data, b => b.CutsceneSkip(name, data));

    public AnalyticsResult CutsceneStart(string name, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.CutsceneStart, data, b => b.CutsceneStart(name, data));

    /// <summary>
    /// No earlier actionId is remembered in this method, so the same id passed twice leads to two
    /// Raise calls.
    /// </summary>
    public AnalyticsResult FirstInteraction(string actionId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.FirstInteraction, data, b => b.FirstInteraction(actionId, data));

    /// <summary>
    /// The index and name differ in type, so swapping them in the lambda would fail to compile.
    /// Forwarders with several strings in a row have no such guard.
    /// </summary>
    public AnalyticsResult GameOver(int index, string name, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.GameOver, data, b => b.GameOver(index, name, data));

    public AnalyticsResult GameOver(string name, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.GameOver, data, b => b.GameOver(name, data));

    public AnalyticsResult GameStart(IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.GameStart, data, b => b.GameStart(data));

    /// <summary>
    /// Nine arguments go by position. Amount and balance are both floats and five others are
    /// strings, so most swaps would compile; compare the order with the AnalyticsBase signature
    /// when editing.
    /// </summary>
    public AnalyticsResult ItemAcquired(AcquisitionType currencyType, string transactionContext, float amount, string itemId, float balance, string itemType, string level, string transactionId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.ItemAcquired, data, b => b.ItemAcquired(currencyType, transactionContext, amount, itemId, balance, itemType, level, transactionId, data));

    /// <summary>
    /// A back end learns that the balance is not known from the overload that is called, since no 0
    /// is put in its place.
    /// </summary>
    public AnalyticsResult ItemAcquired(AcquisitionType currencyType, string transactionContext, float amount, string itemId, string itemType, string level, string transactionId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.ItemAcquired, data, b => b.ItemAcquired(currencyType, transactionContext, amount, itemId, itemType, level, transactionId, data));

    /// <summary>
    /// The amount keeps the sign the caller gave it. Spending is marked by the method and the
    /// ItemSpent flag, not by a negative number.
    /// </summary>
    public AnalyticsResult ItemSpent(AcquisitionType currencyType, string transactionContext, float amount, string itemId, float balance, string itemType, string level, string transactionId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.ItemSpent, data, b => b.ItemSpent(currencyType, transactionContext, amount, itemId, balance, itemType, level, transactionId, data));

    public AnalyticsResult ItemSpent(AcquisitionType currencyType, string transactionContext, float amount, string itemId, string itemType, string level, string transactionId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.ItemSpent, data, b => b.ItemSpent(currencyType, transactionContext, amount, itemId, itemType, level, transactionId, data));

    public AnalyticsResult LevelComplete(string gameGuid, string name, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.LevelComplete, data, b => b.LevelComplete(gameGuid, name, data));

    /// <summary>
    /// The closure captures the parameter, but nothing assigns it after the lambda is made, so even
    /// a late or repeated run sees the caller's index.
    /// </summary>
    public AnalyticsResult LevelComplete(int index, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.LevelComplete, data, b => b.LevelComplete(index, data));

    /// <summary>
    /// A caller that has all three values should use this form, as the shorter ones do not look up
    /// the value they lack.
    /// </summary>
    public AnalyticsResult LevelComplete(string gameGuid, string name, int index, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.LevelComplete, data, b => b.LevelComplete(gameGuid, name, index, data));

    /// <summary>
    /// Raises LevelFail alone and no GameOver with it, so a caller that wants both events makes two
    /// calls.
    /// </summary>
    public AnalyticsResult LevelFail(string gameGuid, string name, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.LevelFail, data, b => b.LevelFail(gameGuid, name, data));

    public AnalyticsResult LevelFail(int index, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.LevelFail, data, b => b.LevelFail(index, data));

    public AnalyticsResult LevelFail(string name, int index, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.LevelFail, data, b => b.LevelFail(name, index, data));

    public AnalyticsResult LevelQuit(string gameGUID, string name, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.LevelQuit, data, b => b.LevelQuit(gameGUID, name, data));

    public AnalyticsResult LevelQuit(int index, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.LevelQuit, data, b => b.LevelQuit(index, data));

    /// <summary>
    /// The name and index are not checked against each other, so a name that belongs to level 2 can
    /// go out with index 3.
    /// </summary>
    public AnalyticsResult LevelQuit(string name, int index, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.LevelQuit, data, b => b.LevelQuit(name, index, data));

    /// <summary>
    /// This method stores no current level. LevelStart may repeat or have no matching end, and a
    /// back end that pairs the events has to cope with that.
    /// </summary>
    public AnalyticsResult LevelStart(string gameGuid, string name, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.LevelStart, data, b => b.LevelStart(gameGuid, name, data));

    public AnalyticsResult LevelStart(int index, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.LevelStart, data, b => b.LevelStart(index, data));

    public AnalyticsResult LevelStart(string name, int index, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.LevelStart, data, b => b.LevelStart(name, index, data));

    /// <summary>
    /// The single string is the level's name, whereas in the level events that take two strings the
    /// first one is the guid.
    /// </summary>
    public AnalyticsResult LevelSkip(string name, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.LevelSkip, data, b => b.LevelSkip(name, data));

    public AnalyticsResult LevelSkip(int index, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.LevelSkip, data, b => b.LevelSkip(index, data));

    public AnalyticsResult LevelSkip(string name, int index, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.LevelSkip, data, b => b.LevelSkip(name, index, data));

    public AnalyticsResult LevelUp(int index, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.LevelUp, data, b => b.LevelUp(index, data));

    /// <summary>
    /// A name without a number stays that way; the index-only LevelUp is not called as well, so one
    /// call makes one event.
    /// </summary>
    public AnalyticsResult LevelUp(string name, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.LevelUp, data, b => b.LevelUp(name, data));

    public AnalyticsResult LevelUp(string name, int index, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.LevelUp, data, b => b.LevelUp(name, index, data));

    /// <summary>
    /// Does not imply AdComplete. A caller that reports the action after an ad still has to report
    /// the end of the ad itself.
    /// </summary>
    public AnalyticsResult PostAdAction(bool rewarded, AdvertisingNetwork network, string placementId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.PostAdAction, data, b => b.PostAdAction(rewarded, network, placementId, data));

    public AnalyticsResult PostAdAction(bool rewarded, string network, string placementId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.PostAdAction, data, b => b.PostAdAction(rewarded, network, placementId, data));

    /// <summary>
    /// The id is passed on unchecked and is not looked up, so anything else about the notification
    /// has to travel in data.
    /// </summary>
    public AnalyticsResult PushNotificationClick(string messageId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.PushNotificationClick, data, b => b.PushNotificationClick(messageId, data));

    public AnalyticsResult PushNotificationEnable(IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.PushNotificationEnable, data, b => b.PushNotificationEnable(data));

    public AnalyticsResult ScreenVisit(string screenName, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.ScreenVisit, data, b => b.ScreenVisit(screenName, data));

    /// <summary>
    /// Reaches only the ScreenName overload. In a back end that overrides just the string form,
    /// this call ends in the AnalyticsBase default.
    /// </summary>
    public AnalyticsResult ScreenVisit(ScreenName screenName, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.ScreenVisit, data, b => b.ScreenVisit(screenName, data));

    /// <summary>
    /// Four strings in a row go by position, so swapping senderId and recipientId would compile and
    /// reverse who shared with whom.
    /// </summary>
    public AnalyticsResult SocialShare(string shareType, string socialNetwork, string senderId, string recipientId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.SocialShare, data, b => b.SocialShare(shareType, socialNetwork, senderId, recipientId, data));

    public AnalyticsResult SocialShare(ShareType shareType, SocialNetwork socialNetwork, string senderId, string recipientId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.SocialShare, data, b => b.SocialShare(shareType, socialNetwork, senderId, recipientId, data));

    /// <summary>
    /// With one typed and one string argument the call binds to the mixed overload, so neither
    /// value is converted to fit the other forms.
    /// </summary>
    public AnalyticsResult SocialShare(ShareType shareType, string socialNetwork, string senderId, string recipientId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.SocialShare, data, b => b.SocialShare(shareType, socialNetwork, senderId, recipientId, data));

    public AnalyticsResult SocialShare(string shareType, SocialNetwork socialNetwork, string senderId, string recipientId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.SocialShare, data, b => b.SocialShare(shareType, socialNetwork, senderId, recipientId, data));

    /// <summary>
    /// An accepted share is raised by itself and does not raise SocialShare again, so a count of
    /// shares is not increased by accepts.
    /// </summary>
    public AnalyticsResult SocialShareAccept(ShareType shareType, SocialNetwork socialNetwork, string senderId, string recipientId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.SocialShareAccept, data, b => b.SocialShareAccept(shareType, socialNetwork, senderId, recipientId, data));

    public AnalyticsResult SocialShareAccept(ShareType shareType, string socialNetwork, string senderId, string recipientId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.SocialShareAccept, data, b => b.SocialShareAccept(shareType, socialNetwork, senderId, recipientId, data));

    public AnalyticsResult SocialShareAccept(string shareType, SocialNetwork socialNetwork, string senderId, string recipientId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.SocialShareAccept, data, b => b.SocialShareAccept(shareType, socialNetwork, senderId, recipientId, data));

    public AnalyticsResult SocialShareAccept(string shareType, string socialNetwork, string senderId, string recipientId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.SocialShareAccept, data, b => b.SocialShareAccept(shareType, socialNetwork, senderId, recipientId, data));

    /// <summary>
    /// The item's id comes before its name. Both are strings, so only their order in the call tells
    /// them apart.
    /// </summary>
    public AnalyticsResult StoreItemClick(StoreType storeType, string itemId, string itemName, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.StoreItemClick, data, b => b.StoreItemClick(storeType, itemId, itemName, data));

    public AnalyticsResult StoreOpened(StoreType storeType, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.StoreOpened, data, b => b.StoreOpened(storeType, data));

    /// <summary>
    /// The tutorialId is what lets a back end link start, step, skip and complete calls. Nothing
    /// here checks that an earlier TutorialStart used the same id.
    /// </summary>
    public AnalyticsResult TutorialComplete(string tutorialId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.TutorialComplete, data, b => b.TutorialComplete(tutorialId, data));

    public AnalyticsResult TutorialSkip(string tutorialId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.TutorialSkip, data, b => b.TutorialSkip(tutorialId, data));

    public AnalyticsResult TutorialStart(string tutorialId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.TutorialStart, data, b => b.TutorialStart(tutorialId, data));

    /// <summary>
    /// Steps are not put in order or filtered: index 5 may come before index 2, or twice, and each
    /// call is raised with the index it was given.
    /// </summary>
    public AnalyticsResult TutorialStep(int stepIndex, string tutorialId, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.TutorialStep, data, b => b.TutorialStep(stepIndex, tutorialId, data));

    /// <summary>
    /// No user id is among the arguments, so a back end that needs one takes it from data or from
    /// its own state.
    /// </summary>
    public AnalyticsResult UserSignup(AuthorizationNetwork authorizationNetwork, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.UserSignup, data, b => b.UserSignup(authorizationNetwork, data));

    /// <summary>
    /// The network name keeps the caller's spelling and case, so two spellings of one network look
    /// like two different values to a back end that compares exact text.
    /// </summary>
    public AnalyticsResult UserSignup(string authorizationNetwork, IDictionary<string, object?>? data) =>
        Raise(AnalyticEventTypes.UserSignup, data, b => b.UserSignup(authorizationNetwork, data));
}
