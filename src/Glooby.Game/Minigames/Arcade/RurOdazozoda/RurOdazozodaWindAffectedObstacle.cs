using Glooby.Engine.Particles;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RurOdazozoda;

/// <summary>
/// Scenery that feels the wind: in a wind kit it leans with the wind (hard in a blizzard) and, when its
/// own animation says so, falls across the slope, where its fallen trunk is a hazard of its own.
/// </summary>
public sealed class RurOdazozodaWindAffectedObstacle : Component
{
    public string softLeftTrigger = "SoftLeft", hardLeftTrigger = "HardLeft", fallLeftTrigger = "FallLeft";
    public string softRightTrigger = "SoftRight", hardRightTrigger = "HardRight", fallRightTrigger = "FallRight";
    public ParticleSystem? leftFallPFX, rightFallPFX;
    public SceneObject? leftCollider, rightCollider;
    public bool inWindZone = true;
    public RurOdazozodaWindManager? windManager;
    public RurOdazozodaWindManager.WindDirection windDirection;

    /// <summary>The animator's triggers; the obstacle's art plays them.</summary>
    public event Action<string>? AnimatorTrigger;

    public void Init(RurOdazozodaWindKit? parentKit)
    {
        windManager = (MinigameManager.Current?.currentMiniGame as RurOdazozodaMiniGame)?.WindManager;
        inWindZone = parentKit is not null;
        if (parentKit is null) return;
        windDirection = parentKit.windDirection;
        bool right = parentKit.windDirection == RurOdazozodaWindManager.WindDirection.Right;
        bool blizzard = windManager?.IsBlizzard ?? false;
        AnimatorTrigger?.Invoke(blizzard ? (right ? hardRightTrigger : hardLeftTrigger) : (right ? softRightTrigger : softLeftTrigger));
    }

    public void Fall()
    {
        inWindZone = windManager is not null && windManager.currentState != RurOdazozodaWindManager.WindState.Dead;
        if (inWindZone) AnimatorTrigger?.Invoke(windDirection == RurOdazozodaWindManager.WindDirection.Right ? fallRightTrigger : fallLeftTrigger);
    }

    public void PlayPFX()
    {
        if (!inWindZone) return;
        bool right = windDirection == RurOdazozodaWindManager.WindDirection.Right;
        (right ? rightFallPFX : leftFallPFX)?.Play();
        (right ? rightCollider : leftCollider)?.SetActive(true);
    }

    public void ResetTrigger()
    {
        leftFallPFX?.Stop();
        rightFallPFX?.Stop();
        leftCollider?.SetActive(false);
        rightCollider?.SetActive(false);
    }
}
