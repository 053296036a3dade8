using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RuvuderorAravid.Obstacles;

/// <summary>
/// A racer that waits off screen until the plane crosses its kit's trigger, shows a warning sign at the
/// screen's edge at its height, and after a short delay shoots across. The sign turns urgent as it nears
/// and goes the moment the racer is in view.
/// </summary>
public sealed class FastPlaneObstacle : OffScreenRecyclingObstacle
{
    public enum PlaneState { WaitingForTrigger = 0, WaitingForDelay = 1, Flying = 2 }

    /// <summary>How far inside the screen's edge the sign stands, in viewport units.</summary>
    public const float WarningInset = 0.09f;

    public float urgentBoundsMultiplier = 2f;
    public Curve speedMultiplierFromScore = Curve.Constant(1f);
    public float speedMultiplier = 1f;
    public bool beenOnScreen;
    public FastPlaneEditorData? fastPlaneData;
    public float delayTime;
    public PlaneState currentstate = PlaneState.WaitingForTrigger;

    /// <summary>The edge sign, placed in the world in front of the camera; the art shows and hides it.</summary>
    public Transform? warningIcon;

    /// <summary>Heard by the sign's art: shown, and whether urgent.</summary>
    public event Action<bool, bool>? WarningChanged;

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
        speedMultiplier = speedMultiplierFromScore.Evaluate(Inventory.Currencies.Get(Inventory.CurrencyTypes.CurrentScore));
    }

    public void ShowWarning()
    {
        if (currentstate != PlaneState.WaitingForTrigger) return;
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
            return;
        }
        if (v.X > leftBound * urgentBoundsMultiplier && v.X < urgentBoundsMultiplier * rightBound) SetWarning(true, true);
        PlaceWarning(v);
    }

    /// <summary>The sign stays inside the screen, at the racer's height, on the side it comes from.</summary>
    private void PlaceWarning(Vector2 v)
    {
        if (warningIcon is null || Cam is not { } cam) return;
        float depth = MathF.Abs(cam.WorldToView(Transform.Position).Z);
        var at = new Vector3(Math.Clamp(v.X, WarningInset, 1f - WarningInset), Math.Clamp(v.Y, WarningInset * 2f, 1f - WarningInset * 2f), depth);
        warningIcon.Position = cam.ViewportToWorldPoint(at);
        warningIcon.Rotation = Quaternion.Identity;
    }

    private void SetWarning(bool shown, bool urgent)
    {
        if (WarningShown == shown && WarningUrgent == urgent) return;
        WarningShown = shown;
        WarningUrgent = urgent;
        warningIcon?.Object.SetActive(shown);
        WarningChanged?.Invoke(shown, urgent);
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
