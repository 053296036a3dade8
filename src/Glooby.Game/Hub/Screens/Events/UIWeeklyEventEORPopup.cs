using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Config;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;

namespace Glooby.Game.Hub.Screens.Events;

/// <summary>
/// The small weekly bar after a round (panel 27): it fills from the last count to the new one over half
/// a second, then closes itself.
/// </summary>
public sealed class UIWeeklyEventEORPopup : Component
{
    public const float StaySeconds = 1.4f;

    public Image sliderFill = null!;
    public RewardIcon[] uiRewardParams = [];
    public float barAudioCooldown = 0.05f;
    public float previousProgress;
    public float currentProgress;
    private Routine? fill;

    /// <summary>Set by the scene as well, since the panel stays switched off until its first round.</summary>
    public void InitBarUI(float previous, float current)
    {
        previousProgress = previous;
        currentProgress = current;
        sliderFill.FillAmount = previous;
        foreach (var icon in uiRewardParams)
        {
            icon.progressTracker = previous;
            icon.Refresh(previous);
        }
    }

    /// <summary>For the end-of-round screen, right after it counted the game: the bar and its panel.</summary>
    public static void ShowAfterRound(int countBefore)
    {
        int required = Math.Max(1, RQV.Active.GetInt(UIWeeklyEventEventHandler.GamesRequiredKey));
        int now = SaveHandler.GetInt(UIWeeklyEventEventHandler.CounterKey, 0);
        ManagersMaster.LiveUIMaster?.UIWeeklyEventEORPopup.InitBarUI(countBefore / (float)required, now / (float)required);
        PanelManager.Instance?.EnableScreen(PanelID.ZevizaDazavivPopup);
    }

    protected override void OnEnable()
    {
        StopRoutine(fill);
        fill = StartRoutine(FillThenClose());
    }

    public void FillBar()
    {
        StopRoutine(fill);
        fill = StartRoutine(WeeklyBar.Fill(this, sliderFill, uiRewardParams, previousProgress, currentProgress, barAudioCooldown));
    }

    private IEnumerator<object?> FillThenClose()
    {
        yield return WeeklyBar.Fill(this, sliderFill, uiRewardParams, previousProgress, currentProgress, barAudioCooldown);
        yield return Wait.RealSeconds(StaySeconds);
        PanelManager.Instance?.DisableScreen(PanelID.ZevizaDazavivPopup);
    }
}
