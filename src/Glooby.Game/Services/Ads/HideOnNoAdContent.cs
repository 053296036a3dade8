using Glooby.Engine.Scenes;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Services.Ads;

/// <summary>
/// Keeps its object shown only while a rewarded video is ready. Once hidden, the analytics facade ticks
/// it each frame while its parent is active, and brings it back when a video is ready again.
/// </summary>
public sealed class HideOnNoAdContent : Component
{
    public Analytics.AdType type;
    public string scope = "";

    protected override void OnCreate()
    {
        scope = Analytics.GetScopeFromAdType(type);
        Analytics.AddHideOnNoAdContentButton(this);
    }

    protected override void OnDestroy() => Analytics.RemoveHideOnNoAdContentButton(this);

    protected override void OnEnable() => Tick(0f);

    /// <summary>Asks for a rewarded video whatever the type says; asking starts a load when none is ready.</summary>
    public void Tick(float dt)
    {
        if (!Enabled) return;
        bool ready = Analytics.IsAdReady(AdType.RewardedVideo);
        if (ready != Object.ActiveInHierarchy) Object.SetActive(ready);
    }

    /// <summary>Switches the object's follower on or off; a switched-off one leaves the object as it is.</summary>
    public static void Enable(bool enabled, SceneObject? obj)
    {
        if (obj?.GetComponent<HideOnNoAdContent>() is { } hide) hide.Enabled = enabled;
    }
}
