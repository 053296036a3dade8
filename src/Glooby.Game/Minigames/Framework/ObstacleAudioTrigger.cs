using Glooby.Engine.Audio;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Framework;

/// <summary>
/// A hazard heard before it is reached: its sound starts once it comes within <see cref="screenDistance"/>
/// viewport widths of the view, plays again each time it ends while the hazard is near, and stops once the
/// hazard has fallen as far behind. It is heard only while the round is played, not behind the pause or
/// the end-of-round screen, and a pooled obstacle falls silent as it goes back.
/// </summary>
public sealed class ObstacleAudioTrigger : Component
{
    public string audioName = "";
    public float screenDistance = 1f;
    public Obstacle? obstacle;
    private SoundHandle? audioObj;

    /// <summary>Whether its sound is playing now.</summary>
    public bool IsSounding => audioObj is { } handle && World.Audio.IsPlaying(handle);

    protected override void OnUpdate()
    {
        var camera = obstacle?.Cam;
        float x = camera is null ? 0f : camera.WorldToViewportPoint(Transform.Position).X;
        if (x > -screenDistance && x < screenDistance && !IsSounding)
        {
            if (MinigameManager.Current?.currentMiniGame is { state: MiniGameStates.InPlay } && audioName.Length > 0) audioObj = World.Audio.Play(audioName);
            return;
        }
        if (x < -screenDistance && audioObj is not null) OnDeSpawn();
    }

    public void OnDeSpawn()
    {
        if (audioObj is { } handle) World.Audio.Stop(handle);
        audioObj = null;
    }

    protected override void OnDisable() => OnDeSpawn();
}
