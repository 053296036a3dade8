using Glooby.Engine.Particles;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Managers;

namespace Glooby.Game.Foundation.Components;

/// <summary>
/// Freezes an effect a moment after it appears (a splat left on the screen at death), on the physics
/// clock; when the round restarts it lets the effect go again, back to the pools or destroyed.
/// </summary>
public sealed class PFXPauseResume : Component
{
    public ParticleSystem? pfxToPause;
    public bool pauseChildren = true;
    public float pauseTime = 1f;
    public bool isRecycled;
    public bool shouldDestroy = true;
    public float timeToPause;

    protected override void OnEnable()
    {
        timeToPause = Time.StepTime + pauseTime;
        GameRestartEvent.onGameRestart -= OnGameRestart;
        GameRestartEvent.onGameRestart += OnGameRestart;
    }

    protected override void OnDisable() => GameRestartEvent.onGameRestart -= OnGameRestart;

    protected override void OnDestroy() => GameRestartEvent.onGameRestart -= OnGameRestart;

    protected override void OnUpdate()
    {
        if (timeToPause == 0f || Time.StepTime <= timeToPause) return;
        pfxToPause?.Pause(pauseChildren);
        timeToPause = 0f;
    }

    private void OnGameRestart()
    {
        if (pfxToPause is { IsDestroyed: false }) pfxToPause.Play(pauseChildren);
        if (isRecycled)
        {
            if (pfxToPause is { IsDestroyed: false }) ManagersMaster.PFXManager?.RecyclePFX(pfxToPause);
        }
        else if (shouldDestroy && Object.World is { } world) world.Destroy(Object);
    }
}
