using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Game.Foundation.Overlays;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RuvuderorAravid.Obstacles;

/// <summary>
/// A racer that waits off screen until the plane crosses its kit's trigger, shows a warning icon of the
/// game's edge strip at its height, and after a short delay shoots across. The icon turns urgent as it
/// nears and goes the moment the racer is in view.
/// </summary>
public sealed class FastPlaneObstacle : OffScreenRecyclingObstacle
{
    public enum PlaneState { WaitingForTrigger = 0, WaitingForDelay = 1, Flying = 2 }

    public float urgentBoundsMultiplier = 2f;
    public Curve speedMultiplierFromScore = Curve.Constant(1f);
    public float speedMultiplier = 1f;
    public bool beenOnScreen;
    public int warningID;
    public FastPlaneEditorData? fastPlaneData;
    public float delayTime;
    public PlaneState currentstate = PlaneState.WaitingForTrigger;

    /// <summary>The game's ring of edge icons, found when the racer is placed; without one only the state is kept.</summary>
    public UIWarningObject? Strip { get; private set; }

    private ObstacleTrigger? subscribed;

    public bool WarningShown { get; private set; }
    public bool WarningUrgent { get; private set; }

    public override void SetParams(ObstacleLocator locator, Kit parentKit)
    {
        fastPlaneData = locator.obstacleData as FastPlaneEditorData
            ?? throw new InvalidOperationException("A fast plane needs its flight in its kit");
        Transform.LocalRotation = fastPlaneData.direction.X < 0f ? Rotation.Euler(0, 180f, 0) : Quaternion.Identity;
        subscribed = fastPlaneData.triggerCol;
        if (subscribed is not null) subscribed.onTrigger += ShowWarning;
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        beenOnScreen = false;
        Strip = Core.Managers.ManagersMaster.LiveUIMaster?.UIWarningObject ?? World.FindFirst<UIWarningObject>(includeInactive: true);
        warningID = Strip?.GetID() ?? 0;
        speedMultiplier = speedMultiplierFromScore.Evaluate(Inventory.Currencies.Get(Inventory.CurrencyTypes.CurrentScore));
    }

    public void ShowWarning()
    {
        if (currentstate != PlaneState.WaitingForTrigger) return;
        Foundation.Platform.Haptics.Play(Foundation.Platform.HapticTypes.Warning);
        SetWarning(true, false);
        currentstate = PlaneState.WaitingForDelay;
        World.Audio.Play("Aero_PlaneBy");
        World.Audio.Play("UI_Warning");
    }

    public override void UpdateObstacle()
    {
        base.UpdateObstacle();
        if (!Object.ActiveInHierarchy || fastPlaneData is null) return;
        var v = GetViewportPoint();
        switch (currentstate)
        {
            case PlaneState.WaitingForDelay:
                delayTime += Time.Delta;
                UpdateWarningIcon(v);
                if (delayTime > fastPlaneData.moveDelay) currentstate = PlaneState.Flying;
                break;
            case PlaneState.Flying:
                UpdateWarningIcon(v);
                var step = fastPlaneData.direction * (fastPlaneData.speed * speedMultiplier * Time.Delta);
                Transform.Position += new Vector3(step.X, step.Y, 0f);
                break;
        }
    }

    public void UpdateWarningIcon(Vector2 v)
    {
        if (beenOnScreen) return;
        if (v.X > leftBound && v.X < rightBound)
        {
            beenOnScreen = true;
            SetWarning(false, false);
            Foundation.Platform.Haptics.Vibrate();
            return;
        }
        if (v.X > leftBound * urgentBoundsMultiplier && v.X < urgentBoundsMultiplier * rightBound) SetWarning(true, true);
        // The strip keeps the icon inside the screen, at the racer's height, on the side it comes from.
        Strip?.SetPosition(v, warningID);
    }

    /// <summary>Shows, hides or hurries the strip's icon, each change once: the urgent colour turns over its own time.</summary>
    private void SetWarning(bool shown, bool urgent)
    {
        if (WarningShown == shown && WarningUrgent == urgent) return;
        bool wasShown = WarningShown;
        WarningShown = shown;
        WarningUrgent = urgent;
        if (Strip is not { } strip) return;
        if (!shown)
        {
            if (wasShown) strip.Hide(warningID);
            return;
        }
        strip.Show(warningID);
        strip.ChangeStatus(warningID, urgent);
    }

    // A racer put away mid-warning (the round left, its pool cleared) takes its icon with it.
    protected override void OnDisable()
    {
        base.OnDisable();
        SetWarning(false, false);
    }

    public override void OnReset()
    {
        base.OnReset();
        SetWarning(false, false);
        delayTime = 0f;
        currentstate = PlaneState.WaitingForTrigger;
        if (subscribed is not null)
        {
            subscribed.onTrigger -= ShowWarning;
            subscribed.OnReset();
        }
        subscribed = null;
    }
}
