using Glooby.Engine.Audio;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.ZoravOvaredez;

/// <summary>
/// An obstacle of the tower. It never decides what a touch does (the round does, by its kind); it
/// knows whether the landing ray ignores it, whether a touch bounces the bean once, where its effects
/// and extra coins go, and the sounds of a touch and of a death it causes.
/// </summary>
public partial class ZoravOvaredezObstacle : Obstacle
{
    public ObstacleType obstacleType;
    public bool isActive;
    public ZoravOvaredezKit? parentKit;
    public bool ignoreCollision;
    public bool triggerBounceOnCollision;
    public bool hasTriggeredBounce;
    public Transform? pfxLocator;
    public Transform?[] extraCoinPickupLocators = [];

    /// <summary>A looping sound while placed, louder as the bean comes near; empty for none.</summary>
    public string idleAudio = "";
    public RangeOfFloats idleAudioVolumeRange = new(0f, 1f);
    public float maxAudibleDistance = 5f;
    public string[] playerHitAudio = [];
    public string[] playerKilledAudio = [];

    private SoundHandle idleVoice;
    private bool idlePlaying;

    public string[] PlayerHitAudio => playerHitAudio;
    public string[] PlayerKilledAudio => playerKilledAudio;
    public bool HasIdleAudio => idleAudio.Length > 0;

    protected override void OnEnable() => isActive = true;

    protected override void OnDisable()
    {
        isActive = false;
        StopIdleAudio();
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        if (HasIdleAudio && World.Audio.Has(idleAudio))
        {
            idleVoice = World.Audio.Play(idleAudio, idleAudioVolumeRange.Min);
            idlePlaying = true;
        }
    }

    /// <summary>
    /// Back in the pool: bounce given back, triggers and other colliders reset, and the obstacle
    /// returns under its own kit manager's pool (the round has no base kit manager to look through).
    /// </summary>
    public override void OnReset()
    {
        hasTriggeredBounce = false;
        base.OnReset();
        SetClear(false);
        if (shouldAttachToLocator && parentKit?.parentKitManager?.poolManager is { } pool && pool.Object.IsAlive())
            Transform.SetParent(pool.Transform, keepWorldPose: true);
        StopIdleAudio();
    }

    /// <summary>Within the audible distance the idle sound is full; beyond, it falls off with the inverse distance.</summary>
    public void SetIdleAudioVolume(float distanceFromPlayer)
    {
        if (!HasIdleAudio || !idlePlaying) return;
        float scale = parentKit?.parentKitManager?.scaleFactor ?? 1f;
        float t = distanceFromPlayer <= 0f ? 1f : Math.Clamp(maxAudibleDistance * scale / distanceFromPlayer, 0f, 1f);
        World.Audio.SetVolume(idleVoice, IdleVolumeAt(t));
    }

    public float IdleVolumeAt(float t) => idleAudioVolumeRange.Min + (idleAudioVolumeRange.Max - idleAudioVolumeRange.Min) * t;

    /// <summary>Bound to a landing notifier: the round treats it as a touch of this obstacle.</summary>
    public void NotifyMiniGameOfCollision()
    {
        if (MinigameManager.Current?.currentMiniGame is ZoravOvaredezManager round) round.PlayerHitObstacle(this);
    }

    private void StopIdleAudio()
    {
        if (!idlePlaying) return;
        idlePlaying = false;
        if (Object.World is { } world) world.Audio.Stop(idleVoice, 0.2f);
    }
}
