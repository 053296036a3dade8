using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.UI;

namespace Glooby.Game.Hub.Screens.Achievements;

/// <summary>
/// The banner that slides in when an achievement completes or a trophy tier is reached: one at a time,
/// from a queue, in the colours of its kind. The banner clip's last event shows the next or closes.
/// </summary>
public sealed partial class UIAchievementUnlocked : Component, IAnimationEventReceiver
{
    public const string Sound = "UI_Achieve";
    public const string BannerTrigger = "AchiUnlocked";

    public Animator? animator;
    public Text? notificationTitle;
    public Text? notificationDescription;
    public Image? notificationIconBackground;
    public Image? notificationIcon;
    public Image? notificationHighlight;
    public Image? notificationSheen;
    public Image? notificationBackground;
    public Sprite? achievementIcon;
    public Sprite? trophyIcon;
    public ColorPalette[] colorPalettes = [];
    /// <summary>
    /// Where the banner drops in: under the town's top bar, or in a round under the HUD's score and feat
    /// count, so that the numbers a player is chasing never hide behind it.
    /// </summary>
    public UIRect? holder;
    public Vector2 townPlace;
    public Vector2 roundPlace;
    private readonly Queue<HUDNotification> notifications = new();
    public readonly Dictionary<NotificationType, ColorPalette> ColorMap = [];
    private bool active;

    public bool IsActive => active;
    public int Waiting => notifications.Count;
    public HUDNotification? Showing { get; private set; }

    public void Init()
    {
        ColorMap.Clear();
        foreach (var palette in colorPalettes)
        {
            if (!ColorMap.TryAdd(palette.notificationType, palette))
                Log.Error("Duplicate notification type found in multiple color palettes on UIAchievementUnlocked. NotificationType is " + palette.notificationType);
        }
    }

    public void Init(string description, NotificationType type)
    {
        notifications.Enqueue(new HUDNotification(description, type));
        if (active) return;
        PanelManager.Instance?.EnableScreen(PanelID.AchiUnlocked);
        ShowNext();
    }

    public void ShowNext()
    {
        if (notifications.Count == 0) return;
        if (ColorMap.Count == 0) Init();
        var next = notifications.Dequeue();
        Showing = next;
        if (notificationDescription is not null) notificationDescription.Value = next.description;
        bool achievement = next.notificationType == NotificationType.Achievement;
        if (notificationIcon is not null) notificationIcon.Sprite = achievement ? achievementIcon : trophyIcon;
        if (notificationTitle is not null) notificationTitle.Value = LocManager.Translate(achievement ? "ach_unlocked" : "trophy_unlocked", true);
        var palette = ColorMap[next.notificationType];
        if (notificationTitle is not null) notificationTitle.Colour = palette.topText;
        if (notificationDescription is not null) notificationDescription.Colour = palette.bottomText;
        if (notificationIconBackground is not null) notificationIconBackground.Colour = palette.circle;
        if (notificationBackground is not null) notificationBackground.Colour = palette.background;
        if (notificationHighlight is not null) notificationHighlight.Colour = palette.highlight;
        if (notificationSheen is not null) notificationSheen.Colour = palette.sheen;
        if (holder is not null)
            holder.AnchoredPosition = PanelManager.Instance?.IsScreenEnabled(PanelID.HUD_MiniGame) == true ? roundPlace : townPlace;
        active = true;
        StartRoutine(SlideInAfterTwoFrames());
    }

    private IEnumerator<object?> SlideInAfterTwoFrames()
    {
        yield return null;
        yield return null;
        animator?.Play(BannerTrigger, 0, 0f);
        World.Audio.Play(Sound);
    }

    /// <summary>Animation event at the end of a banner.</summary>
    public void DisableOrQueueNext()
    {
        if (notifications.Count > 0)
        {
            ShowNext();
            return;
        }
        Showing = null;
        active = false;
        PanelManager.Instance?.DisableScreen(PanelID.AchiUnlocked);
    }

    protected override void OnDisable()
    {
        // Switched off with banners still waiting (a scene change): they show the next time one comes in.
        active = false;
    }

    public void OnAnimationEvent(AnimationEvent e)
    {
        if (e.Name == nameof(DisableOrQueueNext)) DisableOrQueueNext();
    }
}
