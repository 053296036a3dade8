using Glooby.Engine.Animation;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Progression;
using Glooby.Game.Foundation.Assets;
using TrophyState = Glooby.Game.Core.Progression.TrophyManager.TrophyData.TrophyState;

namespace Glooby.Game.Hub.Screens.Trophies;

/// <summary>
/// A 3D trophy: its metal by level, a wobble while it waits to be claimed, and the unlock motion whose
/// events change the metal mid-spin and then hand control back.
/// </summary>
public sealed class TrophyObject : Component, IAnimationEventReceiver
{
    public const string UnlockState = "Trophy_Unlock";
    public const string AnticipationState = "Anticipation";

    public MeshRenderer[] renderersToApplyTint = [];
    public Animator? anim;
    public SceneObject? unlockPFXContainer;
    /// <summary>The twinkle around the trophy, one for each tier from bronze to platinum; none shows while locked.</summary>
    public SceneObject[] glitterByTier = [];
    public TrophyManager.TrophyData? trophyData;
    private Action? unlockComplete;

    public TrophyManager.TrophyData? TrophyData => trophyData;

    public void Init(TrophyManager.TrophyData data)
    {
        trophyData = data;
        Refresh();
    }

    public void Refresh()
    {
        if (trophyData is null) return;
        var material = MaterialManager.GetMaterial(TrophyManager.GetPathForMaterial(trophyData.CurrentState));
        if (material is not null) foreach (var r in renderersToApplyTint) r.SharedMaterial = material;
        SpawnGlitter();
        // Mid-unlock the wobble waits: it would cut the unlock short before its last event.
        if (trophyData.AwaitingUnlock && unlockComplete is null) SetTrigger(AnticipationState);
    }

    public void SpawnGlitter()
    {
        int tier = trophyData is null ? -1 : (int)trophyData.CurrentState - (int)TrophyState.Bronze;
        for (int i = 0; i < glitterByTier.Length; i++) glitterByTier[i].SetActive(i == tier);
    }

    public void Upgrade(Action onUnlockComplete)
    {
        unlockComplete = onUnlockComplete;
        anim?.Play(UnlockState, 0, 0f);
        if (anim is null) OnUnlockComplete();
    }

    public void OnUnlockComplete()
    {
        var run = unlockComplete;
        unlockComplete = null;
        run?.Invoke();
    }

    public void SetTrigger(string triggerName) => anim?.Play(triggerName, 0, 0f);

    /// <summary>"Refresh" at the moment of the level change, "UnlockComplete" at the end of the unlock motion.</summary>
    public void OnAnimationEvent(AnimationEvent e)
    {
        switch (e.Name)
        {
            case "Refresh":
                Refresh();
                if (unlockPFXContainer is not null)
                {
                    unlockPFXContainer.SetActive(false);
                    unlockPFXContainer.SetActive(true);
                }
                break;
            case "UnlockComplete": OnUnlockComplete(); break;
        }
    }
}
