/*
 * Measures the distance to the bean on every update, but touches the audio only when the answer
 * changes. The playing flag remembers the last answer, and OnDisable uses it to silence a sound
 * still running.
 */
using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.ZazurEzede;

/// <summary>An obstacle's hum, heard while the bean is near it on the screen's plane and silent once it is far.</summary>
public sealed class ObstacleAudioTrigger_YAxis : Component
{
    public string soundName = "";
    public float screenDistance = 5f;
    private ZazurEzedeMiniGame? round;
    private bool playing;

    protected override void OnCreate() => round = MinigameManager.Current?.currentMiniGame as ZazurEzedeMiniGame;

    protected override void OnUpdate()
    {
        // Tried again here because the round may not have been current when the component was
        // created.
        round ??= MinigameManager.Current?.currentMiniGame as ZazurEzedeMiniGame;
        if (round?.cachedPlayerTransform is not { } player || soundName.Length == 0) return;
        var a = Transform.Position;
        var b = player.Position;
        // Compares squares to spare a root: with a distance of 5, an offset of (3, 3) gives 18 <
        // 25 and is near.
        bool near = Vector2.DistanceSquared(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)) < screenDistance * screenDistance
            && round.state == MiniGameStates.InPlay && !round.IsDead();
        if (near == playing) return;
        playing = near;
        if (near) World.Audio.Play(soundName);
        else World.Audio.Stop(soundName);
    }

    protected override void OnDisable()
    {
        if (!playing) return;
        playing = false;
        World.Audio.Stop(soundName);
    }
}
