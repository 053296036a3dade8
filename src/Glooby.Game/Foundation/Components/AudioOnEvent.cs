using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Components;

/// <summary>Plays and stops named sounds for animation events.</summary>
public sealed class AudioOnEvent : Component
{
    public void TriggerAudio(string audioToPlay) => World.Audio.Play(audioToPlay);

    public void StopAudio(string audioToPlay) => World.Audio.Stop(audioToPlay);
}
